/*
 * Checks when the engine calls the methods of a behaviour: on creation, activation, enabling, in
 * each frame and on destruction, and how lookups find components. Probe writes its label and the
 * method's name into a shared static list, and the tests compare that list with the expected
 * sequence. Early, Late and Destroyer derive from it to change the order or to interfere during a
 * pass. What happens at once and what waits for engine.Step is the main point of many tests.
 */
namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class LifecycleTests : IDisposable
{
    readonly EngineHarness engine = new();
    static readonly List<string> calls = new();

    /// <summary>
    /// The list is static so that probes can reach it without being given it; it has to be emptied
    /// because it survives from test to test.
    /// </summary>
    public LifecycleTests() => calls.Clear();

    public void Dispose() => engine.Dispose();

    class Probe : Behaviour
    {
        public string label = "";
        /// <summary>
        /// Reads the label at the time of the call, so calls made before it is set appear as
        /// ".Awake" with nothing in front.
        /// </summary>
        void Note(string call) => calls.Add($"{label}.{call}");
        protected internal override void Awake() => Note(nameof(Awake));
        protected internal override void OnEnable() => Note(nameof(OnEnable));
        protected internal override void Start() => Note(nameof(Start));
        protected internal override void Update() => Note(nameof(Update));
        protected internal override void LateUpdate() => Note(nameof(LateUpdate));
        protected internal override void OnDisable() => Note(nameof(OnDisable));
        protected internal override void OnDestroy() => Note(nameof(OnDestroy));
    }

    [ExecutionOrder(-10)]
    sealed class Early : Probe;

    [ExecutionOrder(10)]
    sealed class Late : Probe;

    sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("broken update");
    }

    /// <summary>
    /// The label is set after AddComponent. On a live object Awake and OnEnable have already been
    /// noted without it by then; inside engine.Build, or on an inactive object, they come later and
    /// carry it.
    /// </summary>
    static T Add<T>(SceneObject o, string label) where T : Probe, new()
    {
        var p = o.AddComponent<T>();
        p.label = label;
        return p;
    }

    /// <summary>
    /// Awake and OnEnable stand before "added" because AddComponent makes these calls itself. Start
    /// waits for the next frame and comes once, before the first Update.
    /// </summary>
    [Fact]
    public void AddComponent_on_a_live_object_calls_awake_and_onenable_at_once_then_start_before_the_first_update()
    {
        var p = new SceneObject("A").AddComponent<Probe>();
        calls.Add("added");
        engine.Step(2);

        Assert.Equal([".Awake", ".OnEnable", "added", ".Start", ".Update", ".LateUpdate", ".Update", ".LateUpdate"], calls);
        Assert.True(p.isActiveAndEnabled);
    }

    [Fact]
    public void A_builder_defers_calls_until_it_returns_so_awake_sees_authored_values()
    {
        string? seen = null;
        engine.Build(() =>
        {
            var o = new SceneObject("A");
            Add<Probe>(o, "a");
            Add<Probe>(new SceneObject("B", o.transform), "b");
            // Taken while the builder is still running, so an empty string proves that no call has
            // been made yet.
            seen = string.Join(",", calls);
        });

        Assert.Equal("", seen);
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], calls);
    }

    /// <summary>
    /// A behaviour is enabled in effect only while its own flag is set and its object and the
    /// parents above are active. OnEnable and OnDisable mark the changes of that combined state, so
    /// either switch can cause them. Awake and Start are not repeated when it is enabled again.
    /// </summary>
    [Fact]
    public void Activation_and_enabling_drive_the_calls()
    {
        var parent = new SceneObject("P");
        parent.SetActive(false);
        var child = new SceneObject("C", parent.transform);
        var p = Add<Probe>(child, "c");
        Assert.Empty(calls);   // no Awake on an inactive object

        parent.SetActive(true);
        engine.Step();
        p.enabled = false;
        engine.Step();
        p.enabled = true;
        // Follows the enabling without a frame between, yet both calls are made: OnEnable and
        // OnDisable come at the change itself and are not merged until the next step.
        parent.SetActive(false);
        engine.Step();
        parent.SetActive(true);

        Assert.Equal(["c.Awake", "c.OnEnable", "c.Start", "c.Update", "c.LateUpdate", "c.OnDisable",
                      "c.OnEnable", "c.OnDisable", "c.OnEnable"], calls);
    }

    [Fact]
    public void A_disabled_behaviour_wakes_but_does_not_start_until_enabled()
    {
        var o = new SceneObject("A");
        // Switched off inside the builder, before the deferred calls are made. Outside it,
        // AddComponent would already have called OnEnable.
        engine.Build(() => Add<Probe>(o, "a").enabled = false);
        engine.Step();
        Assert.Equal(["a.Awake"], calls);

        o.GetComponent<Probe>()!.enabled = true;
        engine.Step();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], calls);
    }

    /// <summary>
    /// The doomed objects still take part in the frame's Update and LateUpdate. At its end the
    /// child goes before the parent, and each behaviour gets OnDisable followed by OnDestroy.
    /// Afterwards neither a search by type nor one by name finds them.
    /// </summary>
    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_reaches_children()
    {
        var parent = new SceneObject("P");
        Add<Probe>(parent, "p");
        var child = new SceneObject("C", parent.transform);
        Add<Probe>(child, "c");
        engine.Step();
        calls.Clear();

        EngineObject.Destroy(parent);
        Assert.True(EngineObject.Alive(parent));   // deferred to step 8
        engine.Step();

        Assert.False(EngineObject.Alive(parent) || EngineObject.Alive(child) || EngineObject.Alive(child.GetComponents<Probe>().FirstOrDefault()));
        Assert.Equal(["p.Update", "c.Update", "p.LateUpdate", "c.LateUpdate", "c.OnDisable", "c.OnDestroy", "p.OnDisable", "p.OnDestroy"], calls);
        Assert.Null(EngineObject.FindObjectOfType<Probe>());
        Assert.Null(SceneObject.Find("C"));
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object_and_a_delay_waits_for_game_time()
    {
        var o = new SceneObject("A");
        var p = Add<Probe>(o, "a");
        var q = Add<Probe>(o, "b");
        EngineObject.Destroy(p);
        EngineObject.Destroy(q, 0.5f);
        // One frame is enough for p, which has no delay. At 0.1 s, q still has 0.4 s left, which
        // the four frames further down supply.
        engine.Step(1, 0.1f);
        Assert.True(EngineObject.Alive(o) && EngineObject.Alive(q) && !EngineObject.Alive(p));
        Assert.Same(q, o.GetComponent<Probe>());

        engine.Step(4, 0.1f);
        Assert.False(EngineObject.Alive(q));
        Assert.True(EngineObject.Alive(o));
    }

    sealed class Destroyer : Probe
    {
        public SceneObject? victim;
        protected internal override void Update()
        {
            // Notes its own call first, so that in the list the victim's OnDisable and OnDestroy
            // follow the killer's Update.
            base.Update();
            EngineObject.DestroyImmediate(victim);
        }
    }

    /// <summary>
    /// DestroyImmediate acts in the middle of the Update pass, not at the end of the frame. The
    /// victim's OnDisable and OnDestroy therefore come at once, its own Update for that frame no
    /// longer happens, and the killer goes on to its LateUpdate.
    /// </summary>
    [Fact]
    public void A_behaviour_destroyed_at_once_during_a_pass_leaves_it_without_the_next_one_missing_its_call()
    {
        var killer = Add<Destroyer>(new SceneObject("1"), "killer");
        var victim = new SceneObject("2");
        Add<Probe>(victim, "victim");
        Add<Probe>(new SceneObject("3"), "after");
        killer.victim = victim;
        engine.Step();
        calls.Clear();

        killer.victim = SceneObject.Find("3");
        engine.Step();   // "victim" was destroyed last frame: the killer now takes "after" down, after its own call

        Assert.Equal(["killer.Update", "after.OnDisable", "after.OnDestroy", "killer.LateUpdate"], calls);
    }

    /// <summary>
    /// Lower order values run first, so Early at -10 precedes the unmarked probes and Late at 10
    /// follows them. Among equals the one created first wins. Late is created first and Early
    /// third, so creation order alone would give another result.
    /// </summary>
    [Fact]
    public void Execution_order_then_creation_order()
    {
        Add<Late>(new SceneObject("1"), "late");
        Add<Probe>(new SceneObject("2"), "first");
        Add<Early>(new SceneObject("3"), "early");
        Add<Probe>(new SceneObject("4"), "second");
        calls.Clear();
        engine.Step();

        Assert.Equal(["early.Start", "first.Start", "second.Start", "late.Start"], calls.Where(c => c.EndsWith("Start")));
        // The dot in the filter matters: "late.LateUpdate" ends with "Update" as well, but not
        // with ".Update".
        Assert.Equal(["early.Update", "first.Update", "second.Update", "late.Update"], calls.Where(c => c.EndsWith(".Update")));
    }

    /// <summary>
    /// The exception is logged anew in each of the two frames, so a behaviour that throws is
    /// neither removed nor switched off. Good is created after Bad and runs after it, so its two
    /// updates show that the pass goes on.
    /// </summary>
    [Fact]
    public void An_exception_in_update_is_logged_with_its_stack_and_the_next_behaviour_still_runs()
    {
        new SceneObject("Bad").AddComponent<Thrower>();
        Add<Probe>(new SceneObject("Good"), "good");
        engine.Step(2);

        var logged = engine.Of(LogType.Exception).ToList();
        Assert.Equal(2, logged.Count);
        Assert.Equal("InvalidOperationException: broken update", logged[0].text);
        Assert.Contains("Thrower.Update", logged[0].stackTrace);
        Assert.Equal(2, calls.Count(c => c == "good.Update"));
    }

    /// <summary>
    /// The tree is Root with Mid &gt; Leaf and an inactive Hidden. Early derives from Probe, so a
    /// search for Probe finds it too. Searches downwards and through the scene leave out inactive
    /// objects unless asked to include them, and return the parent's component before the child's.
    /// </summary>
    [Fact]
    public void Lookups_by_type_and_interface_on_the_object_children_parents_and_scene()
    {
        var root = new SceneObject("Root");
        var mid = new SceneObject("Mid", root.transform);
        var leaf = new SceneObject("Leaf", mid.transform);
        var hidden = new SceneObject("Hidden", root.transform);
        hidden.SetActive(false);
        var a = Add<Probe>(mid, "a");
        var b = Add<Early>(leaf, "b");
        var h = Add<Probe>(hidden, "h");

        Assert.Same(a, root.GetComponentInChildren<Probe>());
        Assert.Equal([a, b], root.GetComponentsInChildren<Probe>());
        Assert.Equal([a, b, h], root.GetComponentsInChildren<Probe>(includeInactive: true));
        // The search upwards begins at the object itself, so Leaf yields its own component and not
        // the one on Mid.
        Assert.Same(b, leaf.GetComponentInParent<Probe>());
        Assert.Same(a, leaf.transform.parent!.GetComponentInParent<Probe>());
        Assert.Equal([a, b], EngineObject.FindObjectsOfType<Probe>());
        Assert.Equal([a, b, h], EngineObject.FindObjectsOfType<Probe>(includeInactive: true));
        // The path is relative to the transform it is called on and names one child per level; a
        // part that does not exist gives null.
        Assert.Same(b.transform, root.transform.Find("Mid/Leaf"));
        Assert.Null(root.transform.Find("Mid/Nope"));
        Assert.NotNull(mid.GetComponent<IEnumerable<Transform>>());   // lookups take interfaces
    }
}
