namespace Engine;

/// <summary>A desktop has nothing to shake: requests are written to the log file at debug level.</summary>
public sealed class DesktopVibrator : IVibrator
{
    public void Vibrate(long milliseconds) => Log.Debug($"vibrate {milliseconds} ms");

    public void Vibrate(long[] pattern, int repeat) => Log.Debug($"vibrate pattern [{string.Join(", ", pattern)}] repeat {repeat}");
}
