namespace Furnish.Tests.Support.Game;

/// <summary>
/// A fresh engine for a game test: the engine harness with recording analytics and vibrator in place, and the steps
/// every game scene shares (loading "Main", pressing interface elements, the tray's copies). The game's own statics
/// are put back by every engine reset (<see cref="GameController.ResetStatics"/>).
/// </summary>
public class GameHarness : EngineHarness
{
    public readonly RecordingAnalytics analytics = new();
    public readonly RecordingVibrator vibrator = new();

    public GameHarness() => UseRecordingServices();

    void UseRecordingServices()
    {
        Platform.analytics = analytics;
        Platform.vibrator = vibrator;
    }

    public override void Restart()
    {
        base.Restart();
        UseRecordingServices();
    }

    /// <summary>Builds "Main" for the saved level <paramref name="level"/> (its first-run events already sent) and runs its first frame.</summary>
    public void LoadMain(int level = 1)
    {
        Prefs.SetInt(GameController.LevelZeroKey, 1);
        Data.Level.Set(level);
        Scenes.LoadNow(CanvasController.MainScene);
        Step();
    }

    /// <summary>The interface element at <paramref name="path"/> below the canvas.</summary>
    public RectTransform Ui(string path) =>
        (RectTransform)(A.CC.transform.Find(path) ?? throw new InvalidOperationException($"nothing at \"{path}\""));

    /// <summary>
    /// A press and release in the middle of the interface element at <paramref name="path"/>, then a frame for the
    /// routine the click started. Buttons pop in when shown, so the press waits (up to a second) until the element
    /// has grown to its size, as a player would.
    /// </summary>
    public void Click(string path)
    {
        for (int i = 0; i < 60 && Ui(path).lossyScale.X < Ui(path).parent!.lossyScale.X; i++) Step();
        var centre = Ui(path).screenRect.center;
        input.Press(centre);
        Step();
        input.Release(centre);
        Step(2);
    }

    /// <summary>The screen pixel of a world point, seen by the player's camera.</summary>
    public Vec2 ScreenPoint(Vec3 world)
    {
        var s = A.Player!.GetCamera()!.WorldToScreenPoint(world);
        return new Vec2(s.X, s.Y);
    }

    /// <summary>The copies on the main tray still in the scene.</summary>
    public List<Furniture> Copies() => A.LS.Tavtsan!.instantiatedfurnitures.Where(EngineObject.Alive).ToList();
}
