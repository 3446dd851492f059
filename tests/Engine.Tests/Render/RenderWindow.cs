using Raylib_cs;

namespace Engine.Tests;

/// <summary>
/// A hidden window with the world renderer for one test class (the display itself comes from the collection's
/// fixture). <see cref="Frame"/> runs one engine frame inside it and returns the drawn pixels.
/// </summary>
public sealed class RenderWindow : IDisposable
{
    public const int Size = 200;

    public readonly RaylibRenderer renderer;

    public RenderWindow()
    {
        renderer = DisplayThread.Run(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
            Raylib.InitWindow(Size, Size, "render tests");
            return new RaylibRenderer();
        });
    }

    /// <summary>One whole frame; the pixels are read before the buffers swap. Row 0 of the result is the top.</summary>
    public FramePixels Frame(float dt = 1f / 60f) => DisplayThread.Run(() => DrawFrame(dt));

    FramePixels DrawFrame(float dt)
    {
        Screen.SetSize(Size, Size);
        Application.renderer = renderer;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Application.Frame(dt);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var pixels = new FramePixels(image);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return pixels;
    }

    /// <summary>Bytes the renderer allocates drawing one frame (world, canvases, immediate pass), counted on the drawing thread.</summary>
    public long DrawAllocations() => DisplayThread.Run(() =>
    {
        Screen.SetSize(Size, Size);
        Raylib.BeginDrawing();
        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw();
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
