namespace Engine;

/// <summary>
/// The one Euler convention of the engine: angles in degrees, applied about z first, then x, then y
/// (q = qy · qx · qz). Angles read back lie in [0, 360).
/// </summary>
public static class Euler
{
    const float Deg2Rad = MathF.PI / 180f;
    const float Rad2Deg = 180f / MathF.PI;

    public static Quat ToRotation(Vec3 degrees)
    {
        var qx = Quat.CreateFromAxisAngle(Vec3.UnitX, degrees.X * Deg2Rad);
        var qy = Quat.CreateFromAxisAngle(Vec3.UnitY, degrees.Y * Deg2Rad);
        var qz = Quat.CreateFromAxisAngle(Vec3.UnitZ, degrees.Z * Deg2Rad);
        // System.Numerics composes a * b as "b, then a"; Concatenate(a, b) means "a, then b".
        return Quat.Normalize(Quat.Concatenate(Quat.Concatenate(qz, qx), qy));
    }

    public static Quat ToRotation(float x, float y, float z) => ToRotation(new Vec3(x, y, z));

    public static Vec3 FromRotation(Quat q)
    {
        q = Quat.Normalize(q);
        // Rotation matrix entries of R = Ry · Rx · Rz (column vectors).
        float m12 = 2f * (q.Y * q.Z - q.W * q.X);     // row 1, column 2 = -sin(x)
        float sinX = System.Math.Clamp(-m12, -1f, 1f);
        float x, y, z;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            x = MathF.Asin(sinX);
            float m02 = 2f * (q.X * q.Z + q.W * q.Y);
            float m22 = 1f - 2f * (q.X * q.X + q.Y * q.Y);
            float m10 = 2f * (q.X * q.Y + q.W * q.Z);
            float m11 = 1f - 2f * (q.X * q.X + q.Z * q.Z);
            y = MathF.Atan2(m02, m22);
            z = MathF.Atan2(m10, m11);
        }
        else
        {
            // Gimbal lock (x = ±90°): z is folded into y, read from R = Ry · Rx.
            x = sinX > 0 ? MathF.PI / 2 : -MathF.PI / 2;
            float m00 = 1f - 2f * (q.Y * q.Y + q.Z * q.Z);
            float m20 = 2f * (q.X * q.Z - q.W * q.Y);
            y = MathF.Atan2(-m20, m00);
            z = 0f;
        }
        return new Vec3(Wrap(x * Rad2Deg), Wrap(y * Rad2Deg), Wrap(z * Rad2Deg));
    }

    /// <summary>Wraps degrees into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float w = degrees % 360f;
        if (w < 0f) w += 360f;
        return w >= 360f ? 0f : w + 0f;   // + 0 turns -0 into 0
    }
}
