/*
 * Checks how a shared skin of colours and fonts is applied to interface elements according to
 * their kind. BuildElement makes an image with a text label under it, gives both the same skin
 * settings, and the tests compare the result with the authored look. Since both objects carry the
 * same kind, each case also shows that a kind leaves alone the components it is not meant for.
 */
using Engine;
using Game.Tests.Fixtures;
using UIType = Game.FlexibleUIType.UIType;

namespace Game.Tests.Ui.Effects;

[Collection("Engine")]
public sealed class FlexibleUITests : IDisposable
{
    /// <summary>
    /// Differs from each palette colour in all channels that matter, alpha included, so an
    /// untouched element can be told from a skinned one.
    /// </summary>
    static readonly Rgba Authored = new(0.1f, 0.2f, 0.3f, 0.4f);
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    /// <summary>
    /// Three colours and two fonts, which makes the indices 7 and 5 used below fall past the end.
    /// </summary>
    readonly FlexibleUIData skin = new()
    {
        colors = [new Rgba(1, 0, 0, 1), new Rgba(0, 1, 0, 0.5f), new Rgba(0, 0, 1, 1)],
        fonts = [Font.serif, Font.mono],
    };
    Image image = null!;
    Text text = null!;
    Shadow shadow = null!;

    public void Dispose() => scene.Dispose();

    /// <summary>An element with an image, a text and a shadow (or without a shadow), all of the authored colour, skinned as told.</summary>
    void BuildElement(UIType type, int colorIdx = 0, int fontIdx = 0, bool isAplha = false, bool withShadow = true) => scene.Build(root =>
    {
        image = EffectsCanvas.Add<Image>("Image", root, new Vec2(100, 100));
        image.color = Authored;
        var label = new SceneObject("Label", image.transform);
        label.AddComponent<RectTransform>();
        text = label.AddComponent<Text>();
        text.color = Authored;
        if (withShadow) shadow = label.AddComponent<Shadow>();
        foreach (var o in new[] { image.sceneObject, label })
        {
            // The settings are assigned only after the component is added, so the skin has to be
            // applied later than that, yet before Build returns, because the tests read the result
            // without stepping a frame.
            var e = o.AddComponent<FlexibleUIType>();
            (e.skinData, e.type, e.colorIdx, e.fontIdx, e.isAplha) = (skin, type, colorIdx, fontIdx, isAplha);
        }
    });

    /// <summary>Which palette entry and font each kind should end with (-1: the authored one kept).</summary>
    [Theory]
    [InlineData(UIType.Image, 2, 0, 2, -1, -1)]
    [InlineData(UIType.Text, 1, 1, -1, 1, 1)]
    [InlineData(UIType.TextColor, 7, 0, -1, 0, -1)]   // an index past the end takes colour 0
    [InlineData(UIType.TextFont, 0, 5, -1, -1, 0)]    // and font 0
    public void Each_kind_applies_its_part_of_the_skin_when_created(UIType type, int colorIdx, int fontIdx, int imageColour, int textColour, int textFont)
    {
        BuildElement(type, colorIdx, fontIdx);
        Assert.Equal(imageColour < 0 ? Authored : skin.colors[imageColour], image.color);
        Assert.Equal(textColour < 0 ? Authored : skin.colors[textColour], text.color);
        // The label is built without a font, so a kept font shows as null.
        Assert.Equal(textFont < 0 ? null : skin.fonts[textFont], text.font);
    }

    [Fact]
    public void A_text_that_keeps_its_alpha_takes_only_the_colour_and_takes_the_font()
    {
        // Palette colour 0 has alpha 1, but the text keeps its authored 0.4 and gets (1, 0, 0,
        // 0.4). The font is still replaced by font 0.
        BuildElement(UIType.Text, isAplha: true);
        Assert.Equal((new Rgba(1, 0, 0, 0.4f), Font.serif), (text.color, text.font));
    }

    [Fact]
    public void A_shadow_element_colours_its_drop_shadow_and_one_without_is_left_alone()
    {
        BuildElement(UIType.Shadow, colorIdx: 2);
        Assert.Equal(new Rgba(0, 0, 1, 1), shadow.effectColor);
        Assert.Equal((Authored, Authored), (image.color, text.color));

        BuildElement(UIType.Shadow, colorIdx: 2, withShadow: false);
        Assert.Equal((Authored, Authored), (image.color, text.color));
    }

    [Fact]
    public void With_the_skin_switched_off_no_element_changes()
    {
        // Must come before the build, since the skin is applied during it.
        skin.isUpdate = false;
        BuildElement(UIType.Text, colorIdx: 1);
        Assert.Equal((Authored, Authored, (Font?)null), (image.color, text.color, text.font));
    }
}
