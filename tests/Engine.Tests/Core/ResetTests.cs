/*
 * Guards the isolation of tests that share the engine's static state. Each test changes one part
 * of that state, calls Application.Reset and checks what is left: random draws, render settings,
 * the pointer's last position, or the moment a registered callback runs. CountReset reports
 * through static fields, while FirstPressDelta builds a small canvas after its own reset and
 * returns what PressDelta recorded.
 */
namespace Engine.Tests.Core;

/// <summary>An engine reset leaves nothing of what ran before it: tests may run in any order.</summary>
[Collection("Engine")]
public sealed class ResetTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    sealed class PressDelta : Behaviour, IPointerDownHandler
    {
        /// <summary>
        /// Stays null until a press reaches the handler.
        /// </summary>
        public Vec2? delta;
        public void OnPointerDown(PointerEventData e) => delta = e.delta;
    }

    /// <summary>
    /// Drawing advances the shared source, so two lists are comparable only when each is taken
    /// right after a reset.
    /// </summary>
    static List<int> Draws() => Enumerable.Range(0, 5).Select(_ => SharedRandom.source.Next()).ToList();

    [Fact]
    public void The_random_source_draws_the_same_after_every_reset_whatever_seeded_it_before()
    {
        Application.Reset();
        var afterReset = Draws();
        SharedRandom.Seed(99);
        Draws();

        Application.Reset();
        Assert.Equal(afterReset, Draws());
    }

    [Fact]
    public void The_render_settings_go_back_to_their_defaults()
    {
        RenderSettings.ambientLight = Rgba.red;
        RenderSettings.ambientGroundColor = Rgba.blue;
        RenderSettings.ambientIntensity = 3f;
        RenderSettings.vignette = 0.5f;

        Application.Reset();
        Assert.Equal((RenderSettings.DefaultAmbientLight, RenderSettings.DefaultAmbientLight, 1f, 0f),
            (RenderSettings.ambientSkyColor, RenderSettings.ambientGroundColor, RenderSettings.ambientIntensity, RenderSettings.vignette));
    }

    static int registeredResets;
    static bool sceneGoneAtRegisteredReset;

    static void CountReset()
    {
        // Looking the object up from inside the callback shows whether the scene was already
        // cleared when it ran.
        registeredResets++;
        sceneGoneAtRegisteredReset = SceneObject.Find("Before the reset") is null;
    }

    [Fact]
    public void A_registered_reset_runs_once_per_reset_after_the_engine_s_own_however_often_it_was_registered()
    {
        Application.RegisterReset(CountReset);
        Application.RegisterReset(CountReset);
        new SceneObject("Before the reset");
        // Zeroed right before the reset under test, because the static count outlives a test
        // instance.
        registeredResets = 0;

        Application.Reset();

        Assert.Equal(1, registeredResets);
        Assert.True(sceneGoneAtRegisteredReset, "the registered reset ran before the scene was cleared");
    }

    [Fact]
    public void The_first_press_after_a_reset_sees_the_same_pointer_delta_whatever_the_pointer_did_before()
    {
        var press = new Vec2(300, 400);
        // A delta measured from the leftover position would be (300, 400) - (900, 1700) = (-600,
        // -1300) in the second call only, and the two would differ.
        Assert.Equal(FirstPressDelta(press), FirstPressDelta(press, before: new Vec2(900, 1700)));
    }

    /// <summary>The delta a handler sees at a press in a fresh engine's first frame, after the pointer was moved over <paramref name="before"/>.</summary>
    Vec2? FirstPressDelta(Vec2 press, Vec2? before = null)
    {
        if (before is { } p)
        {
            var earlier = new UI.UiScene();
            earlier.input.MoveTo(p);
            earlier.Frame();
        }
        Application.Reset();
        // Assigned after the reset, so the press below is read from this harness's input.
        Input.source = engine.input;
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var target = UI.UiScene.Add<Image>("target", canvas.transform, Vec2.Zero, new Vec2(4000), Vec2.Zero).sceneObject.AddComponent<PressDelta>();
        engine.input.Press(press);
        engine.Step();
        return target.delta;
    }
}
