namespace Game;

/// <summary>How characters' names are shown. Only the name tags and markers interpret the values beyond <c>None</c>.</summary>
public enum FollowType
{
    /// <summary>No name tags: name operations store the entry and do nothing more.</summary>
    None = 0,
    /// <summary>Names drawn by the waypoint overlay at the characters' screen positions.</summary>
    Hud = 1,
    /// <summary>As <c>Hud</c>, plus off-screen pointers with name and distance.</summary>
    HudPointer = 2,
    /// <summary>As <c>Hud</c>, plus off-screen pointers without text.</summary>
    HudPointerOff = 3,
    /// <summary>A label object in the scene that follows each character.</summary>
    Follow = 4,
    /// <summary>As <c>Follow</c>, plus off-screen pointers with name and distance.</summary>
    FollowPointer = 5,
    /// <summary>Off-screen pointers without text only.</summary>
    FollowPointerOff = 6,
}
