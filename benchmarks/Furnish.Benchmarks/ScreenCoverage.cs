using System.Numerics;

namespace Furnish.Benchmarks;

/// <summary>
/// How big the drawn triangles are on screen, over some frames: of the triangles wholly in front of the camera, those
/// culled as back faces, and of the others the area they cover inside the window (clipped to it) and how many of
/// them cover any. The game's view mirrors z, so the faces it keeps wind clockwise in GL's window space.
/// </summary>
public readonly record struct ScreenCoverage(double keptArea, int kept, int culled, int frames)
{
    /// <summary>A triangle clipped to the window's four edges has at most seven corners.</summary>
    const int MaxCorners = 7;

    public double meanArea => kept == 0 ? 0 : keptArea / kept;

    public static ScreenCoverage operator +(ScreenCoverage a, ScreenCoverage b) =>
        new(a.keptArea + b.keptArea, a.kept + b.kept, a.culled + b.culled, a.frames + b.frames);

    public static ScreenCoverage Of(DrawnFrame frame, int width, int height)
    {
        var total = new ScreenCoverage(0, 0, 0, 1);
        foreach (var item in frame.opaque) total += Of(item, width, height);
        foreach (var item in frame.transparent) total += Of(item, width, height);
        return total;
    }

    static unsafe ScreenCoverage Of(in DrawnItem item, int width, int height)
    {
        var chunk = item.chunk;
        var positions = new ReadOnlySpan<Vec3>(chunk.Vertices, chunk.VertexCount);
        var indices = new ReadOnlySpan<ushort>(chunk.Indices, chunk.TriangleCount * 3);
        double area = 0;
        int kept = 0, culled = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (Window(positions[indices[i]], item.mvp, width, height) is not { } a
                || Window(positions[indices[i + 1]], item.mvp, width, height) is not { } b
                || Window(positions[indices[i + 2]], item.mvp, width, height) is not { } c) continue;
            if (Cross(a, b, c) >= 0f) { culled++; continue; }
            double inside = ClippedArea(a, b, c, width, height);
            if (inside <= 0) continue;
            area += inside;
            kept++;
        }
        return new ScreenCoverage(area, kept, culled, 0);
    }

    /// <summary>The point in window pixels (y up); null behind the eye.</summary>
    static Vec2? Window(Vec3 p, in Matrix4x4 mvp, int width, int height)
    {
        var clip = Vector4.Transform(new Vec4(p, 1f), mvp);
        if (clip.W <= 1e-4f) return null;
        return new Vec2((clip.X / clip.W + 1f) * width / 2f, (clip.Y / clip.W + 1f) * height / 2f);
    }

    static float Cross(Vec2 a, Vec2 b, Vec2 c) => (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);

    /// <summary>The area of the triangle inside the window, clipped edge by edge.</summary>
    static double ClippedArea(Vec2 a, Vec2 b, Vec2 c, int width, int height)
    {
        Span<Vec2> corners = stackalloc Vec2[MaxCorners], clipped = stackalloc Vec2[MaxCorners];
        corners[0] = a; corners[1] = b; corners[2] = c;
        int n = 3;
        n = Clip(corners[..n], clipped, p => p.X, 0f, keepAbove: true);
        n = Clip(clipped[..n], corners, p => p.X, width, keepAbove: false);
        n = Clip(corners[..n], clipped, p => p.Y, 0f, keepAbove: true);
        n = Clip(clipped[..n], corners, p => p.Y, height, keepAbove: false);
        double twice = 0;
        for (int i = 0; i < n; i++) twice += corners[i].X * corners[(i + 1) % n].Y - corners[(i + 1) % n].X * corners[i].Y;
        return Math.Abs(twice) / 2;
    }

    /// <summary>The polygon's part on one side of the line where <paramref name="axis"/> equals <paramref name="limit"/>.</summary>
    static int Clip(ReadOnlySpan<Vec2> polygon, Span<Vec2> into, Func<Vec2, float> axis, float limit, bool keepAbove)
    {
        int n = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vec2 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float f = axis(from) - limit, t = axis(to) - limit;
            bool fromIn = keepAbove ? f >= 0 : f <= 0, toIn = keepAbove ? t >= 0 : t <= 0;
            if (fromIn) into[n++] = from;
            if (fromIn != toIn) into[n++] = Vec2.Lerp(from, to, f / (f - t));
        }
        return n;
    }
}
