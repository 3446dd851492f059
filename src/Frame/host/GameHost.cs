using Engine;

namespace Game;

/// <summary>
/// Makes a game a program: reads the command line, opens and locks the data folder, seeds the random draws, boots
/// the game, runs it in a window or headless (with its built-in player under <c>--autoplay</c>) and turns SIGTERM
/// and SIGINT into a clean quit. A maker's <c>Main</c> is <c>return GameHost.Run(args, new MyGame());</c>.
/// </summary>
public static class GameHost
{
    /// <summary>A reason that quotes the data folder's path is cut here: the path comes from the command line.</summary>
    const int ReasonChars = 300;

    /// <summary>A run ended by a signal exits with 128 + its number, as shells report it, after its quit path ran.</summary>
    const int SignalExitBase = 128;

    /// <summary>
    /// The run's exit code: 0 for a clean quit or the help text, 1 when the data folder is another process's, the
    /// built-in player gave up or progress could not be saved, 2 for a bad command line, 128 + N after signal N.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, HostedGame game)
    {
        ParentConsole.Attach();
        GameOptions options;
        try { options = GameCommandLine.Parse(args, game); }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine($"{game.Name}: {e.Message}");
            Console.Error.WriteLine(GameCommandLine.Usage(game));
            return 2;
        }
        if (options.help)
        {
            Console.WriteLine(GameCommandLine.Usage(game));
            return 0;
        }
        return Run(options, game);
    }

    static int Run(GameOptions o, HostedGame game)
    {
        using var signals = new QuitSignals();
        try { DataFolder.Open(DataFolderOf(o, game)); }
        catch (DataFolderInUseException e)
        {
            Console.Error.WriteLine($"{game.Name}: {Log.Shorten(e.Message, ReasonChars)}");
            return 1;
        }
        try
        {
            if (o.seed is { } seed) SharedRandom.Seed(seed);
            DebugLines.enabled = o.debugDraw;
            Platform.vibrator = new DesktopVibrator();
            Platform.analytics = new DesktopAnalytics();
            FrameResources.Register();
            game.Boot(o);
            Scenes.LoadNow(game.StartScene(o));
            var autoPlayer = o.autoplay ? game.CreateAutoPlayer(o) : null;
            if (autoPlayer is not null) Input.source = autoPlayer;
            IHost host = o.headless ? new HeadlessHost(o.hostOptions) : new WindowHost(o.hostOptions);
            int code = host.Run();
            // Even the save at quit failed: what the store holds in memory ends with the process.
            bool unsaved = Prefs.hasUnsavedChanges;
            if (unsaved) Console.Error.WriteLine($"{game.Name}: progress not saved: the preferences could not be written to the data folder");
            if (signals.received != 0)
            {
                Log.Info($"Quit on signal {signals.received}");
                return SignalExitBase + signals.received;
            }
            return autoPlayer is IAutoPlayer { stalled: true } || unsaved ? 1 : code;
        }
        finally { DataFolder.Close(); }
    }

    /// <summary>
    /// The folder <c>--data-dir</c> gives, else the game's own in the user's data folders: beside the engine's
    /// default one and named after the game, so that two games never share saved values or the lock.
    /// </summary>
    static string DataFolderOf(GameOptions o, HostedGame game) =>
        o.dataDir is not null ? DataFolder.Resolve(o.dataDir) : Path.Combine(Path.GetDirectoryName(DataFolder.Resolve(null))!, game.Name);
}
