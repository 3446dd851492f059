using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The demo games played headless by their built-in players, in the executable, from a fresh data folder: play
/// starts through the start menu's button, the round scores, nothing is logged as wrong and the game's saved
/// progress is never touched.
/// </summary>
[Collection("Engine")]
public sealed class DemoGamesRunTests : IDisposable
{
    readonly ExecutableRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("bots")]
    [InlineData("blocks")]
    [InlineData("cubes")]
    [InlineData("hole")]
    [InlineData("projectile")]
    public void A_demo_game_autoplayed_headless_plays_and_scores_without_an_error_and_saves_nothing(string demo)
    {
        run.Run("--headless", "--demo", demo, "--autoplay", "--seed", "1", "--fixed-dt", "0.0166", "--frames", "600");

        var log = run.LogText();
        Assert.True(run.exitCode == 0, log);
        Assert.Contains($"analytics Start {GameController.LevelText(1)}", log);
        Assert.True(GameController.Score > 0, $"{demo} scored nothing in 600 frames");
        Assert.DoesNotContain("[Error]", log);
        Assert.DoesNotContain("[Exception]", log);
        Assert.DoesNotContain("[Warning]", log);
        Assert.False(File.Exists(Path.Combine(run.dataFolder, Prefs.FileName)), "the demo wrote the game's saved values");
    }

    [Fact]
    public void With_levels_a_demo_player_quits_after_that_many_completed_levels_and_each_replay_builds_the_next()
    {
        run.Run("--headless", "--demo", "cubes", "--autoplay", "--levels", "2", "--seed", "1", "--fixed-dt", "0.0166", "--frames", "20000");

        var log = run.LogText();
        Assert.True(run.exitCode == 0, log);
        Assert.Contains("Autoplay: level 1 completed (1 so far)", log);
        Assert.Contains("Autoplay: level 2 completed (2 so far)", log);
        Assert.DoesNotContain("level 3 completed", log);
        Assert.Contains($"analytics Start {GameController.LevelText(2)}", log);
    }
}
