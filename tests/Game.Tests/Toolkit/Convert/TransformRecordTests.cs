/*
 * Checks that Tf() records a transform's position, scale and rotation as local values by default
 * and as world values when given Space.World, using a child under a scaled and turned parent.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Toolkit.Convert;

[Collection("Engine")]
public sealed class TransformRecordTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_transforms_record_holds_local_or_world_values_through_a_scaled_rotated_parent()
    {
        var parent = new SceneObject("parent");
        parent.transform.localScale = new Vec3(2, 2, 2);
        parent.transform.eulerAngles = new Vec3(0, 90, 0);
        var child = new SceneObject("child", parent.transform);
        child.transform.localPosition = new Vec3(0, 0, 1);
        child.transform.localScale = new Vec3(1, 3, 1);

        var local = child.transform.Tf();
        var world = child.transform.Tf(Space.World);

        Assert.Equal(new Vec3(0, 0, 1), local.t);
        Assert.Equal(new Vec3(1, 3, 1), local.s);
        // The parent's scale doubles the child's (0, 0, 1) to (0, 0, 2), then its 90 degree turn
        // about Y carries +Z onto +X.
        Near(new Vec3(2, 0, 0), world.t, 1e-4f);
        Near(new Vec3(2, 6, 2), world.s, 1e-4f);
        Assert.Equal(90f, world.r.Y, 3);
    }
}
