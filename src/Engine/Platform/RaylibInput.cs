using Raylib_cs;

namespace Engine;

/// <summary>
/// The window's mouse and keyboard as the engine's input: mouse button 0 is the pointer, its position flipped to a
/// bottom-left origin; typed characters are drained from Raylib's queue every frame (printable text only; editing
/// keys come through the key state).
/// </summary>
public sealed class RaylibInput : IInputSource
{
    static readonly (KeyCode ours, KeyboardKey raylib)[] keys = BuildKeyTable();

    public void Sample(InputState state)
    {
        var m = Raylib.GetMousePosition();
        state.pointerPosition = new Vec2(m.X, Raylib.GetScreenHeight() - m.Y);
        state.pointerDown = Raylib.IsMouseButtonPressed(MouseButton.Left);
        state.pointerUp = Raylib.IsMouseButtonReleased(MouseButton.Left);
        state.pointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        state.scrollDelta = Raylib.GetMouseWheelMoveV();
        state.keysHeld.Clear();
        foreach (var (ours, raylib) in keys)
        {
            if (Raylib.IsKeyPressed(raylib)) state.keysDown.Add(ours);
            if (Raylib.IsKeyReleased(raylib)) state.keysUp.Add(ours);
            if (Raylib.IsKeyDown(raylib)) state.keysHeld.Add(ours);
        }
        var typed = new System.Text.StringBuilder();
        for (int ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed()) typed.Append(char.ConvertFromUtf32(ch));
        state.typed = typed.ToString();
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
