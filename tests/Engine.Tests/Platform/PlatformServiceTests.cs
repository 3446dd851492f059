using System.Text.Json;

namespace Engine.Tests;

[Collection("Engine")]
public sealed class PlatformServiceTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose()
    {
        Log.CloseFile();
        engine.Dispose();
    }

    static DesktopAnalytics StartAnalytics()
    {
        var a = new DesktopAnalytics();
        a.Initialize();
        a.pendingLoad?.Wait();
        return a;
    }

    [Fact]
    public void Desktop_analytics_appends_one_json_line_per_event()
    {
        var dir = engine.UseDataFolder();
        var a = StartAnalytics();
        a.ProgressionEvent(ProgressionStatus.Start, "level_00001");
        a.ProgressionEvent(ProgressionStatus.Complete, "level_00001", 240);

        var lines = File.ReadAllLines(Path.Combine(dir, DesktopAnalytics.EventsFile));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("Start", first.RootElement.GetProperty("status").GetString());
        Assert.Equal(JsonValueKind.Null, first.RootElement.GetProperty("score").ValueKind);
        Assert.Equal("level_00001", second.RootElement.GetProperty("progression").GetString());
        Assert.Equal(240, second.RootElement.GetProperty("score").GetInt32());
    }

    [Fact]
    public void Remote_config_is_read_and_served_by_key()
    {
        var dir = engine.UseDataFolder();
        File.WriteAllText(Path.Combine(dir, DesktopAnalytics.RemoteConfigFile), """{"ab_test_key": "variant_b", "level_cap": 40}""");

        var a = StartAnalytics();

        Assert.True(a.remoteConfigReady);
        Assert.Equal("variant_b", a.GetRemoteValue("ab_test_key", "default"));
        Assert.Equal("40", a.GetRemoteValue("level_cap", "0"));
        Assert.Equal("default", a.GetRemoteValue("absent", "default"));
        Assert.Contains("variant_b", a.remoteConfigText);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    [InlineData("[\"not\", \"an object\"]")]
    public void Absent_or_corrupt_remote_config_is_never_ready(string? content)
    {
        var dir = engine.UseDataFolder();
        if (content is not null) File.WriteAllText(Path.Combine(dir, DesktopAnalytics.RemoteConfigFile), content);

        var a = StartAnalytics();
        engine.Step(3);

        Assert.False(a.remoteConfigReady);
        Assert.Equal("default", a.GetRemoteValue("ab_test_key", "default"));
        Assert.Equal("", a.remoteConfigText);
        Assert.Equal(content is null ? 0 : 1, engine.Of(LogType.Error).Count(l => l.text.StartsWith("Remote configuration ignored")));
    }

    [Fact]
    public void Vibration_is_logged_on_the_desktop_and_recorded_in_tests()
    {
        var dir = engine.UseDataFolder();
        Log.OpenFile(Path.Combine(dir, "log.txt"));
        new DesktopVibrator().Vibrate(40);
        new DesktopVibrator().Vibrate([0, 100, 50, 100], 1);
        Log.CloseFile();
        var log = File.ReadAllText(Path.Combine(dir, "log.txt"));
        Assert.Contains("[debug] vibrate 40 ms", log);
        Assert.Contains("[debug] vibrate pattern [0, 100, 50, 100] repeat 1", log);
        Assert.Empty(engine.logs);   // debug lines are not messages

        var recorder = new RecordingVibrator();
        Platform.vibrator = recorder;
        Platform.vibrator.Vibrate(25);
        Platform.vibrator.Vibrate([10, 20], -1);
        Assert.Equal(25, recorder.requests[0].milliseconds);
        Assert.Equal([10L, 20L], recorder.requests[1].pattern!);
        Assert.Equal(-1, recorder.requests[1].repeat);
    }

    sealed class QuitAtFrame : Behaviour
    {
        public int frame;
        public bool quitCalled;
        protected internal override void Update()
        {
            if (Time.frameCount == frame) Application.Quit();
        }
        protected internal override void OnApplicationQuit()
        {
            quitCalled = true;
            Prefs.SetInt("quit", 1);
        }
    }

    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(10, 4, 4)]
    public void Headless_host_runs_frames_until_the_limit_or_quit_then_saves(int frames, int quitAt, int expected)
    {
        var dir = engine.UseDataFolder();
        var q = new SceneObject("Q").AddComponent<QuitAtFrame>();
        q.frame = quitAt;
        var host = new HeadlessHost(new HostOptions(320, 480, frames, 0.05f));

        Assert.Equal(0, host.Run());

        Assert.Equal(expected, host.framesRun);
        Assert.Equal(expected * 0.05f, Time.time, 3);
        Assert.Equal((320, 480), (Screen.width, Screen.height));
        Assert.True(q.quitCalled);
        Assert.Contains("\"quit\": 1", File.ReadAllText(Path.Combine(dir, Prefs.FileName)));
    }

    [Fact]
    public void Shared_random_repeats_with_a_seed()
    {
        SharedRandom.Seed(42);
        var first = Enumerable.Range(0, 5).Select(_ => SharedRandom.source.Next()).ToList();
        SharedRandom.Seed(42);
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => SharedRandom.source.Next()));
    }
}
