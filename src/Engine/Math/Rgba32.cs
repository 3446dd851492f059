/*
 * Stores a colour in bytes and leaves blending to Rgba, reached through the implicit conversions.
 */
namespace Engine;

/// <summary>A colour as four bytes, as textures store it.</summary>
public struct Rgba32 : IEquatable<Rgba32>
{
    public byte r, g, b, a;

    public Rgba32(byte r, byte g, byte b, byte a = 255) { this.r = r; this.g = g; this.b = b; this.a = a; }

    /// <summary>
    /// Both ends widen to floats and the result is rounded back to bytes: 0 and 255 at t = 0.5 give
    /// 128. Rgba.Lerp limits t to 0..1.
    /// </summary>
    public static Rgba32 Lerp(Rgba32 x, Rgba32 y, float t) => Rgba.Lerp(x, y, t);

    public static bool operator ==(Rgba32 x, Rgba32 y) => x.r == y.r && x.g == y.g && x.b == y.b && x.a == y.a;
    public static bool operator !=(Rgba32 x, Rgba32 y) => !(x == y);

    public readonly bool Equals(Rgba32 o) => this == o;
    public override readonly bool Equals(object? o) => o is Rgba32 c && this == c;
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() => $"RGBA({r}, {g}, {b}, {a})";
}
