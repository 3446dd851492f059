using Engine;
using Game;

namespace Desktop;

/// <summary>A fired ball: it springs back off "Bounce" walls, knocks over the cans it meets, and is gone after a while.</summary>
public class Shot : MB
{
    const float Life = 4f, Spring = 0.85f;

    Vec3 incoming;

    protected override void Start() => Destroy(go, Life);

    /// <summary>The velocity going into the step, before its contacts change it.</summary>
    protected override void FixedUpdate()
    {
        if (rb is { } body) incoming = body.velocity;
    }

    protected override void OnCollisionEnter(Collision c)
    {
        if (c.sceneObject is not { } other) return;
        if (other.layer == Lyr.Bounce && rb is { } body && Vec3.Dot(incoming, c.normal) < 0f)
            body.velocity = Vec3.Reflect(incoming, c.normal) * Spring;
        other.GetComponent<Can>()?.Knock();
    }
}
