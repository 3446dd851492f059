namespace Game;

/// <summary>What one item of the waypoint overlay's drawing is.</summary>
public enum HWPPart
{
    /// <summary>The icon at the target's screen point.</summary>
    Icon = 0,
    /// <summary>The name and distance above the icon.</summary>
    Label = 1,
    /// <summary>The arrow at the screen's border, turned towards an off-screen target.</summary>
    Arrow = 2,
    /// <summary>The icon beside the border arrow.</summary>
    OffScreenIcon = 3,
    /// <summary>The name and distance beside the border arrow, upright or turned with it.</summary>
    OffScreenLabel = 4,
}
