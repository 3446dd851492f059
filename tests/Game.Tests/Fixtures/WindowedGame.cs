using System.Diagnostics;
using Game.Tests.EndToEnd;

namespace Game.Tests;

/// <summary>
/// Runs the executable in a process of its own (the GL driver stays out of the test host) on the display in
/// DISPLAY, or on an Xvfb started for it and stopped with this object.
/// </summary>
public sealed class WindowedGame : IDisposable
{
    Process? xvfb;
    string? ownDisplay;

    /// <summary>The exit code and everything the game wrote to its standard output and error.</summary>
    public (int code, string output) Run(params string[] args)
    {
        using var game = new GameProcess(args, new Dictionary<string, string> { ["DISPLAY"] = Display() });
        int code = game.WaitForExit(TimeSpan.FromMinutes(2)) ?? -1;
        return (code, game.Output());
    }

    string Display()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current)) return current;
        if (ownDisplay is not null) return ownDisplay;
        xvfb = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var number = xvfb.StandardOutput.ReadLine();
        Assert.False(string.IsNullOrWhiteSpace(number), "Xvfb did not start");
        return ownDisplay = $":{number!.Trim()}";
    }

    public void Dispose()
    {
        if (xvfb is { HasExited: false }) xvfb.Kill();
        xvfb?.Dispose();
    }
}
