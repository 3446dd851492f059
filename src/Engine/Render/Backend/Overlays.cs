namespace Engine;

/// <summary>The overlay passes the window's renderer draws after the world, in registration order.</summary>
public static class Overlays
{
    static readonly List<IOverlayPass> passes = new();
    /// <summary>Each pass's draw call, made once at registration, so that a frame allocates no delegate.</summary>
    static readonly List<Action> draws = new();

    public static void Register(IOverlayPass pass)
    {
        if (passes.Contains(pass)) return;
        passes.Add(pass);
        draws.Add(pass.DrawOverlay);
    }

    public static void Unregister(IOverlayPass pass)
    {
        int i = passes.IndexOf(pass);
        if (i < 0) return;
        passes.RemoveAt(i);
        draws.RemoveAt(i);
    }

    internal static void DrawAll()
    {
        for (int i = 0; i < draws.Count; i++) Lifecycle.Guard(draws[i]);
    }
}
