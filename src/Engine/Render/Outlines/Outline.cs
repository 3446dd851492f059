namespace Engine;

/// <summary>
/// A soft glow around the silhouette of a few renderers, drawn over whatever is in front of them once
/// <see cref="Outlines.Show"/> has it. Its owner keeps it and refills it, so showing one allocates nothing.
/// </summary>
public sealed class Outline
{
    /// <summary>Outlined as one silhouette, so the parts of one object show no seams between them.</summary>
    public readonly List<Renderer> renderers = new();
    public Rgba color = Rgba.white;
    /// <summary>How far the glow reaches beyond the silhouette, as a share of the screen height.</summary>
    public float width = 0.008f;
}
