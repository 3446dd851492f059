using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// What opens every level after a run's first: a light strip at the foot of the screen with the level's number and
/// "tap to play" side by side, in the hint's band below the tray, so the house and the tray stay in full view on a
/// window of any shape. The whole screen is one press area that starts play; the card takes no press.
/// </summary>
public static class HudStartCard
{
    public const string Name = "StartCard", Card = "Card", LevelCaption = "Level";

    /// <summary>No higher than the hint pill's band, which the camera keeps clear of the tray.</summary>
    static readonly Vec2 CardSize = new(760f, 112f);
    const float CardFromBottom = 28f;
    /// <summary>Where the level's number and the tap hint sit across the card, as shares of its width.</summary>
    const float LevelAcross = 0.3f, HintAcross = 0.7f, HalfWidth = 380f;

    public static SceneObject Build(Transform canvas)
    {
        var screen = Layer(Name, canvas);
        TapToStart(screen);
        var card = RaisedPanel(Card, screen, Rgba.white, PanelRadius, PanelSide, PanelSideOffset);
        card.raycastTarget = false;
        Bottom(card.rectTransform, CardSize, CardFromBottom);
        Pop(card.sceneObject);
        var level = Counter(LevelCaption, card.transform, "LEVEL (data)", NumberSize, Coral);
        level.sceneObject.AddComponent<LevelCaption>();
        Across(Rect(level), LevelAcross, NumberSize);
        Across(TapHint(card.transform, 0f).rectTransform, HintAcross, BodySize);
        return screen.sceneObject;
    }

    /// <summary>A line centred on the card's middle height, <paramref name="share"/> of the way across it.</summary>
    static void Across(RectTransform line, float share, int fontSize)
    {
        var anchor = new Vec2(share, 0.5f);
        line.SetLayout(anchor, anchor, new Vec2(0.5f, 0.5f), new Vec2(HalfWidth, LineHeight(fontSize)), Vec2.Zero);
    }
}
