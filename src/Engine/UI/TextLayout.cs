namespace Engine;

/// <summary>
/// Lays characters out in a rectangle (local units, y up): lines broken at newlines and, when wrapping, at
/// the last space that fits (or inside a word longer than the line), aligned by a <see cref="TextAnchor"/>.
/// Gives the glyph quads, the size the text wants and caret positions.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Line box height per unit of font size; the glyphs fill one unit of it.</summary>
    internal const float LineFactor = 1.15f;

    readonly record struct Line(int start, int end, float width);

    readonly List<TextChar> chars = new();
    readonly List<Line> lines = new();
    readonly List<float> penX = new();
    FontAtlas atlas = FontAtlas.Approximate(16);
    float scale, fontSize, top;
    Rect area;
    TextAnchor alignment;

    internal float lineHeight { get; private set; }
    internal int lineCount => lines.Count;
    internal float width
    {
        get
        {
            float widest = 0f;
            foreach (var l in lines) widest = MathF.Max(widest, l.width);
            return widest;
        }
    }
    internal float height => lines.Count * lineHeight;

    internal void Layout(IReadOnlyList<TextChar> text, FontAtlas face, float size, float lineSpacing, bool wrap, Rect rect, TextAnchor anchor)
    {
        chars.Clear();
        chars.AddRange(text);
        atlas = face;
        fontSize = size;
        scale = size / face.baseSize;
        lineHeight = size * LineFactor * lineSpacing;
        area = rect;
        alignment = anchor;
        BreakLines(wrap ? rect.width : float.PositiveInfinity);
        int row = (int)alignment / 3;
        top = row == 0 ? area.yMax : row == 1 ? area.center.Y + height / 2f : area.yMin + height;
    }

    float Advance(int i) => atlas[chars[i].codepoint].advance * scale;

    void BreakLines(float maxWidth)
    {
        lines.Clear();
        penX.Clear();
        for (int i = 0; i < chars.Count; i++) penX.Add(0f);
        int start = 0, lastSpace = -1;
        float x = 0f;
        for (int i = 0; i < chars.Count; i++)
        {
            int cp = chars[i].codepoint;
            if (cp == '\n')
            {
                lines.Add(new Line(start, i, x));
                penX[i] = x;
                start = i + 1; x = 0f; lastSpace = -1;
                continue;
            }
            float adv = Advance(i);
            if (x + adv > maxWidth && i > start && cp != ' ')
            {
                if (lastSpace >= start)
                {
                    lines.Add(new Line(start, lastSpace, penX[lastSpace]));
                    start = lastSpace + 1;
                    x = 0f;
                    for (int j = start; j < i; j++) { penX[j] = x; x += Advance(j); }
                }
                else
                {
                    lines.Add(new Line(start, i, x));
                    start = i; x = 0f;
                }
                lastSpace = -1;
            }
            penX[i] = x;
            x += adv;
            if (cp == ' ') lastSpace = i;
        }
        lines.Add(new Line(start, chars.Count, x));
    }

    float LineX(Line l)
    {
        int column = (int)alignment % 3;
        return column == 0 ? area.xMin : column == 1 ? area.center.X - l.width / 2f : area.xMax - l.width;
    }

    float LineTop(int k) => top - k * lineHeight;

    /// <summary>Appends one textured quad per visible glyph.</summary>
    internal void Emit(VertexStream vs)
    {
        float pad = atlas.padding;
        var tex = atlas.atlasSize;
        for (int k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            float x0 = LineX(line);
            float glyphTop = LineTop(k) - fontSize * (LineFactor - 1f) / 2f;
            for (int i = line.start; i < line.end; i++)
            {
                var g = atlas[chars[i].codepoint];
                if (g.source.width <= 0f || chars[i].codepoint == ' ') continue;
                float w = (g.source.width + 2f * pad) * scale, h = (g.source.height + 2f * pad) * scale;
                float x = x0 + penX[i] + (g.offset.X - pad) * scale;
                float yTop = glyphTop - (g.offset.Y - pad) * scale;
                vs.AddRect(new Rect(x, yTop - h, w, h), chars[i].color, AtlasUv(g.source, pad, tex));
            }
        }
    }

    /// <summary>The glyph's place in the atlas as texture coordinates with v up (0 = the atlas's bottom row).</summary>
    static Rect AtlasUv(Rect src, float pad, Vec2 tex)
    {
        if (tex.X <= 0f || tex.Y <= 0f) return default;
        float u0 = (src.x - pad) / tex.X, u1 = (src.xMax + pad) / tex.X;
        float vTop = 1f - (src.y - pad) / tex.Y, vBottom = 1f - (src.yMax + pad) / tex.Y;
        return Rect.MinMaxRect(u0, vBottom, u1, vTop);
    }

    /// <summary>The caret before character <paramref name="index"/>: its x and the top of its line.</summary>
    internal Vec2 CaretPosition(int index)
    {
        index = Math.Clamp(index, 0, chars.Count);
        for (int k = 0; k < lines.Count; k++)
        {
            var l = lines[k];
            bool last = k == lines.Count - 1;
            if (index < l.start || (index > l.end && !last)) continue;
            if (index > l.end) index = l.end;
            float x = index < l.end ? penX[index] : l.width;
            return new Vec2(LineX(l) + x, LineTop(k));
        }
        return new Vec2(area.xMin, top);
    }

    /// <summary>The character index nearest to a local point (for placing the caret by a press).</summary>
    internal int IndexAt(Vec2 local)
    {
        if (lines.Count == 0) return 0;
        int k = Math.Clamp((int)((top - local.Y) / lineHeight), 0, lines.Count - 1);
        var l = lines[k];
        float x = local.X - LineX(l);
        for (int i = l.start; i < l.end; i++)
            if (x < penX[i] + Advance(i) / 2f) return i;
        return l.end;
    }
}
