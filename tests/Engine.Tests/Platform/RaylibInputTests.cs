/*
 * Checks how button events queued between frames become the pointer state of single frames.
 * StandInEvents takes the place of the system's event source and keeps the mouse queue that
 * RaylibInput hands to Hook, so a test can add edges itself. The input is made, sampled and
 * disposed on the display thread, with a hidden window open around it.
 */
namespace Engine.Tests.Platform;

/// <summary>The window's input with a stand-in for the source of button events, in a hidden window.</summary>
[Collection("Display")]
public sealed class RaylibInputTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Hands the input's queues to the test, as a window's events would fill them.</summary>
    sealed class StandInEvents(bool reachable, bool keys) : IButtonEventSource
    {
        /// <summary>
        /// Stays null until Hook succeeds, so a test may add edges only after the input has been
        /// made with a reachable source.
        /// </summary>
        public ButtonEdges<int>? mouse;
        public bool disposed;
        public bool catchesKeys => keys;

        public bool Hook(ButtonEdges<int> mouseEdges, ButtonEdges<int> keyEdges)
        {
            if (reachable) mouse = mouseEdges;
            return reachable;
        }

        public void Dispose() => disposed = true;
    }

    /// <summary>
    /// Each call stands for one frame and fills a fresh state, so nothing seen in a result is left
    /// over from the frame before.
    /// </summary>
    static (bool down, bool held, bool up, Vec2 at) Sample(RaylibInput input)
    {
        var state = new InputState();
        input.Sample(state);
        return (state.pointerDown, state.pointerHeld, state.pointerUp, state.pointerPosition);
    }

    [Fact]
    public void A_tap_inside_one_frame_from_a_source_of_mouse_events_only_is_a_press_then_a_release_where_it_happened()
    {
        using var window = new RenderWindow();
        var events = new StandInEvents(reachable: true, keys: false);

        var frames = DisplayThread.Run(() =>
        {
            using var input = new RaylibInput(events);
            // Press and release are both queued before the first sample, as when a tap is shorter
            // than a frame.
            events.mouse!.Add(0, down: true, new Vec2(10, 20));
            events.mouse.Add(0, down: false, new Vec2(12, 24));
            return (Sample(input), Sample(input), Sample(input));
        });

        // Raylib's top-left origin flipped to the engine's bottom-left one.
        Assert.Equal((true, true, false, new Vec2(10, RenderWindow.Size - 20)), frames.Item1);
        // The release waits for the second frame and keeps its own position, not that of the
        // press.
        Assert.Equal((false, false, true, new Vec2(12, RenderWindow.Size - 24)), frames.Item2);
        Assert.False(frames.Item3.down || frames.Item3.up || frames.Item3.held);
        Assert.True(events.disposed);
        // A source that catches no keys is no reason to warn, as long as the mouse is reachable.
        Assert.Empty(engine.Of(LogType.Warning));
    }

    [Fact]
    public void Without_a_reachable_source_the_frame_state_is_read_and_a_warning_says_taps_may_be_lost()
    {
        using var window = new RenderWindow();
        var events = new StandInEvents(reachable: false, keys: true);

        var frame = DisplayThread.Run(() =>
        {
            using var input = new RaylibInput(events);
            return Sample(input);
        });

        // No button is pressed in the hidden window, so the fallback reads an idle pointer.
        Assert.False(frame.down || frame.up || frame.held);
        Assert.Contains("a tap shorter than a frame may be lost", Assert.Single(engine.Of(LogType.Warning)).text);
    }
}
