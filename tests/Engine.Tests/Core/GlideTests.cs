/*
 * Checks in which frame Glide.Over makes each step, with what fraction, and when it ends, for the
 * combinations of timing and clock. The constructor runs one longer frame at half time scale, and
 * the glide then starts while that frame is still the current one. Step and Recorded write frame
 * numbers and fractions into a list, which the tests join into one string.
 */
using System.Collections;
using System.Globalization;

namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class GlideTests : IDisposable
{
    // Frame times that sums hold exactly; the start frame's differs from the rest, so the frame a clock is read in shows.
    const float StartFrame = 1f / 16f, LaterFrames = 1f / 32f;
    const float CallerGivenDelta = 3f / 64f;

    readonly EngineHarness engine = new();
    readonly Host host;
    readonly List<string> record = new();

    public GlideTests()
    {
        host = new SceneObject("Host").AddComponent<Host>();
        // Must be set before the step, so that the start frame's scaled time is 1/32 while its
        // unscaled time stays 1/16.
        Time.timeScale = 0.5f;
        engine.Step(1, StartFrame);
    }

    public void Dispose() => engine.Dispose();

    sealed class Host : Behaviour;

    static Func<float> Clock(string name) => name switch
    {
        "scaled" => Glide.ScaledTime,
        "unscaled" => Glide.UnscaledTime,
        _ => () => CallerGivenDelta,
    };

    /// <summary>
    /// Waits for the glide and then notes the frame in which the waiting routine goes on, which is
    /// the end as a caller sees it.
    /// </summary>
    IEnumerator Recorded(IEnumerator glide)
    {
        yield return glide;
        record.Add($"end@{Time.frameCount}");
    }

    /// <summary>
    /// The invariant culture keeps the decimal point, so the strings match on machines with other
    /// number formats.
    /// </summary>
    void Step(float k) => record.Add($"{Time.frameCount}:{k.ToString(CultureInfo.InvariantCulture)}");

    // Scaled frames: 1/32 at the start, 1/64 after it; unscaled: 1/16, then 1/32; the caller's clock: 3/64.
    [Theory]
    [InlineData(GlideTiming.CountBeforeStep, "scaled", 1f / 16f, "1:0.5 2:0.75 3:1 end@4")]
    [InlineData(GlideTiming.CountAfterStep, "scaled", 1f / 16f, "1:0 2:0.5 3:0.75 end@4")]
    [InlineData(GlideTiming.CountOnResume, "scaled", 1f / 16f, "1:0 2:0.25 3:0.5 4:0.75 end@5")]
    [InlineData(GlideTiming.CountBeforeStep, "unscaled", 1f / 16f, "1:1 end@2")]
    [InlineData(GlideTiming.CountAfterStep, "unscaled", 1f / 16f, "1:0 end@2")]
    [InlineData(GlideTiming.CountOnResume, "unscaled", 1f / 16f, "1:0 2:0.5 end@3")]
    [InlineData(GlideTiming.CountBeforeStep, "given", 1f / 8f, "1:0.375 2:0.75 3:1 end@4")]
    [InlineData(GlideTiming.CountAfterStep, "given", 1f / 8f, "1:0 2:0.375 3:0.75 end@4")]
    [InlineData(GlideTiming.CountOnResume, "given", 1f / 8f, "1:0 2:0.375 3:0.75 end@4")]
    [InlineData(GlideTiming.CountBeforeStep, "scaled", 0f, "end@1")]
    [InlineData(GlideTiming.CountAfterStep, "scaled", 0f, "end@1")]
    [InlineData(GlideTiming.CountOnResume, "scaled", -1f, "end@1")]
    public void Steps_fractions_and_the_end_frame_follow_the_timing_and_clock(GlideTiming timing, string clock, float duration, string expected)
    {
        // For scaled time over 1/16, CountBeforeStep counts the start frame's 1/32 at once and
        // begins at 0.5. CountAfterStep shows 0 first and has that 1/32 in frame 2. CountOnResume
        // never counts it and gains 0.25 per frame from the later 1/64. A duration of zero or less
        // ends at once without a step.
        host.StartRoutine(Recorded(Glide.Over(duration, timing, Clock(clock), Step)));
        // Reaches frame 7, past the latest expected end in frame 5, so a surplus step would show
        // up.
        engine.Step(6, LaterFrames);
        Assert.Equal(expected, string.Join(" ", record));
    }

    [Fact]
    public void Without_a_clock_it_runs_on_scaled_time_and_stands_still_at_time_scale_zero()
    {
        Time.timeScale = 0f;
        // The scaled delta is zero, so the fraction stays 0 and no end is recorded, though a step
        // is still made in each frame.
        host.StartRoutine(Recorded(Glide.Over(1f / 16f, GlideTiming.CountOnResume, Step)));
        engine.Step(3, LaterFrames);
        Assert.Equal("1:0 2:0 3:0 4:0", string.Join(" ", record));
    }
}
