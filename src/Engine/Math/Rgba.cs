/*
 * Holds a colour as four independent floats and does arithmetic on them channel by channel, alpha
 * included. Nothing is clamped while a colour is combined or scaled, so intermediate results may
 * leave 0..1. Range is enforced only on conversion to Rgba32, where ToByte rounds and limits each
 * channel; the Vec4 conversions copy the floats unchanged.
 */
namespace Engine;

/// <summary>A colour as four floats, nominally 0..1 (values outside are kept, as in HDR tints).</summary>
public struct Rgba : IEquatable<Rgba>
{
    public float r, g, b, a;

    /// <summary>
    /// Alpha defaults to opaque only through this constructor; default(Rgba) is all zeros, equal to
    /// clear.
    /// </summary>
    public Rgba(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Rgba white => new(1, 1, 1, 1);
    public static Rgba black => new(0, 0, 0, 1);
    public static Rgba clear => new(0, 0, 0, 0);
    public static Rgba red => new(1, 0, 0, 1);
    public static Rgba green => new(0, 1, 0, 1);
    public static Rgba blue => new(0, 0, 1, 1);
    /// <summary>
    /// Green and blue are 235/255 and 4/255, so this converts to bytes 255, 235, 4.
    /// </summary>
    public static Rgba yellow => new(1, 0.92156863f, 0.015686275f, 1);
    public static Rgba cyan => new(0, 1, 1, 1);
    public static Rgba magenta => new(1, 0, 1, 1);
    public static Rgba gray => new(0.5f, 0.5f, 0.5f, 1);
    public static Rgba grey => gray;

    public float this[int i]
    {
        readonly get => i switch { 0 => r, 1 => g, 2 => b, 3 => a, _ => throw new ArgumentOutOfRangeException(nameof(i)) };
        set { switch (i) { case 0: r = value; break; case 1: g = value; break; case 2: b = value; break; case 3: a = value; break; default: throw new ArgumentOutOfRangeException(nameof(i)); } }
    }

    public static Rgba Lerp(Rgba x, Rgba y, float t) => LerpUnclamped(x, y, System.Math.Clamp(t, 0f, 1f));
    /// <summary>
    /// A t outside 0..1 extrapolates: from 0.2 to 0.6 at t = 1.5 gives 0.8.
    /// </summary>
    public static Rgba LerpUnclamped(Rgba x, Rgba y, float t) =>
        new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);

    public static Rgba operator +(Rgba x, Rgba y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    /// <summary>
    /// Alpha is subtracted too, so the difference of two opaque colours has alpha 0.
    /// </summary>
    public static Rgba operator -(Rgba x, Rgba y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);
    public static Rgba operator *(Rgba x, Rgba y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Scales alpha as well: white * 0.5f is half transparent, not an opaque grey.
    /// </summary>
    public static Rgba operator *(Rgba x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);
    public static Rgba operator *(float k, Rgba x) => x * k;
    public static Rgba operator /(Rgba x, float k) => new(x.r / k, x.g / k, x.b / k, x.a / k);
    /// <summary>
    /// Exact float comparison without tolerance; a NaN channel makes a colour unequal even to
    /// itself.
    /// </summary>
    public static bool operator ==(Rgba x, Rgba y) => x.r == y.r && x.g == y.g && x.b == y.b && x.a == y.a;
    public static bool operator !=(Rgba x, Rgba y) => !(x == y);

    public static implicit operator Vec4(Rgba c) => new(c.r, c.g, c.b, c.a);
    public static implicit operator Rgba(Vec4 v) => new(v.X, v.Y, v.Z, v.W);
    /// <summary>round(c × 255) clamped to 0..255, the one conversion used everywhere.</summary>
    public static implicit operator Rgba32(Rgba c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));
    public static implicit operator Rgba(Rgba32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    /// <summary>
    /// Clamping comes before the cast so that 1.5 (382 after rounding) becomes 255 rather than
    /// wrapping. Ties round to even: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte ToByte(float v) => (byte)System.Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    public readonly bool Equals(Rgba o) => this == o;
    public override readonly bool Equals(object? o) => o is Rgba c && this == c;
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"RGBA({r:F3}, {g:F3}, {b:F3}, {a:F3})");
}
