using System.Runtime.InteropServices;

namespace Furnish.Tests.Support.Display;

/// <summary>
/// A display for the window tests of one collection: the one in DISPLAY, or an <see cref="XvfbServer"/> started
/// here and stopped when the collection is done.
/// </summary>
public sealed partial class DisplayFixture : IDisposable
{
    readonly XvfbServer? server;

    public DisplayFixture()
    {
        if (WindowHost.displayAvailable) return;
        server = new XvfbServer();
        SetDisplay(server.display);
    }

    /// <summary>GLFW reads the native environment, which Environment.SetEnvironmentVariable does not change.</summary>
    static void SetDisplay(string? value)
    {
        Environment.SetEnvironmentVariable("DISPLAY", value);
        if (value is null) unsetenv("DISPLAY");
        else setenv("DISPLAY", value, 1);
    }

    public void Dispose()
    {
        if (server is null) return;
        SetDisplay(null);
        server.Dispose();
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
