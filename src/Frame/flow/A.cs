using Engine;

namespace Game;

/// <summary>
/// The static hub: game-state and pointer predicates, getters for the single-instance controllers, the player and
/// the camera, shared waits, generated names, and shortcuts into the game and canvas controllers.
/// Other parts of this class live with the subsystems that own them.
/// </summary>
public static partial class A
{
    public static readonly Wait Wfs01 = new(0.1f);
    public static readonly Wait Wfs02 = new(0.2f);
    /// <summary>Waits 0.25 s, not the 0.5 s its name suggests; games built on this frame rely on that.</summary>
    public static readonly Wait Wfs05 = new(0.25f);
    /// <summary>Waits 0.5 s, not 0.25 s (see <see cref="Wfs05"/>).</summary>
    public static readonly Wait Wfs025 = new(0.5f);
    public static readonly Wait Wfs1 = new(1f);

    static Character? _Player;

    public static bool IsStarting => GameController.State == GameState.Starting;
    public static bool IsPlaying => GameController.State == GameState.Playing;
    public static bool IsPause => GameController.State == GameState.Pause;
    public static bool IsLevelCompleted => GameController.State == GameState.LevelCompleted;
    public static bool IsGameOver => GameController.State == GameState.GameOver;
    public static bool IsSettings => GameController.State == GameState.Settings;
    public static bool IsShifting => GameController.State == GameState.Shifting;

    /// <summary>The primary pointer is held.</summary>
    public static bool IsClick => Input.pointerHeld;
    /// <summary>The primary pointer went down this frame.</summary>
    public static bool IsDown => Input.pointerDown;
    /// <summary>The primary pointer went up this frame.</summary>
    public static bool IsUp => Input.pointerUp;
    /// <summary>The pointer in screen pixels (z = 0), read anew on every call.</summary>
    public static Vec3 MP => Input.mousePosition;
    /// <summary>The last frame's duration, scaled by the time scale (0 while paused).</summary>
    public static float DT => Time.deltaTime;

    /// <summary>The world's physics gravity.</summary>
    public static Vec3 G
    {
        get => Physics.gravity;
        set => Physics.gravity = value;
    }

    public static GameController GC => GameController.Instance;
    public static CanvasController CC => CanvasController.Instance;
    public static CameraController CM => CameraController.Instance;
    public static GameSettings GS => GameSettings.Instance;
    public static LevelSpawner LS => LevelSpawner.Instance;
    public static BotSpawner BS => BotSpawner.Instance;
    public static EnvSpawner ES => EnvSpawner.Instance;

    /// <summary>
    /// The cached player character (the one whose <see cref="Character.isPlayer"/> says so); when the cache is empty
    /// or holds a destroyed one (the previous scene's, after a replay), the first of the loaded scene, which is then
    /// cached. Null when the scene has none. A game reaches its own player type through an extension of its own.
    /// </summary>
    public static Character? PlayerCharacter
    {
        get
        {
            if (!EngineObject.Alive(_Player)) _Player = EngineObject.FindObjectsOfType<Character>().FirstOrDefault(c => c.isPlayer);
            return _Player;
        }
        set => _Player = value;
    }

    /// <summary>The scene's main camera, asked anew on every call; null when there is none.</summary>
    public static Camera? Cam => Camera.main;

    public static FollowType FollowType => GC.followType;
    public static List<Character> Characters => BS.characters;

    public static void GameOver(bool isComplete = true) => GC.GameOver(isComplete);
    public static void GameOver(bool isComplete, List<LeaderBoardData> datas) => GC.GameOver(isComplete, datas);
    public static void LevelCompleted() => GC.LevelCompleted();
    public static void LevelCompleted(List<LeaderBoardData> datas) => GC.LevelCompleted(datas);

    /// <summary>Loads the main scene again after <paramref name="time"/> seconds, as a routine of the canvas controller.</summary>
    public static void Replay(float time)
    {
        var cc = CC;
        cc.StartRoutine(cc.ReplayCor(time));
    }
}
