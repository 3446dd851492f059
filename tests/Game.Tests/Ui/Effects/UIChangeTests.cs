/*
 * Checks how UIChange drives the look of a group of UI elements: one master opacity over images,
 * texts, rich text and world text, plus tools that swap a colour or set fonts. Most tests build
 * the same small group with BuildGroup, call Alpha() to capture the elements and their own
 * opacities, then set alpha and step a frame so that it takes effect. The colour and font tools
 * need no capture and work at once. The fields are filled inside the scene build, so a test can
 * read them only after building.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui.Effects;

/// <summary>
/// The engine's state is static, so the test classes that use it share one xUnit collection, which
/// keeps them from running in parallel.
/// </summary>
[Collection("Engine")]
public sealed class UIChangeTests : IDisposable
{
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    UIChange fade = null!;
    Image panel = null!, hidden = null!;
    Text half = null!;
    RichText rich = null!;
    TextMesh world = null!;

    public void Dispose() => scene.Dispose();

    /// <summary>A group of an opaque coral image, a text at half opacity, a rich-text label, a world text and an inactive image.</summary>
    void BuildGroup() => scene.Build(root =>
    {
        fade = EffectsCanvas.Add<UIChange>("Group", root, new Vec2(400, 400));
        panel = EffectsCanvas.Add<Image>("Panel", fade.transform, new Vec2(300, 300));
        panel.color = new Rgba(1f, 0.4f, 0.4f, 1f);
        half = EffectsCanvas.Add<Text>("Half", panel.transform, new Vec2(200, 50));
        half.color = new Rgba(0.2f, 0.2f, 0.2f, 0.5f);
        rich = EffectsCanvas.Add<RichText>("Rich", panel.transform, new Vec2(200, 50));
        // The world text is a plain scene object under the group, not a canvas element, so a
        // capture has to find both sorts.
        world = new SceneObject("World", fade.transform).AddComponent<TextMesh>();
        hidden = EffectsCanvas.Add<Image>("Hidden", fade.transform, new Vec2(10, 10));
        // Switched off during the build, so it stays out of the capture and the recolouring.
        hidden.sceneObject.SetActive(false);
    });

    /// <summary>
    /// The set value is clamped to 0..1 and then multiplied by the captured opacity: 0.5 gives the
    /// half-opaque text 0.5 * 0.5 = 0.25, while 1.7 counts as 1 and leaves it at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.25f)]
    [InlineData(1.7f, 1f, 1f, 0.5f)]
    [InlineData(-0.2f, 0f, 0f, 0f)]
    public void The_master_opacity_is_clamped_and_scales_each_captured_elements_own_opacity(float set, float stored, float opaque, float halfAlpha)
    {
        BuildGroup();
        fade.Alpha();

        fade.alpha = set;
        scene.Step();

        Assert.Equal(stored, fade.alpha);
        Assert.Equal((opaque, opaque, opaque, halfAlpha), (panel.color.a, world.color.a, rich.color.a, half.color.a));
        // Fading may touch the alpha channel only; the coral red, green and blue must survive.
        Assert.Equal((1f, 0.4f, 0.4f), (panel.color.r, panel.color.g, panel.color.b));
    }

    [Fact]
    public void Before_the_capture_the_opacity_changes_nothing()
    {
        BuildGroup();
        fade.alpha = 0f;
        // Several frames, so that an opacity applied late would show up too.
        scene.Step(3);
        Assert.Equal((1f, 0.5f), (panel.color.a, half.color.a));
    }

    [Fact]
    public void The_capture_sorts_the_active_elements_by_kind_and_appends_their_opacities()
    {
        BuildGroup();
        fade.Alpha();

        Assert.Equal(new[] { rich }, fade.tmpLis);
        Assert.Equal(new[] { world }, fade.tmLis);
        Assert.Equal(new Text[] { half }, fade.txtLis);
        Assert.Equal(new[] { panel }, fade.imgLis);
        Assert.Equal(new[] { 0.5f }, fade.txtALis);

        // A second capture after the text changed appends: the first opacity stays in front and is the one used.
        half.color = Col.A(half.color, 1f);
        fade.Alpha();
        fade.alpha = 0.5f;
        scene.Step();
        Assert.Equal(new[] { 0.5f, 1f }, fade.txtALis);
        // 0.5 * 0.5 = 0.25; had the second captured opacity of 1 been used, the result would be
        // 0.5.
        Assert.Equal(0.25f, half.color.a);
    }

    [Fact]
    public void An_element_on_the_groups_own_object_is_listed_twice()
    {
        // The image sits on the same object as UIChange instead of below it, which makes the
        // capture meet it twice.
        scene.Build(root => fade = EffectsCanvas.Add<Image>("Group", root, new Vec2(100, 100)).sceneObject.AddComponent<UIChange>());
        fade.Alpha();
        Assert.Equal(2, fade.imgLis.Count);
        Assert.Same(fade.imgLis[0], fade.imgLis[1]);
    }

    [Fact]
    public void The_recolour_tool_swaps_only_the_exact_colour_and_the_font_tool_refonts_every_text()
    {
        BuildGroup();
        var target = new Rgba(1f, 0.4f, 0.4f, 1f);
        fade.color = target;
        fade.color2 = Rgba.blue;
        // A red value only 0.001 off the target, to show that the colours are compared without
        // tolerance.
        half.color = Col.R(target, 1f - 0.001f);
        hidden.color = target;

        fade.Color();
        Assert.Equal(Rgba.blue, panel.color);
        Assert.Equal(Col.R(target, 0.999f), half.color);
        Assert.Equal(target, hidden.color);   // inactive objects are not found

        fade.font = Font.serif;
        fade.tmpFont = Font.mono;
        fade.Font();
        Assert.Equal((Font.serif, Font.mono, Font.serif), (half.font, rich.font, world.font));
    }
}
