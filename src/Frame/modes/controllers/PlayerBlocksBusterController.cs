using Engine;

namespace Game;

/// <summary>A paddle: while the finger is down, the object moves with it one to one, <see cref="posScl"/> units per pixel.</summary>
public class PlayerBlocksBusterController : PlayerController
{
    public float speed = 10f;
    /// <summary>World units per pixel of finger movement.</summary>
    public float posScl = 0.02f;
    public float dis;
    /// <summary>The position moved to last.</summary>
    public Vec3 pos;

    protected override void Run(RigidBody body)
    {
        if (IsDown) mp = MP;
        if (IsClick)
        {
            // Relative to the previous frame: a resting finger moves nothing.
            pos = tf.position + GroundOffset(posScl);
            body.MovePosition(pos);
            mp = MP;
        }
        if (IsUp) body.V0();
    }
}
