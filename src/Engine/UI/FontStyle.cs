namespace Engine;

/// <summary>The face of a text.</summary>
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
}
