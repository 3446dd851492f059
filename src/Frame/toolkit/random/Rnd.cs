using Engine;

namespace Game;

/// <summary>Short random draws; every draw takes the next value of the process's one shared random source.</summary>
public static class Rnd
{
    /// <summary>Float in [0, 1].</summary>
    public static float Val => RandomSource.Value;
    /// <summary>0 or 1.</summary>
    public static int ValI => RandomSource.Range(0, 2);
    /// <summary>Float in [-1, 1].</summary>
    public static float Val1 => RandomSource.Range(-1f, 1f);
    /// <summary>-1, 0 or 1.</summary>
    public static int Val1I => RandomSource.Range(-1, 2);
    public static int Sign => Val < 0.5f ? -1 : 1;
    public static bool Bool => Val < 0.5f;
    /// <summary>An angle in degrees, [0, 360].</summary>
    public static float Ang => Val * 360;
    public static Quat Rot => RandomSource.Rotation;
    public static Quat RotUniform => RandomSource.RotationUniform;
    public static Vec3 OnUnitSphere => RandomSource.OnUnitSphere;
    public static Vec3 InUnitSphere => RandomSource.InsideUnitSphere;
    public static Vec2 InUnitCircle => RandomSource.InsideUnitCircle;

    /// <summary>A direction on the unit circle; the zero vector if the draw hits the centre.</summary>
    public static Vec2 OnUnitCircle
    {
        get
        {
            var p = InUnitCircle;
            return p == Vec2.Zero ? p : Vec2.Normalize(p);
        }
    }

    /// <summary>An opaque colour with r, g, b drawn in that order.</summary>
    public static Rgba Col
    {
        get
        {
            float r = Val, g = Val, b = Val;
            return new Rgba(r, g, b, 1);
        }
    }

    /// <summary>An opaque colour of any hue, saturation and value.</summary>
    public static Rgba ColA => ColHSV(0, 1, 0, 1, 0, 1, 1, 1);

    public static float N(float n) => Val * n;
    public static bool P(float p) => Val < p;
    /// <summary>Float in [a, b].</summary>
    public static float Rng(float a, float b) => RandomSource.Range(a, b);
    /// <summary>Int in [a, b).</summary>
    public static int Rng(int a, int b) => RandomSource.Range(a, b);
    /// <summary>Int in [a, b].</summary>
    public static int RngIn(int a, int b) => RandomSource.Range(a, b + 1);
    /// <summary>Int in [0, n).</summary>
    public static int Idx(int n) => RandomSource.Range(0, n);

    /// <summary>An int in [0, n) other than i (other than n - 1 for negative i); 0 without a draw when n &lt; 2.</summary>
    public static int Idx(int n, int i)
    {
        if (n < 2) return 0;
        int excluded = i < 0 ? n - 1 : i;
        int idx;
        do idx = Idx(n);
        while (idx == excluded);
        return idx;
    }

    public static T Select<T>(T a, T b) => Val < 0.5f ? a : b;
    public static T Select<T>(float p, T a, T b) => Val < p ? a : b;

    /// <summary>A point in the box spanned by a and b (either corner order), drawn x, then y, then z.</summary>
    public static Vec3 Pos(Vec3 a, Vec3 b)
    {
        Vec3 lo = V3.Min(a, b), hi = V3.Max(a, b);
        float x = Rng(lo.X, hi.X), y = Rng(lo.Y, hi.Y), z = Rng(lo.Z, hi.Z);
        return new Vec3(x, y, z);
    }

    public static T Enum<T>() where T : struct, System.Enum
    {
        var values = System.Enum.GetValues<T>();
        return values[Idx(values.Length)];
    }

    public static T List<T>(IReadOnlyList<T> lis) => lis[Idx(lis.Count)];

    /// <summary>
    /// n picks: distinct values in the order first drawn when n ≤ count, with repeats when n exceeds count,
    /// none when n ≤ 0. A list with fewer distinct values than asked for yields each of them once.
    /// </summary>
    public static List<T> List<T>(IReadOnlyList<T> lis, int n)
    {
        var picks = new List<T>();
        if (n <= 0) return picks;
        if (lis.Count < n)
        {
            for (int k = 0; k < n; k++) picks.Add(List(lis));
            return picks;
        }
        int target = Math.Min(n, lis.Distinct().Count());
        while (picks.Count < target)
        {
            var pick = List(lis);
            if (!picks.Contains(pick)) picks.Add(pick);
        }
        return picks;
    }

    public static Rgba ColHSV(float hMin, float hMax, float sMin, float sMax, float vMin, float vMax, float aMin, float aMax) =>
        RandomSource.ColorHSV(hMin, hMax, sMin, sMax, vMin, vMax, aMin, aMax);

    public static Rgba ColHSV(float hMin, float hMax, float sMin, float sMax, float vMin, float vMax) =>
        ColHSV(hMin, hMax, sMin, sMax, vMin, vMax, 1, 1);

    public static Rgba ColHSV(float hMin, float hMax, float sMin, float sMax) => ColHSV(hMin, hMax, sMin, sMax, 0, 1, 1, 1);

    public static Rgba ColHSV(float hMin, float hMax) => ColHSV(hMin, hMax, 0, 1, 0, 1, 1, 1);
}
