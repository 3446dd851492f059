/*
 * Draws the interface demo on the display thread and compares pixels of saved frames with
 * rectangles read from the live scene. One test lets WindowHost run three frames and save a
 * picture. The other steps a hidden window frame by frame through ScriptedWindow, so that clicks
 * and typing from the harness's input fall between frames. Both hand the picture to LoadFrame,
 * which must run before Pixel or CountPixels, as these read the shared frame field.
 */
using Desktop;
using Engine;
using Raylib_cs;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.EndToEnd;

/// <summary>Draws the interface demo in a real window with the engine's renderer and checks pixels of captured frames.</summary>
[Collection("Display")]
public sealed class UiDemoCaptureTests : IDisposable
{
    const int W = 540, H = 960;
    readonly EngineHarness engine = new();
    readonly string folder = Directory.CreateTempSubdirectory("furnish-ui-").FullName;
    Pixels frame = null!;

    void LoadFrame(string path)
    {
        // Counted from the bottom-left corner, so that y grows upwards as in screenRect and
        // rectangles can be used on the picture unchanged.
        frame = Pixels.Load(path, PixelOrigin.BottomLeft);
        Assert.Equal((W, H), (frame.width, frame.height));
    }

    Rgba32 Pixel(float x, float y) => frame.At((int)x, (int)y);

    static Rect ScreenRect(string name) => ((RectTransform)SceneObject.Find(name)!.transform).screenRect;

    int CountPixels(Rect r, Func<Rgba32, bool> match) => frame.Count((int)r.xMin, (int)r.yMin, (int)r.xMax, (int)r.yMax, match);

    static bool Dark(Rgba32 c, int below = 90) => c.r < below && c.g < below && c.b < below;

    [Fact]
    public void The_demo_frame_shows_text_a_half_filled_bar_and_a_button_with_its_drop_shadow()
    {
        var shot = Path.Combine(folder, "ui.png");
        UiDemo.Register();
        Scenes.LoadNow(UiDemo.SceneName);
        Assert.Equal(0, DisplayThread.Run(() => new WindowHost(new HostOptions(W, H, frames: 3, fixedDt: 1f / 60f, screenshot: shot)).Run()));
        LoadFrame(shot);

        // The host has finished by now, but the scene is still loaded, so its rectangles can be
        // looked up.
        var bar = ScreenRect("FillTrack");
        Near((Rgba32)UiDemo.Teal, Pixel(bar.xMin + bar.width * 0.25f, bar.center.Y), 10);
        Near((Rgba32)UiDemo.Track, Pixel(bar.xMin + bar.width * 0.75f, bar.center.Y), 10);
        // The samples at 47% and 53% pin the edge of the fill to within 3% of the half; those at
        // 25% and 75% only show the two colours.
        Near((Rgba32)UiDemo.Teal, Pixel(bar.xMin + bar.width * 0.47f, bar.center.Y), 10);
        Near((Rgba32)UiDemo.Track, Pixel(bar.xMin + bar.width * 0.53f, bar.center.Y), 10);

        var button = ScreenRect("Button");
        // Half the shadow's downward offset. With an offset of -12, side is 6 and the samples lie
        // 3 pixels below and above the button: the lower one must show the side colour, the upper
        // one must stay light.
        float side = -UiDemo.ButtonShadow.Y * 0.5f;
        Near((Rgba32)UiDemo.Coral, Pixel(button.xMin + button.width * 0.15f, button.center.Y), 10);
        Near((Rgba32)UiDemo.CoralSide, Pixel(button.xMin + button.width * 0.3f, button.yMin - side / 2f), 10);
        var aboveButton = Pixel(button.center.X, button.yMax + side / 2f);
        Assert.True(aboveButton.g > 230, $"no shadow above the button, got {aboveButton}");
        Assert.True(CountPixels(button, c => c.r > 240 && c.g > 240 && c.b > 240) > 100, "the button's label is missing");

        Assert.True(CountPixels(ScreenRect("Title"), c => Dark(c)) > 300, "the title text is missing");
        // With H = 960 the box spans y 930 to 954, a strip just under the window's top edge.
        Assert.True(CountPixels(new Rect(10, H - 30, 300, 24), c => c.b > c.r + 40) > 30, "the OnGUI label is missing");
    }

