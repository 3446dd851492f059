/*
 * Checks what Engine.Physics holds as colliders, bodies and whole scenes come and go.
 * Physics.current is expected to be null when there is no live collider, so some tests look at it
 * as well as at raycasts. Many casts reuse one forward ray aimed at the origin, and the effect of
 * destroying something is looked at after a frame. Another group gives mesh colliders unusable
 * meshes and reads the warnings the harness gathered.
 */
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

/// <summary>What is in the physics world and when: templates, copies, scene loads, resets and bad meshes.</summary>
[Collection("Engine")]
public sealed class PhysicsWorldTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Starts 10 units before the origin, so a unit cube there is hit at distance 9.5.
    /// </summary>
    static readonly Ray Forward = new(new Vec3(0, 0, -10), Vec3.UnitZ);

    /// <summary>
    /// The solid hull is on a child and the body on the root, so a copy has to link a collider to a
    /// body above it. The trigger box on the root is 0.2 high and ends at y = 0.1.
    /// </summary>
    static SceneObject PieceTemplate()
    {
        var root = SceneObject.CreateTemplate("piece");
        root.AddComponent<RigidBody>().mass = 3f;
        var part = new SceneObject("part", root.transform);
        part.transform.localPosition = new Vec3(0, 0.5f, 0);
        var hull = part.AddComponent<MeshCollider>();
        hull.sharedMesh = Cube();
        hull.convex = true;
        var box = root.AddComponent<BoxCollider>();
        box.size = new Vec3(2, 0.2f, 2);
        box.isTrigger = true;
        return root;
    }

    [Fact]
    public void Templates_stay_out_of_the_world_and_their_copies_work_once_live()
    {
        var template = PieceTemplate();
        Application.Frame(Dt);
        Assert.False(Engine.Physics.Raycast(Forward));
        Assert.Null(Engine.Physics.current);

        var copy = EngineObject.Instantiate(template, new Vec3(0, 0, 0), Quat.Identity);
        // At y = 0.5 the ray passes over the trigger box and meets the hull alone; the hit still
        // names the root, where the body is.
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(0, 0.5f, -10), Vec3.UnitZ), out var hit));
        Assert.Same(copy, hit.sceneObject);
        Assert.IsType<MeshCollider>(hit.collider);

        var body = copy.GetComponent<RigidBody>()!;
        var part = copy.transform.GetChild(0).GetComponent<MeshCollider>()!;
        var box = copy.GetComponent<BoxCollider>()!;
        Assert.Equal(3f, body.mass);
        Assert.True(part.convex);
        Assert.NotNull(part.sharedMesh);
        Assert.True(box.isTrigger);
        Assert.Equal(new Vec3(2, 0.2f, 2), box.size);
        Assert.Same(body, part.attachedRigidbody);

        Run(0.5f);
        Assert.True(copy.transform.position.Y < -0.5f);
        Assert.Equal(0f, template.transform.position.Y);
    }

    [Fact]
    public void A_trigger_is_hit_by_queries_but_nothing_rests_on_it()
    {
        var pad = Box("pad", new Vec3(0, -0.5f, 0), new Vec3(10, 1, 10));
        pad.isTrigger = true;
        var body = Box("crate", new Vec3(0, 2, 0)).sceneObject.AddComponent<RigidBody>();
        // x = 3 is clear of the crate, which spans -0.5 to 0.5, so the pad is what the ray meets.
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(3, 5, 0), -Vec3.UnitY), out var hit));
        Assert.Same(pad, hit.collider);
        Run(1.5f);
        Assert.True(body.transform.position.Y < -2f);
    }

    [Fact]
    public void A_scene_load_and_a_reset_leave_no_stale_bodies_and_a_reset_restores_gravity()
    {
        Scenes.Register("Room", () => Box("wall", Vec3.Zero));
        Scenes.Register("Empty", () => { });
        Scenes.LoadNow("Room");
        Assert.True(Engine.Physics.Raycast(Forward));
        var first = Engine.Physics.current;

        Scenes.LoadNow("Empty");
        Assert.False(Engine.Physics.Raycast(Forward));
        Scenes.LoadNow("Room");
        Assert.True(Engine.Physics.Raycast(Forward));
        Assert.NotSame(first, Engine.Physics.current);

        // A value unlike the default, so the last assertion can tell that Reset put gravity back.
        Engine.Physics.gravity = new Vec3(0, 0, -15);
        Application.Reset();
        Assert.Null(Engine.Physics.current);
        Assert.False(Engine.Physics.Raycast(Forward));
        Assert.Equal(new Vec3(0, -9.81f, 0), Engine.Physics.gravity);
    }

    [Fact]
    public void Destroying_a_collider_or_its_object_takes_it_out_of_the_world()
    {
        var a = Box("a", Vec3.Zero);
        var b = Box("b", new Vec3(0, 0, 3));
        Assert.Same(a, Hit(Forward));
        // Destroys the component alone here and the whole object below; with the last collider
        // gone the world itself goes.
        EngineObject.Destroy(a);
        Application.Frame(Dt);
        Assert.Same(b, Hit(Forward));
        EngineObject.Destroy(b.sceneObject);
        Application.Frame(Dt);
        Assert.Null(Hit(Forward));
        Assert.Null(Engine.Physics.current);
    }

    /// <summary>
    /// Columns are the label, the mesh and the convex flag. The flat and three-point meshes enclose
    /// no volume for a hull, and the zero-area one has its corners on one line.
    /// </summary>
    public static TheoryData<string, Mesh?, bool> BadMeshes() => new()
    {
        { "no mesh", null, true },
        { "no mesh", null, false },
        { "flat", Quad(Vec3.UnitZ, 1f), true },
        { "three points", new Mesh { vertices = [Vec3.Zero, Vec3.UnitX, Vec3.UnitY], triangles = [0, 1, 2] }, true },
        { "zero area", new Mesh { vertices = [Vec3.Zero, Vec3.UnitX, Vec3.UnitX * 2], triangles = [0, 1, 2] }, false },
        { "bad index", Shrunk(), false },
        { "no triangles", new Mesh { vertices = [Vec3.Zero, Vec3.UnitX, Vec3.UnitY], triangles = [] }, false },
    };

    /// <summary>Vertices taken away after the triangles were set, leaving an index that points past them.</summary>
    static Mesh Shrunk()
    {
        var m = new Mesh { vertices = [Vec3.Zero, Vec3.UnitX, Vec3.UnitY], triangles = [0, 1, 2] };
        m.vertices = [Vec3.Zero, Vec3.UnitX];
        return m;
    }

    [Theory, MemberData(nameof(BadMeshes))]
    public void A_mesh_collider_without_a_usable_mesh_warns_once_and_collides_with_nothing(string label, Mesh? mesh, bool convex)
    {
        // The label becomes the object's name because the warning is matched by it.
        var o = Object(label, Vec3.Zero);
        var c = o.AddComponent<MeshCollider>();
        c.convex = convex;
        c.sharedMesh = mesh;
        var body = o.AddComponent<RigidBody>();
        Assert.False(Engine.Physics.Raycast(Forward));
        // A new scale and five frames are chances to warn again; Single below demands that it
        // happened once.
        o.transform.localScale = new Vec3(2, 2, 2);
        Run(0.1f);
        Assert.False(Engine.Physics.Raycast(Forward));
        var warning = Assert.Single(engine.Of(LogType.Warning));
        Assert.Contains($"MeshCollider on '{label}'", warning.text);
        Assert.Contains("collides with nothing", warning.text);
        // The body keeps falling even though its collider has no shape.
        Assert.True(body.velocity.Y < 0f);
    }

    [Fact]
    public void A_mesh_collider_takes_the_mesh_of_a_mesh_source_on_its_object()
    {
        var o = Object("shelf", Vec3.Zero);
        // No mesh is assigned to the collider itself; it has to find this one through the
        // IMeshSource component beside it.
        o.AddComponent<HeldMesh>().sharedMesh = Cube();
        var c = o.AddComponent<MeshCollider>();
        Assert.NotNull(c.sharedMesh);
        Assert.True(Engine.Physics.Raycast(Forward, out var hit));
        Assert.Equal(9.5f, hit.distance, 1e-3f);
        Assert.Empty(engine.Of(LogType.Warning));
    }

    sealed class HeldMesh : Component, IMeshSource
    {
        public Mesh? sharedMesh { get; set; }
    }

    static Collider? Hit(Ray ray) => Engine.Physics.Raycast(ray, out var hit) ? hit.collider : null;
}
