using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The text forms of vectors and colours used in saved data, their parsers, and hexadecimal colour text.
/// Everything here is culture-stable: a text written on one machine reads back the same on any other.
/// </summary>
public static partial class ExtensionTypeCast
{
    const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>"(x, y)" with the shortest text that reads back as the same float: 1 as "1", 2.5 as "2.5".</summary>
    public static string Str(this Vec2 a) => Vector(Num(a.X), Num(a.Y));
    public static string Str(this Vec2i a) => Vector(Num(a.x), Num(a.y));
    public static string Str(this Vec3 a) => Vector(Num(a.X), Num(a.Y), Num(a.Z));
    public static string Str(this Vec3i a) => Vector(Num(a.x), Num(a.y), Num(a.z));
    public static string Str(this Vec4 a) => Vector(Num(a.X), Num(a.Y), Num(a.Z), Num(a.W));

    /// <summary>"RGBA(r, g, b, a)", each channel with exactly three decimals and a decimal point.</summary>
    public static string Str(this Rgba a) =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({a.r:F3}, {a.g:F3}, {a.b:F3}, {a.a:F3})");

    public static Vec2 V2(this string a)
    {
        var c = Floats(a, "(", 2);
        return new(c[0], c[1]);
    }

    public static Vec2i V2I(this string a)
    {
        var c = Ints(a, 2);
        return new(c[0], c[1]);
    }

    public static Vec3 V3(this string a)
    {
        var c = Floats(a, "(", 3);
        return new(c[0], c[1], c[2]);
    }

    public static Vec3i V3I(this string a)
    {
        var c = Ints(a, 3);
        return new(c[0], c[1], c[2]);
    }

    public static Vec4 V4(this string a)
    {
        var c = Floats(a, "(", 4);
        return new(c[0], c[1], c[2], c[3]);
    }

    /// <summary>Parses a colour text; a missing channel is 0, so a three-channel text gives alpha 0.</summary>
    public static Rgba Col(this string a)
    {
        var c = Floats(a, "RGBA(", 4);
        return new(c[0], c[1], c[2], c[3]);
    }

    /// <summary>"#" when <paramref name="isSharp"/>, then the colour's bytes as uppercase hex: RRGGBB, and AA when <paramref name="isA"/>.</summary>
    public static string HexStr(this Rgba a, bool isA = true, bool isSharp = true)
    {
        Rgba32 b = a;
        string rgb = $"{b.r:X2}{b.g:X2}{b.b:X2}";
        return (isSharp ? "#" : "") + rgb + (isA ? $"{b.a:X2}" : "");
    }

    /// <summary>The colour of a text of exactly six or eight hex digits, with or without "#"; fully clear otherwise.</summary>
    public static Rgba HexCol(this string a)
    {
        if (!Rgx.IsMatch(a.ToUpperInvariant(), Rgx.HexColor)) return Rgba.clear;
        return TryParseHtml(a.StartsWith('#') ? a : "#" + a, out Rgba c) ? c : Rgba.clear;
    }

    /// <summary>"#RRGGBB" (opaque) or "#RRGGBBAA".</summary>
    static bool TryParseHtml(string text, out Rgba colour)
    {
        colour = Rgba.clear;
        int digits = text.Length - 1;
        if (digits is not (6 or 8)) return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            return false;
        if (digits == 6) v = (v << 8) | 0xFF;
        colour = new Rgba32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    static string Num(float f) => f.ToString(CultureInfo.InvariantCulture);
    static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);
    static string Vector(params string[] components) => "(" + string.Join(", ", components) + ")";

    static float[] Floats(string text, string open, int count) =>
        Pieces(text, open, count, p => float.Parse(p, FloatStyle, CultureInfo.InvariantCulture));

    static int[] Ints(string text, int count) =>
        Pieces(text, "(", count, p => int.Parse(p, NumberStyles.Integer, CultureInfo.InvariantCulture));

    /// <summary>
    /// Drops the enclosing <paramref name="open"/> … ")" when both are there, splits at "," and parses the
    /// first <paramref name="count"/> pieces; components without a piece stay 0, extra pieces are ignored.
    /// </summary>
    static T[] Pieces<T>(string text, string open, int count, Func<string, T> parse) where T : struct
    {
        bool enclosed = text.Length > open.Length && text.StartsWith(open, StringComparison.Ordinal) && text.EndsWith(')');
        string inner = enclosed ? text[open.Length..^1] : text;
        string[] pieces = inner.Split(',');
        var values = new T[count];
        for (int i = 0; i < count && i < pieces.Length; i++) values[i] = parse(pieces[i]);
        return values;
    }
}
