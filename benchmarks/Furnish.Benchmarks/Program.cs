/*
 * Parses the command line, takes one of three routes and turns the outcome into an exit code. The
 * hidden part route writes only JSON to standard output; the headless route measures in this
 * process; the default route runs the window half, then starts this same program again on the part
 * route and reads its JSON. The last two meet in Finish, which prints the report. Exit code 2
 * means bad arguments, and 1 means no display or a run that was not completed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Furnish.Benchmarks;

/// <summary>
/// Measures the game against its speed goals and prints one table. The window half runs here, in one window (see
/// <see cref="WindowBench"/>). The headless half (<see cref="HeadlessBench"/>) runs in a fresh process of its own,
/// so that its first level pays for loading and compiling as a player's would, and hands its figures back. Timings
/// are for people: nothing here passes or fails a build.
/// </summary>
public static class Program
{
    const string Usage = "usage: furnish-benchmarks [--size WxH] [--block-frames N] [--menu-pairs N] [--house-pairs N] [--reloads N] [--headless]";
    /// <summary>
    /// Left out of Usage because only RunHeadlessProcess passes it; Parse matches the same
    /// constant, so the two stay in step.
    /// </summary>
    const string HeadlessPart = "--headless-part";

    public static int Main(string[] args)
    {
        // Keeps the decimal point in the table whatever the machine's locale, since the
        // interpolated strings format with the current culture.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Options o;
        try { o = Options.Parse(args); }
        catch (FormatException e)
        {
            Console.Error.WriteLine($"furnish-benchmarks: {e.Message}");
            Console.Error.WriteLine(Usage);
            return 2;
        }
        // Tested before the headless option, so the part route wins if both are given.
        if (o.part) return RunHeadlessPart(o);
        if (o.headless) return Finish(o, null, RunHeadless(o));
        if (!WindowBench.Possible)
        {
            Console.Error.WriteLine("furnish-benchmarks: no display; run under Xvfb (xvfb-run -a) or pass --headless");
            return 1;
        }
        // The child process starts only after window.Run has returned, so the halves are measured
        // one after the other.
        var window = new WindowBench(o.width, o.height, o.blockFrames, o.menuPairs, o.housePairs);
        window.Run();
        return Finish(o, window, RunHeadlessProcess(o));
    }

    /// <summary>
    /// Missed goals do not change the exit code. A null window is a run without one and counts as
    /// completed; null headless figures mean the child failed and count as not completed.
    /// </summary>
    static int Finish(Options o, WindowBench? window, HeadlessFigures? headless)
    {
        Report.Print(o.width, o.height, window, headless);
        bool completed = (window?.levelCompleted ?? true) && (headless?.levelsCompleted ?? false);
        return completed ? 0 : 1;
    }

    static HeadlessFigures RunHeadless(Options o)
    {
        var headless = new HeadlessBench(o.width, o.height, o.reloads);
        headless.Run();
        return HeadlessFigures.Of(headless);
    }

    /// <summary>
    /// Nothing else may be written to standard output here, because the parent deserializes all of
    /// it. The result is 0 even when levels were not completed: that fact travels inside the
    /// figures.
    /// </summary>
    static int RunHeadlessPart(Options o)
    {
        Console.WriteLine(JsonSerializer.Serialize(RunHeadless(o)));
        return 0;
    }

    /// <summary>The headless half in a fresh process of this program; null when it failed (said on stderr).</summary>
    static HeadlessFigures? RunHeadlessProcess(Options o)
    {
        var self = Environment.ProcessPath!;
        // Only standard output is captured; the child's standard error still reaches the console.
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        // Started as "dotnet furnish-benchmarks.dll": the host needs the assembly again.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(Program).Assembly.Location);
        // Block frames and pair counts are not passed on, as only the window half uses them.
        foreach (var a in new[] { HeadlessPart, "--size", $"{o.width}x{o.height}", "--reloads", o.reloads.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        // Reading comes before waiting: a child that filled the pipe while nobody read it would
        // block and never exit.
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode == 0) return JsonSerializer.Deserialize<HeadlessFigures>(output);
        Console.Error.WriteLine($"furnish-benchmarks: the headless half failed (exit code {child.ExitCode})");
        return null;
    }

    sealed record Options(int width, int height, int blockFrames, int menuPairs, int housePairs, int reloads, bool headless, bool part)
    {
        internal static Options Parse(string[] args)
        {
            var o = new Options(540, 960, 20, 15, 3, 200, false, false);
            // Value and Count move i onto the option's value, and the loop's own step then moves
            // past it. A repeated option takes its last value.
            for (int i = 0; i < args.Length; i++)
            {
                o = args[i] switch
                {
                    "--size" => Size(o, Value(args, ref i)),
                    "--block-frames" => o with { blockFrames = Count(args, ref i) },
                    "--menu-pairs" => o with { menuPairs = Count(args, ref i) },
                    "--house-pairs" => o with { housePairs = Count(args, ref i) },
                    "--reloads" => o with { reloads = Count(args, ref i) },
                    "--headless" => o with { headless = true },
                    HeadlessPart => o with { part = true },
                    _ => throw new FormatException($"unknown option {args[i]}"),
                };
            }
            return o;
        }

        /// <summary>
        /// Needs a lower-case x between two positive integers: "540x960" gives 540 and 960, while
        /// "540" or "540x0" throws.
        /// </summary>
        static Options Size(Options o, string value)
        {
            var wh = value.Split('x');
            if (wh.Length != 2 || !int.TryParse(wh[0], out int w) || !int.TryParse(wh[1], out int h) || w <= 0 || h <= 0)
                throw new FormatException($"--size needs WxH, got {value}");
            return o with { width = w, height = h };
        }

        /// <summary>
        /// On failure i has not moved yet, so the message names the option itself.
        /// </summary>
        static string Value(string[] args, ref int i) =>
            i + 1 < args.Length ? args[++i] : throw new FormatException($"{args[i]} needs a value");

        /// <summary>
        /// The option's name is kept first because Value moves i. NumberStyles.None takes bare
        /// digits only, so "+5", "1,000", a number too big for an int, and 0 are all refused.
        /// </summary>
        static int Count(string[] args, ref int i)
        {
            string option = args[i];
            return int.TryParse(Value(args, ref i), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
                ? n : throw new FormatException($"{option} needs a positive number");
        }
    }
}
