namespace Engine;

/// <summary>
/// Behaviours that override one per-frame method, sorted by execution order then creation order.
/// Additions during a pass wait for the next pass. A destroyed behaviour leaves at once: a list that seldom runs
/// (the quit calls) would otherwise keep every replaced scene reachable.
/// </summary>
internal sealed class CallList(Action<Behaviour> call)
{
    readonly List<Behaviour> items = new();
    readonly List<Behaviour> added = new();
    bool running, removedWhileRunning;

    internal void Add(Behaviour b) => added.Add(b);

    internal void Remove(Behaviour b)
    {
        if (added.Remove(b)) return;
        // Shifting entries under a running pass would skip the next behaviour; the pass drops it when it ends.
        if (running) { removedWhileRunning = true; return; }
        int i = items.BinarySearch(b, ExecutionOrder.comparer);
        if (i >= 0) items.RemoveAt(i);
    }

    internal void Run()
    {
        Merge();
        running = true;
        try
        {
            for (int i = 0; i < items.Count; i++)
            {
                var b = items[i];
                if (b.started && b.isActiveAndEnabled) Lifecycle.Guard(call, b);
            }
        }
        finally
        {
            running = false;
            if (removedWhileRunning) items.RemoveAll(b => b.destroyed);
            removedWhileRunning = false;
        }
    }

    internal IEnumerable<Behaviour> Live()
    {
        Merge();
        return items.Where(b => b.isActiveAndEnabled).ToList();
    }

    void Merge()
    {
        if (added.Count == 0) return;
        items.AddRange(added);
        added.Clear();
        items.Sort(ExecutionOrder.comparer);
    }

    internal void Clear()
    {
        items.Clear();
        added.Clear();
    }
}
