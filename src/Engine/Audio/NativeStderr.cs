using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Native libraries that probe for hardware (the sound system looking for a card) write their findings straight to
/// the process's stderr. Where a missing device is an expected answer, that chatter is hidden for the call.
/// </summary>
internal static partial class NativeStderr
{
    const int StderrFd = 2, WriteOnly = 1;

    /// <summary>Runs <paramref name="action"/> with stderr (file descriptor 2) pointed at /dev/null on Linux.</summary>
    public static void Hushed(Action action)
    {
        if (!OperatingSystem.IsLinux())
        {
            action();
            return;
        }
        Console.Error.Flush();
        int saved = dup(StderrFd), nul = open("/dev/null", WriteOnly);
        bool hushed = saved >= 0 && nul >= 0 && dup2(nul, StderrFd) >= 0;
        try { action(); }
        finally
        {
            // A restore that fails leaves nothing better to do: the results go unread.
            if (hushed) _ = dup2(saved, StderrFd);
            if (saved >= 0) _ = close(saved);
            if (nul >= 0) _ = close(nul);
        }
    }

    [LibraryImport("libc")] private static partial int dup(int fd);
    [LibraryImport("libc")] private static partial int dup2(int fd, int fd2);
    [LibraryImport("libc")] private static partial int close(int fd);
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)] private static partial int open(string path, int flags);
}
