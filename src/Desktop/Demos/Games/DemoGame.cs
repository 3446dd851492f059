using Engine;
using Game;

namespace Desktop;

/// <summary>
/// A small game of its own on the game's frame, run by <c>--demo NAME</c>: the game controller's states (start
/// menu, play, pause, level completed, game over), the HUD and its screens, and a level spawner whose level
/// templates are this game's playfields, built once per run from its level table (<c>levels/NAME.json</c>). A replay builds the demo's scene again, at the next
/// level when one was completed. With <c>--autoplay</c> its <see cref="DemoScript"/> plays through the pointer.
/// </summary>
public abstract class DemoGame
{
    List<SceneObject>? levels;

    public abstract string Name { get; }
    /// <summary>The start menu's title and line under it, and the hint along the bottom in play.</summary>
    protected abstract string Title { get; }
    protected abstract string Tagline { get; }
    protected abstract string Hint { get; }

    /// <summary>What each level of the game's level table gives.</summary>
    protected abstract IReadOnlyList<LevelValue> LevelValues { get; }

    /// <summary>The playfield of <paramref name="level"/> under <paramref name="root"/>, a template.</summary>
    protected abstract void BuildLevel(Transform root, LevelRow level);

    /// <summary>What the scene holds besides the frame and the level: camera, player, the round's rules.</summary>
    protected abstract void BuildStage(GameController gc, Transform canvas);

    /// <summary>The built-in player of <c>--autoplay</c>.</summary>
    public abstract DemoScript CreateScript();

    public static void Register(DemoGame game) => DemoRegistry.Add(game.Name, game.Build, game.CreateScript);

    void Build()
    {
        var gc = new SceneObject("GameController").AddComponent<GameController>();
        // Presses on the menus' fields and buttons must not start or end play by themselves.
        gc.isStartButton = true;
        gc.isPauseButton = true;
        HudContent.AuthorBoards(gc);
        new SceneObject("PauseKey").AddComponent<PauseKey>();
        Light();
        var canvas = HudContent.Build();
        Dress(canvas);
        new SceneObject("LevelSpawner").AddComponent<LevelSpawner>().Levels = new List<SceneObject>(Levels());
        BuildStage(gc, canvas.transform);
    }

    List<SceneObject> Levels() => levels ??= LevelTable.Shipped(Name, typeof(DemoGame).Assembly, LevelValues).Select(level =>
    {
        var root = SceneObject.CreateTemplate($"{Name} level {level.number}");
        BuildLevel(root.transform, level);
        return root;
    }).ToList();

    /// <summary>The game's canvas with this demo's words, without the furniture game's room buttons, replaying this scene.</summary>
    void Dress(SceneObject canvas)
    {
        canvas.GetComponent<CanvasController>()!.replayScene = DemoRegistry.SceneOf(Name);
        HudContent.Dress(canvas.transform, new HudWords(Title, Tagline, "The game will wait for you", Hint));
    }

    static void Light()
    {
        DemoStage.Sun().intensity = 1.25f;
        RenderSettings.ambientLight = new Rgba(0.45f, 0.46f, 0.5f, 1f);
        RenderSettings.ambientIntensity = 1f;
    }
}
