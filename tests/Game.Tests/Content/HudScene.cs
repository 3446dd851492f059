using Engine;

namespace Game.Tests.Content;

/// <summary>
/// A game harness with a throw-away data folder and a "Main" scene of a game controller and the built canvas.
/// Dispose it with the test class.
/// </summary>
public sealed class HudScene : GameHarness
{
    /// <summary>Authored values of the scene's game controller.</summary>
    public Action<GameController> authorController = _ => { };
    /// <summary>The HUD's skin; none builds the warm one.</summary>
    public FlexibleUIData? skin;
    public CanvasController cc { get; private set; } = null!;
    public readonly string dataFolder;

    public HudScene()
    {
        dataFolder = UseDataFolder();
        Scenes.Register(CanvasController.MainScene, Build);
    }

    void Build()
    {
        authorController(new SceneObject("GameController").AddComponent<GameController>());
        cc = HudContent.Build(skin: skin).GetComponent<CanvasController>()!;
    }
}
