/*
 * Checks how Crt copies a template into the scene: its placement, parent, name, returned component
 * and delayed destruction. Each test builds a fresh template, copies it and inspects the copy. The
 * constructor resets the engine before each test, because xUnit creates a new instance per test
 * while engine state is shared.
 */
using Engine;

namespace Game.Tests.Toolkit;

[Collection("Engine")]
public class CrtTests
{
    public CrtTests() => Application.Reset();

    class Marker : Behaviour { }
    class Absent : Behaviour { }

    static SceneObject Template()
    {
        // The odd scale of 9 makes a copy that kept the template's scale show up against the scale
        // in the Tf.
        var pf = SceneObject.CreateTemplate("Pf");
        pf.transform.localScale = new Vec3(9, 9, 9);
        pf.AddComponent<Marker>();
        return pf;
    }

    static void Near(Vec3 expected, Vec3 actual) =>
        Assert.True(Vec3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Go_places_the_copy_in_world_space_under_the_parent()
    {
        var parent = new SceneObject("parent");
        // A moved and turned parent separates world from local placement: writing tf.t as a local
        // position would end up elsewhere.
        parent.transform.position = new Vec3(10, 0, 0);
        parent.transform.localEulerAngles = new Vec3(0, 90, 0);
        var tf = new Tf(new Vec3(1, 2, 3), new Vec3(0, 45, 0), new Vec3(2, 2, 2));

        var go = Crt.Go<SceneObject>(Template(), tf, "Copy", parent.transform)!;

        Assert.True(go.isLive);
        Assert.Same(parent.transform, go.transform.parent);
        Near(tf.t, go.transform.position);
        Assert.True(Q.Ang(tf.q, go.transform.rotation) < 0.05f);
        Assert.Equal(tf.s, go.transform.localScale);
        Assert.Equal("Copy", go.name);
    }

    [Fact]
    public void Go_returns_a_component_of_the_copy_and_keeps_the_name_by_default()
    {
        var pf = Template();
        var marker = Crt.Go<Marker>(pf, new Tf())!;
        Assert.NotSame(pf, marker.sceneObject);
        Assert.True(marker.sceneObject.isLive);
        Assert.Equal("Pf", marker.sceneObject.name);
        Assert.Null(Crt.Go<Transform>(pf, new Tf())!.parent);
        Assert.Null(Crt.Go<Absent>(pf, new Tf()));
    }

    [Fact]
    public void DstGo_destroys_the_copy_after_the_delay()
    {
        var marker = Crt.DstGo<Marker>(Template(), new Tf(), 0.3f)!;
        // Five frames reach 0.25 s, short of the 0.3 s delay; three more reach 0.4 s, past it.
        for (int i = 0; i < 5; i++) Application.Frame(0.05f);
        Assert.True(EngineObject.Alive(marker.sceneObject));
        for (int i = 0; i < 3; i++) Application.Frame(0.05f);
        Assert.False(EngineObject.Alive(marker.sceneObject));
    }
}
