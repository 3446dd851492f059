using System.Diagnostics;
using System.Text.Json;
using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// One run of the executable inside the test process, from a fresh data folder, and what it left there: the exit
/// code, the saved preferences, the analytics events and the log. The engine (and with it the game's statics) is
/// reset around it.
/// </summary>
public sealed class ExecutableRun : IDisposable
{
    public readonly string dataFolder = Directory.CreateTempSubdirectory("furnish-run-").FullName;
    public int exitCode { get; private set; }
    public TimeSpan elapsed { get; private set; }
    /// <summary>What the run wrote to stderr (its log lines and any one-line reason it gave for stopping).</summary>
    public string errorOutput { get; private set; } = "";

    // Not a harness: that would silence the log's echo on stderr, which the checks of a run read.
    public ExecutableRun() => Application.Reset();

    /// <summary>Runs the executable's entry point with <paramref name="args"/> and <c>--data-dir</c> set to the fresh folder.</summary>
    public ExecutableRun Run(params string[] args)
    {
        var clock = Stopwatch.StartNew();
        var stderr = Console.Error;
        var captured = new StringWriter();
        Console.SetError(captured);
        try { exitCode = Desktop.Program.Main([.. args, "--data-dir", dataFolder]); }
        finally { Console.SetError(stderr); }
        elapsed = clock.Elapsed;
        errorOutput = captured.ToString();
        return this;
    }

    /// <summary>The int the preference store saved under <paramref name="key"/>, or null.</summary>
    public int? SavedInt(string key)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataFolder, "prefs.json")));
        return doc.RootElement.GetProperty("ints").TryGetProperty(key, out var v) ? v.GetInt32() : null;
    }

    /// <summary>The progression events in the order they were written, as "Status progression".</summary>
    public List<string> ProgressionEvents() =>
        File.ReadAllLines(Path.Combine(dataFolder, DesktopAnalytics.EventsFile))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(e => e.GetProperty("event").GetString() == "progression")
            .Select(e => $"{e.GetProperty("status").GetString()} {e.GetProperty("progression").GetString()}")
            .ToList();

    public string LogText() => File.ReadAllText(Path.Combine(dataFolder, "log.txt"));

    public void Dispose()
    {
        Application.Reset();
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }
}
