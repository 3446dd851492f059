using System.Numerics;

namespace Furnish.Benchmarks;

/// <summary>
/// How big the drawn triangles are on screen: of the triangles wholly in front of the camera, those that survive
/// face culling (their mean area in pixels) and those culled. The game's view mirrors z, so the faces it keeps wind
/// clockwise in GL's window space.
/// </summary>
public readonly record struct ScreenCoverage(double keptArea, int kept, int culled)
{
    public double meanArea => kept == 0 ? 0 : keptArea / kept;

    public static ScreenCoverage operator +(ScreenCoverage a, ScreenCoverage b) => new(a.keptArea + b.keptArea, a.kept + b.kept, a.culled + b.culled);

    public static ScreenCoverage Of(DrawnFrame frame, int width, int height)
    {
        var total = new ScreenCoverage();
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
            float signed = ((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
            if (signed < 0f) { area += -signed; kept++; }
            else culled++;
        }
        return new ScreenCoverage(area, kept, culled);
    }

    /// <summary>The point in window pixels (y up); null behind the eye.</summary>
    static Vec2? Window(Vec3 p, in Matrix4x4 mvp, int width, int height)
    {
        var clip = Vector4.Transform(new Vec4(p, 1f), mvp);
        if (clip.W <= 1e-4f) return null;
        return new Vec2((clip.X / clip.W + 1f) * width / 2f, (clip.Y / clip.W + 1f) * height / 2f);
    }
}
