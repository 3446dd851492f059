namespace Engine;

/// <summary>
/// Drawing done after the world, in screen space, before the immediate-mode pass's draws (the canvas is one). Registered
/// in <see cref="Overlays"/>; called inside the frame with raylib's 2D state (y down, back faces culled).
/// </summary>
public interface IOverlayPass
{
    void DrawOverlay();

    /// <summary>
    /// Adds the window rectangles (screen pixels, origin bottom-left) that this frame's overlay will cover with opaque
    /// pixels, so the world under them is not drawn. Called before the world draws; a pass that covers nothing adds none.
    /// </summary>
    void AddOccluders(List<Rect> into) { }
}
