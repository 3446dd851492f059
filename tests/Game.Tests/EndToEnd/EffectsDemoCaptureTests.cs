/*
 * Renders the effects demo in a real window and judges it by the colours of single pixels. For
 * each test the constructor sizes the screen, loads the scene and lets its opening animation
 * finish. A test then finds elements by name, turns their screen rectangles into sample points,
 * feeds the scripted pointer and captures frames to read. Input shows only after frames have run,
 * so each press or release is followed by a frame before the one that is examined. Coordinates
 * have their origin at the bottom left, with y growing upwards.
 */
using Desktop;
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The effects demo in a real window, driven by the scripted pointer: a shadow button released and held down, the
/// exception log after a throwing click, and the colour picker's painted ramps. Frames are saved under "shots/".
/// </summary>
[Collection("Display")]
public sealed class EffectsDemoCaptureTests : IDisposable
{
    const int W = 540, H = 960;
    /// <summary>
    /// Field initialisers run in order before the constructor's body, so the engine harness exists
    /// before the window is made.
    /// </summary>
    readonly EngineHarness engine = new();
    readonly RenderWindow window = RenderWindow.Sized(W, H);

    public EffectsDemoCaptureTests()
    {
        // Captures are saved under this relative folder; the call does nothing if it already
        // exists.
        Directory.CreateDirectory("shots");
        // The screen takes the window's size so that screen rectangles can be used directly as
        // pixel positions in a frame.
        Screen.SetSize(W, H);
        EffectsDemo.Register();
        Scenes.LoadNow(EffectsDemo.SceneName);
        window.Run(30);   // the buttons' pop-ins end
    }

    public void Dispose()
    {
        // Torn down in the reverse order of creation, the window before the engine.
        window.Dispose();
        engine.Dispose();
    }

    /// <summary>
    /// Reads the rectangle at the moment of the call; an unknown name fails with an exception.
    /// </summary>
    static Rect ScreenRect(string name) => ((RectTransform)SceneObject.Find(name)!.transform).screenRect;

    [Fact]
    public void A_pressed_shadow_button_sits_on_its_side_and_a_released_one_stands_above_it()
    {
        var face = ScreenRect(EffectsDemo.PressButton);
        var button = SceneObject.Find(EffectsDemo.PressButton)!.GetComponent<ShadowButton>()!;
        Rgba32 coral = HudStyle.Coral, side = Col.Dv(HudStyle.Coral, -0.2f);
        // The effect's offset points down, hence the sign change, and scales with the drawn
        // height: an offset of -10 on a face 65 pixels high gives a depth of 5.
        float depth = -button.effectDistance.Y * (face.height / 130f);   // the side's depth in pixels
        int x = (int)(face.xMin + face.width * 0.3f);
        // With a face from y 100 to 165 and a depth of 5, these are 97, 162 and 109. The first
        // lies on the side until the face sinks over it, the second on the face until its top edge
        // drops away, and the third on plain face.
        int justBelow = (int)(face.yMin - depth / 2f), nearTop = (int)(face.yMax - depth / 2f), underLabel = (int)(face.yMin + 0.15f * face.height);

        var released = window.Frame(save: "shots/effects-released.png");
        Assert.True(Close(coral, released.At(x, underLabel), 10), $"face {released.At(x, underLabel)}");
        Assert.True(Close(side, released.At(x, justBelow), 10), $"side {released.At(x, justBelow)}");
        Assert.True(Close(coral, released.At(x, nearTop), 10), $"top edge {released.At(x, nearTop)}");
        // Sampled just right of the face and kept, because the shadow must stay the same while the
        // face moves.
        var farShadow = released.At((int)face.xMax + 4, (int)face.center.Y - (int)depth);
        Assert.True(farShadow.r < 235, $"no far shadow beside the button, got {farShadow}");

        engine.input.Press(face.center);
        window.Frame();
        var pressed = window.Frame(save: "shots/effects-pressed.png");
        // Follows the same spot of the face down by the depth, and serves as the reference because
        // coral no longer matches.
        var pressedFace = pressed.At(x, (int)(underLabel - depth));   // the button darkens its face while pressed
        Assert.True(Close(pressedFace, pressed.At(x, justBelow), 4), $"the face did not sink onto its side: {pressed.At(x, justBelow)}");
        Assert.False(Close(coral, pressed.At(x, nearTop), 40), $"the face's top edge did not move down: {pressed.At(x, nearTop)}");
        Assert.Equal(farShadow, pressed.At((int)face.xMax + 4, (int)face.center.Y - (int)depth));

        engine.input.Release(face.center);
        window.Frame();
        var again = window.Frame();
        Assert.True(Close(side, again.At(x, justBelow), 10) && Close(coral, again.At(x, nearTop), 10), "the release did not lift the face back");
    }

