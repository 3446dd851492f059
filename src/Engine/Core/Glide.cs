using System.Collections;

namespace Engine;

/// <summary>
/// A routine body that runs a step once per frame with the fraction of <c>duration</c> elapsed (0..1), while the
/// elapsed time is short of it; yield it from a routine, or start it as one. A duration of 0 or less runs no step.
/// </summary>
public static class Glide
{
    public static readonly Func<float> ScaledTime = () => Time.deltaTime;
    public static readonly Func<float> UnscaledTime = () => Time.unscaledDeltaTime;

    /// <summary>A glide on scaled game time.</summary>
    public static IEnumerator Over(float duration, GlideTiming timing, Action<float> step) =>
        Over(duration, timing, ScaledTime, step);

    /// <summary>A glide whose frame time is read from <paramref name="clock"/>.</summary>
    public static IEnumerator Over(float duration, GlideTiming timing, Func<float> clock, Action<float> step)
    {
        float elapsed = 0f;
        while (elapsed < duration)
        {
            if (timing == GlideTiming.CountBeforeStep) elapsed += clock();
            step(MathF.Min(elapsed / duration, 1f));
            if (timing == GlideTiming.CountAfterStep) elapsed += clock();
            yield return null;
            if (timing == GlideTiming.CountOnResume) elapsed += clock();
        }
    }
}
