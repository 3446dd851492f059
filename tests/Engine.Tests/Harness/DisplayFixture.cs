using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Tests;

/// <summary>
/// A display for window tests: the one in DISPLAY, or an Xvfb started here (it picks a free display number
/// itself and reports it) and stopped when the tests are done.
/// </summary>
public sealed partial class DisplayFixture : IDisposable
{
    readonly Process? xvfb;

    public DisplayFixture()
    {
        if (WindowHost.displayAvailable) return;
        try
        {
            xvfb = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("No display is set and Xvfb cannot be started (install xvfb)", e);
        }
        var number = xvfb!.StandardOutput.ReadLine();   // written once the server accepts clients
        if (string.IsNullOrWhiteSpace(number)) throw new InvalidOperationException($"Xvfb did not start: {xvfb.StandardError.ReadToEnd()}");
        SetDisplay($":{number.Trim()}");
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
        if (xvfb is null) return;
        SetDisplay(null);
        if (!xvfb.HasExited) xvfb.Kill();
        xvfb.WaitForExit();
        xvfb.Dispose();
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
