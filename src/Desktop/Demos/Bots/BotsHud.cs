using Engine;
using Game;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Desktop;

/// <summary>The bots demo's additions to the HUD: the live leaderboard under the pause button and the TAGS button.</summary>
public static class BotsHud
{
    const int Rows = 4;
    const float BoardWidth = 440f, BoardTop = 210f;
    static readonly Vec2 TagsSize = new(470f, 96f);
    const float TagsFromBottom = 150f;

    /// <summary>The leaders with their places, the last row kept for the player when it ranks there or lower.</summary>
    public static LeaderBoard Board(Transform hud)
    {
        var board = HudBoard.Build(hud, BoardWidth, Rows, 0f);
        board.isHud = true;
        board.nameFormat = "(place). (name)";
        var corner = Vec2.One;
        board.rectTransform().SetLayout(corner, corner, corner, new Vec2(BoardWidth, Rows * RowPitch), new Vec2(-Margin, -BoardTop));
        return board;
    }

    public static Button TagsButton(Transform hud)
    {
        var button = RaisedKey("Tags", hud, Teal, ButtonRadius);
        Rect(button).SetLayout(new Vec2(0.5f, 0f), new Vec2(0.5f, 0f), new Vec2(0.5f, 0f), TagsSize, new Vec2(0f, TagsFromBottom));
        Label("Caption", button.transform, "TAGS", CaptionSize, Rgba.white).rectTransform.Stretch();
        return button;
    }

    static RectTransform rectTransform(this LeaderBoard board) => (RectTransform)board.transform;
}
