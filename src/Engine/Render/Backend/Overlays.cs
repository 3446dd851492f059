namespace Engine;

/// <summary>The overlay passes the window's renderer draws after the world, in registration order.</summary>
public static class Overlays
{
    static readonly List<IOverlayPass> passes = new();
    /// <summary>Each pass's calls, made once at registration, so that a frame allocates no delegate.</summary>
    static readonly List<Action> draws = new();
    static readonly List<Action<List<Rect>>> occluders = new();

    public static void Register(IOverlayPass pass)
    {
        if (passes.Contains(pass)) return;
        passes.Add(pass);
        draws.Add(pass.DrawOverlay);
        occluders.Add(pass.AddOccluders);
    }

    public static void Unregister(IOverlayPass pass)
    {
        int i = passes.IndexOf(pass);
        if (i < 0) return;
        passes.RemoveAt(i);
        draws.RemoveAt(i);
        occluders.RemoveAt(i);
    }

    internal static void AddOccluders(List<Rect> into)
    {
        for (int i = 0; i < occluders.Count; i++) Lifecycle.Guard(occluders[i], into);
    }

    internal static void DrawAll()
    {
        for (int i = 0; i < draws.Count; i++) Lifecycle.Guard(draws[i]);
    }
}
