using Engine;

namespace Game;

/// <summary>
/// Run to a target: the finger's drag from its press point moves a target point from where the object stood at
/// the press, and the object runs to it, at full <see cref="speed"/> from <see cref="disTh"/> away, slowing as it nears.
/// </summary>
public class PlayerCollectCubesController : PlayerController
{
    /// <summary>Closer than this the object is put on the target and stops.</summary>
    const float Arrived = 0.1f;

    public float speed = 10f;
    public float posScl = 0.02f;
    /// <summary>The distance from which the object runs at full speed.</summary>
    public float disTh = 10f;
    /// <summary>Distance to the target.</summary>
    public float dis;
    /// <summary>The object's position at the press.</summary>
    public Vec3 staPos;
    /// <summary>The target point.</summary>
    public Vec3 pos;

    protected override void Run(RigidBody body)
    {
        if (IsDown)
        {
            mp = MP;
            staPos = tf.position;
        }
        if (IsClick) pos = staPos + GroundOffset(posScl);
        dis = Vec3.Distance(tf.position, pos);
        if (dis < Arrived)
        {
            tf.position = pos;
            body.V0();
            return;
        }
        tf.LookAt(pos);
        body.velocity = tf.forward * M.Clamp01(dis / disTh) * speed;
    }
}
