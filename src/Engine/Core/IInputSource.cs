namespace Engine;

/// <summary>Where input comes from: the window's devices, or a script in tests and the autoplayer.</summary>
public interface IInputSource
{
    /// <summary>Writes this frame's input into <paramref name="state"/> (its edges are already cleared).</summary>
    void Sample(InputState state);
}
