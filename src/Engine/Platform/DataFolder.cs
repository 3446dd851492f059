namespace Engine;

/// <summary>
/// Where the game keeps its files: <c>--data-dir</c>, else the user's application-data folder of the platform
/// (<c>%LOCALAPPDATA%\furnish</c> on Windows, <c>~/Library/Application Support/furnish</c> on macOS,
/// <c>$XDG_DATA_HOME/furnish</c> or else <c>~/.local/share/furnish</c> on Linux).
/// One process at a time uses a folder: it holds a lock on <see cref="LockFile"/> there until it ends.
/// </summary>
public static class DataFolder
{
    public const string AppName = "furnish";
    public const string LogFile = "log.txt";
    public const string LockFile = "furnish.lock";

    static FileStream? lockStream;

    /// <summary>
    /// True when <see cref="Open"/> could not make or lock the folder (no permission, a full or read-only disk, a lock
    /// file that is a link): the run reads what is there and writes nothing to it, so its progress lives in memory.
    /// </summary>
    public static bool readOnly { get; private set; }

    public static string Resolve(string? dataDir) =>
        Resolve(dataDir, CurrentPlatform(), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    /// <summary>
    /// The folder for <paramref name="platform"/> from the user's folders given: <paramref name="xdgDataHome"/> counts
    /// on Linux only, and only when absolute, as the XDG rules say; <paramref name="localAppData"/> on Windows only.
    /// </summary>
    public static string Resolve(string? dataDir, DesktopPlatform platform, string home, string? xdgDataHome = null, string? localAppData = null)
    {
        if (!string.IsNullOrEmpty(dataDir)) return Path.GetFullPath(dataDir);
        return platform switch
        {
            DesktopPlatform.Windows => Path.Combine(string.IsNullOrEmpty(localAppData) ? Path.Combine(home, "AppData", "Local") : localAppData, AppName),
            DesktopPlatform.MacOS => Path.Combine(home, "Library", "Application Support", AppName),
            _ when !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome) => Path.Combine(xdgDataHome, AppName),
            _ => Path.Combine(home, ".local", "share", AppName),
        };
    }

    static DesktopPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? DesktopPlatform.Windows : OperatingSystem.IsMacOS() ? DesktopPlatform.MacOS : DesktopPlatform.Linux;

    /// <summary>
    /// Makes the folder, locks it, makes it the engine's data folder and opens <c>log.txt</c> in it (a log file that
    /// cannot be opened is refused with one notice: the log then goes to stderr only). A folder that cannot be made or
    /// locked is still the data folder, <see cref="readOnly"/>, with one notice. Throws
    /// <see cref="DataFolderInUseException"/> when another process holds the folder.
    /// </summary>
    public static void Open(string folder)
    {
        readOnly = false;
        try
        {
            Directory.CreateDirectory(folder);
            Lock(folder);
        }
        catch (Exception e) when (e is (IOException or UnauthorizedAccessException) and not DataFolderInUseException)
        {
            readOnly = true;
            Log.Notice($"The data folder cannot be written ({Log.Shorten(e.Message, Log.ReasonChars)}); this run's progress is not saved");
        }
        Application.dataFolder = folder;
        if (!readOnly) Log.OpenFile(Path.Combine(folder, LogFile));
    }

    /// <summary>Closes the log file and lets another process have the folder.</summary>
    public static void Close()
    {
        Log.CloseFile();
        lockStream?.Dispose();
        lockStream = null;
        readOnly = false;
    }

    /// <summary>A record lock over the whole lock file: the system drops it when the process ends, however it ends.</summary>
    static void Lock(string folder)
    {
        // Closing any handle of the file drops the process's lock on it, so the old one goes first.
        lockStream?.Dispose();
        lockStream = null;
        var stream = DataFiles.OpenLockFile(Path.Combine(folder, LockFile));
        // .NET has no region locks on macOS; there the folder goes unguarded.
        try { if (!OperatingSystem.IsMacOS()) stream.Lock(0, 0); }
        catch (IOException)
        {
            stream.Dispose();
            throw new DataFolderInUseException(folder);
        }
        lockStream = stream;
    }
}
