namespace Furnish.Benchmarks;

/// <summary>CPU milliseconds of the main thread and of the GL rasteriser's threads (a stamp, or the difference of two).</summary>
public readonly record struct CpuTimes(double mainMs, double rasteriserMs)
{
    public static CpuTimes operator -(CpuTimes a, CpuTimes b) =>
        new(a.mainMs - b.mainMs, a.rasteriserMs - b.rasteriserMs);

    public static CpuTimes operator +(CpuTimes a, CpuTimes b) =>
        new(a.mainMs + b.mainMs, a.rasteriserMs + b.rasteriserMs);
}
