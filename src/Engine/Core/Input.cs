namespace Engine;

/// <summary>
/// Input sampled once per frame. The pointer is mouse button 0 or the first touch; positions are screen
/// pixels with the origin at the bottom-left. Every source (window, script) goes through <see cref="Sample"/>.
/// </summary>
public static class Input
{
    static readonly InputState state = new();

    public static IInputSource? source;

    public static bool pointerDown => state.pointerDown;
    public static bool pointerUp => state.pointerUp;
    public static bool pointerHeld => state.pointerHeld;
    public static Vec2 pointerPosition => state.pointerPosition;
    public static Vec3 mousePosition => new(state.pointerPosition, 0f);
    public static Vec2 scrollDelta => state.scrollDelta;
    public static string inputString => state.typed;
    public static bool anyKeyDown => state.keysDown.Count > 0 || state.pointerDown;

    public static bool GetMouseButtonDown(int button) => button == 0 && state.pointerDown;
    public static bool GetMouseButtonUp(int button) => button == 0 && state.pointerUp;
    public static bool GetMouseButton(int button) => button == 0 && state.pointerHeld;

    public static bool GetKeyDown(KeyCode key) => state.keysDown.Contains(key);
    public static bool GetKeyUp(KeyCode key) => state.keysUp.Contains(key);
    public static bool GetKey(KeyCode key) => state.keysHeld.Contains(key);

    internal static void Sample()
    {
        state.ClearEdges();
        source?.Sample(state);
    }

    internal static void Reset()
    {
        state.ClearEdges();
        state.pointerHeld = false;
        state.keysHeld.Clear();
        state.pointerPosition = Vec2.Zero;
        source = null;
    }
}
