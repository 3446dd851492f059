using Raylib_cs;

namespace Engine;

/// <summary>One outline's silhouette as one camera sees it, drawn into its own mask before the frame's world.</summary>
internal struct OutlineMask
{
    internal Camera camera;
    internal Outline outline;
    internal RenderTexture2D target;
    /// <summary>The screen rectangle (raylib's, from the top left) the glow covers.</summary>
    internal Raylib_cs.Rectangle area;
    internal float radius;
}
