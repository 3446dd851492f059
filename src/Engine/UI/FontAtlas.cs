using Raylib_cs;

namespace Engine;

/// <summary>
/// A font face at one pixel size: glyph metrics for layout (loading them needs no window) and the atlas
/// texture once a window exists. Metrics are in atlas pixels, y down from the top of the line box.
/// </summary>
internal sealed class FontAtlas
{
    internal readonly record struct Glyph(Rect source, Vec2 offset, float advance);

    // Everything the interface shows: ASCII, Latin-1, typographic punctuation, arrows and marks.
    static readonly int[] Codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 96))
        .Concat(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2713, 0x2715, 0x25B2, 0x25BC })
        .ToArray();

    readonly Dictionary<int, Glyph> glyphs = new();
    internal readonly int baseSize;
    internal readonly float padding;
    internal readonly uint textureId;
    internal readonly Vec2 atlasSize;
    /// <summary>The GL context the texture belongs to; a texture from an earlier window is stale.</summary>
    internal readonly int context;

    FontAtlas(int baseSize, float padding, uint textureId, Vec2 atlasSize)
    {
        context = Gpu.context;
        this.baseSize = baseSize;
        this.padding = padding;
        this.textureId = textureId;
        this.atlasSize = atlasSize;
    }

    /// <summary>Raylib's glyph padding in the atlas, as its own TTF loading uses.</summary>
    const int GlyphPadding = 4;

    /// <summary>
    /// Loads a TTF file at a pixel size; null when the file cannot be read. Glyphs are rasterised and packed on
    /// the CPU; the atlas goes to the GPU only when a context exists (GL calls without one crash the process).
    /// </summary>
    internal static unsafe FontAtlas? Load(string path, int size)
    {
        // Read here rather than by raylib, whose loader prints a line for every file it reads, headless runs too.
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        if (data.Length == 0) return null;
        GlyphInfo* glyphs = null;
        try
        {
            fixed (byte* file = data)
            fixed (int* cps = Codepoints)
                glyphs = Raylib.LoadFontData(file, data.Length, size, cps, Codepoints.Length, FontType.Default);
            if (glyphs is null) return null;
            Rectangle* recs = null;
            var image = Raylib.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, size, GlyphPadding, 0);
            uint id = Gpu.available ? Upload(image) : 0;
            var atlas = new FontAtlas(size, GlyphPadding, id, new Vec2(image.Width, image.Height));
            for (int i = 0; i < Codepoints.Length; i++) atlas.Add(glyphs[i], recs[i]);
            Raylib.UnloadImage(image);
            Raylib.MemFree(recs);
            return atlas;
        }
        finally
        {
            if (glyphs is not null) Raylib.UnloadFontData(glyphs, Codepoints.Length);
        }
    }

    static unsafe uint Upload(Raylib_cs.Image image)
    {
        uint id = Rlgl.LoadTexture(image.Data, image.Width, image.Height, image.Format, 1);
        var texture = new Raylib_cs.Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = image.Format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return id;
    }

    /// <summary>Raylib's built-in bitmap font (exists only once a window is open).</summary>
    internal static FontAtlas Default() => FromRaylib(Raylib.GetFontDefault());

    /// <summary>Metrics without glyph images, for layout when no font can be loaded and no window exists.</summary>
    internal static FontAtlas Approximate(int size) => approximations.GetOrAdd(size, static s => MakeApproximate(s));

    /// <summary>One per size: an atlas never changes once made, and every text layout starts from one.</summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<int, FontAtlas> approximations = new();

    static FontAtlas MakeApproximate(int size)
    {
        var atlas = new FontAtlas(size, 0f, 0, Vec2.Zero);
        foreach (int cp in Codepoints) atlas.glyphs[cp] = new Glyph(default, Vec2.Zero, size * 0.55f);
        return atlas;
    }

    static unsafe FontAtlas FromRaylib(Raylib_cs.Font font)
    {
        bool gpu = font.Texture.Id != 0 && Gpu.available;
        if (gpu) Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var atlas = new FontAtlas(font.BaseSize, font.GlyphPadding, gpu ? font.Texture.Id : 0,
            new Vec2(font.Texture.Width, font.Texture.Height));
        for (int i = 0; i < font.GlyphCount; i++) atlas.Add(font.Glyphs[i], font.Recs[i]);
        return atlas;
    }

    void Add(GlyphInfo g, Rectangle r)
    {
        float advance = g.AdvanceX != 0 ? g.AdvanceX : r.Width;
        glyphs[g.Value] = new Glyph(new Rect(r.X, r.Y, r.Width, r.Height), new Vec2(g.OffsetX, g.OffsetY), advance);
    }

    /// <summary>The glyph of a codepoint, or of '?' for one the face lacks (as Raylib draws it).</summary>
    internal Glyph this[int codepoint] =>
        glyphs.TryGetValue(codepoint, out var g) || glyphs.TryGetValue('?', out g) ? g : new Glyph(default, Vec2.Zero, baseSize * 0.5f);

    internal bool hasTexture => textureId != 0;

    /// <summary>Whether the glyph images can be drawn in the current window.</summary>
    internal bool current => hasTexture && context == Gpu.context;
}
