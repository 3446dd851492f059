namespace Furnish.Tests.Support.Doubles;

/// <summary>Keeps every event and serves a remote configuration set by the test.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public readonly record struct Event(ProgressionStatus status, string progression, int? score);

    public readonly List<Event> events = new();
    public readonly Dictionary<string, string> remoteValues = new();
    public int initializeCount { get; private set; }

    /// <summary>Whether the configuration reads as ready after Initialize (tests of the wait set it false).</summary>
    public bool becomesReady = true;

    public bool remoteConfigReady => initializeCount > 0 && becomesReady;

    public string remoteConfigText => remoteConfigReady ? System.Text.Json.JsonSerializer.Serialize(remoteValues) : "";

    public void Initialize() => initializeCount++;

    public string GetRemoteValue(string key, string defaultValue) =>
        remoteConfigReady && remoteValues.TryGetValue(key, out var v) ? v : defaultValue;

    public void ProgressionEvent(ProgressionStatus status, string progression, int? score = null) =>
        events.Add(new Event(status, progression, score));
}
