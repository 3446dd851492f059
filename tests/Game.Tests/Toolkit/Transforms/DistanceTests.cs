/*
 * Checks the nearest-item search and distance sort of A over numbers, vectors, scene objects,
 * transforms and behaviours. GetNearIdx and DisSort measure against a value of the list's own
 * kind, GetPosNearIdx against a world position. Failure is a result, not an exception: -1 for an
 * index, null for a sorted list. The value tests run without the engine; those that create scene
 * objects use a harness.
 */
using Engine;

namespace Game.Tests.Toolkit.Transforms;

public class DistanceTests
{
    /// <summary>
    /// The value 1 stands at indexes 1 and 3, equally near to 0; the lower index wins.
    /// </summary>
    [Fact]
    public void Nearest_int_is_the_first_of_equals() =>
        Assert.Equal(1, A.GetNearIdx(new List<int> { 5, 1, 9, 1 }, 0));

    [Fact]
    public void Every_value_kind_has_a_distance()
    {
        // Distance is absolute: -3 and 3 are equally far, and 0.5 beats both.
        Assert.Equal(2, A.GetNearIdx(new List<float> { -3f, 3f, 0.5f }, 0f));
        Assert.Equal(1, A.GetNearIdx(new List<Vec2> { new(3, 4), new(1, 1) }, Vec2.Zero));
        Assert.Equal(0, A.GetNearIdx(new List<Vec2i> { new(1, 1), new(0, 2) }, Vec2i.zero));
        Assert.Equal(1, A.GetNearIdx(new List<Vec3> { new(0, 0, 5), new(0, 4, 0) }, Vec3.Zero));
        Assert.Equal(1, A.GetNearIdx(new List<Vec3i> { new(0, 0, 5), new(3, 0, 0) }, Vec3i.zero));
        Assert.Equal(0, A.GetNearIdx(new List<Vec4> { new(0, 0, 0, 1), new(0, 0, 0, -2) }, Vec4.Zero));
        Assert.Equal(1, A.GetPosNearIdx(new List<Vec3> { new(0, 0, 5), new(0, 4, 0) }, Vec3.Zero));
    }

    [Fact]
    public void Unmeasurable_or_empty_lists_find_nothing()
    {
        // Strings have no distance, even when an equal one is in the list.
        Assert.Equal(-1, A.GetNearIdx(new List<string> { "a", "b" }, "a"));
        Assert.Equal(-1, A.GetNearIdx(new List<int>(), 0));
        Assert.Equal(-1, A.GetPosNearIdx(new List<int> { 1 }, Vec3.Zero));
        // A NaN distance never compares as smaller, so it cannot become the nearest.
        Assert.Equal(-1, A.GetNearIdx(new List<float> { float.NaN }, 0f));
        Assert.Null(A.DisSort(new List<int>(), 0));
        Assert.Null(A.DisSort(new List<string> { "a" }, "a"));
    }

    [Fact]
    public void DisSort_orders_a_new_list_by_distance()
    {
        // Distances from 3 are 7, 5, 2 and 2. The tie between 5 and 1 keeps their input order, and
        // the source list stays as it was.
        var l = new List<int> { 10, -2, 5, 1 };
        var sorted = A.DisSort(l, 3);
        Assert.Equal([5, 1, -2, 10], sorted!);
        Assert.Equal([10, -2, 5, 1], l);
    }
}

[Collection("Engine")]
public class ObjectDistanceTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    class Marker : Behaviour { }

    /// <summary>
    /// Sets the local position, so a parent shifts the object's world position.
    /// </summary>
    static SceneObject At(Vec3 local, Transform? parent = null)
    {
        var o = new SceneObject("o", parent);
        o.transform.localPosition = local;
        return o;
    }

    [Fact]
    public void Objects_are_measured_by_world_position()
    {
        // Locally the far object looks nearest: only world positions give the right answer.
        var shifted = At(new Vec3(100, 0, 0));
        // Its world x is 100 + 1 = 101, against 3 for the near object.
        var far = At(new Vec3(1, 0, 0), shifted.transform);
        var near = At(new Vec3(3, 0, 0));
        var objects = new List<SceneObject> { far, near };

        Assert.Equal(1, A.GetNearIdx(objects, At(Vec3.Zero)));
        Assert.Equal(1, A.GetPosNearIdx(objects, Vec3.Zero));
        // Seen from x = 100 the order flips: 1 away against 97.
        Assert.Equal(0, A.GetPosNearIdx(objects.ConvertAll(o => o.transform), new Vec3(100, 0, 0)));
        Assert.Equal([near, far], A.DisSort(objects, At(Vec3.Zero))!);
    }

    [Fact]
    public void Any_behaviour_kind_uses_the_behaviour_entry()
    {
        // The Marker lists check that a class derived from Behaviour is measured like its object:
        // a lies 9 from the origin, b only 2.
        var a = At(new Vec3(0, 0, 9)).AddComponent<Marker>();
        var b = At(new Vec3(0, 2, 0)).AddComponent<Marker>();
        var list = new List<Marker> { a, b };
        Assert.Equal(1, A.GetNearIdx(list, At(Vec3.Zero).AddComponent<Marker>()));
        Assert.Equal(0, A.GetPosNearIdx(list, new Vec3(0, 0, 8)));
        // b is its own reference point, so at distance 0 it comes first.
        Assert.Equal([b, a], A.DisSort(list, b)!);
    }
}
