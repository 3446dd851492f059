using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Turns what touches after a physics step into the behaviours' contact calls. Colliding pairs come from
/// Jitter's contacts; trigger pairs from an overlap test of every trigger's shapes (triggers never collide, so
/// Jitter keeps no contact for them). A pair is new (enter), still there (stay) or gone since the last step
/// (exit, also when one side left the world). The calls of a step go out once the whole step is known, so a
/// behaviour that destroys, moves or switches things off in a call cannot disturb the step's bookkeeping.
/// </summary>
internal sealed class ContactEvents(PhysicsWorld owner)
{
    /// <summary>
    /// Two colliders that touch, the one created first as <see cref="a"/>, with their bodies and what was seen last
    /// (kept for the exit call, when a side may have left the world already).
    /// </summary>
    sealed record Touch(Collider a, Collider b, RigidBody? hostA, RigidBody? hostB, bool trigger)
    {
        internal Vec3 point, normalToA, velocityA, velocityB;
        /// <summary>Shape pair the values come from: of several, the lowest wins, so a run repeats exactly.</summary>
        internal (ulong, ulong) shapes = (ulong.MaxValue, ulong.MaxValue);
    }

    enum Phase { Enter = 0, Stay = 1, Exit = 2 }

    Dictionary<(Collider, Collider, bool), Touch> touching = new();
    Dictionary<(Collider, Collider, bool), Touch> found = new();
    readonly List<IDynamicTreeProxy> candidates = new();
    readonly List<(Phase phase, Touch touch)> calls = new();
    /// <summary>Each body's velocity coming into the step: a contact reports the impact, not the solver's answer to it.</summary>
    readonly Dictionary<RigidBody, Vec3> incoming = new(ReferenceEqualityComparer.Instance);

    internal void BeforeStep(IReadOnlyList<RigidBody> bodies)
    {
        incoming.Clear();
        foreach (var b in bodies)
            if (b.body is { } jb) incoming[b] = jb.Velocity.ToV();
    }

    /// <summary>Finds this step's pairs, compares them with the last step's and makes the calls.</summary>
    internal void AfterStep(IReadOnlyList<RigidBody> bodies, IEnumerable<Collider> colliders)
    {
        found.Clear();
        foreach (var b in bodies)
            if (b.body is { } jb)
                foreach (var arbiter in jb.Contacts) Collided(arbiter);
        foreach (var c in colliders)
            if (c.isTrigger) Overlaps(c);

        calls.Clear();
        foreach (var (key, touch) in Ordered(touching))
            if (!found.ContainsKey(key)) calls.Add((Phase.Exit, touch));
        foreach (var (key, touch) in Ordered(found))
            calls.Add((touching.ContainsKey(key) ? Phase.Stay : Phase.Enter, touch));
        (touching, found) = (found, touching);
        foreach (var (phase, t) in calls)
        {
            Notify(phase, t, t.a, t.hostA, t.b, t.hostB, t.normalToA, t.velocityB - t.velocityA);
            Notify(phase, t, t.b, t.hostB, t.a, t.hostA, -t.normalToA, t.velocityA - t.velocityB);
        }
    }

    /// <summary>Forgets every pair without calls (the world is going away).</summary>
    internal void Clear()
    {
        touching.Clear();
        incoming.Clear();
    }

    void Collided(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if ((data.UsageMask & ContactData.MaskContactAll) == 0) return;
        if (!owner.byShapeId.TryGetValue(data.Key.Key1, out var c1) || !owner.byShapeId.TryGetValue(data.Key.Key2, out var c2)) return;
        var touch = Pair(c1, c2, trigger: false);
        var shapes = (data.Key.Key1, data.Key.Key2);
        if (touch is null || shapes.CompareTo(touch.shapes) >= 0) return;
        touch.shapes = shapes;
        var contact = FirstValid(ref data);
        // Jitter pushes its second body along the normal: toward whichever collider sits on that body.
        var body2 = arbiter.Body2;
        var normal = contact.Normal.ToV();
        touch.point = (arbiter.Body1.Position + contact.RelativePosition1).ToV();
        touch.normalToA = BodyOf(touch.a) == body2 ? normal : -normal;
        touch.velocityA = Velocity(touch.a);
        touch.velocityB = Velocity(touch.b);
    }

    static ref ContactData.Contact FirstValid(ref ContactData data)
    {
        if ((data.UsageMask & ContactData.MaskContact0) != 0) return ref data.Contact0;
        if ((data.UsageMask & ContactData.MaskContact1) != 0) return ref data.Contact1;
        if ((data.UsageMask & ContactData.MaskContact2) != 0) return ref data.Contact2;
        return ref data.Contact3;
    }

    /// <summary>Every collider a trigger overlaps, of its own kind (2D or 3D), when one of the two has a rigid body.</summary>
    void Overlaps(Collider trigger)
    {
        foreach (var shape in trigger.shapes)
        {
            candidates.Clear();
            owner.world.DynamicTree.Query(candidates, shape.WorldBoundingBox);
            foreach (var proxy in candidates)
            {
                if (proxy is not RigidBodyShape other || !owner.owners.TryGetValue(other, out var c)) continue;
                if (c == trigger || trigger.host is null && c.host is null) continue;
                if (found.ContainsKey(Key(trigger, c, true)) || !Overlap(shape, other)) continue;
                Pair(trigger, c, trigger: true);
            }
        }
    }

