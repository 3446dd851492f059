namespace Engine;

/// <summary>
/// A scripted pointer and keyboard for tests and the autoplayer. Calls made between two frames show up in the
/// next frame: <c>Press</c> gives pointerDown, <c>Release</c> pointerUp, the pointer stays held in between.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    bool held, pressPending, releasePending;
    Vec2 position;
    readonly HashSet<KeyCode> keysPending = new();
    readonly HashSet<KeyCode> keysHeld = new();
    readonly HashSet<KeyCode> keysReleased = new();
    string typedPending = "";

    public Vec2 pointer => position;
    public bool isHeld => held;

    public void MoveTo(Vec2 screen) => position = screen;

    public void Press(Vec2 screen)
    {
        position = screen;
        held = true;
        pressPending = true;
    }

    public void Release()
    {
        if (!held) return;
        held = false;
        releasePending = true;
    }

    public void Release(Vec2 screen)
    {
        position = screen;
        Release();
    }

    /// <summary>A key pressed and released within one frame.</summary>
    public void Key(KeyCode key) => keysPending.Add(key);

    public void HoldKey(KeyCode key, bool down)
    {
        if (down) { keysPending.Add(key); keysHeld.Add(key); }
        else if (keysHeld.Remove(key)) keysReleased.Add(key);
    }

    public void Type(string text) => typedPending += text;

    public void Sample(InputState state)
    {
        state.pointerPosition = position;
        state.pointerDown = pressPending;
        state.pointerUp = releasePending;
        state.pointerHeld = held || releasePending && pressPending;
        foreach (var k in keysPending) state.keysDown.Add(k);
        state.keysHeld.Clear();
        foreach (var k in keysHeld) state.keysHeld.Add(k);
        foreach (var k in keysReleased) state.keysUp.Add(k);
        state.typed = typedPending;
        pressPending = releasePending = false;
        keysPending.Clear();
        keysReleased.Clear();
        typedPending = "";
    }
}
