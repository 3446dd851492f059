namespace Game;

/// <summary>
/// The model of a piece's body that holds items, and the front face of its back panel (piece-local z), in front of
/// which a carried item sits; null when the pointer lands on what the items lie on, so they need no gap.
/// </summary>
public readonly record struct BodyShape(Action<ModelBuilder> build, float? backZ);
