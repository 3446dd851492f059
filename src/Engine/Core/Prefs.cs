using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// The preference store: ints, floats and strings under text keys, kept in <c>prefs.json</c> in the data folder.
/// The file is loaded on first use, written at the end of a frame when something changed and on quit, always
/// through a temporary file that is flushed to disk and renamed over the old one, so a crash never leaves a
/// half-written store. Without a data folder the store lives in memory only.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    sealed class StoreFile
    {
        public Dictionary<string, int> ints { get; set; } = new();
        public Dictionary<string, float> floats { get; set; } = new();
        public Dictionary<string, string> strings { get; set; } = new();
    }

    static readonly JsonSerializerOptions json = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static Dictionary<string, object>? values;
    static string folder = "";
    static bool dirty;

    static Dictionary<string, object> store => values ??= Load(Application.dataFolder);

    /// <summary>The int under <paramref name="key"/>; the default when it is absent or holds another type.</summary>
    public static int GetInt(string key, int defaultValue = 0) => store.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => store.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public static string GetString(string key, string defaultValue = "") => store.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string value) => Set(key, value ?? "");

    public static bool HasKey(string key) => store.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (store.Remove(key)) dirty = true;
    }

    public static void DeleteAll()
    {
        if (store.Count == 0) return;
        store.Clear();
        dirty = true;
    }

    /// <summary>Writes the store now if it changed (the frame does this itself; quitting too).</summary>
    public static void Save()
    {
        if (!dirty || values is null || folder.Length == 0) { dirty = false; return; }
        dirty = false;
        try { Write(Path.Combine(folder, FileName), Serialize(values)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Saving preferences failed: {e.Message}");
        }
    }

    static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (store.TryGetValue(key, out var old) && old.Equals(value)) return;
        store[key] = value;
        dirty = true;
    }

    static Dictionary<string, object> Load(string dataFolder)
    {
        folder = dataFolder;
        var loaded = new Dictionary<string, object>();
        var path = Path.Combine(folder, FileName);
        if (folder.Length == 0 || !File.Exists(path)) return loaded;
        try
        {
            var file = JsonSerializer.Deserialize<StoreFile>(File.ReadAllText(path), json) ?? throw new JsonException("empty document");
            foreach (var (k, v) in file.ints) loaded[k] = v;
            foreach (var (k, v) in file.floats) loaded[k] = v;
            foreach (var (k, v) in file.strings) loaded[k] = v ?? "";
            return loaded;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            MoveAside(path, e);
            return new Dictionary<string, object>();
        }
    }

    static void MoveAside(string path, Exception reason)
    {
        var aside = $"{path}.corrupt-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Error($"Preferences file was unreadable ({reason.Message}); moved to {Path.GetFileName(aside)}, starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences file was unreadable ({reason.Message}) and could not be moved aside ({e.Message}); starting empty");
        }
    }

    static string Serialize(Dictionary<string, object> entries)
    {
        var file = new StoreFile();
        foreach (var (k, v) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            switch (v)
            {
                case int i: file.ints[k] = i; break;
                case float f: file.floats[k] = f; break;
                case string s: file.strings[k] = s; break;
            }
        }
        return JsonSerializer.Serialize(file, json);
    }

    /// <summary>Temp file, flushed to disk, then renamed over the old file: the old one stays whole until the new one is.</summary>
    static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(text);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Forgets the store in memory; the next use reloads it from the data folder (a restart, in tests).</summary>
    internal static void Reset()
    {
        values = null;
        folder = "";
        dirty = false;
    }
}
