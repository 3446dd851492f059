using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The physics of the running scene: world gravity, the fixed step, and ray, sphere and overlap queries.
/// Queries see the current transforms (pending moves are applied first) and skip disabled colliders, inactive
/// objects and layers outside the mask. A cast that starts inside a collider does not report that collider.
/// </summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    static readonly Vec3 DefaultGravity = new(0f, -9.81f, 0f);
    static readonly DynamicTree.RayCastFilterPre rayPre = p => Accepts(p) && !OfferTriangle(p);
    static readonly DynamicTree.RayCastFilterPost rayPost = r => !StartsInside(r.Lambda, r.Normal);
    static readonly DynamicTree.SweepCastFilterPre sweepPre = p => Accepts(p);
    static readonly DynamicTree.SweepCastFilterPost sweepPost = r => !StartsInside(r.Lambda, r.Normal);
    static readonly List<IDynamicTreeProxy> candidates = new();
    static readonly List<RayHit> collected = new();
    static int queryMask;
    static TriangleRay triangleRay;

    public static Vec3 gravity { get; set; } = DefaultGravity;

    /// <summary>The world of the scene; null while nothing physical is live (a new scene then gets a fresh one).</summary>
    internal static PhysicsWorld? current { get; private set; }

    internal static PhysicsWorld world => current ??= new PhysicsWorld();

    /// <summary>One fixed step: pending changes pushed to Jitter, the simulation advanced, dynamic bodies written back.</summary>
    internal static void Step(float dt)
    {
        if (current is null || dt <= 0f) return;
        try { current.Step(dt, gravity); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal static void SyncNow() => current?.Sync();

    internal static void Leave(Collider c) => Release(w => w.Leave(c));
    internal static void Leave(RigidBody b) => Release(w => w.Leave(b));

    static void Release(Action<PhysicsWorld> leave)
    {
        if (current is null) return;
        leave(current);
        if (!current.isEmpty) return;
        current.Dispose();
        current = null;
    }

    /// <summary>Drops the world and restores the default gravity (the engine is being reset).</summary>
    internal static void Reset()
    {
        current?.Dispose();
        current = null;
        gravity = DefaultGravity;
    }

    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(ray.origin, ray.direction, out hit, maxDistance, layerMask);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(ray.origin, ray.direction, out _, maxDistance, layerMask);

    public static bool Raycast(Vec3 origin, Vec3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(origin, direction, out _, maxDistance, layerMask);

    public static bool Raycast(Vec3 origin, Vec3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        if (!Prepare(origin, ref direction, maxDistance, layerMask, out var tree)) return false;
        var o = origin.ToJ();
        var d = direction.ToJ();
        triangleRay = new TriangleRay(origin, direction, maxDistance);
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(o, d, rayPre, rayPost, out var proxy, out var normal, out float lambda)
            : tree.RayCast(o, d, maxDistance, rayPre, rayPost, out proxy, out normal, out lambda);
        var tri = triangleRay;
        if (tri.shape is not null && (!found || tri.distance < lambda))
            return MakeHit(tri.shape, origin + direction * tri.distance, tri.normal, tri.distance, out hit);
        return found && MakeHit(proxy, origin + direction * lambda, normal.ToV(), lambda, out hit);
    }

    /// <summary>Mesh triangles are tested by <see cref="TriangleRay"/>, not by Jitter (which can miss along shared edges).</summary>
    static bool OfferTriangle(IDynamicTreeProxy p)
    {
        if (p is not TriangleShape t) return false;
        triangleRay.Offer(t);
        return true;
    }

    /// <summary>Every collider the ray passes into within <paramref name="maxDistance"/>, once each at its nearest entry, nearest first.</summary>
    public static RayHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask);

    public static RayHit[] RaycastAll(Vec3 origin, Vec3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        if (!Prepare(origin, ref direction, maxDistance, layerMask, out var tree)) return [];
        collected.Clear();
        var dir = direction;
        // Rejecting every exact hit makes the tree visit them all; each is recorded on the way.
        DynamicTree.RayCastFilterPost record = r =>
        {
            if (!StartsInside(r.Lambda, r.Normal) && r.Lambda < maxDistance &&
                MakeHit(r.Entity, origin + dir * r.Lambda, r.Normal.ToV(), r.Lambda, out var h)) collected.Add(h);
            return false;
        };
        var tri = new TriangleRay(origin, direction, maxDistance);
        DynamicTree.RayCastFilterPre pre = p =>
        {
            if (!Accepts(p)) return false;
            if (p is not TriangleShape t) return true;
            if (tri.Intersect(t, out var n) is { } at && MakeHit(t, origin + dir * at, n, at, out var h)) collected.Add(h);
            return false;
        };
        tree.RayCast(origin.ToJ(), direction.ToJ(), pre, record, out _, out _, out _);
        var hits = collected.OrderBy(h => h.distance).DistinctBy(h => h.collider).ToArray();
        collected.Clear();
        return hits;
    }

    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers) =>
        SphereCast(ray.origin, radius, ray.direction, out hit, maxDistance, layerMask);

    /// <summary>Sweeps a sphere from <paramref name="origin"/> along <paramref name="direction"/>; the hit point is on the collider.</summary>
    public static bool SphereCast(Vec3 origin, float radius, Vec3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        if (!(radius > 0f) || !Prepare(origin, ref direction, maxDistance, layerMask, out var tree)) return false;
        var o = origin.ToJ();
        var d = direction.ToJ();
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.SweepCastSphere(radius, o, d, sweepPre, sweepPost, out var proxy, out _, out var onHit, out var n, out float lambda)
            : tree.SweepCastSphere(radius, o, d, maxDistance, sweepPre, sweepPost, out proxy, out _, out onHit, out n, out lambda);
        // The sweep normal points from the sphere toward the hit; a hit reports the surface normal.
        var normal = n.ToV();
        normal = normal.LengthSquared() > 0f ? -Vec3.Normalize(normal) : normal;
        return found && MakeHit(proxy, onHit.ToV(), normal, lambda, out hit);
    }

    /// <summary>Every collider touching or inside the sphere, in no particular order, each once.</summary>
    public static Collider[] OverlapSphere(Vec3 position, float radius, int layerMask = DefaultRaycastLayers)
    {
        var w = current;
        if (w is null || !(radius >= 0f) || !IsFinite(position)) return [];
        w.Sync();
        queryMask = layerMask;
        var c = position.ToJ();
        var box = new JBoundingBox(c - new JVector(radius), c + new JVector(radius));
        candidates.Clear();
        w.world.DynamicTree.Query(candidates, box);
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-6f));
        var found = new List<Collider>();
        foreach (var p in candidates)
        {
            if (!Accepts(p) || p is not RigidBodyShape { RigidBody: { } body } shape) continue;
            var orientation = body.Orientation;
            var at = body.Position;
            var identity = JQuaternion.Identity;
            if (!NarrowPhase.Overlap(shape, sphere, orientation, identity, at, c)) continue;
            var owner = w.owners[shape];
            if (!found.Contains(owner)) found.Add(owner);
        }
        candidates.Clear();
        return found.ToArray();
    }

    public static bool CheckSphere(Vec3 position, float radius, int layerMask = DefaultRaycastLayers) =>
        OverlapSphere(position, radius, layerMask).Length > 0;

    /// <summary>Syncs the world and checks a cast's input; a zero direction or a bad distance casts nothing.</summary>
    static bool Prepare(Vec3 origin, ref Vec3 direction, float maxDistance, int layerMask, out DynamicTree tree)
    {
        tree = null!;
        var w = current;
        if (w is null || !IsFinite(origin) || !IsFinite(direction) || direction.LengthSquared() < 1e-12f || !(maxDistance > 0f)) return false;
        w.Sync();
        direction = Vec3.Normalize(direction);
        queryMask = layerMask;
        tree = w.world.DynamicTree;
        return true;
    }

    static bool IsFinite(Vec3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    static bool Accepts(IDynamicTreeProxy p) =>
        p is RigidBodyShape s && current!.owners.TryGetValue(s, out var c) && c is not Collider2D && (queryMask & (1 << c.sceneObject.layer)) != 0;

    /// <summary>Jitter reports a cast that starts inside a shape as a hit at zero with no normal.</summary>
    static bool StartsInside(float lambda, JVector normal) => lambda <= 0f && normal.LengthSquared() == 0f;

    static bool MakeHit(IDynamicTreeProxy? proxy, Vec3 point, Vec3 normal, float distance, out RayHit hit)
    {
        hit = default;
        if (proxy is not RigidBodyShape s || !current!.owners.TryGetValue(s, out var c)) return false;
        hit = new RayHit { point = point, normal = normal, distance = distance, collider = c, rigidBody = c.host };
        return true;
    }
}
