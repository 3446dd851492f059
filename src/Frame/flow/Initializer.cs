using Engine;

namespace Game;

/// <summary>
/// The start sequence: starts the analytics service, waits for its remote configuration (at most
/// <see cref="SecondsToWait"/>), has the A/B-test value fetched and loads the main scene.
/// </summary>
public sealed class Initializer : MB
{
    /// <summary>The longest wait for the remote configuration, in seconds.</summary>
    public const float SecondsToWait = 2f;
    /// <summary>The configuration may be large: the log gets its start only.</summary>
    public const int LoggedConfigChars = 1000;

    float timer;

    protected override void Start() => InitializeAnalytics();

    /// <summary>Starts the analytics service; its remote configuration may arrive some frames later.</summary>
    public void InitializeAnalytics() => Platform.analytics.Initialize();

    protected override void Update()
    {
        timer += DT;
        var analytics = Platform.analytics;
        bool ready = analytics.remoteConfigReady;
        if (!ready && timer < SecondsToWait) return;
        Log.Info("Remote configuration ready: " + ready);
        Log.Info("Remote configuration: " + Log.Shorten(analytics.remoteConfigText, LoggedConfigChars));
        FetchTestValue();
        Scenes.Load(CanvasController.MainScene);
        // The sequence runs once: the load takes effect next frame, and a failed one must not repeat every frame.
        enabled = false;
    }

    static void FetchTestValue()
    {
        if (Alive(ABTestManager.Instance)) ABTestManager.Instance.Init();
        else Log.Error("The start scene has no ABTestManager: the A/B-test value is not fetched");
    }
}
