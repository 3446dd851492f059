using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui.Effects;

[Collection("Engine")]
public sealed class TutorialHandTests : IDisposable
{
    const float Side = 30f;
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    TutorialHand tutorial = null!;
    Transform hand = null!;

    public void Dispose() => scene.Dispose();

    /// <summary>A triangle of side 30 on an object moved and scaled on the screen, so local and world space differ.</summary>
    void BuildTriangle(float speed) => scene.Build(root =>
    {
        var o = new SceneObject("Tutorial", root);
        o.transform.localPosition = new Vec3(100, 200, 0);
        o.transform.localScale = new Vec3(2, 2, 1);
        tutorial = o.AddComponent<TutorialHand>();
        tutorial.points = [new Vec3(0, 0, 0), new Vec3(Side, 0, 0), new Vec3(Side / 2, Side * MathF.Sqrt(3) / 2, 0)];
        tutorial.speed = speed;
        hand = new SceneObject("Hand", root).transform;
        tutorial.handTf = hand;
    });

    Vec3 World(Vec3 local) => tutorial.transform.TransformPoint(local);

    [Fact]
    public void The_hand_goes_round_the_smoothed_triangle_and_comes_back_to_its_start_for_ever()
    {
        BuildTriangle(speed: 60f);   // one path gap (10 units) every 10 frames
        var path = tutorial.lis;
        Assert.True(path.Count >= 8, $"only {path.Count} path points");
        for (int i = 1; i < path.Count - 1; i++) Assert.Equal(10f, Vec3.Distance(path[i - 1], path[i]), 3);
        Assert.Equal(tutorial.points[0], path[^1]);   // the loop's seam closes on the first control point

        // The build's frame placed the hand at the first point; a loop is one gap of spacing per path point.
        Tolerance.Near(World(path[0]), hand.position);
        int loopFrames = path.Count * 10;
        var visited = new List<Vec3>();
        for (int i = 0; i < 2 * loopFrames; i++)
        {
            scene.Step();
            visited.Add(hand.position);
        }
        Tolerance.Near(World(path[0]), visited[loopFrames - 1], 1e-2f);
        Tolerance.Near(World(path[0]), visited[^1], 1e-2f);
        foreach (var corner in tutorial.points)
            Assert.InRange(visited.Min(p => Vec3.Distance(tutorial.transform.InverseTransformPoint(p), corner)), 0f, 3f);
        Tolerance.Near(World(Vec3.Lerp(path[0], path[1], 0.5f)), visited[4], 1e-2f);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    public void Without_time_or_without_speed_the_hand_stands_on_the_first_point(float timeScale, float speed)
    {
        Time.timeScale = timeScale;
        BuildTriangle(speed * 60f);
        scene.RunFor(1f);
        Tolerance.Near(World(tutorial.lis[0]), hand.position);
    }
}
