using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A sphere of <see cref="radius"/> centred at <see cref="center"/> (a non-uniform scale makes it an ellipsoid).</summary>
public sealed class SphereCollider : Collider
{
    [Authored] float sphereRadius = 0.5f;
    [Authored] Vec3 sphereCenter;

    public float radius { get => sphereRadius; set { sphereRadius = value; GeometryChanged(); } }
    public Vec3 center { get => sphereCenter; set { sphereCenter = value; GeometryChanged(); } }

    internal override void BuildShapes(in Matrix4x4 toHost, List<RigidBodyShape> into)
    {
        if (!(sphereRadius > 0f)) return;
        AddConvex(into, new SphereShape(sphereRadius), sphereCenter, Quat.Identity, toHost);
    }
}
