namespace Engine;

/// <summary>
/// A collision shape in the xy plane. It lives in the same physics world as the 3D colliders but meets only
/// other 2D colliders, and the physics queries (rays, sphere casts, overlaps) do not see it. A rigid body carrying
/// one keeps to its plane: it moves along x and y and turns about z only. Each shape is a slab
/// <see cref="Depth"/> deep (local units) centred on the object's z, so 2D colliders meet when their objects lie
/// in one plane; keep a 2D scene at one z.
/// </summary>
public abstract class Collider2D : Collider
{
    /// <summary>Thickness of a 2D shape along z, in local units.</summary>
    public const float Depth = 1f;

    [Authored] Vec2 shapeOffset;

    /// <summary>The shape's centre in the object's local xy plane.</summary>
    public Vec2 offset { get => shapeOffset; set { shapeOffset = value; GeometryChanged(); } }

    protected Vec3 center3 => new(shapeOffset, 0f);
}
