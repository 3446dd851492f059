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
    public const int Pieces = Rooms * RoomLayouts.PiecesPerSet;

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
        var kinds = Enum.GetValues<FurnitureGroup>();
        var house = SceneObject.CreateTemplate($"House{Rooms}");
        for (int r = 0; r < Rooms; r++)
        {
            var at = new Vec3(r * LevelTemplates.RoomSpacing, 0, 0);
            var room = RoomBuilder.Build(house.transform, kinds[r % kinds.Length], at, RoomLayouts.PiecesPerSet, LevelTemplates.SetsPerRoom, look, insides: true);
            AddCopiedSets(room);
        }
        return house;
    }

    static void AddCopiedSets(Room room)
    {
        int authored = room.roomFurnitures.Count;
        for (int s = authored; s <= Rooms; s++)
            room.roomFurnitures.Add(EngineObject.Instantiate(room.roomFurnitures[s % authored], room.transform));
    }
}
