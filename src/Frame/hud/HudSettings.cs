using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The settings panel over everything: a <see cref="GameSettings"/> whose first child is the panel. The player's
/// rows (vibration, sound, music, name) take effect as soon as they change. Below them the "Developer" switch
/// unfolds the developer's rows (level, coins, the developer keys O, P, L, I), which take effect with SAVE, and CLEAR,
/// which empties the store once a second tap confirms it; the panel opens with them folded. DONE closes the panel.
/// It opens from the pause menu and from the HUD's settings button.
/// </summary>
public static class HudSettings
{
    public const string Name = "Settings", Panel = "Panel", Card = "Card", ToggleKind = "Toggle", FieldKind = "InputField";
    public const string SaveButton = "Save", ClearButton = "Clear", DoneButton = "Done", Developer = "Developer", DeveloperKeys = "Developer keys";

    const float HeadingTop = 50f, RowsTop = 200f, DeveloperGap = 28f, SettingRowGap = SettingRowPitch - SettingRowHeight;
    /// <summary>The line between the player's rows and the developer's.</summary>
    const int DividerHeight = 4;
    /// <summary>What the card keeps below its rows: a gap, then DONE on its side above the bottom padding.</summary>
    static readonly float DoneBlock = Gap + PrimaryButtonSize.Y + Padding + ButtonDepth;
    const int KnobPixels = 64;

    public static GameSettings Build(Transform canvas)
    {
        var root = Layer(Name, canvas);
        var settings = root.sceneObject.AddComponent<GameSettings>();
        var panel = Layer(Panel, root);
        panel.sceneObject.AddComponent<Image>().color = Dim;
        // Opaque, since it opens over the pause menu's card.
        var card = RaisedPanel(Card, panel, Rgba.white, PanelRadius, PanelSide, PanelSideOffset).rectTransform;
        Top(InDisplayFace(Label("Heading", card, "SETTINGS", HeadingSize, Ink)).rectTransform, Line(HeadingSize), HeadingTop);

        float top = PlayerRows(settings, card, RowsTop) + DeveloperGap;
        Divider(card, top - (DeveloperGap + SettingRowGap) / 2f);
        var developer = DeveloperSwitch(card, top);
        top += SettingRowPitch;
        developer.foldedHeight = top + DoneBlock;
        top = DeveloperRows(settings, developer, top);
        developer.unfoldedHeight = DeveloperButtons(developer, top) + DoneBlock;
        card.Place(new Vec2(0.5f), new Vec2(SettingsPanelWidth, developer.foldedHeight), Vec2.Zero);
        var done = TextButton(DoneButton, card, UIButtonType.Done, "DONE", Coral, realtime: true);
        Bottom(Rect(done), PrimaryButtonSize, Padding + ButtonDepth);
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

    /// <summary>A thin line across the card, centred <paramref name="middle"/> below its top.</summary>
    static void Divider(RectTransform card, float middle)
    {
        var line = HudWidgets.Panel("Divider", card, Track, DividerHeight / 2).rectTransform;
        Top(line, new Vec2(SettingsPanelWidth - 2f * Padding, DividerHeight), middle - DividerHeight / 2f);
    }

    /// <summary>The switch that unfolds the developer's part of the card; it saves nothing.</summary>
    static CollapsibleRows DeveloperSwitch(RectTransform card, float top)
    {
        var rows = Switch(Row(card, Developer, top)).AddComponent<CollapsibleRows>();
        rows.card = card;
        return rows;
    }

    /// <summary>The developer's rows, folded with the switch: they take effect with SAVE. Returns where the buttons go.</summary>
    static float DeveloperRows(GameSettings settings, CollapsibleRows developer, float top)
    {
        var card = developer.card!;
        foreach (var (label, key) in new[] { ("Level", Data.Level), ("Coins", Data.Coin) })
        {
            var row = Row(card, label, top);
            var field = TextField(FieldKind, row, "0", 9);
            field.contentType = InputContentType.IntegerNumber;
            Right(field.rectTransform, SettingFieldSize);
            settings.datas.Add(new PrefsData(key, field.sceneObject));
            developer.rows.Add(row.sceneObject);
            top += SettingRowPitch;
        }
        // Off by default: L turns a room piece solid while its copy is still on the tray.
        var keys = Row(card, DeveloperKeys, top);
        settings.datas.Add(new PrefsData(Data.DevKeys, Switch(keys)));
        developer.rows.Add(keys.sceneObject);
        return top + SettingRowPitch;
    }

    /// <summary>SAVE, and CLEAR that asks before it empties the store. Returns where the developer's part ends.</summary>
    static float DeveloperButtons(CollapsibleRows developer, float top)
    {
        var card = developer.card!;
        var save = TextButton(SaveButton, card, UIButtonType.Save, "SAVE", Teal, realtime: true);
        save.sceneObject.AddComponent<SavedCaption>().caption = save.GetComponentInChildren<Text>();
        Place(Rect(save), SmallButtonSize, -SmallButtonSize.X / 2f - Gap / 2f, top);
        var clear = TextButton(ClearButton, card, UIButtonType.Clear, "CLEAR", Muted, realtime: true);
        Place(Rect(clear), SmallButtonSize, SmallButtonSize.X / 2f + Gap / 2f, top);
        var confirm = clear.sceneObject.AddComponent<UIButtonConfirm>();
        confirm.caption = clear.GetComponentInChildren<Text>();
        confirm.face = clear.GetComponent<Image>();
        confirm.armedFace = Coral;
        developer.rows.AddRange([save.sceneObject, clear.sceneObject]);
        return top + SmallButtonSize.Y + ButtonDepth;
    }

    static void Instant(GameSettings settings, Data key, SceneObject control)
    {
        control.AddComponent<InstantSetting>().key = key;
        settings.datas.Add(new PrefsData(key, control));
    }

    /// <summary>A row across the card: its label on the left; the control goes on the right.</summary>
    static RectTransform Row(RectTransform card, string label, float top)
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
