using Engine;

namespace Game.Tests.Content;

/// <summary>
/// A fresh engine with a scripted pointer, recording services, a throw-away data folder and a "Main" scene of a
/// game controller and the built canvas. Dispose it with the test class.
/// </summary>
public sealed class HudScene : IDisposable
{
    public const float Dt = 1f / 60f;

    public readonly ScriptedInput input = new();
    public readonly string dataFolder = Directory.CreateTempSubdirectory("furnish-hud-").FullName;
    /// <summary>Authored values of the scene's game controller.</summary>
    public Action<GameController> authorController = _ => { };
    /// <summary>The HUD's skin; none builds the warm one.</summary>
    public FlexibleUIData? skin;
    public CanvasController cc { get; private set; } = null!;

    public HudScene()
    {
        Application.Reset();
        Log.echo = false;
        Application.dataFolder = dataFolder;
        Input.source = input;
        Platform.analytics = new RecordingAnalytics();
        Platform.vibrator = new RecordingVibrator();
        GameStatics.Reset();
        Prefs.SetInt(GameController.LevelZeroKey, 1);
        Scenes.Register(CanvasController.MainScene, Build);
    }

    void Build()
    {
        authorController(new SceneObject("GameController").AddComponent<GameController>());
        cc = HudContent.Build(skin: skin).GetComponent<CanvasController>()!;
    }

    /// <summary>Builds "Main" for the saved level and runs its first frame.</summary>
    public void Load(int level = 1)
    {
        Data.Level.Set(level);
        Scenes.LoadNow(CanvasController.MainScene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Application.Frame(Dt);
    }

    public RectTransform At(string path) =>
        (RectTransform)(cc.transform.Find(path) ?? throw new InvalidOperationException($"nothing at \"{path}\""));

    /// <summary>
    /// A press and release in the middle of the element, then a frame for the routine the click started. Buttons pop
    /// in when shown, so the press waits (up to a second) until the element has grown to its size, as a player would.
    /// </summary>
    public void Click(string path)
    {
        for (int i = 0; i < 60 && At(path).lossyScale.X < At(path).parent!.lossyScale.X; i++) Step();
        var centre = At(path).screenRect.center;
        input.Press(centre);
        Step();
        input.Release(centre);
        Step(2);
    }

    public void Dispose()
    {
        Application.Reset();
        GameStatics.Reset();
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }
}
