/*
 * Checks the factory methods of Crt: copies of templates, parts of copies, short-lived effects,
 * random scatters and primitives. Templates come from a shared helper, and every test runs in its
 * own engine harness. Time-based tests advance the clock by hand with Application.Frame, so
 * lifetimes are exact sums of frame steps. Scatter tests check properties that hold for any random
 * draw, such as count, spacing and bounds, and not fixed positions.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Toolkit.Transforms;

[Collection("Engine")]
public class CrtTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    class Marker : Behaviour { }
    class Absent : Behaviour { }

    /// <summary>
    /// The scale of 9 differs from the scales the tests pass in, so a copy that ignored its Tf
    /// would be noticed. The Marker gives component lookups something to find.
    /// </summary>
    static SceneObject Template()
    {
        var pf = SceneObject.CreateTemplate("Pf");
        pf.transform.localScale = new Vec3(9, 9, 9);
        pf.AddComponent<Marker>();
        return pf;
    }

    [Fact]
    public void Go_places_the_copy_in_world_space_under_the_parent()
    {
        var parent = new SceneObject("parent");
        // With the parent moved and turned, world and local values differ, so the checks below
        // fail if the Tf is applied as local.
        parent.transform.position = new Vec3(10, 0, 0);
        parent.transform.localEulerAngles = new Vec3(0, 90, 0);
        var tf = new Tf(new Vec3(1, 2, 3), new Vec3(0, 45, 0), new Vec3(2, 2, 2));

        var go = Crt.Go<SceneObject>(Template(), tf, "Copy", parent.transform)!;

        Assert.True(go.isLive);
        Assert.Same(parent.transform, go.transform.parent);
        Near(tf.t, go.transform.position);
        Assert.True(Q.Ang(tf.q, go.transform.rotation) < 0.05f);
        Assert.Equal(tf.s, go.transform.localScale);
        Assert.Equal("Copy", go.name);
    }

    [Fact]
    public void Go_returns_a_component_of_the_copy_and_keeps_the_name_by_default()
    {
        var pf = Template();
        var marker = Crt.Go<Marker>(pf, new Tf())!;
        Assert.NotSame(pf, marker.sceneObject);
        Assert.True(marker.sceneObject.isLive);
        Assert.Equal("Pf", marker.sceneObject.name);
        // Without a parent argument the copy stays at the scene root. A component type the
        // template lacks gives null, not an exception.
        Assert.Null(Crt.Go<Transform>(pf, new Tf())!.parent);
        Assert.Null(Crt.Go<Absent>(pf, new Tf()));
    }

    [Fact]
    public void DstGo_destroys_the_copy_after_the_delay()
    {
        var marker = Crt.DstGo<Marker>(Template(), new Tf(), 0.3f)!;
        // 5 × 0.05 = 0.25 s is still within the 0.3 s delay; three more frames make 0.4 s.
        for (int i = 0; i < 5; i++) Application.Frame(0.05f);
        Assert.True(EngineObject.Alive(marker.sceneObject));
        for (int i = 0; i < 3; i++) Application.Frame(0.05f);
        Assert.False(EngineObject.Alive(marker.sceneObject));
    }

    [Fact]
    public void GoChild_returns_the_part_found_under_the_child_path_of_the_copy()
    {
        var pf = Template();
        // Builds template, arm and hand as a chain, so child path 0 is the arm and 0/0 the hand.
        var arm = new SceneObject("arm", pf.transform);
        new SceneObject("hand", arm.transform).AddComponent<Marker>();

        var hand = Crt.GoChild<Marker>(pf, new Tf(new Vec3(1, 0, 0)), "0/0", "Copy")!;
        Assert.True(hand.sceneObject.isLive);
        // Two levels up from the hand is the copy's root. The name passed in goes to that root,
        // not to the returned part.
        Assert.Equal("Copy", hand.transform.parent!.parent!.name);
        Assert.NotSame(pf, hand.transform.root.sceneObject);
        Assert.Equal("arm", Crt.GoChild<SceneObject>(pf, new Tf(), "0")!.name);

        // A dot separates path steps as well as a slash.
        var kept = Crt.DstGoChild<Marker>(pf, new Tf(), 0.1f, "0.0")!;
        for (int i = 0; i < 8; i++) Application.Frame(0.05f);
        // The delay must remove the whole copy, not just the returned part, so the root is what
        // gets checked.
        Assert.False(EngineObject.Alive(kept.sceneObject.transform.root.sceneObject));
    }

    [Fact]
    public void Effect_flashes_a_coloured_copy_under_the_game_controller_for_a_second()
    {
        // Before the resources are registered and a controller exists there is nothing to copy,
        // and the result is null.
        Assert.Null(Crt.Effect(Vec3.Zero, Rgba.red));
        GameResources.Register();
        // Switched off: it only lends its transform, it does not start the game.
        var gc = new SceneObject("GameController").AddComponent<GameController>();
        gc.enabled = false;
        var fx = Crt.Effect(new Vec3(1, 2, 3), Rgba.red)!;

        Assert.Same(gc.transform, fx.transform.parent);
        Assert.Equal(new Vec3(1, 2, 3), fx.transform.position);
        Assert.Equal(Rgba.red, fx.RenMatCol());
        // The tint must stay on the copy; written to the shared material, it would colour later
        // effects too.
        Assert.NotEqual(Rgba.red, GameResources.Effect!.GetComponent<Renderer>()!.sharedMaterial!.color);
        // Ten frames of 0.11 s make 1.1 s, just past the one-second life.
        for (int i = 0; i < 10; i++) Application.Frame(0.11f);
        Assert.False(EngineObject.Alive(fx));
    }

    /// <summary>
    /// Opposite corners of a flat 10 by 10 box; y is 0 in both, so objects scatter over the ground
    /// plane.
    /// </summary>
    static readonly Vec3 lo = new(-5, 0, -5), hi = new(5, 0, 5);

    /// <summary>
    /// Compares each pair once by starting the inner loop at i + 1, which also avoids measuring an
    /// object against itself.
    /// </summary>
    static void MinSpacing(IEnumerable<SceneObject> gos, float dis)
    {
        var ps = gos.Select(g => g.transform.position).ToList();
        for (int i = 0; i < ps.Count; i++)
            for (int j = i + 1; j < ps.Count; j++)
                Assert.True(Vec3.Distance(ps[i], ps[j]) >= dis, $"{ps[i]} and {ps[j]} closer than {dis}");
    }

    [Fact]
    public void Spaced_scatter_keeps_its_distance_from_new_and_existing_objects()
    {
        // One existing object stays at the origin and the other stands at (4, 0, 4), so both take
        // up room inside the box.
        var existing = new List<SceneObject> { new("e1"), new("e2") };
        existing[1].transform.position = new Vec3(4, 0, 4);
        var made = Crt.RndGos(lo, hi, existing, [Template()], 6, 2f);

        // The requested 6 is a total that includes the 2 existing objects, so 4 are new.
        Assert.Equal(4, made.Count);
        MinSpacing(made.Concat(existing), 2f);
        Assert.All(made, go => Assert.True(V3.IsBet(go.transform.position, lo, hi)));
    }

    [Fact]
    public void Spaced_scatter_with_enough_existing_objects_creates_nothing()
    {
        // Two exist and two are wanted, so nothing is left to make.
        var existing = new List<SceneObject> { new("e1"), new("e2") };
        Assert.Empty(Crt.RndGos(lo, hi, existing, [Template()], 2, 1f));
    }

    [Fact]
    public void Spaced_scatter_gives_up_when_the_box_is_too_small()
    {
        // The box's diagonal is √2, far below the spacing of 10. The first copy has no neighbour
        // and fits; no second one can, so the search has to end by itself and return fewer than 5.
        var made = Crt.RndGos(Vec3.Zero, new Vec3(1, 0, 1), [Template()], 5, 10f);
        Assert.Single(made);
    }

    [Fact]
    public void Plain_scatter_makes_n_copies_from_the_templates()
    {
        SceneObject[] pfs = [Template(), SceneObject.CreateTemplate("Other")];
        var made = Crt.RndGos(lo, hi, pfs, 12);
        Assert.Equal(12, made.Count);
        // "or" belongs to the pattern, so this reads as live and named either Pf or Other.
        Assert.All(made, go => Assert.True(go.isLive && go.name is "Pf" or "Other"));
    }

    [Fact]
    public void Rotation_type_chooses_the_copys_rotation()
    {
        var pf = Template();
        // The tilt makes the template's rotation differ from identity and from the given one, so
        // the rotation types cannot be confused.
        pf.transform.localEulerAngles = new Vec3(30, 0, 0);
        var given = Q.Euler(0, 0, 90);

        Assert.True(Q.Ang(pf.transform.rotation, Crt.RndGo(Vec3.Zero, [pf]).transform.rotation) < 0.05f);
        Assert.True(Q.Ang(given, Crt.RndGo(Vec3.Zero, [pf], RotType.Rot, given).transform.rotation) < 0.05f);
        // RotType.Rot without a rotation falls back to identity, not to the template's tilt.
        Assert.Equal(Quat.Identity, Crt.RndGo(Vec3.Zero, [pf], RotType.Rot).transform.rotation);
        // The rotation is random, so several draws are checked.
        for (int i = 0; i < 5; i++)
        {
            // A pure yaw keeps the up axis up, whatever the template's tilt.
            Near(Vec3.UnitY, Crt.RndGo(Vec3.Zero, [pf], RotType.Rnd).transform.up);
        }
    }
}

[Collection("Engine")]
public class CrtPrimitiveTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Pri_keeps_its_world_placement_under_the_parent()
    {
        var parent = new SceneObject("parent");
        parent.transform.position = new Vec3(5, 0, 0);
        // The parent's scale of 2 means a world scale of 4 needs a local scale of 2. Comparing
        // lossyScale catches a scale written as local, which would come out as 8.
        parent.transform.localScale = new Vec3(2, 2, 2);
        var tf = new Tf(new Vec3(1, 2, 3), new Vec3(0, 90, 0), new Vec3(4, 4, 4));

        var go = Crt.Pri(PrimitiveType.Cube, tf, Rgba.red, "Box", parent.transform);

        Assert.Same(parent.transform, go.transform.parent);
        Near(tf.t, go.transform.position);
        Near(tf.s, go.transform.lossyScale);
        Assert.True(Q.Ang(tf.q, go.transform.rotation) < 0.05f);
        Assert.Equal("Box", go.name);
        Assert.Equal(Rgba.red, go.GetComponent<MeshRenderer>()!.sharedMaterial!.color);
    }

    [Fact]
    public void Pri_with_the_default_colour_is_white_and_leaves_the_shared_material_alone()
    {
        // Read before the call, so that a change to the shared default material would show
        // afterwards.
        var shared = Primitives.defaultMaterial.color;
        var go = Crt.Pri(PrimitiveType.Sphere, new Tf());
        Assert.Equal(Rgba.white, go.GetComponent<MeshRenderer>()!.sharedMaterial!.color);
        Assert.Equal(shared, Primitives.defaultMaterial.color);
        // With no name given, the object takes the name of the primitive type.
        Assert.Equal("Sphere", go.name);
        Assert.Null(go.transform.parent);
    }
}
