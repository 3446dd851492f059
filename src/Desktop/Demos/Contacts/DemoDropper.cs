using Engine;
using Game;

namespace Desktop;

/// <summary>Drops a copy of its template every <see cref="interval"/> seconds, a little to either side, each gone after <see cref="life"/> seconds.</summary>
public sealed class DemoDropper : Behaviour
{
    public SceneObject? template;
    public Vec3 spread;
    public float interval = 0.7f, life = 6f;
    float next;

    protected override void Update()
    {
        if (template is null || Time.time < next) return;
        next = Time.time + interval;
        Crt.DstGo<SceneObject>(template, new Tf(transform.position + Rnd.Pos(-spread, spread), V3.O, template.transform.localScale), life);
    }
}
