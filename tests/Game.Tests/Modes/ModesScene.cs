using Engine;

namespace Game.Tests.Modes;

/// <summary>
/// A game harness for the other game modes: the game's templates, a screen of the given size and a game controller
/// that lends its settings (follow type, upper-case names) without running the level flow. The game state is set
/// by the test.
/// </summary>
public sealed class ModesScene : GameHarness
{
    public readonly GameController gc;

    public ModesScene(FollowType followType = FollowType.None, int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        Screen.SetSize(width, height);
        FrameTemplates.Register();
        gc = new SceneObject("GameController").AddComponent<GameController>();
        gc.enabled = false;
        gc.followType = followType;
    }

    public static void Play() => GameController.State = GameState.Playing;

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
}
