namespace Game;

/// <summary>How the creation helpers rotate a new copy.</summary>
public enum RotType
{
    /// <summary>Keep the template's own rotation.</summary>
    Def = 0,
    /// <summary>A random yaw.</summary>
    Rnd = 1,
    /// <summary>The rotation the caller gives.</summary>
    Rot = 2,
}
