using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The executable in a process of its own, for what only a separate process shows: a real display driver, signals,
/// a second instance beside it. Its log lines (echoed to stderr) are collected as they come.
/// </summary>
public sealed partial class GameProcess : IDisposable
{
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> stdout;
    readonly BlockingCollection<string> errorLines = new();
    readonly List<string> seen = new();

    public GameProcess(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        // A test run started in the background ignores SIGINT, and a child would inherit that: the game gets the
        // default handling back, as a game started from a terminal has it.
        var start = new ProcessStartInfo("env") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "furnish.dll") })
            start.ArgumentList.Add(a);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (k, v) in environment ?? new Dictionary<string, string>()) start.Environment[k] = v;
        process = new Process { StartInfo = start };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) errorLines.CompleteAdding();
            else errorLines.Add(e.Data);
        };
        process.Start();
        process.BeginErrorReadLine();
        stdout = process.StandardOutput.ReadToEndAsync();
    }

    /// <summary>A headless game on <paramref name="dataFolder"/> without a frame limit, once it has shown <paramref name="line"/>.</summary>
    public static GameProcess Headless(string dataFolder, string line, params string[] args)
    {
        var game = new GameProcess(["--headless", "--data-dir", dataFolder, .. args]);
        if (!game.WaitForLine(line, StartLimit)) Assert.Fail($"the game did not show \"{line}\": {game.Output()}");
        return game;
    }

    /// <summary>Waits until a line of stderr contains <paramref name="text"/>; false when the process ends or time runs out first.</summary>
    public bool WaitForLine(string text, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (errorLines.TryTake(out var line, Remaining(deadline)))
        {
            seen.Add(line);
            if (line.Contains(text)) return true;
        }
        return false;
    }

    public bool hasExited => process.HasExited;

    /// <summary>Sends the signal <paramref name="number"/> (15 SIGTERM, 2 SIGINT) to the process.</summary>
    public void Signal(int number) => Assert.Equal(0, kill(process.Id, number));

    /// <summary>The exit code, or null when the process is still running after <paramref name="timeout"/>.</summary>
    public int? WaitForExit(TimeSpan timeout) => process.WaitForExit(timeout) ? process.ExitCode : null;

    /// <summary>Everything it wrote, stdout then stderr; a process still running is ended first.</summary>
    public string Output()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        while (errorLines.TryTake(out var line, Timeout.Infinite)) seen.Add(line);
        return stdout.Result + string.Join("\n", seen);
    }

    static TimeSpan Remaining(DateTime deadline) => deadline > DateTime.UtcNow ? deadline - DateTime.UtcNow : TimeSpan.Zero;

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
        errorLines.Dispose();
    }
}
