using Engine;

namespace Game;

/// <summary>
/// The shell of a room, open to the camera: a floor, a back wall and two low side walls, each a box with a
/// renderer and a static collider on the default layer, so that the pointer ray lands on them.
/// </summary>
public static class RoomShell
{
    public const float Width = 14f, Depth = 9f, Height = 7f;
    public const float SideWallHeight = 2.4f;
    const float Thickness = 0.5f;

    /// <summary>The inner half-extents of the floor a piece may stand on.</summary>
    public const float InnerHalfWidth = Width / 2f, InnerHalfDepth = Depth / 2f;

    public readonly record struct Surfaces(SceneObject floor, List<SceneObject> walls);

    public static Surfaces Build(Transform room)
    {
        float half = Thickness / 2f;
        var floor = Surface("Floor", room, new Vec3(0, -half, 0), new Vec3(Width + 2 * Thickness, Thickness, Depth));
        var walls = new List<SceneObject>
        {
            Surface("BackWall", room, new Vec3(0, Height / 2f - Thickness, Depth / 2f + half), new Vec3(Width + 2 * Thickness, Height + Thickness, Thickness)),
            Surface("LeftWall", room, new Vec3(-Width / 2f - half, SideWallHeight / 2f - Thickness, 0), new Vec3(Thickness, SideWallHeight + Thickness, Depth)),
            Surface("RightWall", room, new Vec3(Width / 2f + half, SideWallHeight / 2f - Thickness, 0), new Vec3(Thickness, SideWallHeight + Thickness, Depth)),
        };
        return new Surfaces(floor, walls);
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
