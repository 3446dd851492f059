namespace Engine;

/// <summary>
/// Drawing done after the world, in screen space, before the immediate-mode pass's draws (the canvas is one). Registered
/// in <see cref="Overlays"/>; called inside the frame with raylib's 2D state (y down, back faces culled).
/// </summary>
public interface IOverlayPass
{
    void DrawOverlay();
}
