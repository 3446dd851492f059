/*
 * Checks the settings panel: opening it stops the game, its controls show the GameController
 * values, Save writes them to the controller and the store, and Clear restores the defaults. The
 * constructor loads a flow scene first, then builds a panel with one control per setting and ties
 * each control to a Data key through gs.datas. Tests set the static controller state, go through
 * Show, Save, Clear or Done, and compare the controls, the controller and Prefs. Those statics are
 * shared, which is why the class belongs to the "Engine" collection.
 */
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Ui;

[Collection("Engine")]
public sealed class GameSettingsTests : IDisposable
{
    readonly FlowScene scene;
    readonly GameSettings gs;
    readonly InputField level, name;
    readonly Toggle vibration;
    readonly Slider score;
    readonly Dropdown skin;

    public GameSettingsTests()
    {
        scene = new FlowScene();   // resets the engine (Application.Reset)
        // Written after the reset in FlowScene's constructor, which comes first, and before the
        // saved data is loaded; the Clear test later expects this key to be gone.
        Prefs.SetInt(GameController.LevelZeroKey, 1);
        scene.LoadSaved();
        scene.Step();

        var root = new SceneObject("Settings");
        var panel = new SceneObject("Panel", root.transform);
        level = Control<InputField>("InputField", panel);
        name = Control<InputField>("InputField", panel);
        vibration = Control<Toggle>("Toggle", panel);
        score = Control<Slider>("Slider", panel);
        // Leaves room for the scores of 7.5 and 42 that the tests use.
        score.maxValue = 100f;
        skin = Control<Dropdown>("Dropdown", panel);
        // Five options make the skin indices 3 and 2 used below valid choices.
        for (int i = 0; i < 5; i++) skin.options.Add(new DropdownOption($"skin {i}"));
        // The panel and its controls already exist when the component is added. gs.panelSettings
        // is not assigned here: GameSettings finds the panel itself.
        gs = root.AddComponent<GameSettings>();
        gs.datas =
        [
            new(Data.Level, level.sceneObject), new(Data.PlayerName, name.sceneObject),
            new(Data.IsVibration, vibration.sceneObject), new(Data.Score, score.sceneObject),
            new(Data.PlayerSkinIdx, skin.sceneObject),
        ];
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Makes a panel child named after its kind of control, with a RectTransform added before the
    /// control itself.
    /// </summary>
    static T Control<T>(string kind, SceneObject panel) where T : Component, new()
    {
        var o = new SceneObject(kind, panel.transform);
        o.AddComponent<RectTransform>();
        return o.AddComponent<T>();
    }

    /// <summary>
    /// The two cases differ in the time scale before opening. Done brings back the earlier state
    /// but sets the scale to 1, so even a game paused at scale 0 comes back with time running.
    /// </summary>
    [Theory]
    [InlineData(GameState.Playing, 1f)]
    [InlineData(GameState.Pause, 0f)]
    public void Opening_stops_time_and_done_returns_to_the_state_before_with_time_running(GameState before, float scaleBefore)
    {
        GameController.State = before;
        Time.timeScale = scaleBefore;
        Assert.False(gs.panelSettings!.activeSelf);

        gs.Show();
        Assert.Equal((GameState.Settings, 0f, true), (GameController.State, Time.timeScale, gs.panelSettings.activeSelf));
        gs.Done();
        Assert.Equal((before, 1f, false), (GameController.State, Time.timeScale, gs.panelSettings.activeSelf));
    }

    [Fact]
    public void Done_with_the_panel_closed_changes_nothing()
    {
        // A paused game with time stopped would reveal a Done that sets the scale to 1 without
        // checking that the panel is open.
        GameController.State = GameState.Pause;
        Time.timeScale = 0f;
        gs.Done();
        Assert.Equal((GameState.Pause, 0f), (GameController.State, Time.timeScale));
    }

    [Fact]
    public void Show_fills_every_control_from_the_controllers_values()
    {
        // Values that differ from the defaults checked in the Clear test, apart from the vibration
        // flag, so a control that was not filled stands out.
        GameController.Level = 12;
        GameController.PlayerName = "Ann";
        GameController.IsVibration = true;
        GameController.Score = 7.5f;
        GameController.PlayerSkinIdx = 3;

        gs.Show();

        Assert.Equal(("12", "Ann", true, 7.5f, 3), (level.text, name.text, vibration.isOn, score.value, skin.value));
    }

    [Fact]
    public void Save_writes_the_controls_into_the_fields_and_the_store_and_keeps_the_panel_open()
    {
        gs.Show();
        // Text that is no number is saved as level 0 instead of throwing.
        level.text = "abc";
        name.text = "Zoe";
        vibration.isOn = false;
        score.value = 42f;
        skin.value = 2;

        // Saving twice must give the same result as saving once.
        gs.Save();
        gs.Save();

        Assert.Equal((0, "Zoe", false, 42f, 2),
            (GameController.Level, GameController.PlayerName, GameController.IsVibration, GameController.Score, GameController.PlayerSkinIdx));
        // Reads the same values back through the Data keys, since the controller fields alone
        // would not prove that the store was written.
        Assert.Equal((0, "Zoe", false, 42f, 2), (Data.Level.I(), Data.PlayerName.Str(), Data.IsVibration.B(), Data.Score.F(), Data.PlayerSkinIdx.I()));
        Assert.True(gs.panelSettings!.activeSelf);
    }

    [Fact]
    public void Clear_empties_the_store_and_puts_every_row_back_to_its_default()
    {
        // Coin has no row in the panel, so it shows what Clear does outside its rows: the stored
        // key goes, but the controller's field keeps its 9.
        Data.Coin.Set(9);
        GameController.Coin = 9;
        GameController.Level = 5;
        GameController.PlayerName = "Ann";
        gs.Show();

        gs.Clear();
        // The values are read after closing, so Done must leave the restored defaults in place.
        gs.Done();

        Assert.Equal((1, "Player", true, 0f, 0), (GameController.Level, GameController.PlayerName, GameController.IsVibration, GameController.Score, GameController.PlayerSkinIdx));
        Assert.Equal(("1", "Player", true, 0f, 0), (level.text, name.text, vibration.isOn, score.value, skin.value));
        Assert.Equal(9, GameController.Coin);
        Assert.False(Prefs.HasKey(nameof(Data.Coin)));
        Assert.False(Prefs.HasKey(GameController.LevelZeroKey));
    }

    [Fact]
    public void Without_a_panel_settings_does_nothing()
    {
        // An object without children offers no panel to find; Settings must then leave both the
        // state and the time scale alone, on a repeated call as well.
        var bare = new SceneObject("Bare").AddComponent<GameSettings>();
        GameController.State = GameState.Playing;
        bare.Settings();
        bare.Settings();
        Assert.Equal((GameState.Playing, 1f), (GameController.State, Time.timeScale));
    }
}
