using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Furnish.Tests.Support.Display;

/// <summary>
/// An Xvfb for this test process, the one way the tests start a display. It picks a free display number itself and
/// keeps it: it never resets when its last window closes (<c>-noreset</c>), so a window opened between two test
/// classes always finds it. A watchdog beside it stops it when the test process is gone, even one that died.
/// </summary>
public sealed partial class XvfbServer : IDisposable
{
    const string Arguments = "-displayfd 1 -noreset -nolisten tcp -screen 0 1280x1024x24";
    const int SigTerm = 15;

    /// <summary>The display's name, such as ":3".</summary>
    public readonly string display;
    readonly Process watchdog;
    readonly string errorLog = Path.GetTempFileName();

    /// <param name="owner">The process whose end stops the server: by default this one.</param>
    public XvfbServer(int? owner = null)
    {
        // The shell leads a session of its own (setsid), so one signal to its group ends it, its sleep and the server.
        var script = $"Xvfb {Arguments} 2>\"$1\" & x=$!; while kill -0 {owner ?? Environment.ProcessId} && kill -0 $x; do sleep 1; done 2>/dev/null; kill $x 2>/dev/null; rm -f \"$1\"";
        var start = new ProcessStartInfo("setsid") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "sh", "-c", script, "sh", errorLog }) start.ArgumentList.Add(a);
        try { watchdog = Process.Start(start)!; }
        catch (System.ComponentModel.Win32Exception e) { throw new InvalidOperationException("Xvfb cannot be started (setsid is missing)", e); }
        var number = watchdog.StandardOutput.ReadLine();   // written once the server accepts clients
        if (string.IsNullOrWhiteSpace(number))
        {
            var reason = File.ReadAllText(errorLog);
            Dispose();
            throw new InvalidOperationException($"Xvfb did not start (install xvfb): {reason}");
        }
        display = $":{number.Trim()}";
    }

    public void Dispose()
    {
        if (!watchdog.HasExited) _ = kill(-watchdog.Id, SigTerm);
        watchdog.WaitForExit();
        watchdog.Dispose();
        File.Delete(errorLog);
    }

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);
}
