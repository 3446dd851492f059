/*
 * Plays the cubes demo one cube per turn, turning the world offset from runner to cube into a
 * stepped drag in pixels, then lifting the finger and waiting for the run.
 */
using Engine;
using Game;

namespace Desktop;

/// <summary>Drags the runner's target onto the nearest cube (as far as the screen lets the finger go) and lets it run there.</summary>
public sealed class CubesScript : DemoScript
{
    const float DragStep = 40f, RunFor = 1.5f;

    protected override IEnumerable<bool> PlayTurn()
    {
        var runner = EngineObject.FindObjectOfType<PlayerCollectCubesController>();
        var cube = runner is null ? null : Nearest(EngineObject.FindObjectsOfType<Collectible>(), runner.transform.position);
        if (runner is null || cube is null)
        {
            yield return true;
            yield break;
        }
        var start = new Vec2(Screen.width / 2f, Screen.height * 0.35f);
        // Dividing by posScl converts world units to pixels: at 0.02, 3 units make a 150 pixel
        // drag.
        var offset = Flat(cube.transform.position - runner.transform.position) / runner.posScl;
        var end = OnScreen(start + new Vec2(offset.X, offset.Z));
        pointer.Press(start);
        yield return true;
        var finger = start;
        while (Vec2.Distance(finger, end) > 0.5f && GameController.State == GameState.Playing)
        {
            var step = end - finger;
            // A remainder of up to 40 pixels is taken whole, so the finger cannot overshoot: 100
            // pixels go as 40, 40, 20.
            finger += step.Length() > DragStep ? Vec2.Normalize(step) * DragStep : step;
            pointer.MoveTo(finger);
            yield return true;
        }
        Release();
        foreach (var f in Seconds(RunFor))
        {
            // Cuts the wait short once the cube is gone.
            if (GameController.State != GameState.Playing || !EngineObject.Alive(cube)) yield break;
            yield return f;
        }
    }
}
