using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The executable and its data folder: the remote configuration it finds there, one instance at a time, and a folder
/// that cannot be written or read. A game without a frame limit, in a process of its own, runs beside the test's; a
/// disk that fails is stood in for by the engine's opener of files to write.
/// </summary>
[Collection("Engine")]
public sealed class DataFolderRunTests : IDisposable
{
    readonly ExecutableRun run = new();
    readonly Func<string, FileStreamOptions, FileStream> realOpener = DataFiles.openForWriting;
    readonly List<(string text, LogType type)> logged = new();

    public DataFolderRunTests() => Log.Message += (text, _, type) => logged.Add((text, type));

    public void Dispose()
    {
        DataFiles.openForWriting = realOpener;
        run.Dispose();
    }

    [Fact]
    public void The_ab_value_of_a_local_configuration_is_taken_in_a_short_headless_run()
    {
        File.WriteAllText(Path.Combine(run.dataFolder, DesktopAnalytics.RemoteConfigFile), """{"ab_test_key": "variant_b"}""");

        run.Run("--headless", "--fixed-dt", "0.02", "--frames", "30");

        Assert.Equal(0, run.exitCode);
        Assert.Contains("AB:TestABVariable: variant_b", run.LogText());
    }

    [Fact]
    public void A_second_instance_on_the_same_folder_says_so_in_one_line_and_exits_non_zero()
    {
        using var first = GameProcess.Headless(run.dataFolder, "AB:TestABVariable");   // waits at the start menu

        run.Run("--headless", "--frames", "5");

        Assert.Equal(1, run.exitCode);
        var line = Assert.Single(run.errorOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("is in use by another instance", line);
        Assert.Null(first.WaitForExit(TimeSpan.Zero));   // the first goes on, untouched
    }

    [Fact]
    public void A_full_disk_neither_ends_a_run_nor_loses_the_level_completed_on_it_once_space_is_back()
    {
        bool full = true, noticeShown = false;
        int? savedOnRecovery = null;
        // The system's full device for every file but the lock (an empty file needs no space): each write fails,
        // until the first write after a level was completed on the full disk (its Complete event waits for it).
        DataFiles.openForWriting = (path, options) =>
        {
            if (full && PendingCompletions.count > 0)
            {
                noticeShown = SaveNoticeShown();
                full = false;
            }
            return full && Path.GetFileName(path) != DataFolder.LockFile
                ? new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)
                : new FileStream(path, options);
        };
        Log.Message += (text, _, _) =>
        {
            if (text == "Preferences saved again") savedOnRecovery = run.SavedInt(nameof(Data.Level));
        };

        run.Run("--headless", "--autoplay", "--levels", "2", "--seed", "1");

        Assert.Equal(0, run.exitCode);
        Assert.True(noticeShown, "the HUD did not say that progress cannot be saved");
        Assert.Equal(2, savedOnRecovery);   // the level completed on the full disk, saved by the next retry
        Assert.Equal(3, run.SavedInt(nameof(Data.Level)));
        Assert.Single(logged, l => l.text.StartsWith("The log is no longer written to a file") && l.type == LogType.Notice);
        Assert.DoesNotContain(logged, l => l.type is LogType.Error or LogType.Exception);
    }

    [Fact]
    public void A_folder_the_game_cannot_write_plays_on_its_saved_progress_with_one_notice_and_writes_nothing()
    {
        var prefs = Path.Combine(run.dataFolder, Prefs.FileName);
        File.WriteAllText(prefs, """{"ints": {"LevelZero": 1, "Level": 3}, "floats": {"Score": 0}, "strings": {}}""");
        // Every open for writing refused, the lock file's too, as in a read-only folder.
        DataFiles.openForWriting = (path, _) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

        run.Run("--headless", "--fixed-dt", "0.02", "--frames", "60");

        Assert.Equal(0, run.exitCode);
        Assert.StartsWith("The data folder cannot be written", Assert.Single(logged, l => l.type == LogType.Notice).text);
        Assert.DoesNotContain(logged, l => l.type is LogType.Error or LogType.Exception);
        Assert.Equal(3, GameController.Level);
        Assert.True(SaveNoticeShown());
        Assert.Equal([prefs], Directory.GetFileSystemEntries(run.dataFolder));
    }

    [Fact]
    public void A_store_that_cannot_be_read_is_one_line_on_screen_not_a_stack_trace()
    {
        Directory.CreateDirectory(Path.Combine(run.dataFolder, Prefs.FileName));   // a folder where the store should be

        run.Run("--headless", "--fixed-dt", "0.02", "--frames", "60");

        var shown = EngineObject.FindObjectOfType<ExceptionHandler>()!.error;
        Assert.StartsWith("Preferences file cannot be read", shown);
        Assert.DoesNotContain("\n", shown);
        Assert.True(SaveNoticeShown());
    }

    static bool SaveNoticeShown() => EngineObject.FindObjectOfType<SaveNotice>()!.notice!.activeSelf;
}
