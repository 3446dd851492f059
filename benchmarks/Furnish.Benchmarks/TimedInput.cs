using System.Diagnostics;
using Engine;

namespace Furnish.Benchmarks;

/// <summary>An input source that times another: the autoplayer's own thinking is the benchmark's, not the game's.</summary>
public sealed class TimedInput(IInputSource inner) : IInputSource
{
    readonly Stopwatch watch = new();

    /// <summary>Milliseconds spent in the last <see cref="Sample"/>.</summary>
    public double lastMs { get; private set; }

    public void Sample(InputState state)
    {
        watch.Restart();
        inner.Sample(state);
        lastMs = watch.Elapsed.TotalMilliseconds;
    }
}
