/*
 * Plays the effects demo scene without drawing anything, pressing its buttons by feeding screen
 * positions to a scripted pointer. Each test starts from a freshly loaded scene that has already
 * run for half a second, so the buttons are at rest when Click measures them. The checks then read
 * component state and the collected error log instead of pixels.
 */
using Desktop;
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.EndToEnd;

/// <summary>The effects demo without a window: its buttons through the scripted pointer.</summary>
[Collection("Engine")]
public sealed class EffectsDemoTests : IDisposable
{
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    readonly List<string> errors = new();

    public EffectsDemoTests()
    {
        // Subscribed before the scene loads, so an error logged during loading also lands in the
        // list and fails the Assert.Empty below.
        Log.Message += (text, _, type) => { if (type is LogType.Error or LogType.Exception) errors.Add(text); };
        EffectsDemo.Register();
        Scenes.LoadNow(EffectsDemo.SceneName);
        scene.RunFor(0.5f);   // the pop-ins end
    }

    public void Dispose() => scene.Dispose();

    void Click(string name)
    {
        var at = ((RectTransform)SceneObject.Find(name)!.transform).screenRect.center;
        // Press and release get a step each, so the scene sees the button held in one frame and
        // let go in the next.
        scene.input.Press(at);
        scene.Step();
        scene.input.Release(at);
        scene.Step();
    }

    Image SkinKey() => SceneObject.Find(EffectsDemo.SkinCard)!.transform.GetChild(0).Find("Key")!.sceneObject.GetComponent<Image>()!;

    [Fact]
    public void The_skin_button_switches_the_skinned_piece_between_the_two_skins()
    {
        var warm = HudSkin.Warm().colors[(int)HudSlot.Accent];
        var night = HudSkin.Night().colors[(int)HudSlot.Accent];
        Assert.Equal(warm, SkinKey().color);

        Click(EffectsDemo.SkinButton);
        scene.Step();
        Assert.Equal(night, SkinKey().color);
        Assert.Equal(Font.serif, SkinKey().transform.parent!.Find("Pill/Score")!.sceneObject.GetComponent<Text>()!.font);
        // One child only: SkinKey reads child 0, so a leftover piece in the old skin could be
        // mistaken for the new one.
        Assert.Equal(1, SceneObject.Find(EffectsDemo.SkinCard)!.transform.childCount);

        Click(EffectsDemo.SkinButton);
        scene.Step();
        Assert.Equal(warm, SkinKey().color);
    }

    [Fact]
    public void The_throwing_buttons_exception_is_what_the_on_screen_log_shows()
    {
        Assert.Empty(errors);
        Click(EffectsDemo.ErrorButton);
        var log = EngineObject.FindObjectOfType<ExceptionHandler>()!;
        Assert.Single(errors);
        Assert.StartsWith("Exception: InvalidOperationException: Boom", log.error);
        Assert.True(log.t > 0.99f);
    }
}
