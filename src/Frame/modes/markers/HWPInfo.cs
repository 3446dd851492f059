using Engine;

namespace Game;

/// <summary>One waypoint marker's settings and state, registered with the <see cref="HWPManager"/> by its <see cref="HWP"/>.</summary>
public class HWPInfo
{
    /// <summary>The character the marker belongs to, set when the character's name tag is built.</summary>
    public Character? character;
    public string text = "";
    /// <summary>What the marker points at; the marker's own transform when left unset.</summary>
    public Transform? m_Target;
    public Texture? m_Icon;
    /// <summary>Tint of icon and arrow; its alpha pulses while <see cref="isPalpitin"/>.</summary>
    public Rgba color = Rgba.white;
    /// <summary>World offset added to the target's position.</summary>
    public Vec3 Offset;
    public HWPType m_TypeHud = HWPType.Decreasing;
    /// <summary>Largest icon width or height, pixels.</summary>
    public float m_MaxSize = 50f;
    /// <summary>Above 0: hidden while closer than this.</summary>
    public float HideOnCloseDistance;
    /// <summary>Above 0: hidden while farther than this.</summary>
    public float HideOnLargeDistance;
    public bool ShowDistance = true;
    /// <summary>Starts hidden; shown while a <see cref="HWPRayHelper"/> points at it.</summary>
    public bool ShowDynamically;
    public bool isPalpitin = true;
    public m_Arrow arrow = new();
    /// <summary>The pulse's direction: true while fading out.</summary>
    public bool tip;
    /// <summary>Not drawn at all.</summary>
    public bool Hide;

    /// <summary>The off-screen arrow.</summary>
    public class m_Arrow
    {
        public bool ShowArrow = true;
        public Texture? ArrowIcon;
        public Vec3 ArrowOffset;
        /// <summary>The arrow's side, pixels.</summary>
        public float size = 30f;
    }
}
