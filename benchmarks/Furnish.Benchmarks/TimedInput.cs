using Engine;

namespace Furnish.Benchmarks;

/// <summary>An input source that meters another: the autoplayer's own thinking and allocations are the benchmark's, not the game's.</summary>
public sealed class TimedInput(IInputSource inner) : IInputSource
{
    /// <summary>What the last <see cref="Sample"/> cost.</summary>
    public Cost last { get; private set; }

    public void Sample(InputState state)
    {
        var start = Cost.Now();
        inner.Sample(state);
        last = Cost.Since(start);
    }
}
