using Engine;

namespace Game;

/// <summary>Named forms of the rotation operations; angles in degrees.</summary>
public static class Q
{
    public static readonly Quat O = Quat.Identity;

    /// <summary>The angle between two rotations; exactly 0 for (nearly) the same rotation.</summary>
    public static float Ang(Quat a, Quat b)
    {
        float d = Dot(a, b);
        return d > 0.999999f ? 0 : 2 * MathF.Acos(MathF.Min(MathF.Abs(d), 1)) * 57.29578f;
    }

    /// <summary>Rotation by angle about axis; the identity when the axis has no direction.</summary>
    public static Quat AngAxis(float angle, Vec3 axis)
    {
        var dir = V3.Nor(axis);
        return dir == V3.O ? O : Quat.CreateFromAxisAngle(dir, angle * M.DegRad);
    }
    public static float Dot(Quat a, Quat b) => Quat.Dot(a, b);
    public static Quat Euler(Vec3 euler) => Engine.Euler.ToRotation(euler);
    public static Quat Euler(float x, float y, float z) => Engine.Euler.ToRotation(x, y, z);
    public static Quat FromToRot(Vec3 fromDir, Vec3 toDir) => Transform.FromToRotation(fromDir, toDir);
    public static Quat Inv(Quat rot) => Quat.Inverse(rot);

    public static Quat Lerp(Quat a, Quat b, float t) => UnLerp(a, b, M.Clamp01(t));

    /// <summary>Component-wise interpolation, normalised; b's sign is matched to a's so it takes the short way.</summary>
    public static Quat UnLerp(Quat a, Quat b, float t)
    {
        if (Dot(a, b) < 0) b = -b;
        return Nor(a + (b - a) * t);
    }

    public static Quat Slerp(Quat a, Quat b, float t) => UnSlerp(a, b, M.Clamp01(t));
    public static Quat UnSlerp(Quat a, Quat b, float t) => Quat.Slerp(a, b, t);

    public static Quat LookRot(Vec3 fwd) => LookRot(fwd, V3.u);
    public static Quat LookRot(Vec3 fwd, Vec3 up) => Transform.LookRotation(fwd, up);
    public static Quat Nor(Quat q) => Quat.Normalize(q);

    /// <summary>a turned toward b by at most d degrees.</summary>
    public static Quat Rot(Quat a, Quat b, float d)
    {
        float angle = Ang(a, b);
        return angle <= d ? b : UnSlerp(a, b, d / angle);
    }
}
