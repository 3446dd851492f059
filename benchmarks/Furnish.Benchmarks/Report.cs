/*
 * Turns the figures of the two benchmark halves into markdown rows on standard output. Print fixes
 * the order of the rows and skips those whose half or phase is missing; each row method formats
 * its text and passes its own verdict to Row. The text often pools all frames while the verdict
 * looks at pairs or single frames, so a good-looking median can stand beside NOT MET. Statistics
 * come from Samples, which gives NaN when empty; a NaN compared with a limit is false, so such a
 * goal is not met. Nothing is kept between calls.
 */
namespace Furnish.Benchmarks;

/// <summary>
/// The table of figures, each beside its goal and whether it is met, in markdown; then every pair's ratios. A goal
/// over pairs is met only when every pair meets it. Either half may be missing (a headless run has no window).
/// </summary>
public static class Report
{
    /// <summary>
    /// In this class it is only printed: the verdicts rest on the over8Ms counts that arrive with
    /// the figures.
    /// </summary>
    public const double SlowestFrameGoalMs = 8;
    const double FrameRatioGoal = 0.8, RasteriserRatioGoal = 1.5, StartGoalMs = 600, ReloadGoalMs = 33;
    /// <summary>
    /// The load goal is in bytes: 1024 × 1024 = 1,048,576, which Kb would print as 1024 KB.
    /// </summary>
    const double LoadBytesGoal = 1024 * 1024, BigHouseRatioGoal = 1.3, PeakRssGoalMb = 150, HeapGrowthGoalMb = 1;

    /// <summary>
    /// At least one half must be given, because Reloads has nothing to judge otherwise.
    /// </summary>
    public static void Print(int width, int height, WindowBench? w, HeadlessFigures? h)
    {
        Console.WriteLine($"Furnish benchmark: level {GameBoot.Level}, {width}x{height}, seed {GameBoot.Seed}, uncapped, {1 / GameBoot.Dt:F0} simulated frames a second");
        Console.WriteLine();
        Console.WriteLine("| figure | measured | goal | met |");
        Console.WriteLine("|---|---|---|---|");
        // Both phases must be there: several of these rows set the menu beside autoplay.
        if (w is { menu: { } menu, play: { } play })
        {
            FrameVersusFloor("window frame vs the lean floor at the drawn counts, idle at the start menu", menu);
            FrameVersusFloor("window frame vs the lean floor at the drawn counts, during autoplay", play);
            Rasteriser("GL rasteriser CPU per frame vs the floor's, start menu", menu, w.rasteriserThreads);
            Rasteriser("GL rasteriser CPU per frame vs the floor's, during autoplay", play, w.rasteriserThreads);
            MainThread(menu, play);
            Drawn(menu, play);
            Switches(menu, play);
            Coverage(play, width * height);
        }
        if (h is not null) WorstFrames(h);
        if (w is not null) StartUp(w);
        Reloads(w, h);
        // Pattern variables of an if condition stay in scope for the rest of the method, so menu
        // and play are taken and this match needs other names.
        if (w is { menu: { } idle, play: { } played }) BytesPerFrame(idle, played);
        if (h is not null) HeadlessBytesPerFrame(h);
        BytesPerLoad(w, h);
        Collections(w, h);
        if (w?.houses is { } houses) BigHouseRow(houses);
        if (w is not null) PeakMemory(w, h);
        if (h is not null) HeapAndTemplates(h);
        Completion(w, h);
        if (w is not null) PairDetails(w);
    }

    /// <summary>
    /// The measured text pools the frames of all pairs, but the verdict tests each pair's median
    /// and p95 ratio. Game 4 ms over floor 5 ms is 0.8 and just passes; one pair at 0.81 fails the
    /// row. The count check is needed because All is true for an empty list.
    /// </summary>
    static void FrameVersusFloor(string figure, Alternation a)
    {
        var p = a.pairs;
        string measured = $"game {MedianP95(p.SelectMany(x => x.game.all))}, floor {MedianP95(p.SelectMany(x => x.floor.all))}, "
            + $"clear-only {MedianP95(p.SelectMany(x => x.clear.all))} (median / p95 of all frames); game ÷ floor per pair: "
            + $"medians {Spread(p.Select(x => x.medianRatio))}, p95s {Spread(p.Select(x => x.p95Ratio))}; {PairsOf(a)}";
        Row(figure, measured, $"≤ {FrameRatioGoal:F1}× every pair", p.Count > 0 && p.All(x => x.medianRatio <= FrameRatioGoal && x.p95Ratio <= FrameRatioGoal));
    }

