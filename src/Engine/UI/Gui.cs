using System.Numerics;

namespace Engine;

/// <summary>
/// The immediate-mode interface, used from <c>OnGUI</c>. Coordinates are window pixels from the top-left,
/// y down; <see cref="matrix"/> transforms everything drawn (see <see cref="GuiUtility.RotateAroundPivot"/>)
/// and <see cref="color"/> tints it; both start each frame afresh when the frame's immediate-mode pass begins.
/// Drawing records: the window's renderer replays the frame's draws after the canvas, and the frame drops them
/// at its end, so headless runs go through the same calls and draw nothing.
/// </summary>
public static class Gui
{
    static readonly GuiDrawList drawn = new();
    static readonly TextLayout layout = new();
    static readonly List<TextChar> chars = new();
    static readonly GuiStyle labelStyle = new();

    public static Rgba color = Rgba.white;
    public static Matrix4x4 matrix = Matrix4x4.Identity;

    /// <summary>The style labels use when none is given.</summary>
    public static GuiStyle label => labelStyle;

    /// <summary>Draws recorded so far this frame.</summary>
    internal static int recordedCount => drawn.count;

    /// <summary>A fresh tint, matrix and layout for the next immediate-mode pass; stray draws made outside one go.</summary>
    internal static void ResetFrame()
    {
        drawn.Clear();
        color = Rgba.white;
        matrix = Matrix4x4.Identity;
        GuiLayout.Reset();
    }

    /// <summary>Draws what the pass recorded, in order (the renderer calls it after the canvas).</summary>
    internal static void DrawRecorded() => drawn.Replay();

    /// <summary>Forgets the frame's recorded draws, drawn or not.</summary>
    internal static void DropRecorded() => drawn.Clear();

    public static void Label(Rect position, string text) => Label(position, text, labelStyle);

    public static void Label(Rect position, string text, GuiStyle style)
    {
        DrawBackground(position, style);
        var face = Fonts.Get(null, style.fontStyle == FontStyle.Bold, style.pixelSize);
        if (!face.current) return;
        var offset = position;
        offset.x += style.contentOffset.X;
        offset.y += style.contentOffset.Y;
        var l = LayoutText(text, style, new Rect(0, 0, offset.width, offset.height), style.wordWrap, style.normal.textColor);
        l.Emit(drawn.AddGlyphs(face.textureId, LocalToWindow(offset), color));
    }

    public static void Label(Rect position, GuiContent content, GuiStyle style) => Label(position, content.text, style);

    /// <summary>A texture stretched over a rectangle, tinted by <see cref="color"/>.</summary>
    public static void DrawTexture(Rect position, Texture texture) =>
        drawn.Add(texture, LocalToWindow(position), color)
             .AddRect(new Rect(0, 0, position.width, position.height), new Rgba32(255, 255, 255, 255), new Rect(0, 0, 1, 1));

    static void DrawBackground(Rect r, GuiStyle style)
    {
        if (style.normal.background is not null) DrawTexture(r, style.normal.background);
    }

    /// <summary>Lays text out in a y-up rectangle whose origin is the bottom-left of <paramref name="area"/>.</summary>
    internal static TextLayout LayoutText(string text, GuiStyle style, Rect area, bool wrap, Rgba32 textColor)
    {
        RichTextParser.Parse(text, style.richText, textColor, chars);
        var face = Fonts.Get(null, style.fontStyle == FontStyle.Bold, style.pixelSize);
        layout.Layout(chars, face, style.pixelSize, 1f, wrap, new Rect(0, 0, area.width, area.height), style.alignment);
        return layout;
    }

    /// <summary>From a y-up rectangle's local units (origin at its bottom-left) to window pixels.</summary>
    static Matrix4x4 LocalToWindow(Rect r) => new Matrix4x4(1, 0, 0, 0, 0, -1, 0, 0, 0, 0, 1, 0, r.x, r.y + r.height, 0, 1) * matrix;
}
