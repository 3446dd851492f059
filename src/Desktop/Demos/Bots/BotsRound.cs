using Engine;
using Game;

namespace Desktop;

/// <summary>
/// The coins left count down the round and the live board follows the scores. With every coin taken, leading the
/// board completes the level; trailing a bot ends the game (well played, but not first).
/// </summary>
public class BotsRound : CountdownRound<Coin>
{
    const float BoardEvery = 0.25f;

    public LeaderBoard? board;
    float sinceBoard = BoardEvery;

    protected override void Update()
    {
        sinceBoard += Time.unscaledDeltaTime;
        if (sinceBoard >= BoardEvery && Alive(board))
        {
            sinceBoard = 0f;
            board!.Data(LeaderBoardData.GetDatas());
        }
        base.Update();
    }

    protected override void Cleared()
    {
        var datas = LeaderBoardData.GetDatas();
        LeaderBoardData.Sort(datas);
        if (datas.Count > 0 && datas[0].isPlayer) A.LevelCompleted(datas);
        else A.GameOver(true, datas);
    }
}
