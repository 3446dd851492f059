using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Analytics on the desktop: each event is one JSON line appended to <c>analytics.jsonl</c> in the data folder;
/// the remote configuration is <c>remote-config.json</c> there (a JSON object), read on a background task so the
/// frame never waits. Without that file the configuration never becomes ready; a corrupt one is logged and
/// treated as absent. Results are taken over (and problems logged) on the main thread, when first asked for.
/// </summary>
public sealed class DesktopAnalytics : IAnalytics
{
    public const string EventsFile = "analytics.jsonl";
    public const string RemoteConfigFile = "remote-config.json";

    sealed record RemoteConfig(string text, Dictionary<string, string> values, string? problem);

    string folder = "";
    Task<RemoteConfig?>? loading;
    RemoteConfig? config;

    /// <summary>The background read, for tests that need to wait for it.</summary>
    internal Task? pendingLoad => loading;

    public void Initialize()
    {
        folder = Application.dataFolder;
        var path = Path.Combine(folder, RemoteConfigFile);
        loading = folder.Length == 0 ? null : Task.Run(() => ReadConfig(path));
    }

    public bool remoteConfigReady => Current() is { problem: null };

    public string remoteConfigText => remoteConfigReady ? config!.text : "";

    public string GetRemoteValue(string key, string defaultValue) =>
        remoteConfigReady && config!.values.TryGetValue(key, out var v) ? v : defaultValue;

    public void ProgressionEvent(ProgressionStatus status, string progression, int? score = null)
    {
        if (folder.Length == 0) { Log.Debug($"analytics {status} {progression} {score}"); return; }
        var line = JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["time"] = DateTime.UtcNow.ToString("o", CultureInfo.InvariantCulture),
            ["event"] = "progression",
            ["status"] = status.ToString(),
            ["progression"] = progression,
            ["score"] = score,
        });
        try { File.AppendAllText(Path.Combine(folder, EventsFile), line + "\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Analytics event could not be written: {e.Message}");
        }
    }

    RemoteConfig? Current()
    {
        if (config is not null || loading is not { IsCompleted: true }) return config;
        config = loading.Result;
        loading = null;
        if (config?.problem is { } problem) Log.Error($"Remote configuration ignored: {problem}");
        return config;
    }

    static RemoteConfig? ReadConfig(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var text = File.ReadAllText(path);
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return Broken($"{RemoteConfigFile} is not a JSON object");
            var values = new Dictionary<string, string>();
            foreach (var p in doc.RootElement.EnumerateObject())
                values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            return new RemoteConfig(text, values, null);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return Broken($"{RemoteConfigFile} is unreadable: {e.Message}");
        }
    }

    static RemoteConfig Broken(string problem) => new("", new Dictionary<string, string>(), problem);
}
