using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>
/// The headless half, meant for a fresh process: level 9 autoplayed from start to completion with everything still
/// to load and compile (the cold level), then levels 1 to 9 one after another as the game chains them, every frame
/// metered without the autoplayer's share (logic and physics, no drawing) and load frames kept apart; then the bytes
/// a steady frame allocates with nobody touching the game; then <paramref name="reloads"/> reloads of the main scene,
/// each metered, with the managed heap and the templates in existence counted after the first ten (or all, when
/// fewer) and after the last.
/// </summary>
public sealed class HeadlessBench(int width, int height, int reloads)
{
    const int SettleFrames = 300, SteadyFrames = 300, EarlyReloads = 10;
    /// <summary>A level that takes longer than this many frames is stuck.</summary>
    const int LevelFrameLimit = 60 * 60 * 10;

    public LevelPlay? cold;
    public readonly List<LevelPlay> levels = new();
    public readonly List<GameFrame> reloadFrames = new();
    public double steadyBytesPerFrame, heapAfterEarlyMb, heapAfterAllMb, peakRssMb;
    public int templatesAfterEarly, templatesAfterAll;
    /// <summary>After this many reloads the heap and the templates are counted the first time.</summary>
    public int earlyReloads => Math.Min(EarlyReloads, reloads);
    public bool levelsCompleted = true;

    readonly MeteredGame game = new(() => Application.Frame(GameBoot.Dt), null, new ThreadClocks());

    public void Run()
    {
        GameBoot.Prepare();
        Screen.SetSize(width, height);
        try
        {
            Scenes.LoadNow(StartScene.Name);
            PlayColdLevel();
            PlayLevelsOneToNine();
            MeasureSteady();
            Reload();
            peakRssMb = ResidentMemory.PeakMb();
        }
        finally { GameBoot.CleanUp(); }
    }

    /// <summary>From the frame after the one that shows level 9's house to the one that counts it completed.</summary>
    void PlayColdLevel()
    {
        var autoPlayer = new AutoPlayer();
        game.Drive(autoPlayer);
        Cost load = default;
        while (!GameBoot.HouseShown(game.view)) load = game.Run().cost;
        cold = new LevelPlay(GameController.Level, load);
        for (int i = 0; i < LevelFrameLimit && autoPlayer.levelsCompleted == 0 && !autoPlayer.stalled; i++)
            cold.Add(game.Run());
        levelsCompleted &= autoPlayer.levelsCompleted > 0;
    }

    /// <summary>Level 1 loaded, then the game's own chain of levels up to the load that follows level 9.</summary>
    void PlayLevelsOneToNine()
    {
        var autoPlayer = new AutoPlayer();
        game.Drive(autoPlayer);
        GameBoot.LoadLevel(1);
        LevelPlay? current = null;
        for (int i = 0; i < LevelFrameLimit * GameBoot.Level && !autoPlayer.stalled; i++)
        {
            var frame = game.Run();
            if (frame.load)
            {
                if (autoPlayer.levelsCompleted >= GameBoot.Level) break;
                levels.Add(current = new LevelPlay(GameController.Level, frame.cost));
            }
            else current?.Add(frame);
        }
        levelsCompleted &= autoPlayer.levelsCompleted >= GameBoot.Level;
    }

    /// <summary>A fresh level with nobody touching it: frames after the tray's copies have settled.</summary>
    void MeasureSteady()
    {
        game.Drive(new ScriptedInput());
        GameBoot.LoadLevel(GameBoot.Level);
        for (int i = 0; i < SettleFrames; i++) game.Run();
        long bytes = 0;
        for (int i = 0; i < SteadyFrames; i++) bytes += game.Run().cost.bytes;
        steadyBytesPerFrame = (double)bytes / SteadyFrames;
    }

    void Reload()
    {
        for (int i = 1; i <= reloads; i++)
        {
            GameBoot.LoadLevel(GameBoot.Level);
            reloadFrames.Add(game.Run());
            game.Run();
            if (i == earlyReloads) (heapAfterEarlyMb, templatesAfterEarly) = (Heap(), SceneObject.TemplateRoots().Count);
        }
        (heapAfterAllMb, templatesAfterAll) = (Heap(), SceneObject.TemplateRoots().Count);
    }

    static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true) / (1024.0 * 1024.0);
    }}
