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

    public void Add(in Cost frame)
    {
        frameMs.Add(frame.ms);
        collections += frame.collections;
        longestPauseMs = Math.Max(longestPauseMs, frame.pauseMs);
        bytes += frame.bytes;
    }
}
