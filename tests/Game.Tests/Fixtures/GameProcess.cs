using System.Diagnostics;

namespace Game.Tests;

/// <summary>
/// Runs the executable in a process of its own (the GL driver stays out of the test host) on the display in
/// DISPLAY, or on an Xvfb started for it and stopped with this object.
/// </summary>
public sealed class GameProcess : IDisposable
{
    Process? xvfb;
    string? ownDisplay;

    /// <summary>The exit code and everything the game wrote to its standard output and error.</summary>
    public (int code, string output) Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "furnish.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = Display();
        using var game = Process.Start(start)!;
        var stderr = game.StandardError.ReadToEndAsync();
        var stdout = game.StandardOutput.ReadToEnd();
        if (!game.WaitForExit(120_000)) game.Kill();
        return (game.ExitCode, stdout + stderr.Result);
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
