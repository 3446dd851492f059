namespace Game;

/// <summary>The HUD skin's palette entries, by what they colour.</summary>
public enum HudSlot
{
    /// <summary>Numbers and strong text.</summary>
    Ink = 0,
    /// <summary>Captions and hints.</summary>
    InkSoft = 1,
    /// <summary>Room buttons, the pause bars, the reached level.</summary>
    Accent = 2,
    /// <summary>The pills' fill.</summary>
    Panel = 3,
    /// <summary>The pills' side.</summary>
    PanelSide = 4,
    /// <summary>The pause button's face and the stage markers' base.</summary>
    Face = 5,
    /// <summary>Marks drawn on coloured faces: arrows, level numbers, ticks.</summary>
    OnAccent = 6,
    /// <summary>A level not reached yet.</summary>
    Muted = 7,
    /// <summary>A finished stage.</summary>
    Done = 8,
    /// <summary>The level bar's track.</summary>
    Track = 9,
    /// <summary>The soft shadow of dark text.</summary>
    TextShadow = 10,
    /// <summary>The shadow of light text on coloured faces.</summary>
    LightTextShadow = 11,
}
