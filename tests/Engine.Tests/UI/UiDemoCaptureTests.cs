/*
 * Shows the interface demo in a hidden window and compares colours of the captured frame with what
 * the layout says should be there. A test calls OpenDemo first, then RunFrames, whose last frame
 * the renderer copies into the shared image. ScreenRect takes positions from the live scene, and
 * Pixel and CountPixels read the image at those positions, so each check refers to the latest
 * capture. Dispose frees the image and closes the window.
 */
using Desktop;
using Raylib_cs;

namespace Engine.Tests.UI;

/// <summary>Draws the interface demo in a real window and checks pixels of the captured frame.</summary>
[Collection("Display")]
public sealed class UiDemoCaptureTests : IDisposable
{
    const int W = 540, H = 960;
    /// <summary>
    /// Holds memory that raylib owns, valid only while captured is true. The renderer frees the
    /// previous image before storing a new one, and Dispose frees the last.
    /// </summary>
    Raylib_cs.Image frame;
    bool windowOpen, captured;

    public UiDemoCaptureTests() => Application.Reset();

    /// <summary>Clears, runs a frame whose drawing step is the interface overlay, and keeps the last frame's pixels.</summary>
    sealed class CaptureRenderer(UiDemoCaptureTests test) : IFrameRenderer
    {
        public bool capture;

        public void Draw()
        {
            UIRenderer.DrawOverlay();
            if (!capture) return;
            // Raylib collects draw calls in a batch, so the batch is flushed before the screen is
            // read; otherwise the image could lack what the overlay drew last.
            Rlgl.DrawRenderBatchActive();
            if (test.captured) Raylib.UnloadImage(test.frame);
            test.frame = Raylib.LoadImageFromScreen();
            test.captured = true;
        }
    }

    readonly ScriptedInput input = new();
    CaptureRenderer? renderer;

