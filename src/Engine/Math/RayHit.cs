namespace Engine;

/// <summary>
/// The result of a ray or sphere cast. <see cref="sceneObject"/> is the rigid body's object when the collider
/// belongs to one, else the collider's own object.
/// </summary>
public struct RayHit
{
    public Vec3 point;
    public Vec3 normal;
    public float distance;
    public Collider? collider;
    public RigidBody? rigidBody;

    public readonly SceneObject? sceneObject => rigidBody?.sceneObject ?? collider?.sceneObject;
    public readonly Transform? transform => sceneObject?.transform;

    public override readonly string ToString() => $"{collider?.name ?? "nothing"} at {point} (normal {normal}, distance {distance})";
}
