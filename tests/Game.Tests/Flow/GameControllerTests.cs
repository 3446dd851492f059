/*
 * Drives the game controller through a scene built by FlowScene and checks what a run leaves
 * behind: the static state, the saved Data, the analytics events and the text on the canvas. A
 * typical test authors values and saved data, loads the scene, taps to start play, raises an event
 * through A, then steps frames until waits and background saves have run. Authored values must be
 * set before the load, because they are applied while the scene is built. State, score and level
 * are statics and the store is shared, so the order of those steps decides what a test sees. The
 * disk tests swap in a recorder that reads the store's file at the moment an event arrives.
 */
using System.Reflection;
using Engine;
using static Engine.ProgressionStatus;

namespace Game.Tests.Flow;

/// <summary>
/// The controller's state is static, so these tests must not overlap with others that use the
/// engine; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection("Engine")]
public sealed class GameControllerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own
    /// harness and data folder.
    /// </summary>
    readonly FlowScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Leaves the controller in Playing with an empty event list, so a test sees only what follows
    /// the Start event. Set authorController before calling: the load applies it, and with
    /// isStartButton on, the tap would not start play and the assertion here would fail.
    /// </summary>
    void StartPlaying(int level = 1)
    {
        scene.LoadMain(level);
        scene.Tap();
        Assert.Equal(GameState.Playing, GameController.State);
        scene.analytics.events.Clear();
    }

    [Fact]
    public void An_engine_reset_puts_every_static_field_back_to_its_declared_default()
    {
        // Readonly and const fields are left out: they hold no state that a run could change.
        var fields = typeof(GameController).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(f => !f.IsInitOnly && !f.IsLiteral).ToList();
        // Guards against an empty pass: if reflection found no fields, both loops below would
        // check nothing.
        Assert.Contains(fields, f => f.Name == nameof(GameController.devKeysAlways));
        foreach (var f in fields) f.SetValue(null, Changed(f.FieldType));

        Application.Reset();

        foreach (var f in fields) Assert.True(Equals(Declared(f.FieldType), f.GetValue(null)), $"{f.Name} is {f.GetValue(null)}");
    }

    /// <summary>
    /// Gives a value that differs from the type's default: text, true, an enum's second value, or 7
    /// converted to the number type, such as 7f for a float. A static of another reference type
    /// would make ChangeType throw, so it needs a branch of its own here.
    /// </summary>
    static object Changed(Type type) =>
        type == typeof(string) ? "changed" : type == typeof(bool) ? true : type.IsEnum ? Enum.GetValues(type).GetValue(1)! : Convert.ChangeType(7, type);

    /// <summary>Every static of the controller is declared without a value but the player's name, declared empty.</summary>
    static object? Declared(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type);

    [Fact]
    public void Scene_start_reads_saved_values_resets_counters_and_fills_the_hud()
    {
        // The saved values are unlike each other and mostly unlike defaults, so a value that was
        // not read, or was read into the wrong field, shows up below.
        Data.Score.Set(2.5f);
        Data.Best.Set(9f);
        Data.Coin.Set(7);
        Data.Diamond.Set(3);
        Data.IsVibration.Set(false);
        Data.HouseIdx.Set(2);
        Data.RoomIdx.Set(1);
        Data.PlayerSkinIdx.Set(4);
        Data.isDirectMove.Set(false);
        // Leftovers of an earlier run: the scene start has to bring these back to 0 and Starting.
        GameController.Kills = 5;
        GameController.State = GameState.GameOver;
        scene.authorController = gc => gc.gameTime = 90f;

        scene.LoadMain(level: 6);

        Assert.Equal(GameState.Starting, GameController.State);
        Assert.Equal(60, Application.targetFrameRate);
        Assert.Equal((2.5f, 7, 3, 6, false, 4, 2, 1, false, 0, 1, 90f),
            (GameController.Score, GameController.Coin, GameController.Diamond, GameController.Level,
             GameController.IsVibration, GameController.PlayerSkinIdx, GameController.HouseIdx, GameController.RoomIdx,
             GameController.isDirectMove, GameController.Kills, GameController.Life, GameController.GameTime));
        var ui = scene.ui;
        Assert.Equal(("2.5", "9", "7", "3", "0", "1"),
            (ui.score.txt!.text, ui.best.txt!.text, ui.coin.txt!.text, ui.diamond.txt!.text, ui.kills.txt!.text, ui.life.txt!.text));
        var bar = ui.levelBar;
        Assert.Equal(("6", "7", "LEVEL 6", "", 0f, 0f),
            (bar.curLvlTxt!.text, bar.nxtLvlTxt!.text, bar.lvlTxt!.text, bar.dataTxt!.text, bar.scrImg!.fillAmount, bar.bstImg!.fillAmount));
    }

    /// <summary>The developer keys' switch: saved (the settings panel's row), or on for the run (the command line).</summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void Scene_start_turns_the_developer_keys_on_only_when_saved_on_or_on_for_the_run(bool saved, bool forRun, bool on)
    {
        // Starts from the opposite of the expected result, so the case passes only if the scene
        // start writes the switch, also when it has to turn it off.
        GameController.DevKeys = !on;
        Data.DevKeys.Set(saved);
        GameController.devKeysAlways = forRun;

        scene.LoadMain();

        Assert.Equal(on, GameController.DevKeys);
    }

    [Fact]
    public void First_run_sends_level_zero_start_and_complete_once_ever()
    {
        // Loads without setting a level first, as a fresh install would; the two events go out in
        // the step after it.
        scene.LoadSaved();
        scene.Step();
        Assert.Equal([new(Start, "level_00000", null), new(Complete, "level_00000", null)], scene.analytics.events);
        Assert.Equal(1, Prefs.GetInt(GameController.LevelZeroKey));

        // The extra frames give the marker time to reach the disk, since the restart forgets
        // memory and reads prefs back from there.
        scene.Step(5);
        scene.Restart();
        scene.analytics.events.Clear();
        scene.LoadSaved();
        scene.Step();
        Assert.Empty(scene.analytics.events);
    }

    [Theory]
    [InlineData(7, "level_00007")]
    [InlineData(123456, "level_123456")]
    [InlineData(0, "level_00000")]
    public void Level_text_has_at_least_five_digits(int level, string expected) =>
        Assert.Equal(expected, GameController.LevelText(level));

    [Fact]
    public void Press_starts_play_shows_hud_and_sends_start()
    {
        scene.LoadMain(level: 7);
        var cc = scene.canvas;
        Assert.True(cc.menu!.activeSelf);

        // Only a press and no release: play starts on the press itself.
        scene.input.Press(new Vec2(5, 5));
        scene.Step();

        Assert.Equal(GameState.Playing, GameController.State);
        Assert.False(cc.menu.activeSelf);
        Assert.True(cc.hud!.activeSelf);
        Assert.Equal([new(Start, "level_00007", null)], scene.analytics.events);
    }

    [Fact]
    public void Press_does_not_start_play_when_only_the_start_button_may()
    {
        scene.authorController = gc => gc.isStartButton = true;
        scene.LoadMain();

        scene.Tap();

        Assert.Equal(GameState.Starting, GameController.State);
        Assert.Empty(scene.analytics.events);
    }

    [Fact]
    public void Level_completed_saves_the_next_level_sends_complete_and_asks_for_the_screen_after_its_wait()
    {
        scene.authorController = gc => gc.levelCompletedWaitTime = 0.5f;
        StartPlaying(level: 3);
        // The fraction shows two treatments of the score: the store keeps 4.7, while the event
        // carries the whole number 4.
        GameController.Score = 4.7f;

        A.LevelCompleted();

        Assert.Equal(GameState.LevelCompleted, GameController.State);
        Assert.Equal((4, true, 4.7f), (Data.Level.I(), Data.IsWin.B(), Data.Score.F()));
        // The store already holds level 4, but the running scene stays on 3 until it is rebuilt;
        // the end screen below still shows "3".
        Assert.Equal(3, GameController.Level);

        var ui = scene.ui;
        // 20 frames of 0.02 s make 0.4 s, short of the 0.5 s wait; the 11 after them bring it to
        // 0.62 s.
        scene.Step(20, 0.02f);
        Assert.Equal([new(Complete, "level_00003", 4)], scene.analytics.events);
        Assert.Null(ui.shownEndScreen);
        scene.Step(11, 0.02f);
        Assert.Equal(("levelCompleted", "3"), (ui.shownEndScreen, ui.levelCompleted.level!.txt!.text));
    }

    /// <summary>Each event with the level the store holds on disk then: what a kill right after the event would leave.</summary>
    sealed class LevelOnDiskAtEvents(string dataFolder) : IAnalytics
    {
        public readonly List<(ProgressionStatus status, string progression, int? level)> events = new();
        public void Initialize() { }
        public bool remoteConfigReady => true;
        public string remoteConfigText => "";
        public string GetRemoteValue(string key, string defaultValue) => defaultValue;

        /// <summary>
        /// The score is dropped: the third value recorded is the level read from disk during this
        /// call.
        /// </summary>
        public void ProgressionEvent(ProgressionStatus status, string progression, int? score = null) =>
            events.Add((status, progression, Read()));

        /// <summary>
        /// Parses the file afresh at each call, past the prefs held in memory. Gives null when no
        /// level is saved, but throws when the file or its "ints" section is missing.
        /// </summary>
        public int? Read()
        {
            var path = Path.Combine(dataFolder, Prefs.FileName);
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
            return doc.RootElement.GetProperty("ints").TryGetProperty(nameof(Data.Level), out var v) ? v.GetInt32() : null;
        }
    }

    int? LevelOnDisk() => new LevelOnDiskAtEvents(scene.dataFolder).Read();

    /// <summary>
    /// The completing frame leaves the disk to the background write its end starts; the event follows in the frame
    /// after that write has landed, never before.
    /// </summary>
    [Fact]
    public void The_next_level_is_on_disk_before_the_complete_event_which_goes_out_in_the_frame_after_the_write()
    {
        StartPlaying(level: 3);
        var disk = new LevelOnDiskAtEvents(scene.dataFolder);
        // Swapped in after play has started, so the Start event of level 3 is not in its list.
        Platform.analytics = disk;

        A.LevelCompleted();
        Assert.Equal((3, 0), (LevelOnDisk(), disk.events.Count));
        scene.Step();   // its end writes the store, which lands before the next frame
        Assert.Equal((4, 0), (LevelOnDisk(), disk.events.Count));
        scene.Step();

        Assert.Equal([(Complete, "level_00003", 4)], disk.events);
    }

    /// <summary>The store's temporary file cannot be made, so every write fails until the blocker goes.</summary>
    string BlockTheStore() => Directory.CreateDirectory(Path.Combine(scene.dataFolder, Prefs.FileName + ".tmp")).FullName;

    /// <summary>
    /// Frames enough to pass one retry delay: the cast cuts off a part frame, and the 2 added make
    /// up for it and leave a frame for the write to land.
    /// </summary>
    static readonly int RetryFrames = (int)(Prefs.RetryDelay / FlowScene.Dt) + 2;

    [Fact]
    public void While_the_store_cannot_be_written_complete_events_wait_and_go_out_once_each_when_a_save_succeeds()
    {
        StartPlaying(level: 3);
        var disk = new LevelOnDiskAtEvents(scene.dataFolder);
        Platform.analytics = disk;
        // Blocked only once play has started, so the file on disk still holds level 3 from the
        // load.
        var blocker = BlockTheStore();

        A.LevelCompleted();
        scene.Step(3 * RetryFrames);
        Assert.Empty(disk.events);
        // The game goes on in memory: the next level is built and completed while writes still fail.
        A.Replay(0);
        scene.Step(2);
        // Level 4 comes from the store in memory; the disk still says 3, as the Start event
        // recorded below shows.
        Assert.Equal(4, GameController.Level);
        scene.Tap();
        A.LevelCompleted();
        scene.Step(RetryFrames);
        Assert.Equal([(Start, "level_00004", 3)], disk.events);   // a Start reports no progress: it does not wait

        Directory.Delete(blocker);
        scene.Step(4 * RetryFrames);

        // Both events see level 5 on disk, because the one save that succeeds carries the newest
        // values; they still go out in the order the levels were completed.
        Assert.Equal([(Start, "level_00004", 3), (Complete, "level_00003", 5), (Complete, "level_00004", 5)], disk.events);
        Assert.False(Prefs.saveFailing);
    }

    /// <summary>The save at quit is the last retry: the waiting event goes out after it, or never.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_quit_a_waiting_complete_event_follows_the_quits_save_only_if_it_succeeds(bool writableByThen)
    {
        StartPlaying(level: 3);
        var disk = new LevelOnDiskAtEvents(scene.dataFolder);
        Platform.analytics = disk;
        var blocker = BlockTheStore();
        A.LevelCompleted();
        // One frame lets the first save fail, so the event is already waiting when the quit comes.
        scene.Step();

        if (writableByThen) Directory.Delete(blocker);
        Application.NotifyQuit();

        Assert.Equal(writableByThen ? [(Complete, "level_00003", 4)] : [], disk.events);
        Assert.Equal(!writableByThen, Prefs.saveFailing);
    }

    /// <summary>
    /// From int.MaxValue - 1 the next level is int.MaxValue; from int.MaxValue one more would wrap
    /// to a negative number, so the same level is saved again. The event names the completed level
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Completing_the_last_level_there_can_be_saves_it_again_rather_than_wrap(int level, int saved)
    {
        StartPlaying(level);

        A.LevelCompleted();
        scene.Step(2);

        Assert.Equal(saved, Data.Level.I());
        Assert.Equal([new(Complete, GameController.LevelText(level), 0)], scene.analytics.events);
    }

    [Theory]
    [InlineData(GameState.Starting)]
    [InlineData(GameState.Pause)]
    [InlineData(GameState.LevelCompleted)]
    [InlineData(GameState.GameOver)]
    public void Level_completed_and_game_over_are_ignored_outside_playing(GameState state)
    {
        scene.LoadMain(level: 3);
        scene.analytics.events.Clear();
        // Forced directly, so the ignored calls are tested from each state without playing up to
        // it.
        GameController.State = state;
        GameController.Score = 8f;

        A.LevelCompleted();
        A.GameOver();
        scene.Step(3);

        Assert.Equal(state, GameController.State);
        Assert.Empty(scene.analytics.events);
        Assert.Equal(3, Data.Level.I());
        // Asks for the key and not the value: a game over saves false, which would look the same
        // as never written.
        Assert.False(Prefs.HasKey(nameof(Data.IsWin)));
        Assert.Null(scene.ui.shownEndScreen);
    }

    [Fact]
    public void Second_completion_changes_nothing()
    {
        StartPlaying(level: 2);
        A.LevelCompleted();
        A.LevelCompleted();
        // The first call has already left Playing, so the later two are dropped; otherwise the
        // level would be 4 and IsWin false.
        A.GameOver();
        scene.Step(3);

        Assert.Single(scene.analytics.events);
        Assert.Equal(3, Data.Level.I());
        Assert.True(Data.IsWin.B());
    }

    /// <summary>The last piece saves the completion while play goes on through the pull-back.</summary>
    [Fact]
    public void A_loss_after_the_completion_is_saved_changes_nothing_and_the_screen_still_follows()
    {
        StartPlaying(level: 2);
        // Saves the win but leaves the state at Playing, so the state alone cannot turn away the
        // loss that follows; the saved completion has to.
        A.GC.SaveCompletion();

        A.GameOver();
        // A repeated save must not raise the level again: it stays 3, and a single Complete event
        // goes out.
        A.GC.SaveCompletion();
        Assert.Equal(GameState.Playing, GameController.State);
        A.LevelCompleted();
        scene.Step(2);

        Assert.Equal([new(Complete, "level_00002", 0)], scene.analytics.events);
        Assert.Equal((GameState.LevelCompleted, 3, true), (GameController.State, Data.Level.I(), Data.IsWin.B()));
    }

    /// <summary>
    /// The new-best screen needs both the flag and a score above the saved best, so 3 against 3
    /// does not count. Otherwise isComplete picks the screen. The best is raised before the screen
    /// is filled, which is why the second case shows "5" and not "3".
    /// </summary>
    [Theory]
    // score, saved best, isNewBest, isComplete → screen, best shown (the new-best screen shows none), best saved
    [InlineData(5f, 3f, true, true, "newBest", null, 5f)]
    [InlineData(5f, 3f, false, true, "gameOverComplete", "5", 5f)]
    [InlineData(3f, 3f, true, true, "gameOverComplete", "3", 3f)]
    [InlineData(2f, 3f, true, false, "gameOverUnCompleted", "3", 3f)]
    public void Game_over_saves_a_zero_score_raises_the_best_and_picks_the_screen(
        float score, float best, bool isNewBest, bool isComplete, string screen, string? shownBest, float savedBest)
    {
        scene.authorController = gc => { gc.isNewBest = isNewBest; gc.gameOverWaitTime = 0.1f; };
        Data.Best.Set(best);
        StartPlaying(level: 5);
        GameController.Score = score;

        A.GameOver(isComplete);

        Assert.Equal(GameState.GameOver, GameController.State);
        Assert.Equal([new(Fail, "level_00005", (int)score)], scene.analytics.events);
        Assert.Equal((false, 0f, savedBest), (Data.IsWin.B(), Data.Score.F(), Data.Best.F()));
        // Only the saved score goes to zero; the one in memory stays, since the end screen shows
        // it.
        Assert.Equal(score, GameController.Score);

        var ui = scene.ui;
        // 4 frames of 0.02 s make 0.08 s, under the 0.1 s wait; 2 more make 0.12 s.
        scene.Step(4, 0.02f);
        Assert.Null(ui.shownEndScreen);
        scene.Step(2, 0.02f);
        Assert.Equal(screen, ui.shownEndScreen);
        Assert.False(ui.cc.hud!.activeSelf);
        var (scoreTxt, bestTxt) = screen == "newBest" ? (ui.newBest.score!, null)
            : screen == "gameOverComplete" ? (ui.gameOverComplete.score!, ui.gameOverComplete.best)
            : (ui.gameOverUnCompleted.score!, ui.gameOverUnCompleted.best);
        // The invariant culture keeps the expected text the same on machines that write decimals
        // with a comma.
        Assert.Equal((score.ToString(System.Globalization.CultureInfo.InvariantCulture), shownBest), (scoreTxt.txt!.text, bestTxt?.txt!.text));
    }

    [Fact]
    public void Game_over_hands_the_characters_entries_to_the_screen()
    {
        StartPlaying();
        A.GameOver();
        scene.Step();

        // The player's entry, named "Me" by FlowScene, fills the first row; rows without an entry
        // are hidden through their background object.
        var rows = scene.ui.gameOverComplete.leaderBoard!.places;
        Assert.Equal("Me", rows[0].nameTxt!.text);
        Assert.All(rows.Skip(1), r => Assert.False(r.bgImg!.sceneObject.activeSelf));
    }

    [Theory]
    [InlineData(false, GameState.Playing, 1f)]
    [InlineData(true, GameState.Pause, 0f)]
    public void Press_ends_a_pause_unless_only_the_resume_button_may(bool isPauseButton, GameState after, float timeScale)
    {
        scene.authorController = gc => gc.isPauseButton = isPauseButton;
        StartPlaying();
        var cc = scene.canvas;
        // Puts the pause together by hand: the panel, the state to return to (tmpGs), the paused
        // state and the stopped clock. Resuming has to undo them together.
        cc.pause.Show();
        cc.tmpGs = GameState.Playing;
        GameController.State = GameState.Pause;
        Time.timeScale = 0f;

        scene.Tap();

        Assert.Equal(after, GameController.State);
        Assert.Equal(timeScale, Time.timeScale);
        Assert.Equal(isPauseButton, cc.pause!.activeSelf);
    }

    [Fact]
    public void Quit_restores_time_and_saves_a_zero_score()
    {
        scene.LoadMain();
        Data.Score.Set(6f);
        Time.timeScale = 0f;

        Application.NotifyQuit();

        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0f, Data.Score.F());
    }

    [Fact]
    public void Replay_after_a_completed_level_builds_the_scene_with_the_next_level()
    {
        StartPlaying(level: 4);
        A.LevelCompleted();
        A.Replay(1f);

        // 50 frames of 0.02 s only just reach the 1 s delay and the scene is not yet rebuilt; two
        // frames later it is.
        scene.Step(50, 0.02f);
        Assert.Equal(1, scene.builds);
        scene.Step(2, 0.02f);

        Assert.Equal(2, scene.builds);
        Assert.Equal((GameState.Starting, 5), (GameController.State, GameController.Level));
        scene.Tap();
        Assert.Equal([new(Complete, "level_00004", 0), new(Start, "level_00005", null)], scene.analytics.events);
    }

    /// <summary>
    /// A target with one field of the timed type and one plain int, which a timed set cannot
    /// handle.
    /// </summary>
    sealed class Timed
    {
        public VarTime<int> count = new(1, 0f);
        public int plain = 4;
    }

    [Fact]
    public void Var_time_set_sets_the_field_after_its_time_and_a_newer_request_supersedes_an_older_one()
    {
        scene.LoadMain();
        var target = new Timed();
        // Moves the clock away from 0, the time the field starts with, so the check below can tell
        // that the request stamped it.
        scene.Step(10, 0.1f);

        VarTime<int>.Set(target, "count", 5, 1f);   // the record's own form forwards to the controller
        // The request stamps the time at once but leaves the value at 1 until the second has
        // passed.
        Assert.Equal((1, Time.time), (target.count.value, target.count.time));
        scene.Step(11, 0.1f);
        Assert.Equal(5, target.count.value);

        A.GC.VarTimeSet(target, "count", 7, 1f);
        scene.Step(5, 0.1f);
        A.GC.VarTimeSet(target, "count", 9, 1f);
        // 1.2 s after the request for 7, which would have landed by now had it not been replaced;
        // the request for 9 is only 0.7 s old. The last 5 frames bring that one to 1.2 s.
        scene.Step(7, 0.1f);
        Assert.Equal(5, target.count.value);
        scene.Step(5, 0.1f);
        Assert.Equal(9, target.count.value);
    }

    [Fact]
    public void Var_time_set_on_a_field_of_another_type_ends_with_a_cast_error()
    {
        scene.LoadMain();
        var errors = new List<LogType>();
        void Record(string text, string stack, LogType type) => errors.Add(type);
        Log.Message += Record;
        var target = new Timed();
        try
        {
            // Two ways to mismatch: a field that is no VarTime, and a VarTime<int> asked to take a
            // float. Each logs an exception of its own and leaves its value as it was.
            A.GC.VarTimeSet(target, "plain", 3, 0.1f);
            A.GC.VarTimeSet(target, "count", 2.5f, 0.1f);
            // The errors come through the log and not to the caller, so the frames must run past
            // the 0.1 s before they are counted.
            scene.Step(10, 0.1f);
        }
        finally { Log.Message -= Record; }

        Assert.Equal([LogType.Exception, LogType.Exception], errors);
        Assert.Equal((4, 1), (target.plain, target.count.value));
    }
}
