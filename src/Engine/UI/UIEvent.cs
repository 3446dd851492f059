namespace Engine;

/// <summary>A list of callbacks an interface control raises (a click, a change). Each listener is guarded.</summary>
public class UIEvent
{
    readonly List<Action> listeners = new();

    public int listenerCount => listeners.Count;

    public void AddListener(Action a) => listeners.Add(a);
    public void RemoveListener(Action a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var a in listeners.ToArray()) Lifecycle.Guard(a);
    }
}
