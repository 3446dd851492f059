/*
 * Loads the built canvas in a HudScene and uses it as a player would: finds objects by their path,
 * clicks buttons, steps frames, then reads the game's state. LoadMain builds the controller and
 * the canvas, so saved values and authorController are set before it, and scene.cc, A.GC and A.CC
 * are used after it. Many outcomes are read from static state such as GameController.State,
 * Time.timeScale and Data, which the clicks change.
 */
using Engine;

namespace Game.Tests.Content;

/// <summary>
/// xUnit runs the classes of one collection one after another, which the static engine state they
/// share needs.
/// </summary>
[Collection("Engine")]
public sealed class HudContentTests : IDisposable
{
    readonly HudScene scene = new();   // resets the engine (Application.Reset)

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Looks at the object's own flag, not its parents', and counts a missing object as not shown.
    /// </summary>
    static bool Shown(SceneObject? o) => o is not null && o.activeSelf;

    [Fact]
    public void Every_reference_the_systems_read_is_wired_and_the_menu_shows_the_saved_name()
    {
        // Saved before the scene loads, so the name field has it to show from the start.
        Data.PlayerName.Set("Ann");
        scene.LoadMain();
        var cc = scene.cc;

        Assert.True(Shown(cc.menu));
        Assert.All(new[] { cc.hud, cc.pause, cc.levelCompleted!.sceneObject, cc.newBest!.sceneObject,
                           cc.gameOverComplete!.sceneObject, cc.gameOverUnCompleted!.sceneObject }, o => Assert.False(Shown(o)));
        Assert.Equal("Ann", cc.playerNameInp!.text);
        // The field's value and the label that draws it are separate objects, and both must hold
        // the name.
        Assert.Equal("Ann", cc.playerNameInp.textComponent!.text);

        Assert.NotNull(cc.hudScore!.txt);
        var bar = cc.hudLevelBar!;
        Assert.True(bar.isStage && bar.isCurNxtLvl);
        Assert.NotNull(bar.stgLvlPf!.levelTxt);
        Assert.NotNull(bar.stgPf);

        Assert.NotNull(cc.levelCompleted.level!.txt);
        // A time of 0 would keep the screen up with no replay.
        Assert.True(cc.levelCompleted.time > 0f, "the completed level replays by itself");
        Assert.NotNull(cc.newBest.score!.txt);
        foreach (var over in new[] { cc.gameOverComplete, cc.gameOverUnCompleted })
            Assert.True(over.score!.txt is not null && over.best!.txt is not null);
        foreach (var board in new[] { cc.levelCompleted.leaderBoard!, cc.gameOverComplete.leaderBoard!, cc.gameOverUnCompleted.leaderBoard! })
        {
            Assert.False(board.isHud);
            Assert.Equal(HudStyle.EndBoardRows, board.places.Count);
            // Compares the names of the wired texts, so a row with its name and score swapped
            // would fail though neither is null.
            Assert.All(board.places, row => Assert.Equal(("Name", "Score"), (row.nameTxt!.name, row.scoreTxt!.name)));
            Assert.All(board.places, row => Assert.NotNull(row.bgImg));
        }
    }

    [Theory]
    [InlineData("Hud/NextPrevButtons/Prev", UIButtonType.PrevRoom)]
    [InlineData("Hud/NextPrevButtons/Next", UIButtonType.NextRoom)]
    [InlineData("Hud/PauseButton", UIButtonType.Pause)]
    [InlineData("Menu/Card/Play", UIButtonType.Play)]
    [InlineData("Pause/Card/Resume", UIButtonType.Resume)]
    [InlineData("LevelCompleted/Card/Next", UIButtonType.Replay)]
    [InlineData("GameOverComplete/Card/Replay", UIButtonType.Replay)]
    [InlineData("GameOverUnCompleted/Card/Replay", UIButtonType.Replay)]
    [InlineData("NewBest/Card/Replay", UIButtonType.Replay)]
    [InlineData("Hud/SettingsButton", UIButtonType.Settings)]
    [InlineData("Settings/Panel/Card/Save", UIButtonType.Save)]
    [InlineData("Settings/Panel/Card/Done", UIButtonType.Done)]
    public void Buttons_sit_at_their_paths_with_their_clicks_and_on_the_screen(string path, UIButtonType type)
    {
        scene.LoadMain();
        var rt = scene.Ui(path);

        Assert.Equal(type, rt.sceneObject.GetComponent<UIButton>()!.type);
        Assert.NotNull(rt.sceneObject.GetComponent<Button>());
        var r = rt.screenRect;
        // The edges may touch the border of the screen but not pass it.
        Assert.True(r.xMin >= 0f && r.yMin >= 0f && r.xMax <= Screen.width && r.yMax <= Screen.height, $"{path} at {r}");
    }