    static void Rasteriser(string figure, Alternation a, int threads)
    {
        // Without llvmpipe threads there is no rasteriser time to compare, so the row says why and
        // leaves its verdict blank.
        if (threads == 0)
        {
            Row(figure, "no llvmpipe threads: not a software GL driver", $"≤ {RasteriserRatioGoal:F1}×", null);
            return;
        }
        var p = a.pairs;
        string measured = $"game {PerFrame(p, x => x.gameCpu.rasteriserMs, x => x.game.count)}, floor {PerFrame(p, x => x.floorCpu.rasteriserMs, x => x.floor.count)}, "
            + $"clear-only {PerFrame(p, x => x.clearCpu.rasteriserMs, x => x.clear.count)} ({threads} llvmpipe threads); game ÷ floor per pair {Spread(p.Select(x => x.rasteriserRatio))}";
        Row(figure, measured, $"≤ {RasteriserRatioGoal:F1}× every pair", p.Count > 0 && p.All(x => x.rasteriserRatio <= RasteriserRatioGoal));
    }

    /// <summary>
    /// For information only, with no goal. The game, floor and clear-only figures are CPU time, but
    /// the renderer's Draw is wall time, so it can exceed the CPU figure beside it when the thread
    /// waits.
    /// </summary>
    static void MainThread(Alternation menu, Alternation play)
    {
        string Of(Alternation a) =>
            $"game {PerFrame(a.pairs, x => x.gameCpu.mainMs, x => x.game.count)} (its renderer's Draw {new Samples(a.frames.Select(f => f.drawing.ms)).mean:F2} ms of wall time), "
            + $"floor {PerFrame(a.pairs, x => x.floorCpu.mainMs, x => x.floor.count)}, clear-only {PerFrame(a.pairs, x => x.clearCpu.mainMs, x => x.clear.count)}";
        Row("main thread CPU per frame (mean), start menu / autoplay", $"{Of(menu)} / {Of(play)}", "", null);
    }

    /// <summary>
    /// The medians only describe; the verdict needs zero mismatched frames over both phases
    /// together.
    /// </summary>
    static void Drawn(Alternation menu, Alternation play)
    {
        string Of(Alternation a) =>
            $"{Median(a.frames, f => f.stats.offered)} / {Median(a.frames, f => f.stats.draws)} meshes, "
            + $"{Median(a.frames, f => f.stats.offeredTriangles)} / {Median(a.frames, f => f.stats.triangles)} triangles";
        int differ = menu.countMismatches + play.countMismatches, frames = menu.frames.Count + play.frames.Count;
        Row("offered / drawn per frame (median), start menu; autoplay",
            $"{Of(menu)}; {Of(play)}; frames whose drawn counts differ from the meshes in view (the floor's): {differ} of {frames}",
            "only what the camera sees", differ == 0);
    }

    /// <summary>
    /// Judged on the count of frames with extra switches, not on the median or maximum shown. Max
    /// throws on an empty list, so at least one phase must have recorded a frame.
    /// </summary>
    static void Switches(Alternation menu, Alternation play)
    {
        var frames = menu.frames.Concat(play.frames).ToList();
        int extra = menu.extraSwitches + play.extraSwitches;
        Row("material switches per frame (median / max)",
            $"{Median(frames, f => f.stats.materialSwitches)} / {frames.Max(f => f.stats.materialSwitches)}; frames with more switches than materials drawn: {extra} of {frames.Count}",
            "one per material", extra == 0);
    }

