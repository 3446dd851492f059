/*
 * Holds a box as centre and half size, computing its corners and full size on each read. Corner
 * edits go through SetMinMax, which rewrites both fields. Draw-list culling takes a mesh's box to
 * world space with Transformed, then tests it against the frustum.
 */
using System.Numerics;

namespace Engine;

/// <summary>An axis-aligned box given by its centre and extents (half its size).</summary>
public struct Bounds : IEquatable<Bounds>
{
    public Vec3 center;
    public Vec3 extents;

    public Bounds(Vec3 center, Vec3 size) { this.center = center; extents = size * 0.5f; }

    public Vec3 size { readonly get => extents * 2f; set => extents = value * 0.5f; }
    public Vec3 min { readonly get => center - extents; set => SetMinMax(value, max); }
    public Vec3 max { readonly get => center + extents; set => SetMinMax(min, value); }

    /// <summary>
    /// Needs min &lt;= max on each axis: swapped corners give negative extents, and Contains then
    /// fails.
    /// </summary>
    public void SetMinMax(Vec3 min, Vec3 max)
    {
        // Extents come first because the centre is measured from them: corners 2 and 6 give extent
        // 2, centre 4.
        extents = (max - min) * 0.5f;
        center = min + extents;
    }

    /// <summary>
    /// A default box already holds the origin, so adding x = 5 to it spans 0 to 5.
    /// </summary>
    public void Encapsulate(Vec3 point) => SetMinMax(Vec3.Min(min, point), Vec3.Max(max, point));

    public void Encapsulate(Bounds b)
    {
        Encapsulate(b.min);
        Encapsulate(b.max);
    }

    /// <summary>
    /// Half the amount goes on each side: Expand(2) takes a width of 4 to 6.
    /// </summary>
    public void Expand(float amount) => extents += new Vec3(amount * 0.5f);

    public readonly bool Contains(Vec3 p)
    {
        var lo = min; var hi = max;
        return p.X >= lo.X && p.X <= hi.X && p.Y >= lo.Y && p.Y <= hi.Y && p.Z >= lo.Z && p.Z <= hi.Z;
    }

    public readonly bool Intersects(Bounds b)
    {
        var lo = min; var hi = max; var bl = b.min; var bh = b.max;
        // Boxes that only share a face count as intersecting.
        return lo.X <= bh.X && hi.X >= bl.X && lo.Y <= bh.Y && hi.Y >= bl.Y && lo.Z <= bh.Z && hi.Z >= bl.Z;
    }

    public readonly Vec3 ClosestPoint(Vec3 p) => Vec3.Clamp(p, min, max);

    /// <summary>The bounds of this box after a transform (the box around its eight transformed corners).</summary>
    public readonly Bounds Transformed(in Matrix4x4 m)
    {
        var c = Vec3.Transform(center, m);
        // Absolute values stop opposite signs cancelling: unit extents turned 45 degrees about Z
        // reach 0.707 + 0.707 = 1.414 along X.
        var e = new Vec3(
            MathF.Abs(m.M11) * extents.X + MathF.Abs(m.M21) * extents.Y + MathF.Abs(m.M31) * extents.Z,
            MathF.Abs(m.M12) * extents.X + MathF.Abs(m.M22) * extents.Y + MathF.Abs(m.M32) * extents.Z,
            MathF.Abs(m.M13) * extents.X + MathF.Abs(m.M23) * extents.Y + MathF.Abs(m.M33) * extents.Z);
        return new Bounds { center = c, extents = e };
    }

    public static bool operator ==(Bounds a, Bounds b) => a.center == b.center && a.extents == b.extents;
    public static bool operator !=(Bounds a, Bounds b) => !(a == b);
    public readonly bool Equals(Bounds o) => this == o;
    public override readonly bool Equals(object? o) => o is Bounds b && this == b;
    public override readonly int GetHashCode() => HashCode.Combine(center, extents);
    public override readonly string ToString() => $"Center: {center}, Extents: {extents}";
}
