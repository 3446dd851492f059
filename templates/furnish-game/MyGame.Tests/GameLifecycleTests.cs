using Engine;
using Game;

namespace MyGame.Tests;

/// <summary>
/// The game from start to saved progress, headless and in simulated time: the start menu waits, a press starts the
/// level, the built-in player completes it, and the next run opens the next level; nothing is logged as wrong.
/// </summary>
public sealed class GameLifecycleTests : IDisposable
{
    const float Dt = 1f / 60f;
    /// <summary>A minute of game time is far more than the built-in player needs for level 1.</summary>
    const int FrameLimit = 60 * 60;

    readonly CubesGame game = new();
    readonly GameOptions options = new();
    readonly string dataFolder = Directory.CreateTempSubdirectory("mygame-").FullName;
    readonly List<string> faults = new();

    public void Dispose()
    {
        DataFolder.Close();
        Application.Reset();
        Directory.Delete(dataFolder, true);
    }

    [Fact]
    public void A_press_starts_level_1_the_built_in_player_completes_it_and_the_next_run_opens_level_2()
    {
        var finger = Boot();
        Frames(30);
        Assert.Equal(GameState.Starting, GameController.State);

        var offTheCard = new Vec2(Screen.width / 2f, Screen.height * 0.6f);
        finger.Press(offTheCard);
        Frames(1);
        finger.Release(offTheCard);
        Frames(1);
        Assert.Equal(GameState.Playing, GameController.State);
        Assert.Equal(1, GameController.Level);

        Input.source = game.CreateAutoPlayer(options);
        for (int i = 0; i < FrameLimit && GameController.State == GameState.Playing; i++) Frames(1);
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        Assert.Empty(EngineObject.FindObjectsOfType<Cube>());

        Restart();
        Boot();
        Frames(1);
        Assert.Equal(2, GameController.Level);
        Assert.Empty(faults);
    }

    /// <summary>A fresh engine on the data folder with the game booted and its start scene loaded, as the host does.</summary>
    ScriptedInput Boot()
    {
        Application.Reset();
        Log.Message += (message, _, type) =>
        {
            if (type is LogType.Error or LogType.Assert or LogType.Warning or LogType.Exception) faults.Add($"{type}: {message}");
        };
        DataFolder.Open(dataFolder);
        FrameResources.Register();
        game.Boot(options);
        Scenes.LoadNow(game.StartScene(options));
        var finger = new ScriptedInput();
        Input.source = finger;
        return finger;
    }

    static void Restart()
    {
        Application.NotifyQuit();
        DataFolder.Close();
    }

    static void Frames(int n)
    {
        for (int i = 0; i < n; i++) Application.Frame(Dt);
    }
}
