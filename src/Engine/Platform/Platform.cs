namespace Engine;

/// <summary>
/// The platform services game code reaches: set by the host at start-up (desktop forms) or by tests
/// (recording forms). Never null; <see cref="Application.Reset"/> puts the desktop forms back.
/// </summary>
public static class Platform
{
    public static IVibrator vibrator = new DesktopVibrator();
    public static IAnalytics analytics = new DesktopAnalytics();
    /// <summary>Silent until a window host finds an audio device.</summary>
    public static IAudio audio = new SilentAudio();

    internal static void Reset()
    {
        vibrator = new DesktopVibrator();
        analytics = new DesktopAnalytics();
        audio = new SilentAudio();
    }
}
