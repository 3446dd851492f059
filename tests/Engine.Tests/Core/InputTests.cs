/*
 * Sends scripted pointer and key input through the harness and checks what a behaviour reads from
 * Input in its Update. Reader turns each frame's state into a short string, so the whole sequence
 * is compared at once.
 */
namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class InputTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    sealed class Reader : Behaviour
    {
        public readonly List<string> frames = new();
        /// <summary>
        /// D, H and U stand for down, held and up, followed by the position; keys and typed text
        /// are added only when present.
        /// </summary>
        protected internal override void Update() =>
            frames.Add($"{(Input.pointerDown ? "D" : "")}{(Input.pointerHeld ? "H" : "")}{(Input.pointerUp ? "U" : "")}" +
                       $"@{Input.pointerPosition.X},{Input.pointerPosition.Y}" +
                       $"{(Input.GetKeyDown(KeyCode.Escape) ? " esc" : "")}{(Input.GetKey(KeyCode.LeftShift) ? " shift" : "")}" +
                       $"{(Input.inputString.Length > 0 ? " '" + Input.inputString + "'" : "")}");
    }

    /// <summary>
    /// Down and up last a single frame, as does the Escape press, while Shift stays until it is let
    /// go. The position remains where it was after the release.
    /// </summary>
    [Fact]
    public void Scripted_pointer_and_keys_reach_behaviours_through_the_input_path()
    {
        var r = new SceneObject("R").AddComponent<Reader>();
        engine.input.Press(new Vec2(10, 20));
        engine.Step();
        engine.input.MoveTo(new Vec2(30, 40));
        engine.input.Key(KeyCode.Escape);
        engine.input.HoldKey(KeyCode.LeftShift, true);
        engine.input.Type("Zoë");
        engine.Step();
        engine.input.Release();
        engine.input.HoldKey(KeyCode.LeftShift, false);
        engine.Step();
        engine.input.Press(new Vec2(5, 5));
        engine.input.Release();   // a tap inside one frame is still seen as down, held and up
        engine.Step(2);

        Assert.Equal(["DH@10,20", "H@30,40 esc shift 'Zoë'", "U@30,40", "DHU@5,5", "@5,5"], r.frames);
    }
}
