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
        Words(HudContent.Build().transform);
        new SceneObject("LevelSpawner").AddComponent<LevelSpawner>().Levels = Levels.All();
        Runner.Build();
        BuildCamera();
        BuildSun();
    }

    /// <summary>The frame's screens in this game's words. Its room buttons step through a house's rooms: a level here has none.</summary>
    static void Words(Transform canvas)
    {
        Part<Text>(canvas, $"{HudMenu.Name}/TitleBand/Title").text = "MyGame";
        Part<Text>(canvas, $"{HudMenu.Name}/TitleBand/Tagline").text = "Collect every cube on the floor";
        Part<Text>(canvas, $"{HudScreens.Pause}/{HudScreens.Card}/Note").text = "The cubes will wait for you";
        Part<HintLine>(canvas, HudContent.RoomsGraphicPath).playHint = "Drag to send the runner";
        Part<RectTransform>(canvas, $"{HudPlay.Name}/{HudPlay.RoomButtons}").sceneObject.SetActive(false);
    }

    /// <summary>The HUD's <typeparamref name="T"/> at <paramref name="path"/>; a path the frame does not have fails at once.</summary>
    static T Part<T>(Transform canvas, string path) where T : Component =>
        canvas.Find(path)?.sceneObject.GetComponent<T>() ?? throw new InvalidOperationException($"The HUD has no {typeof(T).Name} at \"{path}\"");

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
