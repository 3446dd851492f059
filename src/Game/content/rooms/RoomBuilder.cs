using Engine;

namespace Game;

/// <summary>
/// Builds a room of one kind into a house: its shell and its furniture sets (inactive until the tray picks one),
/// each set taking the first pieces of one of the kind's authored layouts, with the plain and finished looks.
/// With <c>insides</c>, the kinds that have a version with inside items are built in that version.
/// </summary>
public static class RoomBuilder
{
    public static Room Build(Transform house, FurnitureGroup kind, Vec3 localPosition, int pieces, int sets, RoomLook look, bool insides = false)
    {
        var layouts = RoomLayouts.Of(kind);
        if (sets > layouts.Count || pieces > RoomLayouts.PiecesPerSet)
            throw new ArgumentOutOfRangeException(nameof(sets), $"a {kind} has {layouts.Count} sets of {RoomLayouts.PiecesPerSet} pieces");
        var o = new SceneObject(kind.ToString(), house);
        o.transform.localPosition = localPosition;
        var room = o.AddComponent<Room>();
        var shell = RoomShell.Build(o.transform, look.skirting);
        for (int s = 0; s < sets; s++)
            room.roomFurnitures.Add(BuildSet(o.transform, kind, s, layouts[s].AsSpan(0, pieces), shell, look, insides));
        return room;
    }

    static RoomFurniture BuildSet(Transform room, FurnitureGroup kind, int index, ReadOnlySpan<PiecePlacement> layout, RoomShell.Surfaces shell, RoomLook look, bool insides)
    {
        var o = new SceneObject($"Set{index}", room);
        o.SetActive(false);
        var set = o.AddComponent<RoomFurniture>();
        set.Walls = shell.walls;
        set.Floor = shell.floor;
        set.WallBefore = look.wallBefore;
        set.FloorBefore = look.floorBefore;
        set.WallAfter = look.WallAfter(kind);
        set.FloorAfter = look.FloorAfter(RoomLook.FloorFor(kind, index));
        Furniture? previous = null;
        foreach (var p in layout)
        {
            var at = new Vec3(p.x, 0f, p.z);
            var piece = insides && InsidePieces.Has(p.kind) ? InsidePieces.Place(set, p.kind, at, p.yaw) : FurnitureCatalog.Place(set, p.kind, at, p.yaw);
            if (p.twinOfPrevious && previous is not null) FurnitureCatalog.MakeTwins(previous, piece);
            previous = piece;
        }
        return set;
    }
}
