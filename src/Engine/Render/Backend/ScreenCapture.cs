using Raylib_cs;

namespace Engine;

/// <summary>Saves what the window shows as a PNG file.</summary>
public static class ScreenCapture
{
    /// <summary>The path and the reason quoted in an error are cut here: the path may come from the command line.</summary>
    const int QuotedChars = 200;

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

    /// <summary>
    /// Writes the back buffer now (batched drawing flushed first); false and one error line on failure. The file is
    /// written here rather than by Raylib, whose export reports neither a folder it cannot make nor a full device.
    /// </summary>
    internal static bool WriteScreen(string path)
    {
        if (!Gpu.available) return false;
        try
        {
            var png = EncodeScreen() ?? throw new IOException("the frame could not be encoded as PNG");
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(path, png);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Screenshot could not be written to '{Log.Shorten(path, QuotedChars)}': {Log.Shorten(e.Message, QuotedChars)}");
            return false;
        }
    }

    static unsafe byte[]? EncodeScreen()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            int size;
            byte* data;
            fixed (byte* type = ".png"u8) data = (byte*)Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (data == null) return null;
            try { return new ReadOnlySpan<byte>(data, size).ToArray(); }
            finally { Raylib.MemFree(data); }
        }
        finally { Raylib.UnloadImage(image); }
    }
}