    /// <summary>
    /// Shows how much the drawn triangles overlap. In a 540x960 window of 518,400 px², one frame
    /// with 1,555,200 px² of kept triangles gives 3.0 times. Triangles behind the eye, and front
    /// faces with no area inside the window, are in neither count. Math.Max keeps the divisors from
    /// being zero.
    /// </summary>
    static void Coverage(Alternation play, int windowArea)
    {
        var c = play.coverage;
        double culled = 100.0 * c.culled / Math.Max(1, c.kept + c.culled);
        double depth = c.keptArea / Math.Max(1, c.frames) / windowArea;
        Row("drawn triangles on screen, autoplay (first frame of every pair)",
            $"{culled:F0} % culled as back faces; the rest {c.meanArea:F0} px² on average, together {depth:F1} times the window's area", "", null);
    }

    static void WorstFrames(HeadlessFigures h)
    {
        // The length check fails a run that was cut short, even if the levels it did play had no
        // slow frame.
        bool met = h.levels.Length == GameBoot.Level && h.levels.All(l => l.over8Ms == 0);
        Row("worst logic + physics frame per level, levels 1–9 in one process, load frames apart (headless)",
            string.Join(", ", h.levels.Select(l => $"{l.level}: {l.worstMs:F1}")) + $" ms (main-thread CPU in each: {string.Join(", ", h.levels.Select(l => $"{l.worstCpuMs:F1}"))} ms; of it compiling code run the first time: {string.Join(", ", h.levels.Select(l => $"{l.worstJitMs:F1}"))} ms); frames over {SlowestFrameGoalMs:F0} ms: {h.levels.Sum(l => l.over8Ms)} of {h.levels.Sum(l => l.frames)}",
            $"none over {SlowestFrameGoalMs:F0} ms", met);
        // Kept apart from the levels above because here the code compiled on first run falls on
        // level 9 itself.
        Row("worst logic + physics frame, cold level 9 (the first of a fresh process, headless)",
            $"{h.cold.worstMs:F1} ms, main-thread CPU {h.cold.worstCpuMs:F1} ms, of it compiling code run the first time {h.cold.worstJitMs:F1} ms (median frame {h.cold.medianMs:F2} ms); frames over {SlowestFrameGoalMs:F0} ms: {h.cold.over8Ms} of {h.cold.frames}",
            $"none over {SlowestFrameGoalMs:F0} ms", h.cold.over8Ms == 0);
    }

    /// <summary>
    /// The goal is held against the whole time, the wait for the configuration included. It is kept
    /// in milliseconds and shown in seconds: 600 becomes 0.6 s.
    /// </summary>
    static void StartUp(WindowBench w) =>
        Row("start to the first house frame, window", $"{w.startToHouseMs:F0} ms, of which waiting for the remote configuration {w.configurationWaitMs:F0} ms",
            $"≤ {StartGoalMs / 1000:F1} s", w.startToHouseMs <= StartGoalMs);

    /// <summary>
    /// Shows whichever halves exist but judges one: the window's frames when there are any figures
    /// from it, otherwise the headless logic times.
    /// </summary>
    static void Reloads(WindowBench? w, HeadlessFigures? h)
    {
        var window = w is null ? null : new Samples(w.reloadFrames.Select(f => f.cost.ms));
        var logic = h is null ? null : new Samples(h.reloadMs);
        var parts = new List<string>();
        if (w is not null) parts.Add($"window {window!.median:F1} / {window.max:F1} ms over {window.count} (main-thread CPU of the slowest {SlowestCpu(w.reloadFrames.Select(f => (f.cost.ms, f.cpu.mainMs))):F1} ms)");
        // Zip joins wall and CPU times by index, so both arrays must be in the same reload order.
        if (h is not null) parts.Add($"logic alone (headless) {logic!.median:F1} / {logic.max:F1} ms over {logic.count} (CPU of the slowest {SlowestCpu(h.reloadMs.Zip(h.reloadCpuMs)):F1} ms)");
        var judged = window ?? logic!;
        Row("reload into a level-9 house (median / max)", string.Join("; ", parts), $"max ≤ {ReloadGoalMs:F0} ms", judged.max <= ReloadGoalMs);
    }

    /// <summary>
    /// Picks the frame by wall time and returns its CPU time, which need not be the highest CPU
    /// time. Throws on an empty sequence.
    /// </summary>
    static double SlowestCpu(IEnumerable<(double wallMs, double cpuMs)> frames) => frames.MaxBy(f => f.wallMs).cpuMs;

