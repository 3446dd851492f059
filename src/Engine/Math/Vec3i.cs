/*
 * Gives three ints the same componentwise arithmetic and exact equality as Vec2i has for two, with
 * implicit widening to the float vector.
 */
namespace Engine;

/// <summary>Three 32-bit signed ints: grid cells and integer positions.</summary>
public struct Vec3i : IEquatable<Vec3i>
{
    public int x, y, z;

    public Vec3i(int x, int y, int z) { this.x = x; this.y = y; this.z = z; }

    public static readonly Vec3i zero = new(0, 0, 0);
    public static readonly Vec3i one = new(1, 1, 1);

    public readonly float magnitude => MathF.Sqrt(x * x + y * y + z * z);
    /// <summary>
    /// The three squares are added in int before magnitude takes the root, so the usable range is
    /// smaller than in Vec2i: up to 26754 when all components are equal.
    /// </summary>
    public readonly int sqrMagnitude => x * x + y * y + z * z;

    public static Vec3i operator +(Vec3i a, Vec3i b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vec3i operator -(Vec3i a, Vec3i b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vec3i operator -(Vec3i a) => new(-a.x, -a.y, -a.z);
    public static Vec3i operator *(Vec3i a, int k) => new(a.x * k, a.y * k, a.z * k);
    public static Vec3i operator *(int k, Vec3i a) => new(a.x * k, a.y * k, a.z * k);
    public static Vec3i operator *(Vec3i a, Vec3i b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    /// <summary>
    /// Truncates toward zero: cells -1, 0 and 1 divided by 2 all land on 0.
    /// </summary>
    public static Vec3i operator /(Vec3i a, int k) => new(a.x / k, a.y / k, a.z / k);
    public static bool operator ==(Vec3i a, Vec3i b) => a.x == b.x && a.y == b.y && a.z == b.z;
    public static bool operator !=(Vec3i a, Vec3i b) => !(a == b);
    /// <summary>
    /// Floats hold every int exactly only up to 16777216 in size; beyond that, neighbouring
    /// positions can merge.
    /// </summary>
    public static implicit operator Vec3(Vec3i a) => new(a.x, a.y, a.z);

    public readonly bool Equals(Vec3i o) => this == o;
    public override readonly bool Equals(object? o) => o is Vec3i v && this == v;
    /// <summary>
    /// HashCode.Combine is seeded per process, so the value must not be saved or compared between
    /// runs.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    public override readonly string ToString() => $"({x}, {y}, {z})";
}
