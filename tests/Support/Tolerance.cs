namespace Furnish.Tests.Support;

/// <summary>
/// Equality within a tolerance, with a message that shows both values. Vectors compare by the distance between
/// them, rotations by the angle between them, colours channel by channel.
/// </summary>
public static class Tolerance
{
    public static void Near(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(Vec2 expected, Vec2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vec2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(Vec3 expected, Vec3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vec3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(IReadOnlyList<Vec3> expected, IReadOnlyList<Vec3> actual, float tolerance = 1e-4f)
    {
        Assert.Equal(expected.Count, actual.Count);
        for (int i = 0; i < expected.Count; i++) Near(expected[i], actual[i], tolerance);
    }

    /// <summary>The two rotations are at most <paramref name="degrees"/> apart (q and -q are the same rotation).</summary>
    public static void Near(Quat expected, Quat actual, float degrees = 1e-2f)
    {
        float angle = DegreesBetween(expected, actual);
        Assert.True(angle <= degrees, $"expected {expected}, got {actual}: {angle}° apart");
    }

    /// <summary>The angle of the turn from one rotation to the other, accurate for small angles too.</summary>
    static float DegreesBetween(Quat a, Quat b)
    {
        var turn = Quat.Conjugate(Quat.Normalize(a)) * Quat.Normalize(b);
        float sine = new Vec3(turn.X, turn.Y, turn.Z).Length();
        return 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * 180f / MathF.PI;
    }

    public static void Near(Rgba expected, Rgba actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected.r - actual.r) <= tolerance && MathF.Abs(expected.g - actual.g) <= tolerance
            && MathF.Abs(expected.b - actual.b) <= tolerance && MathF.Abs(expected.a - actual.a) <= tolerance,
            $"expected {expected}, got {actual}");

    /// <summary>A pixel's colour, alpha aside: every channel within <paramref name="tolerance"/> steps.</summary>
    public static void Near(Rgba32 expected, Rgba32 actual, int tolerance = 3) =>
        Assert.True(Close(expected, actual, tolerance), $"expected about {expected}, got {actual}");

    /// <summary>Whether two pixels' colours, alpha aside, are within <paramref name="tolerance"/> steps in every channel.</summary>
    public static bool Close(Rgba32 a, Rgba32 b, int tolerance) =>
        Math.Abs(a.r - b.r) <= tolerance && Math.Abs(a.g - b.g) <= tolerance && Math.Abs(a.b - b.b) <= tolerance;
}
