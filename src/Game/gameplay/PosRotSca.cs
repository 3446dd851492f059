namespace Game;

/// <summary>A piece's target pose with its distances: a value, made fresh for every query (a carried piece asks every frame).</summary>
public struct PosRotSca
{
    public PosRotSca() { }

    /// <summary>World position of the own target.</summary>
    public Vec3 position;
    /// <summary>World rotation of the own target (the zero quaternion until set).</summary>
    public Quat rotation = new(0, 0, 0, 0);
    /// <summary>Local scale of the own target.</summary>
    public Vec3 scale;
    /// <summary>Distance from the piece to its own target.</summary>
    public float distance;
    /// <summary>Distance from the piece to its alternative target; 100 when there is none.</summary>
    public float sameDist = 100f;
    /// <summary>Accept radius: a drop closer than this to a target snaps.</summary>
    public float AllowDistance = 2f;
}
