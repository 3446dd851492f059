using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Flow;

/// <summary>
/// A fresh engine with recording services, a scripted pointer, a throw-away data folder and a small "Main" scene:
/// game controller, canvas (<see cref="CanvasFixture"/>), player and bot spawner. Dispose it with the test class.
/// </summary>
public sealed class FlowScene : IDisposable
{
    public const float Dt = 1f / 60f;

    public readonly ScriptedInput input = new();
    public readonly RecordingAnalytics analytics = new();
    public readonly RecordingVibrator vibrator = new();
    public readonly string dataFolder = Directory.CreateTempSubdirectory("furnish-flow-").FullName;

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
        Restart();
        GameStatics.Reset();
    }

    /// <summary>A new process on the same data folder: engine state forgotten, prefs read back from disk.</summary>
    public void Restart()
    {
        Prefs.Save();
        Application.Reset();
        Log.echo = false;
        Application.dataFolder = dataFolder;
        Input.source = input;
        Platform.analytics = analytics;
        Platform.vibrator = vibrator;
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

    public void LoadMain() => Scenes.LoadNow(CanvasController.MainScene);

    public void Step(int frames = 1, float dt = Dt)
    {
        for (int i = 0; i < frames; i++) Application.Frame(dt);
    }

    /// <summary>A press and release anywhere, each in its own frame.</summary>
    public void Tap()
    {
        input.Press(new Vec2(100, 100));
        Step();
        input.Release();
        Step();
    }

    public CanvasController canvas => EngineObject.FindObjectOfType<CanvasController>()!;

    public void Dispose()
    {
        Application.Reset();
        GameStatics.Reset();
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }
}
