using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A circle of <see cref="radius"/> (local units) at <see cref="Collider2D.offset"/>.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [Authored] float circleRadius = 0.5f;

    /// <summary>Jitter's cylinder stands along its y axis; laid along z it is a disc in the xy plane.</summary>
    static readonly Quat alongZ = Quat.CreateFromAxisAngle(Vec3.UnitX, MathF.PI / 2f);

    public float radius { get => circleRadius; set { circleRadius = value; GeometryChanged(); } }

    internal override void BuildShapes(in Matrix4x4 toHost, List<RigidBodyShape> into)
    {
        if (!(circleRadius > 0f)) return;
        AddConvex(into, new CylinderShape(Depth, circleRadius), center3, alongZ, toHost);
    }
}
