using System.Globalization;

namespace Desktop;

/// <summary>Parses the executable's options (<c>--name value</c> or <c>--name=value</c>) into <see cref="DesktopOptions"/>.</summary>
public static class DesktopCommandLine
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

    public const string Usage = """
        usage: furnish [options]
          --data-dir DIR     where prefs, logs and analytics live (default: the user's data folder, below)
          --size WxH         window size in pixels, at most 4096x4096 (default 540x960)
          --headless         run without a window
          --frames N         quit after N frames
          --fixed-dt S       simulated frame time in seconds (0.001 to 0.1); the window then runs unpaced
          --seed N           seed of every random draw
          --screenshot PATH  PNG of the last frame (needs the window)
          --autoplay         the built-in player plays
          --levels N         with --autoplay: quit after N completed levels
          --demo NAME        run a demo scene
          --house FILE       play the house in FILE as every level; a change to the file restarts the level
          --dev-keys         the developer keys O, P, L, I work in this run
          --debug-draw       show the debug lines (F3 switches them)
          --help             show this text
          data folder: %LOCALAPPDATA%\furnish on Windows, ~/Library/Application Support/furnish on macOS,
            $XDG_DATA_HOME/furnish or else ~/.local/share/furnish on Linux
        """;

    /// <summary>The usage text with the names <c>--demo</c> accepts.</summary>
    public static string UsageWith(IEnumerable<string> demoNames) => Usage + "\n  demos: " + string.Join(", ", demoNames);

    /// <summary>Throws <see cref="CommandLineException"/> on an unknown, incomplete or malformed option.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args, IReadOnlyCollection<string> demoNames)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            string Value() => inline ?? NextValue(args, ref i, name);
            o = name switch
            {
                "--data-dir" => o with { dataDir = NonEmpty(name, Value()) },
                "--size" => WithSize(o, Value()),
                "--headless" => o with { headless = Flag(name, inline) },
                "--frames" => o with { frames = PositiveInt(name, Value()) },
                "--fixed-dt" => o with { fixedDt = FrameTime(Value()) },
                "--seed" => o with { seed = Int(name, Value()) },
                "--screenshot" => o with { screenshot = NonEmpty(name, Value()) },
                "--autoplay" => o with { autoplay = Flag(name, inline) },
                "--levels" => o with { levels = PositiveInt(name, Value()) },
                "--demo" => o with { demo = Demo(Value(), demoNames) },
                "--house" => o with { house = NonEmpty(name, Value()) },
                "--dev-keys" => o with { devKeys = Flag(name, inline) },
                "--debug-draw" => o with { debugDraw = Flag(name, inline) },
                "--help" or "-h" => o with { help = Flag(name, inline) },
                _ => throw new CommandLineException(name.StartsWith('-') ? $"unknown option {Quote(name)}" : $"unexpected argument '{Quote(name)}'"),
            };
        }
        if (o.levels is not null && !o.autoplay) throw new CommandLineException("--levels needs --autoplay");
        if (o.house is not null && o.demo is not null) throw new CommandLineException("--house plays the game's levels: it cannot be used with --demo");
        if (o.screenshot is not null && o.headless) throw new CommandLineException("--screenshot needs the window: it cannot be used with --headless");
        return o;
    }

    /// <summary>The argument after an option is its value, unless it is itself an option ("--data-dir --headless").</summary>
    static string NextValue(IReadOnlyList<string> args, ref int i, string name)
    {
        if (i + 1 >= args.Count) throw new CommandLineException($"{name} needs a value");
        var next = args[i + 1];
        if (next.StartsWith("--", StringComparison.Ordinal))
            throw new CommandLineException($"{name} needs a value, got the option {Quote(Split(next).name)} (use {name}=VALUE for a value that starts with --)");
        i++;
        return next;
    }

    /// <summary>Outside text in a reason, cut short: an argument may be of any length.</summary>
    static string Quote(string v) => Engine.Log.Shorten(v, QuotedChars);

    static (string name, string? inline) Split(string arg)
    {
        int eq = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=') : -1;
        return eq < 0 ? (arg, null) : (arg[..eq], arg[(eq + 1)..]);
    }

    static bool Flag(string name, string? inline) =>
        inline is null ? true : throw new CommandLineException($"{name} takes no value");

    static string NonEmpty(string name, string v) =>
        v.Length > 0 ? v : throw new CommandLineException($"{name} needs a value");

    static int Int(string name, string v) =>
        int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n
            : throw new CommandLineException($"{name} expects an integer, got '{Quote(v)}'");

    static int PositiveInt(string name, string v)
    {
        int n = Int(name, v);
        return n > 0 ? n : throw new CommandLineException($"{name} must be at least 1, got '{Quote(v)}'");
    }

    static float FrameTime(string v) =>
        float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= MinFixedDt && s <= MaxFixedDt ? s
            : throw new CommandLineException($"--fixed-dt expects seconds from {MinFixedDt.ToString(CultureInfo.InvariantCulture)} to {MaxFixedDt.ToString(CultureInfo.InvariantCulture)}, got '{Quote(v)}'");

    static DesktopOptions WithSize(DesktopOptions o, string v)
    {
        var parts = v.Split('x', 'X');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is > 0 and <= MaxWindowSide && h is > 0 and <= MaxWindowSide)
            return o with { width = w, height = h };
        throw new CommandLineException($"--size expects WxH in pixels (such as 540x960), at most {MaxWindowSide} on a side, got '{Quote(v)}'");
    }

    static string Demo(string v, IReadOnlyCollection<string> demoNames) =>
        demoNames.Contains(v) ? v
            : throw new CommandLineException($"unknown demo '{Quote(v)}'" + (demoNames.Count > 0 ? $" (known: {string.Join(", ", demoNames)})" : " (none exist)"));
}
