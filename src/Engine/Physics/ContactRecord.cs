namespace Engine;

/// <summary>
/// What one party of a contact learns about it: the other party (its scene object, collider and rigid body), a
/// point where they touch, the contact normal pointing from the other party toward this one (the way this one is
/// pushed), and the other party's velocity minus this one's. <typeparamref name="TVector"/> is the space of the
/// contact: 3D, or the xy plane for 2D colliders.
/// </summary>
public abstract class ContactRecord<TCollider, TVector> where TCollider : Collider where TVector : struct
{
    private protected ContactRecord(TCollider collider, RigidBody? rigidBody, TVector point, TVector normal, TVector relativeVelocity)
    {
        this.collider = collider;
        this.rigidBody = rigidBody;
        sceneObject = rigidBody?.sceneObject ?? collider.sceneObject;
        this.point = point;
        this.normal = normal;
        this.relativeVelocity = relativeVelocity;
    }

    /// <summary>The other party's object: its rigid body's object, or the collider's own for a static collider.</summary>
    public SceneObject sceneObject { get; }
    public Transform transform => sceneObject.transform;
    /// <summary>The other party's collider that touches.</summary>
    public TCollider collider { get; }
    /// <summary>The other party's rigid body; null for a static collider.</summary>
    public RigidBody? rigidBody { get; }
    public TVector point { get; }
    /// <summary>Unit normal pointing from the other party toward this one.</summary>
    public TVector normal { get; }
    /// <summary>The other party's velocity minus this one's, when the contact was seen.</summary>
    public TVector relativeVelocity { get; }
}
