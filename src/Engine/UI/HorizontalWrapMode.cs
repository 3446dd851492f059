namespace Engine;

/// <summary>Whether a text breaks its lines at its rectangle's width.</summary>
public enum HorizontalWrapMode
{
    Wrap = 0,
    Overflow = 1,
}
