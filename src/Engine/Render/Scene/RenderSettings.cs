namespace Engine;

/// <summary>
/// Scene-wide lighting: the ambient fill that lights every surface regardless of the light's direction, from the sky
/// above and the ground below (a surface facing up takes the sky's, one facing down the ground's, a wall half of
/// each), and the background's vignette.
/// </summary>
public static class RenderSettings
{
    public static readonly Rgba DefaultAmbientLight = new(0.45f, 0.47f, 0.52f, 1f);

    public static Rgba ambientSkyColor = DefaultAmbientLight;
    public static Rgba ambientGroundColor = DefaultAmbientLight;
    public static float ambientIntensity = 1f;
    /// <summary>How much the first camera's background darkens toward the screen's corners (0: not at all, 1: to black).</summary>
    public static float vignette;

    /// <summary>One ambient from every side: setting it sets the sky and the ground alike; reading it gives the sky's.</summary>
    public static Rgba ambientLight
    {
        get => ambientSkyColor;
        set => ambientSkyColor = ambientGroundColor = value;
    }

    /// <summary>The ambient a surface facing <paramref name="normal"/> (world space, unit length) receives, as the lit shader computes it.</summary>
    public static Rgba AmbientFor(Vec3 normal) =>
        Rgba.Lerp(ambientGroundColor, ambientSkyColor, normal.Y * 0.5f + 0.5f) * ambientIntensity;

    internal static void Reset()
    {
        ambientLight = DefaultAmbientLight;
        ambientIntensity = 1f;
        vignette = 0f;
    }
}
