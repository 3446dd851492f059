using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>Small builders for physics scenes and an independent ray/box oracle.</summary>
internal static class PhysicsFixture
{
    internal const float Dt = 0.02f;

    internal static SceneObject Object(string name, Vec3 position, Transform? parent = null, Quat? rotation = null, Vec3? scale = null)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = position;
        o.transform.localRotation = rotation ?? Quat.Identity;
        o.transform.localScale = scale ?? Vec3.One;
        return o;
    }

    internal static BoxCollider Box(string name, Vec3 position, Vec3? size = null, Transform? parent = null)
    {
        var box = Object(name, position, parent).AddComponent<BoxCollider>();
        box.size = size ?? Vec3.One;
        return box;
    }

    /// <summary>A static floor whose top face is the plane through the origin facing <paramref name="up"/>.</summary>
    internal static BoxCollider Floor(Vec3 up)
    {
        var floor = Object("floor", -up * 0.5f, rotation: Transform.FromToRotation(Vec3.UnitY, up)).AddComponent<BoxCollider>();
        floor.size = new Vec3(40f, 1f, 40f);
        return floor;
    }

    internal static void Run(float seconds)
    {
        for (int i = 0, n = (int)MathF.Round(seconds / Dt); i < n; i++) Application.Frame(Dt);
    }

    /// <summary>A cube of side 1 centred at <paramref name="center"/> whose triangles face outward.</summary>
    internal static Mesh Cube(Vec3 center = default)
    {
        var verts = new List<Vec3>();
        var tris = new List<int>();
        foreach (var n in new[] { Vec3.UnitX, -Vec3.UnitX, Vec3.UnitY, -Vec3.UnitY, Vec3.UnitZ, -Vec3.UnitZ })
            Face(verts, tris, center + n * 0.5f, n, 0.5f);
        return new Mesh { name = "cube", vertices = verts.ToArray(), triangles = tris.ToArray() };
    }

    /// <summary>A square of half-size <paramref name="half"/> facing <paramref name="normal"/>.</summary>
    internal static Mesh Quad(Vec3 normal, float half)
    {
        var verts = new List<Vec3>();
        var tris = new List<int>();
        Face(verts, tris, Vec3.Zero, normal, half);
        return new Mesh { name = "quad", vertices = verts.ToArray(), triangles = tris.ToArray() };
    }

    static void Face(List<Vec3> verts, List<int> tris, Vec3 middle, Vec3 n, float half)
    {
        var u = MathF.Abs(n.Y) > 0.5f ? Vec3.UnitX : Vec3.UnitY;
        u = Vec3.Normalize(u - n * Vec3.Dot(u, n)) * half;
        var v = Vec3.Cross(n, u);   // Cross(u, v) = n, so (a, b, c) below face along n
        int i = verts.Count;
        verts.AddRange([middle - u - v, middle + u - v, middle + u + v, middle - u + v]);
        tris.AddRange([i, i + 1, i + 2, i, i + 2, i + 3]);
    }

    /// <summary>Where a ray enters the unit cube of a transform (slab test in its local frame), with the surface normal.</summary>
    internal static bool EnterUnitCube(Transform t, Vec3 origin, Vec3 dir, out Vec3 point, out Vec3 normal)
    {
        var toLocal = t.worldToLocalMatrix;
        var o = Vec3.Transform(origin, toLocal);
        var d = Vec3.TransformNormal(dir, toLocal);
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        var localNormal = Vec3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis];
            if (MathF.Abs(da) < 1e-9f) { if (MathF.Abs(oa) > 0.5f) { point = normal = default; return false; } continue; }
            float t1 = (-0.5f - oa) / da, t2 = (0.5f - oa) / da;
            float near = MathF.Min(t1, t2), far = MathF.Max(t1, t2);
            if (near > tMin) { tMin = near; localNormal = Vec3.Zero; localNormal[axis] = da > 0 ? -1f : 1f; }
            tMax = MathF.Min(tMax, far);
        }
        point = normal = default;
        if (tMin > tMax || tMin < 0f) return false;
        point = Vec3.Transform(o + d * tMin, t.localToWorldMatrix);
        // Normals go through the inverse transpose of the local-to-world matrix.
        normal = Vec3.Normalize(Vec3.TransformNormal(localNormal, Matrix4x4.Transpose(toLocal)));
        return true;
    }
}
