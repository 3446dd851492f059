/*
 * Swaps a window's procedure through user32 and relays messages to the old one; WindowsMessageHook
 * calls Replace once to hook and again to restore.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The window-procedure calls of user32 (64-bit Windows, where the window's procedure is a pointer-sized slot).</summary>
internal sealed partial class Win32WindowProcedures : IWindowProcedures
{
    const int ProcedureSlot = -4;   // GWLP_WNDPROC

    public nint Replace(nint window, nint procedure)
    {
        // A missing library or export becomes 0, which makes Hook return false and RaylibInput
        // fall back to polled state.
        try { return SetWindowLongPtrW(window, ProcedureSlot, procedure); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return 0; }
    }

    /// <summary>
    /// The value Replace returned may be a handle instead of a callable address, which
    /// CallWindowProcW resolves.
    /// </summary>
    public nint CallPrevious(nint procedure, nint window, uint message, nuint wParam, nint lParam) =>
        CallWindowProcW(procedure, window, message, wParam, lParam);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
