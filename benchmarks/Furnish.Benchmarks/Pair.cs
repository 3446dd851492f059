namespace Furnish.Benchmarks;

/// <summary>
/// One pair of the alternation: a block of game frames, then as many floor frames drawing what those game frames
/// drew (one for one), then as many clear-only frames; the frame times of each and their threads' CPU time.
/// </summary>
public sealed class Pair
{
    public readonly Samples game = new(), floor = new(), clear = new();
    public CpuTimes gameCpu, floorCpu, clearCpu;

    public double medianRatio => game.median / floor.median;
    public double p95Ratio => game.p95 / floor.p95;
    public double rasteriserRatio => gameCpu.rasteriserMs / floorCpu.rasteriserMs;
}
