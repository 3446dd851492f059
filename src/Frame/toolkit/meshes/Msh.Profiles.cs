using Engine;

namespace Game;

/// <summary>The builders along a profile or a line: the surface of revolution, the cylinder sector and the road strip.</summary>
public static partial class Msh
{
    /// <summary>
    /// A surface of revolution: the profile (x the distance from the axis, y the height) turned round the y axis in
    /// <paramref name="n"/> steps and placed by <paramref name="tf"/>; with <paramref name="isFill"/> both ends are closed
    /// at the axis. Flat shading. The texture's v follows the bands evenly, or with <paramref name="isDisUv"/> by the
    /// profile's length. A profile turns its outside to the viewer when its x values are negative.
    /// </summary>
    public static void RotModel(ref Mesh? mesh, bool isFill, bool isDisUv, int n, IReadOnlyList<Vec2> points, Tf tf)
    {
        var profile = new List<Vec2>(points);
        if (isFill && profile.Count > 0)
        {
            profile.Insert(0, new Vec2(0, profile[0].Y));
            profile.Add(new Vec2(0, profile[^1].Y));
        }
        int c = profile.Count;
        var q = tf.q;
        var vs = new Vec3[c * n];
        for (int i = 0; i < c; i++)
            for (int j = 0; j < n; j++)
            {
                float a = 360f / n * j;
                var local = new Vec3(profile[i].X * M.Cos(a), profile[i].Y, profile[i].X * M.Sin(a));
                vs[i * n + j] = Vec3.Transform(V3.Mul(local, tf.s), q) + tf.t;
            }
        var ts = new List<int>(Math.Max(0, (c - 1) * 6 * n));
        for (int i = 0; i + 1 < c; i++)
            for (int j = 0; j < n; j++) AddQuad(ts, j, i, (col, row) => col % n + n * row);

        var uv = new Vec2[ts.Count];
        (float[] lengths, float[] before, float total)? bandV = isDisUv ? ProfileDistances(profile) : null;
        for (int e = 0; e < ts.Count; e++)
        {
            int quad = e / 6, k = e % 6, band = quad / n;
            float u = (UvUArr[k] + quad % n) / (float)n;
            float v = bandV is { } d ? (d.before[band] + d.lengths[band] * UvVArr[k]) / d.total : (UvVArr[k] + band) / (float)(c - 1);
            uv[e] = new Vec2(u, v);
        }
        var corners = ts.ToArray();
        VsTsUvRn(ref mesh, Unshare(vs, corners), Identity(corners.Length), uv);
    }

    /// <summary>Each band's 2D length along the profile, the length of the bands before it, and the whole length.</summary>
    static (float[] lengths, float[] before, float total) ProfileDistances(List<Vec2> profile)
    {
        int bands = Math.Max(0, profile.Count - 1);
        var lengths = new float[bands];
        var before = new float[bands];
        float total = 0;
        for (int b = 0; b < bands; b++)
        {
            before[b] = total;
            lengths[b] = Vec2.Distance(profile[b], profile[b + 1]);
            total += lengths[b];
        }
        return (lengths, before, total);
    }

    /// <summary>
    /// A solid slab <paramref name="h"/> high centred at height <paramref name="dy"/>, bounded by an arc of radius
    /// <paramref name="r"/> from staAng - ang/2 to staAng + ang/2 degrees in <paramref name="n"/> steps: a pie slice, or
    /// with <paramref name="isSegment"/> the circular segment cut off by the chord. Flat shading, no texture coordinates.
    /// </summary>
    public static void SectorSegment(ref Mesh? mesh, float r, float h, float dy, float staAng, float ang, int n, bool isSegment)
    {
        int walls = isSegment ? n + 1 : n + 2;
        var vs = new Vec3[2 * (n + 1) + (isSegment ? 0 : 2)];
        float bottom = dy - h / 2, top = dy + h / 2;
        for (int j = 0; j <= n; j++)
        {
            float a = staAng - ang / 2 + j * ang / n, c = M.Cos(a) * r, s = M.Sin(a) * r;
            vs[2 * j] = new Vec3(c, bottom, s);
            vs[2 * j + 1] = new Vec3(c, top, s);
        }
        if (!isSegment)
        {
            vs[2 * n + 2] = new Vec3(0, bottom, 0);
            vs[2 * n + 3] = new Vec3(0, top, 0);
        }
        var ts = new List<int>();
        for (int j = 0; j < walls; j++)
        {
            int a = 2 * j + 1, b = j == walls - 1 ? 0 : a + 1;
            ts.AddRange(new[] { a - 1, a, b, b, a, b + 1 });
        }
        int hubBottom = isSegment ? 0 : 2 * n + 2, hubTop = hubBottom + 1;
        for (int l = 0; l < n; l++)
        {
            int a = 2 * l + 1;
            ts.AddRange(new[] { hubBottom, a - 1, a + 1, hubTop, a + 2, a });
        }
        VsTsRn2(ref mesh, vs, ts.ToArray());
    }

    static readonly int[] RoadStartCap = { 0, 1, 3, 3, 1, 2 };

    /// <summary>
    /// A rectangular tube along a polyline, <paramref name="size"/> (width, height) in cross-section, its sides kept
    /// level; with <paramref name="isLoop"/> the line is closed and both ends share one side direction. Capped at both
    /// ends, flat shading. Fewer than two points, or no mesh yet, leave the mesh as it is.
    /// </summary>
    public static void Road(ref Mesh? mesh, bool isLoop, IReadOnlyList<Vec3> points, Vec2 size)
    {
        if (points.Count < 2 || mesh is null) return;
        var p = new List<Vec3>(points);
        if (isLoop) p.Add(p[0]);
        int c = p.Count;
        var vs = new Vec3[4 * c];
        var side = Vec3.Zero;
        Vec3 halfUp = V3.u * (size.Y / 2);
        for (int i = 0; i < c; i++)
        {
            if (isLoop && (i == 0 || i == c - 1))
            {
                var m = (p[1] - p[0] + (p[c - 1] - p[c - 2])) / 2;
                side = new Vec3(m.Z, 0, -m.X);
            }
            else
            {
                var e = i < c - 1 ? p[i + 1] - p[i] : p[i] - p[i - 1];
                side += new Vec3(e.Z, 0, -e.X);
            }
            side = V3.Nor(side);
            var halfSide = side * (size.X / 2);
            vs[4 * i] = p[i] - halfSide - halfUp;
            vs[4 * i + 1] = p[i] - halfSide + halfUp;
            vs[4 * i + 2] = p[i] + halfSide + halfUp;
            vs[4 * i + 3] = p[i] + halfSide - halfUp;
        }
        var ts = new List<int>(24 * c - 12);
        for (int i = 0; i + 1 < c; i++)
            for (int j = 0; j < 4; j++) AddQuad(ts, j, i, (col, row) => col % 4 + 4 * row);
        ts.AddRange(RoadStartCap);
        ts.AddRange(RoadStartCap.Select(e => 4 * c - 1 - e));

        var corners = ts.ToArray();
        var uv = new Vec2[corners.Length];
        for (int e = 0; e < corners.Length; e++)
        {
            int q = e % 24, k = q % 6;
            uv[e] = new Vec2(0.25f * (q / 6 + UvUArr[k]), (e / 24 + UvVArr[k]) / (float)(c - 1));
        }
        VsTsUvRn(ref mesh, Unshare(vs, corners), Identity(corners.Length), uv);
    }
}
