using System.Globalization;

namespace Game;

/// <summary>
/// Parses the options every hosted game takes (<c>--name value</c> or <c>--name=value</c>) into
/// <see cref="GameOptions"/>, handing the rest to the game's own (<see cref="HostedGame.Option"/>).
/// </summary>
public static class GameCommandLine
{
    /// <summary>
    /// The frame times a run may simulate. Below the lower bound a run would crawl through millions of frames per
    /// game second; the engine cuts longer frames to the upper one anyway.
    /// </summary>
    public const float MinFixedDt = 0.001f, MaxFixedDt = Engine.Time.maximumDeltaTime;
    /// <summary>The largest window side: a 16384-pixel square would hold gigabytes of frame buffers.</summary>
    public const int MaxWindowSide = 4096;
    /// <summary>Bad values are quoted in the one-line reason up to this many characters.</summary>
    public const int QuotedChars = 40;

    const string FirstOptions = """
          --data-dir DIR     where prefs, logs and analytics live (default: the user's data folder, below)
          --size WxH         window size in pixels, at most 4096x4096 (default 540x960)
          --headless         run without a window
          --frames N         quit after N frames
          --fixed-dt S       simulated frame time in seconds (0.001 to 0.1); the window then runs unpaced
          --seed N           seed of every random draw
          --screenshot PATH  PNG of the last frame (needs the window)
          --autoplay         the built-in player plays
          --levels N         with --autoplay: quit after N completed levels
        """;

    const string LastOptions = """
          --debug-draw       show the debug lines (F3 switches them)
          --help             show this text
        """;

    /// <summary>The usage text: the shared options with the game's own after <c>--levels</c>, and where data lives.</summary>
    public static string Usage(HostedGame game)
    {
        var dataFolder = game.Name;
        var lines = new List<string> { $"usage: {game.Name} [options]", FirstOptions };
        lines.AddRange(game.OptionUsage.Select(l => "  " + l));
        lines.Add(LastOptions);
        lines.Add($"""
              data folder: %LOCALAPPDATA%\{dataFolder} on Windows, ~/Library/Application Support/{dataFolder} on macOS,
                $XDG_DATA_HOME/{dataFolder} or else ~/.local/share/{dataFolder} on Linux
            """);
        return string.Join("\n", lines) + game.UsageEnd;
    }

    /// <summary>Throws <see cref="CommandLineException"/> on an unknown, incomplete or malformed option.</summary>
    public static GameOptions Parse(IReadOnlyList<string> args, HostedGame game)
    {
        var o = game.NewOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var option = new OptionReader(args, i);
            o = Shared(o, option) ?? game.Option(o, option) ?? throw Unknown(option.name);
            i = option.last;
        }
        if (o.levels is not null && !o.autoplay) throw new CommandLineException("--levels needs --autoplay");
        game.Check(o);
        if (o.screenshot is not null && o.headless) throw new CommandLineException("--screenshot needs the window: it cannot be used with --headless");
        return o;
    }

    static GameOptions? Shared(GameOptions o, OptionReader option) => option.name switch
    {
        "--data-dir" => o with { dataDir = option.Text() },
        "--size" => WithSize(o, option),
        "--headless" => o with { headless = option.Flag() },
        "--frames" => o with { frames = option.PositiveInt() },
        "--fixed-dt" => o with { fixedDt = FrameTime(option.Value()) },
        "--seed" => o with { seed = option.Int() },
        "--screenshot" => o with { screenshot = option.Text() },
        "--autoplay" => o with { autoplay = option.Flag() },
        "--levels" => o with { levels = option.PositiveInt() },
        "--debug-draw" => o with { debugDraw = option.Flag() },
        "--help" or "-h" => o with { help = option.Flag() },
        _ => null,
    };

    static CommandLineException Unknown(string name) =>
        new(name.StartsWith('-') ? $"unknown option {OptionReader.Quote(name)}" : $"unexpected argument '{OptionReader.Quote(name)}'");

    static float FrameTime(string v) =>
        float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= MinFixedDt && s <= MaxFixedDt ? s
            : throw new CommandLineException($"--fixed-dt expects seconds from {MinFixedDt.ToString(CultureInfo.InvariantCulture)} to {MaxFixedDt.ToString(CultureInfo.InvariantCulture)}, got '{OptionReader.Quote(v)}'");

    static GameOptions WithSize(GameOptions o, OptionReader option)
    {
        var v = option.Value();
        var parts = v.Split('x', 'X');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is > 0 and <= MaxWindowSide && h is > 0 and <= MaxWindowSide)
            return o with { width = w, height = h };
        throw new CommandLineException($"--size expects WxH in pixels (such as 540x960), at most {MaxWindowSide} on a side, got '{OptionReader.Quote(v)}'");
    }
}
