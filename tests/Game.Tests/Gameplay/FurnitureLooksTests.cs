/*
 * Checks how a piece loads its resources, swaps between ghost and solid materials, plays clips and
 * answers pose queries. Most tests use the sofa of a small GrabScene, and time moves only through
 * its Step method, so a delayed change is caught by asserting between steps. Materials and
 * templates are compared by reference with those the scene holds. CountingGhost at the end
 * replaces the ghost step with a counter.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Gameplay;

/// <summary>Materials, trail, burst, clips and pose queries of a piece.</summary>
[Collection("Engine")]
public sealed class FurnitureLooksTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test disposes this scene and puts one without resources in its
    /// place; Dispose then cleans up the replacement.
    /// </summary>
    GrabScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Also fails when the piece has more or fewer than one material slot.
    /// </summary>
    static Material? Look(Furniture piece) => Assert.Single(piece.furtinureRenderer!.sharedMaterials);

    [Fact]
    public void Creation_loads_the_resources_and_keeps_the_own_materials()
    {
        var sofa = scene.sofa;

        Assert.Same(scene.ghost, sofa.transParMat);
        Assert.Same(scene.trailTemplate, sofa.trailPref);
        Assert.Same(scene.burstTemplate, sofa.particlePref);
        Assert.Equal(new Material?[] { scene.wood }, sofa.originalMaterials);
        Assert.Equal(new Material?[] { scene.ghost }, sofa.TranParentMaterials);
        // The trail is an instance of the template, parented to the piece and inactive until it is
        // shown.
        Assert.Same(sofa.transform, sofa.trail!.transform.parent);
        Assert.False(sofa.trail.sceneObject.activeSelf);
        Assert.Same(scene.set.GetComponentInParent<Room>(), sofa.GetOwningRoom());
    }

    [Fact]
    public void An_authored_burst_is_kept()
    {
        var own = SceneObject.CreateTemplate("OwnBurst");
        var piece = SceneObject.CreateTemplate("Lamp").AddComponent<Furniture>();
        // Set on the template before instantiation, so creation finds a burst already there and
        // must not replace it with the loaded one.
        piece.particlePref = own;

        var copy = EngineObject.Instantiate(piece);

        Assert.Same(own, copy.particlePref);
    }

    [Fact]
    public void The_ghost_swap_comes_the_given_delay_later_and_the_own_looks_return_without_shadows()
    {
        // One step is shorter than the 0.1 s delay and two are enough, so the checks stand on
        // either side of the swap.
        scene.sofa.BecomeTranparent(0.1f);
        scene.Step();
        Assert.Same(scene.wood, Look(scene.sofa));
        Assert.True(scene.sofa.furtinureRenderer!.shadowCasting);

        scene.Step();
        Assert.Same(scene.ghost, Look(scene.sofa));
        Assert.False(scene.sofa.furtinureRenderer.shadowCasting);

        // The own materials return at once, without a step, but shadow casting stays off.
        scene.sofa.MaterialBecomeOrigin();
        Assert.Same(scene.wood, Look(scene.sofa));
        Assert.False(scene.sofa.furtinureRenderer.shadowCasting);
    }

    [Fact]
    public void A_copy_made_before_the_ghost_swap_looks_solid()
    {
        // The copy is made while the sofa still wears wood, so wood is what it keeps as its own.
        // The later swap on the sofa must not reach it.
        var copy = scene.CopyOnTray(scene.sofa);
        scene.sofa.BecomeTranparent(0.1f);
        scene.Step(3);

        Assert.Same(scene.ghost, Look(scene.sofa));
        Assert.Same(scene.wood, Look(copy));
        Assert.Equal(new Material?[] { scene.wood }, copy.originalMaterials);
    }

    [Fact]
    public void An_override_of_the_ghost_step_runs_through_the_delayed_call()
    {
        var o = new SceneObject("Special");
        var piece = o.AddComponent<CountingGhost>();

        // This piece has no renderer, and its override touches none. A count of exactly one shows
        // that the delayed call reaches the override and does not repeat.
        piece.BecomeTranparent(0);
        scene.Step();

        Assert.Equal(1, piece.ghostCalls);
    }

    [Fact]
    public void Without_the_resources_the_looks_do_nothing_and_placement_still_completes()
    {
        // The first scene is disposed before the second is built, since both use the same static
        // engine state.
        scene.Dispose();
        scene = new GrabScene(withResources: false);
        var copy = scene.CopyOnTray(scene.sofa);
        scene.sofa.BecomeTranparent(0.1f);
        scene.Step(16);

        Assert.Null(scene.sofa.trail);
        Assert.Same(scene.wood, Look(scene.sofa));
        // There is no trail to show, and the call must pass without an exception.
        copy.ShowTrail(true);

        scene.Drop(copy, scene.sofa.transform.position);
        scene.Step(2);

        Assert.False(EngineObject.Alive(copy));
        Assert.Single(scene.counts);
        // A snap normally leaves a "Burst" object; without its template the placement completes
        // and none appears.
        Assert.Null(SceneObject.Find("Burst"));
    }

    [Fact]
    public void Play_animation_plays_the_clip_at_the_states_position_and_nothing_beyond()
    {
        var anim = scene.sofa.sceneObject.AddComponent<Animation>();
        anim.AddClip(new AnimationClip { name = "open" });
        anim.AddClip(new AnimationClip { name = "shut" });
        scene.sofa.anim = anim;

        // Positions count from zero in the order the clips were added: 1 is "shut", and 5 lies
        // past the two clips, so nothing plays and nothing is thrown.
        scene.sofa.PlayAnimation(5);
        Assert.False(anim.isPlaying);
        scene.sofa.PlayAnimation(1);
        Assert.True(anim.IsPlaying("shut"));
    }

    [Fact]
    public void Material_become_origin_plays_the_first_clip()
    {
        var anim = scene.sofa.sceneObject.AddComponent<Animation>();
        anim.AddClip(new AnimationClip { name = "open" });
        anim.AddClip(new AnimationClip { name = "shut" });
        scene.sofa.anim = anim;

        scene.sofa.MaterialBecomeOrigin();

        Assert.True(anim.IsPlaying("open"));
    }

    [Fact]
    public void The_animation_component_is_taken_before_the_first_frame()
    {
        var o = new SceneObject("Cabinet");
        var anim = o.AddComponent<Animation>();
        var piece = o.AddComponent<Furniture>();
        // Adding the piece does not look for the component yet; the first step does, even though
        // the Animation was there before.
        Assert.Null(piece.anim);

        scene.Step();

        Assert.Same(anim, piece.anim);
    }

    [Fact]
    public void Show_inside_stuff_activates_the_items_that_then_turn_into_ghosts()
    {
        var glass = new Material { name = "Glass" };
        // Registered before the InsideFur is added, so the item can find it. Items turn into this
        // glass, not into the ghost material of room pieces.
        Resources.Register("Glass", glass);
        var item = new SceneObject("Cup", scene.sofa.transform);
        item.AddComponent<MeshFilter>().sharedMesh = Primitives.GetMesh(PrimitiveType.Cube);
        item.AddComponent<MeshRenderer>().sharedMaterial = scene.wood;
        var cup = item.AddComponent<InsideFur>();
        item.SetActive(false);
        scene.sofa.InsideObjects = [cup];

        scene.sofa.ShowInsideStuff();
        Assert.True(item.activeSelf);
        // Activation alone leaves the look as it was; the glass comes with the next frame.
        Assert.Same(scene.wood, Look(cup));

        scene.Step();
        Assert.Same(glass, Look(cup));
    }

    /// <summary>
    /// The expected t is (7 - d) / 6 held between 0 and 1: distance 4 gives 3 / 6 = 0.5, 10 gives a
    /// negative value held at 0, and 0.5 gives more than 1, held at 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(7f, 0f)]
    [InlineData(4f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1f)]
    public void Pos_rot_sca_lerp_distance_moves_from_the_piece_to_its_target_between_7_and_1(float d, float t)
    {
        var copy = scene.CopyOnTray(scene.sofa);
        var sofa = scene.sofa.transform;
        copy.transform.position = sofa.position + new Vec3(0, 0, -d);

        var r = copy.PosRotScaLerpDistance();
        var byT = copy.PosRotScaLerp(t);

        Assert.Equal(d, r.distance, 4);
        // The offset left over is d * (1 - t): at distance 4 half remains, so the pose lies 2
        // units from the target.
        Near(sofa.position + new Vec3(0, 0, -d * (1 - t)), r.position, 1e-3f);
        Near(Vec3.Lerp(copy.transform.localScale, sofa.localScale, t), r.scale, 1e-3f);
        // In this query sameDist stays at 100 for every distance, and 2 is the accept radius.
        Assert.Equal((100f, 2f), (r.sameDist, r.AllowDistance));
        Near(r.position, byT.position, 1e-3f);
        Assert.Equal(r.distance, byT.distance);
    }
}

/// <summary>A piece whose ghost step only counts, to show the delayed call finds an override.</summary>
public sealed class CountingGhost : Furniture
{
    public int ghostCalls;

    /// <summary>
    /// The base method is not called, so the materials stay untouched.
    /// </summary>
    public override void BecomeTranparentPri() => ghostCalls++;
}
