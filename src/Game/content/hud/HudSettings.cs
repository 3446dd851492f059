using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The developer settings panel (<see cref="GameSettings"/>) on the canvas, opened by the HUD's settings button:
/// a card with a toggle row per saved switch (vibration, the developer keys) and SAVE and DONE. It has no CLEAR:
/// wiping the whole store from inside the game would lose the player's progress.
/// </summary>
public static class HudSettings
{
    public const string Name = "Settings", Panel = "Panel", SaveButton = "Save", DoneButton = "Done";
    public const string Vibration = "Vibration", DeveloperKeys = "Developer keys (O, P, L, I)";

    static readonly Vec2 CardSize = new(800f, 760f), ToggleSize = new(96f, 96f), RowSize = new(800f - 2f * Padding, 110f);
    static readonly Vec2 HalfButtonSize = new((800f - 3f * Padding) / 2f, 150f);
    const float HeadingTop = 70f, FirstRowTop = 240f, RowStep = 140f;

    /// <summary>The panel object with its behaviour; its first child is the panel that shows and hides.</summary>
    public static GameSettings Build(Transform canvas)
    {
        var root = Node(Name, canvas);
        root.Stretch();
        var (_, card) = HudScreens.Screen(Panel, root, CardSize, pops: false);
        HudScreens.Heading(card, "SETTINGS", Ink, HeadingTop);
        var settings = root.sceneObject.AddComponent<GameSettings>();
        settings.datas =
        [
            new(Data.IsVibration, ToggleRow(card, Vibration, FirstRowTop)),
            new(Data.DevKeys, ToggleRow(card, DeveloperKeys, FirstRowTop + RowStep)),
        ];
        var save = TextButton(SaveButton, card, UIButtonType.Save, "SAVE", Teal, realtime: true);
        Rect(save).SetLayout(Vec2.Zero, Vec2.Zero, Vec2.Zero, HalfButtonSize, new Vec2(Padding, Padding));
        var done = TextButton(DoneButton, card, UIButtonType.Done, "DONE", Coral, realtime: true);
        Rect(done).SetLayout(new Vec2(1f, 0f), new Vec2(1f, 0f), new Vec2(1f, 0f), HalfButtonSize, new Vec2(-Padding, Padding));
        return settings;
    }

    /// <summary>A check box (the row's control: the panel knows it by its name "Toggle") and its caption beside it.</summary>
    static SceneObject ToggleRow(RectTransform card, string caption, float fromTop)
    {
        var row = Node(caption, card);
        Top(row, RowSize, fromTop);
        var box = Panel("Toggle", row, Field, RowRadius);
        box.rectTransform.SetLayout(new Vec2(0f, 0.5f), new Vec2(0f, 0.5f), new Vec2(0f, 0.5f), ToggleSize, Vec2.Zero);
        var check = Panel("Checkmark", box.transform, Coral, BarRadius * 2);
        check.rectTransform.Stretch(18f);
        check.raycastTarget = false;
        var toggle = box.sceneObject.AddComponent<Toggle>();
        toggle.graphic = check;
        var label = Label("Caption", row, caption, BodySize, Ink, bold: false, NoShadow);
        label.rectTransform.Stretch();
        label.rectTransform.offsetMin = new Vec2(ToggleSize.X + Gap, 0f);
        label.alignment = TextAnchor.MiddleLeft;
        return box.sceneObject;
    }
}
