namespace Engine;

/// <summary>Where the game keeps its files: <c>--data-dir</c>, else <c>$XDG_DATA_HOME/furnish</c>, else <c>~/.local/share/furnish</c>.</summary>
public static class DataFolder
{
    public const string AppName = "furnish";

    public static string Resolve(string? dataDir) =>
        Resolve(dataDir, Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>A relative XDG_DATA_HOME is ignored, as the XDG rules say.</summary>
    public static string Resolve(string? dataDir, string? xdgDataHome, string home)
    {
        if (!string.IsNullOrEmpty(dataDir)) return Path.GetFullPath(dataDir);
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)) return Path.Combine(xdgDataHome, AppName);
        return Path.Combine(home, ".local", "share", AppName);
    }

    /// <summary>Makes the folder, makes it the engine's data folder and opens <c>log.txt</c> in it.</summary>
    public static void Open(string folder)
    {
        Directory.CreateDirectory(folder);
        Application.dataFolder = folder;
        Log.OpenFile(Path.Combine(folder, "log.txt"));
    }
}
