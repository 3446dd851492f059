using System.Diagnostics;
using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>
/// The headless half: every frame of a whole autoplayed level 9 timed (game logic and physics, no drawing), the
/// bytes a steady frame allocates with the pointer idle, and <see cref="reloads"/> reloads of the main scene, each
/// timed, with the managed heap measured after the first ten and after the last.
/// </summary>
public sealed class HeadlessBench(int width, int height, int reloads)
{
    const float Dt = 1f / 60f;
    const int SettleFrames = 300, SteadyFrames = 300, EarlyReloads = 10;
    /// <summary>A level that takes longer than this many frames is stuck.</summary>
    const int LevelFrameLimit = 60 * 60 * 10;

    public readonly Samples levelFrames = new(), reloadMs = new();
    public double steadyBytesPerFrame, heapAfterEarlyMb, heapAfterAllMb;
    public bool levelCompleted;

    public void Run()
    {
        GameBoot.Prepare();
        Screen.SetSize(width, height);
        try
        {
            PlayLevel();
            MeasureSteady();
            Reload();
        }
        finally { GameBoot.CleanUp(); }
    }

    void PlayLevel()
    {
        var autoPlayer = new AutoPlayer { quitAfterLevels = 1 };
        Input.source = autoPlayer;
        Scenes.LoadNow(StartScene.Name);
        var scene = new AutoPlayScene();
        while (!GameBoot.HouseShown(scene)) Application.Frame(Dt);
        var watch = new Stopwatch();
        for (int i = 0; i < LevelFrameLimit && autoPlayer.levelsCompleted == 0 && !Application.quitRequested; i++)
        {
            watch.Restart();
            Application.Frame(Dt);
            levelFrames.Add(watch.Elapsed.TotalMilliseconds);
        }
        levelCompleted = autoPlayer.levelsCompleted > 0;
    }

    /// <summary>A fresh level with nobody touching it: frames after the tray's copies have settled.</summary>
    void MeasureSteady()
    {
        Input.source = new ScriptedInput();
        Scenes.Load(CanvasController.MainScene);
        for (int i = 0; i < SettleFrames; i++) Application.Frame(Dt);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < SteadyFrames; i++) Application.Frame(Dt);
        steadyBytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / SteadyFrames;
    }

    void Reload()
    {
        var watch = new Stopwatch();
        for (int i = 1; i <= reloads; i++)
        {
            Scenes.Load(CanvasController.MainScene);
            watch.Restart();
            Application.Frame(Dt);
            reloadMs.Add(watch.Elapsed.TotalMilliseconds);
            Application.Frame(Dt);
            if (i == EarlyReloads) heapAfterEarlyMb = Heap();
        }
        heapAfterAllMb = Heap();
    }

    static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true) / (1024.0 * 1024.0);
    }
}
