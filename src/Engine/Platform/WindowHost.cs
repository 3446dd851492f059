using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace Engine;

/// <summary>
/// The frame loop in a Raylib window: resizable, paced by <see cref="Application.targetFrameRate"/>, input from the
/// mouse and keyboard. Each frame clears to <see cref="clearColour"/>, then runs the engine's frame, whose drawing
/// step calls <see cref="Application.renderer"/>. ESC does not close the window; the window's close button does.
/// Sound goes to the audio device while the window is open, when the machine has one; the frame feeds it.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "What Open makes, Close releases; Run does both.")]
public sealed class WindowHost(HostOptions options, string title = "Furnish") : IHost
{
    /// <summary>The background of every frame, under whatever the renderer draws.</summary>
    public static Rgba clearColour = new Rgba32(0xF4, 0xED, 0xE4);

    int pacedRate = int.MinValue;
    RaylibRenderer? ownRenderer;
    RaylibInput? ownInput;
    IAudio? ownAudio;

    public int framesRun { get; private set; }
    /// <summary>Whether the last frame was to be saved (<see cref="HostOptions.screenshot"/>) and could not be.</summary>
    public bool screenshotFailed { get; private set; }

    /// <summary>A DISPLAY value quoted in a reason is cut here.</summary>
    const int QuotedChars = 40;

    /// <summary>
    /// Why no window can open here, or null when one may. On Linux an X display must be set and answer first: when
    /// its window library fails to start, Raylib goes on and crashes the process inside <c>InitWindow</c>. That library
    /// speaks X11 only, so a Wayland session is reached through its Xwayland display.
    /// </summary>
    public static string? DisplayProblem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x)) return "no display (DISPLAY is unset); run with --headless or under Xvfb";
        return XDisplay.Opens() ? null : $"no display could be opened at DISPLAY={Log.Shorten(x, QuotedChars)}; run with --headless or under Xvfb";
    }

    /// <summary>Whether a window may open here (<see cref="DisplayProblem"/> finds nothing in the way).</summary>
    public static bool displayAvailable => DisplayProblem() is null;

    /// <summary>
    /// The frames until the frame limit, a quit or the window's close button, then the quit calls. 1 with one line
    /// on stderr when no window opens; 1 when the last frame could not be saved (the error is logged).
    /// </summary>
    public int Run()
    {
        if (DisplayProblem() is { } problem) return Refuse(problem);
        if (!Open()) return Refuse("the window could not be opened on this display (it needs OpenGL 3.3); run with --headless");
        try
        {
            while (!Raylib.WindowShouldClose() && !Application.quitRequested && (options.frames <= 0 || framesRun < options.frames))
                RunFrame();
            Application.NotifyQuit();
        }
        finally { Close(); }
        return screenshotFailed ? 1 : 0;
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine($"furnish: {reason}");
        return 1;
    }

    /// <summary>
    /// Opens the window with the input source and renderer (a caller that runs its own loop calls these three);
    /// false, with nothing left open, when the window did not open.
    /// </summary>
    public bool Open()
    {
        // Quiet while the device is probed: a machine without one is expected, and says so in one line.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // An audio layer set beforehand (a test's recorder) is kept.
        if (Platform.audio is SilentAudio) Platform.audio = ownAudio = RaylibAudio.Open();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.width, options.height, title);
        if (!Raylib.IsWindowReady())
        {
            Close();
            return false;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        // An input source set beforehand (the autoplayer) is kept; otherwise the mouse and keyboard drive the game.
        if (Input.source is null) Input.source = ownInput = new RaylibInput();
        // A renderer set beforehand (a test's probe) is kept; otherwise the world is drawn.
        if (Application.renderer is null) Application.renderer = ownRenderer = new RaylibRenderer();
        return true;
    }

    /// <summary>One frame: input, the engine's frame and its drawing, presented.</summary>
    public void RunFrame()
    {
        Pace();
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        float dt = options.fixedDt ?? Raylib.GetFrameTime();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ToRaylib(clearColour));
        Application.Frame(dt);   // its drawing step draws through Application.renderer
        framesRun++;
        // The last frame is saved before it is presented, while the back buffer still holds it.
        if (options.screenshot is { } path && IsLastFrame() && !ScreenCapture.WriteScreen(path)) screenshotFailed = true;
        Raylib.EndDrawing();
    }

    bool IsLastFrame() => Application.quitRequested || (options.frames > 0 && framesRun >= options.frames);

    void Pace()
    {
        int rate = options.uncapped ? 0 : Application.targetFrameRate;
        if (rate == pacedRate) return;
        pacedRate = rate;
        Raylib.SetTargetFPS(Math.Max(0, pacedRate));
    }

    public void Close()
    {
        if (ownInput is not null && ReferenceEquals(Input.source, ownInput)) Input.source = null;
        ownInput?.Dispose();
        ownInput = null;
        if (ownAudio is not null)
        {
            if (ReferenceEquals(Platform.audio, ownAudio)) Platform.audio = new SilentAudio();
            (ownAudio as IDisposable)?.Dispose();
            ownAudio = null;
        }
        if (ownRenderer is not null)
        {
            if (ReferenceEquals(Application.renderer, ownRenderer)) Application.renderer = null;
            ownRenderer.Dispose();
            ownRenderer = null;
        }
        // Raylib's close frees GL objects, which crashes when no window opened.
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }

    static Color ToRaylib(Rgba32 c) => new(c.r, c.g, c.b, c.a);
}
