using Engine;

namespace Game;

/// <summary>Drifts toward the target's ground position at 2 units per second while rising 1 unit per second.</summary>
public class Movement : MB
{
    const float Speed = 2f;

    public Transform? target;
    /// <summary>The current height; it starts at the object's own.</summary>
    public float y;

    protected override void Start() => y = tf.position.Y;

    protected override void Update()
    {
        float step = Time.deltaTime;
        var ground = RemoveY(tf.position);
        if (Alive(target)) ground = V3.Move(ground, RemoveY(target.position), Speed * step);
        y += step;
        tf.position = new Vec3(ground.X, y, ground.Z);
    }

    public static Vec3 RemoveY(Vec3 pos) => new(pos.X, 0, pos.Z);
}
