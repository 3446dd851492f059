using Engine;

namespace Game;

/// <summary>
/// The shell of a room, open to the camera: a floor (where the pieces' contact shadows lie), a back wall and two
/// low side walls, each a box with a renderer and a static collider on the default layer, so that the pointer ray
/// lands on them; and a white skirting board along the foot of the walls, for looks only (no collider, so it never
/// stops the pointer ray). Each piece is darkened where it meets the others (the room's corners, the floor along
/// the walls' feet), baked once into meshes every room shares.
/// </summary>
public static class RoomShell
{
    public const float Width = 14f, Depth = 9f, Height = 7f;
    public const float SideWallHeight = 2.4f;
    const float Thickness = 0.5f;
    const float SkirtingHeight = 0.3f, SkirtingDepth = 0.12f;
    /// <summary>How far the shade of a corner reaches, and how dark it is where a surface meets another head-on.</summary>
    const float ShadeReach = 1.2f, ShadeStrength = 0.42f;
    static readonly Rgba32 SkirtingColour = Palette.Hex(0xF7F7F2);

    /// <summary>The inner half-extents of the floor a piece may stand on.</summary>
    public const float InnerHalfWidth = Width / 2f, InnerHalfDepth = Depth / 2f;

    public readonly record struct Surfaces(SceneObject floor, List<SceneObject> walls);

    /// <summary>Every piece of the shell in room space: the surfaces with colliders first, then the trim.</summary>
    static readonly (string name, Bounds box, bool solid)[] Pieces = BuildPieces();
    static readonly Dictionary<string, Mesh> meshes = new();

    public static Surfaces Build(Transform room, Material skirting)
    {
        var built = Pieces.Select(p => Piece(room, p.name, p.box, p.solid, skirting)).ToList();
        return new Surfaces(built[0], built.GetRange(1, 3));
    }

    public static Material SkirtingMaterial() => new() { name = "Skirting", color = SkirtingColour };

    static (string, Bounds, bool)[] BuildPieces()
    {
        float half = Thickness / 2f, y = SkirtingHeight / 2f, inset = SkirtingDepth / 2f;
        return new[]
        {
            ("Floor", Box(new Vec3(0, -half, 0), new Vec3(Width + 2 * Thickness, Thickness, Depth)), true),
            ("BackWall", Box(new Vec3(0, Height / 2f - Thickness, Depth / 2f + half), new Vec3(Width + 2 * Thickness, Height + Thickness, Thickness)), true),
            ("LeftWall", Box(new Vec3(-Width / 2f - half, SideWallHeight / 2f - Thickness, 0), new Vec3(Thickness, SideWallHeight + Thickness, Depth)), true),
            ("RightWall", Box(new Vec3(Width / 2f + half, SideWallHeight / 2f - Thickness, 0), new Vec3(Thickness, SideWallHeight + Thickness, Depth)), true),
            ("SkirtingBack", Box(new Vec3(0, y, Depth / 2f - inset), new Vec3(Width, SkirtingHeight, SkirtingDepth)), false),
            ("SkirtingLeft", Box(new Vec3(-Width / 2f + inset, y, 0), new Vec3(SkirtingDepth, SkirtingHeight, Depth)), false),
            ("SkirtingRight", Box(new Vec3(Width / 2f - inset, y, 0), new Vec3(SkirtingDepth, SkirtingHeight, Depth)), false),
        };
    }

    static Bounds Box(Vec3 center, Vec3 size) => new(center, size);

    /// <summary>A surface keeps the primitive's collider and takes its material later; the trim draws with <paramref name="trim"/>.</summary>
    static SceneObject Piece(Transform room, string name, Bounds box, bool solid, Material trim)
    {
        var o = solid ? Primitives.Create(PrimitiveType.Cube, room) : new SceneObject(name, room);
        o.name = name;
        o.transform.localPosition = box.center;
        o.transform.localScale = box.size;
        (o.GetComponent<MeshFilter>() ?? o.AddComponent<MeshFilter>()).sharedMesh = MeshOf(name, box);
        if (solid) o.layer = Lyr.Default;
        else o.AddComponent<MeshRenderer>().sharedMaterial = trim;
        return o;
    }

    static Mesh MeshOf(string name, Bounds box)
    {
        if (meshes.TryGetValue(name, out var mesh)) return mesh;
        var around = Pieces.Where(p => p.name != name).Select(p => p.box).ToList();
        return meshes[name] = ShellMesh.Build($"Shell{name}", box, around, ShadeReach, ShadeStrength);
    }
}
