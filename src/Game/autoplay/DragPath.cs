namespace Game;

/// <summary>
/// The pointer's way from one screen point to another the way a finger moves: it speeds up and slows down, and
/// bows a little to one side instead of running straight.
/// </summary>
public readonly struct DragPath(Vec2 from, Vec2 to, float bend)
{
    public Vec2 from { get; } = from;
    public Vec2 to { get; } = to;
    /// <summary>The widest sideways bow as a fraction of the path's length; the sign picks the side.</summary>
    public float bend { get; } = bend;

    public float length => Vec2.Distance(from, to);

    /// <summary>The point at <paramref name="t"/> (0 start, 1 end, clamped).</summary>
    public Vec2 At(float t)
    {
        float s = Math.Clamp(t, 0f, 1f);
        float eased = s * s * (3f - 2f * s);
        var along = to - from;
        var side = new Vec2(-along.Y, along.X) * bend;
        return from + along * eased + side * MathF.Sin(MathF.PI * eased);
    }
}
