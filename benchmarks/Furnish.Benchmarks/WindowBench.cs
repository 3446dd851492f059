using System.Diagnostics;
using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>
/// The window half of the run, in one window, uncapped, every frame simulating a sixtieth of a second: the time
/// from process start to the first frame showing the house; the game idle at the start menu, then autoplaying a
/// whole level, each alternating pair by pair with the lean floor and the clear-only frame (<see cref="Alternation"/>);
/// reloads into the level-9 house; the process's peak resident memory so far; and the 17-room house against the
/// 30-piece one.
/// </summary>
public sealed class WindowBench(int width, int height, int blockFrames, int menuPairs, int housePairs)
{
    /// <summary>A level that has not ended after this many pairs is stuck.</summary>
    const int MaxPlayPairs = 1000;
    const int Reloads = 50;

    public double startToHouseMs, configurationWaitMs, peakRssMb, glDriverMb, floorMeshMb;
    public int rasteriserThreads;
    public bool levelCompleted;
    public Alternation? menu, play;
    public HouseComparison? houses;
    public readonly List<GameFrame> reloadFrames = new();

    public void Run()
    {
        var started = Process.GetCurrentProcess().StartTime;
        GameBoot.Prepare();
        Input.source = new ScriptedInput();
        var host = new WindowHost(new HostOptions(width, height, fixedDt: GameBoot.Dt, uncapped: true));
        Scenes.LoadNow(StartScene.Name);
        host.Open();
        var gameRenderer = (RaylibRenderer)Application.renderer!;
        var metered = new MeteredRenderer(gameRenderer);
        Application.renderer = metered;
        var floorMeshes = new FloorMeshes();
        try
        {
            StartUp(host, started);
            var clocks = new ThreadClocks();
            rasteriserThreads = clocks.rasteriserThreads;
            var game = new MeteredGame(host.RunFrame, metered, clocks);
            game.Run();
            using var floor = new Floor();
            var recorder = new DrawRecorder(floorMeshes);
            menu = IdleAtStartMenu(new Alternation(game, floor, recorder, clocks, blockFrames));
            play = Autoplay(game, new Alternation(game, floor, recorder, clocks, blockFrames));
            Reload(game);
            // Before the benchmark's own big house, which is not the game's.
            peakRssMb = ResidentMemory.PeakMb();
            glDriverMb = ResidentMemory.LibrariesMb(ResidentMemory.GlDriver);
            floorMeshMb = floorMeshes.bytes / (1024.0 * 1024.0);
            houses = new HouseComparison(game, housePairs);
            houses.Run();
        }
        finally
        {
            floorMeshes.Dispose();
            Application.renderer = gameRenderer;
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

    Alternation IdleAtStartMenu(Alternation menu)
    {
        menu.WarmUp();
        for (int p = 0; p < menuPairs && !Application.quitRequested; p++) menu.RunPair();
        return menu;
    }

    /// <summary>The autoplayer plays the level from its start menu to the load of the next one.</summary>
    Alternation Autoplay(MeteredGame game, Alternation play)
    {
        var autoPlayer = new AutoPlayer();
        game.Drive(autoPlayer);
        for (int p = 0; p < MaxPlayPairs && play.loads.Count == 0 && !autoPlayer.stalled && !Application.quitRequested; p++)
            play.RunPair();
        levelCompleted = autoPlayer.levelsCompleted > 0 && play.loads.Count > 0;
        game.Drive(new ScriptedInput());
        return play;
    }

    /// <summary>Loads of the main scene at level 9, each followed by two frames, with the pointer idle.</summary>
    void Reload(MeteredGame game)
    {
        for (int i = 0; i < Reloads && !Application.quitRequested; i++)
        {
            GameBoot.LoadLevel(GameBoot.Level);
            reloadFrames.Add(game.Run());
            game.Run();
            game.Run();
        }
    }

    /// <summary>Whether a window can be opened here at all.</summary>
    public static bool Possible => WindowHost.displayAvailable;
}
