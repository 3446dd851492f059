namespace Engine;

/// <summary>
/// The interface pass of a window's frame: every canvas (lowest sorting order first, graphics in hierarchy
/// order), then the immediate-mode pass (<c>OnGUI</c>). The window renderer calls <see cref="DrawOverlay"/>
/// after the 3D view, between BeginDrawing and EndDrawing; it does nothing without a window.
/// </summary>
public static class UIRenderer
{
    static readonly List<Graphic> graphics = new();

    public static void DrawOverlay()
    {
        if (!Gpu.available) return;
        UIDraw.BeginOverlay();
        try
        {
            DrawCanvases();
            Gui.BeginPass();
            Application.RunOnGUI();
        }
        finally
        {
            Gui.EndPass();
            UIDraw.EndOverlay();
        }
    }

    static void DrawCanvases()
    {
        var toWindow = UIDraw.ScreenToWindow;
        foreach (var canvas in Canvas.SortedRoots().ToArray())
        {
            canvas.FitToScreen();
            graphics.Clear();
            canvas.CollectGraphics(graphics);
            foreach (var g in graphics)
            {
                if (!g.drawable) continue;
                var verts = g.GetVertexStream().vertices;
                UIDraw.Emit(verts, g.textureId, g.transform.localToWorldMatrix * toWindow, g.tint);
            }
        }
    }
}
