namespace Engine;

/// <summary>The analytics service: progression events and a remote configuration.</summary>
public interface IAnalytics
{
    /// <summary>Starts the service; the remote configuration may become ready some frames later.</summary>
    void Initialize();

    bool remoteConfigReady { get; }

    /// <summary>The remote configuration as text ("" until ready).</summary>
    string remoteConfigText { get; }

    /// <summary>The remote value under <paramref name="key"/> as text, or the default when absent or not ready.</summary>
    string GetRemoteValue(string key, string defaultValue);

    void ProgressionEvent(ProgressionStatus status, string progression, int? score = null);
}
