using Engine;

namespace Game;

/// <summary>
/// Plays one house file as every level, for a maker trying it out, and reads it again when it changes while the game
/// runs: about once a second of real time it looks at the file's write time and length (a look costs one file
/// status, and no thread of its own runs beside the frame). A changed file that is good restarts the level with the
/// new house; a bad one is one line, and the level goes on with the house before.
/// </summary>
public sealed class HouseFileWatcher : Behaviour
{
    /// <summary>Seconds of real time between two looks at the file.</summary>
    public const float PollInterval = 1f;

    /// <summary>The file as the maker gave it; lines name it so.</summary>
    public string path = "";

    (DateTime written, long length) seen;
    double nextPoll;

    /// <summary>
    /// Reads <paramref name="path"/> now, so the first level already plays it (a bad file is one line, and the shipped
    /// houses play until it is fixed), and watches it from then on, across scene loads.
    /// </summary>
    public static HouseFileWatcher Watch(string path)
    {
        var o = new SceneObject("HouseFile");
        DontDestroyOnLoad(o);
        var watcher = o.AddComponent<HouseFileWatcher>();
        watcher.path = path;
        watcher.nextPoll = Time.realtimeSinceStartup + PollInterval;
        if (watcher.Load("the shipped houses play until it is fixed")) Log.Info($"{path}: every level plays this house");
        return watcher;
    }

    protected override void Update()
    {
        if (Time.realtimeSinceStartup < nextPoll) return;
        nextPoll = Time.realtimeSinceStartup + PollInterval;
        if (Stamp() == seen || !Load("the level goes on with the house before")) return;
        Log.Info($"{path}: changed; the level starts again with the new house");
        if (Scenes.activeScene != CanvasController.MainScene) return;
        // A pause or the settings panel may have stopped game time; the new level starts it again.
        Time.timeScale = 1f;
        Scenes.Load(CanvasController.MainScene);
    }

    /// <summary>Whether the file was good and is now every level's house; a bad one is told, with <paramref name="meanwhile"/>.</summary>
    bool Load(string meanwhile)
    {
        seen = Stamp();
        var plan = DataFile.TryRead(path, path, HouseReader.Read, out var problem);
        if (plan is null)
        {
            Log.Notice($"{problem} ({meanwhile})");
            return false;
        }
        Houses.PlayEverywhere(plan);
        return true;
    }

    (DateTime, long) Stamp()
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return default; }
    }
}
