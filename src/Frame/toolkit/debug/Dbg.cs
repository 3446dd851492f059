using Engine;

namespace Game;

/// <summary>
/// Wire shapes in the engine's debug-line overlay, which shows only while debug drawing is on. The default colour
/// (all channels 0) draws black; a duration of 0 draws for this frame only, otherwise for that many seconds.
/// Every shape is made of <see cref="Line"/> segments.
/// </summary>
public static class Dbg
{
    /// <summary>The wire circles of spheres and cylinders are drawn in this many steps of 36°.</summary>
    const int CircleSteps = 10;
    const float StepAngle = 360f / CircleSteps;

    public static void Line(Vec3 a, Vec3 b, Rgba col = default, float dur = 0)
    {
        Col.DefBlack(ref col);
        DebugLines.DrawLine(a, b, col, dur);
    }

    /// <summary>A ray from <paramref name="a"/> along <paramref name="dir"/>, as long as <paramref name="dir"/>.</summary>
    public static void Ray(Vec3 a, Vec3 dir, Rgba col = default, float dur = 0)
    {
        Col.DefBlack(ref col);
        DebugLines.DrawRay(a, dir, col, dur);
    }

    /// <summary>A polyline through <paramref name="pnts"/>; with <paramref name="isShowPnt"/> a small sphere in <paramref name="col2"/> on every point.</summary>
    public static void Curve(IReadOnlyList<Vec3> pnts, Rgba col = default, float dur = 0, bool isShowPnt = false, float r = 0.1f,
        Rgba col2 = default)
    {
        if (isShowPnt && pnts.Count > 0) Sphere(pnts[0], r, col2, dur);
        for (int i = 1; i < pnts.Count; i++)
        {
            Line(pnts[i - 1], pnts[i], col, dur);
            if (isShowPnt) Sphere(pnts[i], r, col2, dur);
        }
    }

    /// <summary>Three circles of radius <paramref name="r"/> round <paramref name="pos"/>, in the y-z, x-y and x-z planes.</summary>
    public static void Sphere(Vec3 pos, float r, Rgba col = default, float dur = 0)
    {
        for (int i = 0; i < CircleSteps; i++)
        {
            float a = i * StepAngle, b = a + StepAngle;
            Line(pos + new Vec3(0, r * M.Sin(a), r * M.Cos(a)), pos + new Vec3(0, r * M.Sin(b), r * M.Cos(b)), col, dur);
            Line(pos + new Vec3(r * M.Cos(a), r * M.Sin(a), 0), pos + new Vec3(r * M.Cos(b), r * M.Sin(b), 0), col, dur);
            Line(pos + new Vec3(r * M.Sin(a), 0, r * M.Cos(a)), pos + new Vec3(r * M.Sin(b), 0, r * M.Cos(b)), col, dur);
        }
    }

    /// <summary>A wire cylinder of radius <paramref name="r"/> and height <paramref name="h"/> centred on <paramref name="pos"/>, upright.</summary>
    public static void Cylinder(Vec3 pos, float r, float h, Rgba col = default, float dur = 0)
    {
        var u = V3.u * h / 2;
        Vec3 Ring(float angle) => pos + new Vec3(r * M.Sin(angle), 0, r * M.Cos(angle));
        for (int i = 0; i < CircleSteps; i++)
        {
            Vec3 a = Ring(i * StepAngle), b = Ring((i + 1) * StepAngle);
            Line(a + u, b + u, col, dur);
            Line(a - u, b - u, col, dur);
            Line(a + u, a - u, col, dur);
        }
    }

    /// <summary>The twelve edges of the axis-aligned box of edge lengths <paramref name="size"/> centred on <paramref name="pos"/>.</summary>
    public static void Cube(Vec3 pos, Vec3 size, Rgba col = default, float dur = 0)
    {
        var e = size / 2;
        (float x, float z)[] ring = { (-1, -1), (1, -1), (1, 1), (-1, 1) };
        Vec3 Corner(int i, float y) => pos + new Vec3(ring[i].x * e.X, y * e.Y, ring[i].z * e.Z);
        void Face(float y)
        {
            for (int i = 0; i < 4; i++) Line(Corner(i, y), Corner((i + 1) % 4, y), col, dur);
        }
        Face(1);
        for (int i = 0; i < 4; i++) Line(Corner(i, 1), Corner(i, -1), col, dur);
        Face(-1);
    }
}
