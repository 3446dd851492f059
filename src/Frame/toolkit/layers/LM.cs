namespace Game;

/// <summary>The project's layers as masks (1 &lt;&lt; index), for casts and culling.</summary>
public static class LM
{
    public const int Default = 1 << Lyr.Default;
    public const int TransparentFX = 1 << Lyr.TransparentFX;
    public const int IgnoreRaycast = 1 << Lyr.IgnoreRaycast;
    public const int Bounce = 1 << Lyr.Bounce;
    public const int Water = 1 << Lyr.Water;
    public const int UI = 1 << Lyr.UI;
}
