namespace Engine;

/// <summary>
/// What every host needs: screen size, a frame limit (0: none), and a simulated frame time (null: measured;
/// the headless host then uses <see cref="HeadlessDt"/>).
/// </summary>
public sealed record HostOptions(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight, int frames = 0, float? fixedDt = null)
{
    public const float HeadlessDt = 1f / 60f;
}
