namespace Engine;

/// <summary>The overlay passes the window's renderer draws after the world, in registration order.</summary>
public static class Overlays
{
    static readonly List<IOverlayPass> passes = new();

    public static void Register(IOverlayPass pass)
    {
        if (!passes.Contains(pass)) passes.Add(pass);
    }

    public static void Unregister(IOverlayPass pass) => passes.Remove(pass);

    internal static void DrawAll()
    {
        for (int i = 0; i < passes.Count; i++) Lifecycle.Guard(passes[i].DrawOverlay);
    }
}
