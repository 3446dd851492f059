namespace Game;

/// <summary>
/// Bézier points of degree two and three, uniform Catmull-Rom splines (open or closed) and resampling of a
/// polyline at equal spacing. Every list returned is new and belongs to the caller.
/// </summary>
public static class Crv
{
    /// <summary>The quadratic Bézier point at <paramref name="t"/>, clamped to 0..1.</summary>
    public static Vec3 QuadraticCurve(Vec3 a, Vec3 b, Vec3 c, float t) =>
        V3.Lerp(V3.Lerp(a, b, t), V3.Lerp(b, c, t), t);

    /// <summary>The cubic Bézier point at <paramref name="t"/>, clamped to 0..1.</summary>
    public static Vec3 CubicCurve(Vec3 a, Vec3 b, Vec3 c, Vec3 d, float t) =>
        V3.Lerp(QuadraticCurve(a, b, c, t), QuadraticCurve(b, c, d, t), t);

    /// <summary>The point of the segment from p1 (t = 0) to p2 (t = 1); t is not clamped.</summary>
    public static Vec3 GetCatmullRomPosition(Vec3 p0, Vec3 p1, Vec3 p2, Vec3 p3, float t) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t)
                + (-p0 + 3 * p1 - 3 * p2 + p3) * (t * t * t));

    /// <summary>One segment: p1 if <paramref name="isStaIn"/>, the smt − 1 inner points, p2 if <paramref name="isEndIn"/>.</summary>
    public static List<Vec3> CatmullRomSpline(Vec3 p0, Vec3 p1, Vec3 p2, Vec3 p3, int smt,
        bool isStaIn = true, bool isEndIn = true)
    {
        var points = new List<Vec3>();
        if (isStaIn) points.Add(p1);
        for (int i = 1; i < smt; i++) points.Add(GetCatmullRomPosition(p0, p1, p2, p3, i / (float)smt));
        if (isEndIn) points.Add(p2);
        return points;
    }

    /// <summary>
    /// The spline through <paramref name="pnts"/>. Closed: n × smt points ending on the first point. Open: from
    /// point 1 to point n − 2 (the end points only shape the ends), 1 + (n − 3) × smt points, empty below 4 points.
    /// Resampled at <paramref name="spc"/> when it is above 0.01.
    /// </summary>
    public static List<Vec3> CatmullRomSpline(List<Vec3> pnts, int smt = 5, float spc = -1, bool isLoop = true)
    {
        var result = isLoop ? ClosedSpline(pnts, smt) : OpenSpline(pnts, smt);
        return spc > 0.01f ? PntsSameDisBetPnts(result, spc) : result;
    }

    static List<Vec3> ClosedSpline(List<Vec3> pnts, int smt)
    {
        var result = new List<Vec3>();
        int n = pnts.Count;
        for (int j = -1; j <= n - 2; j++)
        {
            Vec3 At(int k) => pnts[M.RepIdx(j + k, n)];
            result.AddRange(CatmullRomSpline(At(0), At(1), At(2), At(3), smt, false, true));
        }
        return result;
    }

    static List<Vec3> OpenSpline(List<Vec3> pnts, int smt)
    {
        var result = new List<Vec3>();
        for (int i = 3; i < pnts.Count; i++)
            result.AddRange(CatmullRomSpline(pnts[i - 3], pnts[i - 2], pnts[i - 1], pnts[i], smt, i == 3, true));
        return result;
    }

    /// <summary>
    /// The polyline stepped along in chords of exactly <paramref name="dis"/>, then its last point. A point of the
    /// input closer than <paramref name="dis"/> to the current one is passed over without carrying the remainder.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="dis"/> is not above 0: stepping would never end.</exception>
    public static List<Vec3> PntsSameDisBetPnts(List<Vec3> pnts, float dis)
    {
        if (!(dis > 0)) throw new ArgumentOutOfRangeException(nameof(dis), dis, "spacing must be above 0");
        var result = new List<Vec3>();
        if (pnts.Count == 0) return result;
        Vec3 cur = pnts[0];
        result.Add(cur);
        for (int i = 1; i < pnts.Count; i++)
        {
            while (V3.Dis(cur, pnts[i]) > dis)
            {
                Vec3 next = V3.Move(cur, pnts[i], dis);
                if (next == cur) break; // a spacing below the float step at cur would never get closer
                result.Add(cur = next);
            }
        }
        result.Add(pnts[^1]);
        return result;
    }

    /// <summary>The polyline's length; 0 for fewer than two points.</summary>
    public static float PntsDis(List<Vec3> pnts)
    {
        float sum = 0;
        for (int i = 1; i < pnts.Count; i++) sum += V3.Dis(pnts[i - 1], pnts[i]);
        return sum;
    }
}
