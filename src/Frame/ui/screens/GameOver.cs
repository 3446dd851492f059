namespace Game;

/// <summary>The end screen of a lost game: score, best and the leaderboard.</summary>
public class GameOver : MB
{
    public FormatTxt? score;
    public FormatTxt? best;
    public LeaderBoard? leaderBoard;

    /// <summary>Fills the screen; the level is not shown.</summary>
    public void Data(float score, float best, int level, List<LeaderBoardData>? datas)
    {
        if (Alive(this.score)) this.score.Data(score);
        if (Alive(this.best)) this.best.Data(best);
        if (Alive(leaderBoard) && datas is not null) leaderBoard.Data(datas);
    }
}
