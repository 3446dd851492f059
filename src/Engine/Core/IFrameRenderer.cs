namespace Engine;

/// <summary>Draws a finished frame (the window host's renderer); the headless host has none.</summary>
public interface IFrameRenderer
{
    /// <summary>The frame's drawing step: the 3D view, world-space text, the canvas, then the immediate-mode pass's recorded draws.</summary>
    void Draw();
}
