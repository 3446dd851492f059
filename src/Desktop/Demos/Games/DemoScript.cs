using Engine;
using Game;

namespace Desktop;

/// <summary>
/// A demo's built-in player: the engine's input source, moving a scripted pointer as a finger would, one step per
/// frame. It taps play on the start menu, plays its game's turns, pauses once early on to show the pause screen,
/// leaves an end screen through its button, and with <see cref="quitAfterLevels"/> quits after that many levels.
/// </summary>
public abstract class DemoScript : IInputSource
{
    /// <summary>Seconds into the first round at which it pauses, and how long the pause lasts.</summary>
    const float PauseAt = 4f, PauseFor = 1f;

    protected readonly ScriptedInput pointer = new();
    readonly IEnumerator<bool> steps;
    GameState lastState = GameController.State;
    bool paused, scored;
    float played, scoreAtStart;

    /// <summary>Quit after this many completed levels; null plays on.</summary>
    public int? quitAfterLevels { get; set; }
    public int levelsCompleted { get; private set; }

    protected DemoScript() => steps = Run().GetEnumerator();

    public void Sample(InputState state)
    {
        Watch();
        if (!Application.quitRequested) steps.MoveNext();
        pointer.Sample(state);
    }

    /// <summary>Counts completed levels, quits when asked to, and notes the first points of each round in the log.</summary>
    void Watch()
    {
        var state = GameController.State;
        if (state == GameState.Playing) played += Time.deltaTime;
        if (state == GameState.Starting)
        {
            scored = false;
            scoreAtStart = GameController.Score;
        }
        else if (state == GameState.Playing && !scored && GameController.Score > scoreAtStart)
        {
            scored = true;
            Log.Info($"Autoplay: first points in level {GameController.Level}");
        }
        if (state != lastState && state == GameState.LevelCompleted)
        {
            levelsCompleted++;
            Log.Info($"Autoplay: level {GameController.Level} completed ({levelsCompleted} so far)");
            if (quitAfterLevels is { } limit && levelsCompleted >= limit) Application.Quit();
        }
        lastState = state;
    }

    IEnumerable<bool> Run()
    {
        while (true)
        {
            var turn = GameController.State switch
            {
                GameState.Starting => StartRound(),
                GameState.Playing when !paused && played > PauseAt => PauseOnce(),
                GameState.Playing => PlayTurn(),
                GameState.Pause => Resume(),
                GameState.GameOver => LeaveEndScreen(),
                _ => Frames(1),
            };
            foreach (var step in turn) yield return step;
        }
    }

    /// <summary>One move of the game while it is playing; it should end soon after play does.</summary>
    protected abstract IEnumerable<bool> PlayTurn();

    IEnumerable<bool> StartRound()
    {
        foreach (var f in Seconds(0.5f)) yield return f;
        if (GameController.State != GameState.Starting) yield break;
        if (ButtonCentre(UIButtonType.Play) is { } play)
            foreach (var f in Tap(play)) yield return f;
        foreach (var f in Seconds(0.3f)) yield return f;
    }

    IEnumerable<bool> PauseOnce()
    {
        paused = true;
        Release();
        pointer.Key(KeyCode.Escape);
        foreach (var f in Seconds(PauseFor)) yield return f;
    }

    IEnumerable<bool> Resume()
    {
        pointer.Key(KeyCode.Escape);
        foreach (var f in Seconds(0.3f)) yield return f;
    }

    IEnumerable<bool> LeaveEndScreen()
    {
        Release();
        foreach (var f in Seconds(1.5f)) yield return f;
        if (GameController.State == GameState.GameOver && ButtonCentre(UIButtonType.Replay) is { } replay)
            foreach (var f in Tap(replay)) yield return f;
    }

    protected static IEnumerable<bool> Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return true;
    }

    /// <summary>Frames until <paramref name="seconds"/> of unscaled time have passed (at least one).</summary>
    protected static IEnumerable<bool> Seconds(float seconds)
    {
        float left = seconds;
        do
        {
            yield return true;
            left -= Time.unscaledDeltaTime;
        } while (left > 0f);
    }

    protected IEnumerable<bool> Tap(Vec2 at)
    {
        pointer.Press(at);
        yield return true;
        pointer.Release(at);
        yield return true;
    }

    protected void Release()
    {
        if (pointer.isHeld) pointer.Release();
    }

    /// <summary>Where the main camera shows <paramref name="world"/>, in screen pixels (origin bottom-left).</summary>
    protected static Vec2 ScreenPoint(Vec3 world)
    {
        if (Camera.main is not { } cam) return new Vec2(Screen.width / 2f, Screen.height / 2f);
        var s = cam.WorldToScreenPoint(world);
        return new Vec2(s.X, s.Y);
    }

    /// <summary>A point kept <paramref name="margin"/> pixels inside the screen.</summary>
    protected static Vec2 OnScreen(Vec2 p, float margin = 20f) =>
        new(Math.Clamp(p.X, margin, Screen.width - margin), Math.Clamp(p.Y, margin, Screen.height - margin));

    /// <summary>The centre of the shown button of <paramref name="type"/> that is drawn on top there, if any.</summary>
    static Vec2? ButtonCentre(UIButtonType type)
    {
        var buttons = EngineObject.FindObjectsOfType<UIButton>().Where(b => b.type == type && b.sceneObject.activeInHierarchy);
        foreach (var b in buttons.Reverse())
            if (b.transform is RectTransform rt && rt.screenRect.center is var c && EventSystem.RaycastTopmost(c) is { } g && g.transform.IsChildOf(b.transform))
                return c;
        return null;
    }

    /// <summary>The nearest of <paramref name="items"/> to <paramref name="from"/> on the ground plane, or null.</summary>
    protected static T? Nearest<T>(IEnumerable<T> items, Vec3 from) where T : Component =>
        items.Where(EngineObject.Alive).OrderBy(i => Flat(i.transform.position - from).LengthSquared()).FirstOrDefault();

    protected static Vec3 Flat(Vec3 v) => v with { Y = 0f };
}
