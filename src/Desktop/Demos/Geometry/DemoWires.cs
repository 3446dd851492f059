using Engine;

namespace Desktop;

/// <summary>Draws the geometry demo's wire shapes every frame: each entry is one call into the debug drawing.</summary>
public sealed class DemoWires : Behaviour
{
    public readonly List<Action> draws = new();

    protected override void Update()
    {
        foreach (var draw in draws) draw();
    }
}
