namespace Engine;

/// <summary>
/// The engine's log. Lines go to stderr, to <c>log.txt</c> in the data folder once it is opened, and to
/// <see cref="Message"/> listeners (text, stack trace, type; lines, warnings and notices carry none). The file is a
/// <see cref="RotatingFile"/>. Logging never throws: a log file that cannot be written is dropped for the run with one
/// notice, and a stderr that cannot be written is given up.
/// </summary>
public static class Log
{
    /// <summary>A reason quoted in a line is cut here: it may hold a path of any length from the command line.</summary>
    public const int ReasonChars = 300;

    static RotatingFile? file;
    static readonly object gate = new();

    public static event Action<string, string, LogType>? Message;

    /// <summary>Whether lines are echoed to stderr (tests may turn it off).</summary>
    public static bool echo = true;

    // Lines, warnings and notices carry no stack trace: taking one costs a walk of the whole stack on every call, and
    // only errors, failed assertions and exceptions show or store theirs.
    public static void Info(object? message) => Write(message?.ToString() ?? "Null", "", LogType.Log);
    public static void Warning(object? message) => Write(message?.ToString() ?? "Null", "", LogType.Warning);
    /// <summary>An expected condition, not a fault: the on-screen log shows it as one line.</summary>
    public static void Notice(object? message) => Write(message?.ToString() ?? "Null", "", LogType.Notice);
    public static void Error(object? message) => Write(message?.ToString() ?? "Null", Environment.StackTrace, LogType.Error);
    public static void Assert(bool condition, object? message = null)
    {
        if (!condition) Write(message?.ToString() ?? "Assertion failed", Environment.StackTrace, LogType.Assert);
    }

    public static void Exception(Exception e) => Write($"{e.GetType().Name}: {e.Message}", e.StackTrace ?? "", LogType.Exception);

    /// <summary>Diagnostic detail: written to the file only, never raised as a message.</summary>
    public static void Debug(object? message)
    {
        string? lost;
        lock (gate) lost = WriteToFile($"{Stamp()} [debug] {message}");
        ReportLostFile(lost);
    }

    static void Write(string text, string stack, LogType type)
    {
        string? lost;
        lock (gate)
        {
            var line = $"{Stamp()} [{type}] {text}";
            if (echo) ToStderr(type is LogType.Exception ? $"{line}\n{stack}" : line);
            lost = WriteToFile(type is LogType.Exception or LogType.Error ? $"{line}\n{stack}" : line);
        }
        var listeners = Message;
        if (listeners is not null)
        {
            try { listeners(text, stack, type); }
            catch (Exception e) { ToStderr($"log listener failed: {e.Message}"); }
        }
        ReportLostFile(lost);
    }

    /// <summary>
    /// <paramref name="text"/> cut to at most <paramref name="maxChars"/> characters, saying how much was left out:
    /// for lines that quote outside input, which may be of any size.
    /// </summary>
    public static string Shorten(string text, int maxChars) =>
        text.Length <= maxChars ? text : $"{text[..maxChars]}… ({text.Length - maxChars} more characters)";

    static string Stamp() => DateTime.UtcNow.ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Starts appending to a log file (the host opens <c>log.txt</c> in the data folder). A file that cannot be opened
    /// (a link, not a regular file, no permission) is refused with one notice, and the log goes to stderr only.
    /// </summary>
    public static void OpenFile(string path)
    {
        string? refused = null;
        lock (gate)
        {
            CloseFileLocked();
            var opening = new RotatingFile(path);
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                opening.Open();
                file = opening;
            }
            catch (Exception e) { refused = Shorten(e.Message, ReasonChars); }
        }
        if (refused is not null) Notice($"The log is not written to a file: {refused}");
    }

    public static void CloseFile()
    {
        lock (gate) CloseFileLocked();
    }

    static void CloseFileLocked()
    {
        file?.Close();
        file = null;
    }

    /// <summary>Appends a line; on a failure the file is dropped and the reason returned, to be told outside the lock.</summary>
    static string? WriteToFile(string text)
    {
        if (file is null) return null;
        // Whatever the file system throws stops here: the loop logs exceptions, and one from the log would come back to it.
        try
        {
            file.Append(text + Environment.NewLine);
            return null;
        }
        catch (Exception e)
        {
            CloseFileLocked();
            return Shorten(e.Message, ReasonChars);
        }
    }

    static void ReportLostFile(string? reason)
    {
        if (reason is not null) Notice($"The log is no longer written to a file: {reason}");
    }

    /// <summary>A stderr that cannot be written (a full disk, a closed writer) is given up: nothing is left to tell.</summary>
    static void ToStderr(string text)
    {
        try { Console.Error.WriteLine(text); }
        catch (Exception) { echo = false; }
    }

    /// <summary>Drops every listener: a fresh engine for the next test or run.</summary>
    internal static void ClearListeners() => Message = null;
}
