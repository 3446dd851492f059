using Engine;

namespace Game;

/// <summary>
/// The shell of a room, open to the camera: a floor (where the pieces' contact shadows lie), a back wall and two
/// low side walls, each a box with a renderer and a static collider on the default layer, so that the pointer ray
/// lands on them; and a white
/// skirting board along the foot of the walls, for looks only (no collider, so it never stops the pointer ray).
/// </summary>
public static class RoomShell
{
    public const float Width = 14f, Depth = 9f, Height = 7f;
    public const float SideWallHeight = 2.4f;
    const float Thickness = 0.5f;
    const float SkirtingHeight = 0.3f, SkirtingDepth = 0.12f;
    static readonly Rgba32 SkirtingColour = Palette.Hex(0xF7F7F2);

    /// <summary>The inner half-extents of the floor a piece may stand on.</summary>
    public const float InnerHalfWidth = Width / 2f, InnerHalfDepth = Depth / 2f;

    public readonly record struct Surfaces(SceneObject floor, List<SceneObject> walls);

    public static Surfaces Build(Transform room, Material skirting)
    {
        float half = Thickness / 2f;
        var floor = Surface("Floor", room, new Vec3(0, -half, 0), new Vec3(Width + 2 * Thickness, Thickness, Depth));
        floor.AddComponent<ContactShadowSurface>();
        var walls = new List<SceneObject>
        {
            Surface("BackWall", room, new Vec3(0, Height / 2f - Thickness, Depth / 2f + half), new Vec3(Width + 2 * Thickness, Height + Thickness, Thickness)),
            Surface("LeftWall", room, new Vec3(-Width / 2f - half, SideWallHeight / 2f - Thickness, 0), new Vec3(Thickness, SideWallHeight + Thickness, Depth)),
            Surface("RightWall", room, new Vec3(Width / 2f + half, SideWallHeight / 2f - Thickness, 0), new Vec3(Thickness, SideWallHeight + Thickness, Depth)),
        };
        BuildSkirting(room, skirting);
        return new Surfaces(floor, walls);
    }

    public static Material SkirtingMaterial() => new() { name = "Skirting", color = SkirtingColour };

    static void BuildSkirting(Transform room, Material look)
    {
        float y = SkirtingHeight / 2f, inset = SkirtingDepth / 2f;
        Trim("SkirtingBack", room, new Vec3(0, y, Depth / 2f - inset), new Vec3(Width, SkirtingHeight, SkirtingDepth), look);
        Trim("SkirtingLeft", room, new Vec3(-Width / 2f + inset, y, 0), new Vec3(SkirtingDepth, SkirtingHeight, Depth), look);
        Trim("SkirtingRight", room, new Vec3(Width / 2f - inset, y, 0), new Vec3(SkirtingDepth, SkirtingHeight, Depth), look);
    }

    static void Trim(string name, Transform room, Vec3 position, Vec3 size, Material look)
    {
        var o = new SceneObject(name, room);
        o.transform.localPosition = position;
        o.transform.localScale = size;
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.GetMesh(PrimitiveType.Cube);
        o.AddComponent<MeshRenderer>().sharedMaterial = look;
    }

    static SceneObject Surface(string name, Transform room, Vec3 position, Vec3 size)
    {
        var o = Primitives.Create(PrimitiveType.Cube, room);
        o.name = name;
        o.layer = Lyr.Default;
        o.transform.localPosition = position;
        o.transform.localScale = size;
        return o;
    }
}
