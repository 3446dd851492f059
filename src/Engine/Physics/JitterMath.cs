using System.Numerics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Conversions between the engine's System.Numerics values and Jitter2's (which use column vectors).</summary>
internal static class JitterMath
{
    internal static JVector ToJ(this Vec3 v) => new(v.X, v.Y, v.Z);
    internal static Vec3 ToV(this JVector v) => new(v.X, v.Y, v.Z);
    internal static JQuaternion ToJ(this Quat q) => new(q.X, q.Y, q.Z, q.W);
    internal static Quat ToQ(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>The linear (3×3) part of a row-vector matrix as Jitter's column-vector matrix.</summary>
    internal static JMatrix LinearToJ(in Matrix4x4 m) =>
        new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33);

    /// <summary>Jitter's column-vector matrix as the linear part of a row-vector matrix (the inverse of <see cref="LinearToJ"/>).</summary>
    internal static Matrix4x4 LinearFromJ(in JMatrix m) =>
        new(m.M11, m.M21, m.M31, 0f, m.M12, m.M22, m.M32, 0f, m.M13, m.M23, m.M33, 0f, 0f, 0f, 0f, 1f);

    /// <summary>Rotation then translation, without scale: the frame a Jitter body sits in.</summary>
    internal static Matrix4x4 Pose(Vec3 position, Quat rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    internal static bool IsIdentity(in Matrix4x4 m, float eps = 1e-6f) => NearlyEqual(m, Matrix4x4.Identity, eps);

    internal static bool NearlyEqual(in Matrix4x4 a, in Matrix4x4 b, float eps = 1e-5f)
    {
        var d = a - b;
        return MathF.Abs(d.M11) < eps && MathF.Abs(d.M12) < eps && MathF.Abs(d.M13) < eps &&
               MathF.Abs(d.M21) < eps && MathF.Abs(d.M22) < eps && MathF.Abs(d.M23) < eps &&
               MathF.Abs(d.M31) < eps && MathF.Abs(d.M32) < eps && MathF.Abs(d.M33) < eps &&
               MathF.Abs(d.M41) < eps && MathF.Abs(d.M42) < eps && MathF.Abs(d.M43) < eps;
    }

    /// <summary>Determinant of the linear part: negative when the matrix mirrors (and so flips triangle winding).</summary>
    internal static float LinearDeterminant(in Matrix4x4 m) =>
        m.M11 * (m.M22 * m.M33 - m.M23 * m.M32) - m.M12 * (m.M21 * m.M33 - m.M23 * m.M31) + m.M13 * (m.M21 * m.M32 - m.M22 * m.M31);
}
