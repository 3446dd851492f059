namespace Engine;

/// <summary>Immediate-mode controls placed automatically, one below the other from the window's top-left.</summary>
public static class GuiLayout
{
    static Vec2 cursor;

    internal static void Reset() => cursor = Vec2.Zero;

    public static void Label(string text) => Label(text, Gui.label);

    public static void Label(string text, GuiStyle style)
    {
        var size = style.CalcSize(text);
        Gui.Label(new Rect(cursor, size), text, style);
        cursor.Y += size.Y;
    }

    /// <summary>Leaves an empty gap below the last control.</summary>
    public static void Space(float pixels) => cursor.Y += pixels;
}
