/*
 * Runs three frames of the real HeadlessHost loop and compares the order in which its steps
 * report. Probes for the pointer, the behaviour calls and the audio feed append to one list, which
 * the test hands to them. Steps without a callback are seen through counters: the trail's number
 * of points and the number of recorded GUI draws.
 */
namespace Engine.Tests.Core;

/// <summary>The order of a frame's steps, through the headless host's real loop.</summary>
[Collection("Engine")]
public sealed class FrameOrderTests : IDisposable
{
    const int Frames = 3;
    /// <summary>
    /// The centre of the 320 by 480 screen, where the 100 by 100 button is placed, so the press
    /// hits it.
    /// </summary>
    static readonly Vec2 Pointer = new(160, 240);

    readonly EngineHarness engine = new();
    readonly List<string> calls = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Earlier than any behaviour's order, so only the frame can put the interface's events before it.</summary>
    [ExecutionOrder(-20000)]
    sealed class StepProbe : Behaviour
    {
        /// <summary>
        /// Filled in after AddComponent and before the first frame runs, so it must not be used in
        /// Awake or OnEnable.
        /// </summary>
        public List<string> calls = null!;
        public TrailRenderer trail = null!;
        readonly Texture2D square = new(1, 1);

        protected internal override void Update()
        {
            calls.Add("update");
            // The move gives the trail a new point in each frame. LateUpdate still sees the old
            // count and OnGUI one more, which places the trail step between them.
            trail.transform.position += Vec3.UnitX;
        }

        protected internal override void LateUpdate() => calls.Add($"late, trail {trail.positionCount}");

        protected internal override void OnGUI()
        {
            // Drawn before the count is read, so "1 recorded" in each frame also shows that the
            // previous frame's draws are gone.
            Gui.DrawTexture(new Rect(0, 0, 4, 4), square);
            calls.Add($"gui, trail {trail.positionCount}, {Gui.recordedCount} recorded");
        }
    }

    sealed class PressProbe : Behaviour, IPointerDownHandler
    {
        public List<string> calls = null!;
        public void OnPointerDown(PointerEventData data) => calls.Add("pointer down");
    }

    /// <summary>
    /// Replaces the platform's audio just to note when the loop feeds it.
    /// </summary>
    sealed class AudioProbe(List<string> calls) : IAudio
    {
        public bool available => false;
        public AudioClip? music => null;
        public void Play(AudioClip clip, float volume = 1f, float pitch = 1f) { }
        public void PlayMusic(AudioClip clip, float volume = 1f) { }
        public void StopMusic() { }
        public void Update() => calls.Add("audio");
    }

    [Fact]
    public void Each_frame_runs_pointer_events_before_update_then_late_update_trails_the_recorded_gui_pass_and_the_audio_feed()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<RectTransform>();
        var root = canvas.AddComponent<Canvas>().rectTransform;
        UI.UiScene.Add<Image>("Button", root, new Vec2(0.5f), new Vec2(100, 100), Vec2.Zero)
            .sceneObject.AddComponent<PressProbe>().calls = calls;
        var probe = new SceneObject("Probe").AddComponent<StepProbe>();
        probe.calls = calls;
        probe.trail = new SceneObject("Trail").AddComponent<TrailRenderer>();
        Engine.Platform.audio = new AudioProbe(calls);
        // Queued before the loop starts, so the first frame alone reports a pointer down; the
        // pointer staying held brings no second event.
        engine.input.Press(Pointer);

        new HeadlessHost(new HostOptions(320, 480, Frames)).Run();

        Assert.Equal([
            "pointer down", "update", "late, trail 0", "gui, trail 1, 1 recorded", "audio",
            "update", "late, trail 1", "gui, trail 2, 1 recorded", "audio",
            "update", "late, trail 2", "gui, trail 3, 1 recorded", "audio",
        ], calls);
        Assert.Equal(0, Gui.recordedCount);
    }
}
