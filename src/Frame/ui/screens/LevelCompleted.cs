namespace Game;

/// <summary>The end screen of a completed level; it replays the main scene after <see cref="time"/> seconds.</summary>
public class LevelCompleted : MB
{
    public FormatTxt? level;
    public LeaderBoard? leaderBoard;
    /// <summary>Seconds until the scene is replayed; 0 or less leaves the screen up until a replay button is pressed.</summary>
    public float time = 1f;

    public void Data(int level, List<LeaderBoardData>? datas)
    {
        if (Alive(this.level)) this.level.Data(level);
        if (Alive(leaderBoard) && datas is not null) leaderBoard.Data(datas);
        if (time > 0f) A.Replay(time);
    }
}
