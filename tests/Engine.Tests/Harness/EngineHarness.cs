namespace Engine.Tests;

/// <summary>
/// A fresh engine for one test: scripted input, captured log, simulated frames and throw-away data folders.
/// Create it in the test class constructor and dispose it with the class (xunit calls Dispose).
/// </summary>
public sealed class EngineHarness : IDisposable
{
    public const float Dt = 1f / 60f;

    public readonly ScriptedInput input = new();
    public readonly List<LogEntry> logs = new();
    readonly List<string> folders = new();
    readonly bool echoBefore;

    public readonly record struct LogEntry(string text, string stackTrace, LogType type);

    public EngineHarness()
    {
        Application.Reset();
        echoBefore = Log.echo;
        Log.echo = false;
        Input.source = input;
        Log.Message += Record;
    }

    void Record(string text, string stack, LogType type) => logs.Add(new LogEntry(text, stack, type));

    /// <summary>Runs whole frames of <paramref name="dt"/> seconds each.</summary>
    public void Step(int frames = 1, float dt = Dt)
    {
        for (int i = 0; i < frames; i++) Application.Frame(dt);
    }

    /// <summary>Builds objects as a scene builder would: they get their calls when <paramref name="build"/> returns.</summary>
    public void Build(Action build)
    {
        using (Lifecycle.Build()) build();
    }

    /// <summary>A new empty folder used as the data folder (removed at the end of the test).</summary>
    public string UseDataFolder(string? existing = null)
    {
        var dir = existing ?? Directory.CreateTempSubdirectory("furnish-test-").FullName;
        if (existing is null) folders.Add(dir);
        Application.dataFolder = dir;
        return dir;
    }

    public IEnumerable<LogEntry> Of(LogType type) => logs.Where(l => l.type == type);

    public void Dispose()
    {
        Log.Message -= Record;
        Application.Reset();
        Log.echo = echoBefore;
        foreach (var dir in folders)
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }
}
