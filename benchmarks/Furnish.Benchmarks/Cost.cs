using System.Diagnostics;

namespace Furnish.Benchmarks;

/// <summary>
/// What a stretch of work cost: wall time, the bytes the calling thread allocated, and the collections and collector
/// pauses that fell in it. <see cref="Now"/> is a stamp of the running totals; the difference of two stamps is a cost.
/// </summary>
public readonly record struct Cost(double ms, long bytes, int collections, double pauseMs)
{
    public static Cost Now() => new(
        Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency,
        GC.GetAllocatedBytesForCurrentThread(),
        GC.CollectionCount(0),
        GC.GetTotalPauseDuration().TotalMilliseconds);

    public static Cost Since(Cost stamp) => Now() - stamp;

    public static Cost operator -(Cost a, Cost b) =>
        new(a.ms - b.ms, a.bytes - b.bytes, a.collections - b.collections, a.pauseMs - b.pauseMs);
}
