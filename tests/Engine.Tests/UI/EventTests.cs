/*
 * Checks how pointer input finds its way to interface elements: which element is hit, which object
 * handles the event, and in what order the events arrive. A test places buttons on a canvas, feeds
 * a simulated pointer and runs frames, then reads click counters or the log of a small recording
 * component. A second component polls the raw pointer as game code would, to show that the
 * interface doesn't hide input from the game.
 */
namespace Engine.Tests.UI;

[Collection("Engine")]
public class EventTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Records the pointer events its object receives.</summary>
    sealed class PointerLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> events = new();
        public Vec2 downPosition, upPressPosition;
        public void OnPointerDown(PointerEventData e) { events.Add("down"); downPosition = e.position; }
        /// <summary>
        /// Keeps the press position rather than the current one, to show that it survives until the
        /// release.
        /// </summary>
        public void OnPointerUp(PointerEventData e) { events.Add("up"); upPressPosition = e.pressPosition; }
        public void OnPointerClick(PointerEventData e) => events.Add("click");
        public void OnPointerEnter(PointerEventData e) => events.Add("enter");
        public void OnPointerExit(PointerEventData e) => events.Add("exit");
    }

    /// <summary>What the game sees of the raw pointer.</summary>
    sealed class RawPointerProbe : Behaviour
    {
        public int downs;
        public bool overUi;
        protected internal override void Update()
        {
            // Without a press the last answer stays, so a test can read it after the click's later
            // frames have run.
            if (!Input.pointerDown) return;
            downs++;
            overUi = EventSystem.IsPointerOverUI();
        }
    }

    static Button NewButton(UiScene ui, string name, Vec2 position, Vec2 size)
    {
        var image = ui.Add<Image>(name, Vec2.Zero, size, position);
        // A zero pivot makes the position the lower left corner: position (100, 100) with size
        // (200, 200) covers 100 to 300 on both axes.
        image.rectTransform.pivot = Vec2.Zero;
        return image.sceneObject.AddComponent<Button>();
    }

    [Fact]
    public void A_click_goes_only_to_the_topmost_element_and_later_siblings_are_on_top()
    {
        var ui = new UiScene();
        int below = 0, above = 0;
        NewButton(ui, "below", new Vec2(100, 100), new Vec2(200, 200)).onClick.AddListener(() => below++);
        NewButton(ui, "above", new Vec2(200, 200), new Vec2(200, 200)).onClick.AddListener(() => above++);
        // The buttons overlap from 200 to 300, so this point lies in both, (150, 150) only in the
        // lower one and (50, 50) in neither.
        ui.Click(new Vec2(250, 250));
        Assert.Equal((0, 1), (below, above));
        ui.Click(new Vec2(150, 150));
        Assert.Equal((1, 1), (below, above));
        ui.Click(new Vec2(50, 50));
        Assert.Equal((1, 1), (below, above));
    }

    [Fact]
    public void Canvases_take_the_pointer_by_sorting_order_not_creation_order()
    {
        var ui = new UiScene();
        int first = 0, second = 0;
        NewButton(ui, "first", new Vec2(0, 0), new Vec2(300, 300)).onClick.AddListener(() => first++);
        var o = new SceneObject("Overlay");
        o.AddComponent<RectTransform>();
        var overlay = o.AddComponent<Canvas>();
        var b = UiScene.Add<Image>("second", overlay.rectTransform, Vec2.Zero, new Vec2(300, 300), Vec2.Zero);
        b.sceneObject.AddComponent<Button>().onClick.AddListener(() => second++);
        // The overlay was created later and keeps its default order. At 5 the first canvas wins in
        // spite of its age; at -1 it falls behind the overlay.
        ui.canvas.sortingOrder = 5;
        ui.Click(new Vec2(100, 100));
        Assert.Equal((1, 0), (first, second));
        ui.canvas.sortingOrder = -1;
        ui.Click(new Vec2(100, 100));
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void Events_bubble_from_a_label_to_the_button_that_holds_it()
    {
        var ui = new UiScene();
        int clicks = 0;
        var button = NewButton(ui, "button", new Vec2(100, 100), new Vec2(300, 100));
        button.onClick.AddListener(() => clicks++);
        var label = UiScene.Add<Text>("label", button.transform, new Vec2(0.5f), new Vec2(200, 50), Vec2.Zero);
        label.text = "Play";
        // The label itself is hit, at the centre of the button, yet it has no click handling, so
        // the click must travel up to its parent to be counted.
        Assert.Same(label, EventSystem.RaycastTopmost(new Vec2(250, 150)));
        ui.Click(new Vec2(250, 150));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Down_up_and_click_reach_every_handler_on_the_object_with_positions()
    {
        var ui = new UiScene();
        var button = NewButton(ui, "button", new Vec2(100, 100), new Vec2(200, 200));
        var log = button.sceneObject.AddComponent<PointerLog>();
        // Hovering for a frame first lets "enter" come before the press, in a frame of its own.
        ui.input.MoveTo(new Vec2(150, 150));
        ui.Frame();
        ui.input.Press(new Vec2(150, 150));
        ui.Frame();
        Assert.True(button.isPressed);
        // Released at a different point that is still on the button: it counts as a click, and the
        // two positions can be told apart.
        ui.input.Release(new Vec2(160, 170));
        ui.Frame();
        Assert.Equal(new[] { "enter", "down", "up", "click" }, log.events);
        Assert.Equal(new Vec2(150, 150), log.downPosition);
        Assert.Equal(new Vec2(150, 150), log.upPressPosition);
        Assert.False(button.isPressed);
    }

    [Fact]
    public void A_release_away_from_the_pressed_element_sends_up_but_no_click()
    {
        var ui = new UiScene();
        int clicks = 0;
        var button = NewButton(ui, "button", new Vec2(100, 100), new Vec2(200, 200));
        button.onClick.AddListener(() => clicks++);
        var log = button.sceneObject.AddComponent<PointerLog>();
        ui.input.Press(new Vec2(150, 150));
        ui.Frame();
        ui.input.Release(new Vec2(800, 800));
        ui.Frame();
        Assert.Equal(0, clicks);
        // The press brings "enter" before "down" though the pointer never hovered first, and the
        // release outside brings "exit" before "up". The pressed element gets its "up" even with
        // the pointer elsewhere.
        Assert.Equal(new[] { "enter", "down", "exit", "up" }, log.events);
    }

    [Fact]
    public void Non_targets_inactive_objects_and_disabled_buttons_take_no_clicks()
    {
        var ui = new UiScene();
        int clicks = 0;
        var button = NewButton(ui, "button", new Vec2(0, 0), new Vec2(200, 200));
        button.onClick.AddListener(() => clicks++);
        var cover = NewButton(ui, "cover", new Vec2(0, 0), new Vec2(200, 200));
        // The cover is the later sibling and lies on top, but as a non-target it lets the click
        // through to the button.
        cover.GetComponent<Image>()!.raycastTarget = false;
        ui.Click(new Vec2(100, 100));
        Assert.Equal(1, clicks);
        button.interactable = false;
        ui.Click(new Vec2(100, 100));
        Assert.Equal(1, clicks);
        // Made interactable again, so that only the inactive object can explain the next missing
        // click.
        button.interactable = true;
        button.sceneObject.SetActive(false);
        ui.Click(new Vec2(100, 100));
        Assert.Equal(1, clicks);
        // Nothing is left to hit: the button is inactive and the cover is no target.
        Assert.Null(EventSystem.RaycastTopmost(new Vec2(100, 100)));
    }

    [Fact]
    public void The_game_still_sees_a_press_on_a_button_and_can_ask_whether_it_is_over_the_interface()
    {
        var ui = new UiScene();
        int clicks = 0;
        NewButton(ui, "button", new Vec2(0, 0), new Vec2(200, 200)).onClick.AddListener(() => clicks++);
        var probe = new SceneObject("probe").AddComponent<RawPointerProbe>();
        ui.Click(new Vec2(100, 100));
        // One click gives both a button click and a press seen by the probe, which also learns
        // that it was over the interface.
        Assert.Equal((1, 1, true), (clicks, probe.downs, probe.overUi));
        ui.Click(new Vec2(700, 700));
        // Away from the button the probe counts a second press, no longer over the interface, and
        // the button's count stays.
        Assert.Equal((1, 2, false), (clicks, probe.downs, probe.overUi));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run()
    {
        var ui = new UiScene();
        var logs = new List<LogType>();
        Log.echo = false;
        Log.Message += (_, _, t) => logs.Add(t);
        int clicks = 0;
        var button = NewButton(ui, "button", new Vec2(0, 0), new Vec2(200, 200));
        // Added before the counting listener, so a count of one proves that the call went on past
        // the exception.
        button.onClick.AddListener(() => throw new InvalidOperationException("broken"));
        button.onClick.AddListener(() => clicks++);
        ui.Click(new Vec2(100, 100));
        // Turned back on before the asserts, so a failing one doesn't leave it off for later
        // tests.
        Log.echo = true;
        Assert.Equal(1, clicks);
        Assert.Contains(LogType.Exception, logs);
    }
}
