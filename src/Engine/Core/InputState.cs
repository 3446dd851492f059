namespace Engine;

/// <summary>One frame of input, filled by an <see cref="IInputSource"/>. Pointer positions are screen pixels, origin bottom-left.</summary>
public sealed class InputState
{
    public bool pointerDown, pointerUp, pointerHeld;
    public Vec2 pointerPosition;
    public Vec2 scrollDelta;
    public readonly HashSet<KeyCode> keysDown = new();
    public readonly HashSet<KeyCode> keysHeld = new();
    public readonly HashSet<KeyCode> keysUp = new();
    public string typed = "";

    internal void ClearEdges()
    {
        pointerDown = pointerUp = false;
        scrollDelta = Vec2.Zero;
        keysDown.Clear();
        keysUp.Clear();
        typed = "";
    }
}
