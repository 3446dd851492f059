namespace Game;

/// <summary>The four render modes of the standard lit material.</summary>
public enum RenderingMode
{
    Opaque = 0,
    Cutout = 1,
    Fade = 2,
    Transparent = 3,
}
