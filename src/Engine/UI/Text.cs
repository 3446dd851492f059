namespace Engine;

/// <summary>
/// A text in its rectangle: family, size, face, alignment, colour, line wrapping and spacing, and colour tags
/// (<c>&lt;color=red&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c>).
/// </summary>
public class Text : Graphic
{
    [Authored] string m_Text = "";
    [Authored] Font? m_Font;
    [Authored] int m_FontSize = 14;
    [Authored] FontStyle m_FontStyle;
    [Authored] TextAnchor m_Alignment = TextAnchor.UpperLeft;
    [Authored] HorizontalWrapMode m_HorizontalOverflow = HorizontalWrapMode.Wrap;
    [Authored] float m_LineSpacing = 1f;
    [Authored] bool m_SupportRichText = true;

    readonly List<TextChar> chars = new();
    readonly TextLayout layout = new(), measure = new();

    public string text { get => m_Text; set => Set(ref m_Text, value ?? ""); }
    /// <summary>The family; none draws with <see cref="Font.sans"/>.</summary>
    public Font? font { get => m_Font; set => Set(ref m_Font, value); }
    public int fontSize { get => m_FontSize; set => Set(ref m_FontSize, Math.Max(0, value)); }
    public FontStyle fontStyle { get => m_FontStyle; set => Set(ref m_FontStyle, value); }
    public TextAnchor alignment { get => m_Alignment; set => Set(ref m_Alignment, value); }
    public HorizontalWrapMode horizontalOverflow { get => m_HorizontalOverflow; set => Set(ref m_HorizontalOverflow, value); }
    public float lineSpacing { get => m_LineSpacing; set => Set(ref m_LineSpacing, value); }
    public bool supportRichText { get => m_SupportRichText; set => Set(ref m_SupportRichText, value); }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetVerticesDirty();
    }

    /// <summary>Width of the longest line without wrapping, in canvas units.</summary>
    public float preferredWidth { get { Measure(measure, false); return measure.width; } }

    /// <summary>Height of the text when wrapped at the rectangle's width (as wrapping is set).</summary>
    public float preferredHeight { get { Measure(measure, horizontalOverflow == HorizontalWrapMode.Wrap); return measure.height; } }

    /// <summary>The text as read, without its markup.</summary>
    public string visibleText => supportRichText ? RichTextParser.Strip(m_Text) : m_Text;

    internal override uint textureId => Face().textureId;
    internal override bool textureRowsTopFirst => true;
    internal override bool drawable => Face().current;

    float PixelSize() => fontSize * (canvas?.scaleFactor ?? 1f);

    FontAtlas Face() => Fonts.Get(m_Font, fontStyle == FontStyle.Bold, PixelSize());

    protected override int RebuildKey() => HashCode.Combine(Fonts.Bucket(PixelSize()), Face().textureId);

    void Measure(TextLayout into, bool wrap)
    {
        RichTextParser.Parse(m_Text, supportRichText, color, chars);
        into.Layout(chars, Face(), fontSize, lineSpacing, wrap, rectTransform.rect, alignment);
    }

    protected override void OnPopulateMesh(VertexStream vs)
    {
        Measure(layout, horizontalOverflow == HorizontalWrapMode.Wrap);
        layout.Emit(vs);
    }

    /// <summary>The layout of the last build, for controls that place a caret.</summary>
    internal TextLayout currentLayout => layout;
}
