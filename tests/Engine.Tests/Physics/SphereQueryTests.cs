/*
 * Checks the sphere queries, casts and overlaps, against unit boxes and a cube mesh at known
 * places. Queries run straight after the scene is built or changed, with no frame between, so they
 * must see new, moved and deactivated colliders at once. Expected distances follow from half sizes
 * and radii.
 */
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

[Collection("Engine")]
public sealed class SphereQueryTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void SphereCast_reports_the_first_contact_on_the_collider_with_its_surface_normal()
    {
        var wall = Box("wall", new Vec3(3.5f, 0, 0));
        Box("beside", new Vec3(0, 2, 0));
        Assert.True(Engine.Physics.SphereCast(Vec3.Zero, 0.5f, Vec3.UnitX, out var hit));
        Assert.Same(wall, hit.collider);
        // The wall's near face is at 3.5 - 0.5 = 3, and a sphere of radius 0.5 touches it once its
        // centre has gone 2.5. The limit of 2.4 below therefore misses.
        Assert.Equal(2.5f, hit.distance, 2e-3f);
        Assert.Equal(3f, hit.point.X, 2e-3f);
        Assert.True(Vec3.Dot(-Vec3.UnitX, hit.normal) > 0.999f, $"normal {hit.normal}");

        Assert.False(Engine.Physics.SphereCast(Vec3.Zero, 0.5f, Vec3.UnitX, out _, 2.4f));
        // The mask ~1 leaves out layer 0, where the wall lies.
        Assert.False(Engine.Physics.SphereCast(new Ray(Vec3.Zero, Vec3.UnitX), 0.5f, out _, float.PositiveInfinity, ~1));
        Assert.False(Engine.Physics.SphereCast(Vec3.Zero, 0.5f, Vec3.Zero, out _));
        // A wider sphere grazes the box above the path first.
        Assert.True(Engine.Physics.SphereCast(new Vec3(-3, 0, 0), 1.6f, Vec3.UnitX, out hit));
        // The lower edge at (-0.5, 1.5) is touched after about 1.94 units, the wall only after
        // 4.4.
        Assert.Equal("beside", hit.collider!.name);
    }

    [Fact]
    public void OverlapSphere_lists_each_touching_collider_once_within_the_mask()
    {
        var near = Box("near", new Vec3(1.2f, 0, 0));
        var mesh = Object("mesh", new Vec3(-1.2f, 0, 0)).AddComponent<MeshCollider>();
        mesh.sharedMesh = Cube();
        var far = Box("far", new Vec3(3, 0, 0));
        var hidden = Box("hidden", new Vec3(0, 1.2f, 0));
        hidden.sceneObject.layer = 2;

        var found = Engine.Physics.OverlapSphere(Vec3.Zero, 1f);
        // The mesh has many triangles but must appear once; hidden, on layer 2, is skipped by the
        // default mask.
        Assert.Equal(new Collider[] { near, mesh }.OrderBy(c => c.name), found.OrderBy(c => c.name));
        Assert.Contains(hidden, Engine.Physics.OverlapSphere(Vec3.Zero, 1f, Engine.Physics.AllLayers));
        Assert.DoesNotContain(far, Engine.Physics.OverlapSphere(Vec3.Zero, 1f, Engine.Physics.AllLayers));
        // The nearest faces are 0.7 away, beyond the radius of 0.5.
        Assert.Empty(Engine.Physics.OverlapSphere(Vec3.Zero, 0.5f));
        Assert.True(Engine.Physics.CheckSphere(new Vec3(3, 0, 0), 0.1f));

        near.sceneObject.SetActive(false);
        Assert.Equal([mesh], Engine.Physics.OverlapSphere(Vec3.Zero, 1f));
    }
}
