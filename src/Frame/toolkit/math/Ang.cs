namespace Game;

/// <summary>
/// Angles in degrees. <c>cw</c> picks the direction of a window or a path: true runs toward larger angles,
/// false toward smaller ones.
/// </summary>
public static class Ang
{
    /// <summary>f wrapped into the full turn that starts at a and runs in the direction of cw.</summary>
    public static float Rep(float f, float a = 0, bool cw = true) => M.Rep(f, a, a + 360 * Dir(cw));

    /// <summary>The shortest signed difference from a to b, in (-180, 180].</summary>
    public static float Dis(float a, float b)
    {
        float d = M.Rep(b - a, 360);
        return d > 180 ? d - 360 : d;
    }

    /// <summary>Whether b is reached from a in the direction of cw in less than half a turn.</summary>
    public static bool IsNear(float a, float b, bool cw = true) => M.Dis(a, Rep(b, a, cw)) < 180;

    /// <summary>Whether f lies on the arc that runs from a toward larger angles up to b, ends included.</summary>
    public static bool IsBet(float f, float a, float b) => M.IsBet(Rep(f, a), a, Rep(b, a));

    /// <summary>Whether f lies on the shorter arc between a and b, measured in the direction <paramref name="cw"/>.</summary>
    public static bool IsBet(float f, float a, float b, bool cw) =>
        M.IsBet(Rep(f, a, cw), a, Rep(b, a, cw)) == IsNear(a, b, cw);

    /// <summary>
    /// f clamped to the shorter arc between a and b, every window taken in the positive direction: f is wrapped
    /// into the turn that starts at the arc's lower end first, so a value just below it lands on the upper end.
    /// </summary>
    public static float Clamp(float f, float a, float b)
    {
        bool near = IsNear(a, b, true);
        float lo = near ? a : b, hi = Rep(near ? b : a, lo);
        return M.Clamp(Rep(f, lo), lo, hi);
    }

    /// <summary>Interpolation along the shortest way from a toward b, t clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + Dis(a, b) * M.Clamp01(t);

    public static float Lerp(float a, float b, float t, bool cw) => M.Lerp(a, Rep(b, a, cw), t);

    /// <summary>a moved toward b along the shortest way by at most d degrees.</summary>
    public static float Move(float a, float b, float d) => M.Move(a, a + Dis(a, b), d);

    public static float Move(float a, float b, float d, bool cw) => M.Move(a, Rep(b, a, cw), d);

    /// <summary>
    /// With isVexal, turns a counter-clockwise angle from the +x axis into a clockwise heading from the forward
    /// axis; either way the result lies in [0, 360).
    /// </summary>
    public static float VexalOrReal(float ang, bool isVexal)
    {
        if (isVexal) ang = 540 - Rep(ang + 90, 0);
        float r = Rep(ang, 0);
        return r >= 360 ? 0 : r;
    }

    /// <summary>The heading from a to b seen from above.</summary>
    public static float LookDown(Vec3 a, Vec3 b, bool isVexal = true) => VexalOrReal(M.Atan2(b.Z - a.Z, b.X - a.X), isVexal);

    /// <summary>The heading from a to b in the x-y plane.</summary>
    public static float LookForward(Vec3 a, Vec3 b, bool isVexal = true) => VexalOrReal(M.Atan2(b.Y - a.Y, b.X - a.X), isVexal);

    /// <summary>The point at angle ang on a horizontal circle of radius r.</summary>
    public static Vec3 V3(float r, float ang) => new(M.Cos(ang) * r, 0, M.Sin(ang) * r);

    static int Dir(bool cw) => cw ? 1 : -1;
}
