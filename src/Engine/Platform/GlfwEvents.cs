using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine;

/// <summary>
/// Mouse-button and key events from the window as they arrive. Raylib keeps only each button's state per frame,
/// so a press and a release inside one frame leave no trace there; its windowing layer (GLFW) reports every
/// event through callbacks. Raylib's own callbacks are kept and called after ours, so its per-frame state stays
/// as it was. The functions are looked up in Raylib's library: exported ones when it exports them, else from its
/// symbol table on Linux. The callbacks are the process's, as GLFW calls them: one window is hooked at a time.
/// </summary>
internal sealed unsafe class GlfwEvents : IButtonEventSource
{
    const int Release = 0, Press = 1;

    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibButton;
    static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> raylibKey;
    static ButtonEdges<int>? buttons, keys;
    static readonly Lazy<(nint window, nint button, nint key)?> functions = new(FindFunctions);

    /// <summary>The queue this source was hooked to: a later source's hook is not undone by this one's disposal.</summary>
    ButtonEdges<int>? hooked;

    public bool catchesKeys => true;

    /// <summary>
    /// Sends the open window's mouse-button and key events into <paramref name="mouse"/> and
    /// <paramref name="keyboard"/> (GLFW codes, which are Raylib's); false when the callbacks cannot be reached.
    /// </summary>
    public bool Hook(ButtonEdges<int> mouse, ButtonEdges<int> keyboard)
    {
        if (functions.Value is not var (currentWindow, buttonSetter, keySetter)) return false;
        // The window whose GL context Raylib made current: its own, whatever the platform's window handle is.
        nint window = ((delegate* unmanaged[Cdecl]<nint>)currentWindow)();
        if (window == 0) return false;
        var setButton = (delegate* unmanaged[Cdecl]<nint, nint, nint>)buttonSetter;
        var setKey = (delegate* unmanaged[Cdecl]<nint, nint, nint>)keySetter;
        buttons = hooked = mouse;
        keys = keyboard;
        // Hooking a window twice hands back our own callback, which must not become the one called after ours.
        var ownButton = (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton;
        var ownKey = (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey;
        var previousButton = setButton(window, ownButton);
        var previousKey = setKey(window, ownKey);
        if (previousButton != ownButton) raylibButton = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previousButton;
        if (previousKey != ownKey) raylibKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)previousKey;
        return true;
    }

    /// <summary>Our callbacks stay with the window and pass every event on to Raylib's; only the queues are let go.</summary>
    public void Dispose()
    {
        if (hooked is null || !ReferenceEquals(buttons, hooked)) return;
        buttons = keys = hooked = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int mods)
    {
        if (action is Press or Release) buttons?.Add(button, action == Press, Raylib.GetMousePosition());
        if (raylibButton != null) raylibButton(window, button, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (action is Press or Release) keys?.Add(key, action == Press);
        if (raylibKey != null) raylibKey(window, key, scancode, action, mods);
    }

    static (nint window, nint button, nint key)? FindFunctions()
    {
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            return Find(library, "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetKeyCallback") is { Length: 3 } found
                ? (found[0], found[1], found[2]) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException
                                     or IndexOutOfRangeException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>The addresses of <paramref name="names"/> in the loaded library, or null when one is missing.</summary>
    static nint[]? Find(nint library, params string[] names)
    {
        var exported = names.Select(n => NativeLibrary.TryGetExport(library, n, out var a) ? a : 0).ToArray();
        if (exported.All(a => a != 0)) return exported;
        return OperatingSystem.IsLinux() ? FromSymbolTable(library, names) : null;
    }

    /// <summary>
    /// Finds the library's file and load address through one of its exports, then the functions' offsets in its
    /// symbol table. The export's own offset there must match, or the file on disk is not the one loaded.
    /// </summary>
    static nint[]? FromSymbolTable(nint library, string[] names)
    {
        const string Anchor = "InitWindow";
        var anchor = NativeLibrary.GetExport(library, Anchor);
        if (dladdr(anchor, out var info) == 0 || info.fileName == 0) return null;
        var path = Marshal.PtrToStringUTF8(info.fileName);
        if (path is null) return null;
        var offsets = ElfSymbols.Find(path, [.. names, Anchor]);
        if (!offsets.TryGetValue(Anchor, out var at) || (nint)at != anchor - info.baseAddress) return null;
        if (!names.All(offsets.ContainsKey)) return null;
        return names.Select(n => info.baseAddress + (nint)offsets[n]).ToArray();
    }

    [StructLayout(LayoutKind.Sequential)]
    struct DlInfo
    {
        public nint fileName, baseAddress, symbolName, symbolAddress;
    }

    [DllImport("libc.so.6")]
    static extern int dladdr(nint address, out DlInfo info);
}
