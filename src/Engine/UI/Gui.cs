using System.Numerics;

namespace Engine;

/// <summary>
/// The immediate-mode interface, used from <c>OnGUI</c>. Coordinates are window pixels from the top-left,
/// y down; <see cref="matrix"/> transforms everything drawn (see <see cref="GuiUtility.RotateAroundPivot"/>)
/// and <see cref="color"/> tints it; both start each frame afresh (reset by the canvas pass, which the window
/// renderer runs just before <c>OnGUI</c>). Nothing is drawn without a window.
/// </summary>
public static class Gui
{
    static readonly VertexStream stream = new();
    static readonly TextLayout layout = new();
    static readonly List<TextChar> chars = new();
    static readonly GuiStyle labelStyle = new();

    public static Rgba color = Rgba.white;
    public static Matrix4x4 matrix = Matrix4x4.Identity;

    /// <summary>The style labels use when none is given.</summary>
    public static GuiStyle label => labelStyle;

    /// <summary>Whether drawing is possible now; makes sure the pass that resets the state each frame runs.</summary>
    static bool Begin()
    {
        Overlays.Register(UIRenderer.instance);
        return Gpu.available;
    }

    /// <summary>A fresh tint, matrix and layout for the next immediate-mode pass.</summary>
    internal static void ResetFrame()
    {
        color = Rgba.white;
        matrix = Matrix4x4.Identity;
        GuiLayout.Reset();
    }

    public static void Label(Rect position, string text) => Label(position, text, labelStyle);

    public static void Label(Rect position, string text, GuiStyle style)
    {
        if (!Begin()) return;
        DrawBackground(position, style);
        var offset = position;
        offset.x += style.contentOffset.X;
        offset.y += style.contentOffset.Y;
        var rgba = style.normal.textColor;
        var l = LayoutText(text, style, new Rect(0, 0, offset.width, offset.height), style.wordWrap, rgba);
        stream.Clear();
        l.Emit(stream);
        var face = Fonts.Get(null, style.fontStyle == FontStyle.Bold, style.pixelSize);
        if (face.current) UIDraw.Emit(stream.vertices, face.textureId, LocalToWindow(offset), color, rowsTopFirst: true);
    }

    public static void Label(Rect position, GuiContent content, GuiStyle style) => Label(position, content.text, style);

    /// <summary>A texture stretched over a rectangle, tinted by <see cref="color"/>.</summary>
    public static void DrawTexture(Rect position, Texture texture)
    {
        if (!Begin()) return;
        stream.Clear();
        stream.AddRect(new Rect(0, 0, position.width, position.height), new Rgba32(255, 255, 255, 255), new Rect(0, 0, 1, 1));
        UIDraw.Emit(stream.vertices, texture.GpuId(), LocalToWindow(position), color);
    }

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
