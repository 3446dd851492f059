namespace Game;

/// <summary>The end screen of a lost game that set a new best score.</summary>
public class NewBest : MB
{
    public FormatTxt? score;

    /// <summary>Shows the score; the level and the entries are not shown.</summary>
    public void Data(float score, int level, List<LeaderBoardData>? datas)
    {
        if (Alive(this.score)) this.score.Data(score);
    }
}
