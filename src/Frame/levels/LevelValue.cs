namespace Game;

/// <summary>A whole number every level of a game's level table gives, from <paramref name="min"/> to <paramref name="max"/>.</summary>
public readonly record struct LevelValue(string name, int min, int max);
