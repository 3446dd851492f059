/*
 * Plays one turn of the projectile demo as pointer input, yielding between steps so that Launcher
 * can see press, drag and release one after another. The running shot count picks the can and the
 * kind of shot, and the wait afterwards ends early once the game is no longer being played.
 */
using Engine;
using Game;

namespace Desktop;

/// <summary>Aims at a can and lobs (every third shot it taps for the turret instead), then watches the shot land.</summary>
public sealed class ProjectileScript : DemoScript
{
    const float Watch = 2.5f;
    int shots;

    protected override IEnumerable<bool> PlayTurn()
    {
        var launcher = EngineObject.FindObjectOfType<Launcher>();
        var cans = EngineObject.FindObjectsOfType<Can>().Where(EngineObject.Alive).ToList();
        if (launcher is null || cans.Count == 0 || launcher.shotsLeft <= 0)
        {
            yield return true;
            yield break;
        }
        var can = cans[shots % cans.Count];
        var at = OnScreen(ScreenPoint(can.transform.position with { Y = 0f }));
        // A tap leaves the aim mark where the last lob put it, so on turns 3, 6 and so on the
        // turret fires towards that spot, not at this turn's can.
        if (++shots % 3 == 0)
            foreach (var f in Tap(at)) yield return f;
        else
        {
            pointer.Press(at + new Vec2(0, -60f));
            yield return true;
            for (int i = 1; i <= 10; i++)
            {
                pointer.MoveTo(at + new Vec2(0, -60f + 6f * i));
                yield return true;
            }
            Release();
            yield return true;
        }
        foreach (var f in Seconds(Watch))
        {
            if (GameController.State != GameState.Playing) yield break;
            yield return f;
        }
    }
}
