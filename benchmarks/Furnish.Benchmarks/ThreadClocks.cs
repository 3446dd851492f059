namespace Furnish.Benchmarks;

/// <summary>
/// The CPU time of this process's threads from the kernel's per-thread clocks: the main thread, and the software GL
/// rasteriser's workers (Mesa's llvmpipe names them "llvmpipe-N"), which shade and fill the triangles the main
/// thread bins for them. Read the workers after the GL context exists; without them (another driver, another
/// system) their time reads 0.
/// </summary>
public sealed unsafe class ThreadClocks
{
    const int CallingThreadClock = 3;
    const string RasteriserThreadName = "llvmpipe";

    readonly int[] rasteriserClocks = OperatingSystem.IsLinux() ? RasteriserThreads().Select(ClockOf).ToArray() : [];

    public int rasteriserThreads => rasteriserClocks.Length;

    /// <summary>The running totals; the caller must be the main thread.</summary>
    public CpuTimes Now()
    {
        if (!OperatingSystem.IsLinux()) return default;
        double rasteriser = 0;
        foreach (int clock in rasteriserClocks) rasteriser += Read(clock);
        return new CpuTimes(Read(CallingThreadClock), rasteriser);
    }

    static IEnumerable<int> RasteriserThreads() =>
        Directory.GetDirectories("/proc/self/task")
            .Where(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith(RasteriserThreadName, StringComparison.Ordinal))
            .Select(task => int.Parse(Path.GetFileName(task)));

    /// <summary>The clock of another thread of this process, as the kernel numbers it (a thread's scheduler clock).</summary>
    static int ClockOf(int threadId) => (~threadId << 3) | 6;

    static double Read(int clock)
    {
        long* time = stackalloc long[2];
        return clock_gettime(clock, time) == 0 ? time[0] * 1e3 + time[1] / 1e6 : double.NaN;
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int clock_gettime(int clock, long* time);
}
