namespace Game;

/// <summary>
/// A value stamped with the game time at which it was set, so a behaviour can ask how long a state has held.
/// </summary>
[Serializable]
public class VarTime<T>
{
    public T value;
    /// <summary>Game time in seconds (scaled, since start) at which <see cref="value"/> was set.</summary>
    public float time;

    public VarTime(T value, float time)
    {
        this.value = value;
        this.time = time;
    }

    public void Set(T value) => Set(value, Engine.Time.time);

    public void Set(T value, float time)
    {
        this.value = value;
        this.time = time;
    }
}
