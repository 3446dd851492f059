using Raylib_cs;

namespace Engine;

/// <summary>
/// Where the glyphs of a <see cref="TextMesh"/> go in its local x-y plane (y up): lines stacked downward, each
/// aligned by the mesh's alignment, the block placed so that its anchor point is at the origin.
/// </summary>
internal readonly unsafe struct TextMeshLayout
{
    /// <summary>A glyph's font index and its quad: left x, top y, width and height in local units.</summary>
    internal readonly record struct Glyph(int index, float x, float y, float width, float height);

    internal readonly List<Glyph> glyphs;

    TextMeshLayout(List<Glyph> glyphs) => this.glyphs = glyphs;

    [ThreadStatic] static List<Glyph>? reused;

    /// <summary>The layout for <paramref name="text"/> (the glyph list is reused from call to call).</summary>
    internal static TextMeshLayout Of(TextMesh text, Raylib_cs.Font font)
    {
        var list = reused ??= new List<Glyph>();
        list.Clear();
        float scale = text.lineHeight / MathF.Max(1, font.BaseSize);
        float spacing = scale, lineStep = text.lineHeight * text.lineSpacing;
        var lines = text.text.Split('\n');
        float blockWidth = 0f;
        foreach (var line in lines) blockWidth = MathF.Max(blockWidth, LineWidth(line, font, scale, spacing));
        float blockHeight = lineStep * (lines.Length - 1) + text.lineHeight;
        int column = (int)text.anchor % 3, row = (int)text.anchor / 3;
        float left = -blockWidth * column / 2f, top = blockHeight * row / 2f;
        for (int l = 0; l < lines.Length; l++)
        {
            float width = LineWidth(lines[l], font, scale, spacing);
            float x = left + (blockWidth - width) * (int)text.alignment / 2f, y = top - l * lineStep;
            foreach (var rune in lines[l].EnumerateRunes())
            {
                int gi = Raylib.GetGlyphIndex(font, rune.Value);
                var info = font.Glyphs[gi];
                var rec = font.Recs[gi];
                if (rune.Value != ' ') list.Add(new Glyph(gi, x + info.OffsetX * scale, y - info.OffsetY * scale, rec.Width * scale, rec.Height * scale));
                x += Advance(info, rec) * scale + spacing;
            }
        }
        return new TextMeshLayout(list);
    }

    static float LineWidth(string line, Raylib_cs.Font font, float scale, float spacing)
    {
        float w = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            int gi = Raylib.GetGlyphIndex(font, rune.Value);
            w += Advance(font.Glyphs[gi], font.Recs[gi]) * scale + spacing;
        }
        return MathF.Max(0f, w - spacing);
    }

    static float Advance(GlyphInfo info, Rectangle rec) => info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
}
