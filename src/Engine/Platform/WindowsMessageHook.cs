using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The window's mouse-button messages on Windows as they arrive. Raylib's library links its windowing layer (GLFW)
/// in there without exporting it, so its callbacks cannot be reached; instead the window's procedure is replaced
/// by one that notes each button message and hands every message on to the procedure the window had. Keys are not
/// caught. Disposing it puts the old procedure back, which must happen while the window is still open.
/// </summary>
internal sealed class WindowsMessageHook : IButtonEventSource
{
    readonly IWindowProcedures procedures;
    readonly nint window;
    // Held for as long as the window may call it: a collected delegate would leave the window calling freed code.
    readonly WindowProcedure procedure;
    nint previous;
    ButtonEdges<int>? buttons;

    public WindowsMessageHook(IWindowProcedures procedures, nint window)
    {
        this.procedures = procedures;
        this.window = window;
        procedure = OnMessage;
    }

    public bool catchesKeys => false;

    public bool Hook(ButtonEdges<int> mouse, ButtonEdges<int> keys)
    {
        // Hooked already: replacing again would hand back our own procedure as the old one, which calls itself.
        if (previous != 0) return true;
        if (window == 0) return false;
        buttons = mouse;
        previous = procedures.Replace(window, Marshal.GetFunctionPointerForDelegate(procedure));
        if (previous == 0) buttons = null;
        return previous != 0;
    }

    nint OnMessage(nint hwnd, uint message, nuint wParam, nint lParam)
    {
        if (WindowsButtonMessages.Decode(message, wParam) is var (button, down))
            buttons?.Add(button, down, WindowsButtonMessages.Point(lParam));
        return procedures.CallPrevious(previous, hwnd, message, wParam, lParam);
    }

    public void Dispose()
    {
        if (previous == 0) return;
        procedures.Replace(window, previous);
        previous = 0;
        buttons = null;
    }
}
