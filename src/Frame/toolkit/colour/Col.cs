using Engine;

namespace Game;

/// <summary>
/// Colour edits: one channel replaced, hue, saturation and value read or changed, RGB and HSV converted.
/// HSV here is 0..1 for each part; hue 0 red, 1/6 yellow, 2/6 green, 3/6 cyan, 4/6 blue, 5/6 magenta.
/// Every edit keeps the colour's alpha unless it is given.
/// </summary>
public static partial class Col
{
    public static Rgba R(Rgba c, float r) { c.r = r; return c; }
    public static Rgba G(Rgba c, float g) { c.g = g; return c; }
    public static Rgba B(Rgba c, float b) { c.b = b; return c; }
    public static Rgba A(Rgba c, float a) { c.a = a; return c; }

    /// <summary>Part <paramref name="hsvIdx"/> of the colour's HSV: 0 hue, 1 saturation, 2 value.</summary>
    public static float Hsv(Rgba c, int hsvIdx)
    {
        RgbHsv(c, out float h, out float s, out float v);
        return hsvIdx switch
        {
            0 => h,
            1 => s,
            2 => v,
            _ => throw new ArgumentOutOfRangeException(nameof(hsvIdx), hsvIdx, "0 hue, 1 saturation, 2 value"),
        };
    }

    public static float H(Rgba c) => Hsv(c, 0);
    public static float S(Rgba c) => Hsv(c, 1);
    public static float V(Rgba c) => Hsv(c, 2);

    public static Rgba H(Rgba c, float h) => Hsva(c, h, -1, -1);
    public static Rgba S(Rgba c, float s) => Hsva(c, -1, s, -1);
    public static Rgba V(Rgba c, float v) => Hsva(c, -1, -1, v);

    public static Rgba Dh(Rgba c, float dh, bool isRep = false) => Hsva(c, -1, -1, -1, -1, dh, 0, 0, isRep);
    public static Rgba Ds(Rgba c, float ds, bool isRep = false) => Hsva(c, -1, -1, -1, -1, 0, ds, 0, isRep);
    public static Rgba Dv(Rgba c, float dv, bool isRep = false) => Hsva(c, -1, -1, -1, -1, 0, 0, dv, isRep);

    /// <summary>
    /// The general HSV edit: each of h, s, v and a replaces the colour's own part when ≥ 0; the deltas are added
    /// after. The parts end up in 0..1: clamped, or with <paramref name="isRep"/> wrapped where a delta moved them
    /// (so a hue can turn past red).
    /// </summary>
    public static Rgba Hsva(Rgba c, float h, float s, float v, float a = -1,
        float dh = 0, float ds = 0, float dv = 0, bool isRep = false)
    {
        RgbHsv(c, out float ch, out float cs, out float cv);
        float x = Fit((h >= 0 ? h : ch) + dh, dh, isRep);
        float y = Fit((s >= 0 ? s : cs) + ds, ds, isRep);
        float z = Fit((v >= 0 ? v : cv) + dv, dv, isRep);
        Rgba rgb = HsvRgb(x, y, z);
        rgb.a = a >= 0 ? a : c.a;
        return rgb;
    }

    static float Fit(float value, float delta, bool isRep) =>
        isRep && !M.Apx(delta, 0) ? M.Rep(value, 1) : Math.Clamp(value, 0f, 1f);

    /// <summary>The RGB colour of an HSV triple with alpha 1; channels clamped to 0..1 unless <paramref name="hdr"/>.</summary>
    public static Rgba HsvRgb(float h, float s, float v, bool hdr = false)
    {
        if (s == 0) return new Rgba(v, v, v);
        if (v == 0) return new Rgba(0, 0, 0);
        int k = (int)MathF.Floor(6 * h);
        float f = 6 * h - k;
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        var (r, g, b) = k switch
        {
            0 or 6 => (v, t, p),
            1 => (q, v, p),
            2 => (p, v, t),
            3 => (p, q, v),
            4 => (t, p, v),
            5 or -1 => (v, p, q),
            _ => (0f, 0f, 0f),
        };
        return hdr ? new Rgba(r, g, b) : new Rgba(Math.Clamp(r, 0f, 1f), Math.Clamp(g, 0f, 1f), Math.Clamp(b, 0f, 1f));
    }

    /// <summary>Hue, saturation and value of the colour's red, green and blue (alpha ignored).</summary>
    public static void RgbHsv(Rgba c, out float h, out float s, out float v)
    {
        // The dominant channel, the two others in hue order, and the dominant channel's hue sector.
        var (max, x, y, sector) = c.b > c.g && c.b > c.r ? (c.b, c.r, c.g, 4f)
            : c.g > c.r ? (c.g, c.b, c.r, 2f)
            : (c.r, c.g, c.b, 0f);
        v = max;
        if (v == 0) { h = 0; s = 0; return; }
        float d = v - MathF.Min(x, y);
        float diff = d != 0 ? (x - y) / d : x - y;
        s = d != 0 ? d / v : 0;
        h = (diff + sector) / 6;
        if (h < 0) h += 1;
    }

    /// <summary>Replaces each channel whose argument is ≥ 0; a negative argument keeps the channel.</summary>
    public static Rgba Rgba(Rgba c, float r, float g, float b, float a = -1) =>
        new(r >= 0 ? r : c.r, g >= 0 ? g : c.g, b >= 0 ? b : c.b, a >= 0 ? a : c.a);

    /// <summary>Turns the default colour (all four channels 0) into opaque black.</summary>
    public static void DefBlack(ref Rgba c) => Def(ref c, black);

    /// <summary>Turns the default colour (all four channels 0) into <paramref name="def"/>.</summary>
    public static void Def(ref Rgba c, Rgba def)
    {
        if (c == default) c = def;
    }
}
