using Game;

namespace Desktop;

/// <summary>A block of the wall: the ball breaks it with a burst and a point.</summary>
public class Brick : MB
{
    public void Break()
    {
        if (!Alive(go)) return;
        DemoLook.Burst(tf.position);
        DemoRound.Score(1);
        Destroy(go);
    }
}
