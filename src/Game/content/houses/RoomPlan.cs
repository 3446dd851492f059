namespace Game;

/// <summary>
/// One room of a house: its kind, how many pieces of its chosen set it shows (the first ones), and its alternative
/// furniture sets, each a list of pieces at least that long.
/// </summary>
public sealed record RoomPlan(FurnitureGroup kind, int shows, IReadOnlyList<IReadOnlyList<PiecePlacement>> sets);
