using Raylib_cs;

namespace Engine;

/// <summary>Saves what the window shows as a PNG file.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Saves the current frame, once it is drawn, to <paramref name="path"/> (a relative path is taken inside the
    /// data folder). Without a window nothing can be captured: a warning is logged.
    /// </summary>
    public static void CaptureScreenshot(string path)
    {
        if (!Gpu.available)
        {
            Log.Warning($"No window: screenshot '{path}' was not taken");
            return;
        }
        RaylibRenderer.pendingCapture = Path.IsPathRooted(path) || Application.dataFolder.Length == 0
            ? path : Path.Combine(Application.dataFolder, path);
    }

    /// <summary>Writes the back buffer now (batched drawing flushed first); false and an error logged on failure.</summary>
    internal static bool WriteScreen(string path)
    {
        if (!Gpu.available) return false;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!ok) Log.Error($"Screenshot could not be written to '{path}'");
        return ok;
    }
}
