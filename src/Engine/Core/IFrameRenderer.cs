namespace Engine;

/// <summary>Draws a finished frame (the window host's renderer); the headless host has none.</summary>
public interface IFrameRenderer
{
    /// <summary>Step 9 of the frame: the 3D view, world-space text, the canvas, then the immediate-mode pass.</summary>
    void Draw();
}
