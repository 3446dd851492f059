using Game;

namespace Desktop;

/// <summary>The wall's blocks count down to a completed level; the third ball lost ends the game.</summary>
public class BlocksRound : CountdownRound<Brick>
{
    const int Balls = 3;

    public BlocksBall? ball;

    protected override void Going()
    {
        if (Alive(ball) && ball.lost >= Balls) A.GameOver(false);
    }
}
