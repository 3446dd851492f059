namespace Furnish.Tests.Support.Harness;

/// <summary>
/// A fresh engine for one test: scripted input, captured log, simulated frames and throw-away data folders.
/// Create it with the test class and dispose it with the class (xunit calls Dispose).
/// </summary>
public class EngineHarness : IDisposable
{
    public const float Dt = 1f / 60f;

    public readonly ScriptedInput input = new();
    public readonly List<LogEntry> logs = new();
    readonly List<string> folders = new();
    readonly bool echoBefore;

    public readonly record struct LogEntry(string text, string stackTrace, LogType type);

    public EngineHarness()
    {
        echoBefore = Log.echo;
        Start();
    }

    /// <summary>The engine as a new process finds it, with this harness's input and log capture.</summary>
    void Start()
    {
        Application.Reset();
        Log.echo = false;
        Input.source = input;
        Log.Message += Record;
    }

    void Record(string text, string stack, LogType type) => logs.Add(new LogEntry(text, stack, type));

    /// <summary>
    /// A new process on the same data folder: the store written, the engine state forgotten, the input, the log
    /// capture and the data folder put back (the store is read again from disk on first use).
    /// </summary>
    public virtual void Restart()
    {
        Prefs.Save();
        var folder = Application.dataFolder;
        Log.Message -= Record;
        Start();
        Application.dataFolder = folder;
    }

    /// <summary>
    /// Runs whole frames of <paramref name="dt"/> seconds each. A store write a frame starts in the background has
    /// ended before the next frame, as at the game's rate, so a run repeats exactly.
    /// </summary>
    public void Step(int frames = 1, float dt = Dt)
    {
        for (int i = 0; i < frames; i++)
        {
            Application.Frame(dt);
            Prefs.WaitForDisk();
        }
    }

    /// <summary>Runs the fewest whole frames that make at least <paramref name="seconds"/>.</summary>
    public void RunFor(float seconds, float dt = Dt) => Step((int)MathF.Ceiling(seconds / dt - 1e-4f), dt);

    /// <summary>Builds objects as a scene builder would: they get their calls when <paramref name="build"/> returns.</summary>
    public void Build(Action build)
    {
        using (Lifecycle.Build()) build();
    }

    /// <summary>Makes <paramref name="existing"/>, or a new empty folder removed with the harness, the data folder.</summary>
    public string UseDataFolder(string? existing = null)
    {
        var dir = existing ?? Directory.CreateTempSubdirectory("furnish-test-").FullName;
        if (existing is null) folders.Add(dir);
        Application.dataFolder = dir;
        return dir;
    }

    public IEnumerable<LogEntry> Of(LogType type) => logs.Where(l => l.type == type);

    /// <summary>The texts of every line logged so far.</summary>
    public List<string> logTexts => logs.Select(l => l.text).ToList();

    /// <summary>The texts of the errors and exceptions logged so far.</summary>
    public List<string> errors => logs.Where(l => l.type is LogType.Error or LogType.Exception).Select(l => l.text).ToList();

    public virtual void Dispose()
    {
        Log.Message -= Record;
        Application.Reset();
        Log.echo = echoBefore;
        foreach (var dir in folders)
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }
}
