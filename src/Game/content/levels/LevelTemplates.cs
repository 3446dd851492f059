using Engine;
using static Game.FurnitureGroup;

namespace Game;

/// <summary>
/// The nine house templates of the level spawner, entry i for level i + 1 and the last for every level from 9 on:
/// a gentle climb from one room of three pieces to five rooms of six. Every room carries all six sets of its kind,
/// more than any house has rooms, so the tray's set choice always finds a free index and varies from play to play.
/// Built once and kept in the resource store, since the spawner only copies them; an engine reset clears the store,
/// and the next request builds them again. From level <see cref="FirstLevelWithInsides"/> on the pieces that can
/// hold inside items do.
/// </summary>
public static class LevelTemplates
{
    public const float RoomSpacing = 16f;
    public const int SetsPerRoom = 6;
    /// <summary>From this level on, bookshelves, fridges, wardrobes and dressers hold inside items.</summary>
    public const int FirstLevelWithInsides = 3;

    public static readonly HousePlan[] Plans =
    [
        new(3, LivingRoom),
        new(4, Bedroom),
        new(4, LivingRoom, Kitchen),
        new(5, Bedroom, Bathroom),
        new(5, KidsRoom, LivingRoom, Kitchen),
        new(6, Bedroom, Kitchen, Study),
        new(5, LivingRoom, Bathroom, KidsRoom, Bedroom),
        new(6, Study, Kitchen, LivingRoom, Bedroom),
        new(6, Bedroom, Bathroom, LivingRoom, Kitchen, Study),
    ];

    /// <summary>The resource path under which the templates are kept.</summary>
    public const string ResourcePath = "Levels/Houses";

    /// <summary>The templates, built on the first request after start-up or an engine reset.</summary>
    public static List<SceneObject> Get()
    {
        if (Resources.Load<List<SceneObject>>(ResourcePath) is { } kept && kept.All(EngineObject.Alive)) return kept;
        var built = Build();
        Resources.Register(ResourcePath, built);
        return built;
    }

    static List<SceneObject> Build()
    {
        var look = new RoomLook();
        return Plans.Select((plan, i) => BuildHouse($"Level{i + 1}", plan, look, i + 1 >= FirstLevelWithInsides)).ToList();
    }

    static SceneObject BuildHouse(string name, HousePlan plan, RoomLook look, bool insides)
    {
        var house = SceneObject.CreateTemplate(name);
        for (int r = 0; r < plan.rooms.Length; r++)
            RoomBuilder.Build(house.transform, plan.rooms[r], new Vec3(r * RoomSpacing, 0, 0), plan.piecesPerRoom, SetsPerRoom, look, insides);
        return house;
    }
}
