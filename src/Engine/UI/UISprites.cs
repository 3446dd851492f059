namespace Engine;

/// <summary>
/// Sprites the interface's look is made of, drawn in code at start-up: a white rounded rectangle with a
/// nine-slice border (panels and buttons of any size, tinted by the image colour) and a white disc.
/// Edges are anti-aliased by pixel coverage.
/// </summary>
public static class UISprites
{
    static readonly Dictionary<int, Sprite> rounded = new(), discs = new();

    /// <summary>A rounded rectangle whose corners have <paramref name="radius"/> pixels; use it with <see cref="ImageType.Sliced"/>.</summary>
    public static Sprite RoundedRect(int radius)
    {
        radius = Math.Max(1, radius);
        if (rounded.TryGetValue(radius, out var s)) return s;
        int size = 2 * radius + 2;
        var tex = Paint(size, (x, y) => CornerCoverage(x, y, size, radius), $"RoundedRect{radius}");
        return rounded[radius] = Sprite.Create(tex, new Rect(0, 0, size, size), new Vec2(0.5f), 100f, new Vec4(radius));
    }

    /// <summary>A disc <paramref name="diameter"/> pixels across (handles, dots, check boxes).</summary>
    public static Sprite Disc(int diameter)
    {
        diameter = Math.Max(2, diameter);
        if (discs.TryGetValue(diameter, out var s)) return s;
        float r = diameter / 2f;
        var tex = Paint(diameter, (x, y) => Coverage(MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)), r), $"Disc{diameter}");
        return discs[diameter] = Sprite.Create(tex, new Rect(0, 0, diameter, diameter), new Vec2(0.5f));
    }

    static Texture2D Paint(int size, Func<int, int, float> alpha, string name)
    {
        var tex = new Texture2D(size, size) { name = name, wrapMode = TextureWrapMode.Clamp, filterMode = FilterMode.Bilinear };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                tex.SetPixel(x, y, new Rgba(1f, 1f, 1f, alpha(x, y)));
        tex.Apply();
        return tex;
    }

    /// <summary>Coverage of pixel (x, y): inside everywhere but outside the quarter circles of the corners.</summary>
    static float CornerCoverage(int x, int y, int size, int radius)
    {
        float cx = Math.Clamp(x + 0.5f, radius, size - radius);
        float cy = Math.Clamp(y + 0.5f, radius, size - radius);
        float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
        return Coverage(d, radius);
    }

    /// <summary>One pixel of soft edge at distance <paramref name="radius"/> from a centre.</summary>
    static float Coverage(float distance, float radius) => Math.Clamp(radius - distance + 0.5f, 0f, 1f);
}
