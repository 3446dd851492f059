namespace Engine;

/// <summary>
/// The mouse-button messages a window gets on Windows, read as GLFW's button codes (left 0, right 1, middle 2, the
/// two side buttons 3 and 4), which are Raylib's. Pure, so the decoding is checked where Windows does not run.
/// </summary>
public static class WindowsButtonMessages
{
    public const uint LeftDown = 0x0201, LeftUp = 0x0202, RightDown = 0x0204, RightUp = 0x0205,
        MiddleDown = 0x0207, MiddleUp = 0x0208, SideDown = 0x020B, SideUp = 0x020C;

    const int Left = 0, Right = 1, Middle = 2, FirstSide = 3;

    /// <summary>The button of a button message and whether it went down; null for any other message.</summary>
    public static (int button, bool down)? Decode(uint message, nuint wParam) => message switch
    {
        LeftDown => (Left, true),
        LeftUp => (Left, false),
        RightDown => (Right, true),
        RightUp => (Right, false),
        MiddleDown => (Middle, true),
        MiddleUp => (Middle, false),
        SideDown or SideUp when SideButton(wParam) is { } side => (side, message == SideDown),
        _ => null,
    };

    /// <summary>
    /// Where the pointer was in the window's client area, from a mouse message's lParam. The coordinates are signed:
    /// a button held while the pointer leaves the window still reports to it.
    /// </summary>
    public static Vec2 Point(nint lParam) => new((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));

    /// <summary>The high word of a side button's wParam says which one: 1 the first, 2 the second.</summary>
    static int? SideButton(nuint wParam) => ((ulong)wParam >> 16 & 0xFFFF) switch
    {
        1 => FirstSide,
        2 => FirstSide + 1,
        _ => null,
    };
}
