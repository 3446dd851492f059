using Engine;
using Game;

namespace MyGame;

/// <summary>
/// The built-in player of <c>--autoplay</c>: the engine's input source, a finger that taps the start menu away and
/// then drags the runner's target onto the nearest cube, one drag at a time. The level-completed screen moves on by
/// itself. With <see cref="quitAfterLevels"/> it quits once that many levels are completed, and it gives the run up
/// when a long while of play scores nothing.
/// </summary>
public sealed class Autoplay : IAutoPlayer
{
    const float DragStep = 40f, RunFor = 1.5f, StallAfter = 60f;

    readonly ScriptedInput finger = new();
    readonly IEnumerator<bool> moves;
    GameState lastState = GameController.State;
    int levelsCompleted;
    float lastScore, sinceScored;

    public int? quitAfterLevels { get; init; }
    public bool stalled { get; private set; }

    public Autoplay() => moves = Play().GetEnumerator();

    public void Sample(InputState state)
    {
        CountLevels();
        WatchForStall();
        moves.MoveNext();
        finger.Sample(state);
    }

    void CountLevels()
    {
        var state = GameController.State;
        if (state != lastState && state == GameState.LevelCompleted)
        {
            levelsCompleted++;
            Log.Info($"Autoplay: level {GameController.Level} completed");
            if (levelsCompleted >= quitAfterLevels) Application.Quit();
        }
        lastState = state;
    }

    void WatchForStall()
    {
        if (GameController.State != GameState.Playing || GameController.Score != lastScore)
        {
            lastScore = GameController.Score;
            sinceScored = 0f;
            return;
        }
        sinceScored += Time.deltaTime;
        if (sinceScored < StallAfter || stalled) return;
        stalled = true;
        Log.Error($"Autoplay: nothing scored in {StallAfter} s of level {GameController.Level}; giving up");
        Application.Quit();
    }

    IEnumerable<bool> Play()
    {
        while (true)
        {
            var move = GameController.State switch
            {
                GameState.Starting => TapToPlay(),
                GameState.Playing => RunToNearestCube(),
                _ => Wait(0.1f),
            };
            foreach (var frame in move) yield return frame;
        }
    }

    /// <summary>A tap above the start menu's card, where the whole screen starts play.</summary>
    IEnumerable<bool> TapToPlay()
    {
        foreach (var frame in Wait(0.5f)) yield return frame;
        var at = new Vec2(Screen.width / 2f, Screen.height * 0.6f);
        finger.Press(at);
        yield return true;
        finger.Release(at);
        foreach (var frame in Wait(0.3f)) yield return frame;
    }

    /// <summary>The runner's target follows the drag from where it began, so the drag is the way from runner to cube.</summary>
    IEnumerable<bool> RunToNearestCube()
    {
        var runner = EngineObject.FindObjectOfType<Runner>();
        var cube = runner is null ? null : Nearest(runner.transform.position);
        if (runner is null || cube is null)
        {
            yield return true;
            yield break;
        }
        var way = (cube.transform.position - runner.transform.position) / runner.posScl;
        var start = new Vec2(Screen.width / 2f, Screen.height * 0.35f);
        var end = OnScreen(start + new Vec2(way.X, way.Z));
        finger.Press(start);
        yield return true;
        var at = start;
        while (at != end && GameController.State == GameState.Playing)
        {
            var left = end - at;
            at += left.Length() > DragStep ? Vec2.Normalize(left) * DragStep : left;
            finger.MoveTo(at);
            yield return true;
        }
        finger.Release();
        for (float t = 0f; t < RunFor && EngineObject.Alive(cube) && GameController.State == GameState.Playing; t += Time.unscaledDeltaTime)
            yield return true;
    }

    static Cube? Nearest(Vec3 place) => EngineObject.FindObjectsOfType<Cube>().Where(EngineObject.Alive)
        .OrderBy(c => Vec3.DistanceSquared(c.transform.position with { Y = 0f }, place with { Y = 0f })).FirstOrDefault();

    static Vec2 OnScreen(Vec2 p, float margin = 20f) =>
        new(Math.Clamp(p.X, margin, Screen.width - margin), Math.Clamp(p.Y, margin, Screen.height - margin));

    /// <summary>Frames until <paramref name="seconds"/> of real time have passed (at least one).</summary>
    static IEnumerable<bool> Wait(float seconds)
    {
        for (float t = 0f; t < seconds; t += Time.unscaledDeltaTime) yield return true;
    }
}
