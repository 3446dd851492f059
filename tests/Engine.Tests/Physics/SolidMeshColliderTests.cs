using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

/// <summary>
/// Mesh colliders on meshes built from boxes, cylinders and spheres stand on those shapes: as a ray sees the
/// triangles from outside, a few shapes instead of one per triangle, and exact while the mesh moves and rescales.
/// </summary>
[Collection("Engine")]
public sealed class SolidMeshColliderTests : IDisposable
{
    const float FloorTop = -0.2f, Wall = 0.05f;

    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>An open drawer 2 wide, 0.5 high, 1 deep: a floor, four walls, a knob on the front (-z).</summary>
    static Mesh Drawer() => new MeshBuilder()
        .AddBox(new Vec3(0, FloorTop - Wall / 2, 0), new Vec3(2, Wall, 1))
        .AddBox(new Vec3(-1, 0, 0), new Vec3(Wall, 0.5f, 1))
        .AddBox(new Vec3(1, 0, 0), new Vec3(Wall, 0.5f, 1))
        .AddBox(new Vec3(0, 0, 0.5f), new Vec3(2, 0.5f, Wall))
        .AddBox(new Vec3(0, 0, -0.5f), new Vec3(2, 0.5f, Wall))
        .AddSphere(new Vec3(0, 0, -0.6f), 0.08f, segments: 32, rings: 24)
        .Build("drawer");

    static MeshCollider Collider(Mesh mesh, Vec3 position)
    {
        var c = Object(mesh.name, position).AddComponent<MeshCollider>();
        c.sharedMesh = mesh;
        return c;
    }

    static RayHit? Cast(Vec3 origin, Vec3 direction) => Engine.Physics.Raycast(new Ray(origin, direction), out var hit) ? hit : null;

    [Fact]
    public void A_built_mesh_collides_as_its_shapes_and_rays_from_outside_see_what_its_triangles_show()
    {
        var solid = Collider(Drawer(), Vec3.Zero);
        var edited = Drawer();
        edited.vertices = edited.vertices;   // any edit of the geometry: the triangles are all that is left
        var triangles = Collider(edited, new Vec3(50, 0, 0));
        Engine.Physics.SyncNow();
        Assert.Equal(6, solid.shapes.Count);
        // One shape per triangle of area (the sphere's poles have some without).
        Assert.InRange(triangles.shapes.Count, 1000, edited.triangles.Length / 3);

        var rays = new (Vec3 origin, Vec3 direction)[]
        {
            (new(0.3f, 5, 0.1f), -Vec3.UnitY),                   // into the open top, onto the floor
            (new(-0.7f, 4, -2), new(0.1f, -1, 0.45f)),           // slanted, over the front wall
            (new(0, 0, -5), Vec3.UnitZ),                         // onto the knob
            (new(0.6f, 0.1f, -5), Vec3.UnitZ),                   // onto the front wall beside the knob
            (new(5, 0.05f, 0.2f), -Vec3.UnitX),                  // onto a side wall
            (new(0, 5, 1.4f), new(0, -1, -0.2f)),                // past the back wall, into the drawer
        };
        foreach (var (origin, direction) in rays)
        {
            var a = Cast(origin, direction);
            var b = Cast(origin + new Vec3(50, 0, 0), direction);
            Assert.True(a is not null && b is not null, $"ray from {origin} missed");
            Assert.Same(solid, a!.Value.collider);
            Assert.Equal(b!.Value.distance, a.Value.distance, 3e-3f);
            Assert.True(Vec3.Dot(a.Value.normal, b.Value.normal) > 0.99f, $"ray from {origin}: normal {a.Value.normal} vs {b.Value.normal}");
        }
        Assert.Equal(FloorTop, Cast(new(0.3f, 5, 0.1f), -Vec3.UnitY)!.Value.point.Y, 1e-3f);
    }

    [Fact]
    public void A_mesh_with_a_flat_part_or_an_added_plain_mesh_keeps_its_triangles()
    {
        var withQuad = new MeshBuilder().AddBox(Vec3.Zero, Vec3.One).AddQuad(new Vec3(-1, -1, 2), 2 * Vec3.UnitX, 2 * Vec3.UnitY).Build();
        var withPlain = new MeshBuilder().AddBox(Vec3.Zero, Vec3.One).AddMesh(Cube(new Vec3(3, 0, 0)), System.Numerics.Matrix4x4.Identity).Build();
        var withSolid = new MeshBuilder().AddMesh(Drawer(), System.Numerics.Matrix4x4.CreateTranslation(0, 2, 0)).Build();
        Assert.Null(withQuad.solids);
        Assert.Null(withPlain.solids);
        Assert.Equal(6, withSolid.solids!.Count);
        var collider = Collider(withQuad, Vec3.Zero);
        Engine.Physics.SyncNow();
        Assert.Equal(withQuad.triangles.Length / 3, collider.shapes.Count);
    }

    [Fact]
    public void A_moving_drawers_collider_still_blocks_rays_where_it_stands()
    {
        var cabinet = Object("cabinet", new Vec3(0, 1, 0), rotation: Quat.CreateFromAxisAngle(Vec3.UnitY, MathF.PI / 2f));
        var drawer = Object("drawer", Vec3.Zero, cabinet.transform);
        drawer.AddComponent<MeshCollider>().sharedMesh = Drawer();
        // The drawer slides a unit out along the cabinet's forward (world +x), a frame at a time, as a cabinet opens.
        const int Frames = 30;
        for (int f = 1; f <= Frames; f++)
        {
            drawer.transform.localPosition = new Vec3(0, 0, (float)f / Frames);
            Application.Frame(1f / 60f);
            var centre = drawer.transform.position;
            var hit = Cast(centre + new Vec3(0, 5, 0), -Vec3.UnitY);
            Assert.True(hit is not null && hit.Value.sceneObject == drawer, $"frame {f}: nothing at the drawer's floor");
            Assert.Equal(centre.Y + FloorTop, hit!.Value.point.Y, 1e-3f);
        }
        // Where its front half stood when closed there is nothing now.
        Assert.Null(Cast(new Vec3(-0.45f, 5, 0), -Vec3.UnitY));

        // A pop of its scale: the floor is exactly where the scaled drawer shows it, every frame.
        foreach (float s in new[] { 1.06f, 1.12f, 1.06f, 1f })
        {
            drawer.transform.localScale = new Vec3(s);
            Application.Frame(1f / 60f);
            var hit = Cast(drawer.transform.position + new Vec3(0, 5, 0), -Vec3.UnitY);
            Assert.Equal(1f + FloorTop * s, hit!.Value.point.Y, 1e-3f);
        }
    }
}
