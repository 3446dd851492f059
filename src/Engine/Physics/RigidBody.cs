using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Puts its object under the physics simulation: dynamic (moved by gravity, forces and contacts, written back
/// to the transform after each step) or kinematic (moved only by code, pushing dynamic bodies). Colliders on
/// its object and on descendants without a body of their own are its shapes. Settings may change at any time.
/// </summary>
public sealed class RigidBody : Component
{
    [Authored] bool kinematic;
    [Authored] bool gravity = true;
    [Authored] RigidbodyConstraints frozen;
    [Authored] float bodyMass = 1f;
    [Authored] float linearDrag;
    [Authored] float rotationalDrag = 0.05f;

    /// <summary>Registered with the physics world (live and active).</summary>
    internal bool joined;
    internal bool queued, shapesDirty, poseDirty, writing;
    /// <summary>Carries a 2D collider: moves along x and y and turns about z only, whatever its constraints.</summary>
    internal bool planar;
    internal JBody? body;
    /// <summary>Centre of mass in the body's own frame: Jitter places the body origin there.</summary>
    internal Vec3 centerOfMass;
    internal readonly List<Collider> colliders = new();

    Vec3 pendingVelocity, pendingAngularVelocity;
    Vec3? moveTarget;
    Quat? rotateTarget;
    Action? onMoved;

    public bool isKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value) return;
            kinematic = value;
            if (body is not null) ApplyMotionType(body);
        }
    }

    public bool useGravity
    {
        get => gravity;
        set { gravity = value; if (body is not null) body.AffectedByGravity = value; }
    }

    public RigidbodyConstraints constraints
    {
        get => frozen;
        set { frozen = value; if (body is not null) body.AllowedMotion = AllowedMotion(); }
    }

    public float mass
    {
        get => bodyMass;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "mass must be positive");
            bodyMass = value;
            if (body is not null) { shapesDirty = true; QueueSelf(); }
        }
    }

    /// <summary>Linear drag per second (0: none), as velocity ×= 1 / (1 + drag · dt) each step.</summary>
    public float drag { get => linearDrag; set { linearDrag = Math.Max(0f, value); ApplyDamping(Time.fixedDeltaTime); } }
    public float angularDrag { get => rotationalDrag; set { rotationalDrag = Math.Max(0f, value); ApplyDamping(Time.fixedDeltaTime); } }

    public Vec3 velocity
    {
        get => Live()?.Velocity.ToV() ?? pendingVelocity;
        set { if (Live() is { } b) b.Velocity = value.ToJ(); else pendingVelocity = value; }
    }

    /// <summary>World-space angular velocity in radians per second.</summary>
    public Vec3 angularVelocity
    {
        get => Live()?.AngularVelocity.ToV() ?? pendingAngularVelocity;
        set { if (Live() is { } b) b.AngularVelocity = value.ToJ(); else pendingAngularVelocity = value; }
    }

    public Vec3 position { get => transform.position; set => transform.position = value; }
    public Quat rotation { get => transform.rotation; set => transform.rotation = value; }
    public Vec3 worldCenterOfMass
    {
        get
        {
            Live();
            return transform.position + Vec3.Transform(centerOfMass, transform.rotation);
        }
    }

    /// <summary>
    /// Moves the body to <paramref name="target"/>: a kinematic body travels there during the next step (pushing what is
    /// in its way), any other body is placed there at once.
    /// </summary>
    public void MovePosition(Vec3 target)
    {
        if (kinematic && Live() is not null) moveTarget = target;
        else transform.position = target;
    }

    /// <summary>Turns the body to <paramref name="target"/>, like <see cref="MovePosition"/>.</summary>
    public void MoveRotation(Quat target)
    {
        if (kinematic && Live() is not null) rotateTarget = Quat.Normalize(target);
        else transform.rotation = target;
    }

    public void AddForce(Vec3 force, ForceMode mode = ForceMode.Force)
    {
        if (Live() is not { } b || kinematic) return;
        var f = force.ToJ();
        switch (mode)
        {
            case ForceMode.Force: b.AddForce(f); break;
            case ForceMode.Acceleration: f *= b.Mass; b.AddForce(f); break;
            case ForceMode.Impulse: b.ApplyImpulse(f); break;
            case ForceMode.VelocityChange: b.Velocity += f; break;
        }
    }

    public void Sleep() => Live()?.SetActivationState(false);
    public void WakeUp() => Live()?.SetActivationState(true);
    public bool IsSleeping() => Live() is not { } b || !b.IsActive;

    /// <summary>The Jitter body with every pending change applied; null outside the world.</summary>
    JBody? Live()
    {
        if (joined) Physics.SyncNow();
        return body;
    }

    internal override void OnActivated()
    {
        onMoved ??= () => { if (!writing) { poseDirty = true; QueueSelf(); } };
        transform.WorldChanged += onMoved;
        Physics.world.Join(this);
    }

    internal override void OnDeactivated()
    {
        if (onMoved is not null) transform.WorldChanged -= onMoved;
        Physics.Leave(this);
    }

    void QueueSelf()
    {
        if (joined) Physics.current?.Queue(this);
    }

    /// <summary>Configures a freshly created Jitter body from the authored settings.</summary>
    internal void Configure(JBody b, float dt)
    {
        body = b;
        b.Tag = this;
        b.AffectedByGravity = gravity;
        b.AllowedMotion = AllowedMotion();
        b.MotionType = kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        ApplyDamping(dt);
        if (!kinematic)
        {
            b.Velocity = pendingVelocity.ToJ();
            b.AngularVelocity = pendingAngularVelocity.ToJ();
        }
        pendingVelocity = pendingAngularVelocity = Vec3.Zero;
        shapesDirty = poseDirty = true;
    }

    internal void Released()
    {
        body = null;
        moveTarget = null;
        rotateTarget = null;
    }

    void ApplyMotionType(JBody b)
    {
        b.MotionType = kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // Jitter keeps the velocity across the switch; a body that is taken over by code must stop.
        if (kinematic) b.Velocity = b.AngularVelocity = JVector.Zero;
        b.SetActivationState(true);
    }

    internal void ApplyDamping(float dt)
    {
        if (body is null) return;
        body.Damping = (PerStep(linearDrag, dt), PerStep(rotationalDrag, dt));
    }

    static float PerStep(float dragPerSecond, float dt) => Math.Clamp(dragPerSecond * dt / (1f + dragPerSecond * dt), 0f, 1f);

    internal MotionAxes AllowedMotion()
    {
        var axes = MotionAxes.All;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionX)) axes &= ~MotionAxes.LinearX;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionY)) axes &= ~MotionAxes.LinearY;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionZ)) axes &= ~MotionAxes.LinearZ;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationX)) axes &= ~MotionAxes.AngularX;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationY)) axes &= ~MotionAxes.AngularY;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationZ)) axes &= ~MotionAxes.AngularZ;
        if (planar) axes &= ~(MotionAxes.LinearZ | MotionAxes.AngularX | MotionAxes.AngularY);
        return axes;
    }

    /// <summary>Where the Jitter body goes for the transform's pose (its origin is the centre of mass).</summary>
    internal void PushPose()
    {
        poseDirty = false;
        if (body is null) return;
        var rot = transform.rotation;
        body.Orientation = rot.ToJ();
        body.Position = (transform.position + Vec3.Transform(centerOfMass, rot)).ToJ();
    }

    /// <summary>Turns pending moves of a kinematic body into the velocities that reach them within the step.</summary>
    internal void BeforeStep(float dt)
    {
        if (body is null || !kinematic) return;
        if (moveTarget is { } p)
        {
            var target = p + Vec3.Transform(centerOfMass, rotateTarget ?? transform.rotation);
            body.Velocity = ((target - body.Position.ToV()) / dt).ToJ();
        }
        if (rotateTarget is { } r) body.AngularVelocity = (AngularVelocityTo(transform.rotation, r) / dt).ToJ();
    }

    static Vec3 AngularVelocityTo(Quat from, Quat to)
    {
        var d = Quat.Normalize(to * Quat.Inverse(from));
        if (d.W < 0f) d = -d;
        float half = MathF.Acos(Math.Clamp(d.W, -1f, 1f));
        float s = MathF.Sin(half);
        return s < 1e-6f ? Vec3.Zero : new Vec3(d.X, d.Y, d.Z) / s * (2f * half);
    }

    /// <summary>Writes the simulated pose back to the transform after a step.</summary>
    internal void AfterStep()
    {
        if (body is null || !body.IsActive) return;
        bool moving = !kinematic || moveTarget.HasValue || rotateTarget.HasValue ||
                      body.Velocity != JVector.Zero || body.AngularVelocity != JVector.Zero;
        if (!moving) return;
        var rot = rotateTarget ?? body.Orientation.ToQ();
        var pos = moveTarget ?? body.Position.ToV() - Vec3.Transform(centerOfMass, rot);
        bool snap = moveTarget.HasValue || rotateTarget.HasValue;
        if (snap)
        {
            // A move is one step long: land exactly and stop.
            body.Velocity = body.AngularVelocity = JVector.Zero;
            moveTarget = null;
            rotateTarget = null;
        }
        writing = true;
        try { transform.SetPositionAndRotation(pos, rot); }
        finally { writing = false; }
    }
}
