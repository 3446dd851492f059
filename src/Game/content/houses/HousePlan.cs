namespace Game;

/// <summary>
/// One house as its file describes it: its rooms from left to right, and the pieces that hold inside items in it,
/// by kind (a kind missing there is built plain).
/// </summary>
public sealed record HousePlan(IReadOnlyList<RoomPlan> rooms, IReadOnlyDictionary<FurnitureKind, InsidePlan> insides);
