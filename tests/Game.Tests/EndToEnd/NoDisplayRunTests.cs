/*
 * Starts the game as a process of its own with DISPLAY naming a server that does not answer, lets
 * it end by itself, and checks its exit code and the only non-empty line it wrote.
 */
namespace Game.Tests.EndToEnd;

/// <summary>The game in its own process where no window can open: one line and exit 1, never a crash.</summary>
public sealed class NoDisplayRunTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    readonly string dataFolder = Directory.CreateTempSubdirectory("furnish-no-display-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, true);

    [Fact]
    public void A_display_that_is_set_but_does_not_answer_is_one_line_and_exit_1()
    {
        using var game = new GameProcess(["--frames", "5", "--data-dir", dataFolder], new Dictionary<string, string> { ["DISPLAY"] = ":199" });

        var code = game.WaitForExit(Patience);

        // Read after the wait, because Output kills a process still running; a hang leaves the
        // code null and fails below.
        var output = game.Output();
        Assert.True(code == 1, $"the game exited with {code}: {output}");
        Assert.Equal("furnish: no display could be opened at DISPLAY=:199; run with --headless or under Xvfb", Assert.Single(output.Split('\n'), l => l.Length > 0));
    }
}
