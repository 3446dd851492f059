using Engine;
using Game;

namespace MyGame;

/// <summary>The player's body: the frame's run-to-target controller on a capsule, with a nose that shows where it faces.</summary>
public class Runner : PlayerCollectCubesController
{
    public static Runner Build()
    {
        var o = new SceneObject("Runner");
        var shape = o.AddComponent<CapsuleCollider>();
        shape.radius = 0.5f;
        shape.height = 1.8f;
        shape.center = new Vec3(0f, 0.9f, 0f);
        o.AddComponent<RigidBody>();
        Look.Shape(PrimitiveType.Capsule, o.transform, new Vec3(0f, 0.9f, 0f), new Vec3(1f, 0.9f, 1f), Look.Coral);
        Look.Shape(PrimitiveType.Cube, o.transform, new Vec3(0f, 1.25f, 0.45f), new Vec3(0.3f, 0.18f, 0.3f), Look.Ink);
        return o.AddComponent<Runner>();
    }
}
