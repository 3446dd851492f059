using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// The preference store: ints, floats and strings under text keys, kept in <c>prefs.json</c> in the data folder.
/// The file is loaded on first use and written when something changed: at the end of a frame in the background, from
/// a snapshot of the store, and at once by <see cref="Save"/> and on quit. Writes always go through a temporary file
/// that is flushed to disk and renamed over the old one, so a crash never leaves a half-written store. A write that
/// fails is tried again on later frames and at quit, and <see cref="saveFailing"/> tells the game meanwhile. Without a
/// data folder the store lives in memory only; in a folder this process could not lock
/// (<see cref="DataFolder.readOnly"/>) it is read but never written. Problems with the file are expected conditions,
/// logged as notices.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";
    /// <summary>A store is a few hundred bytes; a file beyond this is not one, and is never read whole.</summary>
    public const int MaxFileBytes = 4 << 20;
    /// <summary>Seconds (unscaled) between attempts while writes fail.</summary>
    public const float RetryDelay = 1f;

    sealed class StoreFile
    {
        public Dictionary<string, int>? ints { get; set; } = new();
        public Dictionary<string, float>? floats { get; set; } = new();
        public Dictionary<string, string?>? strings { get; set; } = new();
    }

    static readonly JsonSerializerOptions json = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static PrefsStore? values;
    static string folder = "";
    /// <summary>Changed since the last write that succeeded.</summary>
    static bool dirty;
    /// <summary>The file is there but could not be read: it is never replaced, and this run lives in memory.</summary>
    static bool keepFile;
    static float retryAt;
    /// <summary>The write running in the background, if any.</summary>
    static Task? writing;
    /// <summary>Changes made so far, counted: a mark of what a write holds.</summary>
    static long changes;
    /// <summary>The changes taken into the last snapshot, and those on disk (or kept in memory, without a folder).</summary>
    static long snapshotChanges, savedChanges;
    /// <summary>The changes the background write holds.</summary>
    static long writingChanges;
    /// <summary>This frame's end writes the store, and the next frame starts once that write has ended.</summary>
    static bool writeByNextFrame;
    /// <summary>The running write is one the next frame's start waits for.</summary>
    static bool waitAtFrameStart;

    /// <summary>
    /// True while changes cannot be written: a write failed, the file could not be read and is kept, or the data
    /// folder is not this process's to write.
    /// </summary>
    public static bool saveFailing { get; private set; }

    /// <summary>Changes that were meant for the data folder and are not on disk yet (a quit with this set loses them).</summary>
    public static bool hasUnsavedChanges => (dirty || writing is not null) && folder.Length > 0;

    static PrefsStore store => values ??= Load(Application.dataFolder);

    /// <summary>A mark of every change made so far; <see cref="IsSaved"/> tells when a write holding them has succeeded.</summary>
    public static long changeMark => changes;

    /// <summary>
    /// The changes up to <paramref name="mark"/> are on disk (in memory only, without a data folder): a write that held
    /// them succeeded, as accounted for at the start of a frame or by <see cref="Save"/>.
    /// </summary>
    public static bool IsSaved(long mark) => savedChanges >= mark;

    /// <summary>The int under <paramref name="key"/>; the default when it is absent or holds another type.</summary>
    public static int GetInt(string key, int defaultValue = 0) => store.ints.GetValueOrDefault(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => store.floats.GetValueOrDefault(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => store.strings.GetValueOrDefault(key, defaultValue);

    public static void SetInt(string key, int value) => Set(store.ints, key, value);
    public static void SetFloat(string key, float value) => Set(store.floats, key, value);
    public static void SetString(string key, string value) => Set(store.strings, key, value ?? "");

    public static bool HasKey(string key) => store.Contains(key);

    public static void DeleteKey(string key)
    {
        if (store.Remove(key)) Changed();
    }

    public static void DeleteAll()
    {
        if (store.isEmpty) return;
        store.Clear();
        Changed();
    }

    /// <summary>
    /// Writes the store now if it changed and returns once it is on disk (or the write failed): a write still running
    /// in the background ends first. Code that reports what the store holds saves this way first, and so does
    /// quitting; the frame itself never waits.
    /// </summary>
    public static void Save()
    {
        EndWrite(wait: true);
        if (TakeSnapshot() is not { } snapshot) return;
        try
        {
            Write(StorePath, Serialize(snapshot));
            Saved(snapshotChanges);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Failed(e); }
    }

    /// <summary>
    /// Has this frame's end write the store in the background and the next frame start only once that write has
    /// ended, so code that reports what the store holds can report it then (<see cref="IsSaved"/>) at a frame a seeded
    /// run repeats. The frame that asks never waits for the disk; the next waits only for what is left of the write.
    /// </summary>
    public static void SaveByNextFrame() => writeByNextFrame = true;

    /// <summary>
    /// The start of a frame: a background write that has ended (or that this frame waits for) is accounted for, so
    /// this frame's code sees its outcome in <see cref="saveFailing"/>.
    /// </summary>
    internal static void TakeWriteOutcome()
    {
        EndWrite(wait: waitAtFrameStart);
        waitAtFrameStart = false;
    }

    /// <summary>
    /// The end of a frame: a change starts the next background write, from a snapshot of the store taken here. One
    /// write at a time: changes made meanwhile go with the next, so the latest store wins. After a failure the next
    /// write waits for the retry delay.
    /// </summary>
    internal static void SaveAtFrameEnd()
    {
        bool byNextFrame = writeByNextFrame && !(saveFailing && Time.unscaledTime < retryAt);
        EndWrite(wait: byNextFrame);
        if (writing is not null || (saveFailing && Time.unscaledTime < retryAt)) return;
        writeByNextFrame = false;
        if (TakeSnapshot() is not { } snapshot) return;
        StartWrite(StorePath, snapshot);
        waitAtFrameStart = byNextFrame;
    }

    /// <summary>Apart from the frame's check, whose every call would otherwise make this closure.</summary>
    static void StartWrite(string path, PrefsStore snapshot)
    {
        writingChanges = snapshotChanges;
        writing = Task.Run(() => Write(path, Serialize(snapshot)));
    }

    /// <summary>
    /// Waits until the background write, if one runs, has ended; its outcome is left for the next frame to take. Tests
    /// simulate time, and the disk's is not: this is a disk that keeps up with the frames.
    /// </summary>
    internal static void WaitForDisk()
    {
        if (writing is { } running) ((IAsyncResult)running).AsyncWaitHandle.WaitOne();
    }

    static void EndWrite(bool wait)
    {
        if (writing is not { } ended || (!wait && !ended.IsCompleted)) return;
        writing = null;
        try { ended.GetAwaiter().GetResult(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed(e);
            return;
        }
        Saved(writingChanges);
    }

    /// <summary>A copy of the store to write, taken as the store turns clean; null when nothing is to be written.</summary>
    static PrefsStore? TakeSnapshot()
    {
        if (!dirty || values is null) return null;
        if (keepFile) return null;
        dirty = false;
        snapshotChanges = changes;
        if (folder.Length > 0) return values.Copy();
        savedChanges = changes;
        return null;
    }

    static string StorePath => Path.Combine(folder, FileName);

    static void Changed()
    {
        dirty = true;
        changes++;
    }

    static void Saved(long written)
    {
        savedChanges = written;
        if (saveFailing) Log.Info("Preferences saved again");
        saveFailing = false;
    }

    /// <summary>What the write held is still only in memory: the store stays dirty and is tried again.</summary>
    static void Failed(Exception e)
    {
        dirty = true;
        retryAt = Time.unscaledTime + RetryDelay;
        // Told once per run of failures: the retries would fill the log.
        if (saveFailing) return;
        saveFailing = true;
        Log.Notice($"Saving preferences failed, trying again: {e.Message}");
    }

    /// <summary>A key holds one value of one type: setting it takes it out of the other sections.</summary>
    static void Set<T>(Dictionary<string, T> section, string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (section.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value) && store.SectionsHolding(key) == 1) return;
        store.Remove(key);
        section[key] = value;
        Changed();
    }

    static PrefsStore Load(string dataFolder)
    {
        folder = dataFolder;
        if (folder.Length == 0) return new PrefsStore();
        // Another process may own a folder this one could not lock: its store is read, never replaced.
        if (DataFolder.readOnly) keepFile = saveFailing = true;
        var path = Path.Combine(folder, FileName);
        try { return Parse(DataFiles.ReadText(path, MaxFileBytes)); }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidDataException)
        {
            MoveAside(path, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not our store's fault (permissions, a pipe, a disk error): replacing it would lose the progress in it.
            keepFile = saveFailing = true;
            Log.Notice($"Preferences file cannot be read ({e.Message}); it is kept as it is and this run's changes are not saved");
        }
        return new PrefsStore();
    }

    static PrefsStore Parse(string? text)
    {
        var loaded = new PrefsStore();
        if (text is null) return loaded;
        var file = JsonSerializer.Deserialize<StoreFile>(text, json) ?? throw new JsonException("empty document");
        if (file.ints is null || file.floats is null || file.strings is null) throw new JsonException("a section is null");
        foreach (var (k, v) in file.ints) loaded.ints[k] = v;
        foreach (var (k, v) in file.floats) loaded.floats[k] = v;
        foreach (var (k, v) in file.strings) loaded.strings[k] = v ?? "";
        var shared = loaded.KeysInSeveralSections();
        if (shared.Count > 0)
            Log.Warning($"{FileName} holds {Log.Shorten(string.Join(", ", shared), 200)} in more than one section; a read of each type finds its own");
        return loaded;
    }

    static void MoveAside(string path, Exception reason)
    {
        var aside = $"{path}.corrupt-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Notice($"Preferences file was unreadable ({reason.Message}); moved to {Path.GetFileName(aside)}, starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"Preferences file was unreadable ({reason.Message}) and could not be moved aside ({e.Message}); starting empty");
        }
    }

    static string Serialize(PrefsStore entries)
    {
        var file = new StoreFile { ints = Sorted(entries.ints), floats = Sorted(entries.floats), strings = Sorted(entries.strings)! };
        return JsonSerializer.Serialize(file, json);
    }

    /// <summary>Keys in ordinal order: the same store is always the same file.</summary>
    static Dictionary<string, T> Sorted<T>(Dictionary<string, T> section) =>
        section.OrderBy(e => e.Key, StringComparer.Ordinal).ToDictionary();

    /// <summary>
    /// Temp file, flushed to disk, then renamed over the old file: the old one stays whole until the new one is.
    /// The temp file is always made anew, so a link left at its name is removed rather than written through.
    /// </summary>
    static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".tmp";
        using (var stream = DataFiles.CreateNew(temp))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>
    /// From now on the store lives in memory only, starting empty, whatever the data folder: a run that plays with
    /// the saved values (a demo scene) leaves the file on disk untouched.
    /// </summary>
    public static void KeepInMemory()
    {
        EndWrite(wait: true);
        values = new PrefsStore();
        folder = "";
        dirty = keepFile = saveFailing = false;
        savedChanges = changes;
    }

    /// <summary>Forgets the store in memory; the next use reloads it from the data folder (a restart, in tests).</summary>
    internal static void Reset()
    {
        EndWrite(wait: true);
        values = null;
        folder = "";
        dirty = keepFile = saveFailing = writeByNextFrame = waitAtFrameStart = false;
        retryAt = 0f;
        changes = snapshotChanges = savedChanges = writingChanges = 0;
    }
}
