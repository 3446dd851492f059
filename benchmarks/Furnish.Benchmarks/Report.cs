namespace Furnish.Benchmarks;

/// <summary>The table of figures, each beside its goal and whether it is met.</summary>
public static class Report
{
    const double FrameRatioGoal = 0.8, SlowestFrameGoalMs = 8, StartGoalMs = 1000, PeakRssGoalMb = 150, HeapGrowthGoalMb = 1;

    public static void Print(WindowBench? w, HeadlessBench h, int width, int height)
    {
        Console.WriteLine($"Furnish benchmark: level {GameBoot.Level}, {width}x{height}, seed {GameBoot.Seed}");
        Console.WriteLine();
        Console.WriteLine($"{"figure",-44} {"measured",-40} {"goal",-18} met");
        if (w is not null) PrintWindow(w);
        PrintHeadless(h);
    }

    static void PrintWindow(WindowBench w)
    {
        double ratioMedian = w.game.median / w.floor.median, ratioP95 = w.game.p95 / w.floor.p95;
        Row("window frame, game (median / p95)", $"{w.game.median:F2} / {w.game.p95:F2} ms over {w.game.count} frames", "", null);
        Row($"window frame, floor (median / p95)", $"{w.floor.median:F2} / {w.floor.p95:F2} ms ({w.floorMeshes} meshes, {w.floorTriangles} tris)", "", null);
        Row("game / floor (median / p95)", $"{ratioMedian:F2}x / {ratioP95:F2}x", $"<= {FrameRatioGoal:F1}x", ratioMedian <= FrameRatioGoal && ratioP95 <= FrameRatioGoal);
        Row("meshes offered / drawn (median)", $"{w.offered.median:F0} / {w.draws.median:F0}", "what the camera sees", null);
        Row("triangles offered / drawn (median)", $"{w.offeredTriangles.median:F0} / {w.triangles.median:F0}", "", null);
        Row("material switches per frame (median / max)", $"{w.switches.median:F0} / {w.switches.max:F0}", "number of materials", null);
        Row("start to first frame showing the house", $"{w.startToHouseMs:F0} ms", $"<= {StartGoalMs:F0} ms", w.startToHouseMs <= StartGoalMs);
        Row("allocated per steady window frame", $"{w.steadyBytesPerFrame:F0} B", "0 B", w.steadyBytesPerFrame < 1);
        Row("peak resident memory (window)", $"{w.peakRssMb:F0} MB", $"<= {PeakRssGoalMb:F0} MB", w.peakRssMb <= PeakRssGoalMb);
    }

    static void PrintHeadless(HeadlessBench h)
    {
        var f = h.levelFrames;
        Row("headless frame over a level (median / p95)", $"{f.median:F2} / {f.p95:F2} ms over {f.count} frames", "", null);
        Row("headless slowest frame (logic + physics)", $"{f.max:F1} ms ({f.Over(SlowestFrameGoalMs)} over {SlowestFrameGoalMs:F0} ms)", $"<= {SlowestFrameGoalMs:F0} ms", f.max <= SlowestFrameGoalMs);
        if (!h.levelCompleted) Row("level completed by the autoplayer", "no", "yes", false);
        Row("allocated per steady headless frame", $"{h.steadyBytesPerFrame:F0} B", "0 B", h.steadyBytesPerFrame < 1);
        Row("reload of the main scene (median / max)", $"{h.reloadMs.median:F1} / {h.reloadMs.max:F1} ms over {h.reloadMs.count}", "", null);
        double growth = h.heapAfterAllMb - h.heapAfterEarlyMb;
        Row("managed heap after 10 reloads / after all", $"{h.heapAfterEarlyMb:F1} / {h.heapAfterAllMb:F1} MB", $"flat (< {HeapGrowthGoalMb:F0} MB)", growth < HeapGrowthGoalMb);
    }

    static void Row(string figure, string measured, string goal, bool? met) =>
        Console.WriteLine($"{figure,-44} {measured,-40} {goal,-18} {(met is { } m ? m ? "yes" : "NO" : "")}");
}
