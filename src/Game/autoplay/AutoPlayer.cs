using System.Diagnostics;
using Engine;

namespace Game;

/// <summary>
/// A built-in player for demos, soak runs and end-to-end tests. It is the engine's input source: every frame it
/// looks at the scene and moves a scripted pointer the way a finger would, so its presses take the same road
/// as the mouse (input, the player's grab loop, the interface's buttons). It taps to start, carries every tray
/// copy into its room (now and then dropping one on the wall first), uses the room buttons, and waits out glides
/// and screens. With <see cref="quitAfterLevels"/> it quits once that many levels are completed; a run that stops
/// making progress, in game time or in real time, is given up with an error.
/// </summary>
public sealed partial class AutoPlayer : IAutoPlayer
{
    /// <summary>Seconds without any progress, of game time or of real time, after which the run counts as stuck.</summary>
    public const float StallLimit = 60f;
    /// <summary>Seconds after the last counted level within which the replay should have built the next one.</summary>
    const float QuitGrace = ReplayPatience + 2f;

    readonly ScriptedInput pointer = new();
    readonly AutoPlayScene scene = new();
    readonly IEnumerator<bool> script;
    /// <summary>The lines of completed levels whose save has not succeeded yet, oldest first.</summary>
    readonly Queue<string> unsavedCompletions = new();
    GameState lastState = GameController.State;
    int lastRemaining = -1;
    float idle, sinceLastCompletion;
    TimeSpan progressAt;

    /// <summary>Quit after this many completed levels; null plays on.</summary>
    public int? quitAfterLevels { get; init; }
    /// <summary>One copy in this many is first dropped on the wall (1: every copy; 0: none).</summary>
    public int wrongDropOdds { get; init; } = 6;
    public int levelsCompleted { get; private set; }
    /// <summary>Copies picked up so far, wrong drops included.</summary>
    public int carries { get; private set; }
    public int wrongDrops { get; private set; }
    /// <summary>The run was given up after <see cref="StallLimit"/> seconds without progress.</summary>
    public bool stalled { get; private set; }
    /// <summary>
    /// Real time, read by the stall check alone: with very short frames game time hardly moves, and a run stuck
    /// there would otherwise never be given up. Nothing the autoplayer does depends on it.
    /// </summary>
    public Func<TimeSpan> realClock { get; init; } = StartClock();

    public AutoPlayer() => script = Play().GetEnumerator();

    /// <summary>Read at every draw, never kept: a seed given after the autoplayer is made still applies to it.</summary>
    static Random random => SharedRandom.source;

    public void Sample(InputState state)
    {
        scene.Observe();
        Watch();
        if (!Application.quitRequested) script.MoveNext();
        pointer.Sample(state);
    }

    /// <summary>Counts completed levels, quits when asked to, and gives up on a run that no longer moves on.</summary>
    void Watch()
    {
        float dt = Time.unscaledDeltaTime;
        idle += dt;
        sinceLastCompletion += dt;
        var state = GameController.State;
        if (state != lastState)
        {
            if (state == GameState.LevelCompleted) CountCompletion();
            if (state == GameState.Starting) NewLevel();
            lastState = state;
            Progressed();
        }
        TellSavedCompletions();
        // Only placements count: going from room to room without placing anything is no progress.
        int remaining = scene.Copies().Count + scene.ItemCopies().Count;
        WatchCloseUp();
        if (remaining != lastRemaining) Progressed();
        lastRemaining = remaining;
        if (quitAfterLevels is { } limit && levelsCompleted >= limit && (state == GameState.Starting || sinceLastCompletion > QuitGrace))
            Application.Quit();
        else if (idle > StallLimit || realClock() - progressAt > TimeSpan.FromSeconds(StallLimit)) GiveUp();
    }

    void Progressed()
    {
        idle = 0f;
        progressAt = realClock();
    }

    static Func<TimeSpan> StartClock()
    {
        var clock = Stopwatch.StartNew();
        return () => clock.Elapsed;
    }

