namespace Engine;

/// <summary>
/// The canvas pass of a window's frame: every canvas, lowest sorting order first, graphics in hierarchy
/// order. An overlay pass of the window renderer (registered by canvases), so it runs after the 3D view and
/// before the renderer replays the immediate-mode draws; without a GL context it draws nothing. A graphic with no
/// visible vertex (a clear press area over the whole window) is not drawn: blending it would only cost fill.
/// </summary>
public sealed class UIRenderer : IOverlayPass
{
    public static readonly UIRenderer instance = new();
    /// <summary>A rectangle turned on screen by more than this (matrix terms) is not taken as covering its box.</summary>
    const float Upright = 1e-4f;

    readonly List<Graphic> graphics = new();
    /// <summary>This frame's canvases, copied: laying one out may change the shared sorted list.</summary>
    readonly List<Canvas> roots = new();

    /// <summary>Graphics the last frame drew.</summary>
    internal int drawnGraphics { get; private set; }

    UIRenderer() { }

    public void DrawOverlay()
    {
        if (!Gpu.available) return;
        UIDraw.BeginOverlay();
        try { DrawCanvases(); }
        finally { UIDraw.EndOverlay(); }
    }

    /// <summary>The screen rectangles of the opaque parts of every graphic the canvases will draw this frame.</summary>
    public void AddOccluders(List<Rect> into)
    {
        foreach (var canvas in FittedRoots())
        {
            foreach (var g in GraphicsOf(canvas))
                if (g.tint.a >= 1f && g.TryGetOpaqueRect(out var local) && g.drawable && TryOnScreen(g, local, out var screen))
                    into.Add(screen);
        }
    }

    /// <summary>The root canvases in drawing order, each laid out for the window (a kept list).</summary>
    List<Canvas> FittedRoots()
    {
        roots.Clear();
        roots.AddRange(Canvas.SortedRoots());
        foreach (var canvas in roots) canvas.FitToScreen();
        return roots;
    }

    /// <summary>The graphics <paramref name="canvas"/> draws, in drawing order (a kept list).</summary>
    List<Graphic> GraphicsOf(Canvas canvas)
    {
        graphics.Clear();
        canvas.CollectGraphics(graphics);
        return graphics;
    }

    void DrawCanvases()
    {
        var toWindow = UIDraw.ScreenToWindow;
        drawnGraphics = 0;
        foreach (var canvas in FittedRoots())
        {
            foreach (var g in GraphicsOf(canvas))
            {
                if (!g.drawable) continue;
                var verts = g.GetVertexStream().vertices;
                if (!Visible(verts, g.tint)) continue;
                UIDraw.Emit(verts, g.textureId, g.transform.localToWorldMatrix * toWindow, g.tint, g.textureRowsTopFirst);
                drawnGraphics++;
            }
        }
    }

    static bool Visible(IReadOnlyList<UIVertex> verts, Rgba tint)
    {
        if (tint.a <= 0f) return false;
        for (int i = 0; i < verts.Count; i++)
            if (verts[i].color.a > 0) return true;
        return false;
    }

    /// <summary>A local rectangle in screen pixels, when the graphic's matrix keeps it upright.</summary>
    static bool TryOnScreen(Graphic g, Rect local, out Rect screen)
    {
        var m = g.transform.localToWorldMatrix;
        screen = default;
        if (MathF.Abs(m.M12) > Upright || MathF.Abs(m.M21) > Upright) return false;
        var a = Vec3.Transform(new Vec3(local.min, 0f), m);
        var b = Vec3.Transform(new Vec3(local.max, 0f), m);
        screen = Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        return true;
    }
}
