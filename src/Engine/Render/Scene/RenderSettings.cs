namespace Engine;

/// <summary>Scene-wide lighting: the ambient fill that lights every surface regardless of the light's direction.</summary>
public static class RenderSettings
{
    public static readonly Rgba DefaultAmbientLight = new(0.45f, 0.47f, 0.52f, 1f);

    public static Rgba ambientLight = DefaultAmbientLight;
    public static float ambientIntensity = 1f;

    internal static void Reset()
    {
        ambientLight = DefaultAmbientLight;
        ambientIntensity = 1f;
    }
}
