namespace Engine;

/// <summary>One line of the debug overlay: world end points, colour, and the game time up to which it is drawn.</summary>
public readonly record struct DebugLine(Vec3 start, Vec3 end, Rgba color, float until);