    static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        JBody ba = a.RigidBody!, bb = b.RigidBody!;
        JQuaternion qa = ba.Orientation, qb = bb.Orientation;
        JVector pa = ba.Position, pb = bb.Position;
        return NarrowPhase.Overlap(a, b, qa, qb, pa, pb);
    }

    /// <summary>
    /// The pair of two colliders that may meet (one kind, not one body), registered for this step. A pair nobody
    /// listens to is not kept: a listener that appears during a contact hears it enter at the next step.
    /// </summary>
    Touch? Pair(Collider x, Collider y, bool trigger)
    {
        if (x.host is not null && x.host == y.host || x is Collider2D != y is Collider2D) return null;
        var hook = ContactHooks.Of(trigger, x is Collider2D);
        if (!Heard(x, hook) && !Heard(y, hook)) return null;
        var key = Key(x, y, trigger);
        if (found.TryGetValue(key, out var known)) return known;
        var touch = new Touch(key.Item1, key.Item2, key.Item1.host, key.Item2.host, trigger);
        found[key] = touch;
        return touch;
    }

    /// <summary>A pair is the two colliders, the older first, and whether it is a trigger pair (a switch makes a new pair).</summary>
    static (Collider, Collider, bool) Key(Collider x, Collider y, bool trigger) => x.id < y.id ? (x, y, trigger) : (y, x, trigger);

    static IEnumerable<KeyValuePair<(Collider, Collider, bool), Touch>> Ordered(Dictionary<(Collider, Collider, bool), Touch> pairs) =>
        pairs.OrderBy(p => p.Key.Item1.id).ThenBy(p => p.Key.Item2.id).ThenBy(p => p.Key.Item3);

    static bool Heard(Collider c, ContactHook hook) =>
        ContactHooks.Heard(c.sceneObject, hook) || c.host is { } h && h.sceneObject != c.sceneObject && ContactHooks.Heard(h.sceneObject, hook);

    static JBody? BodyOf(Collider c) => c.host?.body ?? c.staticBody;

    Vec3 Velocity(Collider c) => c.host is { } h && incoming.TryGetValue(h, out var v) ? v : Vec3.Zero;

    /// <summary>
    /// Calls the behaviours of one party, on the collider's object and then on its body's object, about the other;
    /// nothing is built when no behaviour there listens to this kind of contact.
    /// </summary>
    static void Notify(Phase phase, Touch touch, Collider self, RigidBody? selfHost, Collider other, RigidBody? otherHost,
        Vec3 normal, Vec3 relativeVelocity)
    {
        var hook = ContactHooks.Of(touch.trigger, other is Collider2D);
        var own = self.IsAlive && self.sceneObject is { isLive: true, activeInHierarchy: true } o ? o : null;
        var body = selfHost is { IsAlive: true } h && h.sceneObject != self.sceneObject && h.sceneObject.activeInHierarchy ? h.sceneObject : null;
        if (!ContactHooks.Heard(own, hook) && !ContactHooks.Heard(body, hook)) return;
        Action<Behaviour> call = touch.trigger
            ? TriggerCall(phase, other)
            : other is Collider2D other2D
                ? CollisionCall2D(phase, new Collision2D(other2D, otherHost, Flat(touch.point), Flat(normal), Flat(relativeVelocity)))
                : CollisionCall(phase, new Collision(other, otherHost, touch.point, normal, relativeVelocity));
        Call(own, hook, call);
        Call(body, hook, call);
    }

    static void Call(SceneObject? o, ContactHook hook, Action<Behaviour> call)
    {
        if (o is null) return;
        foreach (var b in o.GetComponents<Behaviour>())
            if (b.isActiveAndEnabled && ContactHooks.Overrides(b.GetType(), hook)) Lifecycle.Guard(() => call(b));
    }

    static Action<Behaviour> CollisionCall(Phase phase, Collision c) => phase switch
    {
        Phase.Enter => b => b.OnCollisionEnter(c),
        Phase.Stay => b => b.OnCollisionStay(c),
        _ => b => b.OnCollisionExit(c),
    };

    static Action<Behaviour> CollisionCall2D(Phase phase, Collision2D c) => phase switch
    {
        Phase.Enter => b => b.OnCollisionEnter2D(c),
        Phase.Stay => b => b.OnCollisionStay2D(c),
        _ => b => b.OnCollisionExit2D(c),
    };

    static Action<Behaviour> TriggerCall(Phase phase, Collider other) => (phase, other) switch
    {
        (Phase.Enter, Collider2D o) => b => b.OnTriggerEnter2D(o),
        (Phase.Stay, Collider2D o) => b => b.OnTriggerStay2D(o),
        (Phase.Exit, Collider2D o) => b => b.OnTriggerExit2D(o),
        (Phase.Enter, _) => b => b.OnTriggerEnter(other),
        (Phase.Stay, _) => b => b.OnTriggerStay(other),
        _ => b => b.OnTriggerExit(other),
    };

    static Vec2 Flat(Vec3 v) => new(v.X, v.Y);
}
