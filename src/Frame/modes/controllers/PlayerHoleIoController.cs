using Engine;

namespace Game;

/// <summary>
/// A virtual joystick: the press point is its centre, the object heads where the finger lies from it, faster the
/// farther up to <see cref="radius"/> pixels; beyond that the centre is dragged along behind the finger.
/// </summary>
public class PlayerHoleIoController : PlayerController
{
    public float speed = 10f;
    /// <summary>The joystick's reach, pixels.</summary>
    public float radius = 100f;
    /// <summary>The finger's distance from the centre, before the centre is dragged.</summary>
    public float dis;

    protected override void Run(RigidBody body)
    {
        if (IsDown) mp = MP;
        if (IsClick) Steer(body);
        if (IsUp) body.V0();
    }

    void Steer(RigidBody body)
    {
        var finger = MP;
        dis = Vec3.Distance(finger, mp);
        if (dis > radius) mp = finger + Vec3.Normalize(mp - finger) * radius;
        // A finger on the centre points nowhere: the heading stays as it was.
        if (finger != mp) tf.rotation = Q.Euler(0f, Ang.LookForward(mp, finger), 0f);
        body.velocity = tf.forward * M.Clamp01(dis / radius) * speed;
    }
}
