/*
 * Exercises the static hub A, through which game code reaches the scene's singletons, the player,
 * the camera, the game state and shared values, together with the matching shortcuts that
 * components inherit from MB. The lookup tests load or replay scenes and check which object is
 * returned before and after. The input and time tests attach a PointerProbe, step the engine, and
 * read what the probe saw during its last update. Engine state such as the current scene, the time
 * scale and the game state is static, so the class belongs to the "Engine" collection, whose tests
 * do not run in parallel with each other.
 */
using Engine;

namespace Game.Tests.Flow;

[Collection("Engine")]
public sealed class HubTests : IDisposable
{
    readonly FlowScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Instance_without_scene_object_creates_one_named_after_type_that_survives_loads()
    {
        var first = A.ES;
        var second = EnvSpawner.Instance;

        Assert.Same(first, second);
        // Two lookups by different routes have happened by now, so a single spawner proves that
        // the second reused the object the first had made.
        Assert.Single(EngineObject.FindObjectsOfType<EnvSpawner>());
        Assert.Equal("EnvSpawner", first.sceneObject.name);

        // Loading replaces the current scene. An instance created on demand has to outlive that,
        // unlike one found in the scene, which the next test covers.
        scene.LoadSaved();
        Assert.True(EngineObject.Alive(first));
        Assert.Same(first, A.ES);
    }

    [Fact]
    public void Found_instance_dies_with_its_scene_and_the_next_lookup_finds_the_new_scenes()
    {
        scene.LoadSaved();
        var old = A.GC;
        Assert.Same(EngineObject.FindObjectOfType<GameController>(), old);

        scene.LoadSaved();
        var fresh = A.GC;

        // The reference in old is still a non-null C# object after the load, so its death is
        // visible through Alive and not through a null check. A lookup that cached it without such
        // a check would hand out the dead controller.
        Assert.False(EngineObject.Alive(old));
        Assert.True(EngineObject.Alive(fresh));
        Assert.NotSame(old, fresh);
        Assert.Single(EngineObject.FindObjectsOfType<GameController>());
    }

    [Fact]
    public void Player_is_found_before_its_first_frame_and_never_the_previous_scenes_after_a_replay()
    {
        scene.LoadSaved();
        var first = A.Player;
        Assert.Same(EngineObject.FindObjectOfType<Player>(), first);

        A.Replay(0);
        // The replay needs frames to take effect. The build count of 2 is the first load plus this
        // one, which rules out a replay that kept the old scene.
        scene.Step(2);

        var second = A.Player;
        Assert.Equal(2, scene.builds);
        Assert.False(EngineObject.Alive(first));
        Assert.True(EngineObject.Alive(second));
        Assert.NotSame(first, second);
    }

    [Fact]
    public void Stored_player_is_returned_without_searching()
    {
        scene.LoadSaved();
        var searched = A.Player!;
        // Adding the component alone is not what changes A.Player. The step below lets the new
        // player store itself, and the stored one then wins over the player found earlier by
        // searching.
        var later = new SceneObject("Second player").AddComponent<Player>();

        scene.Step();   // the later player stores itself before its first frame

        Assert.Same(later, A.Player);
        Assert.NotSame(searched, A.Player);
    }

    /// <summary>
    /// The expected values follow (1 - n) / 2. With n = 4 and a spacing of 1 the items sit at -1.5,
    /// -0.5, 0.5 and 1.5, which is centred on 0; n = 0 gives 0.5 by the same formula.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, -0.5f)]
    [InlineData(0, 0.5f)]
    [InlineData(4, -1.5f)]
    public void Start_is_the_offset_of_the_first_centred_item(int n, float expected) => Assert.Equal(expected, A.Start(n));

    [Fact]
    public void Shared_waits_have_their_documented_lengths()
    {
        Assert.Equal(0.1f, A.Wfs01.seconds);
        Assert.Equal(0.2f, A.Wfs02.seconds);
        Assert.Equal(0.25f, A.Wfs05.seconds);
        Assert.Equal(0.5f, A.Wfs025.seconds);
        Assert.Equal(1f, A.Wfs1.seconds);
    }

