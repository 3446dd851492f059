using Engine;
using Game;

namespace Desktop;

/// <summary>A cube on the floor that a character collects by running into it (the engine's trigger call): "+1" and a burst.</summary>
public class Collectible : MB
{
    const float SpinSpeed = 60f;

    protected override void Update()
    {
        if (IsPlaying) tf.Rotate(new Vec3(0f, SpinSpeed * DT, 0f));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Alive(go) || other.attachedRigidbody?.GetComponent<Character>() is not { } collector) return;
        collector.AddScore(tf.position + new Vec3(0, 1f, 0), 1, 1f);
        DemoLook.Burst(tf.position);
        DemoRound.Score(1);
        Destroy(go);
    }
}
