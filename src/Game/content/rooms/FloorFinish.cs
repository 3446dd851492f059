namespace Game;

/// <summary>The finished floors a room can get once its set is complete.</summary>
public enum FloorFinish
{
    WarmWood = 0,
    LightOak = 1,
    Tiles = 2,
}
