using Engine;

namespace Game;

/// <summary>
/// A board of authored rows (the direct children, each with a background image and up to three texts). The HUD
/// board (<see cref="isHud"/>) shows the leaders and keeps its last row for the player; the end-screen board
/// shows the entries still in the game and shrinks to their number.
/// </summary>
public class LeaderBoard : MB
{
    public bool isHud;
    /// <summary>Path of child indices from a row to its name text ("" is the row itself, "1/0" the second child's first).</summary>
    public string nameChild = "";
    public string nameFormat = "(name)";
    public string scoreChild = "";
    public string scoreFormat = "(score)";
    public string score2Child = "";
    public string score2Format = "(score2)";
    public List<LeaderBoardUIData> places = new();

    protected override void Awake()
    {
        foreach (var row in this.Childs())
            places.Add(new LeaderBoardUIData(row.Gc<Image>(), row.Child<Text>(nameChild), row.Child<Text>(scoreChild), row.Child<Text>(score2Child)));
    }

    /// <summary>Redraws every row from a sorted copy of <paramref name="datas"/>.</summary>
    public void Data(List<LeaderBoardData> datas)
    {
        var sorted = new List<LeaderBoardData>(datas);
        LeaderBoardData.Sort(sorted);
        if (isHud) HudRows(sorted);
        else EndRows(sorted, datas.Count);
    }

    /// <summary>The leaders with their places; the last row shows the player at their real place when they rank there or lower.</summary>
    void HudRows(List<LeaderBoardData> sorted)
    {
        int n = sorted.Count, p = LeaderBoardData.PlayerIdx(sorted);
        for (int idx = 0; idx < places.Count; idx++)
        {
            bool last = idx == places.Count - 1;
            bool playerRow = last && idx <= p;
            bool active = idx < n && sorted[idx].isLive && (!last || idx <= p);
            int place = idx >= n ? 0 : !last ? idx + 1 : playerRow ? p + 1 : 0;
            var entry = idx >= n ? null : playerRow ? sorted[p] : sorted[idx];
            LeaderBoardUIDataActive(idx, active, place, entry);
        }
    }

    /// <summary>The live entries without places; the board's height shrinks to the share of rows the entries fill.</summary>
    void EndRows(List<LeaderBoardData> sorted, int count)
    {
        int rows = places.Count;
        if (rows > 0 && Alive(tf as RectTransform))
        {
            var rt = (RectTransform)tf;
            rt.sizeDelta = new Vec2(rt.sizeDelta.X, rt.sizeDelta.Y / rows * Math.Clamp(count, 0, rows));
        }
        for (int idx = 0; idx < rows; idx++)
        {
            bool active = idx < sorted.Count && sorted[idx].isLive;
            LeaderBoardUIDataActive(idx, active, 0, active ? sorted[idx] : null);
        }
    }

    /// <summary>Shows row <paramref name="idx"/> filled with the entry and its colours, or hides it.</summary>
    public void LeaderBoardUIDataActive(int idx, bool active, int place, LeaderBoardData? data)
    {
        var row = places[idx];
        if (!active || data is null)
        {
            row.bgImg.Hide();
            return;
        }
        row.bgImg.Show();
        var (bgCol, nameCol) = Colours(data);
        if (Alive(row.bgImg)) row.bgImg.color = bgCol;
        if (Alive(row.nameTxt))
        {
            if (nameCol != Rgba.clear) row.nameTxt.color = nameCol;
            row.nameTxt.text = data.Format(nameFormat, place);
        }
        if (Alive(row.scoreTxt)) row.scoreTxt.text = data.Format(scoreFormat, place);
        if (Alive(row.score2Txt)) row.score2Txt.text = data.Format(score2Format, place);
    }

    /// <summary>Background and name colour of a row, by the game controller's colouring rules for this kind of board.</summary>
    (Rgba bg, Rgba name) Colours(LeaderBoardData data)
    {
        var gc = A.GC;
        if (isHud)
        {
            var fixedCol = data.isPlayer ? gc.LbhPlayerCol : gc.LbhBotCol;
            return gc.isLbhBgColConst ? (fixedCol, data.col) : (data.col, fixedCol);
        }
        return (data.isPlayer ? gc.LbgPlayerCol : gc.LbgBotCol, gc.isLbgNameUseCol ? data.col : Rgba.clear);
    }
}
