using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The HUD during play: the score at the top left, the level bar at the top centre, the pause button at the top
/// right, the room arrows on the left and right edges beside the tray, and the settings button in the bottom-left
/// corner, below the tray. The middle of the screen stays clear.
/// Every element takes its colours (and its texts the font) from the HUD's skin. Level 1's tutorial hand draws over it.
/// </summary>
public static class HudPlay
{
    public const string Name = "Hud", SettingsButton = "SettingsButton", RoomButtons = "NextPrevButtons", Prev = "Prev", Next = "Next", RoomsGraphic = "RoomsGraphic";

    /// <summary>What the builder made, for the canvas controller's fields.</summary>
    public readonly record struct Parts(SceneObject hud, FormatTxt score, LevelBar levelBar, UIButton pause, UIButton prev, UIButton next, SceneObject roomsGraphic);

    public static Parts Build(Transform canvas, HudSkin skin)
    {
        var hud = Layer(Name, canvas);
        var score = ScorePill(hud, skin);
        var levelPill = Pill("LevelPill", hud, skin);
        Top(levelPill.rectTransform, LevelPillSize, Margin);
        levelPill.raycastTarget = false;
        var levelBar = HudStageBar.Build(levelPill.transform, skin);
        var pause = PauseButton(hud, skin);
        SettingsIcon(hud, skin);
        var rooms = Layer(RoomButtons, hud);
        var prev = RoomButton(Prev, rooms, UIButtonType.PrevRoom, side: 0f, skin);
        var next = RoomButton(Next, rooms, UIButtonType.NextRoom, side: 1f, skin);
        var hint = HintPill(hud, skin);
        return new Parts(hud.sceneObject, score, levelBar, pause, prev, next, hint);
    }

    /// <summary>A white pill with a soft side that never takes a press.</summary>
    static Image Pill(string name, RectTransform hud, HudSkin skin)
    {
        var pill = skin.Apply(RaisedPanel(name, hud, skin[HudSlot.Panel], PillRadius, skin[HudSlot.PanelSide], PanelSideOffset), HudSlot.Panel, HudSlot.PanelSide);
        pill.raycastTarget = false;
        return pill;
    }

    static FormatTxt ScorePill(RectTransform hud, HudSkin skin)
    {
        var pill = Pill("ScorePill", hud, skin);
        pill.rectTransform.SetLayout(new Vec2(0f, 1f), new Vec2(0f, 1f), new Vec2(0f, 1f), ScorePillSize, new Vec2(Margin, -Margin));
        var caption = skin.Apply(Label("Caption", pill.transform, "SCORE", CaptionSize, skin[HudSlot.InkSoft], shadow: NoShadow), HudSlot.InkSoft);
        Top(caption.rectTransform, new Vec2(ScorePillSize.X, LineHeight(CaptionSize)), Gap / 2f);
        var score = Counter("Score", pill.transform, FormatTxt.Key, NumberSize, skin[HudSlot.Ink], skin[HudSlot.TextShadow]);
        skin.Apply(score.txt!, HudSlot.Ink, HudSlot.TextShadow);
        Bottom(Rect(score), new Vec2(ScorePillSize.X, LineHeight(NumberSize)), Gap / 4f);
        return score;
    }

    /// <summary>
    /// The tray's <c>grx</c>: the hint along the bottom edge, below the tray, saying what to do next, in play and in a
    /// close-up; it comes and goes with the room buttons (gone while the completed house is on screen).
    /// </summary>
    static SceneObject HintPill(RectTransform hud, HudSkin skin)
    {
        var pill = skin.Apply(Panel(RoomsGraphic, hud, skin[HudSlot.Panel], PillRadius), HudSlot.Panel);
        pill.raycastTarget = false;
        Bottom(pill.rectTransform, HintPillSize, Margin);
        var hint = pill.sceneObject.AddComponent<HintLine>();
        hint.txt = skin.Apply(Label("Hint", pill.transform, hint.playHint, CaptionSize, skin[HudSlot.InkSoft], bold: false, NoShadow), HudSlot.InkSoft);
        hint.txt.rectTransform.Stretch();
        return pill.sceneObject;
    }

    /// <summary>A light square with two accent bars, level with the pills beside it.</summary>
    static UIButton PauseButton(RectTransform hud, HudSkin skin)
    {
        var button = RaisedButton("PauseButton", hud, UIButtonType.Pause, skin[HudSlot.Face], PillRadius, look: face => skin.Apply(face, HudSlot.Face));
        float centred = Margin + (LevelPillSize.Y - IconButtonSize.Y) / 2f;
        Rect(button).SetLayout(Vec2.One, Vec2.One, Vec2.One, IconButtonSize, new Vec2(-Margin, -centred));
        skin.Apply(Bar("Left", button.transform, PauseBar, new Vec2(-PauseBarSpacing / 2f, 0f), 0f, skin[HudSlot.Accent]), HudSlot.Accent);
        skin.Apply(Bar("Right", button.transform, PauseBar, new Vec2(PauseBarSpacing / 2f, 0f), 0f, skin[HudSlot.Accent]), HudSlot.Accent);
        return button;
    }

    /// <summary>A face-coloured square in the bottom-left corner with three accent sliders: the settings panel.</summary>
    static void SettingsIcon(RectTransform hud, HudSkin skin)
    {
        var button = RaisedButton(SettingsButton, hud, UIButtonType.Settings, skin[HudSlot.Face], PillRadius, look: face => skin.Apply(face, HudSlot.Face));
        Rect(button).SetLayout(Vec2.Zero, Vec2.Zero, Vec2.Zero, IconButtonSize, new Vec2(Margin, Margin));
        for (int i = -1; i <= 1; i++)
        {
            skin.Apply(Bar("Track", button.transform, SliderTrack, new Vec2(0f, i * SliderSpacing), 0f, skin[HudSlot.Accent]), HudSlot.Accent);
            skin.Apply(Bar("Knob", button.transform, SliderKnob, new Vec2(i * SliderKnobShift, i * SliderSpacing), 0f, skin[HudSlot.Accent]), HudSlot.Accent);
        }
    }

    /// <summary>An accent tab on one edge (<paramref name="side"/> 0 left, 1 right) with an arrow pointing away from the middle.</summary>
    static UIButton RoomButton(string name, RectTransform rooms, UIButtonType type, float side, HudSkin skin)
    {
        var button = RaisedButton(name, rooms, type, skin[HudSlot.Accent], ButtonRadius, look: face => skin.Apply(face, HudSlot.Accent));
        var anchor = new Vec2(side, RoomButtonHeight);
        float inward = side == 0f ? Margin : -Margin;
        Rect(button).SetLayout(anchor, anchor, new Vec2(side, 0.5f), RoomButtonSize, new Vec2(inward, 0f));
        var chevron = Chevron(button.transform, skin[HudSlot.OnAccent]);
        foreach (var bar in chevron.GetComponentsInChildren<Image>()) skin.Apply(bar, HudSlot.OnAccent);
        if (side == 0f) chevron.localScale = new Vec3(-1f, 1f, 1f);
        return button;
    }
}
