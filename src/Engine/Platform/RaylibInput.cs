using Raylib_cs;

namespace Engine;

/// <summary>
/// The window's mouse and keyboard as the engine's input: mouse button 0 is the pointer, its position flipped to a
/// bottom-left origin; typed characters are drained from Raylib's queue every frame (printable text only; editing
/// keys come through the key state). Presses and releases are caught as they arrive (<see cref="GlfwEvents"/>; on
/// Windows the mouse buttons through <see cref="WindowsMessageHook"/>) and handed out one edge per frame, so a tap
/// inside one frame is a press in one frame and a release in the next; what cannot be caught is read from Raylib's
/// per-frame state, which misses such taps.
/// </summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    const int PointerButton = (int)MouseButton.Left;

    static readonly (KeyCode ours, KeyboardKey raylib)[] keys = BuildKeyTable();
    static readonly Dictionary<int, KeyCode> keyCodes = keys.ToDictionary(k => (int)k.raylib, k => k.ours);

    readonly ButtonEdges<int> buttonEdges = new(), keyEdges = new();
    readonly HashSet<int> down = new(), up = new();
    readonly IButtonEventSource events;
    readonly bool mouseCaught, keysCaught;

    /// <summary>Call with the window open.</summary>
    public RaylibInput() : this(PlatformEvents()) { }

    internal RaylibInput(IButtonEventSource events)
    {
        this.events = events;
        mouseCaught = events.Hook(buttonEdges, keyEdges);
        keysCaught = mouseCaught && events.catchesKeys;
        if (!mouseCaught) Log.Warning("input: button events cannot be caught as they arrive; a tap shorter than a frame may be lost");
    }

    static IButtonEventSource PlatformEvents() => OperatingSystem.IsWindows()
        ? new WindowsMessageHook(new Win32WindowProcedures(), WindowHandle())
        : new GlfwEvents();

    static unsafe nint WindowHandle() => (nint)Raylib.GetWindowHandle();

    public void Sample(InputState state)
    {
        var m = Raylib.GetMousePosition();
        if (mouseCaught) SamplePointerEdges(state, ref m);
        else SamplePointerState(state);
        if (keysCaught) SampleKeyEdges(state);
        else SampleKeyState(state);
        state.pointerPosition = new Vec2(m.X, Raylib.GetScreenHeight() - m.Y);
        state.scrollDelta = Raylib.GetMouseWheelMoveV();
        var typed = new System.Text.StringBuilder();
        for (int ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed()) typed.Append(char.ConvertFromUtf32(ch));
        state.typed = typed.ToString();
    }

    /// <summary>Gives the window back its own event handling; call while it is still open.</summary>
    public void Dispose() => events.Dispose();

    /// <summary>This frame's edges from the queue; the pointer is where it was at its edge, if it had one.</summary>
    void SamplePointerEdges(InputState state, ref Vec2 pointer)
    {
        if (Deliver(buttonEdges) is { } at && (down.Contains(PointerButton) || up.Contains(PointerButton))) pointer = at;
        state.pointerDown = down.Contains(PointerButton);
        state.pointerUp = up.Contains(PointerButton);
        state.pointerHeld = buttonEdges.Held.Contains(PointerButton);
    }

    void SampleKeyEdges(InputState state)
    {
        Deliver(keyEdges);
        foreach (var k in down) if (keyCodes.TryGetValue(k, out var code)) state.keysDown.Add(code);
        foreach (var k in up) if (keyCodes.TryGetValue(k, out var code)) state.keysUp.Add(code);
        state.keysHeld.Clear();
        foreach (var k in keyEdges.Held) if (keyCodes.TryGetValue(k, out var code)) state.keysHeld.Add(code);
    }

    /// <summary>This frame's edges of <paramref name="edges"/> into <see cref="down"/> and <see cref="up"/>.</summary>
    Vec2? Deliver(ButtonEdges<int> edges)
    {
        down.Clear();
        up.Clear();
        return edges.Deliver(down, up);
    }

    static void SamplePointerState(InputState state)
    {
        state.pointerDown = Raylib.IsMouseButtonPressed(MouseButton.Left);
        state.pointerUp = Raylib.IsMouseButtonReleased(MouseButton.Left);
        state.pointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
    }

    static void SampleKeyState(InputState state)
    {
        state.keysHeld.Clear();
        foreach (var (ours, raylib) in keys)
        {
            if (Raylib.IsKeyPressed(raylib)) state.keysDown.Add(ours);
            if (Raylib.IsKeyReleased(raylib)) state.keysUp.Add(ours);
            if (Raylib.IsKeyDown(raylib)) state.keysHeld.Add(ours);
        }
    }

    static (KeyCode, KeyboardKey)[] BuildKeyTable()
    {
        var table = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Return, KeyboardKey.KpEnter), (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space),
            (KeyCode.Delete, KeyboardKey.Delete), (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.RightArrow, KeyboardKey.Right), (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.Insert, KeyboardKey.Insert),
            (KeyCode.Home, KeyboardKey.Home), (KeyCode.End, KeyboardKey.End), (KeyCode.PageUp, KeyboardKey.PageUp),
            (KeyCode.PageDown, KeyboardKey.PageDown), (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
        };
        for (int i = 0; i < 26; i++) table.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) table.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) table.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        return table.ToArray();
    }
}
