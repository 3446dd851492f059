namespace Engine;

/// <summary>Kinds of light; the lit shader uses the first directional one.</summary>
public enum LightType
{
    Spot = 0,
    Directional = 1,
    Point = 2,
}
