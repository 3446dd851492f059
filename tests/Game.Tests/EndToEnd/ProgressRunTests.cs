using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The executable's saved progress at the edges of a run: a quit between the last piece and the level-completed
/// screen, and a data folder whose store cannot be written.
/// </summary>
[Collection("Engine")]
public sealed class ProgressRunTests
{
    static readonly string[] FirstLevel = ["--headless", "--autoplay", "--seed", "1", "--fixed-dt", "0.02"];
    /// <summary>Frames before the level-completed state in which the run is ended: well inside the 1.1 s pull-back.</summary>
    const int FramesBeforeTheScreen = 25;

    [Fact]
    public void A_quit_between_the_last_piece_and_the_screen_keeps_the_level_and_its_event()
    {
        long completedAt = 0;
        using (var whole = new ExecutableRun())
        {
            Log.Message += (text, _, _) =>
            {
                if (text.StartsWith("Autoplay: level 1 completed")) completedAt = Time.frameCount;
            };
            whole.Run([.. FirstLevel, "--levels", "1"]);
            Assert.True(completedAt > FramesBeforeTheScreen, whole.LogText());
        }

        using var cut = new ExecutableRun();
        cut.Run([.. FirstLevel, "--frames", (completedAt - FramesBeforeTheScreen).ToString()]);

        Assert.Equal(0, cut.exitCode);
        Assert.Equal(GameState.Playing, GameController.State);   // every piece placed, the screen still to come
        Assert.DoesNotContain("level 1 completed", cut.LogText());
        Assert.Equal(2, cut.SavedInt(nameof(Data.Level)));
        Assert.Contains("Complete level_00001", cut.ProgressionEvents());
    }

    [Fact]
    public void A_run_whose_store_cannot_be_written_reports_no_completion_says_so_in_one_line_and_exits_non_zero()
    {
        using var run = new ExecutableRun();
        File.WriteAllText(Path.Combine(run.dataFolder, Prefs.FileName), """{"ints": {"LevelZero": 1, "Level": 1}, "floats": {}, "strings": {}}""");
        Directory.CreateDirectory(Path.Combine(run.dataFolder, Prefs.FileName + ".tmp"));

        run.Run([.. FirstLevel, "--levels", "1"]);

        Assert.Equal(1, run.exitCode);
        var reason = Assert.Single(run.errorOutput.Split('\n'), line => line.StartsWith("furnish:"));
        Assert.Contains("progress not saved", reason);
        Assert.Equal(["Start level_00001"], run.ProgressionEvents());
        Assert.DoesNotContain("level 1 completed", run.LogText());
        Assert.Equal(1, run.SavedInt(nameof(Data.Level)));
    }
}
