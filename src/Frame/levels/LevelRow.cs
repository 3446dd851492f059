namespace Game;

/// <summary>One level of a level table: its number (from 1) and the values the game asked for.</summary>
public sealed class LevelRow(int number, IReadOnlyDictionary<string, int> values)
{
    public int number { get; } = number;

    /// <summary>The value named <paramref name="name"/>; a name the game did not ask its table for is a fault of the game.</summary>
    public int this[string name] =>
        values.TryGetValue(name, out int value) ? value : throw new KeyNotFoundException($"level tables of this game give no \"{name}\"");
}
