namespace Game;

/// <summary>
/// An inside item: its model (an <see cref="InsideShapes"/> item), its place in the piece's frame, or in the frame of
/// the cabinet named <see cref="cabinet"/> when it lies in a drawer. Items of one model in a piece are twins.
/// </summary>
public sealed record InsideItemPlan(string model, Vec3 at, string? cabinet);
