using Engine;
using Game;

namespace Desktop;

/// <summary>Sends the geometry demo's flier back to the start of its path every few seconds, after it rested on the target.</summary>
public sealed class DemoFlightLoop : Behaviour
{
    public PathAdder? adder;
    public float period = 5f;
    float next;

    protected override void Update()
    {
        if (!Alive(adder) || Time.time < next) return;
        next = Time.time + period;
        adder!.distanceTravelled = 0f;
    }
}
