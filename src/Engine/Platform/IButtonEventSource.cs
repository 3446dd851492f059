namespace Engine;

/// <summary>
/// Catches the open window's button events as they arrive, which Raylib's per-frame state would lose when a press
/// and its release fall inside one frame: mouse buttons, and keys where <see cref="catchesKeys"/>, by their GLFW
/// codes (which are Raylib's). Disposing it leaves the window to its own handling again.
/// </summary>
internal interface IButtonEventSource : IDisposable
{
    /// <summary>Whether key events are caught too; where they are not, keys are read from Raylib's per-frame state.</summary>
    bool catchesKeys { get; }

    /// <summary>Starts adding the events to <paramref name="mouse"/> and <paramref name="keys"/>; false when they cannot be reached.</summary>
    bool Hook(ButtonEdges<int> mouse, ButtonEdges<int> keys);
}
