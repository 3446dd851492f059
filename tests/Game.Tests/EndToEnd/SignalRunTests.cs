using System.Text.Json;
using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The quit path on a signal, in a game process of its own with a data folder of its own: nothing of the test
/// process's engine is touched, so these run beside the other tests.
/// </summary>
public sealed class SignalRunTests : IDisposable
{
    static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(10);

    readonly string dataFolder = Directory.CreateTempSubdirectory("furnish-signal-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, true);

    [Theory]
    [InlineData(15)]
    [InlineData(2)]
    public void A_signal_runs_the_quit_path_and_ends_the_process_promptly(int signal)
    {
        // A score the game keeps from level to level; only the game controller's quit step saves it as 0.
        File.WriteAllText(Path.Combine(dataFolder, Prefs.FileName), """{"ints": {"LevelZero": 1}, "floats": {"Score": 5}, "strings": {}}""");
        using var game = GameProcess.Headless(dataFolder, "Autoplay: level 1 completed", "--autoplay", "--seed", "1");
        Assert.True(SavedScore() >= 5f, "the score was not kept through the level");   // placements only add to it

        game.Signal(signal);

        Assert.Equal(128 + signal, game.WaitForExit(QuitLimit));
        Assert.Contains($"Quit on signal {signal}", game.Output());
        Assert.Equal(0f, SavedScore());
    }

    float SavedScore()
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataFolder, Prefs.FileName)));
        return prefs.RootElement.GetProperty("floats").GetProperty(nameof(Data.Score)).GetSingle();
    }
}
