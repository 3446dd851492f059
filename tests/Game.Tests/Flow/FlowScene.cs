using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Flow;

/// <summary>
/// A game harness with a throw-away data folder and a small "Main" scene: game controller, canvas
/// (<see cref="CanvasFixture"/>), player and bot spawner. Dispose it with the test class.
/// </summary>
public sealed class FlowScene : GameHarness
{
    public readonly string dataFolder;

    /// <summary>Authored values of the scene's game controller, applied each time the scene is built.</summary>
    public Action<GameController> authorController = _ => { };
    /// <summary>Authored changes to the scene's canvas, applied each time the scene is built.</summary>
    public Action<CanvasFixture> authorCanvas = _ => { };
    /// <summary>false builds the start menu without its "PlayerName" input.</summary>
    public bool withPlayerName = true;
    public int builds { get; private set; }
    /// <summary>The canvas of the scene built last.</summary>
    public CanvasFixture ui { get; private set; } = null!;

    public FlowScene()
    {
        dataFolder = UseDataFolder();
        Scenes.Register(CanvasController.MainScene, BuildMain);
    }

    /// <summary>A new process on the same data folder: engine state forgotten, prefs read back from disk.</summary>
    public override void Restart()
    {
        base.Restart();
        Scenes.Register(CanvasController.MainScene, BuildMain);
    }

    void BuildMain()
    {
        builds++;
        var gc = new SceneObject("GameController").AddComponent<GameController>();
        authorController(gc);
        ui = new CanvasFixture(withPlayerName);
        authorCanvas(ui);
        var player = new SceneObject("Player").AddComponent<Player>();
        player.data = new LeaderBoardData("Me", 0, 0, true, true, Rgba.white);
        new SceneObject("Bots").AddComponent<BotSpawner>();
    }

    /// <summary>Builds "Main" on what the store holds (nothing set for it, no frame run).</summary>
    public void LoadSaved() => Scenes.LoadNow(CanvasController.MainScene);

    /// <summary>A press and release anywhere, each in its own frame.</summary>
    public void Tap()
    {
        input.Press(new Vec2(100, 100));
        Step();
        input.Release();
        Step();
    }

    public CanvasController canvas => EngineObject.FindObjectOfType<CanvasController>()!;
}
