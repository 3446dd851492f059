using Engine;
using Game;

namespace Desktop;

/// <summary>
/// <c>--demo projectile</c>: aim by dragging a mark over the field. A cannon previews its 60° lob at the mark
/// (<see cref="Projectile"/>), bouncing off the "Bounce" walls, and a turret on its tower previews a straight shot
/// towards it (<see cref="DrawProjection"/>), cut where it meets the field. Release a drag to lob, tap to fire the
/// turret. Knock every can over before the shots run out.
/// </summary>
public sealed class ProjectileDemo : DemoGame
{
    public const float HalfWidth = 7f, NearZ = -10f, FarZ = 6f;
    const float WallHeight = 3f, MiddleWallZ = 0.5f, MiddleWallHeight = 3.5f;
    public static readonly Vec3 CannonAt = new(0, 0, -8f), TurretAt = new(4.5f, 0, -5.5f);
    const float TurretHeight = 6f;
    /// <summary>A heavier world than the game's, so that lobs across the field land within the preview's two seconds.</summary>
    static readonly Vec3 Gravity = new(0, -25f, 0);

    public override string Name => "projectile";
    protected override string Title => "Lob";
    protected override string Tagline => "Knock over every can";
    protected override string Hint => "Drag to aim, release to lob, tap to fire";

    /// <summary>The cans of each level (<c>levels/projectile.json</c>: four at level 1, one more each level up to eight); some behind the middle wall.</summary>
    protected override IReadOnlyList<LevelValue> LevelValues { get; } = [new("cans", 1, 8)];

    protected override void BuildLevel(Transform root, LevelRow level)
    {
        float depth = FarZ - NearZ;
        var centre = new Vec3(0, 0, (FarZ + NearZ) / 2f);
        var field = new SceneObject("Field", root).transform;
        field.position = centre;
        DemoLook.Arena(field, new Vec2(2f * HalfWidth, depth), WallHeight, near: false, wallLayer: Lyr.Bounce);
        DemoLook.Box("Middle wall", root, new Vec3(-HalfWidth / 2f, MiddleWallHeight / 2f, MiddleWallZ), new Vec3(HalfWidth, MiddleWallHeight, 0.6f), DemoLook.Lilac).layer = Lyr.Bounce;
        int cans = level["cans"];
        for (int i = 0; i < cans; i++)
        {
            var at = new Vec3(Rnd.Rng(-HalfWidth + 1.5f, HalfWidth - 1.5f), 0.7f, Rnd.Rng(-3.5f, FarZ - 1.5f));
            if (MathF.Abs(at.Z - MiddleWallZ) < 1.2f) at.Z = MiddleWallZ + 2f;
            var can = DemoLook.Shape(PrimitiveType.Cylinder, $"Can {i}", root, at, new Vec3(0.9f, 0.7f, 0.9f), DemoLook.Fabrics[i % DemoLook.Fabrics.Length]);
            can.AddComponent<Can>();
        }
    }

    protected override void BuildStage(GameController gc, Transform canvas)
    {
        Physics.gravity = Gravity;
        // From the left and behind, so the lobs' arcs show their curve rather than a line up the screen.
        DemoLook.Camera(new Vec3(-11f, 18f, -19f), new Vec3(0.5f, 0, -1.5f), 50f);
        var launcher = new SceneObject("Launcher").AddComponent<Launcher>();
        launcher.sceneObject.AddComponent<Character>().data = new LeaderBoardData("You", 0, 0, true, true, gc.playerCol);
        launcher.mark = DemoLook.Shape(PrimitiveType.Cylinder, "Aim mark", null, new Vec3(0, 0.03f, 6f), new Vec3(0.8f, 0.02f, 0.8f), DemoLook.Coral, collider: false).transform;

        DemoLook.Box("Cannon base", null, CannonAt + new Vec3(0, 0.4f, 0), new Vec3(1.6f, 0.8f, 1.6f), DemoLook.Navy);
        var lob = new SceneObject("Cannon").AddComponent<Projectile>();
        lob.transform.position = CannonAt + new Vec3(0, 1.2f, 0);
        DemoLook.Shape(PrimitiveType.Cylinder, "Barrel", lob.transform, lob.transform.position + new Vec3(0, 0.4f, 0), new Vec3(0.5f, 0.4f, 0.5f), DemoLook.Ink, collider: false);
        lob.target = launcher.mark;
        lob.lineRenderer = Line("Lob path", DemoLook.Coral);
        launcher.lob = lob;

        // Not on a collidable layer: the turret's arc starts right above it.
        DemoLook.Box("Tower", null, TurretAt + new Vec3(0, TurretHeight / 2f, 0), new Vec3(1f, TurretHeight, 1f), DemoLook.Wall).layer = Lyr.IgnoreRaycast;
        var turret = new SceneObject("Turret").AddComponent<DrawProjection>();
        turret.transform.position = TurretAt + new Vec3(0, TurretHeight + 0.4f, 0);
        DemoLook.Box("Gun", turret.transform, turret.transform.position, new Vec3(0.7f, 0.5f, 0.7f), DemoLook.Ink, collider: false);
        turret.lineRenderer = Line("Turret path", DemoLook.Teal);
        turret.CollidableLayers = LM.Default | LM.Bounce;
        launcher.turret = turret;
        gc.sceneObject.AddComponent<CansRound>().launcher = launcher;
    }

    static LineRenderer Line(string name, Rgba32 colour)
    {
        var line = new SceneObject(name).AddComponent<LineRenderer>();
        line.widthMultiplier = 0.16f;
        line.startColor = colour;
        line.endColor = ((Rgba)colour) with { a = 0.25f };
        return line;
    }

    public override DemoScript CreateScript() => new ProjectileScript();
}
