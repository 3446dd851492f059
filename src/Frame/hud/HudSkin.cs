using Engine;
using static Game.HudStyle;

namespace Game;

/// <summary>
/// The HUD's skin: one <see cref="FlexibleUIData"/> holding its palette (by <see cref="HudSlot"/>) and its font.
/// Every HUD element built through it takes its colour now and carries a <see cref="FlexibleUIType"/> that applies
/// the skin again whenever the element is created, so a skin with other colours re-skins the whole HUD.
/// </summary>
public sealed class HudSkin
{
    public readonly FlexibleUIData data;

    public HudSkin(FlexibleUIData data) => this.data = data;

    /// <summary>The warm pastel look: white pills, coral accents, dark ink.</summary>
    public static FlexibleUIData Warm() => Data("Warm", Font.sans, new()
    {
        [HudSlot.Ink] = Ink,
        [HudSlot.InkSoft] = InkSoft,
        [HudSlot.Accent] = Coral,
        [HudSlot.Panel] = PanelFill,
        [HudSlot.PanelSide] = PanelSide,
        [HudSlot.Face] = Rgba.white,
        [HudSlot.OnAccent] = Rgba.white,
        [HudSlot.Muted] = Muted,
        [HudSlot.Done] = Teal,
        [HudSlot.Track] = Track,
        [HudSlot.TextShadow] = TextShadow,
        [HudSlot.LightTextShadow] = LightTextShadow,
    });

    /// <summary>A second look: navy pills, mustard accents, light ink and a serif face.</summary>
    public static FlexibleUIData Night() => Data("Night", Font.serif, new()
    {
        [HudSlot.Ink] = new Rgba32(0xF7, 0xF7, 0xF2),
        [HudSlot.InkSoft] = new Rgba32(0xCF, 0xD8, 0xE3),
        [HudSlot.Accent] = new Rgba32(0xF6, 0xBD, 0x60),
        [HudSlot.Panel] = new Rgba32(0x2B, 0x3A, 0x55, 0xEB),
        [HudSlot.PanelSide] = new Rgba32(0x00, 0x00, 0x00, 0x40),
        [HudSlot.Face] = new Rgba32(0x3D, 0x5A, 0x80),
        [HudSlot.OnAccent] = new Rgba32(0x2B, 0x3A, 0x55),
        [HudSlot.Muted] = new Rgba32(0x8A, 0x9B, 0xB5),
        [HudSlot.Done] = Teal,
        [HudSlot.Track] = new Rgba32(0x4A, 0x5B, 0x78),
        [HudSlot.TextShadow] = new Rgba(0f, 0f, 0f, 0.35f),
        [HudSlot.LightTextShadow] = new Rgba(1f, 1f, 1f, 0.25f),
    });

    static FlexibleUIData Data(string name, Font font, Dictionary<HudSlot, Rgba> palette) => new()
    {
        name = name,
        colors = Enum.GetValues<HudSlot>().Select(s => palette[s]).ToList(),
        fonts = [font],
    };

    public Rgba this[HudSlot slot] => data.colors[(int)slot];

    /// <summary>
    /// The graphic takes the slot's colour (a text also the skin's font), and its drop shadow, when it has one,
    /// <paramref name="shadow"/>'s. Returns the graphic.
    /// </summary>
    public T Apply<T>(T graphic, HudSlot slot, HudSlot? shadow = null) where T : Graphic
    {
        graphic.color = this[slot];
        Add(graphic.sceneObject, graphic is Text ? FlexibleUIType.UIType.Text : FlexibleUIType.UIType.Image, slot);
        if (shadow is { } s && graphic.GetComponent<Shadow>() is { } drop and not ShadowButton)
        {
            drop.effectColor = this[s];
            Add(graphic.sceneObject, FlexibleUIType.UIType.Shadow, s);
        }
        if (graphic is Text text) text.font = data.fonts[0];
        return graphic;
    }

    void Add(SceneObject o, FlexibleUIType.UIType type, HudSlot slot)
    {
        var element = o.AddComponent<FlexibleUIType>();
        element.skinData = data;
        element.type = type;
        element.colorIdx = (int)slot;
    }
}
