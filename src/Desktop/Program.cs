using Engine;
using Game;

namespace Desktop;

/// <summary>The executable: reads the command line, opens the data folder, boots the start scene and runs a host.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        ParentConsole.Attach();
        DemoRegistry.RegisterAll();
        DesktopOptions options;
        try { options = DesktopCommandLine.Parse(args, DemoRegistry.Names); }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine($"furnish: {e.Message}");
            Console.Error.WriteLine(DesktopCommandLine.UsageWith(DemoRegistry.Names));
            return 2;
        }
        if (options.help)
        {
            Console.WriteLine(DesktopCommandLine.UsageWith(DemoRegistry.Names));
            return 0;
        }
        return Run(options);
    }

    static int Run(DesktopOptions o)
    {
        using var signals = new QuitSignals();
        try { DataFolder.Open(DataFolder.Resolve(o.dataDir)); }
        catch (DataFolderInUseException e)
        {
            Console.Error.WriteLine($"furnish: {Log.Shorten(e.Message, ReasonChars)}");
            return 1;
        }
        try
        {
            if (o.seed is { } seed) SharedRandom.Seed(seed);
            GameController.devKeysAlways = o.devKeys;
            DebugLines.enabled = o.debugDraw;
            Platform.vibrator = new DesktopVibrator();
            Platform.analytics = new DesktopAnalytics();
            StartScene.Register();
            MainScene.Register();
            if (o.house is not null) HouseFileWatcher.Watch(o.house);
            // A demo plays with the saved values in memory: it never moves the game's own progress.
            if (o.demo is not null) Prefs.KeepInMemory();
            Scenes.LoadNow(o.demo is null ? StartScene.Name : DemoRegistry.SceneOf(o.demo));
            var autoPlayer = o.autoplay ? AutoPlayerFor(o) : null;
            if (autoPlayer is not null) Input.source = autoPlayer;
            IHost host = o.headless ? new HeadlessHost(o.hostOptions) : new WindowHost(o.hostOptions);
            int code = host.Run();
            // Even the save at quit failed: what the store holds in memory ends with the process.
            bool unsaved = Prefs.hasUnsavedChanges;
            if (unsaved) Console.Error.WriteLine("furnish: progress not saved: the preferences could not be written to the data folder");
            if (signals.received != 0)
            {
                Log.Info($"Quit on signal {signals.received}");
                return SignalExitBase + signals.received;
            }
            return autoPlayer is AutoPlayer { stalled: true } || unsaved ? 1 : code;
        }
        finally { DataFolder.Close(); }
    }

    /// <summary>The demo's own built-in player when it has one, else the game's.</summary>
    static IInputSource AutoPlayerFor(DesktopOptions o)
    {
        if (o.demo is null || DemoRegistry.CreatePlayer(o.demo) is not { } script) return new AutoPlayer { quitAfterLevels = o.levels };
        script.quitAfterLevels = o.levels;
        return script;
    }

    /// <summary>A reason that quotes the data folder's path is cut here: the path comes from the command line.</summary>
    const int ReasonChars = 300;

    /// <summary>A run ended by a signal exits with 128 + its number, as shells report it, after its quit path ran.</summary>
    const int SignalExitBase = 128;
}
