/*
 * Runs the desktop services against real files in a data folder supplied by the engine harness:
 * analytics, remote configuration, the log, saved preferences, vibration, the headless host and
 * the shared random source. A test usually prepares files or a FailingDisk first, then starts the
 * service, then checks both what is on disk and which notices the harness collected. Much of this
 * state is static (Log, Prefs, DataFolder, Application), so the order of opening, stepping and
 * closing matters, and Dispose cleans up after each test.
 */
using System.Text.Json;

namespace Engine.Tests.Platform;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which the static engine
/// state needs.
/// </summary>
[Collection("Engine")]
public sealed class PlatformServiceTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose()
    {
        // The log is static and outlives the test object, so a test that fails before its own
        // closing call would otherwise leave the file open for the next one.
        Log.CloseFile();
        engine.Dispose();
    }

    /// <summary>
    /// Initialize reads the remote configuration, so a test must put its files into the data folder
    /// before calling this.
    /// </summary>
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
        // An event without a score still carries the property, as a JSON null, so every line has
        // the same shape.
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
        // The file holds the number 40, yet it is served as the text "40": values come back as
        // strings whatever their JSON type.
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
            // The JSON is well formed and its value alone has MaxConfigBytes characters, so only
            // the size check can reject it.
            case "too large": File.WriteAllText(path, "{\"ab_test_key\": \"" + new string('b', DesktopAnalytics.MaxConfigBytes) + "\"}"); break;
        }

        var a = StartAnalytics();

        Assert.True(a.remoteConfigReady);
        Assert.Equal("default", a.GetRemoteValue("ab_test_key", "default"));
        Assert.Equal("", a.remoteConfigText);
        // A missing file is the normal case and is not reported; each of the other kinds gives
        // exactly one notice.
        Assert.Equal(kind == "absent" ? 0 : 1, engine.Of(LogType.Notice).Count(l => l.text.StartsWith("Remote configuration ignored")));
    }

    [Fact]
    public void Events_are_never_appended_through_a_link_and_the_refusal_is_one_line()
    {
        var dir = engine.UseDataFolder();
        var victim = SpecialFiles.Outside("keep me");
        File.CreateSymbolicLink(Path.Combine(dir, DesktopAnalytics.EventsFile), victim);
        var a = StartAnalytics();

        // Two events are sent so that the single notice below proves the second refusal stays
        // silent.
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
    [InlineData("no permission")]
    public void A_log_file_that_cannot_be_opened_is_refused_in_one_notice_and_the_run_goes_on(string kind)
    {
        var dir = engine.UseDataFolder();
        var log = Path.Combine(dir, DataFolder.LogFile);
        var victim = SpecialFiles.Outside("keep me");
        if (kind == "link") File.CreateSymbolicLink(log, victim);
        if (kind == "pipe") SpecialFiles.Pipe(log);   // opening it to write would wait for a reader
        // For the link and the pipe the fault is None, which passes every open to the real
        // function, so the refusal comes from the file itself. Only "no permission" is simulated,
        // and only for the log's name.
        using var disk = new FailingDisk(kind == "no permission" ? FailingDisk.Fault.Refused : FailingDisk.Fault.None, FailingDisk.Only(DataFolder.LogFile));

        DataFolder.Open(dir);
        Log.Warning("a line for the file");
        Prefs.SetInt("level", 2);
        engine.Step();
        // Read before Close, because closing resets the flag and the check below would then prove
        // nothing.
        bool readOnly = DataFolder.readOnly;
        DataFolder.Close();

        Assert.Equal("keep me", File.ReadAllText(victim));
        var refusal = Assert.Single(engine.Of(LogType.Notice));
        Assert.StartsWith("The log is not written to a file", refusal.text);
        Assert.Contains(DataFolder.LogFile, refusal.text);
        Assert.Equal(dir, Application.dataFolder);
        Assert.False(readOnly);
        Assert.Contains("\"level\": 2", File.ReadAllText(Path.Combine(dir, Prefs.FileName)));   // the rest of the folder is written
        SpecialFiles.RemoveOutside(victim);
    }

    [Fact]
    public void A_folder_that_cannot_be_locked_is_read_with_one_notice_and_never_written()
    {
        var dir = engine.UseDataFolder();
        var prefs = Path.Combine(dir, Prefs.FileName);
        var saved = """{"ints": {"level": 4}, "floats": {}, "strings": {}}""";
        File.WriteAllText(prefs, saved);
        File.WriteAllText(Path.Combine(dir, DesktopAnalytics.RemoteConfigFile), """{"ab_test_key": "b"}""");
        // Only the lock file's open is refused; other files could still be written. Their staying
        // unchanged therefore shows that the engine holds back by itself once it has no lock.
        using var disk = new FailingDisk(FailingDisk.Fault.Refused, FailingDisk.Only(DataFolder.LockFile));

        DataFolder.Open(dir);
        var analytics = StartAnalytics();
        Assert.True(DataFolder.readOnly);
        Assert.Equal(4, Prefs.GetInt("level"));
        Assert.Equal("b", analytics.GetRemoteValue("ab_test_key", "default"));
        Assert.True(Prefs.saveFailing);   // the game's notice shows from the start
        Prefs.SetInt("level", 5);
        // An event, a log line and a changed preference each try a different way of writing to the
        // folder.
        analytics.ProgressionEvent(ProgressionStatus.Complete, "level_00004");
        Log.Warning("a line for the file");
        // Many steps and then the quit notice give a delayed save its chances to run; the change
        // must still be unsaved afterwards.
        engine.Step(100);
        Application.NotifyQuit();
        Assert.True(Prefs.hasUnsavedChanges);
        DataFolder.Close();

        var notice = Assert.Single(engine.Of(LogType.Notice));
        Assert.StartsWith("The data folder cannot be written", notice.text);
        Assert.Contains(DataFolder.LockFile, notice.text);
        Assert.Equal(dir, Application.dataFolder);
        Assert.Equal(saved, File.ReadAllText(prefs));
        // The exact listing shows that no lock, log or events file was created, nor any temporary
        // one left behind.
        Assert.Equal([Prefs.FileName, DesktopAnalytics.RemoteConfigFile], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName).Order());
        Assert.False(DataFolder.readOnly);   // closing forgets it: the next run tries again
    }

    [Fact]
    public void The_log_file_rotates_past_its_limit_keeping_one_older_file()
    {
        var dir = engine.UseDataFolder();
        var log = Path.Combine(dir, DataFolder.LogFile);
        var older = log + RotatingFile.OlderSuffix;
        var line = new string('x', 1000);
        // The file is filled to exactly MaxBytes, which is enough for opening the log to move it
        // aside, as the next check shows.
        File.WriteAllText(log, new string('o', (int)RotatingFile.MaxBytes));   // a full file left by an earlier run

        Log.OpenFile(log);
        Assert.Equal(RotatingFile.MaxBytes, new FileInfo(older).Length);
        // Two and a half limits' worth of text forces at least two more rotations. The first puts
        // this run's lines in the older file's place, and the second must replace that file in
        // turn.
        for (int i = 0; i < 2.5 * RotatingFile.MaxBytes / line.Length; i++) Log.Debug(line);
        Log.CloseFile();

        Assert.InRange(new FileInfo(log).Length, 1, RotatingFile.MaxBytes);
        // The line that crosses the limit is finished before the file is moved, so the older file
        // is never shorter than the limit and exceeds it only slightly.
        Assert.InRange(new FileInfo(older).Length, RotatingFile.MaxBytes, RotatingFile.MaxBytes + 2 * line.Length);
        Assert.DoesNotContain("o", File.ReadAllText(older));   // the earlier run's file was replaced, not kept as a third
        Assert.Equal([log, older], Directory.GetFiles(dir).Order());
    }

    [Fact]
    public void Analytics_events_rotate_at_the_log_files_bound_keeping_one_older_file()
    {
        var dir = engine.UseDataFolder();
        var events = Path.Combine(dir, DesktopAnalytics.EventsFile);
        var older = events + RotatingFile.OlderSuffix;
        File.WriteAllText(older, "an earlier older file\n");
        // The length is MaxBytes - 10 plus the newline, so 9 bytes short of the limit: any event
        // line is long enough to cross it.
        File.WriteAllText(events, new string('o', (int)RotatingFile.MaxBytes - 10) + "\n");   // nearly full
        var a = StartAnalytics();

        a.ProgressionEvent(ProgressionStatus.Start, "level_00001");   // fills it: it becomes the older file
        a.ProgressionEvent(ProgressionStatus.Complete, "level_00001", 5);

        // The first event ends the older file, which shows that the line is written before the
        // rotation and is not split or carried over.
        Assert.EndsWith("\"level_00001\",\"score\":null}\n", File.ReadAllText(older));
        Assert.InRange(new FileInfo(older).Length, RotatingFile.MaxBytes, RotatingFile.MaxBytes + 200);
        using var line = JsonDocument.Parse(Assert.Single(File.ReadAllLines(events)));
        Assert.Equal("Complete", line.RootElement.GetProperty("status").GetString());
        Assert.Equal([events, older], Directory.GetFiles(dir).Order());
    }

    [Fact]
    public void Analytics_writes_that_fail_are_told_once_per_run_of_failures()
    {
        var dir = engine.UseDataFolder();
        using var disk = new FailingDisk(FailingDisk.Fault.Full);
        var a = StartAnalytics();

        // Three failures in a row make one run and earn one notice. The success after them ends
        // the run, so the fourth failure is told again: two notices for four lost events.
        for (int i = 0; i < 3; i++) a.ProgressionEvent(ProgressionStatus.Start, "level_00001");
        disk.fault = FailingDisk.Fault.None;
        a.ProgressionEvent(ProgressionStatus.Complete, "level_00001", 5);
        disk.fault = FailingDisk.Fault.Full;
        a.ProgressionEvent(ProgressionStatus.Start, "level_00002");

        Assert.Equal(2, engine.Of(LogType.Notice).Count(l => l.text.StartsWith("Analytics events could not be written")));
        // Only the event sent while the disk worked is in the file; the failed ones are not kept
        // and written later.
        Assert.Contains("Complete", Assert.Single(File.ReadAllLines(Path.Combine(dir, DesktopAnalytics.EventsFile))));
        Assert.DoesNotContain(engine.logs, l => l.type is LogType.Error);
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
        // The harness collects no debug lines, so the vibration text is found in the file alone.
        Assert.Empty(engine.logs);   // debug lines are not messages

        var recorder = new RecordingVibrator();
        // The service is reached through the platform's slot, as game code would, so the recorder
        // shows what arrives there.
        Engine.Platform.vibrator = recorder;
        Engine.Platform.vibrator.Vibrate(25);
        Engine.Platform.vibrator.Vibrate([10, 20], -1);
        Assert.Equal(25, recorder.requests[0].milliseconds);
        Assert.Equal([10L, 20L], recorder.requests[1].pattern!);
        Assert.Equal(-1, recorder.requests[1].repeat);
    }

    /// <summary>
    /// Asks to quit from inside a chosen frame and saves a value during the quit call, so the test
    /// can see that the host writes preferences after its quit callbacks.
    /// </summary>
    sealed class QuitAtFrame : Behaviour
    {
        public int frame;
        public bool quitCalled;
        protected internal override void Update()
        {
            // Frame numbers seen here start above 0, so a frame of 0 never matches and stands for
            // no quit at all.
            if (Time.frameCount == frame) Application.Quit();
        }
        protected internal override void OnApplicationQuit()
        {
            quitCalled = true;
            Prefs.SetInt("quit", 1);
        }
    }

    /// <summary>
    /// With a limit of 10, quitting in frame 4 gives 4 frames run: the frame that asks to quit is
    /// completed and counted.
    /// </summary>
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
        // The clock advances by the fixed step only: 10 frames of 0.05 make 0.5 seconds, and 4
        // make 0.2.
        Assert.Equal(expected * 0.05f, Time.time, 3);
        Assert.Equal((320, 480), (Screen.width, Screen.height));
        Assert.True(q.quitCalled);
        Assert.Contains("\"quit\": 1", File.ReadAllText(Path.Combine(dir, Prefs.FileName)));
    }

    [Fact]
    public void Shared_random_repeats_with_a_seed()
    {
        SharedRandom.Seed(42);
        // ToList draws the numbers now. Left lazy, the sequence would be drawn only at the
        // comparison, after the second seeding.
        var first = Enumerable.Range(0, 5).Select(_ => SharedRandom.source.Next()).ToList();
        SharedRandom.Seed(42);
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => SharedRandom.source.Next()));
    }
}
