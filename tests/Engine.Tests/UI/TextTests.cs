/*
 * Checks how text is parsed, measured, wrapped, aligned and drawn, for canvas texts, world texts
 * and the immediate-mode style. The markup tests call the parser directly, while the others build
 * a text and read its preferred size, its layout or its vertices. Expected sizes follow from the
 * font size and the line factor, or are ranges wide enough for differences between glyph shapes.
 * Comparisons that need a particular installed font run only when its file is found, so the suite
 * also passes on systems without it.
 */
using Raylib_cs;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class TextTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    static readonly Rgba32 Base = new(10, 20, 30, 255);

    static (string text, Rgba32[] colors) Parse(string markup, Rgba32? baseColor = null)
    {
        // The parser yields one entry per visible character with its final colour, so the text and
        // the colours line up by index. Converting from code points also handles characters beyond
        // 16 bits.
        var chars = new List<TextChar>();
        RichTextParser.Parse(markup, true, baseColor ?? Base, chars);
        return (string.Concat(chars.Select(c => char.ConvertFromUtf32(c.codepoint))), chars.Select(c => c.color).ToArray());
    }

    /// <summary>
    /// A colour tag whose value cannot be read is still removed and still pairs with its closing
    /// tag. In the nested case "nope" keeps red for "b", and its closing tag ends only that level,
    /// so "c" is red too. A closing tag with nothing open, or a tag without its "&gt;", stays as
    /// visible text.
    /// </summary>
    [Theory]
    [InlineData("<color=red>ab</color>c", "abc", "255,0,0,255|255,0,0,255|10,20,30,255")]
    [InlineData("<color=#00FF00>x</color>", "x", "0,255,0,255")]
    [InlineData("<color=#11223380>x", "x", "17,34,51,128")]
    [InlineData("<color=\"orange\">x</color>y", "xy", "255,165,0,255|10,20,30,255")]
    [InlineData("<color=blue>a<color=red>b</color>c</color>", "abc", "0,0,255,255|255,0,0,255|0,0,255,255")]
    [InlineData("<b>Bold</b> <i>x</i>", "Bold x", null)]
    [InlineData("<color=nope>x", "x", null)]
    [InlineData("a<color=whitte>[13m]</color>b", "a[13m]b", null)]
    [InlineData("<color=red>a<color=nope>b</color>c</color>", "abc", "255,0,0,255|255,0,0,255|255,0,0,255")]
    [InlineData("a</color>b", "a</color>b", null)]
    [InlineData("1 < 2 > 0", "1 < 2 > 0", null)]
    [InlineData("<color=#12345>x", "x", null)]
    [InlineData("<color=red x", "<color=red x", null)]
    public void Tags_colour_the_text_unreadable_colours_keep_the_colour_and_other_unknown_markup_stays_literal(string markup, string visible, string? colors)
    {
        var (text, cs) = Parse(markup);
        Assert.Equal(visible, text);
        // A null colour list means that every visible character must have the base colour.
        if (colors is null) Assert.All(cs, c => Assert.Equal(Base, c));
        else Assert.Equal(colors, string.Join("|", cs.Select(c => $"{c.r},{c.g},{c.b},{c.a}")));
    }

    [Fact]
    public void A_tag_colour_keeps_the_fade_of_the_base_colour()
    {
        // The tag replaces red, green and blue, but its full alpha is scaled by the base's 128, so
        // a faded label fades its coloured parts too.
        var (_, cs) = Parse("<color=red>x</color>", new Rgba32(255, 255, 255, 128));
        Assert.Equal(new Rgba32(255, 0, 0, 128), cs[0]);
    }

    static Text NewText(UiScene ui, string s, float width = 1000, int size = 40)
    {
        // Centred on its pivot, the default 1000 by 400 rectangle reaches from -500 to 500 and
        // from -200 to 200. The alignment test relies on those edges.
        var t = ui.Add<Text>("text", new Vec2(0.5f), new Vec2(width, 400), Vec2.Zero);
        t.fontSize = size;
        t.text = s;
        return t;
    }

    [Fact]
    public void Measured_width_agrees_with_the_font_library_and_scales_with_the_size()
    {
        var ui = new UiScene();
        var text = NewText(ui, "Furnish the room");
        var atlas = Fonts.Get(null, false, 40);
        Assert.True(atlas.baseSize >= 40);
        var path = Directory.EnumerateFiles("/usr/share/fonts", "DejaVuSans.ttf", SearchOption.AllDirectories).FirstOrDefault();
        // Both widths are rounded to whole units before they are compared, as the two sides may
        // round glyph advances differently.
        if (path is not null) Assert.Equal(RaylibAdvanceWidth(path, atlas.baseSize, "Furnish the room", 40), text.preferredWidth, 0);
        float w40 = text.preferredWidth;
        text.fontSize = 80;
        Assert.InRange(text.preferredWidth / w40, 1.9f, 2.1f);
        Assert.Equal(80 * TextLayout.LineFactor, text.preferredHeight, 2);
    }

    /// <summary>
    /// The width Raylib gives a one-line text: the glyphs' advances from its own TTF rasteriser, scaled from the
    /// load size. Loaded on the CPU only (uploading an atlas crashes once an earlier test's window is gone).
    /// </summary>
    static unsafe float RaylibAdvanceWidth(string path, int loadSize, string text, float size)
    {
        var bytes = File.ReadAllBytes(path);
        // Takes one code point per UTF-16 unit, which is right only for text without surrogate
        // pairs.
        int[] cps = text.Select(c => (int)c).ToArray();
        // Both arrays are pinned because native code reads them through raw pointers, and the
        // garbage collector could otherwise move them.
        fixed (byte* data = bytes)
        fixed (int* codepoints = cps)
        {
            var glyphs = Raylib.LoadFontData(data, bytes.Length, loadSize, codepoints, cps.Length, FontType.Default);
            float width = 0f;
            // Adds up plain advances without kerning, in pixels of the load size. The sum must be
            // finished before the glyph data is unloaded.
            for (int i = 0; i < cps.Length; i++) width += glyphs[i].AdvanceX;
            Raylib.UnloadFontData(glyphs, cps.Length);
            return width * size / loadSize;
        }
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_within_the_width_and_overflow_keeps_one_line()
    {
        var ui = new UiScene();
        var text = NewText(ui, "one two three four five six", width: 200);
        float line = 40 * TextLayout.LineFactor;
        Assert.True(text.preferredHeight >= 3 * line - 0.01f);
        // Building the stream brings the current layout up to date, so it comes before the layout
        // is read.
        text.GetVertexStream();
        Assert.True(text.currentLayout.width <= 200);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal(line, text.preferredHeight, 2);
        // Overflow switches off wrapping at the width, but explicit line breaks still count, which
        // gives three lines.
        text.text = "a\nb\nc";
        Assert.Equal(3 * line, text.preferredHeight, 2);
    }

    [Fact]
    public void A_word_longer_than_the_line_is_broken_inside()
    {
        var ui = new UiScene();
        var text = NewText(ui, "abcdefghijklmnopqrstuvwxyz", width: 150);
        text.GetVertexStream();
        // There is no space to break at, so the lines can only come from splitting the word
        // itself, and none may be wider than the rectangle.
        Assert.True(text.currentLayout.lineCount > 2);
        Assert.True(text.currentLayout.width <= 150);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, -500f, 200f)]
    [InlineData(TextAnchor.MiddleCenter, 0f, 0f)]
    [InlineData(TextAnchor.LowerRight, 500f, -200f)]
    public void Alignment_places_the_glyphs_in_the_rectangle(TextAnchor anchor, float expectX, float expectY)
    {
        var ui = new UiScene();
        var text = NewText(ui, "Hi");
        text.alignment = anchor;
        var v = text.GetVertexStream().vertices;
        // Two visible glyphs of one quad each.
        Assert.Equal(12, v.Count);
        float x0 = v.Min(p => p.position.X), x1 = v.Max(p => p.position.X);
        float y0 = v.Min(p => p.position.Y), y1 = v.Max(p => p.position.Y);
        // Picks the edge that the anchor holds in place: the left one for upper left, the right
        // one for lower right, otherwise the middle. The tolerances below allow for side bearings
        // and for the gap between a glyph and its line's edge.
        float cx = anchor == TextAnchor.UpperLeft ? x0 : anchor == TextAnchor.LowerRight ? x1 : (x0 + x1) / 2;
        float cy = anchor == TextAnchor.UpperLeft ? y1 : anchor == TextAnchor.LowerRight ? y0 : (y0 + y1) / 2;
        Assert.InRange(cx, expectX - 8, expectX + 8);
        Assert.InRange(cy, expectY - 12, expectY + 12);
    }

    [Fact]
    public void A_texts_family_picks_its_face_and_a_family_missing_from_the_system_draws_as_sans()
    {
        var ui = new UiScene();
        var text = NewText(ui, "Furnish the room");
        float sans = text.preferredWidth;
        text.font = Font.mono;
        float mono = text.preferredWidth;
        text.font = new Font("Missing", ["NoSuchFace.ttf"], ["NoSuchFace-Bold.ttf"]);
        // The widths must match exactly, because the missing family falls back to the same face
        // that was measured first.
        Assert.Equal(sans, text.preferredWidth);
        if (Directory.EnumerateFiles("/usr/share/fonts", "DejaVuSansMono.ttf", SearchOption.AllDirectories).Any())
            Assert.True(mono > sans * 1.05f, $"mono {mono}, sans {sans}");
    }

    [Fact]
    public void A_world_text_is_laid_out_in_its_family_around_its_anchor()
    {
        var mesh = new SceneObject("Label").AddComponent<TextMesh>();
        mesh.text = "Furnish the room";
        mesh.fontSize = 10;
        mesh.anchor = TextAnchor.MiddleCenter;
        (float left, float right, float top, float bottom) Extent()
        {
            var glyphs = TextMeshLayout.Of(mesh, mesh.face).glyphs;
            return (glyphs.Min(g => g.x), glyphs.Max(g => g.x + g.width), glyphs.Max(g => g.y), glyphs.Min(g => g.y - g.height));
        }
        var sans = Extent();
        Assert.InRange(sans.left + sans.right, -0.3f, 0.3f);   // centred, up to the side bearings
        Assert.InRange(sans.top + sans.bottom, -0.4f, 0.4f);
        Assert.InRange(sans.top - sans.bottom, 0.6f, 1.2f);    // one line: about its line height of 1 unit

        mesh.font = Font.mono;
        var mono = Extent();
        if (Directory.EnumerateFiles("/usr/share/fonts", "DejaVuSansMono.ttf", SearchOption.AllDirectories).Any())
            Assert.True(mono.right - mono.left > (sans.right - sans.left) * 1.05f, $"mono {mono}, sans {sans}");
    }

    [Fact]
    public void The_rich_text_label_is_its_own_kind_with_the_same_behaviour()
    {
        var ui = new UiScene();
        var label = ui.Add<RichText>("label", new Vec2(0.5f), new Vec2(600, 100), Vec2.Zero);
        label.text = "<color=#FF6B6B>3</color> stars";
        Assert.IsAssignableFrom<Text>(label);
        Assert.Equal("3 stars", label.visibleText);
        // The first quad belongs to the "3", since the tag itself yields no glyph, and FF6B6B is
        // 255, 107, 107.
        Assert.Equal(new Rgba32(255, 107, 107, 255), label.GetVertexStream().vertices[0].color);
    }

    [Fact]
    public void Gui_style_measures_text_and_labels_outside_the_overlay_pass_draw_nothing()
    {
        var style = new GuiStyle { fontSize = 20 };
        var one = style.CalcSize("Score: 10");
        var two = style.CalcSize("Score: 10\nBest: 20");
        Assert.True(one.X > 50 && one.Y >= 20);
        // The width is that of the widest line, and "Best: 20" is narrower than "Score: 10", so
        // the second line adds height only.
        Assert.Equal(one.X, two.X);
        Assert.True(two.Y > 1.9f * one.Y);
        Assert.True(style.CalcHeight("word word word word", 60) > one.Y * 2);
        // There is no result to check: the test passes if the call returns without throwing
        // although no overlay pass is running.
        Gui.Label(new Rect(0, 0, 100, 20), "headless", style);
    }
}
