namespace Furnish.Benchmarks;

/// <summary>
/// The frames of one level, from the frame after its load to the frame before the next load (or to its
/// completion): their logic and physics time without the autoplayer's, and the collections and bytes that fell in
/// the game's share; and what its load frame cost.
/// </summary>
public sealed class LevelPlay(int level, Cost load)
{
    public int level { get; } = level;
    public Cost load { get; } = load;

    public readonly Samples frameMs = new();
    public int collections { get; private set; }
    /// <summary>The most the collector held the game in one frame.</summary>
    public double longestPauseMs { get; private set; }
    public long bytes { get; private set; }
    /// <summary>The main thread's CPU time in the slowest frame: far below its wall time, the thread was waiting for a core.</summary>
    public double slowestFrameCpuMs { get; private set; }
    /// <summary>Of the slowest frame, the time spent compiling code run for the first time.</summary>
    public double slowestFrameJitMs { get; private set; }
    double slowestFrameMs = double.NegativeInfinity;

    public void Add(in GameFrame frame)
    {
        var cost = frame.cost;
        if (cost.ms > slowestFrameMs) (slowestFrameMs, slowestFrameCpuMs, slowestFrameJitMs) = (cost.ms, frame.cpu.mainMs, cost.jitMs);
        frameMs.Add(cost.ms);
        collections += cost.collections;
        longestPauseMs = Math.Max(longestPauseMs, cost.pauseMs);
        bytes += cost.bytes;
    }
}
