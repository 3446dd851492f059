/*
 * Builds a settings panel by hand, with a colour picker row and a row of three input fields, tied
 * to two keys whose defaults are replaced for the test. Each test puts a value in the controller's
 * static field, shows the panel, edits the row, saves, and then clears back to the default. The
 * keys' defaults and the controller's fields are static, so Dispose puts them back for the next
 * test.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui;

/// <summary>
/// The settings panel's colour and vector rows. No key of this game holds a colour or a vector, so the panel serves
/// a game on the same frame whose controller keeps them under two of the keys.
/// </summary>
[Collection("Engine")]
public sealed class SettingsPanelRowsTests : IDisposable
{
    /// <summary>
    /// Blue differs from the saved green and the dragged red used below, so an assertion can tell
    /// which value arrived.
    /// </summary>
    static readonly Rgba DefaultColour = new(0f, 0f, 1f, 1f);
    static readonly Vec3i DefaultVector = new(1, 2, 3);
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    /// <summary>
    /// Copied while the instance's fields are initialised, before the constructor body overwrites
    /// two entries, so Dispose can restore them.
    /// </summary>
    readonly Dictionary<Data, object> defaults = new(GameController.Datas);
    GameSettings gs = null!;
    ColorPicker picker = null!;
    SceneObject vector = null!;

    /// <summary>
    /// Its fields carry the names of the two keys and hide the base class's members, giving them a
    /// colour and a vector type.
    /// </summary>
    sealed class PaletteController : GameController
    {
        public static new Rgba FurIdx;
        public static new Vec3i RoomIdx;
    }

    public SettingsPanelRowsTests()
    {
        GameController.Datas[Data.FurIdx] = DefaultColour;
        GameController.Datas[Data.RoomIdx] = DefaultVector;
        scene.Build(root =>
        {
            new SceneObject("GameController").AddComponent<PaletteController>().enabled = false;
            var settings = EffectsCanvas.Add<GameSettings>("Settings", root, new Vec2(1000, 1000));
            var panel = EffectsCanvas.Node("Panel", settings.transform, new Vec2(1000, 1000));
            picker = ColorPickerWidget.Build("ColorPicker", panel, Vec2.Zero, new Vec2(20, 200));
            vector = EffectsCanvas.Node("Vector", panel, new Vec2(300, 60)).sceneObject;
            // Child order is component order, which Field relies on when it looks a box up by
            // index.
            for (int i = 0; i < 3; i++) EffectsCanvas.Add<InputField>(i.ToString(), vector.transform, new Vec2(90, 60));
            settings.datas = [new(Data.FurIdx, picker.sceneObject), new(Data.RoomIdx, vector)];
            gs = settings;
        });
    }

    public void Dispose()
    {
        GameController.Datas.Clear();
        foreach (var (k, v) in defaults) GameController.Datas[k] = v;
        PaletteController.FurIdx = default;
        PaletteController.RoomIdx = default;
        scene.Dispose();
    }

    InputField Field(int i) => vector.transform.GetChild(i).sceneObject.GetComponent<InputField>()!;

    [Fact]
    public void The_picker_shows_the_saved_colour_takes_a_drag_while_the_frozen_panel_is_open_and_saves_it()
    {
        PaletteController.FurIdx = Rgba.green;
        gs.Show();
        Assert.Equal((0f, Rgba.green), (Time.timeScale, picker.color));

        var hue = (RectTransform)picker.transform.Find(ColorPicker.HuePath)!;
        // Lies 50 units above the strip's top, so the drag ends outside it and the hue must stop
        // at the strip's end, which is red.
        var top = hue.TransformPoint(new Vec3(30, hue.rect.yMax + 50, 0));
        scene.input.Press(new Vec2(top.X, hue.TransformPoint(new Vec3(30, 100, 0)).Y));
        scene.Step();
        scene.input.MoveTo(new Vec2(top.X, top.Y));
        scene.Step();
        scene.input.Release();
        scene.Step();
        gs.Save();

        Tolerance.Near(Rgba.red, PaletteController.FurIdx);
        Tolerance.Near(Rgba.red, Data.FurIdx.Col());

        gs.Clear();
        Assert.Equal((DefaultColour, DefaultColour), (picker.color, PaletteController.FurIdx));
        Assert.False(Prefs.HasKey(nameof(Data.FurIdx)));
    }

    [Fact]
    public void The_vector_row_shows_each_component_and_saves_whole_numbers_toward_zero()
    {
        PaletteController.RoomIdx = new Vec3i(4, -5, 6);
        gs.Show();
        Assert.Equal(new[] { "4", "-5", "6" }, Enumerable.Range(0, 3).Select(i => Field(i).text));

        (Field(0).text, Field(1).text, Field(2).text) = ("2.7", "-2.7", "x");
        // Fractions are cut toward zero: 2.7 gives 2, and -2.7 gives -2 where rounding down would
        // give -3. The x is not a number and gives 0.
        gs.Save();
        Assert.Equal((new Vec3i(2, -2, 0), new Vec3i(2, -2, 0)), (PaletteController.RoomIdx, Data.RoomIdx.V3I()));

        gs.Clear();
        Assert.Equal(DefaultVector, PaletteController.RoomIdx);
        Assert.Equal(new[] { "1", "2", "3" }, Enumerable.Range(0, 3).Select(i => Field(i).text));
    }
}
