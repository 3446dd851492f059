using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The settings panel over everything: a <see cref="GameSettings"/> whose first child is the panel. The player's
/// rows (vibration, sound, music, name) take effect as soon as they change; below them, apart, the developer's rows
/// (level, coins) take effect with SAVE, and CLEAR empties the store. DONE closes the panel.
/// </summary>
public static class HudSettings
{
    public const string Name = "Settings", Panel = "Panel", Card = "Card", ToggleKind = "Toggle", FieldKind = "InputField";

    const float HeadingTop = 50f, RowsTop = 200f, DeveloperGap = 28f;
    const int KnobPixels = 64;

    public static GameSettings Build(Transform canvas)
    {
        var root = Layer(Name, canvas);
        var settings = root.sceneObject.AddComponent<GameSettings>();
        var panel = Layer(Panel, root);
        panel.sceneObject.AddComponent<Image>().color = Dim;
        // Opaque, since it opens over the pause menu's card.
        var card = RaisedPanel(Card, panel, Rgba.white, PanelRadius, PanelSide, PanelSideOffset).rectTransform;
        card.Place(new Vec2(0.5f), SettingsPanelSize, Vec2.Zero);
        Top(Label("Heading", card, "SETTINGS", HeadingSize, Ink).rectTransform, Line(HeadingSize), HeadingTop);

        float top = PlayerRows(settings, card, RowsTop);
        top = DeveloperRows(settings, card, top + DeveloperGap);
        var save = TextButton("Save", card, UIButtonType.Save, "SAVE", Teal, TealSide);
        Place(Rect(save), SmallButtonSize, -SmallButtonSize.X / 2f - Gap / 2f, top);
        var clear = TextButton("Clear", card, UIButtonType.Clear, "CLEAR", Muted, MutedSide);
        Place(Rect(clear), SmallButtonSize, SmallButtonSize.X / 2f + Gap / 2f, top);
        var done = TextButton("Done", card, UIButtonType.Done, "DONE", Coral, CoralSide);
        Bottom(Rect(done), PrimaryButtonSize, Padding - ButtonSideOffset.Y);
        return settings;
    }

    /// <summary>The rows a player changes; each takes effect at once. Returns where the next part starts.</summary>
    static float PlayerRows(GameSettings settings, RectTransform card, float top)
    {
        (string label, Data key)[] switches = [("Vibration", Data.IsVibration), ("Sound", Data.IsSound), ("Music", Data.IsMusic)];
        foreach (var (label, key) in switches)
        {
            Instant(settings, key, Switch(Row(card, label, top)));
            top += SettingRowPitch;
        }
        var name = TextField(FieldKind, Row(card, "Name", top), "Your name", HudMenu.NameLimit);
        Right(name.rectTransform, SettingFieldSize);
        Instant(settings, Data.PlayerName, name.sceneObject);
        return top + SettingRowPitch;
    }

    /// <summary>The developer's rows, under their own caption: they take effect with SAVE. Returns where the buttons go.</summary>
    static float DeveloperRows(GameSettings settings, RectTransform card, float top)
    {
        var caption = Label("Developer", card, "DEVELOPER", CaptionSize, InkSoft, shadow: NoShadow);
        Top(caption.rectTransform, Line(CaptionSize), top);
        top += LineHeight(CaptionSize) + Gap / 2f;
        foreach (var (label, key) in new[] { ("Level", Data.Level), ("Coins", Data.Coin) })
        {
            var field = TextField(FieldKind, Row(card, label, top), "0", 9);
            field.contentType = InputContentType.IntegerNumber;
            Right(field.rectTransform, SettingFieldSize);
            settings.datas.Add(new PrefsData(key, field.sceneObject));
            top += SettingRowPitch;
        }
        return top;
    }

    static void Instant(GameSettings settings, Data key, SceneObject control)
    {
        control.AddComponent<InstantSetting>().key = key;
        settings.datas.Add(new PrefsData(key, control));
    }

    /// <summary>A row across the card: its label on the left; the control goes on the right.</summary>
    static Transform Row(RectTransform card, string label, float top)
    {
        var row = Node(label + "Row", card);
        row.SetLayout(new Vec2(0f, 1f), new Vec2(1f, 1f), new Vec2(0.5f, 1f), new Vec2(-2f * Padding, SettingRowHeight), new Vec2(0f, -top));
        var text = Label("Label", row, label, BodySize, Ink, shadow: NoShadow);
        text.alignment = TextAnchor.MiddleLeft;
        text.rectTransform.Stretch();
        return row;
    }

    /// <summary>An on/off switch: a pill track, coral while on, with a white knob that sits at the "on" end.</summary>
    static SceneObject Switch(Transform row)
    {
        var track = HudWidgets.Panel(ToggleKind, row, Track, PillRadius);
        Right(track.rectTransform, SwitchSize);
        var knob = Node("Knob", track.transform);
        knob.Place(new Vec2(0.5f), new Vec2(SwitchSize.Y - 14f), Vec2.Zero);
        var disc = knob.sceneObject.AddComponent<Image>();
        disc.sprite = UISprites.Disc(KnobPixels);
        disc.raycastTarget = false;
        AddShadow(knob.sceneObject, PanelSide, new Vec2(0f, -4f));
        var toggle = track.sceneObject.AddComponent<Toggle>();
        toggle.targetGraphic = track;
        var look = track.sceneObject.AddComponent<SwitchLook>();
        look.track = track;
        look.knob = knob;
        look.onColor = Coral;
        look.offColor = Track;
        look.travel = (SwitchSize.X - SwitchSize.Y) / 2f;
        return track.sceneObject;
    }

    static void Right(RectTransform rt, Vec2 size) =>
        rt.SetLayout(new Vec2(1f, 0.5f), new Vec2(1f, 0.5f), new Vec2(1f, 0.5f), size, Vec2.Zero);

    /// <summary>Centred at <paramref name="x"/> from the card's middle, <paramref name="fromTop"/> below its top.</summary>
    static void Place(RectTransform rt, Vec2 size, float x, float fromTop) =>
        rt.SetLayout(new Vec2(0.5f, 1f), new Vec2(0.5f, 1f), new Vec2(0.5f, 1f), size, new Vec2(x, -fromTop));
}
