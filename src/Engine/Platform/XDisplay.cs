using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Asks the X server in DISPLAY whether it takes clients, through libX11 as the window library does. Raylib goes on
/// after the window library fails to reach the display and crashes the process in its first drawing call.
/// </summary>
internal static unsafe class XDisplay
{
    /// <summary>
    /// False when the display does not open; true when it opens (it is closed again at once), and when libX11 is not
    /// there to ask, which leaves the answer to the window itself.
    /// </summary>
    public static bool Opens()
    {
        // Kept loaded: the window library loads the same one next.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)) return true;
        if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
            return true;
        // No name: libX11 reads DISPLAY from the process's own environment, as the window library will.
        nint display = ((delegate* unmanaged[Cdecl]<byte*, nint>)open)(null);
        if (display == 0) return false;
        ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
        return true;
    }
}
