using System.Numerics;

namespace Engine;

/// <summary>
/// The six planes of a camera's view volume in world space, taken from its view-projection matrix (row vectors,
/// OpenGL clip space), each facing inward. A box is outside only when it lies wholly behind one plane, so boxes
/// that cross an edge, and a few near the corners that do not, are kept.
/// </summary>
internal readonly struct Frustum
{
    readonly Vec4 left, right, bottom, top, near, far;

    internal Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // A point is inside when -w <= x, y, z <= w for (x, y, z, w) = point · M: each bound is a column sum.
        var x = new Vec4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vec4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vec4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vec4(m.M14, m.M24, m.M34, m.M44);
        left = w + x;
        right = w - x;
        bottom = w + y;
        top = w - y;
        near = w + z;
        far = w - z;
    }

    internal static Frustum Of(Camera camera) => new(camera.GlViewMatrix() * camera.GlProjectionMatrix());

    internal bool Intersects(in Bounds box) =>
        !Behind(left, box) && !Behind(right, box) && !Behind(bottom, box) && !Behind(top, box) && !Behind(near, box) && !Behind(far, box);

    static bool Behind(Vec4 plane, in Bounds box)
    {
        var n = new Vec3(plane.X, plane.Y, plane.Z);
        float reach = Vec3.Dot(Vec3.Abs(n), box.extents);
        return Vec3.Dot(n, box.center) + plane.W + reach < 0f;
    }
}
