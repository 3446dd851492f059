namespace Game;

/// <summary>
/// Wanders on the ground plane while the game is playing: a new random heading every <see cref="minTime"/> to
/// <see cref="maxTime"/> seconds, turned towards gradually, at <see cref="velocity"/>. Outside play it stands still.
/// </summary>
public class BotRandomMoveController : MB
{
    public float velocity = 10f;
    public float rotSpeed = 5f;
    public float minTime = 1.5f;
    public float maxTime = 3f;
    /// <summary>Current and target heading, degrees about the vertical axis.</summary>
    public float curAngle;
    public float angle;
    /// <summary>Length of the current interval and the time spent in it.</summary>
    public float t;
    public float dt;
    public Vec3 vel;

    protected override void Start()
    {
        if (rb is { } body) GroundPlane.Keep(body);
    }

    protected override void Update()
    {
        if (rb is not { } body) return;
        if (!IsPlaying)
        {
            body.V0();
            return;
        }
        dt += DT;
        // t starts at 0, so the first frame always picks a heading.
        if (t < dt)
        {
            dt = 0f;
            t = Rnd.Rng(minTime, maxTime);
            angle = Rnd.Ang;
        }
        // Plain numbers, not angles: a turn from 350° to 10° sweeps back through 180°.
        curAngle = M.Lerp(curAngle, angle, M.Clamp01(DT * rotSpeed));
        tf.rotation = Q.Euler(0f, curAngle, 0f);
        body.velocity = tf.forward * velocity;
    }
}
