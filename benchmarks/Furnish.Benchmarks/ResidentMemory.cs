using System.Diagnostics;

namespace Furnish.Benchmarks;

/// <summary>The process's resident memory: its peak so far, and how much of it is mapped from some shared libraries (Linux: /proc/self/smaps).</summary>
public static class ResidentMemory
{
    /// <summary>The GL driver's own code and data: Mesa's drivers and the LLVM that llvmpipe compiles shaders with.</summary>
    public static readonly string[] GlDriver = ["_dri.so", "libgallium", "libLLVM", "libglapi", "libGLX_mesa"];

    public static double PeakMb()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>Resident megabytes of the mappings whose file name contains one of <paramref name="names"/>; 0 where there is no smaps.</summary>
    public static double LibrariesMb(IReadOnlyList<string> names)
    {
        const string Smaps = "/proc/self/smaps";
        if (!File.Exists(Smaps)) return 0;
        long kb = 0;
        bool counting = false;
        foreach (var line in File.ReadLines(Smaps))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length == 0) continue;
            // A mapping starts with its address range; the lines under it are "Name: value".
            if (!fields[0].EndsWith(':')) counting = names.Any(n => line.Contains(n, StringComparison.Ordinal));
            else if (counting && fields[0] == "Rss:") kb += long.Parse(fields[1]);
        }
        return kb / 1024.0;
    }
}
