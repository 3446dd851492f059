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

    /// <summary>Has the game controller set the field <paramref name="name"/> of <paramref name="obj"/> to <paramref name="value"/> after <paramref name="time"/> seconds.</summary>
    public static void Set<TObj>(TObj obj, string name, T value, float time) where TObj : class =>
        A.GC.VarTimeSet(obj, name, value, time);
}
