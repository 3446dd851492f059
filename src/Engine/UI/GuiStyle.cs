namespace Engine;

/// <summary>The look of immediate-mode text: size, face, colour and background, wrapping, offset and alignment.</summary>
public sealed class GuiStyle
{
    public const int DefaultFontSize = 14;

    /// <summary>Pixels; 0 means <see cref="DefaultFontSize"/>.</summary>
    public int fontSize;
    public FontStyle fontStyle;
    public GuiStyleState normal = new();
    public bool wordWrap;
    public bool richText = true;
    /// <summary>Shift of the content inside its rectangle, in pixels (x right, y down).</summary>
    public Vec2 contentOffset;
    public TextAnchor alignment = TextAnchor.UpperLeft;

    public GuiStyle() { }

    public GuiStyle(GuiStyle other)
    {
        fontSize = other.fontSize;
        fontStyle = other.fontStyle;
        normal = new GuiStyleState { textColor = other.normal.textColor, background = other.normal.background };
        wordWrap = other.wordWrap;
        richText = other.richText;
        contentOffset = other.contentOffset;
        alignment = other.alignment;
    }

    internal int pixelSize => fontSize > 0 ? fontSize : DefaultFontSize;

    /// <summary>The size the content needs on one line per newline (no wrapping), in pixels.</summary>
    public Vec2 CalcSize(GuiContent content) => CalcSize(content.text);

    /// <summary>The height the content needs when wrapped at <paramref name="width"/>.</summary>
    public float CalcHeight(GuiContent content, float width) => CalcHeight(content.text, width);

    /// <summary>The size of a plain text, for the layout's labels: no content is made for it on every frame.</summary>
    internal Vec2 CalcSize(string text)
    {
        var layout = Gui.LayoutText(text, this, new Rect(0, 0, 0, 0), false, default);
        return new Vec2(MathF.Ceiling(layout.width), MathF.Ceiling(layout.height));
    }

    internal float CalcHeight(string text, float width) =>
        MathF.Ceiling(Gui.LayoutText(text, this, new Rect(0, 0, width, 0), true, default).height);
}
