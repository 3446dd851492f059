/*
 * Covers scene loading and the resource registry: when a load takes effect, what survives it, and
 * what is released. Tests register a builder under a scene name, then either build at once with
 * LoadNow or ask with Load and step a frame. Piece and Listener write their callbacks into one
 * static list, which the constructor empties so that each test reads only its own calls. The
 * remaining tests look at garbage collection, unknown names and resource lookup by path and type.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class SceneTests : IDisposable
{
    readonly EngineHarness engine = new();
    static readonly List<string> calls = new();

    public SceneTests() => calls.Clear();

    public void Dispose() => engine.Dispose();

    sealed class Piece : Behaviour
    {
        public string label = "";
        protected internal override void Awake() => calls.Add($"{label}.Awake");
        protected internal override void OnDestroy() => calls.Add($"{label}.OnDestroy");
    }

    /// <summary>
    /// The label is set only after AddComponent returns, yet the load test expects "old.Awake", so
    /// these scene builds rely on Awake running later than that. An Awake inside AddComponent would
    /// record an empty label.
    /// </summary>
    static void Make(string label) => new SceneObject(label).AddComponent<Piece>().label = label;

    /// <summary>On every call list, including the two that run rarely: the quit calls, and the GUI pass (only with a window).</summary>
    sealed class Listener : Behaviour
    {
        protected internal override void Update() { }
        protected internal override void FixedUpdate() { }
        protected internal override void LateUpdate() { }
        protected internal override void OnGUI() { }
        protected internal override void OnApplicationQuit() => calls.Add("quit");
    }

    [Fact]
    public void A_load_takes_effect_next_frame_keeps_survivors_and_finds_the_new_scene()
    {
        Scenes.Register("Main", () => { Make("old"); Make("keeper"); });
        Scenes.Register("Next", () => Make("new"));
        Scenes.LoadNow("Main");
        // The mark must be set before the next load takes effect, and the lookup works here
        // because LoadNow has already built the scene.
        EngineObject.DontDestroyOnLoad(SceneObject.Find("keeper"));
        engine.Step();

        Scenes.Load("Next");
        Assert.NotNull(SceneObject.Find("old"));   // nothing happens before the next frame
        engine.Step();

        Assert.Equal("Next", Scenes.activeScene);
        Assert.Null(SceneObject.Find("old"));
        Assert.Equal(["keeper", "new"], EngineObject.FindObjectsOfType<Piece>().Select(p => p.label));
        // The order matters: the old scene's objects are destroyed before the new scene's wake,
        // and the keeper gets no second Awake and no OnDestroy.
        Assert.Equal(["old.Awake", "keeper.Awake", "old.OnDestroy", "new.Awake"], calls);

        Scenes.Load("Main");   // a reload of the same scene builds it afresh
        engine.Step();
        // The survivor does not stop the builder from making its own keeper, so there are two now,
        // the surviving one listed first.
        Assert.Equal(["keeper", "old", "keeper"], EngineObject.FindObjectsOfType<Piece>().Select(p => p.label));
    }

    /// <summary>The load's frame collects what the scene before left, so play starts with the whole allocation budget.</summary>
    [Fact]
    public void The_frame_a_load_takes_effect_in_ends_with_a_collection_and_frames_after_it_make_none()
    {
        Scenes.Register("Main", () => Make("a"));
        Scenes.LoadNow("Main");
        engine.Step();
        // Counts collections of generation 1 and above, so cheap generation 0 ones do not disturb
        // the comparison. It is read after the first load's frame, to leave that load's own
        // collection out.
        int before = GC.CollectionCount(1);

        Scenes.Load("Main");
        engine.Step();
        int afterLoad = GC.CollectionCount(1);
        engine.Step(30);

        Assert.True(afterLoad > before);
        Assert.Equal(afterLoad, GC.CollectionCount(1));
    }

    [Fact]
    public void Loading_an_unknown_scene_logs_an_error_and_keeps_the_current_one()
    {
        Scenes.Register("Main", () => Make("a"));
        Scenes.LoadNow("Main");
        // An unknown name does not throw; the error is looked for only after the next frame, when
        // a load would take effect.
        Scenes.Load("Nowhere");
        engine.Step();

        Assert.Equal("Main", Scenes.activeScene);
        Assert.NotNull(SceneObject.Find("a"));
        Assert.Contains(engine.Of(LogType.Error), l => l.text.Contains("Nowhere"));
    }

    [Fact]
    public void Resources_return_null_for_missing_paths_and_other_types()
    {
        var template = SceneObject.CreateTemplate("Star");
        Resources.Register("Particles/StarParticle", template);

        Assert.Same(template, Resources.Load<SceneObject>("Particles/StarParticle"));
        Assert.Null(Resources.Load<SceneObject>("Particles/Missing"));
        Assert.Null(Resources.Load<Asset>("Particles/StarParticle"));
        Assert.Null(SceneObject.Find("Star"));   // templates are never found in the scene
    }

    [Fact]
    public void A_folder_of_resources_lists_the_entries_of_its_type_under_it_in_path_order()
    {
        SceneObject Template(string path)
        {
            var t = SceneObject.CreateTemplate(path);
            Resources.Register(path, t);
            return t;
        }
        var tower = Template("Shop/Tower");
        var bakery = Template("Shop/Bakery");
        var kiosk = Template("Shop/Small/Kiosk");
        // Shares the letters "Shop" but lies in another folder, so matching by plain text prefix
        // would wrongly list it.
        Template("Shopping/Cart");
        Template("Other/House");
        Resources.Register("Shop/Sign", new Material());

        // Subfolders are included and the sign is left out by its type. The order is that of the
        // full paths, Bakery, Small/Kiosk, Tower, although the tower was registered first.
        Assert.Equal(new[] { bakery, kiosk, tower }, Resources.LoadAll<SceneObject>("Shop"));
        Assert.Empty(Resources.LoadAll<SceneObject>("Nowhere"));
    }

    [Fact]
    public void A_replaced_scene_leaves_every_call_list_so_nothing_of_it_stays_reachable()
    {
        Scenes.Register("Level", () => new SceneObject("level").AddComponent<Listener>());
        var first = LoadAndWatch();
        // Enough reloads for the registry's lazy compaction to have dropped the first scene's objects too.
        for (int i = 0; i < 100; i++)
        {
            // Each load needs a frame of its own to take effect, so every pass replaces the scene
            // once.
            Scenes.Load("Level");
            engine.Step();
        }

        // An object with a finalizer outlives the collection that finds it unreachable, so a
        // second one follows once the finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.IsAlive);
        Application.NotifyQuit();
        // The level was built 101 times, so any replaced listener still on the quit list would add
        // another entry.
        Assert.Equal(["quit"], calls);   // only the live scene's behaviour hears the quit
    }

    /// <summary>Kept out of the test's own frame, so no local keeps the behaviour alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LoadAndWatch()
    {
        Scenes.LoadNow("Level");
        // Only a weak reference leaves the method, which lets the collector take the behaviour
        // once the engine lets go of it.
        return new WeakReference(EngineObject.FindObjectOfType<Listener>());
    }
}
