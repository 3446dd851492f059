namespace Engine;

/// <summary>
/// Scales a canvas so a layout authored at <see cref="referenceResolution"/> fits any window. Matching is a
/// blend of width and height in log space, so a window twice as wide and half as high at a match of 0.5 keeps
/// the scale at 1.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public CanvasScaleMode uiScaleMode = CanvasScaleMode.ScaleWithScreenSize;
    public Vec2 referenceResolution = new(1080f, 1920f);
    /// <summary>0 matches the width, 1 the height.</summary>
    public float matchWidthOrHeight;
    /// <summary>The factor used in constant pixel size mode.</summary>
    public float scaleFactor = 1f;

    /// <summary>The factor in force for the current screen.</summary>
    public float effectiveScaleFactor => ScaleFor(new Vec2(Screen.width, Screen.height));

    public float ScaleFor(Vec2 screen) => uiScaleMode == CanvasScaleMode.ConstantPixelSize
        ? scaleFactor
        : MatchScale(screen, referenceResolution, matchWidthOrHeight);

    public static float MatchScale(Vec2 screen, Vec2 reference, float match)
    {
        if (screen.X <= 0f || screen.Y <= 0f || reference.X <= 0f || reference.Y <= 0f) return 1f;
        float logW = MathF.Log2(screen.X / reference.X);
        float logH = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, logW + (logH - logW) * Math.Clamp(match, 0f, 1f));
    }
}
