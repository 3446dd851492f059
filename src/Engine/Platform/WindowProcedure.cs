using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A window procedure on Windows: it handles one message sent to a window and returns its result.</summary>
[UnmanagedFunctionPointer(CallingConvention.StdCall)]
internal delegate nint WindowProcedure(nint window, uint message, nuint wParam, nint lParam);
