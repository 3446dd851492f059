/*
 * Runs the frame's host inside the test process against a tiny game and judges it by exit code,
 * console output, files on disk and what the game recorded. Run puts the data folder in front of
 * the arguments and catches both console streams. TinyGame counts its boots and keeps the player
 * it made, so a test can see how far the host got. As engine state outlives a run,
 * Application.Reset is called before and after each test, and between two runs that both play.
 */
using Engine;

namespace Game.Tests.Host;

/// <summary>A maker's game of a few lines run by the frame's host, in this process, from a fresh data folder.</summary>
[Collection("Engine")]   // the host touches engine statics and the console
public sealed class GameHostTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the folder starts empty and the game's boot
    /// count starts at 0.
    /// </summary>
    readonly string dataFolder = Directory.CreateTempSubdirectory("furnish-host-").FullName;
    readonly TinyGame game = new();
    string output = "", errors = "";

    public GameHostTests() => Application.Reset();

    public void Dispose()
    {
        Application.Reset();
        // The recursive flag is needed because a run leaves its lock file and log behind.
        Directory.Delete(dataFolder, true);
    }

    /// <summary>
    /// Returns the host's exit code. Both streams are stored in the finally block, so they are
    /// filled even when the host throws, and the next call overwrites them.
    /// </summary>
    int Run(params string[] args)
    {
        var (stdout, stderr) = (Console.Out, Console.Error);
        var (capturedOut, capturedErr) = (new StringWriter(), new StringWriter());
        Console.SetOut(capturedOut);
        Console.SetError(capturedErr);
        try { return GameHost.Run(["--data-dir", dataFolder, .. args], game); }
        finally
        {
            Console.SetOut(stdout);
            Console.SetError(stderr);
            (output, errors) = (capturedOut.ToString(), capturedErr.ToString());
        }
    }

    [Fact]
    public void A_maker_s_game_boots_once_on_the_frame_s_resources_and_runs_headless_from_its_start_scene_with_its_own_option_in_its_locked_folder()
    {
        // The colour travels through TinyGame.Option into the options, then through Boot into the
        // tag of the cube that the start scene builds.
        Assert.Equal(0, Run("--headless", "--frames", "3", "--seed", "4", "--colour", "teal"));

        Assert.Equal(1, game.boots);
        Assert.True(game.frameResourcesAtBoot);   // the "+N", the bots' template and the click are there for the game
        Assert.Equal(3, Time.frameCount);
        var cube = SceneObject.Find("Cube");
        Assert.NotNull(cube);
        Assert.Equal("teal", cube.tag);
        Assert.True(File.Exists(Path.Combine(dataFolder, DataFolder.LockFile)));
        Assert.True(File.Exists(Path.Combine(dataFolder, "log.txt")));
        Assert.Null(game.player);   // no --autoplay: no built-in player
    }

    [Fact]
    public void Without_a_data_folder_given_the_game_keeps_its_own_named_after_it_in_the_user_s_data_folders()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // Run is bypassed here because it would add --data-dir. The variable belongs to the whole
        // process, so it is put back even on failure; a null old value removes it again.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", dataFolder);
        try { Assert.Equal(0, GameHost.Run(["--headless", "--frames", "1"], game)); }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg); }
        Assert.True(File.Exists(Path.Combine(dataFolder, "tiny", DataFolder.LockFile)));
    }

    [Fact]
    public void The_built_in_player_plays_under_autoplay_and_a_run_it_gives_up_exits_with_1()
    {
        // Must be set before the run, as CreateAutoPlayer hands the player the value it has at
        // that moment.
        game.givesUp = false;
        Assert.Equal(0, Run("--headless", "--frames", "2", "--autoplay", "--levels", "2"));
        // Two frames give two samples, one a frame, and --levels 2 reaches the player through the
        // options.
        Assert.Equal((2, 2), (game.player!.levels, game.player.samples));
        Assert.Same(game.player, Input.source);

        Application.Reset();
        game.givesUp = true;
        Assert.Equal(1, Run("--headless", "--frames", "2", "--autoplay"));
    }

    [Fact]
    public void The_usage_names_the_game_and_lists_its_options_among_the_shared_ones_and_a_bad_one_gives_a_reason()
    {
        Assert.Equal(0, Run("--help"));
        var lines = output.Split('\n');
        Assert.Equal("usage: tiny [options]", lines[0]);
        int levels = Array.FindIndex(lines, l => l.StartsWith("  --levels", StringComparison.Ordinal));
        // The range's end is exclusive, so this takes the two lines after --levels: the game's own
        // option, then the shared one that follows.
        Assert.Equal(["  --colour NAME      the cube's colour", "  --debug-draw       show the debug lines (F3 switches them)"], lines[(levels + 1)..(levels + 3)]);

        Assert.Equal(2, Run("--colour"));
        Assert.StartsWith("tiny: --colour needs a value\nusage: tiny [options]", errors.ReplaceLineEndings("\n"));
        Assert.Equal(2, Run("--size", "9x"));
        Assert.StartsWith("tiny: --size expects WxH", errors);
        // Neither the help nor a refused option gets as far as booting the game.
        Assert.Equal(0, game.boots);
    }

    sealed record TinyOptions : GameOptions
    {
        public string colour { get; init; } = "grey";
    }

    sealed class TinyGame : HostedGame
    {
        public int boots;
        public bool frameResourcesAtBoot;
        public bool givesUp;
        public TinyPlayer? player;

        public override string Name => "tiny";
        public override IEnumerable<string> OptionUsage => ["--colour NAME      the cube's colour"];
        public override GameOptions NewOptions() => new TinyOptions();

        /// <summary>
        /// Null says the option is not this game's. The value is read only once the name matches,
        /// and the change is made on a copy of the record. The cast holds because NewOptions makes
        /// a TinyOptions.
        /// </summary>
        public override GameOptions? Option(GameOptions options, OptionReader option) =>
            option.name == "--colour" ? (TinyOptions)options with { colour = option.Text() } : null;

        public override void Boot(GameOptions options)
        {
            boots++;
            // Looked up during Boot itself, so it is true only if the frame registered its
            // resources beforehand.
            frameResourcesAtBoot = SceneObject.Alive(Resources.Load<SceneObject>(Character.AddScorePath))
                && SceneObject.Alive(Resources.Load<SceneObject>(BotSpawner.BotPath)) && Resources.Load<AudioClip>(Sfx.Click) is not null;
            Scenes.Register("Tiny", () => new SceneObject("Cube") { tag = ((TinyOptions)options).colour });
        }

        public override string StartScene(GameOptions options) => "Tiny";

        /// <summary>
        /// Keeps the player for the test as well as returning it; without --levels it gets 0.
        /// </summary>
        public override IInputSource CreateAutoPlayer(GameOptions options) => player = new TinyPlayer(options.levels ?? 0, givesUp);
    }

    sealed class TinyPlayer(int levels, bool givesUp) : IAutoPlayer
    {
        public readonly int levels = levels;
        public int samples;
        /// <summary>
        /// True from the first frame when the player gives up, which the host turns into exit code
        /// 1.
        /// </summary>
        public bool stalled => givesUp;
        public void Sample(InputState state) => samples++;
    }
}
