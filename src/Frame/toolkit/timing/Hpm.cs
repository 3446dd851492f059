using Engine;

namespace Game;

/// <summary>
/// Ballistic helpers under the physics gravity (only its vertical component g is used). Unreachable targets
/// give NaN components rather than an error.
/// </summary>
public static class Hpm
{
    static float g => Physics.gravity.Y;

    /// <summary>The position <paramref name="time"/> seconds after leaving <paramref name="a"/> at <paramref name="v0"/>.</summary>
    public static Vec3 Pnt(Vec3 a, Vec3 v0, float time) => a + v0 * time + new Vec3(0, g * time * time / 2, 0);

    /// <summary><paramref name="n"/> + 1 points of the path: a, then equal steps up to <paramref name="time"/>.</summary>
    public static List<Vec3> Pnts(Vec3 a, Vec3 v0, float time, int n)
    {
        var pnts = new List<Vec3> { a };
        for (int i = 1; i <= n; i++) pnts.Add(Pnt(a, v0, i * time / n));
        return pnts;
    }

    /// <summary>The launch velocity whose path rises <paramref name="h"/> above a and comes down through b.</summary>
    public static Vec3 H(Vec3 a, Vec3 b, float h) => H(a, b, h, out _, out _);

    public static Vec3 H(Vec3 a, Vec3 b, float h, out float time, out float ang)
    {
        time = FlightTime(a, b, h);
        float s = g > 0 ? -1f : 1f;
        var v0 = Reachable(time, new Vec3((b.X - a.X) / time, s * MathF.Sqrt(-2 * g * h), (b.Z - a.Z) / time));
        ang = Elevation(v0);
        return v0;
    }

    /// <summary>The launch velocity that leaves a at elevation <paramref name="ang"/> degrees and passes through b.</summary>
    public static Vec3 Ang(Vec3 a, Vec3 b, float ang) => Ang(a, b, ang, out _, out _);

    public static Vec3 Ang(Vec3 a, Vec3 b, float ang, out float time, out float h)
    {
        float d = V3.Dis(V3.Y(a, 0), V3.Y(b, 0));
        float k = M.Tan(ang);
        float c = MathF.Sqrt(g * d * d / (2 * ((b.Y - a.Y) - d * k)));
        var v0 = Vec3.Transform(new Vec3(0, k * c, c), Q.LookRot(V3.Y(b - a, 0)));
        h = V0H(v0);
        // The horizontal speed is constant, so it times the flight exactly, whether the path meets b before its apex,
        // after it, or on a downward launch that has none. Without horizontal motion it is a plain drop (h = 0).
        time = c > 0 ? d / c : FlightTime(a, b, h);
        return Reachable(time, v0);
    }

    /// <summary>The apex height above the launch point.</summary>
    public static float V0H(Vec3 v0) => v0.Y * v0.Y / (-2 * g);

    /// <summary>The elevation of <paramref name="v0"/> in degrees, negative when it points down.</summary>
    public static float V0Ang(Vec3 v0)
    {
        float ang = Elevation(v0);
        return v0.Y < 0 ? -ang : ang;
    }

    /// <summary>
    /// The unsigned angle between v and its horizontal part; a vertical v has no horizontal part to measure
    /// against, yet its elevation is 90 degrees.
    /// </summary>
    static float Elevation(Vec3 v) => M.Atan2(MathF.Abs(v.Y), V3.Mag(V3.Y(v, 0)));

    /// <summary>Rise to the apex h above a, then fall from it down to b.y.</summary>
    static float FlightTime(Vec3 a, Vec3 b, float h) => MathF.Sqrt(-2 * h / g) + MathF.Sqrt(2 * (b.Y - a.Y - h) / g);

    /// <summary>
    /// No real flight time means the target is out of reach: every component is NaN then, so no caller mistakes a
    /// partly finite velocity (or the zero velocity the formulas give straight above a) for a throw.
    /// </summary>
    static Vec3 Reachable(float time, Vec3 v0) => float.IsNaN(time) ? new Vec3(float.NaN) : v0;
}
