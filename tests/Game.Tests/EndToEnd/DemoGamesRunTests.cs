using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The demo games played headless by their built-in players, each in a process of its own (the physics engine
/// numbers its shapes process-wide, so an earlier run in this process would change a later one's contacts): play
/// starts through the start menu's button, the round scores, nothing is logged as wrong and the game's saved
/// progress is never touched.
/// </summary>
public sealed class DemoGamesRunTests : IDisposable
{
    static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(2);

    readonly string folder = Directory.CreateTempSubdirectory("furnish-demo-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>The exit code and the log of a headless autoplayed run of <paramref name="demo"/>.</summary>
    (int? code, string log) Play(string demo, params string[] more)
    {
        using var game = new GameProcess(["--headless", "--demo", demo, "--autoplay", "--seed", "1", "--fixed-dt", "0.0166", "--data-dir", folder, .. more]);
        var code = game.WaitForExit(RunLimit);
        var output = game.Output();
        var log = Path.Combine(folder, DataFolder.LogFile);
        return (code, File.Exists(log) ? File.ReadAllText(log) : output);
    }

    [Theory]
    [InlineData("bots")]
    [InlineData("blocks")]
    [InlineData("cubes")]
    [InlineData("hole")]
    [InlineData("projectile")]
    public void A_demo_game_autoplayed_headless_plays_and_scores_without_an_error_and_saves_nothing(string demo)
    {
        var (code, log) = Play(demo, "--frames", "600");

        Assert.True(code == 0, $"exit {code}: {log}");
        Assert.Contains($"analytics Start {GameController.LevelText(1)}", log);
        Assert.Contains("Autoplay: first points in level 1", log);
        Assert.DoesNotContain("[Error]", log);
        Assert.DoesNotContain("[Exception]", log);
        Assert.DoesNotContain("[Warning]", log);
        Assert.False(File.Exists(Path.Combine(folder, Prefs.FileName)), "the demo wrote the game's saved values");
    }

    [Fact]
    public void With_levels_a_demo_player_quits_after_that_many_completed_levels_and_each_replay_builds_the_next()
    {
        var (code, log) = Play("cubes", "--levels", "2", "--frames", "20000");

        Assert.True(code == 0, $"exit {code}: {log}");
        Assert.Contains("Autoplay: level 1 completed (1 so far)", log);
        Assert.Contains("Autoplay: first points in level 2", log);
        Assert.Contains("Autoplay: level 2 completed (2 so far)", log);
        Assert.DoesNotContain("level 3 completed", log);
    }
}
