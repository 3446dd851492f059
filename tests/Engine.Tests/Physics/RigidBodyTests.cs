/*
 * Checks rigid bodies through the public engine API: each test builds boxes or hulls in a fresh
 * engine, advances time, and compares positions and velocities with hand-worked numbers. Bodies
 * move only while frames run, through Run or Application.Frame(Dt), so asserts placed before a
 * frame check what a setter does at once. Gravity and the physics world are static engine state,
 * which is why the class sits in the "Engine" collection and disposes its harness after each test.
 * Tolerances are tight where motion is exact and looser where contacts settle.
 */
using static Engine.Tests.Physics.PhysicsFixture;
using static Furnish.Tests.Support.Tolerance;

namespace Engine.Tests.Physics;

[Collection("Engine")]
public sealed class RigidBodyTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    static RigidBody DynamicBox(Vec3 position, Vec3? size = null)
    {
        // Box returns the collider, so the body is added to that collider's own scene object. With
        // no size given, the tests below count on a unit cube, which rests with its centre 0.5
        // above a floor.
        var box = Box("crate", position, size);
        return box.sceneObject.AddComponent<RigidBody>();
    }

    [Fact]
    public void A_falling_body_follows_gravity_without_hidden_damping()
    {
        var body = DynamicBox(new Vec3(0, 100, 0));
        var floating = DynamicBox(new Vec3(5, 100, 0));
        floating.useGravity = false;
        // Jitter turns gravity into velocity at the end of a step, so a new body starts moving one step late.
        Application.Frame(Dt);
        // The equality is exact: the first frame must not move the body at all, so the n below
        // counts only the steps of Run.
        Assert.Equal(100f, body.transform.position.Y);
        Run(0.5f);
        Assert.Equal(-9.81f * 0.5f, body.velocity.Y, 1e-3f);
        // Semi-implicit Euler: after n steps the fall is g dt² n(n + 1) / 2.
        Assert.Equal(100f - 9.81f * Dt * Dt * 25 * 26 / 2, body.transform.position.Y, 1e-3f);
        Assert.Equal(new Vec3(5, 100, 0), floating.transform.position);
        // The body has hung motionless for half a second, so switching gravity on must also set a
        // resting body moving. A tenth of a second gives about -0.98 at most, and -0.5 leaves room
        // for a late step.
        floating.useGravity = true;
        Run(0.1f);
        Assert.True(floating.velocity.Y < -0.5f);
    }

    [Theory]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(0.6f, -0.8f, 0f)]
    public void A_dynamic_box_comes_to_rest_on_a_static_floor_under_the_set_gravity(float gx, float gy, float gz)
    {
        var down = Vec3.Normalize(new Vec3(gx, gy, gz));
        Engine.Physics.gravity = down * 15f;
        Floor(-down);
        var body = DynamicBox(-down * 3f);
        // Turns the box's up axis against gravity so that it lands flat on a face. In the slanted
        // case an unturned box would meet the floor on an edge.
        body.transform.rotation = Transform.FromToRotation(Vec3.UnitY, -down);
        Run(4f);
        var p = body.transform.position;
        Assert.Equal(0.5f, Vec3.Dot(p, -down), 0.02f);
        // Subtracting the part of p along gravity leaves only the sideways drift across the floor.
        Assert.True((p - down * Vec3.Dot(p, down)).Length() < 0.05f, $"slid to {p}");
        Assert.True(body.velocity.Length() < 0.05f);
    }

    [Fact]
    public void Turning_kinematic_stops_the_body_and_turning_dynamic_lets_it_fall_again()
    {
        var body = DynamicBox(new Vec3(0, 50, 0));
        Run(0.4f);
        Assert.True(body.velocity.Y < -3f);

        body.isKinematic = true;
        // Read before any frame runs: setting isKinematic itself must clear both velocities.
        Assert.Equal(Vec3.Zero, body.velocity);
        Assert.Equal(Vec3.Zero, body.angularVelocity);
        float held = body.transform.position.Y;
        Run(0.5f);
        Assert.Equal(held, body.transform.position.Y);

        body.isKinematic = false;
        Run(0.2f);
        Assert.True(body.transform.position.Y < held - 0.1f);
        Assert.True(body.velocity.Y < -1f);
    }

    [Fact]
    public void Frozen_axes_stay_put_while_the_others_move()
    {
        var body = DynamicBox(new Vec3(0, 10, 0));
        // Z is the only free axis, so of the velocity (3, 0, 2) only the 2 may act, giving 2 * 0.5
        // = 1 unit in half a second.
        body.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation;
        body.velocity = new Vec3(3, 0, 2);
        body.angularVelocity = new Vec3(1, 2, 3);
        Run(0.5f);
        var p = body.transform.position;
        Assert.Equal(0f, p.X, 1e-4f);
        Assert.Equal(10f, p.Y, 1e-4f);
        Assert.Equal(1f, p.Z, 0.01f);
        Assert.True(Quat.Dot(Quat.Identity, body.transform.rotation) > 0.99999f);

        body.constraints = RigidbodyConstraints.None;
        Run(0.2f);
        Assert.True(body.transform.position.Y < 9.9f);
    }

    [Fact]
    public void A_tilted_box_tips_over_unless_its_rotation_is_frozen()
    {
        Floor(Vec3.UnitY);
        var tilt = Euler.ToRotation(new Vec3(0, 0, 30));
        var free = DynamicBox(new Vec3(-3, 1.5f, 0));
        var frozen = DynamicBox(new Vec3(3, 1.5f, 0));
        free.transform.rotation = frozen.transform.rotation = tilt;
        frozen.constraints = RigidbodyConstraints.FreezeRotation;
        Run(3f);
        // The dot product is the cosine of half the angle between the rotations, so below 0.99
        // means a turn of more than about 16 degrees. Dropping flat from 30 degrees gives about
        // 0.966.
        Assert.True(Quat.Dot(tilt, free.transform.rotation) < 0.99f);
        Near(tilt, frozen.transform.rotation, 1.6f);
    }

    [Fact]
    public void MovePosition_carries_a_kinematic_body_within_one_step_and_it_pushes_what_is_in_the_way()
    {
        Engine.Physics.gravity = Vec3.Zero;
        var pusher = DynamicBox(Vec3.Zero);
        pusher.isKinematic = true;
        var crate = DynamicBox(new Vec3(1.5f, 0, 0));
        pusher.MovePosition(new Vec3(0.05f, 0, 0));
        // On a kinematic body MovePosition only records a target; the transform changes during the
        // next step.
        Assert.Equal(Vec3.Zero, pusher.transform.position);
        Application.Frame(Dt);
        Assert.Equal(new Vec3(0.05f, 0, 0), pusher.transform.position);
        Assert.Equal(Vec3.Zero, pusher.velocity);
        for (int i = 2; i <= 30; i++)
        {
            pusher.MovePosition(new Vec3(0.05f * i, 0, 0));
            Application.Frame(Dt);
        }
        Assert.Equal(1.5f, pusher.transform.position.X, 1e-4f);
        // The boxes start with a gap of 0.5 between their faces. With the pusher's centre at 1.5
        // the crate's must be near 2.5 or beyond, and 0.05 of overlap is tolerated.
        Assert.True(crate.transform.position.X > 2.45f, $"crate at {crate.transform.position}");
        Assert.True(crate.velocity.X > 1f, $"crate velocity {crate.velocity}");

        var target = Euler.ToRotation(new Vec3(0, 90, 0));
        pusher.MoveRotation(target);
        Application.Frame(Dt);
        Near(target, pusher.transform.rotation, 0.5f);

        crate.MovePosition(new Vec3(7, 0, 0));
        // The crate is not kinematic, so its move takes effect at once, without a frame.
        Assert.Equal(new Vec3(7, 0, 0), crate.transform.position);
    }

    [Fact]
    public void A_hull_whose_origin_is_at_its_base_rests_upright_on_it()
    {
        Floor(Vec3.UnitY);
        var piece = Object("piece", new Vec3(0, 2, 0));
        var hull = piece.AddComponent<MeshCollider>();
        // The cube is centred half a unit above the mesh origin, which puts the origin on its
        // bottom face. The centre of mass must therefore come from the hull and not from the
        // transform.
        hull.sharedMesh = Cube(new Vec3(0, 0.5f, 0));
        hull.convex = true;
        var body = piece.AddComponent<RigidBody>();
        Assert.Equal(0.5f, body.worldCenterOfMass.Y - 2f, 0.02f);
        Run(3f);
        Assert.Equal(0f, piece.transform.position.Y, 0.03f);
        Assert.True(Quat.Dot(Quat.Identity, piece.transform.rotation) > 0.999f);
    }

    [Fact]
    public void Colliders_move_to_a_body_added_above_them_and_back_to_static_when_it_goes()
    {
        var root = Object("root", new Vec3(0, 5, 0));
        var part = Box("part", new Vec3(0, 0, 0), parent: root.transform);
        Assert.Null(part.attachedRigidbody);
        var body = root.AddComponent<RigidBody>();
        Assert.Same(body, part.attachedRigidbody);
        Run(0.3f);
        float fallen = root.transform.position.Y;
        Assert.True(fallen < 4.7f);

        EngineObject.DestroyImmediate(body);
        Assert.Null(part.attachedRigidbody);
        Run(0.3f);
        // With the body gone nothing may move the root, and the ray below must find the part where
        // the fall left it.
        Assert.Equal(fallen, root.transform.position.Y);
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(0, fallen, -5), Vec3.UnitZ), out var hit));
        Assert.Same(part, hit.collider);

        var carrier = Object("carrier", new Vec3(10, 0, 0)).AddComponent<RigidBody>();
        carrier.isKinematic = true;
        part.transform.SetParent(carrier.transform);
        Assert.Same(carrier, part.attachedRigidbody);
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(0, fallen, -5), Vec3.UnitZ), out hit));
        // SetParent keeps the part's world place, so the same ray still strikes it, but the hit
        // now names the object that holds the body.
        Assert.Same(carrier.sceneObject, hit.sceneObject);
        part.transform.SetParent(null);
        Assert.Null(part.attachedRigidbody);
    }

    [Fact]
    public void A_grabbed_piece_follows_its_transform_and_drops_back_under_gravity()
    {
        Floor(Vec3.UnitY);
        var body = DynamicBox(new Vec3(0, 0.5f, 0));
        var collider = body.GetComponent<BoxCollider>()!;
        Run(1f);
        body.isKinematic = true;
        collider.enabled = false;
        for (int i = 0; i < 10; i++)
        {
            body.transform.position = new Vec3(i * 0.3f, 2f, 0);
            Application.Frame(Dt);
            Assert.Equal(new Vec3(i * 0.3f, 2f, 0), body.transform.position);
        }
        body.isKinematic = false;
        collider.enabled = true;
        Run(2f);
        // The last loop pass leaves the piece at X = 9 * 0.3 = 2.7. The drag of 0.3 a frame must
        // not become a throw on release, so it drops straight down.
        Assert.Equal(2.7f, body.transform.position.X, 0.05f);
        Assert.Equal(0.5f, body.transform.position.Y, 0.02f);
    }

    [Fact]
    public void Drag_slows_a_coasting_body_and_AddForce_changes_its_velocity_by_mode()
    {
        Engine.Physics.gravity = Vec3.Zero;
        var body = DynamicBox(Vec3.Zero);
        body.mass = 2f;
        body.AddForce(new Vec3(4, 0, 0), ForceMode.Impulse);
        body.AddForce(new Vec3(0, 1, 0), ForceMode.VelocityChange);
        // Impulse is divided by mass, 4 / 2 = 2, while VelocityChange ignores mass. Both show
        // before any step.
        Assert.Equal(new Vec3(2, 1, 0), body.velocity);
        body.AddForce(new Vec3(0, 0, 2), ForceMode.Force);
        Run(3 * Dt);
        // Force acts for a single step, 2 * 0.02 / 2 = 0.02. Were it kept over all three steps, Z
        // would reach 0.06.
        Assert.Equal(2f * Dt / 2f, body.velocity.Z, 1e-4f);

        body.drag = 1f;
        Run(1f);
        // Drag 1 over one second leaves about 1/e, or 0.37, of the speed; the range allows for
        // stepwise integration.
        Assert.InRange(body.velocity.X, 2f * 0.35f, 2f * 0.4f);
    }

    [Fact]
    public void Pieces_lie_down_on_a_tilted_tray_and_travel_with_it_when_it_glides()
    {
        var tray = Object("tray", new Vec3(0, 2, 5), rotation: Euler.ToRotation(new Vec3(-60, 0, 0)));
        // A floor 1 thick centred at -0.5 has its top at local Y = 0, so pieces 0.4 high rest at
        // local Y = 0.2.
        Box("floor", new Vec3(0, -0.5f, 0), new Vec3(6, 1, 4), tray.transform);
        // Gravity points along the tray's own down, so the tilted tray acts as level ground.
        Engine.Physics.gravity = -tray.transform.up * 15f;
        var pieces = Enumerable.Range(0, 3).Select(i =>
        {
            var piece = Box($"piece{i}", new Vec3(i * 1.5f - 1.5f, 1.5f, 0), new Vec3(0.8f, 0.4f, 0.8f), tray.transform);
            return piece.sceneObject.AddComponent<RigidBody>();
        }).ToList();
        Run(2.5f);
        foreach (var p in pieces) Assert.Equal(0.2f, p.transform.localPosition.Y, 0.02f);

        for (int i = 1; i <= 50; i++)
        {
            tray.transform.position = new Vec3(i * 0.1f, 2, 5);
            Application.Frame(Dt);
        }
        Run(1f);
        for (int i = 0; i < pieces.Count; i++)
        {
            var local = pieces[i].transform.localPosition;
            Assert.Equal(0.2f, local.Y, 0.03f);
            Assert.Equal(i * 1.5f - 1.5f, local.X, 0.1f);
        }
        // The ray aims at the middle piece's expected centre after the glide, proving that its
        // collider travelled and not just its transform.
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(5, 10, 5), tray.transform.position + tray.transform.up * 0.2f - new Vec3(5, 10, 5)), out var hit));
        Assert.Same(pieces[1].sceneObject, hit.sceneObject);
    }
}
