using Raylib_cs;

namespace Engine;

/// <summary>
/// The frame loop in a Raylib window: resizable, paced by <see cref="Application.targetFrameRate"/>, input from the
/// mouse and keyboard. Each frame clears to <see cref="clearColour"/>, then runs the engine's frame, whose drawing
/// step calls <see cref="Application.renderer"/>. ESC does not close the window; the window's close button does.
/// Sound goes to the audio device while the window is open, when the machine has one; the frame feeds it.
/// </summary>
public sealed class WindowHost(HostOptions options, string title = "Furnish") : IHost
{
    /// <summary>The background of every frame, under whatever the renderer draws.</summary>
    public static Rgba clearColour = new Rgba32(0xF4, 0xED, 0xE4);

    int pacedRate = int.MinValue;
    RaylibRenderer? ownRenderer;
    RaylibInput? ownInput;
    IAudio? ownAudio;

    public int framesRun { get; private set; }

    /// <summary>Raylib segfaults when it opens a window without a display, so look before opening one.</summary>
    public static bool displayAvailable =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public int Run()
    {
        if (!displayAvailable)
        {
            Console.Error.WriteLine("furnish: no display (DISPLAY and WAYLAND_DISPLAY are unset); run with --headless or under Xvfb");
            return 1;
        }
        Open();
        try
        {
            while (!Raylib.WindowShouldClose() && !Application.quitRequested && (options.frames <= 0 || framesRun < options.frames))
                RunFrame();
            Application.NotifyQuit();
        }
        finally { Close(); }
        return 0;
    }

    /// <summary>Opens the window with the input source and renderer (a caller that runs its own loop calls these three).</summary>
    public void Open()
    {
        // Quiet while the device is probed: a machine without one is expected, and says so in one line.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // An audio layer set beforehand (a test's recorder) is kept.
        if (Platform.audio is SilentAudio) Platform.audio = ownAudio = RaylibAudio.Open();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.width, options.height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        // An input source set beforehand (the autoplayer) is kept; otherwise the mouse and keyboard drive the game.
        if (Input.source is null) Input.source = ownInput = new RaylibInput();
        // A renderer set beforehand (a test's probe) is kept; otherwise the world is drawn.
        if (Application.renderer is null) Application.renderer = ownRenderer = new RaylibRenderer();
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
        if (options.screenshot is { } path && IsLastFrame()) ScreenCapture.WriteScreen(path);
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
        Raylib.CloseWindow();
    }

    static Color ToRaylib(Rgba32 c) => new(c.r, c.g, c.b, c.a);
}
