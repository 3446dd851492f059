namespace Engine;

/// <summary>A contact of 3D colliders, handed to <see cref="Behaviour.OnCollisionEnter"/> and its kin.</summary>
public sealed class Collision : ContactRecord<Collider, Vec3>
{
    internal Collision(Collider collider, RigidBody? rigidBody, Vec3 point, Vec3 normal, Vec3 relativeVelocity)
        : base(collider, rigidBody, point, normal, relativeVelocity) { }
}
