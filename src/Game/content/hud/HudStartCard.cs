using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// What opens every level after a run's first: a light card at the foot of the screen with the level's number and
/// "tap to play", the house in full view above it. The whole screen is one press area that starts play; the card takes no press.
/// </summary>
public static class HudStartCard
{
    public const string Name = "StartCard", Card = "Card", LevelCaption = "Level";

    static readonly Vec2 CardSize = new(560f, 230f);
    /// <summary>Low, below the tray, so the room above stays in full view.</summary>
    const float CardFromBottom = 36f, LevelInCard = 22f, HintInCard = 22f;
    const int LevelSize = 84;

    public static SceneObject Build(Transform canvas)
    {
        var screen = Layer(Name, canvas);
        TapToStart(screen);
        var card = RaisedPanel(Card, screen, Rgba.white, PanelRadius, PanelSide, PanelSideOffset);
        card.raycastTarget = false;
        Bottom(card.rectTransform, CardSize, CardFromBottom);
        Pop(card.sceneObject);
        var level = Counter(LevelCaption, card.transform, "LEVEL (data)", LevelSize, Coral);
        level.sceneObject.AddComponent<LevelCaption>();
        Top(Rect(level), Line(LevelSize), LevelInCard);
        TapHint(card.transform, HintInCard);
        return screen.sceneObject;
    }
}
