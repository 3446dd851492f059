using Engine;

namespace Game;

/// <summary>
/// Shows logged errors and exceptions on screen: the message and its stack trace at the top left, above
/// everything, fading out over <see cref="time"/> seconds of game time along <see cref="curve"/>; a new error
/// starts the display again. A notice (an expected condition, such as progress that cannot be saved) shows the same
/// way as its one line alone. Warnings and ordinary lines show nothing, nor does anything inside the authoring
/// tool, which has its own console.
/// </summary>
public class ExceptionHandler : MB
{
    /// <summary>Visibility over the normalised display time: 1 at the start, 0 at the end, flat at both.</summary>
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
    public Rgba foregroundColor = Rgba.red;
    public Rgba backgroundColor = Rgba.white;
    /// <summary>Text size in pixels.</summary>
    public int fontSize = 30;
    /// <summary>Seconds of the fade; above 0.</summary>
    public float time = 3f;
    /// <summary>Seconds since the last error, 0..<see cref="time"/>.</summary>
    public float dt;
    /// <summary>The current visibility.</summary>
    public float t;
    public string? error;
    public GuiStyle style = new();

    /// <summary>The label's background, refilled in place as it fades (one texture, not one a frame).</summary>
    Texture2D? background;

    protected override void Awake()
    {
        dt = time;
        style.wordWrap = true;
    }

    protected override void OnEnable() => Log.Message += HandleLog;

    protected override void OnDisable() => Log.Message -= HandleLog;

    /// <summary>The log's message event: an error, an exception or a notice becomes the shown text, at full visibility.</summary>
    public void HandleLog(string logStr, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception or LogType.Notice)) return;
        if (GameController.isAuthoringTool) return;
        error = type is LogType.Notice ? logStr : string.Format("{0}: {1}\n{2}", type, logStr, stackTrace);
        dt = 0f;
    }

    protected override void Update()
    {
        dt = Math.Clamp(dt + DT, 0f, time);
        t = curve.Evaluate(time > 0f ? dt / time : 1f);
        style.fontSize = fontSize;
        style.normal.textColor = Col.A(foregroundColor, foregroundColor.a * t);
        style.normal.background = Background(Col.A(backgroundColor, backgroundColor.a * t));
    }

    Texture2D Background(Rgba c)
    {
        if (background is null) return background = FillTexture(1, 1, c);
        if ((Rgba32)background.GetPixel(0, 0) != (Rgba32)c) Fill(background, c);
        return background;
    }

    protected override void OnGUI() => GuiLayout.Label(error ?? "", style);

    /// <summary>A new texture of the given size with every pixel <paramref name="color"/>, ready to draw.</summary>
    public static Texture2D FillTexture(int width, int height, Rgba color)
    {
        var tex = new Texture2D(width, height) { name = "ExceptionBackground" };
        Fill(tex, color);
        return tex;
    }

    static void Fill(Texture2D tex, Rgba color)
    {
        for (int y = 0; y < tex.height; y++)
            for (int x = 0; x < tex.width; x++)
                tex.SetPixel(x, y, color);
        tex.Apply();
    }
}
