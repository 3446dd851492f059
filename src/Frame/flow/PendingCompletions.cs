using Engine;

namespace Game;

/// <summary>
/// Complete events whose level is not on disk yet. An event reports progress, so it follows the save that keeps it:
/// while the store cannot be written the events wait here, in order, and go out once a save succeeds (a retry at
/// the end of a frame, or the save at quit), each exactly once. The keeper survives scene loads, since that save
/// may come during a later level.
/// </summary>
public class PendingCompletions : MB
{
    static PendingCompletions? keeper;

    readonly Queue<(string progression, int score)> waiting = new();

    /// <summary>Complete events still waiting for the store.</summary>
    public static int count => Alive(keeper) ? keeper.waiting.Count : 0;

    /// <summary>Sends the Complete event of <paramref name="progression"/> now if the store holds it, else once it does.</summary>
    public static void Send(string progression, int score)
    {
        if (count == 0 && !Prefs.saveFailing)
        {
            Platform.analytics.ProgressionEvent(ProgressionStatus.Complete, progression, score);
            return;
        }
        Keeper().waiting.Enqueue((progression, score));
    }

    static PendingCompletions Keeper()
    {
        if (Alive(keeper)) return keeper;
        var owner = new SceneObject(nameof(PendingCompletions));
        DontDestroyOnLoad(owner);
        return keeper = owner.AddComponent<PendingCompletions>();
    }

    protected override void OnDestroy()
    {
        if (keeper == this) keeper = null;
    }

    protected override void Update() => SendSaved();

    /// <summary>The last chance: the store is written now (the engine's own save at quit comes too late for the events).</summary>
    protected override void OnApplicationQuit()
    {
        Prefs.Save();
        SendSaved();
    }

    void SendSaved()
    {
        if (Prefs.saveFailing) return;
        while (waiting.TryDequeue(out var e)) Platform.analytics.ProgressionEvent(ProgressionStatus.Complete, e.progression, e.score);
    }
}
