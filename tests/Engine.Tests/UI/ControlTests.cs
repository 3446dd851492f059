/*
 * Drives sliders, toggles and dropdowns with a simulated pointer and checks their value, their
 * visuals and the change events they raise. Each test builds its own scene, adds a control through
 * a helper or inline, and then alternates pointer input with frames, since input takes effect when
 * a frame runs. Listeners are added after the initial values are set, so the recorded lists hold
 * only what the test itself causes.
 */
namespace Engine.Tests.UI;

[Collection("Engine")]
public class ControlTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>A slider of 400 × 40 canvas units centred at (540, 960): its track runs from x 340 to 740.</summary>
    static Slider NewSlider(UiScene ui)
    {
        var bg = ui.Add<Image>("Slider", new Vec2(0.5f), new Vec2(400, 40), Vec2.Zero);
        var slider = bg.sceneObject.AddComponent<Slider>();
        var area = new SceneObject("Handle Slide Area", bg.transform).AddComponent<RectTransform>();
        // Stretched over the full 400 units, so a pointer at x gives the value (x - 340) / 400 on
        // the default range.
        area.Stretch();
        var handle = UiScene.Add<Image>("Handle", area, Vec2.Zero, new Vec2(40, 0), Vec2.Zero);
        handle.rectTransform.pivot = new Vec2(0.5f);
        var fillArea = new SceneObject("Fill Area", bg.transform).AddComponent<RectTransform>();
        fillArea.Stretch();
        // Has no size of its own; its width comes from the slider, 0.25 × 400 = 100 at a quarter.
        var fill = UiScene.Add<Image>("Fill", fillArea, Vec2.Zero, Vec2.Zero, Vec2.Zero);
        slider.handleRect = handle.rectTransform;
        slider.fillRect = fill.rectTransform;
        slider.value = 0f;
        return slider;
    }

    [Fact]
    public void Pressing_the_track_jumps_the_value_and_dragging_moves_it()
    {
        var ui = new UiScene();
        var slider = NewSlider(ui);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        ui.input.Press(new Vec2(440, 960));
        ui.Frame();
        // (440 - 340) / 400 = 0.25, set by the press alone without any drag.
        Assert.Equal(0.25f, slider.value, 3);
        Assert.Equal(440f, slider.handleRect!.screenRect.center.X, 1);
        Assert.Equal(100f, slider.fillRect!.screenRect.width, 1);
        ui.input.MoveTo(new Vec2(640, 960));
        ui.Frame();
        Assert.Equal(0.75f, slider.value, 3);
        ui.input.MoveTo(new Vec2(2000, 960));
        ui.Frame();
        // The pointer is far past the track's end at 740, so the value stops at its maximum.
        Assert.Equal(1f, slider.value);
        ui.input.Release();
        ui.Frame();
        ui.input.MoveTo(new Vec2(340, 960));
        ui.Frame();
        // The pointer is now at the track's start, which would give 0 if the release had not ended
        // the drag.
        Assert.Equal(1f, slider.value);
        // One event each for 0.25, 0.75 and 1; the move after the release adds none.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void Dragging_the_handle_keeps_the_grip_and_whole_numbers_round()
    {
        var ui = new UiScene();
        var slider = NewSlider(ui);
        slider.maxValue = 10f;
        slider.wholeNumbers = true;
        slider.value = 5f;
        ui.Frame();
        // At 5 of 10 the handle is centred at x 540 and spans 520 to 560, so this press lands on
        // the handle, 10 units right of its centre.
        ui.input.Press(new Vec2(550, 960));
        ui.Frame();
        Assert.Equal(5f, slider.value);
        ui.input.MoveTo(new Vec2(550 + 85, 960));
        ui.Frame();
        // With the grip of 10 units kept, the handle's centre goes to 625: (625 - 340) / 400 × 10
        // = 7.125, rounded to 7.
        Assert.Equal(7f, slider.value);
        // Rounding applies to values set from code as well as to drags.
        slider.value = 3.4f;
        Assert.Equal(3f, slider.value);
    }

    [Fact]
    public void Toggle_click_flips_the_state_and_the_check_mark()
    {
        var ui = new UiScene();
        var box = ui.Add<Image>("Toggle", new Vec2(0.5f), new Vec2(80, 80), Vec2.Zero);
        var check = UiScene.Add<Image>("Checkmark", box.transform, new Vec2(0.5f), new Vec2(60, 60), Vec2.Zero);
        var toggle = box.sceneObject.AddComponent<Toggle>();
        toggle.graphic = check;
        toggle.isOn = false;
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);
        // Setting the state from code already hides the mark, before any frame has run.
        Assert.False(check.enabled);
        ui.Click(new Vec2(540, 960));
        Assert.True(toggle.isOn);
        Assert.True(check.enabled);
        ui.Click(new Vec2(540, 960));
        Assert.Equal(new[] { true, false }, seen);
        // Updates the check mark like a click does, but the count of events stays at two.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(2, seen.Count);
        Assert.True(check.enabled);
    }

    static Dropdown NewDropdown(UiScene ui)
    {
        var bg = ui.Add<Image>("Dropdown", new Vec2(0.5f), new Vec2(400, 80), Vec2.Zero);
        var caption = UiScene.Add<Text>("Label", bg.transform, new Vec2(0.5f), new Vec2(380, 60), Vec2.Zero);
        var dropdown = bg.sceneObject.AddComponent<Dropdown>();
        dropdown.captionText = caption;
        // The caption is linked before the options arrive; the tests expect it to read the first
        // option, "Low", with nothing chosen yet.
        dropdown.AddOptions(new[] { "Low", "Medium", "High" });
        return dropdown;
    }

    [Fact]
    public void Dropdown_opens_a_list_below_and_choosing_an_item_selects_it_and_closes()
    {
        var ui = new UiScene();
        var dropdown = NewDropdown(ui);
        var seen = new List<int>();
        dropdown.onValueChanged.AddListener(seen.Add);
        Assert.Equal("Low", dropdown.captionText!.text);
        ui.Click(new Vec2(540, 960));
        Assert.True(dropdown.isExpanded);
        // Rows of 80 units start at the control's bottom edge (y 920): the third row spans 680..760.
        var third = EventSystem.RaycastTopmost(new Vec2(540, 720))!.sceneObject;
        // Item names count from zero, so the third row is "Item 2" and picking it gives the value
        // 2.
        Assert.StartsWith("Item 2", third.name);
        ui.Click(new Vec2(540, 720));
        Assert.False(dropdown.isExpanded);
        Assert.Equal(2, dropdown.value);
        Assert.Equal("High", dropdown.captionText.text);
        Assert.Equal(new[] { 2 }, seen);
        Assert.Null(SceneObject.Find("Dropdown List"));
    }

    [Fact]
    public void A_click_outside_the_open_list_closes_it_unchanged_and_the_value_is_clamped()
    {
        var ui = new UiScene();
        var dropdown = NewDropdown(ui);
        int clicksBehind = 0;
        var behind = ui.Add<Image>("Behind", Vec2.Zero, new Vec2(200, 200), new Vec2(100, 100));
        behind.sceneObject.AddComponent<Button>().onClick.AddListener(() => clicksBehind++);
        // "Behind" was added after the dropdown and so would lie above it; as last sibling the
        // dropdown comes out on top.
        dropdown.transform.SetAsLastSibling();
        ui.Click(new Vec2(540, 960));
        ui.Click(new Vec2(100, 100));
        Assert.False(dropdown.isExpanded);
        Assert.Equal(0, dropdown.value);
        // The click that closes the list is used up by that and doesn't reach the button under the
        // pointer.
        Assert.Equal(0, clicksBehind);
        dropdown.value = 9;
        // Three options allow 0 to 2, so 9 becomes 2 and -3 becomes 0.
        Assert.Equal(2, dropdown.value);
        dropdown.value = -3;
        Assert.Equal(0, dropdown.value);
    }
}
