/*
 * Plays the game's menu, HUD, pause and end screens through a FlowScene and checks what the canvas
 * shows against the controller's state. A test may first set the authorController or authorCanvas
 * hook, which adjusts the scene while it is built, so hooks and saved data must be in place before
 * StartMain or StartPlaying. After that it clicks buttons or calls the canvas directly, and steps
 * frames by hand to let waits run out. Rebuilding the main scene makes a new canvas, so tests read
 * scene.ui again after a replay, and scene.builds counts the loads.
 */
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Ui;

[Collection("Engine")]
public sealed class CanvasControllerTests : IDisposable
{
    readonly FlowScene scene;

    public CanvasControllerTests()
    {
        scene = new FlowScene();   // resets the engine (Application.Reset) and the game's statics
        Prefs.SetInt(GameController.LevelZeroKey, 1);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The level is saved before LoadSaved, so the load can pick it up; the step then runs the
    /// first frame.
    /// </summary>
    void StartMain(int level = 1)
    {
        Data.Level.Set(level);
        scene.LoadSaved();
        scene.Step();
    }

    void StartPlaying(int level = 1)
    {
        StartMain(level);
        A.GC.Play();
        scene.Step();
    }

    /// <summary>A press and release on the button, then one more frame for the routine the click started.</summary>
    void Click(UIButton button)
    {
        // Press and release fall in separate frames, so the button sees the pointer go down and
        // then come up.
        var at = Fixtures.CanvasFixture.Centre(button);
        scene.input.Press(at);
        scene.Step();
        scene.input.Release(at);
        scene.Step();
        scene.Step();
    }

    /// <summary>
    /// Looks at the object's own flag, so a screen counts as shown even if a parent is switched
    /// off.
    /// </summary>
    static bool Shown(Component c) => c.sceneObject.activeSelf;

    [Fact]
    public void Scene_start_shows_only_the_menu_and_puts_the_saved_name_into_the_input()
    {
        Data.PlayerName.Set("Ann");
        StartMain();
        var ui = scene.ui;

        Assert.True(ui.cc.menu!.activeSelf);
        Assert.False(ui.cc.hud!.activeSelf);
        Assert.False(ui.cc.pause!.activeSelf);
        Assert.Null(ui.shownEndScreen);
        Assert.Same(ui.playerName, ui.cc.playerNameInp);
        Assert.Equal(("Ann", "Ann"), (GameController.PlayerName, ui.playerName!.text));
    }

    [Fact]
    public void Play_button_takes_the_typed_name_saves_it_gives_the_player_its_entry_and_starts_play()
    {
        scene.authorController = gc => gc.isStartButton = true;
        StartMain(level: 2);
        // No name was ever given: the field and the controller hold the default name.
        Assert.Equal(("Player", "Player"), (scene.ui.playerName!.text, GameController.PlayerName));
        // Changes the input field alone; the controller still holds the default name until the
        // click takes it over.
        scene.ui.playerName.text = "Zoe";

        Click(scene.ui.play);

        Assert.Equal(GameState.Playing, GameController.State);
        Assert.Equal(("Zoe", "Zoe"), (GameController.PlayerName, Data.PlayerName.Str()));
        var entry = A.Player!.data!;
        // Starting play also fills the player's entry, with the typed name, the player flag and
        // the controller's player colour.
        Assert.Equal(("Zoe", true, A.GC.playerCol), (entry.name, entry.isPlayer, entry.col));
        Assert.False(scene.ui.cc.menu!.activeSelf);
        Assert.True(scene.ui.cc.hud!.activeSelf);
    }

    [Fact]
    public void Without_a_player_name_input_the_play_button_still_starts_play_and_saves_the_empty_name()
    {
        scene.authorController = gc => gc.isStartButton = true;
        scene.withPlayerName = false;
        // An old name is saved on purpose: with no input to read, the click overwrites it with an
        // empty one.
        Data.PlayerName.Set("Old");
        StartMain();

        Click(scene.ui.play);

        Assert.Null(scene.ui.cc.playerNameInp);
        Assert.Equal(GameState.Playing, GameController.State);
        Assert.Equal("", Data.PlayerName.Str());
        Assert.Equal("", A.Player!.data!.name);
    }

    [Fact]
    public void Completed_level_shows_its_screen_after_the_wait_then_replays_main_with_the_next_level_a_second_later()
    {
        scene.authorController = gc => gc.levelCompletedWaitTime = 0.5f;
        StartPlaying(level: 3);
        var ui = scene.ui;

        A.LevelCompleted();
        // 24 × 0.02 = 0.48 s is just short of the 0.5 s wait; two more steps reach 0.52 s.
        scene.Step(24, 0.02f);
        Assert.Null(ui.shownEndScreen);
        Assert.True(ui.cc.hud!.activeSelf);
        scene.Step(2, 0.02f);
        Assert.Equal("levelCompleted", ui.shownEndScreen);
        Assert.False(ui.cc.hud.activeSelf);
        // The screen names the level just finished, 3, not the coming one.
        Assert.Equal("3", ui.levelCompleted.level!.txt!.text);
        Assert.Equal("Me", ui.levelBoard.places[0].nameTxt!.text);

        // These steps bring the total to 1.48 s, still under the 0.5 s wait plus the one second on
        // screen. Three more reach 1.54 s, and the main scene is built a second time.
        scene.Step(48, 0.02f);
        Assert.Equal(1, scene.builds);
        scene.Step(3, 0.02f);
        Assert.Equal(2, scene.builds);
        Assert.Equal((GameState.Starting, 4), (GameController.State, GameController.Level));
        // Reads scene.ui afresh, since the local ui still points to the canvas of the first build.
        Assert.True(scene.ui.cc.menu!.activeSelf);
        Assert.Equal("LEVEL 4", scene.ui.levelBar.lvlTxt!.text);
    }

    [Theory]
    [InlineData(true, "newBest")]
    [InlineData(false, "gameOverComplete")]
    public void A_lost_game_with_a_new_best_shows_the_new_best_screen_only_when_is_new_best(bool isNewBest, string screen)
    {
        scene.authorController = gc => gc.isNewBest = isNewBest;
        // A saved best of 4 and a score of 6 make this a new best in both rows; the flag alone
        // decides which screen appears.
        Data.Best.Set(4f);
        StartPlaying();
        GameController.Score = 6f;

        A.GameOver();
        scene.Step();

        var ui = scene.ui;
        Assert.Equal(screen, ui.shownEndScreen);
        // Counts the end screens that are switched on, so a second one left open behind the right
        // one fails the test.
        Assert.Equal(1, new Component[] { ui.gameOverComplete, ui.gameOverUnCompleted, ui.newBest, ui.levelCompleted }.Count(Shown));
        var (scoreTxt, bestTxt) = isNewBest ? (ui.newBest.score!, null) : (ui.gameOverComplete.score!, ui.gameOverComplete.best);
        // The ordinary screen already shows 6 as the best, so the record is updated before the
        // text is written. For the new-best screen just the score is checked.
        Assert.Equal(("6", isNewBest ? null : "6"), (scoreTxt.txt!.text, bestTxt?.txt!.text));
        scene.Step(200, 0.02f);
        Assert.Equal((1, screen), (scene.builds, ui.shownEndScreen));   // stays up until a replay button
    }

    [Fact]
    public void Level_completed_with_no_time_stays_up_until_the_replay_button()
    {
        // A time of zero turns off the automatic replay: 300 steps of 0.02 s pass and the scene is
        // still the first build.
        scene.authorCanvas = ui => ui.levelCompleted.time = 0f;
        StartPlaying();
        A.LevelCompleted();
        scene.Step(300, 0.02f);
        Assert.Equal((1, "levelCompleted"), (scene.builds, scene.ui.shownEndScreen));

        Click(scene.ui.replay);
        scene.Step();   // the load asked for in one frame happens in the next

        Assert.Equal(2, scene.builds);
        Assert.Equal(GameState.Starting, GameController.State);
    }

    [Fact]
    public void Pause_button_stops_time_and_the_resume_button_restores_play()
    {
        scene.authorController = gc => gc.isPauseButton = true;
        StartPlaying();
        var ui = scene.ui;

        Click(ui.pauseButton);
        // The state from before the pause is kept in tmpGs, from where resume takes it back.
        Assert.Equal((GameState.Pause, 0f, GameState.Playing), (GameController.State, Time.timeScale, ui.cc.tmpGs));
        Assert.True(ui.cc.pause!.activeSelf);
        // Time must stand still over ten frames, which shows that the pause acts on the clock and
        // not just on the state.
        float frozen = Time.time;
        scene.Step(10);
        Assert.Equal(frozen, Time.time);

        Click(ui.resume);
        Assert.Equal((GameState.Playing, 1f), (GameController.State, Time.timeScale));
        Assert.False(ui.cc.pause.activeSelf);
    }

    [Theory]
    [InlineData(GameState.Playing)]
    [InlineData(GameState.Starting)]
    [InlineData(GameState.LevelCompleted)]
    public void Pause_then_resume_restores_the_state_before_the_pause(GameState before)
    {
        scene.authorController = gc => gc.isPauseButton = true;
        StartMain();
        // Sets the state directly, so that the pause is tested from states other than Playing
        // without playing up to them.
        GameController.State = before;
        var cc = scene.ui.cc;

        cc.Pause(0.5f);
        // The pause waits in game time: after 0.48 s nothing has changed, and at 0.52 s the 0.5 s
        // wait is over.
        scene.Step(24, 0.02f);
        Assert.Equal((before, 1f), (GameController.State, Time.timeScale));
        scene.Step(2, 0.02f);
        Assert.Equal((GameState.Pause, 0f), (GameController.State, Time.timeScale));

        cc.Resume(0);   // its zero wait ends on the next frame although time stands still
        scene.Step();
        Assert.Equal((before, 1f), (GameController.State, Time.timeScale));
    }

    [Fact]
    public void A_second_pause_keeps_the_state_from_before_the_first_and_a_stray_resume_changes_nothing()
    {
        scene.authorController = gc => gc.isPauseButton = true;
        StartPlaying();
        var cc = scene.ui.cc;

        // Resuming when nothing is paused must leave the state alone.
        cc.Resume(0);
        scene.Step();
        Assert.Equal(GameState.Playing, GameController.State);

        cc.Pause(0);
        scene.Step();
        // Were the second pause to store the current state, it would store Pause, and the resume
        // below would never get back to Playing.
        cc.Pause(0);
        scene.Step();
        cc.Resume(0);
        scene.Step();
        Assert.Equal((GameState.Playing, 1f), (GameController.State, Time.timeScale));
    }

    [Fact]
    public void Without_a_pause_screen_pause_and_resume_change_nothing()
    {
        // Removes the object and clears the reference, so the canvas has no pause screen from the
        // start.
        scene.authorCanvas = ui => { EngineObject.DestroyImmediate(ui.cc.pause); ui.cc.pause = null; };
        StartPlaying();
        var cc = scene.ui.cc;

        cc.Pause(0);
        scene.Step();
        Assert.Equal((GameState.Playing, 1f), (GameController.State, Time.timeScale));
        // Forces the Pause state by hand, so that a resume that did act would be seen to change
        // it.
        GameController.State = GameState.Pause;
        cc.Resume(0);
        scene.Step();
        Assert.Equal(GameState.Pause, GameController.State);
    }

    [Fact]
    public void Replay_restores_time_and_builds_main_anew()
    {
        StartPlaying();
        // Time is stopped first, as after a pause. The replay has to get through its zero wait
        // regardless and set the scale back to 1, or the new scene would start frozen.
        Time.timeScale = 0f;
        A.Replay(0);
        scene.Step();
        scene.Step();
        Assert.Equal((2, 1f), (scene.builds, Time.timeScale));
    }

    [Fact]
    public void Hud_counters_show_their_values_through_their_templates()
    {
        StartMain();
        var ui = scene.ui;
        // The value takes the place of (data) in the template, so 7 shows as x7.
        ui.coin.format = "x(data)";

        ui.cc.HudCoin(7);
        ui.cc.HudScore(2.5f);
        // 125 s is 2 min 5 s, shown as 02:05.
        ui.cc.HudTime(125f);
        ui.cc.HudLife(3);

        Assert.Equal(("x7", "2.5", "02:05", "3"), (ui.coin.txt!.text, ui.score.txt!.text, ui.time.txt!.text, ui.life.txt!.text));
    }

    [Fact]
    public void The_score_counter_follows_the_points_rules_count_up_and_keeps_other_writes_until_the_rules_score_changes()
    {
        StartPlaying();
        var points = scene.ui.cc.sceneObject.AddComponent<PlacementPoints>();
        // The canvas reads the rule's score through this delegate, so the counter follows the
        // points without a HudScore call.
        scene.ui.cc.shownScore = () => points.shownScore;
        scene.Step();
        var score = scene.ui.score.txt!;
        // A marker text: if it survives a frame, the canvas did not write to the counter.
        score.text = "untouched";
        scene.Step();
        Assert.Equal("untouched", score.text);   // nothing placed yet: the rule shows no score

        points.Placed(new SceneObject("Copy").AddComponent<Furniture>(), Vec3.Zero);
        // The number climbs over several frames, so after six it lies between start and goal; 30
        // more bring it to 100. It is parsed with the invariant culture, so the test does not
        // depend on the machine's decimal separator.
        scene.Step(6);
        Assert.InRange(float.Parse(score.text, System.Globalization.CultureInfo.InvariantCulture), 1f, 99f);
        scene.Step(30);
        Assert.Equal("100", score.text);

        // The rule's score stays at 100, so the canvas has no change to follow and leaves the 7 in
        // place.
        scene.ui.cc.HudScore(7);
        scene.Step();
        Assert.Equal("7", score.text);
    }

    [Fact]
    public void A_missing_hud_element_is_skipped()
    {
        // Clears just the canvas references; the text objects still exist, which lets the last
        // line show that the score was not written.
        scene.authorCanvas = ui => { ui.cc.hudScore = null; ui.cc.hudLevelBar = null; ui.cc.hudTime = null; ui.cc.hudLeaderBoard = null; };
        StartMain();
        var cc = scene.ui.cc;
        cc.HudScore(4);
        cc.HudTime(3);
        cc.HudLevelBar(2);
        cc.HudLeaderBoard([]);
        Assert.Equal("", scene.ui.score.txt!.text);
    }

    [Fact]
    public void Buttons_of_each_type_act_on_their_click()
    {
        StartMain();
        var ui = scene.ui;
        // Sets the type by hand and calls Click directly, so this covers what each type does
        // without any pointer input.
        ui.play.type = UIButtonType.Play;
        ui.play.Click();
        Assert.Equal(GameState.Playing, GameController.State);

        ui.pauseButton.Click();
        scene.Step();
        Assert.Equal(GameState.Pause, GameController.State);
        ui.resume.Click();
        scene.Step();
        Assert.Equal(GameState.Playing, GameController.State);

        ui.replay.Click();
        // One frame for the replay request and one for the load.
        scene.Step(2);
        Assert.Equal(2, scene.builds);
    }

    /// <summary>
    /// Both numbers are cast straight to the enum. After the click and three more frames, state,
    /// time scale and build count must be as they were, so no delayed action slipped through.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(-1)]
    public void A_button_of_an_unknown_type_does_nothing(int type)
    {
        StartPlaying();
        var button = scene.ui.pauseButton;
        button.type = (UIButtonType)type;
        Click(button);
        scene.Step(3);
        Assert.Equal((GameState.Playing, 1f, 1), (GameController.State, Time.timeScale, scene.builds));
    }

    [Fact]
    public void Settings_button_opens_and_closes_the_panel()
    {
        StartPlaying();
        var panel = new SceneObject("Settings");
        _ = new SceneObject("Panel", panel.transform);
        var gs = panel.AddComponent<GameSettings>();
        var button = scene.ui.pauseButton;
        button.type = UIButtonType.Settings;

        // The same button toggles the panel. No frame is stepped between the clicks, so opening
        // and closing both take effect at once, and the second click works although time is
        // stopped.
        button.Click();
        Assert.Equal((GameState.Settings, 0f, true), (GameController.State, Time.timeScale, gs.panelSettings!.activeSelf));
        button.Click();
        Assert.Equal((GameState.Playing, 1f, false), (GameController.State, Time.timeScale, gs.panelSettings.activeSelf));
    }
}
