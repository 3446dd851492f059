using System.Numerics;
using Engine;

namespace Furnish.Benchmarks;

/// <summary>
/// The six inward planes of a view-projection (row vectors, GL clip space), with the renderer's test: a box is
/// outside only when it lies wholly behind one plane. The recorder checks its counts against the renderer's own.
/// </summary>
public readonly struct ViewVolume
{
    readonly Vec4 left, right, bottom, top, near, far;

    public ViewVolume(in Matrix4x4 m)
    {
        var x = new Vec4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vec4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vec4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vec4(m.M14, m.M24, m.M34, m.M44);
        (left, right, bottom, top, near, far) = (w + x, w - x, w + y, w - y, w + z, w - z);
    }

    public bool Intersects(in Bounds box) =>
        !Behind(left, box) && !Behind(right, box) && !Behind(bottom, box) && !Behind(top, box) && !Behind(near, box) && !Behind(far, box);

    static bool Behind(Vec4 plane, in Bounds box)
    {
        var n = new Vec3(plane.X, plane.Y, plane.Z);
        return Vec3.Dot(n, box.center) + plane.W + Vec3.Dot(Vec3.Abs(n), box.extents) < 0f;
    }
}
