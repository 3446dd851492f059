using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Ray tests the engine makes itself instead of Jitter's iterative one: one-sided mesh triangles, edges included
/// (Jitter's can let a ray through exactly along an edge shared by two triangles, such as the diagonal of a quad),
/// and boxes (Jitter's answers a ray that runs parallel to faces, as every ray of an orthographic camera does
/// along the sides of a box facing it, with hits far outside the box). Keeps the nearest hit offered.
/// </summary>
internal struct ExactRay
{
    const float EdgeSlack = 1e-5f;

    Vec3 origin, direction;
    float limit;
    internal RigidBodyShape? shape;
    internal float distance;
    internal Vec3 normal;

    internal ExactRay(Vec3 origin, Vec3 direction, float maxDistance)
    {
        this.origin = origin;
        this.direction = direction;
        limit = maxDistance;
        shape = null;
        distance = float.PositiveInfinity;
        normal = Vec3.Zero;
    }

    /// <summary>Whether the shape is tested here rather than by Jitter.</summary>
    internal static bool Handles(IDynamicTreeProxy p) => p is TriangleShape or TransformedShape { OriginalShape: BoxShape };

    /// <summary>The distance along the ray to where it enters the shape, or null when it misses (or starts inside).</summary>
    internal readonly float? Intersect(IDynamicTreeProxy p, out Vec3 entryNormal)
    {
        entryNormal = Vec3.Zero;
        return p switch
        {
            TriangleShape t => Intersect(t, out entryNormal),
            TransformedShape { OriginalShape: BoxShape box, RigidBody: { } body } placed => Intersect(placed, box, body, out entryNormal),
            _ => null,
        };
    }

    /// <summary>Keeps the shape if it is the nearest hit so far; false for a shape that is not tested here.</summary>
    internal bool Offer(IDynamicTreeProxy p)
    {
        if (!Handles(p)) return false;
        if (Intersect(p, out var n) is { } t && t < distance)
        {
            shape = (RigidBodyShape)p;
            distance = t;
            normal = n;
        }
        return true;
    }

    /// <summary>The front of the triangle only: a ray meeting its back misses.</summary>
    readonly float? Intersect(TriangleShape triangle, out Vec3 frontNormal)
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

    /// <summary>
    /// Slabs in the box's own frame. The ray goes there through the inverse of the shape's placement (an affine
    /// map, so the ray's parameter stays the world distance); a direction parallel to a slab meets it everywhere
    /// or nowhere.
    /// </summary>
    readonly float? Intersect(TransformedShape placed, BoxShape box, Jitter2.Dynamics.RigidBody body, out Vec3 entryNormal)
    {
        entryNormal = Vec3.Zero;
        var toWorld = JitterMath.LinearFromJ(placed.Transformation) * Matrix4x4.CreateTranslation(placed.Translation.ToV())
                      * JitterMath.Pose(body.Position.ToV(), body.Orientation.ToQ());
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return null;
        var o = Vec3.Transform(origin, toLocal);
        var d = Vec3.TransformNormal(direction, toLocal);
        var half = box.Size.ToV() / 2f;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int axis = -1;
        float side = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], hi = half[i];
            if (di == 0f)
            {
                if (oi < -hi || oi > hi) return null;
                continue;
            }
            float near = (-hi - oi) / di, far = (hi - oi) / di;
            if (near > far) (near, far) = (far, near);
            if (near > enter) { enter = near; axis = i; side = di > 0f ? -1f : 1f; }
            exit = MathF.Min(exit, far);
            if (enter > exit) return null;
        }
        // Starting inside (or on) the box is no hit, as for every other shape.
        if (axis < 0 || enter <= 0f || enter >= limit) return null;
        // A face normal goes to the world through the inverse transpose: column `axis` of the inverse.
        entryNormal = Vec3.Normalize(side * new Vec3(Column(toLocal, axis, 0), Column(toLocal, axis, 1), Column(toLocal, axis, 2)));
        return enter;
    }

    static float Column(in Matrix4x4 m, int column, int row) => m[row, column];
}
