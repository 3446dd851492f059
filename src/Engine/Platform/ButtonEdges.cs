namespace Engine;

/// <summary>
/// Presses and releases of buttons (mouse buttons, keys) as they arrive between frames, handed out at most one
/// edge per button per frame: a press and its release inside one frame (a tap) become a press in this frame and
/// the release in the next, so no frame sees a button go down and up at once and nothing is lost. A press of a
/// held button (key repeat) and a release of a free one are no edges.
/// </summary>
public sealed class ButtonEdges<T> where T : notnull
{
    /// <summary>Edges waiting beyond this many are dropped; the buttons still settle on their latest state.</summary>
    public const int Capacity = 64;

    readonly List<(T button, bool down, Vec2 at)> pending = new();
    readonly HashSet<T> held = new();
    /// <summary>The state the raw events left each button in, whether or not every edge found room.</summary>
    readonly HashSet<T> rawHeld = new();
    readonly HashSet<T> edged = new();
    readonly List<T> unsettled = new();
    Vec2 lastAt;

    /// <summary>The buttons down as of the edges handed out so far.</summary>
    public IReadOnlySet<T> Held => held;

    /// <summary>A raw press (<paramref name="down"/>) or release, with the pointer's place when it came.</summary>
    public void Add(T button, bool down, Vec2 at = default)
    {
        if (down) rawHeld.Add(button);
        else rawHeld.Remove(button);
        lastAt = at;
        if (pending.Count < Capacity) pending.Add((button, down, at));
    }

    /// <summary>
    /// Adds this frame's edges to <paramref name="down"/> and <paramref name="up"/>; returns where the pointer was
    /// at the last of them, or null when there was none.
    /// </summary>
    public Vec2? Deliver(ISet<T> down, ISet<T> up)
    {
        edged.Clear();
        Vec2? at = null;
        int kept = 0;
        for (int i = 0; i < pending.Count; i++)
        {
            var e = pending[i];
            if (edged.Contains(e.button)) pending[kept++] = e;
            else if (Edge(e.button, e.down, down, up)) at = e.at;
        }
        pending.RemoveRange(kept, pending.Count - kept);
        return Settle(down, up) ? lastAt : at;
    }

    /// <summary>Buttons whose dropped edges left them out of step with the raw state get that edge now.</summary>
    bool Settle(ISet<T> down, ISet<T> up)
    {
        unsettled.Clear();
        foreach (var b in rawHeld) if (!held.Contains(b)) unsettled.Add(b);
        foreach (var b in held) if (!rawHeld.Contains(b)) unsettled.Add(b);
        bool any = false;
        foreach (var b in unsettled)
            if (!edged.Contains(b) && !pending.Exists(e => e.button.Equals(b)))
                any |= Edge(b, rawHeld.Contains(b), down, up);
        return any;
    }

    bool Edge(T button, bool pressed, ISet<T> down, ISet<T> up)
    {
        if (pressed == held.Contains(button)) return false;
        edged.Add(button);
        if (pressed) { held.Add(button); down.Add(button); }
        else { held.Remove(button); up.Add(button); }
        return true;
    }
}
