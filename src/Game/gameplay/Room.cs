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

    /// <summary>Shows the set at <paramref name="index"/> and returns its pieces, which turn into ghosts 0.1 s later.</summary>
    public List<Furniture> ActivateRoomFurniture(int index)
    {
        ActiveFurniture = roomFurnitures[index];
        ActiveFurniture.go.SetActive(true);
        BecomaTransParent();
        return ActiveFurniture.Furnitures;
    }

    /// <summary>Shows a set of any index; the tray does not use it, since it keeps the rooms' indices apart.</summary>
    public List<Furniture> ActivateRandomFurniture() => ActivateRoomFurniture(GetRandomFurnitureIndex());

    /// <summary>The active set's pieces turn into ghosts after 0.1 s, once the tray has copied them solid.</summary>
    public void BecomaTransParent()
    {
        if (!Alive(ActiveFurniture)) return;
        foreach (var piece in ActiveFurniture.Furnitures)
            if (Alive(piece)) piece.BecomeTranparent(0.1f);
    }

    /// <summary>Why this room cannot show a set, or null when it can.</summary>
    public string? SetUpProblem() =>
        roomFurnitures.Count == 0 ? $"room \"{name}\" has no furniture set"
        : roomFurnitures.Any(s => !Alive(s)) ? $"room \"{name}\" has a missing furniture set"
        : null;
}
