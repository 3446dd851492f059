using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The start menu of a run's first level: the title on its band up top; a card with the level about to be played,
/// the player's name and the play button; "tap to play" at the foot, below the tray. A press anywhere off the card starts play as the play button does, so the name
/// field can take presses and typing. On a wide window all three stand over the tray, beside the room, which stays in view.
/// </summary>
public static class HudMenu
{
    public const string Name = "Menu", Title = "Furnish", Tagline = "Every room is waiting for you", TapToPlay = "tap to play";
    public const string Card = "Card", PlayButton = "Play", TapArea = "TapArea", LevelCaption = "Level", TitleBandName = "TitleBand";
    public const int NameLimit = 16;

    /// <summary>Low enough that a landscape window (about 1450 high in canvas units) keeps it clear of the title band.</summary>
    static readonly Vec2 CardSize = new(760f, 590f);
    static readonly Vec2 BandSize = new(860f, 345f);
    /// <summary>"tap to play" in the band the hint pill takes in play, which the camera keeps clear of the tray.</summary>
    const float BandFromTop = 160f, TitleInBand = 30f, CardFromBottom = 300f, TapFromBottom = Margin;

    public static SceneObject Build(Transform canvas)
    {
        var menu = Layer(Name, canvas);
        TapToStart(menu);
        TitleBand(menu);

        // Opaque: the tray lies right behind it.
        var card = RaisedPanel(Card, menu, Rgba.white, PanelRadius, PanelSide, PanelSideOffset);
        Bottom(card.rectTransform, CardSize, CardFromBottom);
        card.sceneObject.AddComponent<AcrossForShape>();
        var level = Counter(LevelCaption, card.transform, "LEVEL (data)", NumberSize, Coral);
        level.sceneObject.AddComponent<LevelCaption>();
        Top(Rect(level), Line(NumberSize), Padding);
        float nameTop = Padding + LineHeight(NumberSize) + Gap / 3f;
        Top(Label("NameCaption", card.transform, "YOUR NAME", CaptionSize, InkSoft, shadow: NoShadow).rectTransform,
            Line(CaptionSize), nameTop);
        NameField(card.transform, nameTop + LineHeight(CaptionSize) + Gap / 2f);
        var play = TextButton(PlayButton, card.transform, UIButtonType.Play, "PLAY", Coral);
        Bottom(Rect(play), PrimaryButtonSize, Padding);

        TapHint(menu, TapFromBottom).sceneObject.AddComponent<AcrossForShape>();
        return menu.sceneObject;
    }

    /// <summary>The title and tagline on an opaque band of their own, so they never lie over the house's ghosts.</summary>
    static void TitleBand(RectTransform menu)
    {
        var band = RaisedPanel(TitleBandName, menu, Rgba.white, PanelRadius, PanelSide, PanelSideOffset);
        band.raycastTarget = false;
        Top(band.rectTransform, BandSize, BandFromTop);
        band.sceneObject.AddComponent<AcrossForShape>();
        Top(InDisplayFace(Label("Title", band.transform, Title, TitleSize, Ink)).rectTransform, Line(TitleSize), TitleInBand);
        Top(Label("Tagline", band.transform, Tagline, BodySize, InkSoft, bold: false, NoShadow).rectTransform, Line(BodySize),
            TitleInBand + LineHeight(TitleSize));
    }

    /// <summary>
    /// The "PlayerName" input the canvas controller fills with the saved name ("Player" at first); a press selects
    /// it, so typing replaces it, and the hint shows only when it has been emptied.
    /// </summary>
    static InputField NameField(Transform card, float fromTop)
    {
        var field = TextField(CanvasController.PlayerNameObject, card, "Your name", NameLimit);
        Top(field.rectTransform, NameFieldSize, fromTop);
        return field;
    }
}
