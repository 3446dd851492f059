/*
 * Runs the start scene frame by frame against a recording analytics service. The constructor
 * prepares the remote value and registers the scenes; a test then adjusts the service, loads the
 * start scene and steps. The path under test is: wait until the configuration is ready or 2 s have
 * passed, store the value in ABTestManager, log it, and request the main scene, which becomes
 * active in the following frame. Adjustments to the service have to be made before the first step.
 */
using Engine;

namespace Game.Tests.Flow;

/// <summary>The start scene: the wait for the remote configuration, the A/B-test value and the load of "Main".</summary>
[Collection("Engine")]
public sealed class StartupTests : IDisposable
{
    /// <summary>A binary fraction, so that 32 frames make exactly the 2 s of the longest wait.</summary>
    const float Dt = 1f / 16f;
    const int FramesOfTheLongestWait = 32;

    readonly GameHarness game = new();
    int mainBuilds;

    /// <summary>
    /// xUnit creates a new instance for each test case, so mainBuilds starts at 0 and the scenes
    /// are registered afresh on a new harness.
    /// </summary>
    public StartupTests()
    {
        analytics.remoteValues[ABTestManager.TestKey] = "variant_b";
        StartScene.Register();
        // A stand-in for the main scene: the start scene only needs it to exist.
        Scenes.Register(CanvasController.MainScene, () => { mainBuilds++; _ = new SceneObject("MainStandIn"); });
    }

    public void Dispose() => game.Dispose();

    RecordingAnalytics analytics => game.analytics;

    /// <summary>The lines logged so far, each as "Type: text".</summary>
    List<string> log => game.logs.Select(l => $"{l.type}: {l.text}").ToList();

    void Step(int frames = 1) => game.Step(frames, Dt);

    /// <summary>
    /// Asserts that exactly one object of the type exists and returns it, so a bare call such as
    /// Single&lt;Initializer&gt;() is a check in itself.
    /// </summary>
    static T Single<T>() where T : EngineObject => Assert.Single(EngineObject.FindObjectsOfType<T>());

    [Fact]
    public void With_the_configuration_ready_the_main_scene_is_loaded_in_the_first_frame()
    {
        Scenes.LoadNow(StartScene.Name);
        // The scene is built during LoadNow, so the holder can be fetched before any frame has run
        // and compared with the instance after the scene change.
        var holder = Single<ABTestManager>();

        Step();

        Assert.Equal(1, analytics.initializeCount);
        Assert.Equal("variant_b", holder.TestABVariable);
        Assert.Contains("Log: AB:TestABVariable: variant_b", log);
        Assert.Contains(log, l => l.Contains("ready") && l.EndsWith("True"));
        Assert.Contains(log, l => l.EndsWith(analytics.remoteConfigText) && l.Contains("variant_b"));

        // The first step ended with the load requested; this one carries it out.
        Step();

        Assert.Equal(CanvasController.MainScene, Scenes.activeScene);
        Assert.Equal(1, mainBuilds);
        Assert.NotNull(SceneObject.Find("MainStandIn"));
        Assert.Null(EngineObject.FindObjectOfType<Initializer>());
        // The Initializer went away with its scene, but the holder must survive, because the main
        // scene still reads the value from it.
        Assert.Same(holder, ABTestManager.Instance);
        Assert.True(EngineObject.Alive(holder));
    }

    [Fact]
    public void Without_a_configuration_the_main_scene_is_loaded_at_two_seconds_with_the_default()
    {
        analytics.becomesReady = false;
        Scenes.LoadNow(StartScene.Name);

        // 31 frames of 1/16 s make 1.9375 s, just short of the limit, so nothing may have been
        // decided yet.
        Step(FramesOfTheLongestWait - 1);
        Assert.DoesNotContain(log, l => l.Contains("AB:"));
        Step();
        Assert.Contains("Log: AB:TestABVariable: default", log);
        Assert.Contains(log, l => l.Contains("ready") && l.EndsWith("False"));
        // At exactly 2 s the value is settled and logged, while the start scene stays active until
        // the next frame.
        Assert.Equal(StartScene.Name, Scenes.activeScene);

        Step();
        Assert.Equal(CanvasController.MainScene, Scenes.activeScene);
        Assert.Equal("default", ABTestManager.Instance!.TestABVariable);
        // Another 2.5 s, longer than the whole wait, would expose a sequence that runs a second
        // time after the change of scene.
        Step(40);
        Assert.Equal(1, mainBuilds);
        Assert.Single(log, l => l.Contains("AB:"));
    }

