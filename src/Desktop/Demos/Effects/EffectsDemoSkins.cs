using Engine;
using Game;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Desktop;

/// <summary>
/// The effects demo's skins: one small HUD piece per skin, kept as templates; showing one copies its template, so
/// the copy's elements apply their skin as they are created. A switch puts the next skin's copy in the place.
/// </summary>
public sealed class EffectsDemoSkins : MB
{
    public List<SceneObject> templates = new();
    public RectTransform? holder;
    int current = -1;
    SceneObject? shown;

    protected override void Start() => Switch();

    public void Switch()
    {
        if (holder is null || templates.Count == 0) return;
        if (shown is not null) Destroy(shown);
        current = (current + 1) % templates.Count;
        shown = Instantiate(templates[current], holder);
    }

    /// <summary>A score pill beside an accent key with an arrow, every part skinned.</summary>
    public static SceneObject SkinnedTemplate(FlexibleUIData data)
    {
        var skin = new HudSkin(data);
        var o = SceneObject.CreateTemplate("Skin " + data.name);
        var rt = o.AddComponent<RectTransform>();
        rt.Stretch();
        var pill = skin.Apply(RaisedPanel("Pill", rt, skin[HudSlot.Panel], PillRadius, skin[HudSlot.PanelSide], PanelSideOffset), HudSlot.Panel, HudSlot.PanelSide);
        pill.raycastTarget = false;
        pill.rectTransform.Place(new Vec2(0f, 0.5f), new Vec2(220f, 140f), new Vec2(20f, 0f));
        skin.Apply(Label("Caption", pill.transform, data.name.ToUpperInvariant(), CaptionSize, skin[HudSlot.InkSoft], shadow: NoShadow), HudSlot.InkSoft)
            .rectTransform.Place(new Vec2(0.5f, 1f), new Vec2(220f, 50f), new Vec2(0f, -12f));
        skin.Apply(Label("Score", pill.transform, "1250", NumberSize, skin[HudSlot.Ink], shadow: skin[HudSlot.TextShadow]), HudSlot.Ink, HudSlot.TextShadow)
            .rectTransform.Place(new Vec2(0.5f, 0f), new Vec2(220f, 80f), new Vec2(0f, 8f));
        var key = skin.Apply(Panel("Key", rt, skin[HudSlot.Accent], ButtonRadius), HudSlot.Accent);
        key.rectTransform.Place(new Vec2(1f, 0.5f), RoomButtonSize * 0.8f, new Vec2(-40f, 0f));
        key.sceneObject.AddComponent<ShadowButton>();
        foreach (var bar in Chevron(key.transform, skin[HudSlot.OnAccent]).GetComponentsInChildren<Image>()) skin.Apply(bar, HudSlot.OnAccent);
        return o;
    }
}
