namespace Engine;

/// <summary>
/// The engine's log. Lines go to stderr, to <c>log.txt</c> in the data folder once it is opened, and to
/// <see cref="Message"/> listeners (text, stack trace, type).
/// </summary>
public static class Log
{
    static StreamWriter? file;
    static readonly object gate = new();

    public static event Action<string, string, LogType>? Message;

    /// <summary>Whether lines are echoed to stderr (tests may turn it off).</summary>
    public static bool echo = true;

    public static void Info(object? message) => Write(message?.ToString() ?? "Null", Environment.StackTrace, LogType.Log);
    public static void Warning(object? message) => Write(message?.ToString() ?? "Null", Environment.StackTrace, LogType.Warning);
    public static void Error(object? message) => Write(message?.ToString() ?? "Null", Environment.StackTrace, LogType.Error);
    public static void Assert(bool condition, object? message = null)
    {
        if (!condition) Write(message?.ToString() ?? "Assertion failed", Environment.StackTrace, LogType.Assert);
    }

    public static void Exception(Exception e) => Write($"{e.GetType().Name}: {e.Message}", e.StackTrace ?? "", LogType.Exception);

    /// <summary>Diagnostic detail: written to the file only, never raised as a message.</summary>
    public static void Debug(object? message)
    {
        lock (gate) file?.WriteLine($"{Stamp()} [debug] {message}");
    }

    static void Write(string text, string stack, LogType type)
    {
        lock (gate)
        {
            var line = $"{Stamp()} [{type}] {text}";
            if (echo) Console.Error.WriteLine(type is LogType.Exception ? $"{line}\n{stack}" : line);
            file?.WriteLine(type is LogType.Exception or LogType.Error ? $"{line}\n{stack}" : line);
        }
        var listeners = Message;
        if (listeners is null) return;
        try { listeners(text, stack, type); }
        catch (Exception e) { Console.Error.WriteLine($"log listener failed: {e.Message}"); }
    }

    static string Stamp() => DateTime.UtcNow.ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Starts appending to a log file (the host opens <c>log.txt</c> in the data folder).</summary>
    public static void OpenFile(string path)
    {
        lock (gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (gate) { file?.Dispose(); file = null; }
    }

    /// <summary>Drops every listener: a fresh engine for the next test or run.</summary>
    internal static void ClearListeners() => Message = null;
}
