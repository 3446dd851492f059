using Engine;

namespace Game;

/// <summary>
/// The tutorial's hand, drawn in code from rounded strokes (distance fields, one pixel of soft edge): a white hand
/// with a dark outline and a coral cuff, pointing with its index finger, or gripping with the finger curled.
/// Each sprite's pivot is the fingertip, so placing the image places the touch.
/// </summary>
public static class HandSprites
{
    const int Size = 128;
    const float Outline = 4.5f;
    static readonly Rgba Skin = Rgba.white, Ink = new Rgba32(0x33, 0x33, 0x33), Cuff = new Rgba32(0xFF, 0x6B, 0x6B);
    static readonly Vec2 PointingTip = new(50f, 125f), GrippingTip = new(50f, 90f);
    static Sprite? pointing, gripping;

    /// <summary>The open hand, index finger up.</summary>
    public static Sprite Pointing => pointing ??= Paint("HandPointing", fingerTop: 114f, PointingTip, thumbAcross: false);

    /// <summary>The gripping hand, the index finger curled over the palm.</summary>
    public static Sprite Gripping => gripping ??= Paint("HandGripping", fingerTop: 79f, GrippingTip, thumbAcross: true);

    static Sprite Paint(string name, float fingerTop, Vec2 tip, bool thumbAcross)
    {
        var tex = new Texture2D(Size, Size) { name = name, wrapMode = TextureWrapMode.Clamp, filterMode = FilterMode.Bilinear };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var p = new Vec2(x + 0.5f, y + 0.5f);
                float hand = Min(Capsule(p, new(50, 66), new(50, fingerTop), 11f), Capsule(p, new(66, 64), new(66, 76), 10.5f),
                                 Capsule(p, new(81, 61), new(81, 72), 10f), Capsule(p, new(94, 56), new(94, 65), 8.5f),
                                 Box(p, new(70, 44), new(30, 24), 14f));
                float thumb = thumbAcross ? Capsule(p, new(38, 42), new(62, 54), 9.5f) : Capsule(p, new(42, 44), new(26, 62), 10f);
                var c = Over(Over(Layer(thumbAcross ? hand : MathF.Min(hand, thumb), Skin), thumbAcross ? Layer(thumb, Skin) : Rgba.clear),
                             Layer(Box(p, new(70, 14), new(26, 10), 4f), Cuff));
                tex.SetPixel(x, y, c);
            }
        tex.Apply();
        return Sprite.Create(tex, new Rect(0, 0, Size, Size), tip / Size);
    }

    /// <summary>A shape of distance field <paramref name="d"/>: its fill inside an outline, the outer edge soft.</summary>
    static Rgba Layer(float d, Rgba fill)
    {
        float coverage = Math.Clamp(0.5f - d, 0f, 1f);
        float inner = Math.Clamp(0.5f - (d + Outline), 0f, 1f);
        return Col.A(Rgba.Lerp(Ink, fill, inner), coverage);
    }

    /// <summary><paramref name="top"/> drawn over <paramref name="below"/>.</summary>
    static Rgba Over(Rgba below, Rgba top)
    {
        float a = top.a + below.a * (1f - top.a);
        if (a <= 0f) return Rgba.clear;
        var rgb = ((Vec4)top * top.a + (Vec4)below * below.a * (1f - top.a)) / a;
        return new Rgba(rgb.X, rgb.Y, rgb.Z, a);
    }

    static float Min(params float[] d) => d.Min();

    /// <summary>Distance from <paramref name="p"/> to a stroke from a to b of radius r (negative inside).</summary>
    static float Capsule(Vec2 p, Vec2 a, Vec2 b, float r)
    {
        var ab = b - a;
        float t = Math.Clamp(Vec2.Dot(p - a, ab) / MathF.Max(Vec2.Dot(ab, ab), 1e-6f), 0f, 1f);
        return Vec2.Distance(p, a + ab * t) - r;
    }

    /// <summary>Distance to a box of half size <paramref name="half"/> with corners rounded by <paramref name="r"/>.</summary>
    static float Box(Vec2 p, Vec2 centre, Vec2 half, float r)
    {
        var q = Vec2.Abs(p - centre) - half + new Vec2(r);
        return Vec2.Max(q, Vec2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }
}
