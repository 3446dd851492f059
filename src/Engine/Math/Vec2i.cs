/*
 * Does componentwise integer arithmetic on a pair and compares it exactly, which suits it to
 * dictionary keys; it widens to the float vector implicitly, but nothing here converts back.
 */
namespace Engine;

/// <summary>Two 32-bit signed ints: grid cells, screen sizes.</summary>
public struct Vec2i : IEquatable<Vec2i>
{
    public int x, y;

    public Vec2i(int x, int y) { this.x = x; this.y = y; }

    public static readonly Vec2i zero = new(0, 0);
    public static readonly Vec2i one = new(1, 1);

    public readonly float magnitude => MathF.Sqrt(x * x + y * y);
    /// <summary>
    /// Summed in int, as in magnitude, so the sum must fit: with both components equal, up to 32767
    /// each. (3, 4) gives 25, and magnitude 5.
    /// </summary>
    public readonly int sqrMagnitude => x * x + y * y;

    public static Vec2i operator +(Vec2i a, Vec2i b) => new(a.x + b.x, a.y + b.y);
    public static Vec2i operator -(Vec2i a, Vec2i b) => new(a.x - b.x, a.y - b.y);
    public static Vec2i operator -(Vec2i a) => new(-a.x, -a.y);
    public static Vec2i operator *(Vec2i a, int k) => new(a.x * k, a.y * k);
    public static Vec2i operator *(int k, Vec2i a) => new(a.x * k, a.y * k);
    public static Vec2i operator *(Vec2i a, Vec2i b) => new(a.x * b.x, a.y * b.y);
    /// <summary>
    /// Integer division drops the fraction toward zero, so (-3, 3) / 2 is (-1, 1), not a floor; k =
    /// 0 throws DivideByZeroException.
    /// </summary>
    public static Vec2i operator /(Vec2i a, int k) => new(a.x / k, a.y / k);
    public static bool operator ==(Vec2i a, Vec2i b) => a.x == b.x && a.y == b.y;
    public static bool operator !=(Vec2i a, Vec2i b) => !(a == b);
    public static implicit operator Vec2(Vec2i a) => new(a.x, a.y);

    public readonly bool Equals(Vec2i o) => this == o;
    public override readonly bool Equals(object? o) => o is Vec2i v && this == v;
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() => $"({x}, {y})";
}
