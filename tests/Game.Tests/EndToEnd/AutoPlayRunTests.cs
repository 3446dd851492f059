using System.Text.RegularExpressions;
using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The executable played by its autoplayer, headless, from a fresh data folder: every level template of the main
/// scene is set up and completed through the pointer, in order, and the progress and events are saved.
/// </summary>
[Collection("Engine")]
public sealed class AutoPlayRunTests : IDisposable
{
    /// <summary>The nine templates, played once each, must stay quick enough for every test run.</summary>
    static readonly TimeSpan RunBudget = TimeSpan.FromSeconds(90);

    readonly ExecutableRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Nine_levels_autoplayed_headless_through_close_ups_save_level_ten_and_send_every_start_and_complete()
    {
        run.Run("--headless", "--autoplay", "--levels", "9", "--seed", "1", "--fixed-dt", "0.0166");

        var log = run.LogText();
        Assert.True(run.exitCode == 0, log);
        Assert.Equal(10, run.SavedInt("Level"));
        var expected = new List<string> { "Start level_00000", "Complete level_00000" };
        for (int level = 1; level <= 9; level++)
            expected.AddRange([$"Start {GameController.LevelText(level)}", $"Complete {GameController.LevelText(level)}"]);
        Assert.Equal(expected, run.ProgressionEvents());
        for (int level = 1; level <= 9; level++) Assert.Contains($"Autoplay: level {level} completed ({level} so far;", log);
        // From level 3 on, pieces with inside items open close-ups, and every one is finished by placing its items.
        var closeUps = Regex.Matches(log, @"Autoplay: close-up of (\w+)").Select(m => m.Groups[1].Value).ToList();
        Assert.NotEmpty(closeUps);
        Assert.All(closeUps, name => Assert.Contains(name, Houses.BuiltIn(3).insides.Keys.Select(k => k.ToString())));
        Assert.Contains($"wrong drops, {closeUps.Count} close-ups)", log);
        Assert.DoesNotContain("[Error]", log);
        Assert.DoesNotContain("[Exception]", log);
        Assert.True(run.elapsed < RunBudget, $"the run took {run.elapsed}");
    }
}
