using Game;

namespace Desktop;

/// <summary>A can on the field: a shot knocks it over, for a point and a "+1" over it.</summary>
public class Can : MB
{
    public void Knock()
    {
        if (!Alive(go)) return;
        FindObjectOfType<Launcher>()?.GetComponent<Character>()?.AddScore(tf.position + new Vec3(0, 1f, 0), 1, 0.8f);
        DemoLook.Burst(tf.position);
        DemoRound.Score(1);
        Destroy(go);
    }
}
