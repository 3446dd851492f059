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
            bot.transform.SetPositionAndRotation(DemoLook.FloorPoint(new Vec2(halfSize), KeepClear), Q.Euler(0f, Rnd.Ang, 0f));
        }
    }
}
