using Engine;

namespace Game;

/// <summary>The bodies of the other modes' movers keep to the ground plane: no gravity, their height and every rotation frozen.</summary>
public static class GroundPlane
{
    public static void Keep(RigidBody body)
    {
        body.NoG();
        body.Constraints(isFrzPosY: true, isFrzRotX: true, isFrzRotY: true, isFrzRotZ: true);
    }
}
