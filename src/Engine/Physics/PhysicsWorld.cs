using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// The Jitter2 world of the running scene and the bookkeeping between it and the components: which colliders
/// belong to which body, which shapes are whose, and what changed since the last sync. Membership changes and
/// moves only mark things dirty; <see cref="Sync"/> applies them before every step and query.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>Unity-like surface friction; Jitter's own default (0.2) lets resting pieces creep.</summary>
    const float Friction = 0.6f;

    internal readonly World world = new();
    internal readonly Dictionary<RigidBodyShape, Collider> owners = new(ReferenceEqualityComparer.Instance);
    /// <summary>The same ownership by Jitter's shape id, which is what its contacts name.</summary>
    internal readonly Dictionary<ulong, Collider> byShapeId = new();
    readonly List<RigidBody> bodies = new();
    readonly HashSet<Collider> colliders = new();
    readonly List<Collider> dirtyColliders = new();
    readonly List<RigidBody> dirtyBodies = new();
    readonly ContactEvents contacts;
    float dampingDt;

    internal PhysicsWorld()
    {
        world.BroadPhaseFilter = new PairFilter(this);
        dampingDt = Time.fixedDeltaTime;
        contacts = new ContactEvents(this);
    }

    internal bool isEmpty => bodies.Count == 0 && colliders.Count == 0;

    internal void Join(Collider c)
    {
        if (!colliders.Add(c)) return;
        c.joined = true;
        Queue(c);
    }

    internal void Leave(Collider c)
    {
        if (!colliders.Remove(c)) return;
        c.joined = false;
        Detach(c);
    }

    internal void Join(RigidBody b)
    {
        if (b.joined) return;
        b.joined = true;
        bodies.Add(b);
        Queue(b);
    }

    internal void Leave(RigidBody b)
    {
        if (!b.joined) return;
        b.joined = false;
        bodies.Remove(b);
        if (b.body is null) return;
        foreach (var c in b.colliders)
        {
            Forget(c);
            c.host = null;
            Queue(c);
        }
        b.colliders.Clear();
        world.Remove(b.body);
        b.Released();
    }

    internal void Queue(Collider c)
    {
        if (c.queued) return;
        c.queued = true;
        dirtyColliders.Add(c);
    }

    internal void Queue(RigidBody b)
    {
        if (b.queued) return;
        b.queued = true;
        dirtyBodies.Add(b);
    }

    /// <summary>A collider's transform moved; its body writing back its own step moves nothing relative to it.</summary>
    internal void Moved(Collider c)
    {
        if (c.joined && c.host is not { writing: true }) Queue(c);
    }

    /// <summary>Applies every pending membership, shape and pose change to Jitter.</summary>
    internal void Sync()
    {
        if (dirtyColliders.Count == 0 && dirtyBodies.Count == 0) return;
        for (int i = 0; i < dirtyBodies.Count; i++)
            if (dirtyBodies[i] is { joined: true, body: null } b) Create(b);
        for (int i = 0; i < dirtyColliders.Count; i++) Resolve(dirtyColliders[i]);
        dirtyColliders.Clear();
        for (int i = 0; i < dirtyBodies.Count; i++)
        {
            var b = dirtyBodies[i];
            b.queued = false;
            if (b.body is null) continue;
            if (b.shapesDirty) Rebuild(b);
            if (b.poseDirty) b.PushPose();
        }
        dirtyBodies.Clear();
    }

    internal void Step(float dt, Vec3 gravity)
    {
        Sync();
        world.Gravity = gravity.ToJ();
        if (dt != dampingDt)
        {
            dampingDt = dt;
            foreach (var b in bodies) b.ApplyDamping(dt);
        }
        foreach (var b in bodies) b.BeforeStep(dt);
        contacts.BeforeStep(bodies);
        world.Step(dt, multiThread: false);
        foreach (var b in bodies) b.AfterStep();
        contacts.AfterStep(bodies, colliders);
    }

    void Create(RigidBody b)
    {
        var jb = world.CreateRigidBody();
        jb.Friction = Friction;
        b.Configure(jb, dampingDt);
        // Colliders below it that belonged to an ancestor or were static now belong to it.
        foreach (var c in b.sceneObject.GetComponentsInChildren<Collider>())
            if (c.joined) Queue(c);
    }

    void Resolve(Collider c)
    {
        c.queued = false;
        if (!c.joined || !c.enabled)
        {
            Detach(c);
            return;
        }
        var host = c.NearestBody();
        if (host != c.host || host is null && c.staticBody is null)
        {
            Detach(c);
            if (host is null) BuildStatic(c);
            else Adopt(host, c);
        }
        else if (host is null) UpdateStatic(c);
        else if (!JitterMath.NearlyEqual(ToHost(c.transform, host.transform), c.builtToHost)) Dirty(host);
    }

    void Adopt(RigidBody host, Collider c)
    {
        c.host = host;
        host.colliders.Add(c);
        Dirty(host);
    }

    void Dirty(RigidBody b)
    {
        b.shapesDirty = true;
        Queue(b);
    }

    void Detach(Collider c)
    {
        if (c.host is { } h)
        {
            if (h.body is not null && c.shapes.Count > 0) h.body.RemoveShapes(c.shapes, MassInertiaUpdateMode.Preserve);
            h.colliders.Remove(c);
            c.host = null;
            Dirty(h);
        }
        if (c.staticBody is { } s)
        {
            world.Remove(s);
            c.staticBody = null;
        }
        Forget(c);
    }

    void Forget(Collider c)
    {
        foreach (var s in c.shapes)
        {
            owners.Remove(s);
            byShapeId.Remove(s.ShapeId);
        }
        c.shapes.Clear();
    }

    void Own(Collider c)
    {
        foreach (var s in c.shapes)
        {
            owners[s] = c;
            byShapeId[s.ShapeId] = c;
        }
    }

    /// <summary>Collider-local to the frame of a body sitting at <paramref name="hostFrame"/>'s position and rotation.</summary>
    static Matrix4x4 ToHost(Transform collider, Transform hostFrame)
    {
        var toBody = Matrix4x4.CreateTranslation(-hostFrame.position) * Matrix4x4.CreateFromQuaternion(Quat.Inverse(hostFrame.rotation));
        return collider.localToWorldMatrix * toBody;
    }

    void BuildStatic(Collider c)
    {
        var t = c.transform;
        c.builtToHost = ToHost(t, t);
        c.BuildShapes(c.builtToHost, c.shapes);
        if (c.shapes.Count == 0) return;
        var sb = world.CreateRigidBody();
        sb.MotionType = MotionType.Static;
        sb.Friction = Friction;
        sb.Tag = c;
        sb.Position = t.position.ToJ();
        sb.Orientation = t.rotation.ToJ();
        sb.AddShapes(c.shapes, MassInertiaUpdateMode.Preserve);
        c.staticBody = sb;
        Own(c);
    }

    void UpdateStatic(Collider c)
    {
        var t = c.transform;
        if (!JitterMath.NearlyEqual(ToHost(t, t), c.builtToHost))
        {
            Detach(c);
            BuildStatic(c);
            return;
        }
        var sb = c.staticBody!;
        // Assigning a pose wakes neighbours and clears their contacts: only do it for a real move.
        var p = t.position.ToJ();
        var r = t.rotation.ToJ();
        if (sb.Position != p) sb.Position = p;
        if (sb.Orientation != r) sb.Orientation = r;
    }

    /// <summary>Rebuilds all shapes of a body, recentred on their common centre of mass, and resets its mass.</summary>
    void Rebuild(RigidBody b)
    {
        b.shapesDirty = false;
        var jb = b.body!;
        foreach (var c in b.colliders) Forget(c);
        jb.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var c in b.colliders)
        {
            c.builtToHost = ToHost(c.transform, b.transform);
            c.BuildShapes(c.builtToHost, c.shapes);
            Own(c);
        }
        bool planar = b.colliders.Any(c => c is Collider2D);
        if (planar != b.planar)
        {
            b.planar = planar;
            jb.AllowedMotion = b.AllowedMotion();
        }
        var all = b.colliders.SelectMany(c => c.shapes).ToList();
        var convex = all.OfType<TransformedShape>().ToList();
        var triangles = all.Where(s => s is not TransformedShape).ToList();
        // Jitter treats the body origin as the centre of mass; a triangle mesh has none, so it keeps the origin.
        b.centerOfMass = triangles.Count == 0 ? Recentre(convex) : Vec3.Zero;
        jb.AddShapes(convex, MassInertiaUpdateMode.Preserve);
        jb.SetMassInertia(b.mass);
        if (triangles.Count > 0) jb.AddShapes(triangles, MassInertiaUpdateMode.Preserve);
        b.poseDirty = true;
    }

    static Vec3 Recentre(List<TransformedShape> shapes)
    {
        float total = 0f;
        var sum = Vec3.Zero;
        foreach (var s in shapes)
        {
            s.CalculateMassInertia(out _, out var com, out float m);
            total += m;
            sum += com.ToV() * m;
        }
        if (!(total > 0f)) return Vec3.Zero;
        var center = sum / total;
        foreach (var s in shapes) s.Translation -= center.ToJ();
        return center;
    }

    /// <summary>Ends membership of everything still registered, so no component keeps a dead body.</summary>
    public void Dispose()
    {
        foreach (var c in colliders)
        {
            c.joined = c.queued = false;
            c.host = null;
            c.staticBody = null;
            c.shapes.Clear();
        }
        foreach (var b in bodies)
        {
            b.joined = b.queued = false;
            b.colliders.Clear();
            b.Released();
        }
        colliders.Clear();
        bodies.Clear();
        owners.Clear();
        byShapeId.Clear();
        contacts.Clear();
        world.Dispose();
    }

    /// <summary>Triggers are seen by queries but never collide; 2D colliders collide only with 2D colliders.</summary>
    sealed class PairFilter(PhysicsWorld owner) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b)
        {
            var ca = Owner(a);
            var cb = Owner(b);
            return ca is not { isTrigger: true } && cb is not { isTrigger: true } && ca is Collider2D == cb is Collider2D;
        }

        Collider? Owner(IDynamicTreeProxy p) => p is RigidBodyShape s && owner.owners.TryGetValue(s, out var c) ? c : null;
    }
}
