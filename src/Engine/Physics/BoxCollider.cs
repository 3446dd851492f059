using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A box of <see cref="size"/> (full extents, local units) centred at <see cref="center"/>.</summary>
public sealed class BoxCollider : Collider
{
    const float MinExtent = 1e-4f;

    [Authored] Vec3 boxSize = Vec3.One;
    [Authored] Vec3 boxCenter;

    public Vec3 size { get => boxSize; set { boxSize = value; GeometryChanged(); } }
    public Vec3 center { get => boxCenter; set { boxCenter = value; GeometryChanged(); } }

    internal override void BuildShapes(in Matrix4x4 toHost, List<RigidBodyShape> into)
    {
        // A flat box is a legitimate thin panel: keep a sliver of thickness so the solver has a volume.
        var s = Vec3.Max(Vec3.Abs(boxSize), new Vec3(MinExtent));
        AddConvex(into, new BoxShape(s.X, s.Y, s.Z), boxCenter, Quat.Identity, toHost);
    }
}