    /// <summary>
    /// A missing file still counts as ready: the value is the default, but the log must end with
    /// True, unlike after a timeout.
    /// </summary>
    [Theory]
    [InlineData("{\"ab_test_key\": \"variant_b\"}", "variant_b")]
    [InlineData(null, "default")]
    public void The_desktop_service_answers_from_its_configuration_file_in_the_first_frame(string? file, string value)
    {
        var dataFolder = game.UseDataFolder();
        if (file is not null) File.WriteAllText(Path.Combine(dataFolder, DesktopAnalytics.RemoteConfigFile), file);
        // Has to replace the harness's service before the scene is loaded, and after the file is
        // written, so that the file is there whenever the service reads it.
        Platform.analytics = new DesktopAnalytics();
        Scenes.LoadNow(StartScene.Name);

        // However short the frames: the file is local, so no simulated wait can pass before it is read.
        Application.Frame(1e-4f);

        Assert.Contains($"Log: AB:TestABVariable: {value}", log);
        Assert.Contains(log, l => l.Contains("ready") && l.EndsWith("True"));
        Step();
        Assert.Equal(CanvasController.MainScene, Scenes.activeScene);
    }

    [Fact]
    public void A_large_configuration_is_logged_only_in_part()
    {
        // The padding makes the configuration text far longer than the logged limit.
        analytics.remoteValues["padding"] = new string('p', 100_000);
        Scenes.LoadNow(StartScene.Name);

        Step();

        var line = Assert.Single(log, l => l.StartsWith("Log: Remote configuration: "));
        // The margin of 100 leaves room for the text before the excerpt and for the closing count
        // of characters.
        Assert.InRange(line.Length, Initializer.LoggedConfigChars, Initializer.LoggedConfigChars + 100);
        // The count is the full length minus the logged part, so the reader of a log can tell how
        // much was cut.
        Assert.EndsWith($"({analytics.remoteConfigText.Length - Initializer.LoggedConfigChars} more characters)", line);
    }

    [Fact]
    public void A_start_scene_loaded_again_keeps_the_first_holder_and_its_value()
    {
        Scenes.LoadNow(StartScene.Name);
        // Two steps take the game into the main scene, where the first holder lives on without the
        // scene that made it.
        Step(2);
        var first = ABTestManager.Instance!;

        Scenes.Load(StartScene.Name);
        Step();

        Assert.Same(first, ABTestManager.Instance);
        Assert.Equal("variant_b", first.TestABVariable);
        Single<Initializer>();
        // The reloaded scene brings a holder of its own, so finding one, and the same one, shows
        // that the newcomer gave way.
        Assert.Same(first, Single<ABTestManager>());
    }

    [Fact]
    public void Without_a_holder_the_start_sequence_still_loads_the_main_scene()
    {
        // This scene has an Initializer but no ABTestManager. The sequence must report that as an
        // error and still go on to the main scene.
        Scenes.Register("Bare start", () => new SceneObject("Initializer").AddComponent<Initializer>());
        Scenes.LoadNow("Bare start");

        Step(2);

        Assert.Contains(log, l => l.StartsWith("Error:") && l.Contains("ABTestManager"));
        Assert.Equal(CanvasController.MainScene, Scenes.activeScene);
    }

    [Fact]
    public void The_start_scene_shows_the_title_and_the_pulsing_loading_text()
    {
        Scenes.LoadNow(StartScene.Name);

        // No step has run, so the checks from here on cover what building the scene sets up by
        // itself.
        var screen = Single<LoadingScreen>();
        Assert.Equal("Loading...", screen.loadingText!.text);
        var title = Assert.Single(EngineObject.FindObjectsOfType<Text>(), t => t.text == "Furnish");
        Assert.Equal(FontStyle.Bold, title.fontStyle);
        Assert.Equal(StartScene.Ink, title.color);
        Assert.Equal(StartScene.Background, Camera.main!.backgroundColor);
        Single<Initializer>();
        Single<ATTHandler>();
    }

    /// <summary>
    /// The wave has a period of 2 s: it rises from 0 to 1 in the first second and falls back in the
    /// next. 52 frames are 3.25 s, which is 1.25 s into the second period, so alpha is 2 - 1.25 =
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(8, 0.5f)]
    [InlineData(16, 1f)]
    [InlineData(32, 0f)]
    [InlineData(40, 0.5f)]
    [InlineData(52, 0.75f)]
    public void The_loading_texts_alpha_is_a_triangle_wave_of_game_time(int frames, float alpha)
    {
        var root = new SceneObject("Loading");
        var text = new SceneObject("Text", root.transform).AddComponent<Text>();
        text.color = StartScene.Coral;
        var screen = root.AddComponent<LoadingScreen>();

        // A frame of zero length lets the screen start up without moving the clock, so the time
        // afterwards is exactly frames * Dt.
        Application.Frame(0);
        Step(frames);

        Assert.Same(text, screen.loadingText);
        Assert.Equal(frames * Dt, Time.time, 5);
        Assert.Equal(alpha, text.color.a, 5);
        // Only alpha may change; the red, green and blue of the colour set above have to stay as
        // they were.
        Assert.Equal(StartScene.Coral with { a = alpha }, text.color);
    }
}
