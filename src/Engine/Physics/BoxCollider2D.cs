using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A rectangle of <see cref="size"/> (full extents, local units) at <see cref="Collider2D.offset"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    const float MinExtent = 1e-4f;

    [Authored] Vec2 boxSize = Vec2.One;

    public Vec2 size { get => boxSize; set { boxSize = value; GeometryChanged(); } }

    internal override void BuildShapes(in Matrix4x4 toHost, List<RigidBodyShape> into)
    {
        var s = Vec2.Max(Vec2.Abs(boxSize), new Vec2(MinExtent));
        AddConvex(into, new BoxShape(s.X, s.Y, Depth), center3, Quat.Identity, toHost);
    }
}
