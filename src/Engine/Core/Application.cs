namespace Engine;

/// <summary>
/// The frame loop; <see cref="Frame"/> is the whole order of a frame, headless or in a window: the outcome of the
/// preference store's last background write, input, pending scene load, Start, fixed steps (FixedUpdate + physics),
/// the interface's events, Update, due delayed calls and routines, LateUpdate, deferred destruction, trails, the
/// immediate-mode pass (recorded), drawing (then the frame's debug lines and recorded interface draws are dropped), the
/// preference store's write started if it changed, and the audio feed. Hosts call <see cref="Frame"/> once per frame.
/// </summary>
public static class Application
{
    const int MaxFixedStepsPerFrame = 5;
    static float fixedAccumulator;

    public const int DefaultFrameRate = 60;

    /// <summary>Frames per second the window host paces to (0 or less: as fast as it can).</summary>
    public static int targetFrameRate = DefaultFrameRate;

    public static bool isPlaying { get; internal set; }
    /// <summary>Set by the game, or from a signal handler's thread: the hosts read it between frames.</summary>
    public static bool quitRequested => quitFlag;
    static volatile bool quitFlag;

    /// <summary>Where prefs, logs, analytics and screenshots live.</summary>
    public static string dataFolder { get; set; } = "";

    /// <summary>The renderer of the window host; null when headless.</summary>
    public static IFrameRenderer? renderer;

    public static void Quit() => quitFlag = true;

    /// <summary>What code above the engine keeps in statics of its own, put back at the end of every <see cref="Reset"/>.</summary>
    static readonly List<Action> resets = new();

    /// <summary>Has <see cref="Reset"/> call <paramref name="reset"/> too, once however often it is registered.</summary>
    public static void RegisterReset(Action reset)
    {
        if (!resets.Contains(reset)) resets.Add(reset);
    }

    public static void Frame(float realDt)
    {
        isPlaying = true;
        Time.BeginFrame(realDt);
        Prefs.TakeWriteOutcome();
        Input.Sample();
        DebugLines.ReadToggleKey();
        bool loaded = Scenes.ApplyPendingLoad();
        Lifecycle.RunStarts();
        FixedSteps();
        Lifecycle.Guard(Canvas.ProcessEvents);
        Lifecycle.updates.Run();
        DelayedCalls.RunDue();
        Routines.RunDue();
        Lifecycle.QueueDueDestroys();
        CopyPool.ReturnDue();
        Lifecycle.lateUpdates.Run();
        Lifecycle.ApplyDestroys();
        TrailRenderer.AdvanceAll();
        RunOnGUI();
        Lifecycle.Guard(() => renderer?.Draw());
        DebugLines.EndFrame();
        Gui.DropRecorded();
        Lifecycle.Guard(Prefs.SaveAtFrameEnd);
        Platform.audio.Update();
        if (loaded) CollectAfterLoad();
    }

    /// <summary>
    /// A load leaves the scene before it and the load's own garbage behind. Collected in the load's frame, which is a
    /// hitch anyway, they leave play a whole allocation budget, so no collection falls inside the level.
    /// </summary>
    static void CollectAfterLoad() => GC.Collect(1, GCCollectionMode.Forced, blocking: true);

    static void FixedSteps()
    {
        fixedAccumulator += Time.deltaTime;
        int steps = 0;
        Time.inFixedStep = true;
        try
        {
            while (fixedAccumulator + 1e-6f >= Time.fixedDeltaTime && steps < MaxFixedStepsPerFrame)
            {
                fixedAccumulator -= Time.fixedDeltaTime;
                Time.fixedTime += Time.fixedDeltaTime;
                Lifecycle.fixedUpdates.Run();
                Physics.Step(Time.fixedDeltaTime);
                steps++;
            }
        }
        finally { Time.inFixedStep = false; }
        // After a hitch, drop what the step cap left over rather than spiralling.
        if (steps == MaxFixedStepsPerFrame) fixedAccumulator = Math.Min(fixedAccumulator, Time.fixedDeltaTime);
    }

    /// <summary>The immediate-mode pass: every <c>OnGUI</c> from a fresh <see cref="Gui"/> state, its draws recorded for the renderer.</summary>
    static void RunOnGUI()
    {
        Gui.ResetFrame();
        Lifecycle.guiCalls.Run();
    }

    /// <summary>Calls OnApplicationQuit on every live behaviour that has it, then writes the preference store.</summary>
    public static void NotifyQuit()
    {
        foreach (var b in Lifecycle.quitCalls.Live()) Lifecycle.Guard(b.OnApplicationQuit);
        Lifecycle.Guard(Prefs.Save);
    }

    /// <summary>Forgets the whole engine state: every test and every run starts from here.</summary>
    public static void Reset()
    {
        foreach (var root in SceneRegistry.Roots()) Lifecycle.DestroyNow(root);
        SceneRegistry.Clear();
        Physics.Reset();
        Lifecycle.Reset();
        CopyPool.Reset();
        Routines.Reset();
        DelayedCalls.Reset();
        Scenes.Reset();
        Resources.Clear();
        DebugLines.Reset();
        Outlines.Reset();
        Time.Reset();
        Input.Reset();
        fixedAccumulator = 0f;
        Prefs.Reset();
        Log.ClearListeners();
        Platform.Reset();
        Screen.Reset();
        SharedRandom.Reset();
        RenderSettings.Reset();
        EventSystem.Reset();
        Gui.ResetFrame();
        RaylibRenderer.pendingCapture = null;
        dataFolder = "";
        targetFrameRate = DefaultFrameRate;
        quitFlag = false;
        isPlaying = false;
        renderer = null;
        foreach (var reset in resets) reset();
    }
}
