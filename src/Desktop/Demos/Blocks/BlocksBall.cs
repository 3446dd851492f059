using Engine;
using Game;

namespace Desktop;

/// <summary>
/// The ball: it waits on the paddle until play has run a moment, then flies at a steady speed on the floor's plane.
/// Each contact the engine reports turns the velocity it came in with: mirrored off walls and blocks (which
/// break), aimed by where it meets the paddle (with a little spin). Past the paddle it is lost and waits on the
/// paddle again.
/// </summary>
public class BlocksBall : MB
{
    const float Speed = 12f, LaunchDelay = 0.6f, LostBehind = 2.5f, MinForward = 0.35f, PaddleSteer = 0.9f, PaddleHalf = 1.4f;
    /// <summary>A little spin off the paddle, so the ball never settles into a loop that misses the last blocks.</summary>
    const float Spin = 0.12f;
    /// <summary>How far around the ball a block counts as touched: its radius and a little more.</summary>
    const float Reach = BlocksDemo.BallSize / 2f + 0.08f;

    public Transform? paddle;
    /// <summary>Balls lost this round.</summary>
    public int lost;

    Vec3 incoming;
    float waited;
    bool flying;

    protected override void Start()
    {
        if (rb is { } body) GroundPlane.Keep(body);
    }

    protected override void Update()
    {
        if (rb is not { } body || !Alive(paddle)) return;
        if (!IsPlaying)
        {
            if (!flying) Hold(body);
            return;
        }
        if (!flying)
        {
            Hold(body);
            waited += DT;
            if (waited >= LaunchDelay) Launch(body);
        }
        else if (tf.position.Z < paddle!.position.Z - LostBehind)
        {
            lost++;
            flying = false;
            waited = 0f;
        }
    }

    void Hold(RigidBody body)
    {
        body.V0();
        tf.position = paddle!.position + new Vec3(0, 0, 0.9f);
    }

    void Launch(RigidBody body)
    {
        flying = true;
        var dir = Vec3.Normalize(new Vec3(Rnd.Rng(-0.6f, 0.6f), 0f, 1f));
        body.velocity = incoming = dir * Speed;
    }

    /// <summary>
    /// The ball's own velocity goes into every step: the solver's pushes (which would leave it sliding along a wall)
    /// are replaced by the turns made in the contact calls.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (!flying || rb is not { } body) return;
        Blocked(Flat(body.velocity));
        body.velocity = incoming;
    }

    /// <summary>
    /// The solver can stop the ball a hair before it touches (its contact ahead of time), and then no contact call
    /// comes: a direction of the ball's own velocity that the last step stopped or turned is turned here, and a
    /// block the ball rests against breaks.
    /// </summary>
    void Blocked(Vec3 after)
    {
        bool x = MathF.Abs(incoming.X) > 0.5f && after.X * incoming.X < 0.25f * incoming.X * incoming.X;
        bool z = MathF.Abs(incoming.Z) > 0.5f && after.Z * incoming.Z < 0.25f * incoming.Z * incoming.Z;
        if (!x && !z) return;
        incoming = Steady(new Vec3(x ? -incoming.X : incoming.X, 0f, z ? -incoming.Z : incoming.Z));
        foreach (var near in Physics.OverlapSphere(tf.position, Reach))
            near.GetComponent<Brick>()?.Break();
    }

    protected override void OnCollisionEnter(Collision c) => Turn(c);

    /// <summary>A contact that lasts while the ball still heads into it turns it too.</summary>
    protected override void OnCollisionStay(Collision c) => Turn(c);

    void Turn(Collision c)
    {
        if (!flying || rb is not { } body) return;
        var n = Flat(c.normal);
        if (n.LengthSquared() < 0.25f) return;   // the floor
        n = Vec3.Normalize(n);
        if (Vec3.Dot(incoming, n) >= 0f) return;   // already leaving
        if (Alive(paddle) && c.sceneObject == paddle.sceneObject && n.Z > 0.5f)
            incoming = Vec3.Normalize(new Vec3((tf.position.X - paddle.position.X) / PaddleHalf * PaddleSteer + Rnd.Rng(-Spin, Spin), 0f, 1f)) * Speed;
        else incoming = Vec3.Reflect(incoming, n);
        body.velocity = incoming = Steady(incoming);
        c.sceneObject?.GetComponent<Brick>()?.Break();
    }

    /// <summary>Full speed on the floor's plane, never so flat that it crawls from wall to wall.</summary>
    static Vec3 Steady(Vec3 v)
    {
        v = Flat(v);
        if (v.LengthSquared() < 1e-6f) v = Vec3.UnitZ;
        v = Vec3.Normalize(v);
        if (MathF.Abs(v.Z) < MinForward) v = Vec3.Normalize(new Vec3(v.X, 0f, MathF.CopySign(MinForward, v.Z == 0f ? 1f : v.Z)));
        return v * Speed;
    }

    static Vec3 Flat(Vec3 v) => v with { Y = 0f };
}
