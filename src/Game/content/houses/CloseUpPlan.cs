namespace Game;

/// <summary>The close-up of a piece: the camera looks at <see cref="lookAt"/> (piece-local) from <see cref="distance"/>, pitched down by <see cref="pitch"/> degrees.</summary>
public sealed record CloseUpPlan(Vec3 lookAt, float distance, float pitch);
