using System.Text.Json;
using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The executable and its data folder: the remote configuration it finds there, one instance at a time, and the
/// quit path on a signal. A game without a frame limit, in a process of its own, runs beside the test's.
/// </summary>
[Collection("Engine")]
public sealed class DataFolderRunTests : IDisposable
{
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60), QuitLimit = TimeSpan.FromSeconds(10);

    readonly ExecutableRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>A headless game on the run's folder without a frame limit, once it shows <paramref name="line"/>.</summary>
    GameProcess StartGame(string line, params string[] args)
    {
        var game = new GameProcess(["--headless", "--data-dir", run.dataFolder, .. args]);
        if (!game.WaitForLine(line, StartLimit)) Assert.Fail($"the game did not show \"{line}\": {game.Output()}");
        return game;
    }

    [Fact]
    public void TheAbValueOfALocalConfigurationIsTakenInAShortHeadlessRun()
    {
        File.WriteAllText(Path.Combine(run.dataFolder, DesktopAnalytics.RemoteConfigFile), """{"ab_test_key": "variant_b"}""");

        run.Run("--headless", "--fixed-dt", "0.02", "--frames", "30");

        Assert.Equal(0, run.exitCode);
        Assert.Contains("AB:TestABVariable: variant_b", run.LogText());
    }

    [Fact]
    public void ASecondInstanceOnTheSameFolderSaysSoInOneLineAndExitsNonZero()
    {
        using var first = StartGame("AB:TestABVariable");   // waits at the start menu

        run.Run("--headless", "--frames", "5");

        Assert.Equal(1, run.exitCode);
        var line = Assert.Single(run.errorOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("is in use by another instance", line);
        Assert.Null(first.WaitForExit(TimeSpan.Zero));   // the first goes on, untouched
    }

    [Theory]
    [InlineData(15)]
    [InlineData(2)]
    public void ASignalRunsTheQuitPathAndEndsTheProcessPromptly(int signal)
    {
        // A score the game keeps from level to level; only the game controller's quit step saves it as 0.
        File.WriteAllText(Path.Combine(run.dataFolder, Prefs.FileName), """{"ints": {"LevelZero": 1}, "floats": {"Score": 5}, "strings": {}}""");
        using var game = StartGame("Autoplay: level 1 completed", "--autoplay", "--seed", "1");
        Assert.True(SavedScore() >= 5f, "the score was not kept through the level");   // placements only add to it

        game.Signal(signal);

        Assert.Equal(128 + signal, game.WaitForExit(QuitLimit));
        Assert.Contains($"Quit on signal {signal}", game.Output());
        Assert.Equal(0f, SavedScore());
    }

    float SavedScore()
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.dataFolder, Prefs.FileName)));
        return prefs.RootElement.GetProperty("floats").GetProperty(nameof(Data.Score)).GetSingle();
    }
}
