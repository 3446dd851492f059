using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// An end screen's leaderboard: rounded rows on a soft well, each row a name on the left (child 0) and a score
/// on the right (child 1). Rows hang from the board's top, so the board shrinking to its entries cuts the empty rows off.
/// </summary>
public static class HudBoard
{
    public const string NameChild = "0", ScoreChild = "1";

    /// <summary>A board of <paramref name="rows"/> rows whose middle sits <paramref name="middleFromTop"/> below the parent's top.</summary>
    public static LeaderBoard Build(Transform parent, float width, int rows, float middleFromTop)
    {
        var well = Panel("LeaderBoard", parent, Well, RowRadius + (int)(RowPitch - RowHeight) / 2);
        well.raycastTarget = false;
        // Pivot in the middle: the board shrinks toward it, staying centred in its room.
        var top = new Vec2(0.5f, 1f);
        well.rectTransform.SetLayout(top, top, new Vec2(0.5f), new Vec2(width, rows * RowPitch), new Vec2(0f, -middleFromTop));
        for (int i = 0; i < rows; i++) Row(well.transform, width, i);
        // Added after the rows: the board collects its rows when it wakes.
        var board = well.sceneObject.AddComponent<LeaderBoard>();
        board.isHud = false;
        board.nameChild = NameChild;
        board.scoreChild = ScoreChild;
        return board;
    }

    static void Row(Transform board, float width, int i)
    {
        var row = Panel($"Row {i}", board, Rgba.white, RowRadius);
        row.raycastTarget = false;
        float inset = (RowPitch - RowHeight) / 2f;
        Top(row.rectTransform, new Vec2(width - 2f * inset, RowHeight), inset + i * RowPitch);
        Cell("Name", row.transform, TextAnchor.MiddleLeft, bold: true);
        Cell("Score", row.transform, TextAnchor.MiddleRight, bold: false);
    }

    static void Cell(string name, Transform row, TextAnchor alignment, bool bold)
    {
        var txt = Label(name, row, "", RowSize, Ink, bold, NoShadow);
        txt.alignment = alignment;
        var rt = txt.rectTransform;
        rt.Stretch();
        rt.offsetMin = new Vec2(Gap, 0f);
        rt.offsetMax = new Vec2(-Gap, 0f);
    }
}
