using System.Diagnostics;
using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>
/// The window half of the run, in one window: the time from process start to the first frame showing the house
/// (and how much of it the start scene waited for its remote configuration), then the game's level 9 under the autoplayer, uncapped, alternating block by block with the <see cref="Floor"/>
/// matched to what the game offered in its last frame; then the bytes allocated by steady frames with the pointer
/// idle, and the process's peak resident memory.
/// </summary>
public sealed class WindowBench(int width, int height, int blocks, int blockFrames)
{
    const int SteadyFrames = 300, SettleFrames = 300;

    public readonly Samples game = new(), floor = new();
    public readonly Samples offered = new(), offeredTriangles = new(), draws = new(), triangles = new(), switches = new();
    public double startToHouseMs, configurationWaitMs, steadyBytesPerFrame, steadyDrawingBytesPerFrame, peakRssMb;
    public int floorMeshes, floorTriangles;

    public void Run()
    {
        var started = Process.GetCurrentProcess().StartTime;
        GameBoot.Prepare();
        var autoPlayer = new AutoPlayer();
        Input.source = autoPlayer;
        var host = new WindowHost(new HostOptions(width, height, uncapped: true));
        Scenes.LoadNow(StartScene.Name);
        host.Open();
        try
        {
            StartUp(host, started);
            Alternate(host);
            MeasureSteady(host);
            peakRssMb = PeakRss();
        }
        finally
        {
            host.Close();
            GameBoot.CleanUp();
        }
    }

    /// <summary>
    /// Frames from the start scene to the first one that shows the house; the frames the start scene spends waiting
    /// for the remote configuration (after its first, until it loads the main scene) are counted apart as well.
    /// </summary>
    void StartUp(WindowHost host, DateTime started)
    {
        var scene = new AutoPlayScene();
        host.RunFrame();
        DateTime firstFrame = DateTime.Now, lastStartFrame = firstFrame;
        while (!GameBoot.HouseShown(scene) && !Application.quitRequested)
        {
            host.RunFrame();
            if (Scenes.activeScene == StartScene.Name) lastStartFrame = DateTime.Now;
        }
        startToHouseMs = (DateTime.Now - started).TotalMilliseconds;
        configurationWaitMs = (lastStartFrame - firstFrame).TotalMilliseconds;
    }

    void Alternate(WindowHost host)
    {
        var renderer = (RaylibRenderer)Application.renderer!;
        using var bare = new Floor();
        var watch = new Stopwatch();
        for (int b = 0; b < blocks && !Application.quitRequested; b++)
        {
            for (int f = 0; f < blockFrames; f++)
            {
                watch.Restart();
                host.RunFrame();
                game.Add(watch.Elapsed.TotalMilliseconds);
                var s = renderer.stats;
                offered.Add(s.offered);
                offeredTriangles.Add(s.offeredTriangles);
                draws.Add(s.draws);
                triangles.Add(s.triangles);
                switches.Add(s.materialSwitches);
            }
            bare.Match(renderer.stats.offered, renderer.stats.offeredTriangles);
            floorMeshes = bare.meshCount;
            floorTriangles = bare.triangleCount;
            for (int f = 0; f < blockFrames; f++)
            {
                watch.Restart();
                bare.Frame();
                floor.Add(watch.Elapsed.TotalMilliseconds);
            }
        }
    }

    /// <summary>The pointer goes idle; once whatever was moving has settled, frames are counted for their allocations.</summary>
    void MeasureSteady(WindowHost host)
    {
        Input.source = new ScriptedInput();
        for (int i = 0; i < SettleFrames; i++) host.RunFrame();
        var renderer = Application.renderer!;
        var counting = new CountingRenderer(renderer);
        Application.renderer = counting;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < SteadyFrames; i++) host.RunFrame();
        steadyBytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / SteadyFrames;
        steadyDrawingBytesPerFrame = (double)counting.allocated / SteadyFrames;
        Application.renderer = renderer;
    }

    static double PeakRss()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>Whether a window can be opened here at all.</summary>
    public static bool Possible => WindowHost.displayAvailable;
}
