using Engine;

namespace Game;

/// <summary>
/// Builds a room of a house plan into its house: its shell and its furniture sets (inactive until the tray picks
/// one), each set taking the first pieces the room shows, with the plain and finished looks. The kinds the house
/// lists in <c>insides</c> are built in their version with inside items.
/// </summary>
public static class RoomBuilder
{
    public static Room Build(Transform house, RoomPlan plan, Vec3 localPosition, RoomLook look, IReadOnlyDictionary<FurnitureKind, InsidePlan> insides)
    {
        var o = new SceneObject(plan.kind.ToString(), house);
        o.transform.localPosition = localPosition;
        var room = o.AddComponent<Room>();
        var shell = RoomShell.Build(o.transform, look.skirting);
        for (int s = 0; s < plan.sets.Count; s++)
            room.roomFurnitures.Add(BuildSet(o.transform, plan.kind, s, plan.sets[s].Take(plan.shows), shell, look, insides));
        return room;
    }

    static RoomFurniture BuildSet(Transform room, FurnitureGroup kind, int index, IEnumerable<PiecePlacement> layout,
        RoomShell.Surfaces shell, RoomLook look, IReadOnlyDictionary<FurnitureKind, InsidePlan> insides)
    {
        var o = new SceneObject($"Set{index}", room);
        o.SetActive(false);
        var set = o.AddComponent<RoomFurniture>();
        set.Walls = shell.walls;
        set.Floor = shell.floor;
        set.WallBefore = look.WallBefore(kind);
        set.FloorBefore = look.FloorBefore(kind);
        set.WallAfter = look.WallAfter(kind);
        set.FloorAfter = look.FloorAfter(RoomLook.FloorFor(kind, index));
        Furniture? previous = null;
        foreach (var p in layout)
        {
            var at = new Vec3(p.x, 0f, p.z);
            var piece = insides.TryGetValue(p.kind, out var inside)
                ? InsidePieces.Place(set, p.kind, inside, at, p.yaw)
                : FurnitureCatalog.Place(set, p.kind, at, p.yaw);
            if (p.twinOfPrevious && previous is not null) FurnitureCatalog.MakeTwins(previous, piece);
            previous = piece;
        }
        return set;
    }
}
