using Engine;
using Game;

namespace Desktop;

/// <summary>A coin on the floor: whoever runs into it first (the engine's trigger call) scores it on the leaderboard.</summary>
public class Coin : MB
{
    const float SpinSpeed = 90f;

    protected override void Update()
    {
        if (IsPlaying) tf.Rotate(new Vec3(0f, SpinSpeed * DT, 0f), Space.World);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Alive(go) || !IsPlaying || other.attachedRigidbody?.GetComponent<Character>() is not { data: { isLive: true } entry } collector) return;
        entry.score += 1f;
        if (entry.isPlayer)
        {
            collector.AddScore(tf.position + new Vec3(0, 1f, 0), 1, 0.8f);
            DemoRound.Score(1);
        }
        Destroy(go);
    }
}
