namespace Engine;

/// <summary>The phone's vibration facility.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Alternating off/on durations in ms; <paramref name="repeat"/> is the index to loop from, -1 for once.</summary>
    void Vibrate(long[] pattern, int repeat);
}