    [Fact]
    public void A_game_dressing_the_canvas_shows_its_own_words_where_the_player_reads_them_and_keeps_the_rest()
    {
        scene.LoadMain();
        var canvas = scene.cc.transform;
        // Paths are relative to the canvas, and a wrong one fails the test by a null reference.
        string TextAt(string path) => canvas.Find(path)!.sceneObject.GetComponent<Text>()!.text;

        // Only a title and a hint are given. The tagline is left out, so the one already built
        // must stay, while the room buttons are switched off.
        HudContent.Dress(canvas, new HudWords("Coins", hint: "Tap the coins"));

        Assert.Equal("Coins", TextAt($"{HudMenu.Name}/{HudMenu.TitleBandName}/Title"));
        Assert.Equal(HudMenu.Tagline, TextAt($"{HudMenu.Name}/{HudMenu.TitleBandName}/Tagline"));
        Assert.Equal("Tap the coins", canvas.Find(HudContent.RoomsGraphicPath)!.sceneObject.GetComponent<HintLine>()!.playHint);
        Assert.False(canvas.Find($"{HudPlay.Name}/{HudPlay.RoomButtons}")!.sceneObject.activeSelf);
        // Unlike activeSelf, activeInHierarchy also needs every parent to be active, so this
        // proves that the title can really be seen.
        Assert.True(canvas.Find($"{HudMenu.Name}/{HudMenu.TitleBandName}/Title")!.sceneObject.activeInHierarchy, "the start menu shows the title");
    }

