/*
 * Builds the start menu's object tree in code, under the canvas it is given, and keeps no state of
 * its own. Build lays the title and tagline from the top edge, and the card and blinking prompt
 * from the bottom edge. Inside the card, offsets count from the card's own edges, and NameField
 * adds the text input between the caption and the play button.
 */
using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>The start menu: the title up top; a card with the player's name and the play button; "tap to play" below.</summary>
public static class HudMenu
{
    public const string Title = "Furnish", Tagline = "Every room is waiting for you", TapToPlay = "tap to play";
    public const string Card = "Card", PlayButton = "Play";
    /// <summary>
    /// The settings panel's name row uses this limit too, so both places accept names of the same
    /// length.
    /// </summary>
    public const int NameLimit = 16;

    static readonly Vec2 CardSize = new(760f, 500f);
    /// <summary>
    /// The card spans 330 to 830 units above the bottom, which leaves 140 units between the
    /// prompt's offset and the card.
    /// </summary>
    const float TitleFromTop = 300f, TaglineFromTop = 480f, CardFromBottom = 330f, TapFromBottom = 190f;

    public static SceneObject Build(Transform canvas)
    {
        var menu = Layer("Menu", canvas);
        Top(Label("Title", menu, Title, TitleSize, Ink).rectTransform, Line(TitleSize), TitleFromTop);
        Top(Label("Tagline", menu, Tagline, BodySize, InkSoft, bold: false, NoShadow).rectTransform, Line(BodySize), TaglineFromTop);

        var card = RaisedPanel(Card, menu, PanelFill, PanelRadius, PanelSide, PanelSideOffset);
        Bottom(card.rectTransform, CardSize, CardFromBottom);
        Top(Label("NameCaption", card.transform, "YOUR NAME", CaptionSize, InkSoft, shadow: NoShadow).rectTransform,
            Line(CaptionSize), Padding);
        // Starts below the caption: the card's padding, one caption line, then half a gap.
        NameField(card.transform, Padding + LineHeight(CaptionSize) + Gap / 2f);
        var play = TextButton(PlayButton, card.transform, UIButtonType.Play, "PLAY", Coral);
        Bottom(Rect(play), PrimaryButtonSize, Padding);

        var tap = Label("TapToPlay", menu, TapToPlay, BodySize, InkSoft);
        Bottom(tap.rectTransform, Line(BodySize), TapFromBottom);
        tap.sceneObject.AddComponent<BlinkText>();
        // Only the root is returned, so callers reach the button and the input through it.
        return menu.sceneObject;
    }

    /// <summary>The "PlayerName" input the canvas controller looks for, with a placeholder while empty.</summary>
    static InputField NameField(Transform card, float fromTop)
    {
        var box = Panel(CanvasController.PlayerNameObject, card, Field, PillRadius);
        Top(box.rectTransform, NameFieldSize, fromTop);
        var text = Label("Text", box.transform, "", BodySize, Ink, shadow: NoShadow);
        text.rectTransform.Stretch();
        var placeholder = Label("Placeholder", box.transform, "Your name", BodySize, InkSoft, bold: false, NoShadow);
        // Fills the same box as the typed text, so the two share one place.
        placeholder.rectTransform.Stretch();
        var field = box.sceneObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = placeholder;
        field.caretColor = Coral;
        field.characterLimit = NameLimit;
        return field;
    }
}
