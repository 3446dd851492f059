using Engine;
using Game;

namespace MyGame;

/// <summary>
/// The game's one scene, built anew for every level: the frame's game controller (start menu, play, pause, the end
/// screens), its HUD in this game's words, a level spawner with the level templates, the round's rule, the runner,
/// a camera and a sun.
/// </summary>
public static class MainScene
{
    public const string Name = CanvasController.MainScene;

    public static void Register() => Scenes.Register(Name, Build);

    static void Build()
    {
        var gc = new SceneObject("GameController").AddComponent<GameController>();
        // Presses on the menu's name field and on the pause screen must not start or end play by themselves.
        gc.isStartButton = true;
        gc.isPauseButton = true;
        HudContent.AuthorBoards(gc);
        gc.sceneObject.AddComponent<CubesRound>();
        new SceneObject("PauseKey").AddComponent<PauseKey>();
        // The frame's screens in this game's words; a level here has no rooms to step through.
        HudContent.Dress(HudContent.Build().transform,
            new HudWords("MyGame", "Collect every cube on the floor", "The cubes will wait for you", "Drag to send the runner"));
        new SceneObject("LevelSpawner").AddComponent<LevelSpawner>().Levels = Levels.All();
        Runner.Build();
        BuildCamera();
        BuildSun();
    }

    static void BuildCamera()
    {
        var camera = new SceneObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.fieldOfView = 52f;
        camera.backgroundColor = Look.SkyTop;
        camera.backgroundBottomColor = Look.SkyBottom;
        camera.transform.position = new Vec3(0f, 25f, -15f);
        camera.transform.LookAt(new Vec3(0f, 0f, 0.2f));
    }

    static void BuildSun()
    {
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.intensity = 1.25f;
        sun.transform.rotation = Q.Euler(50f, 30f, 0f);
        RenderSettings.ambientLight = new Rgba(0.45f, 0.46f, 0.5f, 1f);
    }
}
