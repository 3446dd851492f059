using Engine;
using Game;

namespace Desktop;

/// <summary>The demo games' shapes, colours and camera: primitive shapes in the game's warm pastel palette.</summary>
public static class DemoLook
{
    public static readonly Rgba32 Sky = new(0xE6, 0xEE, 0xF5), SkyLow = new(0xF4, 0xED, 0xE4);
    public static readonly Rgba32 Floor = new(0xE8, 0xE2, 0xD9), Wall = new(0xC8, 0xA2, 0x7A), Ink = new(0x33, 0x33, 0x33);
    public static readonly Rgba32 Ground = new(0xCF, 0xDB, 0xB8);
    public static readonly Rgba32 Coral = new(0xF2, 0x84, 0x82), Teal = new(0x84, 0xA5, 0x9D), Mustard = new(0xF6, 0xBD, 0x60);
    public static readonly Rgba32 Navy = new(0x3D, 0x5A, 0x80), Blush = new(0xF7, 0xCA, 0xD0), Brass = new(0xC9, 0xA2, 0x27);
    public static readonly Rgba32 White = new(0xF7, 0xF7, 0xF2), Lilac = new(0xCD, 0xB4, 0xDB), Sage = new(0xB5, 0xC9, 0x9A);
    public static readonly Rgba32[] Fabrics = [Coral, Teal, Mustard, Navy, Blush, Lilac, Sage];

    static readonly Dictionary<Rgba32, Material> materials = new();

    /// <summary>One shared material per colour.</summary>
    public static Material Paint(Rgba32 colour)
    {
        if (!materials.TryGetValue(colour, out var m))
            materials[colour] = m = new Material { name = $"Demo {colour.r:X2}{colour.g:X2}{colour.b:X2}", color = colour };
        return m;
    }

    /// <summary>A primitive shape with its collider (or none), centred at <paramref name="at"/>.</summary>
    public static SceneObject Shape(PrimitiveType type, string name, Transform? parent, Vec3 at, Vec3 scale, Rgba32 colour, bool collider = true)
    {
        var o = Primitives.Create(type, parent);
        o.name = name;
        o.transform.position = at;
        o.transform.localScale = scale;
        o.GetComponent<MeshRenderer>()!.sharedMaterial = Paint(colour);
        if (!collider) EngineObject.DestroyImmediate(o.GetComponent<Collider>()!);
        return o;
    }

    public static SceneObject Box(string name, Transform? parent, Vec3 centre, Vec3 size, Rgba32 colour, bool collider = true) =>
        Shape(PrimitiveType.Cube, name, parent, centre, size, colour, collider);

    /// <summary>
    /// A floor whose top is at height 0, and walls of <paramref name="wallHeight"/> around it on the sides named, on
    /// a wide lawn a little lower (a camera that follows to the edge sees ground, not sky).
    /// </summary>
    public static void Arena(Transform parent, Vec2 size, float wallHeight, bool left = true, bool right = true, bool far = true, bool near = true, int wallLayer = 0)
    {
        Box("Floor", parent, new Vec3(0, -0.5f, 0), new Vec3(size.X, 1f, size.Y), Floor);
        Box("Lawn", parent, new Vec3(0, -0.62f, 0), new Vec3(size.X + 120f, 1f, size.Y + 120f), Ground, collider: false);
        const float t = 1f;
        float hx = size.X / 2f + t / 2f, hz = size.Y / 2f + t / 2f, y = wallHeight / 2f;
        var along = new Vec3(size.X + 2 * t, wallHeight, t);
        var across = new Vec3(t, wallHeight, size.Y);
        if (left) Box("Left wall", parent, new Vec3(-hx, y, 0), across, Wall).layer = wallLayer;
        if (right) Box("Right wall", parent, new Vec3(hx, y, 0), across, Wall).layer = wallLayer;
        if (far) Box("Far wall", parent, new Vec3(0, y, hz), along, Wall).layer = wallLayer;
        if (near) Box("Near wall", parent, new Vec3(0, y, -hz), along, Wall).layer = wallLayer;
    }

    /// <summary>The main camera at <paramref name="at"/> looking at <paramref name="lookAt"/>, over a soft sky.</summary>
    public static Camera Camera(Vec3 at, Vec3 lookAt, float fieldOfView = 50f) => DemoStage.Perspective(at, lookAt, fieldOfView, Sky, SkyLow);

    /// <summary>A random point of the floor within ±<paramref name="half"/> (x, z), at least <paramref name="keepClear"/> from the middle.</summary>
    public static Vec3 FloorPoint(Vec2 half, float keepClear)
    {
        Vec3 at;
        do at = new Vec3(Rnd.Rng(-half.X, half.X), 0f, Rnd.Rng(-half.Y, half.Y));
        while (new Vec2(at.X, at.Z).Length() < keepClear);
        return at;
    }

    /// <summary>A star burst where something was won, gone after a second.</summary>
    public static void Burst(Vec3 at)
    {
        if (GameResources.StarParticle is not { } burst) return;
        EngineObject.Destroy(EngineObject.Instantiate(burst, at, Quat.Identity), 1f);
    }
}
