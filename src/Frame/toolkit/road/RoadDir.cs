namespace Game;

/// <summary>
/// Where the next road piece lies, seen from a piece: left, forward or right, one step down (0-2), level (3-5) or
/// one step up (6-8). Left and right step sideways, so the heading turns with them.
/// </summary>
public enum RoadDir
{
    LD = 0,
    FD = 1,
    RD = 2,
    L = 3,
    F = 4,
    R = 5,
    LU = 6,
    FU = 7,
    RU = 8,
}
