using System.Diagnostics;
using Engine;

namespace Furnish.Benchmarks;

/// <summary>
/// The game against its lean floor in one window, pair after pair (see <see cref="Pair"/>): each floor frame draws
/// exactly what one game frame of the block before drew, so both have the same drawn counts, the same triangles on
/// screen and the same window. Frames in which a scene load took effect are kept apart (they are not play, and no
/// floor frame could match them). Also keeps every game frame, and checks each against the renderer's own counts.
/// </summary>
public sealed class Alternation(MeteredGame game, Floor floor, DrawRecorder recorder, ThreadClocks clocks, int blockFrames)
{
    readonly DrawnFrame[] recorded = Enumerable.Range(0, blockFrames).Select(_ => new DrawnFrame()).ToArray();

    public readonly List<Pair> pairs = new();
    public readonly List<GameFrame> frames = new(), loads = new();
    /// <summary>Game frames whose drawn chunks or triangles differ from what the recorder found in view.</summary>
    public int countMismatches { get; private set; }
    /// <summary>Game frames that switched material more often than they drew materials.</summary>
    public int extraSwitches { get; private set; }
    /// <summary>The on-screen size of the triangles of the first frame of every block.</summary>
    public ScreenCoverage coverage { get; private set; }

    /// <summary>A pair that warms both loops up (the driver compiles its shader variants at first use) and is not kept.</summary>
    public void WarmUp()
    {
        int n = GameBlock(new Pair(), keep: false);
        FloorBlock(new Pair(), n);
        ClearBlock(new Pair(), n);
    }

    public void RunPair()
    {
        var pair = new Pair();
        int n = GameBlock(pair, keep: true);
        FloorBlock(pair, n);
        ClearBlock(pair, n);
        pairs.Add(pair);
    }

    int GameBlock(Pair pair, bool keep)
    {
        int n = 0;
        for (int f = 0; f < blockFrames; f++)
        {
            var frame = game.Run();
            if (frame.load)
            {
                if (keep) loads.Add(frame);
                continue;
            }
            recorder.Record(recorded[n]);
            if (keep) Keep(frame, recorded[n], first: n == 0);
            pair.game.Add(frame.cost.ms);
            pair.gameCpu += frame.cpu;
            n++;
        }
        return n;
    }

    void Keep(in GameFrame frame, DrawnFrame drawn, bool first)
    {
        frames.Add(frame);
        if (drawn.draws != frame.stats.draws || drawn.triangles != frame.stats.triangles) countMismatches++;
        if (frame.stats.materialSwitches > drawn.materials) extraSwitches++;
        if (first) coverage += ScreenCoverage.Of(drawn, Screen.width, Screen.height);
    }

    void FloorBlock(Pair pair, int n)
    {
        for (int i = 0; i < n; i++)
        {
            var start = Stamp();
            floor.Frame(recorded[i]);
            Count(start, pair.floor, ref pair.floorCpu);
        }
    }

    void ClearBlock(Pair pair, int n)
    {
        for (int i = 0; i < n; i++)
        {
            var start = Stamp();
            Floor.ClearOnly();
            Count(start, pair.clear, ref pair.clearCpu);
        }
    }

    (CpuTimes cpu, long ticks) Stamp() => (clocks.Now(), Stopwatch.GetTimestamp());

    void Count((CpuTimes cpu, long ticks) start, Samples ms, ref CpuTimes cpu)
    {
        ms.Add(Stopwatch.GetElapsedTime(start.ticks).TotalMilliseconds);
        cpu += clocks.Now() - start.cpu;
    }
}
