namespace Game;

/// <summary>
/// Where one piece of a furniture set stands: its kind, its footprint centre on the floor (room-local x and z) and
/// its turn about the vertical in degrees. <see cref="twinOfPrevious"/> makes it and the piece before it a pair
/// that may fill each other's place.
/// </summary>
public readonly record struct PiecePlacement(FurnitureKind kind, float x, float z, float yaw = 0f, bool twinOfPrevious = false);
