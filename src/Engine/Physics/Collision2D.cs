namespace Engine;

/// <summary>A contact of 2D colliders in the xy plane, handed to <see cref="Behaviour.OnCollisionEnter2D"/> and its kin.</summary>
public sealed class Collision2D : ContactRecord<Collider2D, Vec2>
{
    internal Collision2D(Collider2D collider, RigidBody? rigidBody, Vec2 point, Vec2 normal, Vec2 relativeVelocity)
        : base(collider, rigidBody, point, normal, relativeVelocity) { }
}