    [Fact]
    public void Pressing_the_hud_pause_button_pauses_and_the_resume_button_resumes()
    {
        scene.authorController = gc => gc.isPauseButton = true;   // only the button ends the pause
        scene.LoadMain();
        A.GC.Play();
        scene.Step();

        scene.Click("Hud/PauseButton");

        Assert.Equal(GameState.Pause, GameController.State);
        Assert.True(Shown(scene.cc.pause));
        // A scale of 0 stops game time, and resuming must bring it back to 1.
        Assert.Equal(0f, Time.timeScale);

        scene.Click("Pause/Card/Resume");

        Assert.Equal(GameState.Playing, GameController.State);
        Assert.False(Shown(scene.cc.pause));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_notice_that_progress_cannot_be_saved_shows_over_every_screen_while_writes_fail()
    {
        scene.LoadMain();
        var layer = scene.Ui(HudNotice.Name);
        var notice = scene.Ui($"{HudNotice.Name}/{HudNotice.Pill}").sceneObject;
        Assert.False(notice.activeSelf);
        Assert.Equal(scene.cc.transform.childCount - 1, layer.GetSiblingIndex());   // drawn last, over the screens
        var blocker = Path.Combine(scene.dataFolder, Prefs.FileName + ".tmp");
        // A folder already at that path makes creating a file of the same name fail, so writes
        // fail until it is deleted.
        Directory.CreateDirectory(blocker);   // the store's temp file cannot be made

        A.GC.Play();
        A.CC.Pause();   // time stands still; the notice still comes
        // A changed value gives the store something to write, and the steps after it let the
        // failure reach the notice.
        Data.Score.Set(3f);
        scene.Step(2);

        Assert.True(notice.activeSelf);
        Assert.Equal(HudNotice.Text, notice.GetComponentInChildren<Text>()!.text);
        // As no raycast target, the notice lets presses through to whatever lies under it.
        Assert.False(notice.GetComponent<Image>()!.raycastTarget);

        Directory.Delete(blocker);
        // The delay divided by the length of a step gives the number of steps to the next try. The
        // cast drops a part step, so the 2 added carry the run past that moment.
        scene.Step((int)(Prefs.RetryDelay / HudScene.Dt) + 2);
        Assert.False(notice.activeSelf);
        // The data folder is this scene's own, so the file can only come from the try that went
        // through.
        Assert.True(File.Exists(Path.Combine(scene.dataFolder, Prefs.FileName)));
    }

    [Fact]
    public void The_settings_button_opens_the_panel_whose_developer_keys_row_turns_the_keys_on_and_saves_it()
    {
        scene.LoadMain();
        A.GC.Play();
        scene.Step();
        Assert.False(GameController.DevKeys);

        scene.Click("Hud/SettingsButton");
        Assert.Equal((GameState.Settings, 0f), (GameController.State, Time.timeScale));
        Assert.True(Shown(scene.Ui($"{HudSettings.Name}/{HudSettings.Panel}").sceneObject));
        // Two toggles are at work: this one belongs to the Developer row, and the check below
        // shows that clicking it does not turn on the developer keys themselves.
        scene.Click($"{HudSettings.Name}/{HudSettings.Panel}/{HudSettings.Card}/{HudSettings.Developer}Row/{HudSettings.ToggleKind}");
        var row = $"{HudSettings.Name}/{HudSettings.Panel}/{HudSettings.Card}/{HudSettings.DeveloperKeys}Row/{HudSettings.ToggleKind}";
        Assert.False(scene.Ui(row).sceneObject.GetComponent<Toggle>()!.isOn);

        scene.Click(row);
        // Save comes before Done, which closes the panel and lets the game go on.
        scene.Click($"{HudSettings.Name}/{HudSettings.Panel}/{HudSettings.Card}/{HudSettings.SaveButton}");
        scene.Click($"{HudSettings.Name}/{HudSettings.Panel}/{HudSettings.Card}/{HudSettings.DoneButton}");

        Assert.Equal((GameState.Playing, 1f), (GameController.State, Time.timeScale));
        Assert.False(Shown(scene.Ui($"{HudSettings.Name}/{HudSettings.Panel}").sceneObject));
        Assert.True(GameController.DevKeys);
        // The line above reads the setting in use, this one the stored value; both must have
        // changed.
        Assert.True(Data.DevKeys.B());
    }

    [Fact]
    public void The_play_button_starts_play_with_the_typed_name()
    {
        // Set before LoadMain, since the action is called on the new controller while the scene is
        // built.
        scene.authorController = gc => gc.isStartButton = true;
        scene.LoadMain();
        // Typed after loading, so the name saved below must have been taken from the field when
        // Play was pressed.
        scene.cc.playerNameInp!.text = "Zoe";

        scene.Click("Menu/Card/Play");

        Assert.Equal(GameState.Playing, GameController.State);
        Assert.Equal("Zoe", Data.PlayerName.Str());
        Assert.False(Shown(scene.cc.menu));
        Assert.True(Shown(scene.cc.hud));
    }

    [Fact]
    public void The_level_bar_shows_the_level_and_the_stage_in_play_between_its_markers()
    {
        scene.LoadMain(level: 3);
        A.GC.Play();
        scene.Step(30);   // the markers' pops end

        // Sorted by x, since the order in which components are found need not be left to right.
        var markers = scene.cc.hudLevelBar!.GetComponentsInChildren<Stage>().OrderBy(s => s.transform.localPosition.X).ToArray();
        Assert.Equal(new[] { -HudStyle.StageLevelSpacing, 0f, HudStyle.StageLevelSpacing }, markers.Select(m => m.transform.localPosition.X));
        // Left to right: the level reached, the stage in play and the next level. For level 3 the
        // outer two therefore read 3 and 4.
        Assert.Equal(new[] { StageState.Done, StageState.Selected, StageState.None }, markers.Select(m => m.state));
        Assert.Equal(("3", "4"), (markers[0].levelTxt!.text, markers[2].levelTxt!.text));
        // A marker's state shows as the disc its animator state scales up.
        Assert.Equal((Vec3.One, Vec3.Zero), (Disc(markers[1], "Selected"), Disc(markers[1], "Done")));
        // The Done disc has full size on the reached level and no size on the one still to come.
        Assert.Equal((Vec3.One, Vec3.Zero), (Disc(markers[0], "Done"), Disc(markers[2], "Done")));
    }

    static Vec3 Disc(Stage marker, string name) => marker.transform.Find(name)!.localScale;

    [Fact]
    public void No_text_is_smaller_than_28_at_the_reference_size()
    {
        scene.LoadMain();
        var bar = scene.cc.hudLevelBar!;
        // Inactive objects are included, or the texts of hidden screens would go unchecked. The
        // two marker templates are searched on their own and added.
        var texts = scene.cc.GetComponentsInChildren<Text>(includeInactive: true)
            .Concat(bar.stgLvlPf!.GetComponentsInChildren<Text>(true))
            .Concat(bar.stgPf!.GetComponentsInChildren<Text>(true)).ToList();

        // Font sizes are in canvas units, so the limit of 28 has a meaning only together with this
        // reference size.
        Assert.Equal(new Vec2(1080, 1920), scene.cc.GetComponent<CanvasScaler>()!.referenceResolution);
        // Assert.All passes on an empty list, so this makes sure that texts were found.
        Assert.True(texts.Count > 20);
        Assert.All(texts, t => Assert.True(t.fontSize >= 28, $"{t.name}: {t.fontSize}"));
    }
}
