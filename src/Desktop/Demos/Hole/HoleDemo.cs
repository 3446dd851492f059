using Engine;
using Game;

namespace Desktop;

/// <summary>
/// <c>--demo hole</c>: a virtual joystick (<see cref="PlayerHoleIoController"/>) steers a hole over a floor strewn with
/// things; what is small enough falls in, and the hole grows with what it swallows. Swallow most of them to
/// complete the level.
/// </summary>
public sealed class HoleDemo : DemoGame
{
    public const float HalfWidth = 12f, HalfDepth = 18f;
    const float KeepClear = 3f;
    static readonly PrimitiveType[] Kinds = [PrimitiveType.Cube, PrimitiveType.Sphere, PrimitiveType.Cylinder];

    public override string Name => "hole";
    protected override string Title => "Hole";
    protected override string Tagline => "Swallow the floor, grow with it";
    protected override string Hint => "Hold and drag to steer the hole";

    /// <summary>The things of each level (<c>levels/hole.json</c>: thirty at level 1 and five more each level), from pebbles to ones only a grown hole takes.</summary>
    protected override IReadOnlyList<LevelValue> LevelValues { get; } = [new("things", 1, 400)];

    protected override void BuildLevel(Transform root, LevelRow level)
    {
        DemoLook.Arena(root, new Vec2(2f * HalfWidth, 2f * HalfDepth), 1f);
        int count = level["things"];
        for (int i = 0; i < count; i++)
        {
            var at = DemoLook.FloorPoint(new Vec2(HalfWidth - 1.5f, HalfDepth - 1.5f), KeepClear);
            float size = i % 4 == 0 ? Rnd.Rng(1.2f, 2f) : Rnd.Rng(0.4f, 1.1f);
            var kind = Kinds[i % Kinds.Length];
            // Every kind stands as high as it is wide (cylinders are 2 high at unit scale).
            var thing = DemoLook.Shape(kind, $"Thing {i}", root, at + new Vec3(0, size / 2f, 0),
                new Vec3(size, kind == PrimitiveType.Cylinder ? size / 2f : size, size), DemoLook.Fabrics[i % DemoLook.Fabrics.Length], collider: false);
            thing.AddComponent<Swallowable>().size = size;
        }
    }

    protected override void BuildStage(GameController gc, Transform canvas)
    {
        var hole = new SceneObject("Hole");
        hole.AddComponent<BoxCollider>().isTrigger = true;
        hole.AddComponent<RigidBody>();
        hole.AddComponent<PlayerHoleIoController>().speed = 7f;
        var area = hole.AddComponent<KeepInside>();
        area.min = new Vec2(-HalfWidth + 1f, -HalfDepth + 1f);
        area.max = new Vec2(HalfWidth - 1f, HalfDepth - 1f);
        var rim = DemoLook.Shape(PrimitiveType.Cylinder, "Rim", hole.transform, new Vec3(0, 0.005f, 0), new Vec3(1f, 0.005f, 1f), DemoLook.Wall, collider: false);
        var mouth = DemoLook.Shape(PrimitiveType.Cylinder, "Mouth", hole.transform, new Vec3(0, 0.012f, 0), new Vec3(1f, 0.006f, 1f), DemoLook.Ink, collider: false);
        var swallow = hole.AddComponent<Hole>();
        swallow.rim = rim.transform;
        swallow.mouth = mouth.transform;
        hole.AddComponent<Character>().data = new LeaderBoardData("You", 0, 0, true, true, gc.playerCol);
        var cam = DemoLook.Camera(new Vec3(0, 20f, -13f), Vec3.Zero, 55f);
        var follow = cam.sceneObject.AddComponent<FollowCamera>();
        follow.target = hole.transform;
        follow.offset = cam.transform.position;
        gc.sceneObject.AddComponent<HoleRound>();
    }

    public override DemoScript CreateScript() => new HoleScript();
}
