/*
 * Works a colour picker through simulated pointer input and through its Color property, and
 * compares the picked colour, the swatch, the knob positions and the ramp textures. The
 * constructor builds a fresh picker for each test. On turns a fraction of an area into a screen
 * point, Drag feeds such points to the input a frame at a time, and KnobAt reads where the knob
 * ended up. The expected positions and colours follow from hue counted in six steps, with
 * saturation across the square and value up it.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui.Effects;

[Collection("Engine")]
public sealed class ColorPickerTests : IDisposable
{
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    ColorPicker picker = null!;

    public ColorPickerTests() => scene.Build(root => picker = ColorPickerWidget.Build("Picker", root, Vec2.Zero, new Vec2(20, 200)));

    public void Dispose() => scene.Dispose();

    RectTransform Area(string path) => (RectTransform)picker.transform.Find(path)!;
    Vec3 KnobAt(string path) => Area(path).Find(ColorPicker.KnobName)!.localPosition;

    /// <summary>The screen point at a fraction of an area's width and height.</summary>
    Vec2 On(string path, float fx, float fy)
    {
        // Fractions outside 0 to 1 are allowed and give points beyond the area's edge, which the
        // tests use to check that knobs stop there.
        var r = Area(path).rect;
        var p = Area(path).TransformPoint(new Vec3(r.xMin + fx * r.width, r.yMin + fy * r.height, 0));
        return new Vec2(p.X, p.Y);
    }

    /// <summary>Presses at the first point, drags through the rest (a frame each) and releases at the last.</summary>
    void Drag(params Vec2[] path)
    {
        // Needs at least one point. The step after each input change lets the picker handle it
        // before the next one replaces it.
        scene.input.Press(path[0]);
        scene.Step();
        foreach (var p in path.Skip(1))
        {
            scene.input.MoveTo(p);
            scene.Step();
        }
        scene.input.Release(path[^1]);
        scene.Step();
    }

    Rgba Swatch => picker.Go(ColorPicker.ResultPath)!.GetComponent<Image>()!.color;

    /// <summary>
    /// Hue runs from 0 at red in steps of one per pure colour, so (0, 0.5, 1), halfway between cyan
    /// at 3 and blue at 4, gives 3.5. Grey and black have no hue and must come out as 0, black with
    /// saturation 0 too.
    /// </summary>
    public static TheoryData<Rgba, float, float, float> Hsv => new()
    {
        { Rgba.red, 0f, 1f, 1f },
        { new Rgba(0.5f, 0.5f, 0.5f, 1f), 0f, 0f, 0.5f },
        { Rgba.magenta, 5f, 1f, 1f },
        { new Rgba(0f, 0.5f, 1f), 3.5f, 1f, 1f },
        { Rgba.black, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Hsv))]
    public void Rgb_turns_into_hue_in_sextants_saturation_and_value(Rgba c, float h, float s, float v)
    {
        ColorPicker.RGBToHSV(c, out float hh, out float ss, out float vv);
        Assert.Equal((h, s, v), (hh, ss, vv));
    }

    [Fact]
    public void Set_up_for_red_puts_the_knobs_at_the_squares_top_right_and_the_hues_bottom_and_paints_the_ramps()
    {
        Assert.Equal(Rgba.red, picker.color);
        // Red has full saturation and full value, so its knob sits at the far end of both axes.
        // The hue knob moves only in Y and the opacity knob only in X.
        Assert.Equal(new Vec3(400, 400, 0), KnobAt(ColorPicker.SquarePath));
        Assert.Equal(new Vec3(30, 0, 0), KnobAt(ColorPicker.HuePath));
        Assert.Equal(new Vec3(400, 30, 0), KnobAt(ColorPicker.AlphaPath));

        var hue = Area(ColorPicker.HuePath).sceneObject.GetComponent<Image>()!.sprite!;
        // The sprite leaves out half a pixel at either end of the seven, so the bar runs from the
        // centre of the first pixel to the centre of the last and spans exactly six hue steps.
        Assert.Equal((1, 7, new Rect(0, 0.5f, 1, 6)), (hue.texture.width, hue.texture.height, hue.rect));
        Assert.Equal(new Rgba[] { Col.red, Col.yellow, Col.lime, Col.cyan, Col.blue, Col.magenta, Col.red },
            Enumerable.Range(0, 7).Select(y => (Rgba)(Rgba32)hue.texture.GetPixel(0, y)));
        var square = Area(ColorPicker.SquarePath).sceneObject.GetComponent<Image>()!.sprite!.texture;
        // Pixels are listed bottom row first: black and black below, white and the pure hue above.
        Assert.Equal(new Rgba[] { Rgba.black, Rgba.black, Rgba.white, Rgba.red }, square.GetPixels());
        var alpha = Area(ColorPicker.AlphaPath).sceneObject.GetComponent<Image>()!.sprite!.texture;
        Assert.Equal(new[] { 0f, 1f }, alpha.GetPixels().Select(c => c.a));
    }

    [Fact]
    public void Dragging_the_hue_blends_the_pure_hues_and_at_the_very_top_is_red_again()
    {
        const string hue = ColorPicker.HuePath;
        // Half the height is hue 3 of 6, which is cyan.
        scene.input.Press(On(hue, 0.5f, 0.5f));
        scene.Step(2);
        Tolerance.Near(Rgba.cyan, picker.color, 1e-3f);
        // One twelfth of six steps is hue 0.5, so green stands at half between red and yellow.
        scene.input.MoveTo(On(hue, 0.5f, 1f / 12f));   // halfway from red to yellow
        scene.Step();
        Tolerance.Near(new Rgba(1f, 0.5f, 0f), picker.color, 1e-2f);
        Drag(On(hue, 0.5f, 0.9f), On(hue, 0.5f, 1.5f));   // past the top: the knob stays on the edge

        // The top is hue 6, which must wrap round to red instead of falling outside the six steps.
        Tolerance.Near(Rgba.red, picker.color, 1e-4f);
        Assert.Equal(400f, KnobAt(hue).Y, 3);
        // Pixel (1, 1) is the square's top right corner, which is repainted with the current pure
        // hue.
        Assert.Equal(Rgba.red, picker.Go(ColorPicker.SquarePath)!.GetComponent<Image>()!.sprite!.texture.GetPixel(1, 1));
    }

    /// <summary>
    /// Each colour goes through hue, saturation and value and back. For (0.6, 0.45, 0.3) the value
    /// is 0.6, the saturation 0.3 / 0.6 = 0.5 and the hue 0.15 / 0.3 = 0.5.
    /// </summary>
    public static TheoryData<Rgba> RoundTrips => new()
    {
        new Rgba(1f, 0.5f, 0f),          // between red and yellow
        new Rgba(1f, 1f, 0f, 0.4f),      // pure yellow, see-through
        new Rgba(0.5f, 1f, 0f),          // between yellow and green
        new Rgba(0.6f, 0.45f, 0.3f),     // a dull orange: every corner of the square takes part
        new Rgba(0.2f, 0.4f, 0.8f),
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void A_colour_written_is_the_colour_read_back(Rgba c)
    {
        picker.Color = c;
        Tolerance.Near(c, picker.color, 1e-5f);
        Tolerance.Near(c, Swatch, 1e-5f);
    }

    [Fact]
    public void The_squares_bottom_edge_is_black_whatever_the_hue()
    {
        picker.Color = Rgba.green;
        // The drag ends below the square, so the height is held at 0 while X still follows the
        // pointer: 0.7 of 400 is 280.
        Drag(On(ColorPicker.SquarePath, 0.7f, 0.5f), On(ColorPicker.SquarePath, 0.7f, -0.3f));
        Assert.Equal(Rgba.black, picker.color);
        Assert.Equal(new Vec3(280, 0, 0), KnobAt(ColorPicker.SquarePath));
    }

    [Fact]
    public void Only_the_opacity_bar_changes_the_opacity()
    {
        picker.Color = new Rgba(0.2f, 0.4f, 0.8f, 0.3f);
        Drag(On(ColorPicker.HuePath, 0.5f, 0.2f), On(ColorPicker.HuePath, 0.5f, 0.6f));
        Drag(On(ColorPicker.SquarePath, 0.5f, 0.5f), On(ColorPicker.SquarePath, 0.2f, 0.9f));
        Assert.Equal((0.3f, 0.3f), (picker.color.a, Swatch.a));
        // Taken after the hue and square drags, so the exact comparison below shows that the
        // opacity bar leaves red, green and blue alone.
        var rgb = picker.color;

        Drag(On(ColorPicker.AlphaPath, 0.3f, 0.5f), On(ColorPicker.AlphaPath, 0.75f, 0.5f));
        Assert.Equal(0.75f, picker.color.a, 4);
        Assert.Equal((rgb.r, rgb.g, rgb.b), (picker.color.r, picker.color.g, picker.color.b));
        Assert.Equal(picker.color, Swatch);
    }

    [Fact]
    public void A_press_outside_the_areas_changes_nothing()
    {
        picker.Color = Rgba.blue;
        // The drag ends on the square's black corner, so the colour would change if an area took
        // over a press that began elsewhere.
        Drag(new Vec2(500, 900), On(ColorPicker.SquarePath, 0f, 0f));
        Assert.Equal(Rgba.blue, picker.color);
    }
}
