using Engine;

namespace Furnish.Benchmarks;

/// <summary>A frame renderer that meters the game's own (the world, the canvas, the immediate-mode pass) on the main thread.</summary>
public sealed class MeteredRenderer(RaylibRenderer inner) : IFrameRenderer
{
    public RaylibRenderer game => inner;

    /// <summary>What the last <see cref="Draw"/> cost.</summary>
    public Cost last { get; private set; }

    public void Draw()
    {
        var start = Cost.Now();
        inner.Draw();
        last = Cost.Since(start);
    }
}