    /// <summary>
    /// Carrying frames are a subset of the autoplay frames, so they are looked at twice; that does
    /// not alter the maximum. The verdict uses that maximum because a mean can hide an allocation:
    /// one frame of 24 bytes among 1,000 shows a mean of 0 B yet fails.
    /// </summary>
    static void BytesPerFrame(Alternation menu, Alternation play)
    {
        var kinds = new[] { menu.frames, play.frames.Where(f => f.carrying).ToList(), play.frames };
        string means = string.Join(" / ", kinds.Select(k => $"{new Samples(k.Select(f => (double)f.cost.bytes)).mean:F0}"));
        string drawing = string.Join(" / ", kinds.Select(k => $"{new Samples(k.Select(f => (double)f.drawing.bytes)).mean:F0}"));
        string allocating = string.Join(" / ", kinds.Select(k => $"{k.Count(f => f.cost.bytes > 0)} of {k.Count}"));
        long most = kinds.SelectMany(k => k).Select(f => f.cost.bytes).DefaultIfEmpty().Max();
        Row("bytes per frame: start menu / carrying / during autoplay (window, the autoplayer's own apart)",
            $"{means} B mean, of which the renderer's Draw {drawing} B; frames that allocated: {allocating}; most in one frame {most:N0} B", "0 / 0 / 0", most == 0);
    }

    static void HeadlessBytesPerFrame(HeadlessFigures h)
    {
        var levels = h.levels.Append(h.cold).ToList();
        // Total bytes over total frames, so a long level weighs more than a short one.
        double perFrame = (double)levels.Sum(l => l.bytes) / Math.Max(1, levels.Sum(l => l.frames));
        Row("bytes per headless frame: nobody touching / during autoplay (cold level 9 and levels 1–9)", $"{h.steadyBytesPerFrame:F0} / {perFrame:F0} B mean", "0 / 0", h.steadyBytesPerFrame == 0 && perFrame == 0);
    }

    static void BytesPerLoad(WindowBench? w, HeadlessFigures? h)
    {
        var parts = new List<string>();
        var all = new List<long>();
        if (w is not null)
        {
            // Loads that happened during autoplay are added to the measured reloads; without an
            // autoplay phase the reloads stand alone.
            var window = w.reloadFrames.Select(f => f.cost.bytes).Concat(w.play?.loads.Select(f => f.cost.bytes) ?? []).ToList();
            parts.Add($"window, level 9 (median / max): {Kb(MedianBytes(window))} / {Kb(window.DefaultIfEmpty().Max())}");
            all.AddRange(window);
        }
        if (h is not null)
        {
            parts.Add("headless, levels 1–9: " + string.Join(", ", h.levels.Select(l => $"{l.level}: {Kb(l.loadBytes)}")));
            all.AddRange(h.levels.Select(l => l.loadBytes));
        }
        // The largest single load decides. With no loads at all the goal counts as not met, and
        // the check also keeps Max from throwing.
        Row("bytes per level load (the frame the load takes effect in)", string.Join("; ", parts), "≤ 1 MB", all.Count > 0 && all.Max() <= LoadBytesGoal);
    }

    /// <summary>
    /// Two tallies are kept: collections in ordinary frames decide the verdict, while those in the
    /// window's load frames are only reported. The window adds to either only if both of its phases
    /// ran.
    /// </summary>
    static void Collections(WindowBench? w, HeadlessFigures? h)
    {
        var parts = new List<string>();
        int during = 0, atLoads = 0;
        if (w is { menu: { } menu, play: { } play })
        {
            var frames = menu.frames.Concat(play.frames).ToList();
            during += frames.Sum(f => f.cost.collections);
            atLoads += play.loads.Sum(f => f.cost.collections) + w.reloadFrames.Sum(f => f.cost.collections);
            parts.Add($"window, start menu and a level: {frames.Sum(f => f.cost.collections)} (longest {frames.Select(f => f.cost.pauseMs).DefaultIfEmpty().Max():F1} ms)");
        }
        if (h is not null)
        {
            var levels = h.levels.Append(h.cold).ToList();
            during += levels.Sum(l => l.collections);
            parts.Add($"headless, cold level 9 and levels 1–9: {levels.Sum(l => l.collections)} (longest {levels.Max(l => l.longestPauseMs):F1} ms)");
        }
        if (w is not null) parts.Add($"in the window's load frames, apart: {atLoads}");
        Row("garbage collections during a level (count, longest pause), the autoplayer's apart", string.Join("; ", parts), "none during play", during == 0);
    }

