using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The HUD during play: the score at the top left, the level bar at the top centre, the pause button at the top
/// right, and the room arrows on the left and right edges beside the tray. The middle of the screen stays clear.
/// </summary>
public static class HudPlay
{
    public const string Name = "Hud", RoomButtons = "NextPrevButtons", Prev = "Prev", Next = "Next", RoomsGraphic = "RoomsGraphic";

    /// <summary>What the builder made, for the canvas controller's fields.</summary>
    public readonly record struct Parts(SceneObject hud, FormatTxt score, LevelBar levelBar, UIButton pause, UIButton prev, UIButton next, SceneObject roomsGraphic);

    public static Parts Build(Transform canvas)
    {
        var hud = Layer(Name, canvas);
        var score = ScorePill(hud);
        var levelPill = RaisedPanel("LevelPill", hud, PanelFill, PillRadius, PanelSide, PanelSideOffset);
        Top(levelPill.rectTransform, LevelPillSize, Margin);
        levelPill.raycastTarget = false;
        var levelBar = HudStageBar.Build(levelPill.transform);
        var pause = PauseButton(hud);
        var rooms = Layer(RoomButtons, hud);
        var prev = RoomButton(Prev, rooms, UIButtonType.PrevRoom, side: 0f);
        var next = RoomButton(Next, rooms, UIButtonType.NextRoom, side: 1f);
        return new Parts(hud.sceneObject, score, levelBar, pause, prev, next, HintPill(hud));
    }

    static FormatTxt ScorePill(RectTransform hud)
    {
        var pill = RaisedPanel("ScorePill", hud, PanelFill, PillRadius, PanelSide, PanelSideOffset);
        pill.raycastTarget = false;
        pill.rectTransform.SetLayout(new Vec2(0f, 1f), new Vec2(0f, 1f), new Vec2(0f, 1f), ScorePillSize, new Vec2(Margin, -Margin));
        var caption = Label("Caption", pill.transform, "SCORE", CaptionSize, InkSoft, shadow: NoShadow);
        Top(caption.rectTransform, new Vec2(ScorePillSize.X, LineHeight(CaptionSize)), Gap / 2f);
        var score = Counter("Score", pill.transform, FormatTxt.Key, NumberSize, Ink);
        Bottom(Rect(score), new Vec2(ScorePillSize.X, LineHeight(NumberSize)), Gap / 4f);
        return score;
    }

    /// <summary>The hint along the bottom edge, below the tray: what to do next, in play and in a close-up.</summary>
    static SceneObject HintPill(RectTransform hud)
    {
        var pill = Panel(RoomsGraphic, hud, PanelFill, PillRadius);
        pill.raycastTarget = false;
        Bottom(pill.rectTransform, HintPillSize, Margin);
        var hint = pill.sceneObject.AddComponent<HintLine>();
        hint.txt = Label("Hint", pill.transform, hint.playHint, CaptionSize, InkSoft, bold: false, NoShadow);
        hint.txt.rectTransform.Stretch();
        return pill.sceneObject;
    }

    /// <summary>A white square with two coral bars, level with the pills beside it.</summary>
    static UIButton PauseButton(RectTransform hud)
    {
        var button = RaisedButton("PauseButton", hud, UIButtonType.Pause, Rgba.white, PanelSide, PillRadius);
        float centred = Margin + (LevelPillSize.Y - IconButtonSize.Y) / 2f;
        Rect(button).SetLayout(Vec2.One, Vec2.One, Vec2.One, IconButtonSize, new Vec2(-Margin, -centred));
        Bar("Left", button.transform, PauseBar, new Vec2(-PauseBarSpacing / 2f, 0f), 0f, Coral);
        Bar("Right", button.transform, PauseBar, new Vec2(PauseBarSpacing / 2f, 0f), 0f, Coral);
        return button;
    }

    /// <summary>A coral tab on one edge (<paramref name="side"/> 0 left, 1 right) with a white arrow pointing away from the middle.</summary>
    static UIButton RoomButton(string name, RectTransform rooms, UIButtonType type, float side)
    {
        var button = RaisedButton(name, rooms, type, Coral, CoralSide, ButtonRadius);
        var anchor = new Vec2(side, RoomButtonHeight);
        float inward = side == 0f ? Margin : -Margin;
        Rect(button).SetLayout(anchor, anchor, new Vec2(side, 0.5f), RoomButtonSize, new Vec2(inward, 0f));
        var chevron = Chevron(button.transform, Rgba.white);
        if (side == 0f) chevron.localScale = new Vec3(-1f, 1f, 1f);
        return button;
    }
}
