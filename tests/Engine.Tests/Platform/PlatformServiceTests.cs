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
    [InlineData("absent")]
    [InlineData("broken")]
    [InlineData("array")]
    [InlineData("pipe")]
    [InlineData("too large")]
    public void Without_a_usable_remote_config_an_empty_one_is_ready_at_once(string kind)
    {
        var dir = engine.UseDataFolder();
        var path = Path.Combine(dir, DesktopAnalytics.RemoteConfigFile);
        switch (kind)
        {
            case "broken": File.WriteAllText(path, "{ broken"); break;
            case "array": File.WriteAllText(path, "[\"not\", \"an object\"]"); break;
            case "pipe": SpecialFiles.Pipe(path); break;   // read on the main thread: it must not wait for a writer
            case "too large": File.WriteAllText(path, "{\"ab_test_key\": \"" + new string('b', DesktopAnalytics.MaxConfigBytes) + "\"}"); break;
        }

        var a = StartAnalytics();

        Assert.True(a.remoteConfigReady);
        Assert.Equal("default", a.GetRemoteValue("ab_test_key", "default"));
        Assert.Equal("", a.remoteConfigText);
        Assert.Equal(kind == "absent" ? 0 : 1, engine.Of(LogType.Notice).Count(l => l.text.StartsWith("Remote configuration ignored")));
    }

    [Fact]
    public void Events_are_never_appended_through_a_link_and_the_refusal_is_one_line()
    {
        var dir = engine.UseDataFolder();
        var victim = SpecialFiles.Outside("keep me");
        File.CreateSymbolicLink(Path.Combine(dir, DesktopAnalytics.EventsFile), victim);
        var a = StartAnalytics();

        a.ProgressionEvent(ProgressionStatus.Start, "level_00001");
        a.ProgressionEvent(ProgressionStatus.Complete, "level_00001", 3);

        Assert.Equal("keep me", File.ReadAllText(victim));
        var refusal = Assert.Single(engine.Of(LogType.Notice));
        Assert.Contains($"{DesktopAnalytics.EventsFile} is a link", refusal.text);
        SpecialFiles.RemoveOutside(victim);
    }

    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public void A_log_file_that_is_a_link_or_a_pipe_is_refused_and_the_run_goes_on(string kind)
    {
        var dir = engine.UseDataFolder();
        var log = Path.Combine(dir, DataFolder.LogFile);
        var victim = SpecialFiles.Outside("keep me");
        if (kind == "link") File.CreateSymbolicLink(log, victim);
        else SpecialFiles.Pipe(log);   // opening it to write would wait for a reader

        DataFolder.Open(dir);
        Log.Warning("a line for the file");
        DataFolder.Close();

        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Contains(engine.Of(LogType.Notice), l => l.text.StartsWith("The log is not written to a file") && l.text.Contains(DataFolder.LogFile));
        Assert.Equal(dir, Application.dataFolder);
        SpecialFiles.RemoveOutside(victim);
    }

    [Fact]
    public void The_log_file_rotates_past_its_limit_keeping_one_older_file()
    {
        var dir = engine.UseDataFolder();
        var log = Path.Combine(dir, DataFolder.LogFile);
        var older = log + RotatingFile.OlderSuffix;
        var line = new string('x', 1000);
        File.WriteAllText(log, new string('o', (int)RotatingFile.MaxBytes));   // a full file left by an earlier run

        Log.OpenFile(log);
        Assert.Equal(RotatingFile.MaxBytes, new FileInfo(older).Length);
        for (int i = 0; i < 2.5 * RotatingFile.MaxBytes / line.Length; i++) Log.Debug(line);
        Log.CloseFile();

        Assert.InRange(new FileInfo(log).Length, 1, RotatingFile.MaxBytes);
        Assert.InRange(new FileInfo(older).Length, RotatingFile.MaxBytes, RotatingFile.MaxBytes + 2 * line.Length);
        Assert.DoesNotContain("o", File.ReadAllText(older));   // the earlier run's file was replaced, not kept as a third
        Assert.Equal([log, older], Directory.GetFiles(dir).Order());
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
