using Engine;
using Game;

namespace Desktop;

/// <summary>
/// The coins left count down the round and the live board follows the scores. With every coin taken, leading the
/// board completes the level; trailing a bot ends the game (well played, but not first).
/// </summary>
public class BotsRound : DemoRound
{
    const float BoardEvery = 0.25f;

    public LeaderBoard? board;
    int coins;
    float sinceBoard = BoardEvery;

    protected override void Start()
    {
        coins = FindObjectsOfType<Coin>().Length;
        ShowProgress(0f);
    }

    protected override void Update()
    {
        sinceBoard += Time.unscaledDeltaTime;
        if (sinceBoard >= BoardEvery && Alive(board))
        {
            sinceBoard = 0f;
            board!.Data(LeaderBoardData.GetDatas());
        }
        if (!IsPlaying || coins == 0) return;
        int left = FindObjectsOfType<Coin>().Count(c => Alive(c.go));
        ShowProgress(1f - (float)left / coins);
        if (left > 0) return;
        var datas = LeaderBoardData.GetDatas();
        LeaderBoardData.Sort(datas);
        if (datas.Count > 0 && datas[0].isPlayer) A.LevelCompleted(datas);
        else A.GameOver(true, datas);
    }
}
