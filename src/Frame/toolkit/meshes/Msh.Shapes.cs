using Engine;

namespace Game;

/// <summary>The primitive builders: box, cone (and cylinder), latitude-longitude sphere, icosphere and torus.</summary>
public static partial class Msh
{
    const float Third = 1f / 3f, TwoThirds = 2f / 3f;

    /// <summary>The corners of each box face as signs of the half extents, four per face: left, right, bottom, top, back, front.</summary>
    static readonly Vec3[] BoxCorners =
    {
        new(-1, -1, 1), new(-1, 1, 1), new(-1, 1, -1), new(-1, -1, -1),
        new(1, -1, -1), new(1, 1, -1), new(1, 1, 1), new(1, -1, 1),
        new(-1, -1, 1), new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1),
        new(-1, 1, -1), new(-1, 1, 1), new(1, 1, 1), new(1, 1, -1),
        new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1),
        new(1, -1, 1), new(1, 1, 1), new(-1, 1, 1), new(-1, -1, 1),
    };

    /// <summary>Each face's normal and its rectangle in the texture: a cross four columns wide and three rows high.</summary>
    static readonly (Vec3 normal, float uL, float uH, float vL, float vH)[] BoxFaces =
    {
        (V3.l, 0f, 0.25f, Third, TwoThirds),
        (V3.r, 0.5f, 0.75f, Third, TwoThirds),
        (V3.d, 0.25f, 0.5f, 0f, Third),
        (V3.u, 0.25f, 0.5f, TwoThirds, 1f),
        (V3.b, 0.25f, 0.5f, Third, TwoThirds),
        (V3.f, 0.75f, 1f, Third, TwoThirds),
    };

    /// <summary>A box of <paramref name="size"/> centred on the origin: four vertices per face, flat normals.</summary>
    public static void Box(ref Mesh? mesh, Vec3 size)
    {
        var half = size / 2;
        var vs = new Vec3[24];
        var ns = new Vec3[24];
        var uv = new Vec2[24];
        var ts = new int[36];
        for (int f = 0; f < 6; f++)
        {
            var (normal, uL, uH, vL, vH) = BoxFaces[f];
            int k = 4 * f;
            for (int c = 0; c < 4; c++)
            {
                vs[k + c] = V3.Mul(BoxCorners[k + c], half);
                ns[k + c] = normal;
            }
            uv[k] = new Vec2(uL, vL);
            uv[k + 1] = new Vec2(uL, vH);
            uv[k + 2] = new Vec2(uH, vH);
            uv[k + 3] = new Vec2(uH, vL);
            int[] face = { k, k + 1, k + 3, k + 3, k + 1, k + 2 };
            face.CopyTo(ts, 6 * f);
        }
        VsTsNsUv(ref mesh, vs, ts, ns, uv);
    }

    /// <summary>
    /// A truncated cone along y, <paramref name="depth"/> high, radius1 at the bottom and radius2 at the top (a
    /// cylinder when they are equal): a side with a seam column, and two caps with vertices of their own.
    /// </summary>
    public static void Cone(ref Mesh? mesh, int vertices, float radius1, float radius2, float depth, bool isVertexNormal)
    {
        int v = vertices;
        float d = depth / 2;
        var vs = new Vec3[4 * v + 2];
        var uv = new Vec2[4 * v + 2];
        for (int j = 0; j < v; j++)
        {
            float a = 360f / v * j, c = M.Cos(a), s = M.Sin(a);
            vs[4 * j] = vs[4 * j + 2] = new Vec3(c * radius1, -d, s * radius1);
            vs[4 * j + 1] = vs[4 * j + 3] = new Vec3(c * radius2, d, s * radius2);
            uv[4 * j] = new Vec2((float)j / v, 0f);
            uv[4 * j + 1] = new Vec2((float)j / v, 0.5f);
            uv[4 * j + 2] = new Vec2(0.75f + 0.25f * c, 0.75f - 0.25f * s);
            uv[4 * j + 3] = new Vec2(0.25f + 0.25f * c, 0.75f + 0.25f * s);
        }
        vs[4 * v] = vs[0];
        uv[4 * v] = new Vec2(1f, 0f);
        vs[4 * v + 1] = vs[1];
        uv[4 * v + 1] = new Vec2(1f, 0.5f);

        var ts = new List<int>(12 * v);
        for (int j = 0; j < v; j++) AddQuad(ts, j, 0, (col, row) => 4 * col + row);
        for (int j = 0; j + 2 < v; j++)
        {
            ts.AddRange(new[] { 2, 4 * (j + 1) + 2, 4 * (j + 2) + 2 });
            ts.AddRange(new[] { 3, 4 * (j + 2) + 3, 4 * (j + 1) + 3 });
        }
        if (isVertexNormal) VsTsUvRn(ref mesh, vs, ts.ToArray(), uv);
        else VsTsUvRn2(ref mesh, vs, ts.ToArray(), uv);
    }

    /// <summary>
    /// A latitude-longitude sphere of <paramref name="segments"/> columns and <paramref name="rings"/> rings: the ring
    /// vertices from the bottom up (each ring repeats its first column with u = 1), then one bottom and one top pole
    /// vertex per column.
    /// </summary>
    public static void UvSphere(ref Mesh? mesh, int segments, int rings, float radius, bool isVertexNormal)
    {
        int s = segments, r = rings, w = s + 1, p = w * (r - 1);
        var vs = new Vec3[p + 2 * s];
        var uv = new Vec2[vs.Length];
        for (int i = 0; i + 2 <= r; i++)
            for (int j = 0; j <= s; j++)
            {
                float a = -90f - 180f / r * (i + 1), b = 360f / s * j;
                vs[w * i + j] = new Vec3(M.Cos(a) * M.Cos(b) * radius, M.Sin(a) * radius, M.Cos(a) * M.Sin(b) * radius);
                uv[w * i + j] = new Vec2(1f / s * j, 1f / r * (i + 1));
            }
        for (int i = 0; i < s; i++)
        {
            vs[p + 2 * i] = new Vec3(0, -radius, 0);
            uv[p + 2 * i] = new Vec2((i + 0.5f) / s, 0f);
            vs[p + 2 * i + 1] = new Vec3(0, radius, 0);
            uv[p + 2 * i + 1] = new Vec2((i + 0.5f) / s, 1f);
        }

        var ts = new List<int>(6 * s * (r - 1));
        for (int i = 0; i + 3 <= r; i++)
            for (int j = 0; j < s; j++) AddQuad(ts, j, i, (col, row) => w * row + col);
        for (int j = 0; j < s; j++)
        {
            ts.AddRange(new[] { p + 2 * j, j, j + 1 });
            ts.AddRange(new[] { p + 2 * j + 1, w * (r - 2) + j + 1, w * (r - 2) + j });
        }
        if (isVertexNormal) VsTsNsUv(ref mesh, vs, ts.ToArray(), Array.ConvertAll(vs, V3.Nor), uv);
        else VsTsUvRn2(ref mesh, vs, ts.ToArray(), uv);
    }

    static readonly (int x, int y, int z)[] IcoFaces =
    {
        (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
        (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
    };

    /// <summary>
    /// An icosahedron split <paramref name="subdivisions"/> - 1 times (each face into four), its vertices pushed out to
    /// <paramref name="radius"/>; shared edges share their midpoint. Smooth normals, no texture coordinates.
    /// </summary>
    public static void IcoSphere(ref Mesh? mesh, int subdivisions, float radius)
    {
        const float t = 1.618034f;
        var vs = new List<Vec3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0), new(0, -1, t), new(0, 1, t),
            new(0, -1, -t), new(0, 1, -t), new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        for (int i = 0; i < vs.Count; i++) vs[i] = Vec3.Normalize(vs[i]) * radius;
        var faces = new List<(int x, int y, int z)>(IcoFaces);
        var mids = new Dictionary<long, int>();
        int Mid(int p1, int p2)
        {
            long key = ((long)Math.Min(p1, p2) << 32) + Math.Max(p1, p2);
            if (mids.TryGetValue(key, out int found)) return found;
            vs.Add(Vec3.Normalize((vs[p1] + vs[p2]) / 2) * radius);
            return mids[key] = vs.Count - 1;
        }
        for (int pass = 1; pass < subdivisions; pass++)
        {
            var next = new List<(int x, int y, int z)>(faces.Count * 4);
            foreach (var (x, y, z) in faces)
            {
                int a = Mid(x, y), b = Mid(y, z), c = Mid(z, x);
                next.Add((x, a, c));
                next.Add((y, b, a));
                next.Add((z, c, b));
                next.Add((a, b, c));
            }
            faces = next;
        }
        var ts = faces.SelectMany(f => new[] { f.x, f.y, f.z }).ToArray();
        var positions = vs.ToArray();
        VsTsNs(ref mesh, positions, ts, Array.ConvertAll(positions, V3.Nor));
    }

    /// <summary>
    /// A torus around the y axis: <paramref name="majorSegments"/> steps round the ring, <paramref name="minorSegments"/>
    /// round the tube, the first column and row repeated at the end with u = 1 and v = 1. The smooth normals are the
    /// tube offsets, minorRadius long.
    /// </summary>
    public static void Torus(ref Mesh? mesh, int majorSegments, int minorSegments, float majorRadius, float minorRadius, bool isVertexNormal)
    {
        int m = majorSegments, n = minorSegments, w = n + 1;
        var vs = new Vec3[(m + 1) * w];
        var ns = new Vec3[vs.Length];
        var uv = new Vec2[vs.Length];
        for (int i = 0; i <= m; i++)
        {
            float theta = 360f / m * i;
            var centre = new Vec3(majorRadius * M.Cos(theta), 0, majorRadius * M.Sin(theta));
            var turn = Q.AngAxis(-theta, V3.u);
            for (int j = 0; j <= n; j++)
            {
                float phi = 360f / n * j;
                var tube = Vec3.Transform(new Vec3(minorRadius * M.Cos(phi), minorRadius * M.Sin(phi), 0), turn);
                vs[w * i + j] = centre + tube;
                ns[w * i + j] = tube;
                uv[w * i + j] = new Vec2((float)i / m, (float)j / n);
            }
        }
        var ts = new List<int>(6 * m * n);
        for (int i = 0; i < m; i++)
            for (int k = 0; k < n; k++) AddQuad(ts, i, k, (col, row) => w * col + row);
        if (isVertexNormal) VsTsNsUv(ref mesh, vs, ts.ToArray(), ns, uv);
        else VsTsUvRn2(ref mesh, vs, ts.ToArray(), uv);
    }
}
