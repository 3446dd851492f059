using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>
/// A house of 17 rooms of six pieces (102) from the game's own rooms and furniture sets, built as the level
/// templates are and handed to the level spawner in place of the ninth template. The tray gives every room a set
/// index no other room has, so, as in the game's houses, every room carries more sets than the house has rooms: its
/// kind's six and copies of them.
/// </summary>
public static class BigHouse
{
    public const int Rooms = 17;
    const int PiecesPerRoom = 6;
    public const int Pieces = Rooms * PiecesPerRoom;

    /// <summary>The game's level templates with the last one replaced by the big house.</summary>
    public static List<SceneObject> Templates(IReadOnlyList<SceneObject> game)
    {
        var templates = new List<SceneObject>(game);
        templates[^1] = Build();
        return templates;
    }

    static SceneObject Build()
    {
        var look = new RoomLook();
        var last = Houses.plans[^1];
        var kinds = Enum.GetValues<FurnitureGroup>();
        var house = SceneObject.CreateTemplate($"House{Rooms}");
        for (int r = 0; r < Rooms; r++)
        {
            var at = new Vec3(r * LevelTemplates.RoomSpacing, 0, 0);
            RoomBuilder.Build(house.transform, RoomOf(kinds[r % kinds.Length]), at, look, last.insides);
        }
        return house;
    }

    /// <summary>The shipped sets of a room kind, repeated until the room has one more set than the house has rooms.</summary>
    static RoomPlan RoomOf(FurnitureGroup kind)
    {
        var authored = Houses.plans.SelectMany(h => h.rooms).Where(r => r.kind == kind).MaxBy(r => r.sets.Count)!.sets;
        var sets = Enumerable.Range(0, Rooms + 1).Select(s => authored[s % authored.Count]).ToList();
        return new RoomPlan(kind, PiecesPerRoom, sets);
    }
}
