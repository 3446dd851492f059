namespace Engine;

/// <summary>
/// The engine's log. Lines go to stderr, to <c>log.txt</c> in the data folder once it is opened, and to
/// <see cref="Message"/> listeners (text, stack trace, type; lines and warnings carry none). The file is
/// bounded: past <see cref="MaxFileBytes"/> it becomes <c>log.txt.1</c> (replacing the one before) and a new one starts.
/// </summary>
public static class Log
{
    public const long MaxFileBytes = 1 << 20;
    /// <summary>Appended to the log file's name for the one older file kept.</summary>
    public const string OlderSuffix = ".1";

    static StreamWriter? file;
    static string filePath = "";
    static readonly object gate = new();

    public static event Action<string, string, LogType>? Message;

    /// <summary>Whether lines are echoed to stderr (tests may turn it off).</summary>
    public static bool echo = true;

    // Lines and warnings carry no stack trace: taking one costs a walk of the whole stack on every call, and
    // only errors, failed assertions and exceptions show or store theirs.
    public static void Info(object? message) => Write(message?.ToString() ?? "Null", "", LogType.Log);
    public static void Warning(object? message) => Write(message?.ToString() ?? "Null", "", LogType.Warning);
    public static void Error(object? message) => Write(message?.ToString() ?? "Null", Environment.StackTrace, LogType.Error);
    public static void Assert(bool condition, object? message = null)
    {
        if (!condition) Write(message?.ToString() ?? "Assertion failed", Environment.StackTrace, LogType.Assert);
    }

    public static void Exception(Exception e) => Write($"{e.GetType().Name}: {e.Message}", e.StackTrace ?? "", LogType.Exception);

    /// <summary>Diagnostic detail: written to the file only, never raised as a message.</summary>
    public static void Debug(object? message)
    {
        lock (gate) WriteToFile($"{Stamp()} [debug] {message}");
    }

    static void Write(string text, string stack, LogType type)
    {
        lock (gate)
        {
            var line = $"{Stamp()} [{type}] {text}";
            if (echo) Console.Error.WriteLine(type is LogType.Exception ? $"{line}\n{stack}" : line);
            WriteToFile(type is LogType.Exception or LogType.Error ? $"{line}\n{stack}" : line);
        }
        var listeners = Message;
        if (listeners is null) return;
        try { listeners(text, stack, type); }
        catch (Exception e) { Console.Error.WriteLine($"log listener failed: {e.Message}"); }
    }

    /// <summary>
    /// <paramref name="text"/> cut to at most <paramref name="maxChars"/> characters, saying how much was left out:
    /// for lines that quote outside input, which may be of any size.
    /// </summary>
    public static string Shorten(string text, int maxChars) =>
        text.Length <= maxChars ? text : $"{text[..maxChars]}… ({text.Length - maxChars} more characters)";

    static string Stamp() => DateTime.UtcNow.ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Starts appending to a log file (the host opens <c>log.txt</c> in the data folder). A path that is a link or
    /// not a regular file throws <see cref="FileKindException"/>: the log never writes through a link.
    /// </summary>
    public static void OpenFile(string path)
    {
        lock (gate)
        {
            CloseFileLocked();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = Open(path);
            filePath = path;
            RotateWhenFull();
        }
    }

    public static void CloseFile()
    {
        lock (gate) CloseFileLocked();
    }

    static StreamWriter Open(string path) => new(DataFiles.OpenAppend(path)) { AutoFlush = true };

    static void CloseFileLocked()
    {
        file?.Dispose();
        file = null;
    }

    static void WriteToFile(string text)
    {
        if (file is null) return;
        file.WriteLine(text);
        RotateWhenFull();
    }

    /// <summary>A full file is renamed to the older one and a new file starts; if that fails, the file log stops.</summary>
    static void RotateWhenFull()
    {
        if (file is null || file.BaseStream.Position < MaxFileBytes) return;
        CloseFileLocked();
        try
        {
            File.Move(filePath, filePath + OlderSuffix, overwrite: true);
            file = Open(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"log file not rotated, no longer written: {e.Message}");
        }
    }

    /// <summary>Drops every listener: a fresh engine for the next test or run.</summary>
    internal static void ClearListeners() => Message = null;
}
