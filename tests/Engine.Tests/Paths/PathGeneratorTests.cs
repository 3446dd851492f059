/*
 * Covers the path components: PathGenerator turns waypoint transforms into a path and stores it in
 * the PathComponent it is given, which then answers distance queries. The cases are a destroyed
 * waypoint among live ones and no waypoints at all.
 */
namespace Engine.Tests.Paths;

[Collection("Engine")]
public sealed class PathGeneratorTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    static Transform At(Vec3 p)
    {
        var t = new SceneObject("Waypoint").transform;
        t.position = p;
        return t;
    }

    [Fact]
    public void The_generator_builds_through_the_waypoints_that_are_left_into_the_target_component()
    {
        var owner = new SceneObject("Path");
        var generator = owner.AddComponent<PathGenerator>();
        var target = owner.AddComponent<PathComponent>();
        var gone = At(new Vec3(9, 9, 9));
        generator.waypoints.AddRange(new[] { At(Vec3.Zero), gone, At(new Vec3(0, 0, 4)) });
        // The destroyed transform stays in the list, and the frame lets the destruction take
        // effect before Build. Had (9, 9, 9) been used, the length would be far above the 4 units
        // between the two remaining points.
        EngineObject.Destroy(gone.sceneObject);
        engine.Step();

        var path = generator.Build(target);

        Assert.Same(path, target.path);
        Assert.Equal(4f, path!.length, 4);
        Assert.Equal(new Vec3(0, 0, 2), target.GetPointAtDistance(2f));
    }

    [Fact]
    public void Without_waypoints_nothing_is_built_and_a_pathless_component_answers_its_own_position()
    {
        var owner = new SceneObject("Path");
        owner.transform.position = new Vec3(1, 2, 3);
        var target = owner.AddComponent<PathComponent>();

        Assert.Null(owner.AddComponent<PathGenerator>().Build(target));
        Assert.Null(target.path);
        Assert.Equal(new Vec3(1, 2, 3), target.GetPointAtDistance(10f));
    }
}
