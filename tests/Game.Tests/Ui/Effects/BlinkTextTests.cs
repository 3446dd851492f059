/*
 * Checks that a blinking text's opacity runs down and up in step with scaled game time. The
 * constructor builds a canvas with one text carrying the blink component, and each test advances
 * the scene by seconds and reads the text's alpha.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui.Effects;

[Collection("Engine")]
public sealed class BlinkTextTests : IDisposable
{
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    Text text = null!;

    public BlinkTextTests() => scene.Build(root =>
    {
        text = EffectsCanvas.Add<Text>("Tap", root, new Vec2(300, 60));
        text.sceneObject.AddComponent<BlinkText>();
    });

    public void Dispose() => scene.Dispose();

    [Fact]
    public void At_sixty_frames_a_second_the_text_fades_out_in_one_second_and_back_in_the_next()
    {
        Assert.True(text.color.a > 0.98f, $"starts at {text.color.a}");
        scene.RunFor(1f);
        Assert.InRange(text.color.a, -0.02f, 0.02f);
        scene.RunFor(1f);
        Assert.InRange(text.color.a, 0.98f, 1.02f);
        // Two and a half seconds in, the third second's fade-out is half done, hence an alpha near
        // 0.5.
        scene.RunFor(0.5f);
        Assert.InRange(text.color.a, 0.4f, 0.6f);   // on its way out again
    }

    [Fact]
    public void With_time_stopped_the_text_holds_its_opacity()
    {
        scene.RunFor(0.5f);
        float held = text.color.a;
        Time.timeScale = 0f;
        scene.RunFor(1f);
        Assert.Equal(held, text.color.a);
    }
}