    void NewLevel()
    {
        droppedWrong.Clear();
        roomGoal = null;
    }

    void CountCompletion()
    {
        levelsCompleted++;
        sinceLastCompletion = 0f;
        unsavedCompletions.Enqueue($"Autoplay: level {GameController.Level} completed ({levelsCompleted} so far; {carries} carries, {wrongDrops} wrong drops, {closeUps} close-ups)");
    }

    /// <summary>A completion is told once it is saved: the completions still waiting for the store are the latest ones.</summary>
    void TellSavedCompletions()
    {
        while (unsavedCompletions.Count > PendingCompletions.count) Log.Info(unsavedCompletions.Dequeue());
    }

    void GiveUp()
    {
        stalled = true;
        Log.Error($"Autoplay: no progress for {StallLimit:0} s in state {GameController.State}; giving up: {scene.Describe()}");
        Application.Quit();
    }

    /// <summary>The whole run: one step per frame, each deciding from what the scene shows now.</summary>
    IEnumerable<bool> Play()
    {
        while (true)
        {
            var steps = GameController.State switch
            {
                GameState.Starting when scene.LevelReady => StartLevel(),
                GameState.Playing when scene.LevelReady => PlayTurn(),
                GameState.LevelCompleted or GameState.GameOver => AwaitReplay(GameController.State),
                GameState.Pause => EndPause(),
                _ => Frames(1),
            };
            foreach (var step in steps) yield return step;
        }
    }

    /// <summary>A tap that starts play: on the start button when the controller wants it, else where it presses nothing.</summary>
    IEnumerable<bool> StartLevel()
    {
        foreach (var f in Seconds(StartDelay)) yield return f;
        if (!A.IsStarting || !scene.LevelReady) yield break;
        Vec2? at = scene.Controller!.isStartButton ? scene.ButtonPoint(AutoPlayScene.ActiveButton(UIButtonType.Play)) : scene.NeutralPoint();
        if (at is not { } p) { yield return true; yield break; }
        foreach (var f in Tap(p)) yield return f;
        foreach (var f in Settle()) yield return f;
    }

    /// <summary>
    /// An end screen replays the scene by itself after its delay; one that stays up (no delay) is left through its
    /// replay button.
    /// </summary>
    IEnumerable<bool> AwaitReplay(GameState screen)
    {
        foreach (var f in Seconds(ReplayPatience)) yield return f;
        if (GameController.State != screen) yield break;
        if (scene.ButtonPoint(AutoPlayScene.ActiveButton(UIButtonType.Replay)) is { } p)
            foreach (var f in Tap(p)) yield return f;
    }

    /// <summary>The autoplayer never pauses, but a pause that comes is ended: by its resume button, else by a tap.</summary>
    IEnumerable<bool> EndPause()
    {
        var at = scene.ButtonPoint(AutoPlayScene.ActiveButton(UIButtonType.Resume)) ?? scene.NeutralPoint();
        foreach (var f in Tap(at)) yield return f;
        foreach (var f in Seconds(StartDelay)) yield return f;
    }

    /// <summary>Waits (up to a while) until the copies lie still on the tray.</summary>
    IEnumerable<bool> Settle()
    {
        for (float t = 0f; t < SettleLimit; t += Time.unscaledDeltaTime)
        {
            if (scene.Copies().All(c => c.rb is not { } body || body.isKinematic || body.velocity.Length() < SettledSpeed)) yield break;
            yield return true;
        }
    }

    /// <summary>A press and a release at <paramref name="p"/>, each in its own frame, as a click needs.</summary>
    IEnumerable<bool> Tap(Vec2 p)
    {
        pointer.Press(p);
        yield return true;
        pointer.Release(p);
        yield return true;
    }

    IEnumerable<bool> Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return true;
    }

    /// <summary>At least one frame, then frames until <paramref name="seconds"/> of real time have passed.</summary>
    IEnumerable<bool> Seconds(float seconds)
    {
        float t = 0f;
        do
        {
            yield return true;
            t += Time.unscaledDeltaTime;
        } while (t < seconds);
    }
}
