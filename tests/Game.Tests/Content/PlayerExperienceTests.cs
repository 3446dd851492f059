using System.Text.Json;
using Engine;

namespace Game.Tests.Content;

/// <summary>
/// The game as a player meets it, through the pointer and the keys on the real content: the name typed on the start
/// menu, points for placements, the boards, the pause menu and the settings with their saved switches, and sound.
/// </summary>
[Collection("Engine")]
public sealed class PlayerExperienceTests : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    const string NameField = "Menu/Card/PlayerName";

    void TypeName(string name)
    {
        rig.Click(NameField);
        rig.input.Type(name);
        rig.Step();
    }

    /// <summary>A tap off the start menu's card, where it starts play as "tap to play".</summary>
    void TapToPlay()
    {
        var p = new Vec2(Screen.width / 2f, Screen.height * 0.75f);
        rig.input.Press(p);
        rig.Step();
        rig.input.Release(p);
        rig.RunFor(2f);
    }

    void Place(Furniture copy)
    {
        rig.Drag(rig.PickPoint(copy), copy.originalObject!.transform.position);
        rig.RunFor(0.3f);
    }

    /// <summary>The "+N" texts of the pop-ups showing now.</summary>
    static List<string> PopUps() =>
        EngineObject.FindObjectsOfType<ScorePopup>().Select(p => p.transform.GetChild(0).GetComponent<RichText>()!.text).ToList();

    [Fact]
    public void The_typed_name_is_saved_scored_and_shown_on_the_board_with_the_generated_players()
    {
        rig.LoadMain();
        Assert.Equal("LEVEL 1", rig.Ui("Menu/Card/Level").GetComponent<Text>()!.text);
        Assert.Equal("Player", A.CC.playerNameInp!.text);
        TypeName("Mia");   // over the default name, which the press selected
        // The press on the field focused it; play has not started.
        Assert.Equal(GameState.Starting, GameController.State);
        Assert.Equal("Mia", A.CC.playerNameInp!.text);

        TapToPlay();
        Assert.Equal(GameState.Playing, GameController.State);
        Assert.Equal("Mia", Data.PlayerName.Str());
        Assert.Equal("Mia", A.Player!.data!.name);

        var copies = rig.Copies();
        Place(copies[0]);
        Assert.Equal(100f, GameController.Score);
        Assert.Equal(["+100"], PopUps());

        // A wrong drop first: up on the back wall, far from its place; the placement then earns half.
        var second = copies[1];
        var wall = rig.tray.allRooms[0].transform.position + new Vec3(second.originalObject!.transform.position.X > 0 ? -5f : 5f, 5f, 4.4f);
        rig.Drag(rig.PickPoint(second), wall);
        rig.RunFor(1.5f);
        Assert.Equal(1, second.wrongDrops);
        Assert.Equal(100f, GameController.Score);
        Place(second);
        Assert.Equal(150f, GameController.Score);
        Assert.Contains("+50", PopUps());
        rig.RunFor(0.5f);
        Assert.Equal("150", A.CC.hudScore!.txt!.text);

        Place(copies[2]);
        for (int frame = 0; frame < 120 && GameController.State != GameState.LevelCompleted; frame++) rig.Step();
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        rig.RunFor(HudScreens.ResultBeat + 0.5f);   // the screen has faded in
        Assert.Equal(250f, Data.Score.F());
        var rows = A.CC.levelCompleted!.leaderBoard!.places.Where(r => r.bgImg!.sceneObject.activeSelf).ToList();
        Assert.Equal(HudStyle.EndBoardRows, rows.Count);
        var mine = Assert.Single(rows, r => r.nameTxt!.text == "Mia");
        Assert.Equal("250", mine.scoreTxt!.text);
        Assert.All(rows.Where(r => r != mine), r => Assert.Contains(r.nameTxt!.text, A.Names));
        // Readable: ink names, the player's row tinted apart from the white rows of the others.
        Assert.All(rows, r => Assert.Equal(HudStyle.Ink, r.nameTxt!.color));
        Assert.NotEqual(rows.First(r => r != mine).bgImg!.color, mine.bgImg!.color);

        // The screen stays for its delay, then the next level begins by itself.
        rig.RunFor(HudScreens.CompletedScreenTime - 0.5f);
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        rig.RunFor(1f);
        Assert.Equal(GameState.Starting, GameController.State);
        Assert.Equal("LEVEL 2", rig.Ui("StartCard/Card/Level").GetComponent<Text>()!.text);
        Assert.Equal("Mia", GameController.PlayerName);
        Assert.Empty(rig.errors);
    }

    [Fact]
    public void The_pause_menu_replays_opens_the_settings_with_time_frozen_and_quits_saving()
    {
        rig.LoadMain(2);
        rig.StartPlaying();
        var firstController = A.GC;

        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        Assert.Equal(GameState.Pause, GameController.State);
        rig.Click("Pause/Card/Settings");
        Assert.True(rig.Ui("Settings/Panel").sceneObject.activeInHierarchy);
        Assert.Equal(GameState.Settings, GameController.State);
        Assert.Equal(0f, Time.timeScale);
        var copy = rig.Copies()[0].transform.position;
        rig.Step(30);
        Assert.Equal(copy, rig.Copies()[0].transform.position);
        // The player's switches change the store only when the player flips them: Clear leaves it empty.
        GameController.IsMusic = false;
        rig.Click("Settings/Panel/Card/DeveloperRow/Toggle");
        rig.Click("Settings/Panel/Card/Clear");
        rig.Click("Settings/Panel/Card/Clear");   // the second tap, on "SURE?"
        Assert.True(GameController.IsMusic);
        Assert.All(Enum.GetNames<Data>().Append(GameController.LevelZeroKey), key => Assert.False(Prefs.HasKey(key), key));
        rig.Click("Settings/Panel/Card/Done");
        Assert.Equal(GameState.Pause, GameController.State);
        Assert.False(rig.Ui("Settings/Panel").sceneObject.activeInHierarchy);

        rig.Click("Pause/Card/Replay");
        rig.Step(2);
        Assert.NotSame(firstController, A.GC);
        // The level of the cleared store.
        Assert.Equal((GameState.Starting, 1f, 1), (GameController.State, Time.timeScale, GameController.Level));

        // Escape on the start menu opens the same menu; quit ends the game the way closing the window does.
        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        Assert.Equal(GameState.Pause, GameController.State);
        GameController.Score = 120f;
        rig.Click("Pause/Card/Quit");
        Assert.True(Application.quitRequested);
        Application.NotifyQuit();
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(rig.dataFolder, "prefs.json")));
        Assert.Equal(0f, saved.RootElement.GetProperty("floats").GetProperty("Score").GetSingle());
        Assert.Empty(rig.errors);
    }

    [Fact]
    public void Sound_and_music_follow_their_switches_which_are_saved_for_the_next_run()
    {
        rig.LoadMain();
        rig.StartPlaying();
        Assert.Same(Resources.Load<AudioClip>(Sfx.Music), rig.audio.music);
        var copy = rig.Copies()[0];
        Place(copy);
        Assert.Equal([Sfx.Click, Sfx.PickUp, Sfx.Snap], rig.audio.names.Where(n => n != Sfx.Whoosh));

        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        rig.Click("Pause/Card/Settings");
        rig.Click("Settings/Panel/Card/SoundRow/Toggle");
        rig.Click("Settings/Panel/Card/MusicRow/Toggle");
        // They take effect at once, without the developer's save.
        Assert.Equal((false, false), (GameController.IsSound, GameController.IsMusic));
        Assert.Equal((false, false), (Data.IsSound.B(), Data.IsMusic.B()));
        Assert.Null(rig.audio.music);
        rig.audio.played.Clear();
        rig.Click("Settings/Panel/Card/Done");
        rig.Click("Pause/Card/Resume");
        Place(rig.Copies()[0]);
        Assert.Empty(rig.audio.played);

        rig.Step();
        using var restart = new SceneRig(rig.dataFolder);
        restart.LoadMain();
        Assert.Equal((false, false), (GameController.IsSound, GameController.IsMusic));
        Assert.Null(restart.audio.music);
        Assert.True(GameController.IsVibration);
    }
}
