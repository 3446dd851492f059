namespace Game;

/// <summary>The kind of room a piece of furniture belongs in.</summary>
public enum FurnitureGroup
{
    Bedroom = 0,
    LivingRoom = 1,
    Kitchen = 2,
    Bathroom = 3,
    KidsRoom = 4,
    Study = 5,
}