    /// <summary>
    /// State writes the same text for either phase; its two selectors choose which frame times and
    /// which mesh counts to read from each house.
    /// </summary>
    static void BigHouseRow(HouseComparison c)
    {
        var p = c.frames;
        string State(string name, Func<HouseFrames, Samples> ms, Func<HouseFrames, Samples> drawn) =>
            $"{name}: 30 pieces {MedianP95(p.SelectMany(x => ms(x.game).all))}, {BigHouse.Pieces} pieces {MedianP95(p.SelectMany(x => ms(x.big).all))}, "
            + $"{BigHouse.Pieces} ÷ 30 per pair: medians {Spread(p.Select(x => ms(x.big).median / ms(x.game).median))}, p95s {Spread(p.Select(x => ms(x.big).p95 / ms(x.game).p95))}, "
            + $"meshes drawn {Median(p.SelectMany(x => drawn(x.game).all)):F0} / {Median(p.SelectMany(x => drawn(x.big).all)):F0}";
        string measured = State("idle at the start menu", h => h.idle, h => h.idleDrawn) + "; " + State("autoplay", h => h.play, h => h.playDrawn)
            + $"; in play, outside the renderer's Draw (logic, physics, presenting) {Median(p.SelectMany(x => x.game.playOutsideDraw.all)):F2} / {Median(p.SelectMany(x => x.big.playOutsideDraw.all)):F2} ms; {p.Count} pairs (median / p95)";
        // Each pair must pass in both phases, idle and autoplay, so one slow pair fails the row.
        bool met = p.Count > 0 && p.All(x => Within(x.game.idle, x.big.idle) && Within(x.game.play, x.big.play));
        Row($"a {BigHouse.Rooms}-room house ({BigHouse.Pieces} pieces) frame vs the 30-piece house, window", measured, $"within {BigHouseRatioGoal:F1}× every pair", met);
    }

    /// <summary>
    /// Median and p95 must both hold: 2.0 ms against 2.5 ms is 1.25 and passes, against 2.7 ms is
    /// 1.35 and fails.
    /// </summary>
    static bool Within(Samples game, Samples big) => big.median / game.median <= BigHouseRatioGoal && big.p95 / game.p95 <= BigHouseRatioGoal;

    /// <summary>
    /// Only the window process is judged, on its full peak: the driver's and the mesh copies'
    /// megabytes are shown to explain it, not taken off.
    /// </summary>
    static void PeakMemory(WindowBench w, HeadlessFigures? h)
    {
        string headless = h is null ? "" : $"; the headless process {h.peakRssMb:F0} MB";
        Row("peak resident memory, window (before the 17-room house)", $"{w.peakRssMb:F0} MB (the GL driver's libraries resident then {w.glDriverMb:F0} MB, the floor's copies of the meshes {w.floorMeshMb:F1} MB){headless}",
            $"≤ {PeakRssGoalMb:F0} MB", w.peakRssMb <= PeakRssGoalMb);
    }

    /// <summary>
    /// Compares an early reading with the last one, so what the first reloads set up once does not
    /// count as growth. The heap may grow by less than 1 MB, or shrink; the template count must be
    /// exactly equal.
    /// </summary>
    static void HeapAndTemplates(HeadlessFigures h)
    {
        int reloads = h.reloadMs.Length, early = h.earlyReloads;
        Row($"managed heap after {early} / {reloads} reloads", $"{h.heapAfterEarlyMb:F1} / {h.heapAfterAllMb:F1} MB", $"flat (< {HeapGrowthGoalMb:F0} MB more)", h.heapAfterAllMb - h.heapAfterEarlyMb < HeapGrowthGoalMb);
        Row($"templates after {early} / {reloads} reloads", $"{h.templatesAfterEarly} / {h.templatesAfterAll}", "none left by a load", h.templatesAfterAll == h.templatesAfterEarly);
    }

