using System.Diagnostics;
using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The executable in a real window, in its own process (the GL driver stays out of the test host), on an Xvfb of its
/// own (its window is the only one there: the clicks and the pixels are the game's), with a fresh data folder. Real
/// input reaches it through xdotool; what it shows is read back from the display.
/// </summary>
public sealed class WindowedGame : IDisposable
{
    public readonly string dataFolder = Directory.CreateTempSubdirectory("furnish-window-").FullName;
    readonly XvfbServer display = new();
    GameProcess? game;

    /// <summary>Saves progress at <paramref name="level"/> (the first run's events sent), for the game to start there.</summary>
    public void SaveLevel(int level) =>
        File.WriteAllText(Path.Combine(dataFolder, Prefs.FileName), $$$"""{"ints":{"Level":{{{level}}},"LevelZero":1},"floats":{},"strings":{}}""");

    /// <summary>Starts the game with <paramref name="args"/> and <c>--data-dir</c> set to the fresh folder.</summary>
    public void Start(params string[] args) =>
        game = new GameProcess([.. args, "--data-dir", dataFolder], new Dictionary<string, string> { ["DISPLAY"] = display.display });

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

    /// <summary>Sends the signal <paramref name="number"/> to the game.</summary>
    public void Signal(int number) => game!.Signal(number);

    /// <summary>Runs xdotool on the game's display and returns what it printed.</summary>
    public string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display.display;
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

    /// <summary>What the window <paramref name="window"/> shows now, from its top-left corner.</summary>
    public Pixels Shown(string window)
    {
        var geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(kv => kv[0], kv => int.Parse(kv[1]));
        using var screen = new XScreen(display.display);
        return screen.Grab(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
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
        display.Dispose();
        Directory.Delete(dataFolder, true);
    }
}
