/*
 * Turns the figures gathered by WindowBench and HeadlessBench into console rows, each with its
 * measurement, its goal and a verdict. It only reads finished results, so a bench's Run must
 * return before its rows are printed. The program prints the header first, then the window rows,
 * then the headless rows. In a full run those last come from a child process whose output is
 * copied through. A missed goal prints NO and leaves the exit code alone.
 */
namespace Furnish.Benchmarks;

/// <summary>The table of figures, each beside its goal and whether it is met.</summary>
public static class Report
{
    /// <summary>
    /// Limits used in both the printed goal and the comparison; the "over 8 ms" row label spells
    /// its number out, so it must change along with the limit.
    /// </summary>
    const double FrameRatioGoal = 0.8, SlowestFrameGoalMs = 8, StartGoalMs = 1000, PeakRssGoalMb = 150, HeapGrowthGoalMb = 1;

    /// <summary>
    /// Skipped by the child process, so its rows continue the table already begun.
    /// </summary>
    public static void Header(int width, int height)
    {
        Console.WriteLine($"Furnish benchmark: level {GameBoot.Level}, {width}x{height}, seed {GameBoot.Seed}");
        Console.WriteLine();
        // The column widths must match those in Row.
        Console.WriteLine($"{"figure",-50} {"measured",-44} {"goal",-20} met");
    }

    public static void Window(WindowBench w)
    {
        // Each percentile is taken per side before dividing: medians of 3 ms and 4 ms give 0.75x.
        // Without samples the ratio is NaN, which fails every comparison and shows as NO.
        double ratioMedian = w.game.median / w.floor.median, ratioP95 = w.game.p95 / w.floor.p95;
        Row("window frame, game, uncapped (median / p95)", $"{w.game.median:F2} / {w.game.p95:F2} ms over {w.game.count} frames", "", null);
        Row("window frame, floor (median / p95)", $"{w.floor.median:F2} / {w.floor.p95:F2} ms, {w.floorMeshes} meshes, {w.floorTriangles} tris", "", null);
        Row("game / floor (median / p95)", $"{ratioMedian:F2}x / {ratioP95:F2}x", $"<= {FrameRatioGoal:F1}x", ratioMedian <= FrameRatioGoal && ratioP95 <= FrameRatioGoal);
        Row("meshes offered / drawn per frame (median)", $"{w.offered.median:F0} / {w.draws.median:F0}", "what the camera sees", null);
        Row("triangles offered / drawn per frame (median)", $"{w.offeredTriangles.median:F0} / {w.triangles.median:F0}", "", null);
        Row("material switches per frame (median / max)", $"{w.switches.median:F0} / {w.switches.max:F0}", "one per material", null);
        Row("start to the first frame showing the house", $"{w.startToHouseMs:F0} ms", $"<= {StartGoalMs:F0} ms", w.startToHouseMs <= StartGoalMs);
        Row("  of which waiting for the remote configuration", $"{w.configurationWaitMs:F0} ms", "none without a file", w.configurationWaitMs < 100);
        // The average covers 300 frames, so 299 stray bytes in total still pass, though they print
        // as 1 B.
        Row("allocated per steady window frame", $"{w.steadyBytesPerFrame:F0} B", "0 B", w.steadyBytesPerFrame < 1);
        Row("  of which drawing (world, canvas, immediate)", $"{w.steadyDrawingBytesPerFrame:F0} B", "0 B", w.steadyDrawingBytesPerFrame < 1);
        Row("peak resident memory, window", $"{w.peakRssMb:F0} MB", $"<= {PeakRssGoalMb:F0} MB", w.peakRssMb <= PeakRssGoalMb);
    }

    public static void Headless(HeadlessBench h)
    {
        var cold = h.coldLevel;
        var warm = h.warmLevel;
        Row("headless frame, first level (median / p95 / max)", Frames(cold), "", null);
        Row("headless frame, next level (median / p95 / max)", Frames(warm), $"max <= {SlowestFrameGoalMs:F0} ms", warm.max <= SlowestFrameGoalMs);
        Row("frames over 8 ms, first level / next level", $"{cold.Over(SlowestFrameGoalMs)} / {warm.Over(SlowestFrameGoalMs)}", "none", cold.Over(SlowestFrameGoalMs) == 0 && warm.Over(SlowestFrameGoalMs) == 0);
        Row("longest collector pause, first / next level", $"{h.coldPauses.max:F1} / {h.warmPauses.max:F1} ms", "", null);
        // Appears only when a level stalled or hit the frame limit, which also makes the run exit
        // with 1.
        if (!h.levelsCompleted) Row("levels completed by the autoplayer", "not all", "all", false);
        Row("allocated per steady headless frame", $"{h.steadyBytesPerFrame:F0} B", "0 B", h.steadyBytesPerFrame < 1);
        Row("reload of the main scene (median / max)", $"{h.reloadMs.median:F1} / {h.reloadMs.max:F1} ms over {h.reloadMs.count}", "", null);
        // Negative when the heap shrank, which meets the goal.
        double growth = h.heapAfterAllMb - h.heapAfterEarlyMb;
        Row($"managed heap after 10 / {h.reloadMs.count} reloads", $"{h.heapAfterEarlyMb:F1} / {h.heapAfterAllMb:F1} MB", $"flat (< {HeapGrowthGoalMb:F0} MB more)", growth < HeapGrowthGoalMb);
        Row($"templates after 10 / {h.reloadMs.count} reloads", $"{h.templatesAfterEarly} / {h.templatesAfterAll}", "none left by a load", h.templatesAfterAll == h.templatesAfterEarly);
    }

    static string Frames(Samples s) => $"{s.median:F2} / {s.p95:F2} / {s.max:F1} ms over {s.count}";

    /// <summary>
    /// A null verdict leaves the last column blank, for rows that only inform. Longer text is not
    /// cut but pushes later columns right.
    /// </summary>
    static void Row(string figure, string measured, string goal, bool? met) =>
        Console.WriteLine($"{figure,-50} {measured,-44} {goal,-20} {(met is { } m ? m ? "yes" : "NO" : "")}");
}