    /// <summary>
    /// Prints a row only when a half that ran was not completed. A missing half counts as done
    /// here.
    /// </summary>
    static void Completion(WindowBench? w, HeadlessFigures? h)
    {
        bool done = (w?.levelCompleted ?? true) && (h?.levelsCompleted ?? true);
        if (!done) Row("levels completed by the autoplayer", "not all (a run was given up or cut short)", "all", false);
    }

    /// <summary>
    /// Lists each pair's ratio in the order run, so that a drift or a single bad pair behind a
    /// failed goal can be seen.
    /// </summary>
    static void PairDetails(WindowBench w)
    {
        Console.WriteLine();
        Console.WriteLine("Per pair, in order:");
        if (w.menu is { } menu) Details("start menu", menu);
        if (w.play is { } play) Details("autoplay", play);
        if (w.houses is { } houses)
        {
            Console.WriteLine($"- {BigHouse.Pieces} ÷ 30 pieces, idle frame medians: {List(houses.frames.Select(x => x.big.idle.median / x.game.idle.median))}");
            Console.WriteLine($"- {BigHouse.Pieces} ÷ 30 pieces, autoplay frame medians: {List(houses.frames.Select(x => x.big.play.median / x.game.play.median))}");
        }
    }

    static void Details(string phase, Alternation a)
    {
        Console.WriteLine($"- {phase}, game ÷ floor, frame medians: {List(a.pairs.Select(x => x.medianRatio))}");
        Console.WriteLine($"- {phase}, game ÷ floor, frame p95s: {List(a.pairs.Select(x => x.p95Ratio))}");
        Console.WriteLine($"- {phase}, game ÷ floor, rasteriser CPU: {List(a.pairs.Select(x => x.rasteriserRatio))}");
    }

    static string List(IEnumerable<double> ratios) => string.Join(" ", ratios.Select(r => $"{r:F2}"));

    static string MedianP95(IEnumerable<double> ms)
    {
        var s = new Samples(ms);
        return $"{s.median:F2} / {s.p95:F2} ms";
    }

    /// <summary>
    /// Since the goals ask for every pair, the upper end of the range is the number to hold against
    /// the limit.
    /// </summary>
    static string Spread(IEnumerable<double> ratios)
    {
        var s = new Samples(ratios);
        return $"{s.min:F2}–{s.max:F2}× (median {s.median:F2}×)";
    }

    static string PairsOf(Alternation a) => $"{a.pairs.Count} pairs, {a.pairs.Sum(x => x.game.count)} game frames";

    /// <summary>
    /// Sums first and divides once: 30 ms over 20 frames and 10 ms over 20 frames give 40 / 40 =
    /// 1.00 ms. No frames gives 0 rather than a division by zero.
    /// </summary>
    static string PerFrame(List<Pair> pairs, Func<Pair, double> ms, Func<Pair, int> frames) =>
        $"{pairs.Sum(ms) / Math.Max(1, pairs.Sum(frames)):F2} ms";

    /// <summary>
    /// The median is nearest-rank, so it is one of the whole counts and F0 rounds nothing away.
    /// </summary>
    static string Median(List<GameFrame> frames, Func<GameFrame, int> value) => $"{new Samples(frames.Select(f => (double)value(f))).median:F0}";

    static double Median(IEnumerable<double> values) => new Samples(values).median;

    /// <summary>
    /// Takes the lower middle value, as Samples.median does: of four values the second, of five the
    /// third. Empty gives 0 rather than NaN.
    /// </summary>
    static long MedianBytes(List<long> values) => values.Count == 0 ? 0 : values.Order().ElementAt((values.Count - 1) / 2);

    static string Kb(long bytes) => $"{bytes / 1024.0:F0} KB";

    /// <summary>
    /// A null verdict leaves the last cell blank, for figures without a goal. The texts must not
    /// contain a vertical bar, which would split the cell.
    /// </summary>
    static void Row(string figure, string measured, string goal, bool? met) =>
        Console.WriteLine($"| {figure} | {measured} | {goal} | {(met is { } m ? m ? "MET" : "NOT MET" : "")} |");
}
