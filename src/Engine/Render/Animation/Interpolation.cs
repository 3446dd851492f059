namespace Engine;

/// <summary>How a clip moves between two keys: straight, or easing out of one key and into the next.</summary>
public enum Interpolation
{
    Linear = 0,
    Smooth = 1,
}
