/*
 * Holds the references that LeaderBoard gathers once per child row in Awake and then writes
 * through by row index on each redraw; nothing here changes the scene.
 */
using System.Text;
using Engine;

namespace Game;

/// <summary>One row of a leaderboard: its background image and up to three texts, each may be absent.</summary>
public sealed class LeaderBoardUIData
{
    public Image? bgImg;
    public Text? nameTxt;
    public Text? scoreTxt;
    public Text? score2Txt;

    public LeaderBoardUIData(Image? bgImg, Text? nameTxt, Text? scoreTxt, Text? score2Txt)
    {
        this.bgImg = bgImg;
        this.nameTxt = nameTxt;
        this.scoreTxt = scoreTxt;
        this.score2Txt = score2Txt;
    }

    /// <summary>
    /// Absent parts are skipped and each present one ends in ", ", so a row with only a name text
    /// "Ann" gives "nameTxt:Ann, ".
    /// </summary>
    public override string ToString()
    {
        var s = new StringBuilder();
        if (EngineObject.Alive(bgImg)) s.Append("bgImg:").Append(bgImg).Append(", ");
        Part(s, "nameTxt:", nameTxt);
        Part(s, "scoreTxt:", scoreTxt);
        Part(s, "score2Txt:", score2Txt);
        return s.ToString();
    }

    static void Part(StringBuilder s, string label, Text? txt)
    {
        if (EngineObject.Alive(txt)) s.Append(label).Append(txt.text).Append(", ");
    }
}
