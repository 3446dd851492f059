namespace Engine;

/// <summary>
/// The canvas pass of a window's frame: every canvas, lowest sorting order first, graphics in hierarchy
/// order. An overlay pass of the window renderer (registered by canvases), so it runs after the 3D view and
/// before the renderer replays the immediate-mode draws; without a GL context it draws nothing.
/// </summary>
public sealed class UIRenderer : IOverlayPass
{
    public static readonly UIRenderer instance = new();
    readonly List<Graphic> graphics = new();
    /// <summary>This frame's canvases, copied: laying one out may change the shared sorted list.</summary>
    readonly List<Canvas> roots = new();

    UIRenderer() { }

    public void DrawOverlay()
    {
        if (!Gpu.available) return;
        UIDraw.BeginOverlay();
        try { DrawCanvases(); }
        finally { UIDraw.EndOverlay(); }
    }

    void DrawCanvases()
    {
        var toWindow = UIDraw.ScreenToWindow;
        roots.Clear();
        roots.AddRange(Canvas.SortedRoots());
        foreach (var canvas in roots)
        {
            canvas.FitToScreen();
            graphics.Clear();
            canvas.CollectGraphics(graphics);
            foreach (var g in graphics)
            {
                if (!g.drawable) continue;
                var verts = g.GetVertexStream().vertices;
                UIDraw.Emit(verts, g.textureId, g.transform.localToWorldMatrix * toWindow, g.tint, g.textureRowsTopFirst);
            }
        }
    }
}
