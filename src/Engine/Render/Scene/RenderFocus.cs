namespace Engine;

/// <summary>
/// Draws only what lies below a few roots: every other enabled renderer of the live scene is switched off until
/// <see cref="Release"/>, which switches back on exactly those. Objects stay active, so their behaviours and
/// colliders go on; renderers that join the scene meanwhile are left as they are.
/// </summary>
public sealed class RenderFocus
{
    readonly List<Renderer> hidden = new();

    /// <summary>Hides every enabled renderer that is not below one of <paramref name="kept"/> (a root keeps its own).</summary>
    public void Focus(IReadOnlyList<Transform> kept)
    {
        Release();
        foreach (var r in RenderWorld.renderers)
            if (r.enabled && !IsBelowAny(r.transform, kept)) hidden.Add(r);
        foreach (var r in hidden) r.enabled = false;
    }

    /// <summary>Shows again what the focus hid; destroyed renderers are skipped.</summary>
    public void Release()
    {
        foreach (var r in hidden)
            if (EngineObject.Alive(r)) r.enabled = true;
        hidden.Clear();
    }

    static bool IsBelowAny(Transform t, IReadOnlyList<Transform> roots)
    {
        foreach (var root in roots)
            if (t.IsChildOf(root)) return true;
        return false;
    }
}
