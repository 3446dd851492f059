/*
 * Drops bodies onto floors, triggers and each other and checks the calls that behaviours receive.
 * A Recorder on each party turns its callbacks into short strings, and keeps some collision
 * records for checks of normals, velocities and points. Scenes are built first, then Run advances
 * whole frames of 0.02 s, the length of one fixed step. Most checks compare the order of distinct
 * calls, with separate counts where a repeat would matter.
 */
using static Engine.Tests.Physics.PhysicsFixture;
using static Furnish.Tests.Support.Tolerance;

namespace Engine.Tests.Physics;

/// <summary>Contacts and trigger overlaps reaching behaviours as enter, stay and exit calls after the physics step.</summary>
[Collection("Engine")]
public sealed class ContactEventTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Writes down every contact call (and the frame steps around them) it gets.</summary>
    sealed class Recorder : Behaviour
    {
        public readonly List<string> calls = new();
        public readonly List<Collision> collisions = new();
        public readonly List<Collision2D> collisions2D = new();
        public bool logSteps;

        /// <summary>
        /// The tests compare these strings literally, so the phase words and the names given to the
        /// scene objects are part of the assertions.
        /// </summary>
        void Add(string phase, string other) => calls.Add(phase + " " + other);
        protected internal override void FixedUpdate() { if (logSteps) calls.Add("fixed"); }
        protected internal override void Update() { if (logSteps) calls.Add("update"); }
        /// <summary>
        /// Enter and exit records are kept but stay records are not, so collisions[0] is the first
        /// enter and the last element can be an exit.
        /// </summary>
        protected internal override void OnCollisionEnter(Collision c) { Add("enter", c.sceneObject.name); collisions.Add(c); }
        protected internal override void OnCollisionStay(Collision c) => Add("stay", c.sceneObject.name);
        protected internal override void OnCollisionExit(Collision c) { Add("exit", c.sceneObject.name); collisions.Add(c); }
        protected internal override void OnTriggerEnter(Collider o) => Add("trigger-enter", o.sceneObject.name);
        protected internal override void OnTriggerStay(Collider o) => Add("trigger-stay", o.sceneObject.name);
        protected internal override void OnTriggerExit(Collider o) => Add("trigger-exit", o.sceneObject.name);
        protected internal override void OnCollisionEnter2D(Collision2D c) { Add("enter2D", c.sceneObject.name); collisions2D.Add(c); }
        protected internal override void OnCollisionStay2D(Collision2D c) => Add("stay2D", c.sceneObject.name);
        protected internal override void OnCollisionExit2D(Collision2D c) => Add("exit2D", c.sceneObject.name);
        protected internal override void OnTriggerEnter2D(Collider2D o) => Add("trigger-enter2D", o.sceneObject.name);

        /// <summary>
        /// Keeps the first occurrence of each call in order, so the number of stay calls does not
        /// matter. It also hides a second enter or exit, which is why some tests count those calls
        /// themselves.
        /// </summary>
        public IEnumerable<string> Distinct() => calls.Where(c => c is not ("fixed" or "update")).Distinct();
    }

    static Recorder Falling(string name, Vec3 position)
    {
        var box = Box(name, position);
        box.sceneObject.AddComponent<RigidBody>();
        return box.sceneObject.AddComponent<Recorder>();
    }

    [Fact]
    public void Two_falling_boxes_enter_then_stay_on_the_floor_and_on_each_other()
    {
        var floor = Floor(Vec3.UnitY).sceneObject.AddComponent<Recorder>();
        var lower = Falling("lower", new Vec3(0, 2, 0));
        var upper = Falling("upper", new Vec3(0, 4, 0));
        // The lower box has 1.5 units to fall and the upper one 2.5 before it rests on the lower,
        // so the floor contact comes first in the lower box's list.
        Run(3f);

        Assert.Equal(["enter floor", "stay floor", "enter upper", "stay upper"], lower.Distinct());
        Assert.Equal(["enter lower", "stay lower"], upper.Distinct());
        Assert.Equal(["enter lower", "stay lower"], floor.Distinct());
        Assert.Equal(1, lower.calls.Count(c => c == "enter floor"));
        Assert.True(lower.GetComponent<RigidBody>()!.IsSleeping());
        int stays = lower.calls.Count(c => c == "stay floor");
        Run(1f);
        // One second is 50 steps, each adding one stay call, even though the body was already
        // asleep when the second run began.
        Assert.Equal(stays + 50, lower.calls.Count(c => c == "stay floor"));

        var hit = lower.collisions[0];
        Assert.Same(floor.sceneObject, hit.sceneObject);
        // The floor has a collider but no RigidBody, so the record has no body to name.
        Assert.Null(hit.rigidBody);
        Assert.True(hit.normal.Y > 0.99f, $"normal {hit.normal} should point up, toward the box");
        // The velocity is the other party's minus the receiver's own: for a box landing at speed 5
        // it reads +5 in Y on the box and -5 on the floor.
        Assert.True(hit.relativeVelocity.Y > 3f, $"the floor rises toward a falling box: {hit.relativeVelocity}");
        Assert.InRange(hit.point.Y, -0.1f, 0.1f);
        Assert.True(floor.collisions[0].normal.Y < -0.99f, "the floor is pushed down, away from the box");
        // The floor is the older collider of the pair: its record has the velocity from its own side.
        Assert.True(floor.collisions[0].relativeVelocity.Y < -3f, $"the box falls toward the floor: {floor.collisions[0].relativeVelocity}");
    }

    [Fact]
    public void Lifting_a_box_off_the_floor_ends_its_contact_once()
    {
        var floor = Floor(Vec3.UnitY).sceneObject.AddComponent<Recorder>();
        var box = Falling("box", new Vec3(0, 1, 0));
        Run(1f);
        box.transform.position = new Vec3(0, 5, 0);
        // Without gravity the box stays up, so no second landing can add another enter call.
        box.GetComponent<RigidBody>()!.useGravity = false;
        Run(0.2f);

        Assert.Equal(["enter floor", "stay floor", "exit floor"], box.Distinct());
        Assert.Equal(["enter box", "stay box", "exit box"], floor.Distinct());
        Assert.Equal(1, box.calls.Count(c => c == "exit floor"));
    }

    [Fact]
    public void Destroying_one_party_ends_the_contact_for_the_other()
    {
        var floor = Floor(Vec3.UnitY).sceneObject.AddComponent<Recorder>();
        var box = Falling("box", new Vec3(0, 1, 0));
        Run(1f);
        EngineObject.Destroy(box.sceneObject);
        Run(0.1f);

        // The survivor gets its exit from the destruction, and the record still refers to the
        // destroyed object, which is the same instance but no longer alive. The destroyed side
        // gets no exit call.
        Assert.Equal("exit box", floor.calls[^1]);
        Assert.Same(box.sceneObject, floor.collisions[^1].sceneObject);
        Assert.False(EngineObject.Alive(floor.collisions[^1].sceneObject));
        Assert.DoesNotContain("exit floor", box.calls);
    }

    [Fact]
    public void A_floor_turned_into_a_trigger_ends_the_collision_and_starts_a_trigger_overlap()
    {
        var floor = Floor(Vec3.UnitY);
        var box = Falling("box", new Vec3(0, 1, 0));
        Run(1f);
        // The resting box loses its support and falls through. It must sink 2 units, its own
        // height plus the floor's, before the overlap ends, which the second run leaves time for.
        floor.isTrigger = true;
        Run(1f);

        Assert.Equal(["enter floor", "stay floor", "exit floor", "trigger-enter floor", "trigger-stay floor", "trigger-exit floor"],
            box.Distinct());
    }

    [Fact]
    public void Contact_calls_come_after_the_physics_step_and_before_Update()
    {
        Floor(Vec3.UnitY);
        // With its centre at 0.499 the unit box already overlaps the floor by 0.001, so the first
        // step finds the contact and a single frame shows the whole order of calls.
        var box = Falling("box", new Vec3(0, 0.499f, 0));
        box.logSteps = true;
        Application.Frame(Dt);
        Assert.Equal(["fixed", "enter floor", "update"], box.calls);
    }

    [Fact]
    public void A_trigger_reports_what_passes_through_it_and_stops_nothing()
    {
        // The zone's top is at 0.5 and its bottom at -0.5, so the falling unit box, named ball,
        // enters with its centre near 1 and leaves near -1.
        var zone = Box("zone", new Vec3(0, 0, 0), new Vec3(4, 1, 4));
        zone.isTrigger = true;
        var zoneCalls = zone.sceneObject.AddComponent<Recorder>();
        var ball = Falling("ball", new Vec3(0, 2, 0));
        Run(1.5f);

        Assert.Equal(["trigger-enter ball", "trigger-stay ball", "trigger-exit ball"], zoneCalls.Distinct());
        Assert.Equal(["trigger-enter zone", "trigger-stay zone", "trigger-exit zone"], ball.Distinct());
        Assert.True(ball.transform.position.Y < -2f, "a trigger holds nothing up");
    }

    [Fact]
    public void Two_2D_colliders_touch_in_their_plane_and_ignore_3D_ones()
    {
        // Lifts the 3D floor to fill heights 0 to 1, right where the disc comes to rest on the 2D
        // ground. If the two kinds collided, the disc would stop near 1.5 instead of 0.5.
        Floor(Vec3.UnitY).transform.position = new Vec3(0, 0.5f, 0);
        var ground = new SceneObject("ground");
        ground.transform.position = new Vec3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider2D>().size = new Vec2(20, 1);
        var groundCalls = ground.AddComponent<Recorder>();
        var disc = new SceneObject("disc");
        disc.transform.position = new Vec3(0.3f, 3, 0);
        disc.AddComponent<CircleCollider2D>().radius = 0.5f;
        disc.AddComponent<RigidBody>();
        var discCalls = disc.AddComponent<Recorder>();
        Run(2f);

        Assert.Equal(["enter2D ground", "stay2D ground"], discCalls.Distinct());
        Assert.Equal(["enter2D disc", "stay2D disc"], groundCalls.Distinct());
        var hit = discCalls.collisions2D[0];
        Assert.True(hit.normal.Y > 0.99f, $"normal {hit.normal}");
        Assert.Same(ground, hit.sceneObject);
        Assert.InRange(disc.transform.position.Y, 0.45f, 0.51f);
        Assert.Equal(0f, disc.transform.position.Z);
        // The ray may hit the 3D floor or nothing; what it must not return is a 2D collider.
        Assert.False(Engine.Physics.Raycast(new Ray(new Vec3(0.3f, 10, 0), -Vec3.UnitY), out var ray) && ray.collider is Collider2D);
    }

    [Fact]
    public void A_body_with_a_2D_collider_keeps_to_its_plane_when_knocked()
    {
        var ground = new SceneObject("ground");
        ground.transform.position = new Vec3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider2D>().size = new Vec2(20, 1);
        var crate = new SceneObject("crate");
        crate.transform.position = new Vec3(0, 2, 0);
        crate.AddComponent<BoxCollider2D>();
        var body = crate.AddComponent<RigidBody>();
        // The push along Z and the spin about X and Y would carry the crate out of its plane. Only
        // the motion along X and Y and the spin about Z may survive.
        body.velocity = new Vec3(1, 0, 3);
        body.angularVelocity = new Vec3(2, 2, 2);
        Run(1f);

        Assert.Equal(0f, crate.transform.position.Z);
        var euler = crate.transform.eulerAngles;
        Near(0f, euler.X, 1e-3f);   // not turned out of the plane
        Near(0f, euler.Y, 1e-3f);
        Assert.NotEqual(0f, euler.Z);
    }
}
