namespace Game;

/// <summary>
/// The model of a door or drawer and how it opens. A door is modelled facing the piece's front, a drawer facing out
/// of its mount (its front panel on local +z).
/// </summary>
public readonly record struct CabinetShape(Action<ModelBuilder> build, CabinetMotion motion);
