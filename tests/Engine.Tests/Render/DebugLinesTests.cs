/*
 * Checks how long debug lines are kept and how the key switches their drawing, without a window.
 * DebugLines is static, so both tests run in the "Engine" collection, each with its own harness.
 */
namespace Engine.Tests.Render;

[Collection("Engine")]
public sealed class DebugLinesTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_line_of_this_frame_goes_after_it_and_a_timed_line_stays_until_its_seconds_are_over()
    {
        DebugLines.DrawLine(Vec3.Zero, Vec3.One, Rgba.red);
        DebugLines.DrawRay(Vec3.One, new Vec3(0, 0, 2), Rgba.blue, 0.5f);
        // A ray is stored as a line whose end is origin plus direction: (1, 1, 1) + (0, 0, 2).
        Assert.Equal(new Vec3(1, 1, 3), DebugLines.current[1].end);

        engine.Step(1, 0.1f);
        Assert.Equal(new[] { Rgba.blue }, DebugLines.current.Select(l => l.color));
        // Four steps make 0.4 s, so the 0.5 s line is still there; the fifth step uses up its
        // time.
        engine.Step(3, 0.1f);
        Assert.Single(DebugLines.current);
        engine.Step(1, 0.1f);
        Assert.Empty(DebugLines.current);
    }

    [Fact]
    public void Drawing_is_off_by_default_and_its_key_switches_it_unless_the_key_is_taken_away()
    {
        Assert.False(DebugLines.enabled);
        engine.input.Key(DebugLines.DefaultToggleKey);
        // The key press takes effect only when the engine steps.
        engine.Step();
        Assert.True(DebugLines.enabled);
        engine.input.Key(KeyCode.F3);
        engine.Step();
        Assert.False(DebugLines.enabled);

        DebugLines.toggleKey = KeyCode.None;
        engine.input.Key(KeyCode.F3);
        engine.Step();
        Assert.False(DebugLines.enabled);
    }
}
