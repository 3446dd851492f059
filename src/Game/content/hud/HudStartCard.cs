using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// What opens every level after a run's first: a light card up top with the level's number and "tap to play", the
/// house in full view below it. The whole screen is one press area that starts play; the card takes no press.
/// </summary>
public static class HudStartCard
{
    public const string Name = "StartCard", Card = "Card", LevelCaption = "Level";

    static readonly Vec2 CardSize = new(620f, 300f);
    const float CardFromTop = 170f, LevelInCard = 40f, HintInCard = 50f;

    public static SceneObject Build(Transform canvas)
    {
        var screen = Layer(Name, canvas);
        TapToStart(screen);
        var card = RaisedPanel(Card, screen, Rgba.white, PanelRadius, PanelSide, PanelSideOffset);
        card.raycastTarget = false;
        Top(card.rectTransform, CardSize, CardFromTop);
        Pop(card.sceneObject);
        var level = Counter(LevelCaption, card.transform, "LEVEL (data)", HeadingSize, Coral);
        level.sceneObject.AddComponent<LevelCaption>();
        Top(Rect(level), Line(HeadingSize), LevelInCard);
        TapHint(card.transform, HintInCard);
        return screen.sceneObject;
    }
}
