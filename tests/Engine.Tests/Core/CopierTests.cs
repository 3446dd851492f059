/*
 * Checks what EngineObject.Instantiate carries into a copy: references, data objects, value
 * fields, activity, placement and the calls the copy receives. MakeTree builds a root with a
 * Holder, whose fields cover the different kinds of value, and several tests copy that Holder and
 * compare the result with the original. Marker and Holder count their own Awake calls, so a test
 * can tell a copy that was woken from one that stayed dormant. The remaining tests build small
 * trees of their own for templates, placement, failure and allocation. The harness must exist
 * before a SceneObject is made, which the field initializer sees to.
 */
using static Furnish.Tests.Support.Tolerance;

namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class CopierTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test starts with its own harness
    /// and Dispose ends it before the next one begins.
    /// </summary>
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    sealed class Skin : Asset;

    /// <summary>Many value fields, as a tuned component has: a copy that boxed each would leave a box per field.</summary>
    sealed class Tuning : Behaviour
    {
        public float a = 1, b = 2, c = 3, d = 4, e = 5, f = 6, g = 7, h = 8;
        public Vec3 p = Vec3.One, q = Vec3.UnitY, r = Vec3.UnitZ, s = Vec3.UnitX;
        public Rgba tint = Rgba.white, shade = Rgba.clear;
        public bool on = true, off = true;
        /// <summary>
        /// Private but marked Authored, so the copier must carry it. Reveal and revealed give the
        /// test a way to write and read it from outside.
        /// </summary>
        [Authored] int secret = 9;
        public int revealed => secret;
        public void Reveal(int value) => secret = value;
    }

    /// <summary>
    /// Measures the bytes allocated by a copy, subtracts those needed to build the same tree by
    /// hand, and requires the rest to stay below half of what a box per field would cost. With 20
    /// parts the limit is 20 * 19 * 24 / 2 = 4560 bytes.
    /// </summary>
    [Fact]
    public void Copying_value_fields_carries_each_without_boxing_it()
    {
        const int Count = 20;
        var template = SceneObject.CreateTemplate("Rig");
        for (int i = 0; i < Count; i++)
        {
            var t = new SceneObject("Part", template.transform).AddComponent<Tuning>();
            // A different value in each part shows that the fields come from the matching
            // original, not from the constructor defaults or from a neighbouring part.
            t.a = i;
            t.p = new Vec3(i, 0, 0);
            t.Reveal(i);
        }
        EngineObject.Instantiate(template);   // the first copy of the kind finds out how to copy it

        // The counter covers this thread alone, so work on other threads does not disturb the
        // figure. Nothing but the copy may stand between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var copy = EngineObject.Instantiate(template);
        long copying = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        // The baseline: the same root and 20 parts, with their default values. Taking its cost
        // away leaves what the copying itself allocates, since the objects and components must be
        // paid for either way.
        engine.Build(() =>
        {
            var byHand = new SceneObject("Rig");
            for (int i = 0; i < Count; i++) new SceneObject("Part", byHand.transform).AddComponent<Tuning>();
        });
        long making = GC.GetAllocatedBytesForCurrentThread() - before;

        // Read only after both measurements, because the lookup and the LINQ calls below allocate
        // as well.
        var parts = copy.GetComponentsInChildren<Tuning>();
        // Part i was given secret i, so the expected sequence 0 to 19 proves both the private
        // value and the order of the children.
        Assert.Equal(Enumerable.Range(0, Count), parts.Select(t => t.revealed));
        Assert.Equal(new Vec3(7, 0, 0), parts[7].p);
        // 19 value fields per part: boxing them would cost some 24 bytes each.
        Assert.True(copying - making < Count * 19 * 24 / 2, $"the copy allocated {copying} B against {making} B for the same objects made by hand");
    }

    /// <summary>A plain data class, as a leaderboard entry.</summary>
    sealed class Score
    {
        public string name = "";
        public int points;
        public Rgba colour;
        public SceneObject? holder;
        /// <summary>
        /// Lets an entry point at itself or at another, so that a copier which followed references
        /// without remembering those already copied would never finish.
        /// </summary>
        public Score? next;
    }

    /// <summary>
    /// A positional record has no parameterless constructor and its properties are init-only, so
    /// its copy cannot be made by constructing an empty one and assigning the properties in plain
    /// code.
    /// </summary>
    sealed record Entry(string name, int score, Rgba colour, Transform? where);

    /// <summary>
    /// A value type with a reference inside: copying it as a plain value would leave target
    /// pointing into the original tree, so its fields have to be looked at too.
    /// </summary>
    struct Slot
    {
        public int index;
        public SceneObject? target;
    }

    /// <summary>
    /// Private fields of a base type are not among those that reflection lists for the derived
    /// type. Holder inherits from this class so that the tests notice if authoredSecret is lost on
    /// the way.
    /// </summary>
    class Base : Behaviour
    {
        public int baseNumber;
        [Authored] int authoredSecret;
        /// <summary>
        /// Private and not marked, so a copy keeps the 7 from the initializer even though MakeTree
        /// sets 99 on the original.
        /// </summary>
        int plainSecret = 7;
        public int authored { get => authoredSecret; set => authoredSecret = value; }
        public int plain { get => plainSecret; set => plainSecret = value; }
    }

    /// <summary>
    /// Gathers the kinds of field the copier has to tell apart: plain values, references into and
    /// out of the tree, collections, data objects, structs, assets, delegates, a read-only list and
    /// a framework object.
    /// </summary>
    sealed class Holder : Base
    {
        public string text = "";
        public Vec3 offset;
        public SceneObject? child;
        public Transform? childTransform;
        public Marker? childMarker;
        public SceneObject? outside;
        public List<SceneObject> objects = new();
        public Transform[] transforms = [];
        public List<Score> scores = new();
        public Entry? entry;
        /// <summary>
        /// MakeTree sets both to one Score, and the copy must again hold one object in both, not
        /// two equal ones.
        /// </summary>
        public Score? first, second;
        public Slot slot;
        public List<Slot> slots = new();
        public Skin? skin;
        public Dictionary<string, SceneObject> named = new();
        public Action? callback;
        public event Action? happened;
        /// <summary>
        /// MakeTree adds an element to this list, so an empty list in the copy shows that the
        /// read-only field was left as the constructor made it.
        /// </summary>
        public readonly List<int> fixedList = new();
        public System.Text.StringBuilder notes = new("fresh");

        /// <summary>
        /// The counters have private setters, so their backing fields are private and unmarked and
        /// start at zero in a copy. A count of 1 there is the copy's own call.
        /// </summary>
        public int awakeCalls { get; private set; }
        public int enableCalls { get; private set; }
        public bool awakeSawRemappedChild;

        protected internal override void Awake()
        {
            awakeCalls++;
            // True only if child was already set and belongs to this object. A reference still
            // pointing at the original's child would have the original's transform as its parent
            // and give false.
            awakeSawRemappedChild = child is not null && child.transform.parent == transform;
        }

        protected internal override void OnEnable() => enableCalls++;

        /// <summary>
        /// Outside the declaring class an event can only be subscribed to or unsubscribed from, so
        /// the null check has to live here.
        /// </summary>
        public bool HasListeners => happened is not null;
    }

    sealed class Marker : Behaviour
    {
        public int awakeCalls { get; private set; }
        protected internal override void Awake() => awakeCalls++;
    }

    /// <summary>
    /// Builds Root &gt; Child &gt; Grand with a Marker on Child and a filled Holder on Root. The
    /// objects are live, so the original Holder has had its Awake before its fields are assigned;
    /// only a copy can see child set at that time. The caller passes outside and skin in order to
    /// compare them by identity afterwards.
    /// </summary>
    static (SceneObject root, Holder holder, SceneObject child) MakeTree(SceneObject outside, Skin skin)
    {
        var root = new SceneObject("Root") { tag = "Furniture", layer = 5 };
        var child = new SceneObject("Child", root.transform);
        var grandChild = new SceneObject("Grand", child.transform);
        var marker = child.AddComponent<Marker>();
        var h = root.AddComponent<Holder>();
        h.baseNumber = 3;
        h.authored = 11;
        h.plain = 99;
        h.text = "sofa";
        h.offset = new Vec3(1, 2, 3);
        h.child = child;
        h.childTransform = child.transform;
        h.childMarker = marker;
        h.outside = outside;
        // Mixes objects of the tree with one from elsewhere in the same list, so remapping has to
        // be decided per element and not per collection.
        h.objects = [child, outside, grandChild];
        h.transforms = [grandChild.transform, outside.transform];
        var s1 = new Score { name = "ann", points = 5, colour = new Rgba(1, 0, 0, 1), holder = child };
        // The shortest possible cycle; the copied entry must point at itself, not at the original.
        s1.next = s1;
        h.scores = [s1, new Score { name = "bob", points = 2, holder = outside }];
        h.entry = new Entry("cat", 9, new Rgba(0, 1, 0, 1), grandChild.transform);
        h.first = h.second = new Score { name = "shared" };
        h.slot = new Slot { index = 4, target = grandChild };
        h.slots = [new Slot { index = 1, target = child }];
        h.skin = skin;
        h.named = new() { ["kid"] = child, ["out"] = outside };
        h.callback = () => { };
        h.happened += () => { };
        h.fixedList.Add(1);
        // Makes the text "fresh and changed", so a copy that reads "fresh" was not given the
        // original's content.
        h.notes.Append(" and changed");
        return (root, h, child);
    }

    /// <summary>
    /// References to objects inside the copied tree must lead to their counterparts in the copy,
    /// while those to objects elsewhere and to assets stay as they are. The counterparts are found
    /// by position, child 0 of each level, and compared by identity with what the fields hold.
    /// </summary>
    [Fact]
    public void Copy_remaps_inside_references_keeps_outside_ones_and_shares_assets()
    {
        var outside = new SceneObject("Outside");
        var skin = new Skin();
        var (root, h, child) = MakeTree(outside, skin);

        // Only the component is passed, yet its whole object with the children is copied, and the
        // result is the component that corresponds to it.
        var c = EngineObject.Instantiate(h);

        var copyRoot = c.sceneObject;
        Assert.NotSame(root, copyRoot);
        var copyChild = copyRoot.transform.GetChild(0).sceneObject;
        var copyGrand = copyChild.transform.GetChild(0);
        Assert.Same(copyChild, c.child);
        Assert.Same(copyChild.transform, c.childTransform);
        Assert.Same(copyChild.GetComponent<Marker>(), c.childMarker);
        Assert.Same(outside, c.outside);
        Assert.Equal([copyChild, outside, copyGrand.sceneObject], c.objects);
        // The list itself must be new as well, or adding to the copy's list would change the
        // original's.
        Assert.NotSame(h.objects, c.objects);
        Assert.Equal([copyGrand, outside.transform], c.transforms);
        Assert.Same(copyChild, c.named["kid"]);
        Assert.Same(outside, c.named["out"]);
        Assert.Same(copyGrand.sceneObject, c.slot.target);
        Assert.Equal(4, c.slot.index);
        Assert.Same(copyChild, Assert.Single(c.slots).target);
        Assert.Same(skin, c.skin);
        Assert.Same(child, h.child);   // the original is untouched
    }

    /// <summary>
    /// Score and Entry are plain data and belong to their owner, so they are duplicated, and scene
    /// references inside them are remapped like those in the component's own fields. An object
    /// reached along two paths is copied once, which keeps cycles and shared entries intact.
    /// </summary>
    [Fact]
    public void Copy_deep_copies_data_records_and_keeps_their_sharing()
    {
        var outside = new SceneObject("Outside");
        var (_, h, _) = MakeTree(outside, new Skin());

        var c = EngineObject.Instantiate(h);

        var copyChild = c.transform.GetChild(0).sceneObject;
        Assert.Equal(2, c.scores.Count);
        Assert.NotSame(h.scores[0], c.scores[0]);
        Assert.Equal(("ann", 5, new Rgba(1, 0, 0, 1)), (c.scores[0].name, c.scores[0].points, c.scores[0].colour));
        Assert.Same(copyChild, c.scores[0].holder);
        Assert.Same(c.scores[0], c.scores[0].next);   // a cycle stays a cycle
        Assert.Same(outside, c.scores[1].holder);
        Assert.NotSame(h.entry, c.entry);
        Assert.Equal(("cat", 9), (c.entry!.name, c.entry.score));
        Assert.Same(copyChild.transform.GetChild(0), c.entry.where);
        Assert.NotSame(h.first, c.first);
        Assert.Same(c.first, c.second);
    }

    /// <summary>
    /// Public writable fields and private fields marked Authored come across, inherited ones
    /// included. The rest keeps what the copy's own constructor gave it, so each such field in
    /// MakeTree was first set to something else than its default.
    /// </summary>
    [Fact]
    public void Copy_carries_authored_fields_only()
    {
        var (_, h, _) = MakeTree(new SceneObject("Outside"), new Skin());

        var c = EngineObject.Instantiate(h);

        Assert.Equal((3, 11, "sofa", new Vec3(1, 2, 3)), (c.baseNumber, c.authored, c.text, c.offset));
        Assert.Equal(7, c.plain);              // private, not authored: constructor default
        Assert.Null(c.callback);               // delegates and events never copied
        Assert.False(c.HasListeners);
        Assert.Empty(c.fixedList);             // read-only: constructor default
        Assert.Equal("fresh", c.notes.ToString());   // framework objects are no authored data
        Assert.Equal((1, 1), (c.awakeCalls, c.enableCalls));   // counted by the copy itself, not carried over
    }

    /// <summary>
    /// Awake must come after the fields are filled and remapped and the children attached, because
    /// behaviours read them there. The flag is written by the copy's Awake itself, so it records
    /// the state at that very moment.
    /// </summary>
    [Fact]
    public void Copy_gets_awake_once_after_it_is_complete()
    {
        var (_, h, _) = MakeTree(new SceneObject("Outside"), new Skin());

        var c = EngineObject.Instantiate(h);

        Assert.Equal(1, c.awakeCalls);
        Assert.True(c.awakeSawRemappedChild);
        Assert.Equal(1, c.transform.GetChild(0).GetComponent<Marker>()!.awakeCalls);
    }

    /// <summary>
    /// A template stays outside the live scene: its behaviours get no calls, even after a frame has
    /// passed. A copy is live or not depending on where it is put.
    /// </summary>
    [Fact]
    public void Templates_never_get_calls_their_copies_do()
    {
        var template = SceneObject.CreateTemplate("Chair");
        var holder = template.AddComponent<Holder>();
        var marker = new SceneObject("Leg", template.transform).AddComponent<Marker>();
        engine.Step();

        var copy = EngineObject.Instantiate(template);
        // A copy parented under a template becomes part of that template, so it is not live,
        // receives no Awake and is not found by a scene search.
        var intoTemplate = EngineObject.Instantiate(template, template.transform);
        engine.Step();

        Assert.Equal((0, 0, 0), (holder.awakeCalls, holder.enableCalls, marker.awakeCalls));
        Assert.True(copy.isLive);
        Assert.Equal((1, 1), (copy.GetComponent<Holder>()!.awakeCalls, copy.GetComponent<Holder>()!.enableCalls));
        Assert.Equal(1, copy.GetComponentInChildren<Marker>()!.awakeCalls);
        Assert.False(intoTemplate.isLive);
        Assert.Equal(0, intoTemplate.GetComponent<Holder>()!.awakeCalls);
        Assert.Null(EngineObject.FindObjectsOfType<Holder>().FirstOrDefault(x => x.sceneObject == intoTemplate));
    }

    [Fact]
    public void Copy_keeps_name_tag_layer_activity_and_enabling()
    {
        var root = new SceneObject("Root") { tag = "Room", layer = 2 };
        var off = new SceneObject("Off", root.transform);
        // Switched off before the Marker is added, so the original Marker is never woken, and its
        // copy must not be either.
        off.SetActive(false);
        var offMarker = off.AddComponent<Marker>();
        var disabled = root.AddComponent<Holder>();
        disabled.enabled = false;

        var copy = EngineObject.Instantiate(root);

        Assert.Equal(("Root", "Room", 2), (copy.name, copy.tag, copy.layer));
        var copyOff = copy.transform.Find("Off")!.sceneObject;
        Assert.False(copyOff.activeSelf);
        Assert.Equal(0, copyOff.GetComponent<Marker>()!.awakeCalls);
        var h = copy.GetComponent<Holder>()!;
        Assert.False(h.enabled);
        // A disabled behaviour on an active object still wakes but gets no OnEnable. The zero
        // shows that the copy was already disabled when its calls were made, not switched off
        // afterwards.
        Assert.Equal((1, 0), (h.awakeCalls, h.enableCalls));
        Assert.Equal(0, offMarker.awakeCalls);
    }

    /// <summary>
    /// The original stands at 10 + 2 * 1 = 12 on X because its parent is moved and scaled. Without
    /// a parent the copy keeps that world position but the local scale of 3, not the world scale of
    /// 6. With only a parent given it keeps its local position, so (1, 0, 0) under (0, 5, 0) lands
    /// at (1, 5, 0). An explicit position and rotation are in world space, with or without a
    /// parent.
    /// </summary>
    [Fact]
    public void Copy_places_itself_by_the_overload_used()
    {
        var parent = new SceneObject("Parent");
        parent.transform.position = new Vec3(10, 0, 0);
        parent.transform.localScale = new Vec3(2, 2, 2);
        var original = new SceneObject("Original", parent.transform);
        original.transform.localPosition = new Vec3(1, 0, 0);
        original.transform.localScale = new Vec3(3, 3, 3);
        var other = new SceneObject("Other");
        other.transform.position = new Vec3(0, 5, 0);
        var turn = Euler.ToRotation(0, 90, 0);

        var loose = EngineObject.Instantiate(original);
        var underOther = EngineObject.Instantiate(original, other.transform);
        var placed = EngineObject.Instantiate(original, new Vec3(4, 4, 4), turn, other.transform);
        var placedAtRoot = EngineObject.Instantiate(original, new Vec3(1, 2, 3), turn);

        Near(new Vec3(12, 0, 0), loose.transform.position);
        Assert.Null(loose.transform.parent);
        Assert.Equal(new Vec3(3, 3, 3), loose.transform.localScale);
        Assert.Same(other.transform, underOther.transform.parent);
        Near(new Vec3(1, 5, 0), underOther.transform.position);
        Assert.Same(other.transform, placed.transform.parent);
        Near(new Vec3(4, 4, 4), placed.transform.position);
        Near(new Vec3(0, 90, 0), placed.transform.eulerAngles);
        Near(new Vec3(1, 2, 3), placedAtRoot.transform.position);
    }

    /// <summary>
    /// With two components of the same type on one object, a lookup by type would return the first.
    /// Copying the second must return the one at index 1. Only Leg is copied, not Root above it,
    /// and asking for its Transform copies the object in the same way.
    /// </summary>
    [Fact]
    public void Generic_copy_of_a_component_returns_the_copys_matching_component()
    {
        var root = new SceneObject("Root");
        var leg = new SceneObject("Leg", root.transform);
        var first = leg.AddComponent<Marker>();
        var second = leg.AddComponent<Marker>();

        var copy = EngineObject.Instantiate(second);
        var copyTransform = EngineObject.Instantiate(leg.transform);

        Assert.NotSame(second, copy);
        Assert.Equal("Leg", copy.name);
        Assert.Same(copy.GetComponents<Marker>()[1], copy);
        Assert.NotSame(first, copy.GetComponents<Marker>()[0]);
        Assert.Equal("Leg", copyTransform.name);
        Assert.Equal(0, copyTransform.childCount);
    }

    /// <summary>
    /// A component whose constructor can be made to fail. The flag is static because AddComponent
    /// and the copier construct it without arguments, and it stays off while the original is built.
    /// </summary>
    sealed class Fragile : Behaviour
    {
        public static bool failing;
        public Fragile()
        {
            if (failing) throw new InvalidOperationException("cannot be made");
        }
    }

    /// <summary>
    /// Root and its Marker come before the failing Part, so the copier may already have made some
    /// objects when the exception arrives. Finding just the original Marker and Root afterwards
    /// shows that these were removed again.
    /// </summary>
    [Fact]
    public void A_copy_that_fails_half_way_leaves_nothing_in_the_scene()
    {
        var root = new SceneObject("Root");
        root.AddComponent<Marker>();
        new SceneObject("Part", root.transform).AddComponent<Fragile>();
        Fragile.failing = true;
        try
        {
            // ThrowsAny accepts derived exception types too, so the test does not depend on
            // whether the constructor's exception arrives as it is or wrapped in another.
            Assert.ThrowsAny<Exception>(() => EngineObject.Instantiate(root));
        }
        finally { Fragile.failing = false; }

        Assert.Single(EngineObject.FindObjectsOfType<Marker>());
        Assert.Single(EngineObject.FindObjectsOfType<Transform>(), t => t.name == "Root");
    }

    /// <summary>
    /// Instantiating a destroyed object is an argument error. Assert.Throws wants exactly
    /// ArgumentException, so a derived type such as ArgumentNullException would fail here.
    /// </summary>
    [Fact]
    public void Copying_a_missing_object_throws()
    {
        var o = new SceneObject("Gone");
        EngineObject.DestroyImmediate(o);
        Assert.Throws<ArgumentException>(() => EngineObject.Instantiate(o));
    }
}