    [Fact]
    public void Each_state_predicate_is_true_exactly_in_its_state()
    {
        var mb = new SceneObject("Probe").AddComponent<PointerProbe>();
        foreach (var state in Enum.GetValues<GameState>())
        {
            GameController.State = state;
            // The order of both arrays must match the numeric values of GameState, because the
            // last assertion compares the index of the true element with the state cast to int. A
            // new or reordered state needs the same change here.
            bool[] hub = [A.IsStarting, A.IsPlaying, A.IsPause, A.IsLevelCompleted, A.IsGameOver, A.IsSettings, A.IsShifting];
            bool[] own = [mb.IsStarting, mb.IsPlaying, mb.IsPause, mb.IsLevelCompleted, mb.IsGameOver, mb.IsSettings, mb.IsShifting];
            Assert.Equal(hub, own);
            // Collects the indexes of all true predicates, so it fails both when none is true and
            // when a second one is true besides the right one.
            Assert.Equal([(int)state], hub.Select((b, i) => (b, i)).Where(p => p.b).Select(p => p.i));
        }
    }

    [Fact]
    public void Pointer_predicates_follow_the_press_through_its_frames()
    {
        var probe = new SceneObject("Probe").AddComponent<PointerProbe>();

        scene.input.Press(new Vec2(10, 20));
        scene.Step();
        // The press counts as down in its first frame only, while held is already true in that
        // same frame.
        Assert.Equal((true, true, false, new Vec3(10, 20, 0)), probe.last);

        scene.input.MoveTo(new Vec2(30, 40));
        scene.Step();
        Assert.Equal((false, true, false, new Vec3(30, 40, 0)), probe.last);

        scene.input.Release();
        scene.Step();
        // In the release frame held is already false, and the position stays where the pointer
        // last moved.
        Assert.Equal((false, false, true, new Vec3(30, 40, 0)), probe.last);
    }

    [Fact]
    public void Frame_time_is_scaled_and_zero_while_paused()
    {
        var probe = new SceneObject("Probe").AddComponent<PointerProbe>();
        Time.timeScale = 0.5f;
        scene.Step(1, 0.04f);
        // A frame of 0.04 s at a scale of 0.5 gives 0.02 s.
        Assert.Equal(0.02f, probe.dt, 5);

        Time.timeScale = 0f;
        scene.Step(1, 0.04f);
        Assert.Equal(0f, probe.dt);
    }

    [Fact]
    public void Rigid_body_is_cached_once_found_and_asked_again_while_missing()
    {
        var probe = new SceneObject("Probe").AddComponent<PointerProbe>();
        // This first read finds nothing. If the miss were cached, the body added next would not be
        // seen.
        Assert.Null(probe.rb);

        var body = probe.go.AddComponent<RigidBody>();
        Assert.Same(body, probe.rb);

        // The cached reference now points to a destroyed component, so the property has to treat
        // it as missing and search again.
        EngineObject.DestroyImmediate(body);
        Assert.Null(probe.rb);
    }

    [Fact]
    public void Gravity_is_the_physics_worlds()
    {
        A.G = new Vec3(0, 0, -4);
        Assert.Equal(new Vec3(0, 0, -4), Physics.gravity);
    }

    [Fact]
    public void Cam_is_the_current_main_camera()
    {
        Assert.Null(A.Cam);
        var first = new SceneObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        Assert.Same(first, A.Cam);

        // Destroying the first camera's object at once leaves the second as the sole main camera,
        // so a hub that kept the old reference would fail here.
        EngineObject.DestroyImmediate(first.sceneObject);
        var second = new SceneObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        Assert.Same(second, A.Cam);
    }

    sealed class PointerProbe : MB
    {
        public (bool down, bool held, bool up, Vec3 mp) last;
        public float dt;

        /// <summary>
        /// The pointer and time values are sampled inside the update because they describe the
        /// frame being run; the tests read the copies after the step.
        /// </summary>
        protected override void Update()
        {
            last = (IsDown, IsClick, IsUp, MP);
            dt = DT;
        }
    }
}
