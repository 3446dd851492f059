/*
 * Checks small scene components one at a time on the plain engine harness: the roadside building
 * spawner, the path adder, scrolling water, a drifting mover and a lathed mesh. Each test builds
 * its own objects, sets the fields before the component first runs, then steps frames or calls the
 * method directly. Expected values are worked out by hand from speeds, sizes and elapsed time.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Modes;

[Collection("Engine")]
public sealed class SmallBehaviourTests : IDisposable
{
    const float Dt = EngineHarness.Dt;
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// An exception thrown by a component during a frame ends up in the harness's log, not in the
    /// test, so it is looked up there. The query reads the log anew at each use.
    /// </summary>
    IEnumerable<string> exceptions => engine.Of(LogType.Exception).Select(l => l.text);

    void Step(int frames, float dt = Dt) => engine.Step(frames, dt);

    /// <summary>A building template in the resource store with a box collider of <paramref name="size"/> and a scale.</summary>
    static SceneObject Building(string path, Vec3 size, Vec3 scale)
    {
        var o = SceneObject.CreateTemplate(path);
        o.transform.localScale = scale;
        o.AddComponent<BoxCollider>().size = size;
        Resources.Register(path, o);
        return o;
    }

    [Fact]
    public void Buildings_40_deep_line_each_side_of_the_road_three_at_a_time_facing_it()
    {
        // 80 deep at half scale: the footprint is the collider's size times the world scale.
        Building("Shop/Deep", new Vec3(5, 6, 80), new Vec3(2, 1, 0.5f));
        // Registered under another folder, so it must not be picked; the last check finds only one
        // building in the spawner's list.
        Building("Elsewhere/Other", new Vec3(1, 1, 1), Vec3.One);
        var spawner = new SceneObject("Spawner").AddComponent<ForwardHouseSpawner>();
        // Set before the first frame, as that is when the whole road is lined.
        spawner.startZ = 10;

        Step(1);

        var copies = Enumerable.Range(0, spawner.transform.childCount).Select(spawner.transform.GetChild).ToList();
        Assert.Equal(6, copies.Count);
        // A depth of 80 at scale 0.5 is 40, and three of them fill 120 on each side.
        Assert.Equal(120f, spawner.leftLen);
        Assert.Equal(120f, spawner.rightLen);
        var left = copies.Where(c => c.position.X < 0).Select(c => c.position).ToList();
        var right = copies.Where(c => c.position.X > 0).ToList();
        // Positions are centres: the row starts at 10, so the first building sits half a depth
        // further on at 30, and the next ones follow 40 apart.
        Assert.Equal(new[] { new Vec3(-20, 0, 30), new Vec3(-20, 0, 70), new Vec3(-20, 0, 110) }, left);
        Assert.Equal(new[] { 30f, 70f, 110f }, right.Select(c => c.position.Z));
        Assert.All(right, c => Assert.Equal(20f, c.position.X, 4));
        Assert.All(right, c => Near(V3.b, c.forward));
        Assert.Single(spawner.buildings);
    }

    [Fact]
    public void A_building_without_a_box_collider_stops_the_spawner_with_an_error_instead_of_never_filling_the_road()
    {
        var bare = SceneObject.CreateTemplate("Shop/Bare");
        Resources.Register("Shop/Bare", bare);
        var spawner = new SceneObject("Spawner").AddComponent<ForwardHouseSpawner>();

        Step(1);

        Assert.Contains(exceptions, e => e.Contains("box collider"));
        // The failure comes before any copy is placed, so no half-built row is left under the
        // spawner.
        Assert.Equal(0, spawner.transform.childCount);
    }

    [Fact]
    public void An_object_flown_by_the_path_adder_arcs_up_and_rests_on_its_target()
    {
        var flier = new SceneObject("Flier");
        var target = new SceneObject("Target").transform;
        target.position = new Vec3(20, 0, 0);
        var owner = new SceneObject("Path");
        var adder = owner.AddComponent<PathAdder>();
        adder.myObj = flier;
        adder.target = target;
        adder.example = owner.AddComponent<PathGenerator>();
        adder.midTf = new SceneObject("Middle").transform;
        adder.isMover = true;
        var path = owner.AddComponent<PathComponent>();

        // Called by hand, and the path can be read straight afterwards without a frame.
        adder.OnStart();

        // The middle point lies 2 along the 20 units to the target and 5 up, which is what bends
        // the path into an arc.
        Near(new Vec3(2, 5, 0), adder.midTf.position);
        Assert.Equal(new[] { flier.transform, adder.midTf, target }, adder.example.waypoints);
        float length = path.path!.length;
        Assert.True(length > 20f, $"the arc of {length} is no longer than the straight way");
        // Frames for half the path at 35 units a second. A length of 21, for instance, takes 0.3
        // s, about 18 frames. The cast rounds down, so the second half adds two frames to be sure
        // of arriving.
        Step((int)(length / 2 / 35f / Dt));
        Assert.True(flier.transform.position.Y > 1f, $"half way the flier is at {flier.transform.position}");
        Step((int)(length / 2 / 35f / Dt) + 2);
        Assert.Equal(target.position, flier.transform.position);
        // Half a second more shows that the flier stays on the target and does not start over.
        Step(30);
        Assert.Equal(target.position, flier.transform.position);
    }

    [Fact]
    public void Without_its_path_component_the_path_adder_leaves_its_object_where_it_is()
    {
        var flier = new SceneObject("Flier");
        var owner = new SceneObject("Path");
        var adder = owner.AddComponent<PathAdder>();
        adder.myObj = flier;
        adder.target = new SceneObject("Target").transform;
        adder.target.position = new Vec3(5, 0, 0);
        adder.example = owner.AddComponent<PathGenerator>();
        adder.midTf = new SceneObject("Middle").transform;
        // The same setup as the flight above except for the PathComponent, so its absence alone
        // keeps the flier still.
        adder.isMover = true;

        adder.OnStart();
        Step(10);

        Assert.Equal(Vec3.Zero, flier.transform.position);
    }

    [Fact]
    public void Water_at_50_steps_a_second_scrolls_its_own_material_by_its_speeds_in_a_second()
    {
        var plane = Primitives.Create(PrimitiveType.Plane);
        var shared = new Material { mainTextureOffset = new Vec2(0.1f, 0.2f) };
        var renderer = plane.GetComponent<MeshRenderer>()!;
        renderer.sharedMaterial = shared;
        plane.AddComponent<Water>();

        // 50 frames of 0.02 s make one second, so the offset changes by the speeds themselves: 0.1
        // + 0.015 and 0.2 - 0.01.
        Step(50, 0.02f);

        var offset = renderer.material!.GetTextureOffset("_MainTex");
        Assert.Equal(0.115f, offset.X, 5);
        Assert.Equal(0.19f, offset.Y, 5);
        // The scrolling goes to the renderer's own material; writing to the shared one would move
        // the texture on other objects using it.
        Assert.Equal(new Vec2(0.1f, 0.2f), shared.mainTextureOffset);
    }

    [Fact]
    public void Movement_drifts_toward_the_target_s_ground_position_at_2_a_second_while_rising_1_a_second()
    {
        var mover = new SceneObject("Mover");
        mover.transform.position = new Vec3(0, 3, 0);
        var movement = mover.AddComponent<Movement>();
        movement.target = new SceneObject("Target").transform;
        // The height of 50 must play no part: in one second X goes from 0 to 2, and Y from 3 to 4
        // by the steady rise alone.
        movement.target.position = new Vec3(10, 50, 0);

        Step(60);

        Near(new Vec3(2, 4, 0), mover.transform.position, 1e-3f);
        Assert.Equal(new Vec3(1, 0, 3), Movement.RemoveY(new Vec3(1, 2, 3)));
    }

    [Fact]
    public void A_rot_model_turns_its_default_profile_into_a_closed_eight_sided_drum()
    {
        var o = new SceneObject("Lathe");
        o.AddComponent<MeshFilter>();
        o.AddComponent<MeshRenderer>();
        var model = o.AddComponent<RotModel>();

        model.UpdateMesh();

        Assert.Same(model.mesh, o.GetComponent<MeshFilter>()!.sharedMesh);
        // 144 vertices, 18 for each of the eight sides.
        Assert.Equal(3 * 6 * 8, model.mesh!.vertexCount);
        // Extents are half sizes, so the drum is one unit across and one unit high.
        Assert.Equal(new Vec3(0.5f), model.mesh.bounds.extents);
    }
}
