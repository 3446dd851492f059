using System.Diagnostics;
using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>
/// The headless half, meant for a fresh process: level 9 autoplayed twice from start to completion, every frame
/// timed without the autoplayer's own work (game logic and physics, no drawing) and with the collector's pauses
/// counted apart, the first time with everything still to load and compile, the second time warm; then the bytes a steady frame allocates with nobody touching
/// the game; then <paramref name="reloads"/> reloads of the main scene, each timed, with the managed heap and the templates
/// in existence counted after the first ten and after the last.
/// </summary>
public sealed class HeadlessBench(int width, int height, int reloads)
{
    const float Dt = 1f / 60f;
    const int SettleFrames = 300, SteadyFrames = 300, EarlyReloads = 10;
    /// <summary>A level that takes longer than this many frames is stuck.</summary>
    const int LevelFrameLimit = 60 * 60 * 10;

    public readonly Samples coldLevel = new(), warmLevel = new(), reloadMs = new();
    /// <summary>Per frame of each level, the time the garbage collector held the game.</summary>
    public readonly Samples coldPauses = new(), warmPauses = new();
    public double steadyBytesPerFrame, heapAfterEarlyMb, heapAfterAllMb;
    public int templatesAfterEarly, templatesAfterAll;
    public bool levelsCompleted = true;

    public void Run()
    {
        GameBoot.Prepare();
        Screen.SetSize(width, height);
        try
        {
            Scenes.LoadNow(StartScene.Name);
            PlayLevel(coldLevel, coldPauses);
            PlayLevel(warmLevel, warmPauses);
            MeasureSteady();
            Reload();
        }
        finally { GameBoot.CleanUp(); }
    }

    /// <summary>From the frame that shows level 9's house to the one that counts it completed.</summary>
    void PlayLevel(Samples frames, Samples pauses)
    {
        var autoPlayer = new AutoPlayer();
        var input = new TimedInput(autoPlayer);
        Input.source = input;
        var scene = new AutoPlayScene();
        while (!GameBoot.HouseShown(scene)) Application.Frame(Dt);
        var watch = new Stopwatch();
        for (int i = 0; i < LevelFrameLimit && autoPlayer.levelsCompleted == 0 && !autoPlayer.stalled; i++)
        {
            var paused = GC.GetTotalPauseDuration();
            watch.Restart();
            Application.Frame(Dt);
            double ms = watch.Elapsed.TotalMilliseconds - input.lastMs;
            frames.Add(ms);
            pauses.Add((GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        }
        levelsCompleted &= autoPlayer.levelsCompleted > 0;
        // Level 9 again, from a fresh load of the scene.
        Input.source = new ScriptedInput();
        Prefs.SetInt(nameof(Data.Level), GameBoot.Level);
        Scenes.Load(CanvasController.MainScene);
        Application.Frame(Dt);
    }

    /// <summary>A fresh level with nobody touching it: frames after the tray's copies have settled.</summary>
    void MeasureSteady()
    {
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
            if (i == EarlyReloads) (heapAfterEarlyMb, templatesAfterEarly) = (Heap(), SceneObject.TemplateRoots().Count);
        }
        (heapAfterAllMb, templatesAfterAll) = (Heap(), SceneObject.TemplateRoots().Count);
    }

    static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true) / (1024.0 * 1024.0);
    }
}
