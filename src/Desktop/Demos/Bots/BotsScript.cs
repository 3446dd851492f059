/*
 * Plays the bots demo by choosing one goal per turn and holding the pointer off a fixed anchor in
 * that goal's direction until the goal is gone, patience runs out or play stops.
 */
using Engine;
using Game;

namespace Desktop;

/// <summary>Runs at a bot close by, else at the nearest coin, and every few turns switches the name tags (the F key).</summary>
public sealed class BotsScript : DemoScript
{
    const float Lean = 80f, Patience = 2f, ChaseWithin = 7f;
    int turns;

    protected override IEnumerable<bool> PlayTurn()
    {
        var player = EngineObject.FindObjectOfType<Tagger>();
        if (player is null)
        {
            yield return true;
            yield break;
        }
        // The count outlives the turn, so the key goes down on turns 3, 6, 9 and so on.
        if (++turns % 3 == 0) pointer.Key(KeyCode.F);
        var from = player.transform.position;
        Component? goal = Nearest(EngineObject.FindObjectsOfType<Bot>(), from);
        // A bot 8 units away loses to the nearest coin; with no coins left the goal turns null,
        // even if that bot remains.
        if (goal is null || Flat(goal.transform.position - from).Length() > ChaseWithin)
            goal = Nearest(EngineObject.FindObjectsOfType<Coin>(), from);
        if (goal is null)
        {
            yield return true;
            yield break;
        }
        var anchor = new Vec2(Screen.width / 2f, Screen.height * 0.4f);
        pointer.Press(anchor);
        yield return true;
        for (float t = 0f; t < Patience && EngineObject.Alive(goal) && GameController.State == GameState.Playing; t += Time.unscaledDeltaTime)
        {
            var d = Flat(goal.transform.position - player.transform.position);
            // Re-aimed each frame as both may move; normalizing a near-zero offset could give NaN.
            if (d.LengthSquared() > 1e-4f) pointer.MoveTo(anchor + Vec2.Normalize(new Vec2(d.X, d.Z)) * Lean);
            yield return true;
        }
        Release();
        yield return true;
    }
}
