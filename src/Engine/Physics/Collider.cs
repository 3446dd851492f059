using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// A collision shape of a scene object. It belongs to the nearest rigid body on its object or an ancestor
/// (as a shape of that body, offset by its pose relative to the body); with no body anywhere up the tree it is
/// static. Disabled colliders and colliders on inactive objects take part in nothing. Triggers are hit by
/// queries but never collide.
/// </summary>
public abstract class Collider : Component
{
    [Authored] bool enabledFlag = true;
    [Authored] bool trigger;

    /// <summary>Registered with the physics world (live and active).</summary>
    internal bool joined;
    /// <summary>Waiting in the world's list of colliders to resolve.</summary>
    internal bool queued;
    /// <summary>The body it belongs to; null while static or outside the world.</summary>
    internal RigidBody? host;
    /// <summary>Its own static Jitter body when it belongs to no rigid body.</summary>
    internal Jitter2.Dynamics.RigidBody? staticBody;
    /// <summary>The Jitter shapes currently in the world for this collider.</summary>
    internal readonly List<RigidBodyShape> shapes = new();
    /// <summary>Collider-local to host-frame matrix the shapes were built with.</summary>
    internal Matrix4x4 builtToHost;

    Action? onMoved;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            GeometryChanged();
        }
    }

    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            GeometryChanged();
        }
    }

    /// <summary>The rigid body this collider belongs to, or null for a static collider.</summary>
    public RigidBody? attachedRigidbody
    {
        get
        {
            if (!joined) return NearestBody(includeInactive: true);
            Physics.SyncNow();
            return host;
        }
    }

    /// <summary>The nearest rigid body on this object or an ancestor that is part of the physics world.</summary>
    internal RigidBody? NearestBody(bool includeInactive = false)
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var body = t.sceneObject.GetComponent<RigidBody>();
            if (body is not null && (includeInactive || body.joined)) return body;
        }
        return null;
    }

    /// <summary>Adds this collider's Jitter shapes, built in the host's frame. Logs and adds nothing for bad geometry.</summary>
    internal abstract void BuildShapes(in Matrix4x4 toHost, List<RigidBodyShape> into);

    /// <summary>Tells the world that the shapes must be rebuilt (a setting changed).</summary>
    protected void GeometryChanged()
    {
        builtToHost = default;
        if (joined) Physics.current?.Queue(this);
    }

    internal override void OnActivated()
    {
        onMoved ??= () => Physics.current?.Moved(this);
        transform.WorldChanged += onMoved;
        Physics.world.Join(this);
    }

    internal override void OnDeactivated()
    {
        if (onMoved is not null) transform.WorldChanged -= onMoved;
        Physics.Leave(this);
    }

    /// <summary>
    /// A convex primitive placed at <paramref name="center"/> with an extra local <paramref name="rotation"/>, mapped
    /// into the host frame. The affine wrapper carries scale (even non-uniform or sheared) exactly.
    /// </summary>
    internal static void AddConvex(List<RigidBodyShape> into, RigidBodyShape shape, Vec3 center, Quat rotation, in Matrix4x4 toHost) =>
        AddConvex(into, shape, Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center) * toHost);

    /// <summary>A convex primitive mapped into the host frame by <paramref name="local"/>.</summary>
    internal static void AddConvex(List<RigidBodyShape> into, RigidBodyShape shape, in Matrix4x4 local)
    {
        // A zero (or non-finite) scale leaves no volume to collide with.
        if (!(MathF.Abs(JitterMath.LinearDeterminant(local)) >= 1e-12f) || !float.IsFinite(local.Translation.LengthSquared())) return;
        var linear = JitterMath.LinearToJ(local);
        into.Add(new TransformedShape(shape, local.Translation.ToJ(), linear));
    }
}
