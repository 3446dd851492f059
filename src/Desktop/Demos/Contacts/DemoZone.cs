using Engine;
using Game;

namespace Desktop;

/// <summary>A trigger zone: what enters it turns teal, and back when it leaves.</summary>
public sealed class DemoZone : Behaviour
{
    static readonly Rgba Inside = new Rgba32(0x84, 0xA5, 0x9D);
    readonly Dictionary<Collider, Rgba> before = new();

    protected override void OnTriggerEnter(Collider other)
    {
        before.TryAdd(other, other.RenMatCol());
        other.RenMatCol(Inside);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (before.Remove(other, out var colour) && other.Enabled()) other.RenMatCol(colour);
    }
}
