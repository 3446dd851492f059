namespace Engine;

/// <summary>
/// What every host needs: screen size, a frame limit (0: none), a simulated frame time (null: measured;
/// the headless host then uses <see cref="HeadlessDt"/>), where the window host saves its last frame (null: nowhere)
/// and whether it ignores <see cref="Application.targetFrameRate"/> and draws as fast as it can.
/// </summary>
public sealed record HostOptions(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight, int frames = 0, float? fixedDt = null, string? screenshot = null, bool uncapped = false)
{
    public const float HeadlessDt = 1f / 60f;
}