    /// <summary>Frames in a window of the test's own, so that the scripted pointer drives them.</summary>
    sealed class ScriptedWindow : IDisposable
    {
        readonly RaylibRenderer renderer;

        public ScriptedWindow()
        {
            // The window and the renderer are made on the display thread because an OpenGL context
            // is current on one thread; Frame and Dispose go back to it for the same reason.
            renderer = DisplayThread.Run(() =>
            {
                RenderWindow.OpenHidden(W, H, "interface test");
                return new RaylibRenderer();
            });
            Screen.SetSize(W, H);
            Application.renderer = renderer;
        }

        public void Frame(string? capture = null) => DisplayThread.Run(() =>
        {
            // Requested before the frame runs, so that this frame is the one saved: callers load
            // the file as soon as Frame returns.
            if (capture is not null) ScreenCapture.CaptureScreenshot(capture);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(0xF4, 0xED, 0xE4, 0xFF));
            Application.Frame(1f / 60f);
            Raylib.EndDrawing();
        });

        public void Dispose()
        {
            // Detached first, so the engine holds no disposed renderer; the renderer then goes
            // before the window, whose closing ends the graphics context its resources live in.
            Application.renderer = null;
            DisplayThread.Run(() =>
            {
                renderer.Dispose();
                Raylib.CloseWindow();
            });
        }
    }

    [Fact]
    public void A_focused_field_highlights_its_selected_text_then_shows_its_caret_and_an_open_drop_down_draws_its_list_on_top()
    {
        UiDemo.Register();
        Scenes.LoadNow(UiDemo.SceneName);
        using var window = new ScriptedWindow();
        void Click(Vec2 at)
        {
            engine.input.Press(at);
            window.Frame();
            engine.input.Release(at);
            window.Frame();
        }
        window.Frame();
        Click(ScreenRect("InputField").center);
        var selected = Path.Combine(folder, "selected.png");
        window.Frame(selected);
        LoadFrame(selected);
        var highlight = ScreenRect("Selection");
        bool Tinted(Rgba32 c) => c.b > c.r + 30;
        Assert.True(CountPixels(highlight, Tinted) > highlight.width * highlight.height / 2, "the selected text is not highlighted");
        var field = ScreenRect("InputField");
        // The strip starts 4 pixels right of the selection and ends 36 short of the field's right
        // edge; no tint there means the highlight stops with the text.
        Assert.Equal(0, CountPixels(new Rect(highlight.xMax + 4, highlight.y, field.xMax - highlight.xMax - 40, highlight.height), Tinted));

        engine.input.Type("!");
        var input = Path.Combine(folder, "input.png");
        window.Frame(input);
        LoadFrame(input);
        var caret = ((RectTransform)SceneObject.Find("InputField")!.transform.Find("Text/Caret")!).screenRect;
        // As many dark pixels as the caret is high, which a line one pixel wide just reaches.
        Assert.True(CountPixels(caret, c => Dark(c, 150)) >= caret.height, "the caret is not drawn");

        var dropdown = ScreenRect("Dropdown");
        Click(dropdown.center);
        var open = Path.Combine(folder, "dropdown.png");
        window.Frame(open);
        LoadFrame(open);
        var list = ScreenRect("Dropdown List");
        // The last argument is a number of decimal places, not a tolerance of one pixel.
        Assert.Equal(dropdown.yMin, list.yMax, 1);
        Assert.Equal(4 * dropdown.height, list.height, 1);
        // Rows are counted down from the top: with rows 40 high and yMax at 400, the second one
        // spans y 320 to 360.
        var secondRow = new Rect(list.x, list.yMax - 2 * dropdown.height, list.width, dropdown.height);
        Assert.True(CountPixels(secondRow, c => Dark(c)) > 50, "the list's items are not drawn");
        Near((Rgba32)Rgba.white, Pixel(list.xMax - 6, secondRow.center.Y), 12);
    }

    public void Dispose()
    {
        engine.Dispose();
        Directory.Delete(folder, true);
    }
}
