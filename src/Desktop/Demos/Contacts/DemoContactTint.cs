using Engine;
using Game;

namespace Desktop;

/// <summary>
/// Tints whatever touches it coral while they touch, in 3D and in 2D: every call goes to the contact's other party
/// through the toolkit's contact families (<c>RenMatCol</c> on the record).
/// </summary>
public sealed class DemoContactTint : Behaviour
{
    static readonly Rgba Touched = new Rgba32(0xF2, 0x84, 0x82);
    readonly Dictionary<SceneObject, Rgba> before = new();

    protected override void OnCollisionEnter(Collision collision) => Tint(collision.sceneObject, collision.RenMatCol());
    protected override void OnCollisionExit(Collision collision) => Untint(collision.sceneObject);
    protected override void OnCollisionEnter2D(Collision2D collision) => Tint(collision.sceneObject, collision.RenMatCol());
    protected override void OnCollisionExit2D(Collision2D collision) => Untint(collision.sceneObject);

    void Tint(SceneObject other, Rgba colour)
    {
        before.TryAdd(other, colour);
        other.RenMatCol(Touched);
    }

    void Untint(SceneObject other)
    {
        if (other.Enabled() && before.Remove(other, out var colour)) other.RenMatCol(colour);
        else before.Remove(other);
    }
}
