using Engine;
using Game;

namespace Desktop;

/// <summary>The wall's blocks count down to a completed level; the third ball lost ends the game.</summary>
public class BlocksRound : DemoRound
{
    const int Balls = 3;

    public BlocksBall? ball;
    int blocks;

    protected override void Start()
    {
        blocks = FindObjectsOfType<Brick>().Length;
        ShowProgress(0f);
    }

    protected override void Update()
    {
        if (!IsPlaying || blocks == 0) return;
        int left = FindObjectsOfType<Brick>().Count(b => Alive(b.go));
        ShowProgress(1f - (float)left / blocks);
        if (left == 0) A.LevelCompleted();
        else if (Alive(ball) && ball!.lost >= Balls) A.GameOver(false);
    }
}
