using System.Diagnostics;

namespace Furnish.Benchmarks;

/// <summary>
/// What a stretch of work cost: wall time, the bytes the calling thread allocated, the collections and collector
/// pauses that fell in it, and the time the calling thread spent compiling methods on their first call. <see cref="Now"/> is a stamp of the running totals; the difference of two stamps is a cost.
/// </summary>
public readonly record struct Cost(double ms, long bytes, int collections, double pauseMs, double jitMs)
{
    public static Cost Now() => new(
        Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency,
        GC.GetAllocatedBytesForCurrentThread(),
        GC.CollectionCount(0),
        GC.GetTotalPauseDuration().TotalMilliseconds,
        System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds);

    public static Cost Since(Cost stamp) => Now() - stamp;

    public static Cost operator -(Cost a, Cost b) =>
        new(a.ms - b.ms, a.bytes - b.bytes, a.collections - b.collections, a.pauseMs - b.pauseMs, a.jitMs - b.jitMs);
}
