/*
 * Checks CopyPool, which hands out copies of a template and takes them back after a delay for
 * later use. The tests take a copy, return it with a delay and run the engine past that time,
 * since only then is the copy switched off and free to be taken again. Counter records how often
 * the copy was woken, enabled and disabled on the way.
 */
namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class CopyPoolTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    sealed class Counter : Behaviour
    {
        public int awakes, enables, disables;
        protected internal override void Awake() => awakes++;
        protected internal override void OnEnable() => enables++;
        protected internal override void OnDisable() => disables++;
    }

    /// <summary>A root with a behaviour and a child with a renderer, which joins the drawn world while active.</summary>
    static SceneObject Template()
    {
        var t = SceneObject.CreateTemplate("Effect");
        t.AddComponent<Counter>();
        var child = new SceneObject("Part", t.transform);
        child.AddComponent<MeshRenderer>();
        return t;
    }

    [Fact]
    public void A_copy_put_back_after_its_time_is_taken_again_placed_anew_and_enabled_again_without_a_second_awake()
    {
        var template = Template();
        var parent = new SceneObject("Holder").transform;
        var copy = CopyPool.Take(template, new Vec3(1, 2, 3), Quat.Identity);
        // Only schedules the return: the copy is still active after 0.4 s and off after 0.6 s.
        CopyPool.Return(copy, 0.5f);

        engine.RunFor(0.4f);
        Assert.True(copy.activeSelf);
        engine.RunFor(0.2f);
        Assert.False(copy.activeSelf);

        var again = CopyPool.Take(template, new Vec3(-4, 0, 2), Quat.Identity, parent);
        var counter = again.GetComponent<Counter>()!;
        Assert.Same(copy, again);
        Assert.True(again.activeInHierarchy);
        Assert.Same(parent, again.transform.parent);
        Tolerance.Near(new Vec3(-4, 0, 2), again.transform.position);
        // One Awake from its creation, one OnEnable for each of the two takes, and one OnDisable
        // from the return between them.
        Assert.Equal((1, 2, 1), (counter.awakes, counter.enables, counter.disables));
        // Taken while the first is still out, a second copy is made.
        Assert.NotSame(again, CopyPool.Take(template, Vec3.Zero, Quat.Identity));
    }

    [Fact]
    public void Taking_and_putting_back_a_copy_again_allocates_nothing()
    {
        var template = Template();
        // The first round makes the copy and lets the pool set itself up, so those allocations
        // fall before the measurement.
        CopyPool.Return(CopyPool.Take(template, Vec3.Zero, Quat.Identity), 0.1f);
        engine.RunFor(0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 3; i++)
        {
            CopyPool.Return(CopyPool.Take(template, new Vec3(i, 0, 0), Quat.Identity), 0.1f);
            // 0.2 s outlasts the delay of 0.1 s, so the copy is back before the next Take.
            // Otherwise a new one would be made, which allocates. The frames run here count
            // towards the zero as well.
            engine.RunFor(0.2f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_copy_that_went_with_its_scene_is_forgotten_and_one_not_from_a_pool_is_destroyed_when_returned()
    {
        var template = Template();
        Scenes.Register("Main", () => { });
        var copy = CopyPool.Take(template, Vec3.Zero, Quat.Identity);
        CopyPool.Return(copy, 0.1f);
        engine.RunFor(0.2f);

        // Loading the scene destroys the copy lying in the pool, so the next Take must pass over
        // it and deliver a living one.
        Scenes.LoadNow("Main");
        var fresh = CopyPool.Take(template, Vec3.Zero, Quat.Identity);
        Assert.False(EngineObject.Alive(copy));
        Assert.True(EngineObject.Alive(fresh) && fresh.activeSelf);

        // Made from the same template but not by the pool, so returning it has to end in
        // destruction instead of keeping it.
        var plain = EngineObject.Instantiate(template);
        CopyPool.Return(plain, 0.1f);
        engine.RunFor(0.2f);
        Assert.False(EngineObject.Alive(plain));
    }
}
