namespace Engine;

/// <summary>
/// Behaviours that override one per-frame method, sorted by execution order then creation order.
/// Additions during a pass wait for the next pass; destroyed entries are dropped at the start of a pass.
/// </summary>
internal sealed class CallList(Action<Behaviour> call)
{
    readonly List<Behaviour> items = new();
    readonly List<Behaviour> added = new();

    internal void Add(Behaviour b) => added.Add(b);

    internal void Run()
    {
        Merge();
        for (int i = 0; i < items.Count; i++)
        {
            var b = items[i];
            if (b.started && b.isActiveAndEnabled) Lifecycle.Guard(() => call(b));
        }
    }

    internal IEnumerable<Behaviour> Live()
    {
        Merge();
        return items.Where(b => b.isActiveAndEnabled).ToList();
    }

    void Merge()
    {
        items.RemoveAll(b => b.destroyed);
        if (added.Count == 0) return;
        items.AddRange(added.Where(b => !b.destroyed));
        added.Clear();
        items.Sort(ExecutionOrder.Compare);
    }

    internal void Clear()
    {
        items.Clear();
        added.Clear();
    }
}
