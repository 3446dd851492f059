using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Ray test against one-sided mesh triangles, edges included. Jitter's own triangle test can let a ray through
/// exactly along an edge shared by two triangles (such as the diagonal of a quad); casts use this one instead.
/// </summary>
internal struct TriangleRay
{
    const float EdgeSlack = 1e-5f;

    Vec3 origin, direction;
    float limit;
    internal TriangleShape? shape;
    internal float distance;
    internal Vec3 normal;

    internal TriangleRay(Vec3 origin, Vec3 direction, float maxDistance)
    {
        this.origin = origin;
        this.direction = direction;
        limit = maxDistance;
        shape = null;
        distance = float.PositiveInfinity;
        normal = Vec3.Zero;
    }

    /// <summary>The distance along the ray to the triangle's front, or null when the ray misses it or meets its back.</summary>
    internal readonly float? Intersect(TriangleShape triangle, out Vec3 frontNormal)
    {
        triangle.GetWorldVertices(out JVector ja, out JVector jb, out JVector jc);
        Vec3 a = ja.ToV(), e1 = jb.ToV() - a, e2 = jc.ToV() - a;
        frontNormal = Vec3.Cross(e1, e2);
        var p = Vec3.Cross(direction, e2);
        float det = Vec3.Dot(e1, p);
        // det = -dot(direction, front normal): positive exactly when the ray meets the front.
        if (det <= 1e-12f) return null;
        var s = origin - a;
        float u = Vec3.Dot(s, p) / det;
        if (u < -EdgeSlack || u > 1f + EdgeSlack) return null;
        var q = Vec3.Cross(s, e1);
        float v = Vec3.Dot(direction, q) / det;
        if (v < -EdgeSlack || u + v > 1f + EdgeSlack) return null;
        float t = Vec3.Dot(e2, q) / det;
        if (t < 0f || t >= limit) return null;
        frontNormal = Vec3.Normalize(frontNormal);
        return t;
    }

    /// <summary>Keeps the triangle if it is the nearest hit so far.</summary>
    internal void Offer(TriangleShape triangle)
    {
        if (Intersect(triangle, out var n) is not { } t || t >= distance) return;
        shape = triangle;
        distance = t;
        normal = n;
    }
}
