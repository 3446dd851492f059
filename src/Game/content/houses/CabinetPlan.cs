namespace Game;

/// <summary>
/// A door or drawer of a piece: its name (which items lying in it give), its model (an <see cref="InsideShapes"/>
/// cabinet, which says whether it slides aside or pulls out), its closed place in the piece's frame and how far it
/// moves when it opens.
/// </summary>
public sealed record CabinetPlan(string name, string model, Vec3 closed, float slide);
