using Engine;

namespace Game.Tests.Fixtures;

/// <summary>Equality within a tolerance for colours and vectors, with a message that shows both values.</summary>
public static class Tolerance
{
    public static void Near(Rgba expected, Rgba actual, float tol = 1e-4f) =>
        Assert.True(MathF.Abs(expected.r - actual.r) <= tol
            && MathF.Abs(expected.g - actual.g) <= tol && MathF.Abs(expected.b - actual.b) <= tol
            && MathF.Abs(expected.a - actual.a) <= tol, $"expected {expected}, got {actual}");

    public static void Near(Vec3 expected, Vec3 actual, float tol = 1e-4f) =>
        Assert.True(MathF.Abs(expected.X - actual.X) <= tol && MathF.Abs(expected.Y - actual.Y) <= tol
            && MathF.Abs(expected.Z - actual.Z) <= tol, $"expected {expected}, got {actual}");
}
