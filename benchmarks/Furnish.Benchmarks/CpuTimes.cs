namespace Furnish.Benchmarks;

/// <summary>CPU milliseconds of the main thread, of the GL rasteriser's threads and of the whole process (a stamp, or the difference of two).</summary>
public readonly record struct CpuTimes(double mainMs, double rasteriserMs, double processMs)
{
    public static CpuTimes operator -(CpuTimes a, CpuTimes b) =>
        new(a.mainMs - b.mainMs, a.rasteriserMs - b.rasteriserMs, a.processMs - b.processMs);

    public static CpuTimes operator +(CpuTimes a, CpuTimes b) =>
        new(a.mainMs + b.mainMs, a.rasteriserMs + b.rasteriserMs, a.processMs + b.processMs);
}
