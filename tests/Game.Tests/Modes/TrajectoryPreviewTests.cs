/*
 * Checks the two components that draw a throw in advance into a LineRenderer: Projectile, which
 * aims at a target and folds its path at bounce walls, and DrawProjection, which cuts its arc
 * short at a collidable layer. The line is redrawn as frames run, so a test places its walls and
 * launcher, steps the scene and only then reads the points. Expected points come from the usual
 * throw formula with a gravity of 9.81.
 */
using Engine;

namespace Game.Tests.Modes;

[Collection("Engine")]
public sealed class TrajectoryPreviewTests : IDisposable
{
    readonly ModesScene scene = new();

    public void Dispose() => scene.Dispose();

    static LineRenderer Line() => new SceneObject("Line").AddComponent<LineRenderer>();

    /// <summary>
    /// Copies the points as they are now; after another step they have to be read again.
    /// </summary>
    static Vec3[] Points(LineRenderer line) => Enumerable.Range(0, line.positionCount).Select(line.GetPosition).ToArray();

    static SceneObject Wall(Vec3 at, Vec3 size, int layer)
    {
        var o = new SceneObject("Wall") { layer = layer };
        o.transform.position = at;
        o.AddComponent<BoxCollider>().size = size;
        return o;
    }

    /// <summary>A launcher at the origin whose up axis rises 60° towards <paramref name="target"/>.</summary>
    (Projectile lob, LineRenderer line) Lob(Vec3 target)
    {
        var lob = new SceneObject("Launcher").AddComponent<Projectile>();
        // Tipping the launcher 30° from upright leaves its up axis 60° above the ground, and the
        // yaw turns it towards the target.
        lob.transform.rotation = Q.Euler(30f, M.Atan2(target.X, target.Z), 0f);
        lob.target = new SceneObject("Target").transform;
        lob.target.position = target;
        lob.lineRenderer = Line();
        // The line is empty of this throw until a frame has run with target and renderer in place.
        scene.Step();
        return (lob, lob.lineRenderer);
    }

    [Fact]
    public void The_launch_speed_carries_a_60_degree_throw_over_the_distance_to_the_height()
    {
        var lob = new SceneObject("Launcher").AddComponent<Projectile>();

        // At 60° the squared speed is 2·g·d² / (d·√3 - h). For d = 10 and h = 0 that is 1962 /
        // 17.32, or about 113.3, so the speed is about 10.64.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 100 / (10 * MathF.Sqrt(3))), lob.CalculateVelocity(new Vec3(0, 0, 10)), 3);
        // The ground distance of (6, 8) is 10 again, so the speed is the same whatever the
        // direction.
        Assert.Equal(10.64f, lob.CalculateVelocity(new Vec3(6, 0, 8)), 2);
        // A target straight above has no ground distance, and the result is 0 rather than not a
        // number.
        Assert.Equal(0f, lob.CalculateVelocity(new Vec3(0, 4, 0)));
        Assert.Equal(new Vec3(1, 0, 3), lob.RemoveY(new Vec3(1, 2, 3)));
    }

    [Theory]
    [InlineData(0f, 1f, 5f)]
    [InlineData(3f, 1f, 4f)]
    [InlineData(0f, -1f, 4f)]
    public void The_path_of_two_seconds_in_physics_steps_passes_through_the_target(float x, float y, float z)
    {
        var target = new Vec3(x, y, z);
        var (_, line) = Lob(target);

        var points = Points(line);

        // Two seconds in steps of 0.02 s.
        Assert.Equal(100, points.Length);
        // Neighbouring points lie roughly 0.15 apart here, so a path through the target has one
        // within 0.1 of it.
        Assert.True(points.Min(p => Vec3.Distance(p, target)) < 0.1f, $"the path misses {target} by {points.Min(p => Vec3.Distance(p, target))}");
    }

    [Fact]
    public void A_bounce_wall_across_the_path_folds_the_rest_of_it_back_and_a_wall_of_another_layer_does_not()
    {
        // The wall is 0.5 thick around Z 3, so its near face is at 2.75, and the path may not get
        // deeper than that.
        Wall(new Vec3(0, 0, 3), new Vec3(20, 20, 0.5f), Lyr.Bounce);
        var (_, line) = Lob(new Vec3(0, 1, 5));

        var points = Points(line);

        float deepest = points.Max(p => p.Z);
        Assert.InRange(deepest, 2.2f, 2.75f);
        Assert.True(points[^1].Z < deepest - 1f, $"the path does not come back: ends at {points[^1]}");

        var (_, plain) = Lob(new Vec3(0, 1, 5));
        // Removed at once, so that only the wall on the other layer is left when the next step
        // redraws the second launcher's line.
        EngineObject.DestroyImmediate(EngineObject.FindObjectOfType<BoxCollider>()!.sceneObject);
        Wall(new Vec3(0, 0, 3), new Vec3(20, 20, 0.5f), Lyr.Default);
        scene.Step();
        Assert.True(Points(plain).Max(p => p.Z) > 5f);
    }

    DrawProjection Thrower(int collidable)
    {
        var thrower = new SceneObject("Thrower").AddComponent<DrawProjection>();
        thrower.transform.position = new Vec3(0, 20, 0);
        thrower.lineRenderer = Line();
        thrower.CollidableLayers = collidable;
        return thrower;
    }

    [Fact]
    public void With_nothing_in_reach_the_arc_keeps_its_50_points_of_4_9_seconds()
    {
        var thrower = Thrower(LM.Default);

        scene.Step();

        var points = Points(thrower.lineRenderer!);
        Assert.Equal(50, points.Length);
        Tolerance.Near(new Vec3(0, 20, 0), points[0], 1e-3f);
        // Point 49 is at t = 4.9 s, one point every 0.1 s. At 10 units a second X is 49, and the
        // fall from 20 is ½·g·t².
        Tolerance.Near(new Vec3(49f, 20 - 0.5f * 9.81f * 4.9f * 4.9f, 0), points[49], 0.01f);
    }

    [Fact]
    public void The_arc_ends_at_its_first_point_near_a_collidable_layer()
    {
        var thrower = Thrower(LM.Default);
        // Point 12 (t = 1.2 s) is 1.9 units above this post's centre; point 11 is over 3 away.
        var at12 = new Vec3(12f, 20 - 0.5f * 9.81f * 1.44f, 0);
        var post = Wall(at12 - new Vec3(0, 1.9f, 0), new Vec3(0.2f, 0.2f, 0.2f), Lyr.Default);

        scene.Step();
        // The point that comes near the post is kept as the last one, so indices 0 to 12 make 13
        // points.
        Assert.Equal(13, thrower.lineRenderer!.positionCount);
        Tolerance.Near(at12, thrower.lineRenderer.GetPosition(12), 0.01f);

        // On a layer outside CollidableLayers the same post no longer counts, and the next frame
        // draws the full arc again.
        post.layer = Lyr.Water;
        scene.Step();
        Assert.Equal(50, thrower.lineRenderer.positionCount);
    }
}
