using Raylib_cs;

namespace Furnish.Tests.Support.Display;

/// <summary>
/// A hidden window with the world renderer for one test class (the display itself comes from the collection's
/// fixture). <see cref="Frame"/> runs one engine frame inside it and returns the drawn pixels.
/// </summary>
public sealed class RenderWindow : IDisposable
{
    public const int Size = 200;
    const int SettlingFrames = 3;

    public readonly RaylibRenderer renderer;
    readonly int width, height;

    public RenderWindow() : this(Size, Size) { }

    /// <summary>A window of another size than the fixture's square one.</summary>
    public static RenderWindow Sized(int width, int height) => new(width, height);

    RenderWindow(int width, int height)
    {
        (this.width, this.height) = (width, height);
        renderer = DisplayThread.Run(() =>
        {
            OpenHidden(width, height, "render tests");
            return new RaylibRenderer();
        });
    }

    /// <summary>Opens a hidden window on the display thread, or fails the test when none opens: nothing is drawn into nothing.</summary>
    public static void OpenHidden(int width, int height, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException($"The test window did not open on DISPLAY '{Environment.GetEnvironmentVariable("DISPLAY")}'");
    }

    /// <summary>
    /// One whole frame; the pixels are read before the buffers swap, and written as a PNG to <paramref name="save"/>
    /// when it is given (to look at). The result reads from the bottom-left corner.
    /// </summary>
    public Pixels Frame(float dt = 1f / 60f, string? save = null) => DisplayThread.Run(() =>
    {
        Pixels? pixels = null;
        DrawFrame(dt, () => pixels = Read(save));
        return pixels!;
    });

    /// <summary>Whole frames, drawn and presented without reading them back.</summary>
    public void Run(int frames, float dt = 1f / 60f) => DisplayThread.Run(() =>
    {
        for (int i = 0; i < frames; i++) DrawFrame(dt, () => { });
    });

    /// <summary>One frame, with <paramref name="beforeSwap"/> run on the finished picture before it is presented.</summary>
    void DrawFrame(float dt, Action beforeSwap)
    {
        Screen.SetSize(width, height);
        Application.renderer = renderer;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Application.Frame(dt);
        Rlgl.DrawRenderBatchActive();
        beforeSwap();
        Raylib.EndDrawing();
    }

    static Pixels Read(string? save)
    {
        var image = Raylib.LoadImageFromScreen();
        var pixels = new Pixels(image, PixelOrigin.BottomLeft);
        if (save is not null) Raylib.ExportImage(image, save);
        Raylib.UnloadImage(image);
        return pixels;
    }

    /// <summary>
    /// Bytes one whole frame allocates (behaviours, the immediate-mode pass, drawing the world and canvases), counted
    /// on the drawing thread after a few frames that settle first-time work (starts, the first physics steps).
    /// </summary>
    public long SteadyFrameAllocations() => DisplayThread.Run(() =>
    {
        for (int i = 0; i < SettlingFrames; i++) DrawFrame(1f / 60f, () => { });
        Screen.SetSize(width, height);
        Application.renderer = renderer;
        Raylib.BeginDrawing();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Application.Frame(1f / 60f);
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        Raylib.EndDrawing();
        return used;
    });

    public void Dispose() => DisplayThread.Run(() =>
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    });
}
