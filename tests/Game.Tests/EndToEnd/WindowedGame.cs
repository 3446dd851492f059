using System.Diagnostics;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The executable in a real window, in its own process (the GL driver stays out of the test host), on the display
/// in DISPLAY or on an Xvfb of its own, with a fresh data folder. Real input reaches it through xdotool.
/// </summary>
public sealed class WindowedGame : IDisposable
{
    public readonly string dataFolder = Directory.CreateTempSubdirectory("furnish-window-").FullName;
    readonly string display;
    readonly Process? xvfb;
    GameProcess? game;

    public WindowedGame()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current)) { display = current; return; }
        xvfb = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var number = xvfb.StandardOutput.ReadLine();
        Assert.False(string.IsNullOrWhiteSpace(number), "Xvfb did not start");
        display = $":{number!.Trim()}";
    }

    /// <summary>Starts the game with <paramref name="args"/> and <c>--data-dir</c> set to the fresh folder.</summary>
    public void Start(params string[] args) =>
        game = new GameProcess([.. args, "--data-dir", dataFolder], new Dictionary<string, string> { ["DISPLAY"] = display });

    public (int code, string output) WaitForExit()
    {
        int code = game!.WaitForExit(TimeSpan.FromMinutes(2)) ?? -1;
        return (code, game.Output());
    }

    public (int code, string output) Run(params string[] args)
    {
        Start(args);
        return WaitForExit();
    }

    /// <summary>Runs xdotool on the game's display and returns what it printed.</summary>
    public string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        Process tool;
        try { tool = Process.Start(start)!; }
        catch (System.ComponentModel.Win32Exception e) { throw new InvalidOperationException("xdotool is not installed (.ci/run installs it)", e); }
        using (tool)
        {
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {tool.StandardError.ReadToEnd()}");
            return output.Trim();
        }
    }

    /// <summary>Waits (in real time: the game runs in its own process) until <paramref name="condition"/> holds.</summary>
    public bool WaitFor(Func<bool> condition, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > timeout || game is { hasExited: true }) return false;
            Thread.Sleep(50);
        }
        return true;
    }

    /// <summary>The text of a file in the data folder, empty while it does not exist.</summary>
    public string Read(string file)
    {
        var path = Path.Combine(dataFolder, file);
        if (!File.Exists(path)) return "";
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    public void Dispose()
    {
        game?.Dispose();
        if (xvfb is { HasExited: false }) xvfb.Kill();
        xvfb?.Dispose();
        Directory.Delete(dataFolder, true);
    }
}
