using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Tests.UI;

/// <summary>
/// A display for drawing tests: the session's own when DISPLAY is set, else an Xvfb server started on a free
/// display number and stopped when the test process ends.
/// </summary>
internal static partial class XvfbDisplay
{
    static Process? server;
    static readonly object gate = new();

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    /// <summary>Makes sure a display is there; the reason why not otherwise.</summary>
    public static string? Ensure()
    {
        lock (gate)
        {
            if (WindowHost.displayAvailable) return null;
            int n = Enumerable.Range(98, 40).FirstOrDefault(i => !File.Exists($"/tmp/.X11-unix/X{i}") && !File.Exists($"/tmp/.X{i}-lock"));
            if (n == 0) return "no free X display number";
            try
            {
                server = Process.Start(new ProcessStartInfo("Xvfb", $":{n} -screen 0 1280x1024x24 -nolisten tcp")
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                    UseShellExecute = false,
                });
            }
            catch (System.ComponentModel.Win32Exception e) { return $"Xvfb could not start: {e.Message}"; }
            if (server is null) return "Xvfb could not start";
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
            var deadline = DateTime.UtcNow.AddSeconds(15);
            while (!File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                if (server.HasExited || DateTime.UtcNow > deadline) return $"Xvfb :{n} did not come up";
                Thread.Sleep(50);
            }
            // GLFW reads the native environment, which Environment.SetEnvironmentVariable does not touch.
            SetEnv("DISPLAY", $":{n}", 1);
            Environment.SetEnvironmentVariable("DISPLAY", $":{n}");
            return null;
        }
    }

    static void Stop()
    {
        if (server is { HasExited: false }) server.Kill();
    }
}
