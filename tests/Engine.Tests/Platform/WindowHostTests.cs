/*
 * Runs the real window host for a few frames on the display thread and checks its result code,
 * clock, screen size and quit calls. PixelProbe takes the renderer's place and samples what is on
 * the screen when drawing would start. The last test makes the closing screenshot fail and checks
 * that the run still shuts down in order.
 */
using Raylib_cs;

namespace Engine.Tests.Platform;

[Collection("Display")]
public sealed class WindowHostTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Reads a pixel of the frame at the drawing step, where the renderer would draw.</summary>
    sealed class PixelProbe : IFrameRenderer
    {
        public readonly List<Rgba32> samples = new();

        public void Draw()
        {
            // Raylib batches its drawing, so whatever is pending must be flushed before the screen
            // is read back.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            samples.Add(new Pixels(image, PixelOrigin.TopLeft).At(20, 20));
            // The image lives in native memory that the garbage collector does not free.
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void Window_opens_clears_to_the_engine_colour_and_calls_the_renderer_each_frame()
    {
        var probe = new PixelProbe();
        Application.renderer = probe;

        int rc = DisplayThread.Run(() => new WindowHost(new HostOptions(320, 480, frames: 3, fixedDt: 0.02f)).Run());

        Assert.Equal(0, rc);
        Assert.Equal(3, probe.samples.Count);
        Assert.All(probe.samples, s => Assert.Equal((Rgba32)WindowHost.clearColour, s));
        Assert.Equal((320, 480), (Screen.width, Screen.height));
        // Three frames of 0.02 seconds each, whatever time the window really took.
        Assert.Equal(0.06f, Time.time, 4);
    }

    sealed class QuitRecorder : Behaviour
    {
        public bool quitCalled;
        protected internal override void OnApplicationQuit() => quitCalled = true;
    }

    [Theory]
    [InlineData("/proc/furnish-shots/last.png")]   // a folder that cannot be made
    [InlineData("/dev/full")]                      // a device that takes no bytes
    public void A_last_frame_that_cannot_be_saved_is_one_error_and_a_failed_run_after_the_quit_calls(string path)
    {
        var recorder = new SceneObject("Q").AddComponent<QuitRecorder>();
        var host = new WindowHost(new HostOptions(64, 64, frames: 2, fixedDt: 0.02f, screenshot: path));

        int rc = DisplayThread.Run(host.Run);

        // The failure shows in the exit code, yet the behaviours still get their quit call.
        Assert.Equal((1, true, true), (rc, host.screenshotFailed, recorder.quitCalled));
        var error = Assert.Single(engine.Of(LogType.Error));
        Assert.StartsWith($"Screenshot could not be written to '{path}': ", error.text);
        Assert.DoesNotContain('\n', error.text);
    }
}
