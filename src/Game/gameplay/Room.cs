using Engine;

namespace Game;

/// <summary>
/// One room of a house: holds its alternative furniture sets, of which the tray has it show one per level.
/// </summary>
public class Room : MB
{
    public List<RoomFurniture> roomFurnitures = new();
    public RoomFurniture? ActiveFurniture;

    /// <summary>A uniform set index; 0 when the room has no set, which the caller must reject.</summary>
    public int GetRandomFurnitureIndex() => Rnd.Idx(roomFurnitures.Count);

    /// <summary>Why this room cannot show a set, or null when it can.</summary>
    public string? SetUpProblem() =>
        roomFurnitures.Count == 0 ? $"room \"{name}\" has no furniture set"
        : roomFurnitures.Any(s => !Alive(s)) ? $"room \"{name}\" has a missing furniture set"
        : null;
}
