using Engine;
using Game;

namespace Desktop;

/// <summary>
/// Holds the paddle and slides it under the ball, a few pixels per frame, re-gripping near the screen's edges. It
/// meets the ball off the paddle's middle, by an amount that changes every second and a half, so that the ball
/// leaves towards the blocks that are left at ever other angles.
/// </summary>
public sealed class BlocksScript : DemoScript
{
    const float MaxStep = 30f, EdgeRoom = 40f, AsideMin = 0.2f, AsideMax = 1.2f;
    const int AsideSteps = 4, AsideFrames = 90;

    protected override IEnumerable<bool> PlayTurn()
    {
        var paddle = EngineObject.FindObjectOfType<PlayerBlocksBusterController>();
        var ball = EngineObject.FindObjectOfType<BlocksBall>();
        if (paddle is null || ball is null)
        {
            yield return true;
            yield break;
        }
        var finger = OnScreen(ScreenPoint(paddle.transform.position), EdgeRoom);
        pointer.Press(finger);
        yield return true;
        while (GameController.State == GameState.Playing && EngineObject.Alive(ball))
        {
            float aside = AsideMin + (AsideMax - AsideMin) * (Time.frameCount / AsideFrames % AsideSteps) / (AsideSteps - 1f);
            float want = (ball.transform.position.X - aside * TowardsBlocks(ball.transform.position.X) - paddle.transform.position.X) / paddle.posScl;
            finger.X += Math.Clamp(want, -MaxStep, MaxStep);
            if (finger.X < EdgeRoom || finger.X > Screen.width - EdgeRoom) break;
            pointer.MoveTo(finger);
            yield return true;
        }
        Release();
        yield return true;
    }

    /// <summary>+1 when more of the blocks left lie to the right of <paramref name="x"/>, else -1.</summary>
    static float TowardsBlocks(float x)
    {
        var blocks = EngineObject.FindObjectsOfType<Brick>().Where(EngineObject.Alive).ToList();
        return blocks.Count(b => b.transform.position.X > x) * 2 >= blocks.Count ? 1f : -1f;
    }
}
