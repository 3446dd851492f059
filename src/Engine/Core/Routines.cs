using System.Collections;

namespace Engine;

/// <summary>The scheduler of timed routines: resumes the due ones once per frame, in start order.</summary>
internal static class Routines
{
    static readonly List<Routine> running = new();

    internal static Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (!owner.IsAlive || !owner.sceneObject.activeInHierarchy)
        {
            Log.Warning($"Routine not started: {owner.name} is inactive");
            r.Stop();
            return r;
        }
        owner.routines.Add(r);
        running.Add(r);
        r.Step();
        return r;
    }

    internal static void RunDue()
    {
        running.RemoveAll(r => r.isDone);
        // Routines started during the pass are appended and wait for the next frame.
        int count = running.Count;
        for (int i = 0; i < count && i < running.Count; i++)
            if (running[i] is { isDone: false } r && r.Due()) r.Step();
    }

    internal static void Reset() => running.Clear();
}
