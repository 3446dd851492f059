namespace Engine;

/// <summary>
/// The sprites effects are drawn with, made in code once: a soft five-pointed star and a plain square for particles,
/// and the soft round blot of contact shadows.
/// </summary>
internal static class EffectSprites
{
    const int StarSize = 64, BlotSize = 64;

    static Texture2D? starTexture, blotTexture;

    internal static Texture2D star => starTexture ??= MakeStar();

    /// <summary>White, solid in the middle, clear at the border, with a smooth fall between (alpha only).</summary>
    internal static Texture2D blot => blotTexture ??= MakeBlot();

    internal static Texture2D For(ParticleShape shape) => shape == ParticleShape.Star ? star : Texture2D.whiteTexture;

    static Texture2D MakeStar()
    {
        var t = new Texture2D(StarSize, StarSize) { name = "Star", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Rgba32[StarSize * StarSize];
        for (int y = 0; y < StarSize; y++)
            for (int x = 0; x < StarSize; x++)
            {
                var p = new Vec2(x + 0.5f, y + 0.5f) / StarSize * 2f - Vec2.One;
                // Coverage from the signed distance to the star's edge, one pixel wide, for smooth edges.
                float inside = Math.Clamp(0.5f - StarDistance(p) * StarSize / 2f, 0f, 1f);
                pixels[y * StarSize + x] = new Rgba32(255, 255, 255, (byte)(inside * 255f));
            }
        t.SetPixels32(pixels);
        t.Apply();
        return t;
    }

    static Texture2D MakeBlot()
    {
        var t = new Texture2D(BlotSize, BlotSize) { name = "Blot", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Rgba32[BlotSize * BlotSize];
        for (int y = 0; y < BlotSize; y++)
            for (int x = 0; x < BlotSize; x++)
            {
                var p = new Vec2(x + 0.5f, y + 0.5f) / BlotSize * 2f - Vec2.One;
                float d = Math.Clamp(p.Length(), 0f, 1f);
                // 1 - smoothstep: flat at the middle, no crease at the border.
                float alpha = 1f - d * d * (3f - 2f * d);
                pixels[y * BlotSize + x] = new Rgba32(255, 255, 255, (byte)(alpha * 255f));
            }
        t.SetPixels32(pixels);
        t.Apply();
        return t;
    }

    /// <summary>Approximate signed distance to a five-pointed star of outer radius 0.95 (negative inside).</summary>
    static float StarDistance(Vec2 p)
    {
        const float outer = 0.95f, inner = 0.42f;
        float angle = MathF.Atan2(p.X, p.Y);
        float sector = MathF.Tau / 5f;
        float a = MathF.Abs(((angle % sector) + sector) % sector - sector / 2f) / (sector / 2f);
        // Radius of the edge at this angle: inner at the notches (a = 0), outer at the tips (a = 1).
        float edge = inner + (outer - inner) * a * a;
        return p.Length() - edge;
    }
}
