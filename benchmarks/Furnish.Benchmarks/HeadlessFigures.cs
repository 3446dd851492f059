namespace Furnish.Benchmarks;

/// <summary>The headless half's results, printed by its process as one line of JSON for the window half's report.</summary>
public sealed record HeadlessFigures(
    LevelFigures cold, LevelFigures[] levels, bool levelsCompleted, double steadyBytesPerFrame,
    double[] reloadMs, double[] reloadCpuMs, long[] reloadBytes, int earlyReloads, double heapAfterEarlyMb, double heapAfterAllMb, int templatesAfterEarly, int templatesAfterAll, double peakRssMb)
{
    public static HeadlessFigures Of(HeadlessBench h) => new(
        LevelFigures.Of(h.cold!), h.levels.Select(LevelFigures.Of).ToArray(), h.levelsCompleted, h.steadyBytesPerFrame,
        h.reloadFrames.Select(f => f.cost.ms).ToArray(), h.reloadFrames.Select(f => f.cpu.mainMs).ToArray(),
        h.reloadFrames.Select(f => f.cost.bytes).ToArray(), h.earlyReloads,
        h.heapAfterEarlyMb, h.heapAfterAllMb, h.templatesAfterEarly, h.templatesAfterAll, h.peakRssMb);
}
