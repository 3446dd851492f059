using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The Windows player build is a windowed program, which starts without a console, so a player who double-clicks
/// it gets none beside the game; its output then goes nowhere. Started from a console, it attaches to that one,
/// so that the usage text and errors show there. Streams its starter redirected (to a file, a pipe) are kept.
/// </summary>
public static partial class ParentConsole
{
    const int AttachParentProcess = -1, StdOutput = -11, StdError = -12;

    /// <summary>Call first thing in the program, before anything is written. Does nothing off Windows.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows()) return;
        bool outMissing = !Valid(GetStdHandle(StdOutput)), errorMissing = !Valid(GetStdHandle(StdError));
        if (!outMissing && !errorMissing) return;
        // Fails when the starter has no console (a double-click): nothing is shown, as intended.
        if (!AttachConsole(AttachParentProcess)) return;
        // The writers made before the console was there write nowhere; new ones pick up its handles.
        if (outMissing) Console.SetOut(Writer(Console.OpenStandardOutput()));
        if (errorMissing) Console.SetError(Writer(Console.OpenStandardError()));
    }

    static bool Valid(nint handle) => handle != 0 && handle != -1;

    static StreamWriter Writer(Stream stream) => new StreamWriter(stream, Console.OutputEncoding) { AutoFlush = true };

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
