/*
 * Plays one target per turn: it picks the nearest thing narrow enough, presses the pointer at an
 * anchor, leans it from there towards the thing, and lets go once the thing falls, patience runs
 * out or play stops.
 */
using Engine;
using Game;

namespace Desktop;

/// <summary>Holds the joystick and leans it towards the nearest thing that fits the hole, until it falls in.</summary>
public sealed class HoleScript : DemoScript
{
    const float Lean = 70f, Patience = 2.5f;

    protected override IEnumerable<bool> PlayTurn()
    {
        var hole = EngineObject.FindObjectOfType<Hole>();
        // The factor 1.7 stays under the hole's own 1.8: at radius 0.75 it picks things under
        // 1.275 wide, while the hole takes up to 1.35.
        var thing = hole is null ? null
            : Nearest(EngineObject.FindObjectsOfType<Swallowable>().Where(s => !s.falling && s.size < hole.radius * 1.7f), hole.transform.position);
        if (hole is null || thing is null)
        {
            yield return true;
            yield break;
        }
        var anchor = new Vec2(Screen.width / 2f, Screen.height * 0.4f);
        pointer.Press(anchor);
        yield return true;
        for (float t = 0f; t < Patience && !thing.falling && GameController.State == GameState.Playing; t += Time.unscaledDeltaTime)
        {
            var d = Flat(thing.transform.position - hole.transform.position);
            var dir = d.LengthSquared() > 1e-4f ? Vec2.Normalize(new Vec2(d.X, d.Z)) : Vec2.Zero;
            // The lean shrinks close to the target but not below 0.3: 21 units at 0.3 away or
            // nearer, 70 from a distance of 1.
            pointer.MoveTo(anchor + dir * Lean * Math.Clamp(d.Length(), 0.3f, 1f));
            yield return true;
        }
        Release();
        yield return true;
    }
}
