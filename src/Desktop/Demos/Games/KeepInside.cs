using Engine;
using Game;

namespace Desktop;

/// <summary>Keeps its object within a rectangle of the floor (x and z); it runs before the controllers move it on.</summary>
[ExecutionOrder(-10)]
public class KeepInside : MB
{
    public Vec2 min, max;

    protected override void Update()
    {
        var p = tf.position;
        var kept = new Vec3(Math.Clamp(p.X, min.X, max.X), p.Y, Math.Clamp(p.Z, min.Y, max.Y));
        if (kept != p) tf.position = kept;
    }
}
