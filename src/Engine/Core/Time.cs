namespace Engine;

/// <summary>
/// Frame time in seconds. deltaTime = min(real frame time, maximumDeltaTime) × timeScale; inside FixedUpdate it
/// reads fixedDeltaTime. A time scale of 0 freezes game time and every timed wait.
/// </summary>
public static class Time
{
    static float scale = 1f;
    internal static double timeExact, realtimeExact, unscaledExact;
    internal static bool inFixedStep;
    static float frameDelta, frameUnscaled;

    public const float maximumDeltaTime = 0.1f;
    public static float fixedDeltaTime = 0.02f;
    /// <summary>The scaled frame time; inside FixedUpdate the fixed step (the time scale already sets how often steps run).</summary>
    public static float deltaTime => inFixedStep ? fixedDeltaTime : frameDelta;
    public static float unscaledDeltaTime => frameUnscaled;
    public static float time => (float)timeExact;
    public static float unscaledTime => (float)unscaledExact;
    public static float fixedTime { get; internal set; }
    public static float realtimeSinceStartup => (float)realtimeExact;
    public static long frameCount { get; private set; }

    public static float timeScale
    {
        get => scale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "time scale must be 0 or more");
            scale = value;
        }
    }

    internal static void BeginFrame(float realDt)
    {
        realtimeExact += realDt;
        frameUnscaled = MathF.Min(Math.Max(0f, realDt), maximumDeltaTime);
        frameDelta = frameUnscaled * scale;
        unscaledExact += frameUnscaled;
        timeExact += frameDelta;
        frameCount++;
    }

    internal static void Reset()
    {
        scale = 1f;
        timeExact = realtimeExact = unscaledExact = 0;
        frameDelta = frameUnscaled = 0f;
        fixedDeltaTime = 0.02f;
        fixedTime = 0f;
        frameCount = 0;
        inFixedStep = false;
    }
}
