namespace Furnish.Benchmarks;

/// <summary>What the report needs of one headless level (see <see cref="LevelPlay"/>), as the headless process hands it over.</summary>
public sealed record LevelFigures(int level, int frames, double medianMs, double worstMs, double worstCpuMs, double worstJitMs, int over8Ms, int collections, double longestPauseMs, long bytes, double loadMs, long loadBytes)
{
    public static LevelFigures Of(LevelPlay play) => new(
        play.level, play.frameMs.count, play.frameMs.median, play.frameMs.max, play.slowestFrameCpuMs, play.slowestFrameJitMs, play.frameMs.Over(Report.SlowestFrameGoalMs),
        play.collections, play.longestPauseMs, play.bytes, play.load.ms, play.load.bytes);
}
