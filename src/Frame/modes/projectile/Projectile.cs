using Engine;

namespace Game;

/// <summary>
/// Previews a lob at <see cref="target"/> as a line, every frame: the launch speed that carries a body thrown 60°
/// above the horizontal to the target's distance and height, flown in physics steps for two seconds, bouncing off
/// surfaces of the "Bounce" layer. The lob leaves along <see cref="aimTf"/>'s up axis.
/// </summary>
public class Projectile : MB
{
    /// <summary>√3 and √2 as the path was tuned with.</summary>
    const float Sqrt3 = 1.7320509f, Sqrt2 = 1.4142135f;
    /// <summary>Seconds of flight the path shows, and the radius of the probe that finds bounces.</summary>
    const float Flight = 2f, ProbeRadius = 0.3f;

    public Transform? target;
    public LineRenderer? lineRenderer;
    public Transform? aimTf;

    readonly List<Vec3> path = new();

    protected override void Start() => aimTf = tf;

    protected override void Update() => DrawTrajectory();

    /// <summary>Draws the path now.</summary>
    public void DrawTrajectory()
    {
        if (!Alive(target) || !Alive(lineRenderer) || !Alive(aimTf)) return;
        Path(CalculateVelocity(target.position - tf.position));
        lineRenderer.positionCount = path.Count;
        for (int i = 0; i < path.Count; i++) lineRenderer.SetPosition(i, path[i]);
    }

    /// <summary>
    /// The path in physics steps: each step's move grows by half the gravity's step change, the form the preview was
    /// tuned with; with the start speed over √2 it traces the very arc of a full-speed throw under full gravity.
    /// </summary>
    void Path(float v)
    {
        path.Clear();
        float step = Time.fixedDeltaTime;
        int n = (int)(Flight / step);
        var s = Vec3.Normalize(aimTf!.up) * (v / Sqrt2) * step;
        var a = 0.5f * Physics.gravity * step * step;
        var p = tf.position;
        for (int i = 1; i <= n; i++)
        {
            s += a;
            float length = s.Length();
            p += s;
            if (length > 0f && Physics.SphereCast(p, ProbeRadius, s, out var hit, length, LM.Bounce)) s = Vec3.Reflect(s, hit.normal);
            path.Add(p);
        }
    }

    /// <summary>
    /// The launch speed for a 60° throw over <paramref name="dist"/>: √|2·g·d² / (√3·d − h)| with d the horizontal
    /// distance and h the height. A target straight above or below has none: 0.
    /// </summary>
    public float CalculateVelocity(Vec3 dist)
    {
        float g = Physics.gravity.Y, d = RemoveY(dist).Length(), h = dist.Y;
        float speed = MathF.Sqrt(MathF.Abs(2f * g * d * d / (Sqrt3 * d - h)));
        return float.IsFinite(speed) ? speed : 0f;
    }

    public Vec3 RemoveY(Vec3 v) => v with { Y = 0f };
}
