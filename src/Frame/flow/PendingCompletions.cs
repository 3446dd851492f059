using Engine;

namespace Game;

/// <summary>
/// Complete events whose level is not on disk yet. An event reports progress, so it follows the save that keeps it:
/// each waits here, in order, with a mark of the store's changes it reports, and goes out in the first frame that
/// finds a write holding them has succeeded (the background write that the frame's end starts, a retry after a
/// failure, or the save at quit), each exactly once. The keeper survives scene loads, since that save may come during
/// a later level.
/// </summary>
public class PendingCompletions : MB
{
    static PendingCompletions? keeper;

    readonly Queue<(string progression, int score, long mark)> waiting = new();

    /// <summary>Complete events still waiting for the store.</summary>
    public static int count => Alive(keeper) ? keeper.waiting.Count : 0;

    /// <summary>Sends the Complete event of <paramref name="progression"/> once the store's changes so far are on disk.</summary>
    public static void Send(string progression, int score) => Keeper().waiting.Enqueue((progression, score, Prefs.changeMark));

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
        while (waiting.TryPeek(out var e) && Prefs.IsSaved(e.mark))
        {
            waiting.Dequeue();
            Platform.analytics.ProgressionEvent(ProgressionStatus.Complete, e.progression, e.score);
        }
    }
}
