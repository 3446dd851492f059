using Engine;

namespace Game;

/// <summary>The start scene's loading text, fading in over one second and out over the next.</summary>
public sealed class LoadingScreen : MB
{
    public Text? loadingText;

    protected override void Awake() => loadingText = GetComponentInChildren<Text>();

    protected override void Update()
    {
        if (!Alive(loadingText)) return;
        loadingText!.color = loadingText.color with { a = Pulse(Time.time) };
    }

    /// <summary>The triangle wave of <paramref name="t"/>: 0 at even seconds, 1 at odd ones.</summary>
    public static float Pulse(float t) => 1f - MathF.Abs(t % 2f - 1f);
}
