using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// A seed fixes a whole run: two runs of the executable with one seed, each in a process of its own (state that
/// differs between processes, such as the hashing seed or memory addresses, must not reach the simulation), write
/// the same log and the same analytics events, wall-clock stamps aside.
/// </summary>
public sealed partial class SeededRunTests
{
    static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(3);

    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d{3} ", RegexOptions.Multiline)]
    private static partial Regex LogStamp();

    [Fact]
    public void Two_processes_with_one_seed_write_the_same_log_and_the_same_events()
    {
        var folders = new[] { NewFolder(), NewFolder() };
        try
        {
            var runs = folders.Select(Start).ToList();
            foreach (var run in runs) Finish(run);

            var logs = folders.Select(f => LogStamp().Replace(File.ReadAllText(Path.Combine(f, "log.txt")), "")).ToList();
            var events = folders.Select(Events).ToList();
            Assert.Contains("Autoplay: level 9 completed", logs[0]);
            Assert.Contains("Autoplay: close-up of", logs[0]);
            Assert.Equal(logs[0], logs[1]);
            Assert.Equal(events[0], events[1]);
        }
        finally
        {
            foreach (var f in folders) Directory.Delete(f, true);
        }
    }

    static string NewFolder() => Directory.CreateTempSubdirectory("furnish-seeded-").FullName;

    static Process Start(string dataFolder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "furnish"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[] { "--headless", "--autoplay", "--levels", "9", "--seed", "5", "--data-dir", dataFolder })
            start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        // Drained as they come, so a full pipe never blocks the game.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    static void Finish(Process process)
    {
        using (process)
        {
            if (!process.WaitForExit(RunLimit))
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail($"the run did not end within {RunLimit}");
            }
            Assert.Equal(0, process.ExitCode);
        }
    }

    /// <summary>The analytics events without their wall-clock time.</summary>
    static List<string> Events(string dataFolder) =>
        File.ReadAllLines(Path.Combine(dataFolder, DesktopAnalytics.EventsFile)).Select(line =>
        {
            var e = JsonNode.Parse(line)!.AsObject();
            e.Remove("time");
            return e.ToJsonString();
        }).ToList();
}
