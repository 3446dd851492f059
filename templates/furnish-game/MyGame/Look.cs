using Engine;

namespace MyGame;

/// <summary>The game's colours and its shapes: the engine's primitives, painted.</summary>
public static class Look
{
    public static readonly Rgba32 SkyTop = new(0xE6, 0xEE, 0xF5), SkyBottom = new(0xF4, 0xED, 0xE4);
    public static readonly Rgba32 Floor = new(0xE8, 0xE2, 0xD9), Ink = new(0x33, 0x33, 0x33), Coral = new(0xF2, 0x84, 0x82);
    public static readonly Rgba32[] Cubes = [new(0x84, 0xA5, 0x9D), new(0xF6, 0xBD, 0x60), new(0x3D, 0x5A, 0x80), new(0xCD, 0xB4, 0xDB)];

    static readonly Dictionary<Rgba32, Material> paints = new();

    /// <summary>A primitive under <paramref name="parent"/>, centred at <paramref name="at"/>, with its collider.</summary>
    public static SceneObject Solid(PrimitiveType type, Transform parent, Vec3 at, Vec3 scale, Rgba32 colour)
    {
        var o = Primitives.Create(type, parent);
        o.transform.localPosition = at;
        o.transform.localScale = scale;
        o.GetComponent<MeshRenderer>()!.sharedMaterial = Paint(colour);
        return o;
    }

    /// <summary>A primitive to look at only: it collides with nothing.</summary>
    public static SceneObject Shape(PrimitiveType type, Transform parent, Vec3 at, Vec3 scale, Rgba32 colour)
    {
        var o = Solid(type, parent, at, scale, colour);
        EngineObject.DestroyImmediate(o.GetComponent<Collider>()!);
        return o;
    }

    /// <summary>One material per colour, shared by every shape of it.</summary>
    static Material Paint(Rgba32 colour)
    {
        if (!paints.TryGetValue(colour, out var paint))
            paints[colour] = paint = new Material { name = $"Paint {colour.r:X2}{colour.g:X2}{colour.b:X2}", color = colour };
        return paint;
    }
}
