using Engine;

namespace Desktop;

/// <summary>Plays the burst on its object again every second.</summary>
public sealed class DemoRepeater : Behaviour
{
    float next = 1f;

    protected override void Update()
    {
        if (Time.time < next) return;
        next += 1f;
        GetComponent<ParticleBurst>()?.Play();
    }
}
