using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Analytics on the desktop: each event is one JSON line appended to <c>analytics.jsonl</c> in the data folder;
/// the remote configuration is <c>remote-config.json</c> there (a JSON object). That is a local file, so it is
/// read whole in <see cref="Initialize"/>, before the first frame that asks for it: the configuration is ready at
/// once, empty when the file is absent, unreadable or not an object (a notice says why). The events file is a
/// <see cref="RotatingFile"/>; one that is a link or not a regular file is refused for the run, and failed writes are
/// told once per run of failures. In a folder that is not this process's to write, events go to the debug log.
/// </summary>
public sealed class DesktopAnalytics : IAnalytics
{
    public const string EventsFile = "analytics.jsonl";
    public const string RemoteConfigFile = "remote-config.json";
    /// <summary>A configuration is a handful of keys; a file beyond this is ignored unread.</summary>
    public const int MaxConfigBytes = 16 << 20;

    sealed record RemoteConfig(string text, Dictionary<string, string> values);

    static readonly RemoteConfig Empty = new("", new Dictionary<string, string>());

    RemoteConfig? config;
    /// <summary>Null without a data folder to write: the events then go to the debug log.</summary>
    RotatingFile? events;
    bool eventsRefused, writesFailing;

    public void Initialize()
    {
        var folder = Application.dataFolder;
        config = folder.Length == 0 ? Empty : ReadConfig(Path.Combine(folder, RemoteConfigFile));
        events = folder.Length == 0 || DataFolder.readOnly ? null : new RotatingFile(Path.Combine(folder, EventsFile));
    }

    public bool remoteConfigReady => config is not null;

    public string remoteConfigText => config?.text ?? "";

    public string GetRemoteValue(string key, string defaultValue) =>
        config is not null && config.values.TryGetValue(key, out var v) ? v : defaultValue;

    public void ProgressionEvent(ProgressionStatus status, string progression, int? score = null)
    {
        if (events is null) { Log.Debug($"analytics {status} {progression} {score}"); return; }
        if (eventsRefused) return;
        var line = JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["time"] = DateTime.UtcNow.ToString("o", CultureInfo.InvariantCulture),
            ["event"] = "progression",
            ["status"] = status.ToString(),
            ["progression"] = progression,
            ["score"] = score,
        });
        try
        {
            events.Append(line + "\n");
            writesFailing = false;
        }
        catch (FileKindException e)
        {
            eventsRefused = true;
            Log.Notice($"Analytics events are not written: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writesFailing) Log.Notice($"Analytics events could not be written: {e.Message}");
            writesFailing = true;
        }
    }

    static RemoteConfig ReadConfig(string path)
    {
        try
        {
            var text = DataFiles.ReadText(path, MaxConfigBytes);
            if (text is null) return Empty;
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return Ignored($"{RemoteConfigFile} is not a JSON object");
            var values = new Dictionary<string, string>();
            foreach (var p in doc.RootElement.EnumerateObject())
                values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            return new RemoteConfig(text, values);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Ignored($"{RemoteConfigFile} is unreadable: {e.Message}");
        }
    }

    static RemoteConfig Ignored(string problem)
    {
        Log.Notice($"Remote configuration ignored: {problem}");
        return Empty;
    }
}
