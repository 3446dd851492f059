using Engine;

namespace Game;

/// <summary>
/// Freeze constraints, gravity use and velocity of a rigid body. The scene-object family reaches every member
/// here as "Rb" + its name, so each head stays on one line.
/// </summary>
public static class ExtensionRigidBody
{
    ///<summary>Freezes exactly the axes whose flag is true (all false: none).</summary>
    public static void Constraints(this RigidBody a, bool isFrzPosX = false, bool isFrzPosY = false, bool isFrzPosZ = false, bool isFrzRotX = false, bool isFrzRotY = false, bool isFrzRotZ = false)
    {
        var c = RigidbodyConstraints.None;
        if (isFrzPosX) c |= RigidbodyConstraints.FreezePositionX;
        if (isFrzPosY) c |= RigidbodyConstraints.FreezePositionY;
        if (isFrzPosZ) c |= RigidbodyConstraints.FreezePositionZ;
        if (isFrzRotX) c |= RigidbodyConstraints.FreezeRotationX;
        if (isFrzRotY) c |= RigidbodyConstraints.FreezeRotationY;
        if (isFrzRotZ) c |= RigidbodyConstraints.FreezeRotationZ;
        a.constraints = c;
    }

    ///<summary>Freezes every position and rotation axis.</summary>
    public static void FreezeAll(this RigidBody a) => a.constraints = RigidbodyConstraints.FreezeAll;

    ///<summary>Freezes the position axes only.</summary>
    public static void FreezePos(this RigidBody a) => a.constraints = RigidbodyConstraints.FreezePosition;

    ///<summary>Freezes the rotation axes only.</summary>
    public static void FreezeRot(this RigidBody a) => a.constraints = RigidbodyConstraints.FreezeRotation;

    ///<summary>Clears every constraint.</summary>
    public static void None(this RigidBody a) => a.constraints = RigidbodyConstraints.None;

    ///<summary>Stops the body's linear motion.</summary>
    public static void V0(this RigidBody a) => a.velocity = Vec3.Zero;

    ///<summary>Sets whether gravity pulls the body.</summary>
    public static void UseG(this RigidBody a, bool useGravity = true) => a.useGravity = useGravity;

    ///<summary>Gravity no longer pulls the body.</summary>
    public static void NoG(this RigidBody a) => a.useGravity = false;
}
