using Engine;

namespace Game;

/// <summary>
/// The platform's random draws over the one generator the whole process shares (<see cref="SharedRandom"/>), so a
/// seed given at start-up fixes every sequence. Draws are locked: tests and tools may call in from several threads.
/// </summary>
static class RandomSource
{
    static readonly object gate = new();

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public static float Value
    {
        get
        {
            lock (gate) return SharedRandom.source.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        }
    }

    /// <summary>An int from a toward b with b excluded (either order); a when a = b.</summary>
    public static int Range(int a, int b)
    {
        if (a == b) return a;
        lock (gate)
            return a < b ? (int)(a + SharedRandom.source.NextInt64((long)b - a)) : (int)(a - SharedRandom.source.NextInt64((long)a - b));
    }

    /// <summary>A float in [a, b], both ends included.</summary>
    public static float Range(float a, float b) => a + (b - a) * Value;

    public static Vec3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vec3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1) return p;
            }
        }
    }

    public static Vec3 OnUnitSphere
    {
        get
        {
            while (true)
            {
                var p = InsideUnitSphere;
                float sqrMag = p.LengthSquared();
                if (sqrMag > 1e-6f) return p / MathF.Sqrt(sqrMag);
            }
        }
    }

    public static Vec2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vec2(Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1) return p;
            }
        }
    }

    /// <summary>Three random Euler angles: quick, though not evenly spread over all orientations.</summary>
    public static Quat Rotation => Euler.ToRotation(Value * 360, Value * 360, Value * 360);

    /// <summary>Evenly spread over all orientations (Shoemake's subgroup method).</summary>
    public static Quat RotationUniform
    {
        get
        {
            float u1 = Value, u2 = Value * 2 * MathF.PI, u3 = Value * 2 * MathF.PI;
            float a = MathF.Sqrt(1 - u1), b = MathF.Sqrt(u1);
            return Quat.Normalize(new Quat(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
        }
    }

    /// <summary>Hue, saturation, value and alpha each uniform in its own range, in that order of draws.</summary>
    public static Rgba ColorHSV(float hMin, float hMax, float sMin, float sMax, float vMin, float vMax, float aMin, float aMax)
    {
        float h = M.UncLerp(hMin, hMax, Value), s = M.UncLerp(sMin, sMax, Value);
        float v = M.UncLerp(vMin, vMax, Value), a = M.UncLerp(aMin, aMax, Value);
        var c = HsvToRgb(h, s, v);
        c.a = a;
        return c;
    }

    /// <summary>Hue in turns (wrapped), saturation and value in 0..1.</summary>
    static Rgba HsvToRgb(float h, float s, float v)
    {
        float sector = M.Rep(h, 1) * 6;
        int i = (int)MathF.Floor(sector) % 6;
        float f = sector - MathF.Floor(sector);
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new Rgba(v, t, p),
            1 => new Rgba(q, v, p),
            2 => new Rgba(p, v, t),
            3 => new Rgba(p, q, v),
            4 => new Rgba(t, p, v),
            _ => new Rgba(v, p, q),
        };
    }
}