    [Fact]
    public void A_throwing_click_shows_the_exception_at_the_top_left_in_red_and_it_fades()
    {
        // Press and release get a frame each, so the button sees a complete click.
        var at = ScreenRect(EffectsDemo.ErrorButton).center;
        engine.input.Press(at);
        window.Frame();
        engine.input.Release(at);
        window.Frame();
        var shown = window.Frame(save: "shots/effects-exception.png");
        bool Red(Rgba32 c) => c.r > 200 && c.g < 90 && c.b < 90;
        // Counts over the full width of the top 120 rows, y 840 to 959.
        int RedPixels(Pixels f) => Enumerable.Range(H - 120, 120).Sum(y => Enumerable.Range(0, W).Count(x => Red(f.At(x, y))));
        Assert.True(RedPixels(shown) > 400, $"only {RedPixels(shown)} red pixels at the top");
        Assert.True(Close(new Rgba32(255, 255, 255), shown.At(W - 10, H - 10), 4), "the label's background does not span the width");

        window.Run(40, dt: 1f / 12f);   // 3.3 s in frames of 1/12 s: the fade adds up frame time, so longer frames end it alike
        Assert.Equal(0, RedPixels(window.Frame()));
    }

    [Fact]
    public void The_picker_paints_a_smooth_hue_ramp_from_red_at_the_bottom_and_a_square_dark_at_its_foot()
    {
        var frame = window.Frame(save: "shots/effects-picker.png");
        var hue = ScreenRect(ColorPicker.HuePath);
        var square = ScreenRect(ColorPicker.SquarePath);
        // Maps fractions of a rectangle to a pixel, with 0, 0 at its bottom left corner.
        Rgba32 At(Rect r, float fx, float fy) => frame.At((int)(r.xMin + fx * r.width), (int)(r.yMin + fy * r.height));

        var bottom = At(hue, 0.2f, 0.04f);   // just above the knob
        // At 4% of the height the hue is 0.24 of the way from red to yellow, so green is about 61,
        // under the limit of 80.
        Assert.True(bottom.r > 230 && bottom.g < 80 && bottom.b < 30, $"bottom {bottom}");
        // The ramp has six equal sections from red through yellow, so green falls at 2/6 and blue
        // at 4/6.
        Assert.True(Close(new Rgba32(0, 255, 0), At(hue, 0.2f, 2f / 6f), 20), $"a third up {At(hue, 0.2f, 2f / 6f)}");
        Assert.True(Close(new Rgba32(0, 0, 255), At(hue, 0.2f, 4f / 6f), 20), $"two thirds up {At(hue, 0.2f, 4f / 6f)}");
        // Halfway through the first section green should be near 128; hard colour bands would give
        // about 0 or 255 and fail.
        var between = At(hue, 0.2f, 1f / 12f);   // filtered halfway from red to yellow
        Assert.True(between.r > 230 && between.g is > 90 and < 160, $"no ramp between red and yellow: {between}");

        // Saturation 0.9 and value 0.85 of red, beside the knob in the top right corner.
        Assert.True(Close(new Rgba32(217, 22, 22), At(square, 0.9f, 0.85f), 20), $"near the top right {At(square, 0.9f, 0.85f)}");
        // A value of 0.02 is about 5 of 255, within the tolerance of 12.
        Assert.True(Close(new Rgba32(0, 0, 0), At(square, 0.5f, 0.02f), 12), $"foot {At(square, 0.5f, 0.02f)}");
        // Saturation 0.03 and value 0.97 give roughly 247, 240, 240, so the tolerance must allow
        // for a colour just short of white.
        Assert.True(Close(new Rgba32(255, 255, 255), At(square, 0.03f, 0.97f), 25), $"top left {At(square, 0.03f, 0.97f)}");
    }
}
