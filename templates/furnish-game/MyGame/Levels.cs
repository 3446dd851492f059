using Engine;
using Game;

namespace MyGame;

/// <summary>
/// The level templates: a floor with cubes scattered over it, two more each level. They are made once and kept in
/// the resource store, since templates outlive the scene that every level builds anew.
/// </summary>
public static class Levels
{
    /// <summary>The level spawner plays its last template for every level after it.</summary>
    const int Count = 9;
    const float HalfWidth = 6.5f, HalfDepth = 10f, CubeSize = 0.6f, KeepClear = 2.5f;

    public static List<SceneObject> All() => Enumerable.Range(1, Count).Select(Template).ToList();

    static SceneObject Template(int level)
    {
        var path = $"MyGame/Level {level}";
        if (Resources.Load<SceneObject>(path) is { } kept && SceneObject.Alive(kept)) return kept;
        var root = SceneObject.CreateTemplate($"Level {level}");
        Build(root.transform, level);
        Resources.Register(path, root);
        return root;
    }

    static void Build(Transform root, int level)
    {
        Look.Solid(PrimitiveType.Cube, root, new Vec3(0f, -0.5f, 0f), new Vec3(2f * HalfWidth, 1f, 2f * HalfDepth), Look.Floor);
        for (int i = 0; i < 4 + 2 * level; i++)
        {
            var cube = Look.Solid(PrimitiveType.Cube, root, FreeSpot() + new Vec3(0f, CubeSize / 2f, 0f), new Vec3(CubeSize), Look.Cubes[i % Look.Cubes.Length]);
            cube.transform.rotation = Q.Euler(0f, Rnd.Rng(0f, 90f), 0f);
            // Wider than the cube, so the runner takes it as it passes close by.
            var reach = cube.GetComponent<BoxCollider>()!;
            reach.isTrigger = true;
            reach.size = new Vec3(1.6f);
            cube.AddComponent<Cube>();
        }
    }

    /// <summary>A random point of the floor, away from its edges and from the runner's start in the middle.</summary>
    static Vec3 FreeSpot()
    {
        Vec3 at;
        do at = new Vec3(Rnd.Rng(1f - HalfWidth, HalfWidth - 1f), 0f, Rnd.Rng(1f - HalfDepth, HalfDepth - 1f));
        while (new Vec2(at.X, at.Z).Length() < KeepClear);
        return at;
    }
}
