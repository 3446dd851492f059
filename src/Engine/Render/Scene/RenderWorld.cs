namespace Engine;

/// <summary>
/// What the renderer draws: every renderer, light and effect that is part of the live active scene. Components
/// join in their activation hook and leave in their deactivation hook, so no frame searches the scene.
/// </summary>
internal static class RenderWorld
{
    internal static readonly List<Renderer> renderers = new();
    internal static readonly List<Light> lights = new();
    internal static readonly List<ParticleBurst> bursts = new();
    internal static readonly List<TextMesh> texts = new();
    internal static readonly List<ContactShadow> contactShadows = new();
    internal static readonly List<ContactShadowSurface> shadowSurfaces = new();

    internal static void Add<T>(List<T> list, T item) where T : class
    {
        if (!list.Contains(item)) list.Add(item);
    }

    internal static void Remove<T>(List<T> list, T item) where T : class => list.Remove(item);
}
