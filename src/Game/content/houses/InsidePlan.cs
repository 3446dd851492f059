namespace Game;

/// <summary>
/// The version of a piece that holds inside items: the model of its body (an <see cref="InsideShapes"/> body), its
/// items, its cabinets (doors and drawers) and the close-up the camera takes while the items go in.
/// </summary>
public sealed record InsidePlan(string body, IReadOnlyList<InsideItemPlan> items, IReadOnlyList<CabinetPlan> cabinets, CloseUpPlan closeUp);
