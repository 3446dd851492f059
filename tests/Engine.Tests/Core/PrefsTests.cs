using System.Text.Json;

namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class PrefsTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    string PrefsPath(string dir) => Path.Combine(dir, Prefs.FileName);

    /// <summary>
    /// No conversion takes place between types: even an int read as a float gives the caller's
    /// default, so "level" = 3 reads as 9 here.
    /// </summary>
    [Fact]
    public void Values_keep_their_type_and_wrong_type_reads_give_the_default()
    {
        Prefs.SetInt("level", 3);
        Prefs.SetFloat("volume", 0.25f);
        Prefs.SetString("name", "Ann");

        Assert.Equal((3, 0.25f, "Ann"), (Prefs.GetInt("level"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
        Assert.Equal(-1, Prefs.GetInt("name", -1));
        Assert.Equal(9f, Prefs.GetFloat("level", 9f));
        Assert.Equal("none", Prefs.GetString("volume", "none"));
        Assert.Equal(5, Prefs.GetInt("missing", 5));
        Assert.True(Prefs.HasKey("level"));

        Prefs.SetString("level", "ten");   // a key holds one value of one type
        Assert.Equal(0, Prefs.GetInt("level"));
        Prefs.DeleteKey("level");
        Assert.False(Prefs.HasKey("level"));
        Prefs.DeleteAll();
        Assert.False(Prefs.HasKey("name") || Prefs.HasKey("volume"));
    }

    [Fact]
    public void Store_survives_a_restart_with_its_types()
    {
        var dir = engine.UseDataFolder();
        Prefs.SetInt("level", 12);
        Prefs.SetFloat("speed", 0.1f);
        // Quotes and a letter outside ASCII test the escaping and the encoding of the file.
        Prefs.SetString("player", "Zoë \"Z\"");
        engine.Step();
        Assert.True(File.Exists(PrefsPath(dir)));

        Application.Reset();
        engine.UseDataFolder(dir);

        Assert.Equal(12, Prefs.GetInt("level"));
        Assert.Equal(0.1f, Prefs.GetFloat("speed"));
        Assert.Equal("Zoë \"Z\"", Prefs.GetString("player"));
        // "speed" was saved as a float, so reading it as an int must still give the default after
        // a reload.
        Assert.Equal(0, Prefs.GetInt("speed"));
        // Reads the file without Prefs, which pins its layout: one object per type, "ints" and
        // "strings" among them. Renaming these would lose values saved earlier.
        using var doc = JsonDocument.Parse(File.ReadAllText(PrefsPath(dir)));
        Assert.Equal(12, doc.RootElement.GetProperty("ints").GetProperty("level").GetInt32());
        Assert.Equal("Zoë \"Z\"", doc.RootElement.GetProperty("strings").GetProperty("player").GetString());
    }

    [Fact]
    public void File_is_written_only_when_something_changed_and_on_quit()
    {
        var dir = engine.UseDataFolder();
        engine.Step(3);
        // A read, even of a key that isn't there, must not count as a change that causes a write.
        Prefs.GetInt("read only");
        engine.Step();
        Assert.False(File.Exists(PrefsPath(dir)));

        Prefs.SetInt("coins", 4);
        // No frame runs between the change and quitting, so the quit signal itself has to save.
        Application.NotifyQuit();
        Assert.True(File.Exists(PrefsPath(dir)));

        // Clearing is a change too: if it weren't written, "coins" would come back after the
        // reload.
        Prefs.DeleteAll();
        engine.Step();
        Application.Reset();
        engine.UseDataFolder(dir);
        Assert.False(Prefs.HasKey("coins"));
    }

    /// <summary>Files that are not a store of this engine, by name; the last one is valid JSON beyond the size cap.</summary>
    static readonly Dictionary<string, string> corruptFiles = new()
    {
        ["not json"] = "{ not json",
        ["empty"] = "",
        ["array"] = "[1, 2]",
        ["text for an int"] = "{\"ints\": {\"level\": \"seven\"}}",
        ["null"] = "null",
        ["null ints"] = "{\"ints\": null}",
        ["null floats"] = "{\"ints\": {\"level\": 3}, \"floats\": null}",
        ["null strings"] = "{\"strings\": null}",
        ["too large"] = new string(' ', Prefs.MaxFileBytes) + "{}",
    };

    [Theory]
    [InlineData("not json")]
    [InlineData("empty")]
    [InlineData("array")]
    [InlineData("text for an int")]
    [InlineData("null")]
    [InlineData("null ints")]
    [InlineData("null floats")]
    [InlineData("null strings")]
    [InlineData("too large")]
    public void Corrupt_file_is_moved_aside_logged_and_the_store_starts_empty(string kind)
    {
        var dir = engine.UseDataFolder();
        var content = corruptFiles[kind];
        File.WriteAllText(PrefsPath(dir), content);

        Assert.False(Prefs.HasKey("level"));

        var aside = Assert.Single(Directory.GetFiles(dir, Prefs.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefsPath(dir)));
        Assert.Contains(engine.Of(LogType.Notice), l => l.text.Contains("moved to prefs.json.corrupt-"));

        Prefs.SetInt("level", 2);
        engine.Step();
        Application.Reset();
        engine.UseDataFolder(dir);
        Assert.Equal(2, Prefs.GetInt("level"));
    }

    /// <summary>Puts something at the store's path that exists but cannot be read as a file.</summary>
    static void MakeUnreadable(string kind, string path)
    {
        // The paths used here exist on Linux. A kind that isn't listed would create nothing.
        switch (kind)
        {
            case "pipe": SpecialFiles.Pipe(path); break;
            case "device": File.CreateSymbolicLink(path, "/dev/zero"); break;   // would read for ever
            case "folder": Directory.CreateDirectory(path); break;
            case "read error": File.CreateSymbolicLink(path, "/proc/self/mem"); break;   // a regular file whose read fails
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("read error")]
    public async Task A_store_that_cannot_be_read_is_kept_untouched_and_the_run_lives_in_memory(string kind)
    {
        var dir = engine.UseDataFolder();
        var path = PrefsPath(dir);
        MakeUnreadable(kind, path);
        var before = DataFiles.KindOf(path);

        // A pipe or a device must neither block the first read nor fill memory.
        var read = Task.Run(() => Prefs.HasKey("level"));
        Assert.True(read == await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))), "the read did not return");

        Assert.Contains(engine.Of(LogType.Notice), l => l.text.StartsWith("Preferences file cannot be read") && l.text.Contains("kept"));
        Assert.True(Prefs.saveFailing);
        Prefs.SetInt("level", 5);
        engine.Step(100);
        Application.NotifyQuit();
        Assert.Equal(5, Prefs.GetInt("level"));
        Assert.Equal(before, DataFiles.KindOf(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(dir));   // nothing moved aside, no temp file
    }

    [Fact]
    public void A_failed_write_is_retried_on_later_frames_and_at_quit_and_the_good_file_stays_whole()
    {
        var dir = engine.UseDataFolder();
        Prefs.SetInt("level", 1);
        engine.Step();
        var good = File.ReadAllText(PrefsPath(dir));
        var blocker = PrefsPath(dir) + ".tmp";
        Directory.CreateDirectory(blocker);   // the temp file cannot be made

        Prefs.SetInt("level", 2);
        engine.Step(3);

        Assert.Equal(good, File.ReadAllText(PrefsPath(dir)));
        Assert.Single(engine.Of(LogType.Notice), l => l.text.StartsWith("Saving preferences failed"));
        Assert.True(Prefs.saveFailing);
        Assert.Equal(2, Prefs.GetInt("level"));   // the game goes on with what it set

        Directory.Delete(blocker);
        engine.Step((int)(Prefs.RetryDelay / EngineHarness.Dt) + 1);
        Assert.Contains("\"level\": 2", File.ReadAllText(PrefsPath(dir)));
        Assert.False(Prefs.saveFailing);

        Directory.CreateDirectory(blocker);
        Prefs.SetInt("level", 3);
        engine.Step();
        Directory.Delete(blocker);
        Application.NotifyQuit();   // before the next retry is due: quitting writes at once
        Assert.Contains("\"level\": 3", File.ReadAllText(PrefsPath(dir)));
    }

    /// <summary>A mark is saved once a write that holds it has landed: a later change is not, a failed write holds none.</summary>
    [Fact]
    public void A_change_mark_counts_as_saved_from_the_frame_after_a_write_holding_it_succeeds()
    {
        var dir = engine.UseDataFolder();
        Prefs.SetInt("level", 1);
        var first = Prefs.changeMark;
        Assert.False(Prefs.IsSaved(first));
        engine.Step();   // its end writes in the background; the outcome is taken by the next frame
        Assert.False(Prefs.IsSaved(first));
        engine.Step();
        Assert.True(Prefs.IsSaved(first));

        Directory.CreateDirectory(PrefsPath(dir) + ".tmp");
        Prefs.SetInt("level", 2);
        Prefs.SetInt("level", 2);   // no change, no new mark
        var second = Prefs.changeMark;
        engine.Step(3);
        Assert.False(Prefs.IsSaved(second));

        Directory.Delete(PrefsPath(dir) + ".tmp");
        Prefs.Save();
        Assert.True(Prefs.IsSaved(second));
        Assert.Equal(first + 1, second);
    }

    [Fact]
    public void Without_a_data_folder_a_change_mark_counts_as_saved_at_the_frame_end()
    {
        Prefs.SetInt("level", 1);
        Assert.False(Prefs.IsSaved(Prefs.changeMark));
        engine.Step();
        Assert.True(Prefs.IsSaved(Prefs.changeMark));
    }

    [Fact]
    public void A_save_that_fails_while_the_log_file_fails_too_is_told_once_retried_and_saved_when_space_is_back()
    {
        var dir = engine.UseDataFolder();
        using var disk = new FailingDisk(FailingDisk.Fault.Full);
        Log.OpenFile(Path.Combine(dir, DataFolder.LogFile));

        Prefs.SetInt("Level", 2);
        Assert.True(Prefs.hasUnsavedChanges);
        engine.Step(3);   // the failed save is told as a notice, whose line the full disk refuses too

        Assert.True(Prefs.saveFailing);
        Assert.True(Prefs.hasUnsavedChanges);
        Assert.Single(engine.logs, l => l.text.StartsWith("Saving preferences failed") && l.type == LogType.Notice && l.stackTrace == "");
        disk.fault = FailingDisk.Fault.None;
        engine.Step((int)(Prefs.RetryDelay / EngineHarness.Dt) + 1);
        Assert.False(Prefs.saveFailing || Prefs.hasUnsavedChanges);
        Assert.Contains("\"Level\": 2", File.ReadAllText(PrefsPath(dir)));
        Log.CloseFile();
    }

    [Fact]
    public void A_key_in_several_sections_of_the_file_keeps_each_for_its_own_type_until_it_is_set()
    {
        var dir = engine.UseDataFolder();
        File.WriteAllText(PrefsPath(dir), """{"ints": {"Level": 7, "Coin": 3}, "floats": {"Level": 7.5}, "strings": {"Level": "seven"}}""");

        Assert.Equal((7, 7.5f, "seven"), (Prefs.GetInt("Level"), Prefs.GetFloat("Level"), Prefs.GetString("Level")));
        var told = Assert.Single(engine.logs);
        Assert.Equal(LogType.Warning, told.type);
        Assert.Contains("Level", told.text);
        Assert.DoesNotContain("Coin", told.text);

        Prefs.SetInt("Level", 7);   // the same int: still a change, as it settles the key's type
        engine.Step();
        Application.Reset();
        engine.UseDataFolder(dir);
        Assert.Equal((7, 0f, ""), (Prefs.GetInt("Level"), Prefs.GetFloat("Level"), Prefs.GetString("Level")));
        Assert.Single(engine.logs);   // the file holds it once now: nothing more to tell
    }

    /// <summary>
    /// Writing through the link would overwrite the file it points to. The target must keep its
    /// text, and the saved store must be a regular file, not the link moved into its place.
    /// </summary>
    [Fact]
    public void A_link_at_the_temp_path_is_replaced_and_never_written_through()
    {
        var dir = engine.UseDataFolder();
        var victim = SpecialFiles.Outside("keep me");
        File.CreateSymbolicLink(PrefsPath(dir) + ".tmp", victim);

        Prefs.SetInt("level", 7);
        engine.Step();

        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal(FileKind.Regular, DataFiles.KindOf(PrefsPath(dir)));
        Assert.Contains("\"level\": 7", File.ReadAllText(PrefsPath(dir)));
        SpecialFiles.RemoveOutside(victim);
    }

    [Fact]
    public void Without_a_data_folder_the_store_lives_in_memory()
    {
        Prefs.SetInt("level", 4);
        Assert.False(Prefs.hasUnsavedChanges);   // nothing was meant for a disk
        engine.Step();
        Assert.Equal(4, Prefs.GetInt("level"));
        Assert.DoesNotContain(engine.logs, l => l.type is LogType.Error or LogType.Notice);
    }

    /// <summary>
    /// A disk whose store writes wait at a gate the test opens: it records on which thread each write opened its file
    /// and how many were open at once. A gate left shut gives up after ten seconds, so a fault fails instead of hanging.
    /// </summary>
    sealed class GatedDisk : IDisposable
    {
        readonly Func<string, FileStreamOptions, FileStream> real = DataFiles.openForWriting;
        public readonly ManualResetEventSlim gate = new();
        public readonly List<int> openedOn = new();
        int open;
        public int mostOpenAtOnce;

        public GatedDisk() => DataFiles.openForWriting = Open;

        FileStream Open(string path, FileStreamOptions options)
        {
            lock (openedOn)
            {
                openedOn.Add(Environment.CurrentManagedThreadId);
                mostOpenAtOnce = Math.Max(mostOpenAtOnce, ++open);
            }
            gate.Wait(TimeSpan.FromSeconds(10));
            lock (openedOn) open--;
            return real(path, options);
        }

        public void Dispose() => DataFiles.openForWriting = real;
    }

    [Fact]
    public void A_frame_leaves_the_write_to_the_background_one_at_a_time_and_the_latest_store_wins()
    {
        var dir = engine.UseDataFolder();
        using var disk = new GatedDisk();

        Prefs.SetInt("level", 1);
        Application.Frame(EngineHarness.Dt);
        Prefs.SetInt("level", 2);
        Application.Frame(EngineHarness.Dt);
        Prefs.SetInt("level", 3);
        Application.Frame(EngineHarness.Dt);

        Assert.False(File.Exists(PrefsPath(dir)));   // every frame ended while the first write waited at the gate
        Assert.True(Prefs.hasUnsavedChanges);
        disk.gate.Set();
        engine.Step(3);

        Assert.Contains("\"level\": 3", File.ReadAllText(PrefsPath(dir)));
        Assert.Equal(2, disk.openedOn.Count);   // the first write, then one for the changes made meanwhile
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, disk.openedOn);
        Assert.False(Prefs.hasUnsavedChanges);
    }

    [Fact]
    public void Save_and_quit_wait_for_the_write_in_the_background_and_then_write_what_changed_since()
    {
        var dir = engine.UseDataFolder();
        using var disk = new GatedDisk();
        Prefs.SetInt("level", 1);
        Application.Frame(EngineHarness.Dt);   // its write waits at the gate

        Prefs.SetInt("level", 2);
        disk.gate.Set();   // the held write goes on; Save waits for it before writing what changed since
        Prefs.Save();
        Assert.Contains("\"level\": 2", File.ReadAllText(PrefsPath(dir)));

        Prefs.SetInt("level", 3);
        Application.Frame(EngineHarness.Dt);
        Prefs.SetInt("level", 4);
        Application.NotifyQuit();

        Assert.Contains("\"level\": 4", File.ReadAllText(PrefsPath(dir)));
        Assert.Equal(1, disk.mostOpenAtOnce);
        Assert.False(Prefs.hasUnsavedChanges || Prefs.saveFailing);
        Assert.Equal([Prefs.FileName], Directory.GetFiles(dir).Select(Path.GetFileName));
    }
}
