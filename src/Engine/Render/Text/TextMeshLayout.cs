namespace Engine;

/// <summary>
/// Where the glyphs of a <see cref="TextMesh"/> go in its local x-y plane (y up): lines stacked downward, each
/// aligned by the mesh's alignment, the block placed so that its anchor point is at the origin. Metrics come from
/// the face alone, so a layout needs no window.
/// </summary>
internal readonly struct TextMeshLayout
{
    /// <summary>A glyph's place in the atlas (pixels, padding included) and its quad: left x, top y, width and height in local units.</summary>
    internal readonly record struct Glyph(Rect source, float x, float y, float width, float height);

    internal readonly List<Glyph> glyphs;

    TextMeshLayout(List<Glyph> glyphs) => this.glyphs = glyphs;

    [ThreadStatic] static List<Glyph>? reused;

    /// <summary>The layout for <paramref name="text"/> in <paramref name="face"/> (the glyph list is reused from call to call).</summary>
    internal static TextMeshLayout Of(TextMesh text, FontAtlas face)
    {
        var list = reused ??= new List<Glyph>();
        list.Clear();
        float scale = text.lineHeight / MathF.Max(1, face.baseSize), lineStep = text.lineHeight * text.lineSpacing;
        var lines = text.text.Split('\n');
        float blockWidth = 0f;
        foreach (var line in lines) blockWidth = MathF.Max(blockWidth, LineWidth(line, face) * scale);
        float blockHeight = lineStep * (lines.Length - 1) + text.lineHeight;
        int column = (int)text.anchor % 3, row = (int)text.anchor / 3;
        float left = -blockWidth * column / 2f, top = blockHeight * row / 2f;
        for (int l = 0; l < lines.Length; l++)
        {
            float x = left + (blockWidth - LineWidth(lines[l], face) * scale) * (int)text.alignment / 2f, y = top - l * lineStep;
            foreach (var rune in lines[l].EnumerateRunes())
            {
                var g = face[rune.Value];
                if (rune.Value != ' ' && g.source.width > 0f) list.Add(Quad(g, face.padding, x, y, scale));
                x += g.advance * scale;
            }
        }
        return new TextMeshLayout(list);
    }

    static Glyph Quad(FontAtlas.Glyph g, float pad, float x, float y, float scale)
    {
        var source = new Rect(g.source.x - pad, g.source.y - pad, g.source.width + 2f * pad, g.source.height + 2f * pad);
        return new Glyph(source, x + (g.offset.X - pad) * scale, y - (g.offset.Y - pad) * scale, source.width * scale, source.height * scale);
    }

    /// <summary>A line's advance in atlas pixels.</summary>
    static float LineWidth(string line, FontAtlas face)
    {
        float w = 0f;
        foreach (var rune in line.EnumerateRunes()) w += face[rune.Value].advance;
        return w;
    }
}
