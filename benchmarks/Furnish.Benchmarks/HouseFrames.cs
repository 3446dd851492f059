namespace Furnish.Benchmarks;

/// <summary>One house's turn in a pair of <see cref="HouseComparison"/>: its window frames idle at the start menu and under the autoplayer.</summary>
public sealed class HouseFrames
{
    public readonly Samples idle = new(), play = new();
    /// <summary>Meshes drawn per frame, idle and in play.</summary>
    public readonly Samples idleDrawn = new(), playDrawn = new();
    /// <summary>The frame outside the renderer's Draw (logic, physics, presenting), in play.</summary>
    public readonly Samples playOutsideDraw = new();
}
