using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Tests.TestSupport;

/// <summary>
/// The display the window tests start: it must stay as it is between two windows, and go with the process that
/// started it, however that process ends.
/// </summary>
public sealed partial class XvfbServerTests
{
    const string X11 = "libX11.so.6";
    static readonly TimeSpan WatchdogPatience = TimeSpan.FromSeconds(5);

    [Fact]
    public void The_server_keeps_its_state_when_its_last_client_leaves()
    {
        using var server = new XvfbServer();
        var first = Connect(server.display);
        Assert.NotEqual(0u, XInternAtom(first, "FURNISH_KEPT", onlyIfExists: 0));
        XCloseDisplay(first);   // the last client: a server that resets now forgets the atom

        var second = Connect(server.display);
        try { Assert.NotEqual(0u, XInternAtom(second, "FURNISH_KEPT", onlyIfExists: 1)); }
        finally { XCloseDisplay(second); }
    }

    [Fact]
    public void The_server_stops_soon_after_the_process_that_owns_it_ends()
    {
        using var owner = Process.Start("sleep", "60")!;
        using var server = new XvfbServer(owner.Id);
        owner.Kill();   // as a test host that crashes
        owner.WaitForExit();

        var clock = Stopwatch.StartNew();
        while (Opens(server.display) && clock.Elapsed < WatchdogPatience) Thread.Sleep(100);

        Assert.False(Opens(server.display), $"the server still runs {WatchdogPatience} after its owner ended");
    }

    static nint Connect(string display)
    {
        var d = XOpenDisplay(display);
        Assert.NotEqual(0, d);
        return d;
    }

    static bool Opens(string display)
    {
        var d = XOpenDisplay(display);
        if (d != 0) XCloseDisplay(d);
        return d != 0;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
