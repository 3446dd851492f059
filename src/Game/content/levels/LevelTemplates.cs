using Engine;

namespace Game;

/// <summary>
/// The level templates of the level spawner, one per house in play (<see cref="Houses"/>), rooms side by side.
/// Built once and kept in the resource store, since the spawner only copies them; an engine reset clears the store,
/// and the next request builds them again, as does a change of the houses in play (the old ones are destroyed).
/// </summary>
public static class LevelTemplates
{
    public const float RoomSpacing = 16f;

    /// <summary>The resource path under which the templates are kept.</summary>
    public const string ResourcePath = "Levels/Houses";

    static IReadOnlyList<HousePlan>? builtFrom;

    /// <summary>The templates, built on the first request after start-up, an engine reset or a change of houses.</summary>
    public static List<SceneObject> Get()
    {
        var plans = Houses.plans;
        var kept = Resources.Load<List<SceneObject>>(ResourcePath);
        if (kept is not null && kept.All(EngineObject.Alive))
        {
            if (builtFrom == plans) return kept;
            kept.ForEach(EngineObject.DestroyImmediate);
        }
        var built = Build(plans);
        Resources.Register(ResourcePath, built);
        builtFrom = plans;
        return built;
    }

    static List<SceneObject> Build(IReadOnlyList<HousePlan> plans)
    {
        var look = new RoomLook();
        return plans.Select((plan, i) => BuildHouse($"Level{i + 1}", plan, look)).ToList();
    }

    static SceneObject BuildHouse(string name, HousePlan plan, RoomLook look)
    {
        var house = SceneObject.CreateTemplate(name);
        for (int r = 0; r < plan.rooms.Count; r++)
            RoomBuilder.Build(house.transform, plan.rooms[r], new Vec3(r * RoomSpacing, 0, 0), look, plan.insides);
        return house;
    }
}
