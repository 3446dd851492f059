namespace Engine;

/// <summary>One submesh of a renderer to draw with one material, with the keys the draw order reads.</summary>
internal struct DrawItem
{
    internal Renderer renderer;
    internal Mesh mesh;
    internal int submesh;
    internal Material material;
    internal int queue;
    /// <summary>Along the view from the camera to the centre of the renderer's bounds.</summary>
    internal float depth;
    internal long texture, materialKey, meshKey, rendererKey;
    /// <summary>Where the renderer's bounds land in the window, padded (see-through queues only, which reorder by it).</summary>
    internal Rect screen;
}
