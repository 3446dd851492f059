using Engine;

namespace Desktop;

/// <summary>Circles around the middle of the lit demo.</summary>
public sealed class DemoOrbit : Behaviour
{
    protected override void Update()
    {
        float a = Time.time * 2f;
        transform.position = new Vec3(MathF.Cos(a) * 3f, 3f + MathF.Sin(a * 2f) * 0.5f, 2f + MathF.Sin(a) * 2f);
    }
}
