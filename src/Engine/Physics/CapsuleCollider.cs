using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// A capsule of total <see cref="height"/> (caps included) and <see cref="radius"/>, along the local axis
/// <see cref="direction"/> (0 x, 1 y, 2 z), centred at <see cref="center"/>.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    [Authored] float capsuleRadius = 0.5f;
    [Authored] float capsuleHeight = 2f;
    [Authored] int axis = 1;
    [Authored] Vec3 capsuleCenter;

    public float radius { get => capsuleRadius; set { capsuleRadius = value; GeometryChanged(); } }
    public float height { get => capsuleHeight; set { capsuleHeight = value; GeometryChanged(); } }
    public int direction { get => axis; set { axis = value; GeometryChanged(); } }
    public Vec3 center { get => capsuleCenter; set { capsuleCenter = value; GeometryChanged(); } }

    internal override void BuildShapes(in Matrix4x4 toHost, List<RigidBodyShape> into)
    {
        if (!(capsuleRadius > 0f)) return;
        float length = MathF.Max(capsuleHeight - 2f * capsuleRadius, 0f);
        AddConvex(into, new CapsuleShape(capsuleRadius, length), capsuleCenter, AxisRotation(), toHost);
    }

    /// <summary>Turns Jitter's y-axis capsule onto the chosen axis.</summary>
    Quat AxisRotation() => axis switch
    {
        0 => Quat.CreateFromAxisAngle(Vec3.UnitZ, -MathF.PI / 2f),
        2 => Quat.CreateFromAxisAngle(Vec3.UnitX, MathF.PI / 2f),
        _ => Quat.Identity,
    };
}
