using Engine;

namespace Game.Tests.Modes;

/// <summary>
/// A fresh engine for the other game modes: scripted pointer, captured log, the game's templates, a screen of the
/// given size and a game controller that lends its settings (follow type, upper-case names) without running the
/// level flow. The game state is set by the test.
/// </summary>
public sealed class ModesScene : IDisposable
{
    public const float Dt = 1f / 60f;

    public readonly ScriptedInput input = new();
    public readonly List<(string text, LogType type)> logs = new();
    public readonly GameController gc;

    public ModesScene(FollowType followType = FollowType.None, int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        Application.Reset();
        GameStatics.Reset();
        Log.echo = false;
        Log.Message += Record;
        Input.source = input;
        Screen.SetSize(width, height);
        GameTemplates.Register();
        gc = new SceneObject("GameController").AddComponent<GameController>();
        gc.enabled = false;
        gc.followType = followType;
    }

    void Record(string text, string _, LogType type) => logs.Add((text, type));

    public static void Play() => GameController.State = GameState.Playing;

    public void Step(int frames = 1, float dt = Dt)
    {
        for (int i = 0; i < frames; i++) Application.Frame(dt);
    }

    public IEnumerable<string> Of(LogType type) => logs.Where(l => l.type == type).Select(l => l.text);

    /// <summary>A main camera at <paramref name="position"/> looking at <paramref name="lookAt"/>.</summary>
    public static Camera MainCamera(Vec3 position, Vec3 lookAt)
    {
        var cam = new SceneObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.transform.position = position;
        cam.transform.LookAt(lookAt);
        return cam;
    }

    /// <summary>A dynamic body on the ground, with a box collider so the world keeps it.</summary>
    public static T OnBody<T>(string name, Vec3 at) where T : Behaviour, new()
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        o.AddComponent<BoxCollider>();
        o.AddComponent<RigidBody>();
        return o.AddComponent<T>();
    }

    public static void Near(Vec3 expected, Vec3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vec3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public void Dispose()
    {
        Log.Message -= Record;
        Application.Reset();
        GameStatics.Reset();
    }
}