    void OpenDemo()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Window flags like this one count only if set before InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(W, H, "interface test");
        // Set as soon as the window exists, so that Dispose closes it even when a later step of
        // the setup throws.
        windowOpen = true;
        Gpu.Opened();
        Screen.SetSize(W, H);
        Input.source = input;
        UiDemo.Register(new List<string>());
        Scenes.LoadNow(UiDemo.SceneName);
        Application.renderer = renderer = new CaptureRenderer(this);
    }

    /// <summary>Runs frames in the window; the last one is captured (and saved for a look at it).</summary>
    void RunFrames(int frames, string shot)
    {
        // Needs at least one frame to take a picture: with frames = 3 only i = 2 is captured.
        for (int i = 0; i < frames; i++)
        {
            renderer!.capture = i == frames - 1;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(0xF4, 0xED, 0xE4, 0xFF));
            Application.Frame(1f / 60f);
            Raylib.EndDrawing();
        }
        Assert.True(captured);
        Raylib.ExportImage(frame, Path.Combine(Path.GetTempPath(), shot));
    }

    /// <summary>
    /// Press and release fall in separate frames, so the interface sees the pointer go down and
    /// then up. The image left behind shows the frame of the release.
    /// </summary>
    void Click(Vec2 at)
    {
        input.Press(at);
        RunFrames(1, "furnish-ui-click.png");
        input.Release(at);
        RunFrames(1, "furnish-ui-click.png");
    }

    Rgba32 Pixel(float x, float y)
    {
        // Interface coordinates count y from the bottom, image rows from the top: y = 0 reads row
        // 959 and y = 959 reads row 0. Fractions are cut off.
        var c = Raylib.GetImageColor(frame, (int)x, H - 1 - (int)y);
        return new Rgba32(c.R, c.G, c.B, c.A);
    }

    /// <summary>
    /// Compares red, green and blue separately and leaves alpha out. With the default tolerance a
    /// difference of 10 passes and 11 fails.
    /// </summary>
    static void AssertNear(Rgba expected, Rgba32 actual, int tolerance = 10)
    {
        Rgba32 e = expected;
        Assert.True(Math.Abs(e.r - actual.r) <= tolerance && Math.Abs(e.g - actual.g) <= tolerance && Math.Abs(e.b - actual.b) <= tolerance,
            $"expected about {e}, got {actual}");
    }

    static Rect ScreenRect(string name) => ((RectTransform)SceneObject.Find(name)!.transform).screenRect;

    /// <summary>
    /// Upper edges are excluded after both ends are cut to whole pixels: a span from 10.7 to 14.2
    /// visits 10 to 13.
    /// </summary>
    int CountPixels(Rect r, Func<Rgba32, bool> match)
    {
        int n = 0;
        for (int y = (int)r.yMin; y < (int)r.yMax; y++)
            for (int x = (int)r.xMin; x < (int)r.xMax; x++)
                if (match(Pixel(x, y))) n++;
        return n;
    }

    [Fact]
    public void The_demo_frame_shows_text_a_half_filled_bar_and_a_button_with_its_drop_shadow()
    {
        OpenDemo();
        RunFrames(3, "furnish-ui-demo.png");

        var bar = ScreenRect("FillTrack");
        AssertNear(UiDemo.Teal, Pixel(bar.xMin + bar.width * 0.25f, bar.center.Y));
        AssertNear(UiDemo.Track, Pixel(bar.xMin + bar.width * 0.75f, bar.center.Y));
        // Samples at 47% and 53% pin the end of the fill close to the middle, which the two
        // samples before would not.
        AssertNear(UiDemo.Teal, Pixel(bar.xMin + bar.width * 0.47f, bar.center.Y));
        AssertNear(UiDemo.Track, Pixel(bar.xMin + bar.width * 0.53f, bar.center.Y));

        var button = ScreenRect("Button");
        // Half the shadow's downward offset, positive because the offset's Y is negative. The
        // samples lie half of this beyond the button's lower and upper edges, and only the lower
        // one may show the side colour.
        float side = -UiDemo.ButtonShadow.Y * 0.5f;
        AssertNear(UiDemo.Coral, Pixel(button.xMin + button.width * 0.15f, button.center.Y));
        AssertNear(UiDemo.CoralSide, Pixel(button.xMin + button.width * 0.3f, button.yMin - side / 2f));
        var aboveButton = Pixel(button.center.X, button.yMax + side / 2f);
        Assert.True(aboveButton.g > 230, $"no shadow above the button, got {aboveButton}");
        Assert.True(CountPixels(button, c => c.r > 240 && c.g > 240 && c.b > 240) > 100, "the button's label is missing");

        var title = ScreenRect("Title");
        Assert.True(CountPixels(title, c => c.r < 90 && c.g < 90 && c.b < 90) > 300, "the title text is missing");
        // This strip covers image rows 6 to 29, at the top left of the window, since y runs up
        // from the bottom.
        Assert.True(CountPixels(new Rect(10, H - 30, 300, 24), c => c.b > c.r + 40) > 30, "the OnGUI label is missing");
    }

    [Fact]
    public void A_focused_field_shows_its_caret_and_an_open_drop_down_draws_its_list_on_top()
    {
        OpenDemo();
        RunFrames(1, "furnish-ui-demo.png");
        var field = ScreenRect("InputField");
        Click(field.center);
        input.Type("!");
        RunFrames(1, "furnish-ui-input.png");
        var text = ((RectTransform)SceneObject.Find("InputField")!.transform.Find("Text/Caret")!).screenRect;
        // A caret one pixel wide over the full height already gives one dark pixel per unit of
        // height, which is the least accepted.
        Assert.True(CountPixels(text, c => c.r < 150 && c.g < 150 && c.b < 150) >= text.height, "the caret is not drawn");

        var dropdown = ScreenRect("Dropdown");
        Click(dropdown.center);
        RunFrames(1, "furnish-ui-dropdown.png");
        var list = ScreenRect("Dropdown List");
        Assert.Equal(dropdown.yMin, list.yMax, 1);
        Assert.Equal(4 * dropdown.height, list.height, 1);
        // Rows are counted down from the list's top edge, so the second one has its lower edge two
        // row heights below yMax.
        var secondRow = new Rect(list.x, list.yMax - 2 * dropdown.height, list.width, dropdown.height);
        Assert.True(CountPixels(secondRow, c => c.r < 90 && c.g < 90 && c.b < 90) > 50, "the list's items are not drawn");
        AssertNear(Rgba.white, Pixel(list.xMax - 6, secondRow.center.Y), 12);
    }

    /// <summary>
    /// The engine is reset while the window is still open, and Gpu.Closed comes before CloseWindow,
    /// which destroys the graphics context.
    /// </summary>
    public void Dispose()
    {
        if (captured) Raylib.UnloadImage(frame);
        Application.Reset();
        if (!windowOpen) return;
        Gpu.Closed();
        Raylib.CloseWindow();
    }
}
