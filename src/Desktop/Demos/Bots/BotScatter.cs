using Engine;
using Game;

namespace Desktop;

/// <summary>The spawner makes every bot at the origin; before they start, this spreads them over the arena.</summary>
[ExecutionOrder(-1)]
public class BotScatter : MB
{
    const float KeepClear = 5f;

    public float halfSize = 10f;

    protected override void Start()
    {
        foreach (var bot in A.Characters.OfType<Bot>())
        {
            Vec3 at;
            do at = new Vec3(Rnd.Rng(-halfSize, halfSize), 0f, Rnd.Rng(-halfSize, halfSize));
            while (new Vec2(at.X, at.Z).Length() < KeepClear);
            bot.transform.SetPositionAndRotation(at, Q.Euler(0f, Rnd.Ang, 0f));
        }
    }
}
