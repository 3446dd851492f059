namespace Engine;

/// <summary>
/// Immediate-mode controls placed automatically, one below the other from the window's top-left. A label whose
/// style wraps takes the rest of the window's width and as many lines as its text needs there.
/// </summary>
public static class GuiLayout
{
    static Vec2 cursor;

    internal static void Reset() => cursor = Vec2.Zero;

    public static void Label(string text) => Label(text, Gui.label);

    public static void Label(string text, GuiStyle style)
    {
        var size = style.wordWrap ? WrappedSize(text, style) : style.CalcSize(text);
        Gui.Label(new Rect(cursor, size), text, style);
        cursor.Y += size.Y;
    }

    static Vec2 WrappedSize(string text, GuiStyle style)
    {
        float width = MathF.Max(0f, Screen.width - cursor.X);
        return new Vec2(width, style.CalcHeight(text, width));
    }

    /// <summary>Leaves an empty gap below the last control.</summary>
    public static void Space(float pixels) => cursor.Y += pixels;
}
