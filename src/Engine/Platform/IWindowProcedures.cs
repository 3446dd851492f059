namespace Engine;

/// <summary>The calls of the Windows API that replace a window's procedure and pass messages on to the old one.</summary>
internal interface IWindowProcedures
{
    /// <summary>Makes <paramref name="procedure"/> the window's procedure; returns the one it had, or 0 when it cannot.</summary>
    nint Replace(nint window, nint procedure);

    /// <summary>Hands a message to <paramref name="procedure"/>, a procedure the window had, and returns its result.</summary>
    nint CallPrevious(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
