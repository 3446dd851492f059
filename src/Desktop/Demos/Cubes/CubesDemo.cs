using Engine;
using Game;

namespace Desktop;

/// <summary>
/// <c>--demo cubes</c>: the finger drags a target over the floor and the runner (<see cref="PlayerCollectCubesController"/>)
/// runs to it, collecting the cubes scattered about; each one pops a "+1" over it. All collected completes the level.
/// </summary>
public sealed class CubesDemo : DemoGame
{
    const float HalfWidth = 6.5f, HalfDepth = 10f, CubeSize = 0.6f, KeepClear = 2.5f;

    public override string Name => "cubes";
    protected override string Title => "Cubes";
    protected override string Tagline => "Collect every cube on the floor";
    protected override string Hint => "Drag to send the runner";

    /// <summary>The cubes of each level (<c>levels/cubes.json</c>: ten at level 1, two more each level), none near the runner's start.</summary>
    protected override IReadOnlyList<LevelValue> LevelValues { get; } = [new("cubes", 1, 200)];

    protected override void BuildLevel(Transform root, LevelRow level)
    {
        DemoLook.Arena(root, new Vec2(2f * HalfWidth, 2f * HalfDepth), 0.8f);
        int count = level["cubes"];
        for (int i = 0; i < count; i++)
        {
            var at = DemoLook.FloorPoint(new Vec2(HalfWidth - 1f, HalfDepth - 1f), KeepClear) + new Vec3(0, CubeSize / 2f, 0);
            var cube = DemoLook.Box($"Cube {i}", root, at, new Vec3(CubeSize), DemoLook.Fabrics[i % DemoLook.Fabrics.Length]);
            var trigger = cube.GetComponent<BoxCollider>()!;
            trigger.isTrigger = true;
            trigger.size = new Vec3(1.6f);
            cube.transform.rotation = Q.Euler(0f, Rnd.Rng(0f, 90f), 0f);
            cube.AddComponent<Collectible>();
        }
    }

    protected override void BuildStage(GameController gc, Transform canvas)
    {
        DemoLook.Camera(new Vec3(0, 25f, -15f), new Vec3(0, 0, 0.2f), 52f);
        var runner = Runner("Runner", DemoLook.Coral);
        runner.AddComponent<PlayerCollectCubesController>();
        runner.AddComponent<Character>().data = new LeaderBoardData("You", 0, 0, true, true, gc.playerCol);
        gc.sceneObject.AddComponent<CubesRound>();
    }

    /// <summary>A body at the origin whose feet are on the floor: a capsule with a nose that shows where it faces.</summary>
    public static SceneObject Runner(string name, Rgba32 colour)
    {
        var o = new SceneObject(name);
        var shape = o.AddComponent<CapsuleCollider>();
        shape.radius = 0.5f;
        shape.height = 1.8f;
        shape.center = new Vec3(0, 0.9f, 0);
        o.AddComponent<RigidBody>();
        DemoLook.Shape(PrimitiveType.Capsule, "Body", o.transform, new Vec3(0, 0.9f, 0), new Vec3(1f, 0.9f, 1f), colour, collider: false);
        DemoLook.Box("Nose", o.transform, new Vec3(0, 1.25f, 0.45f), new Vec3(0.3f, 0.18f, 0.3f), DemoLook.Ink, collider: false);
        return o;
    }

    public override DemoScript CreateScript() => new CubesScript();
}
