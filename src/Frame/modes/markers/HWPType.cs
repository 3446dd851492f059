namespace Game;

/// <summary>How a waypoint marker's icon scales with the distance to its target.</summary>
public enum HWPType
{
    None = 0,
    Increasing = 1,
    Decreasing = 2,
}
