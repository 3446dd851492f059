/*
 * Covers mesh data on the CPU: the built-in primitives, recalculated normals and bounds,
 * submeshes, the mesh builder, and the objects made from primitives. Facing is tested from the
 * winding: the cross product of two triangle edges gives the face direction, which is then
 * compared with an expected direction or with the way out from the shape's centre. Nothing is
 * drawn, though one test casts a physics ray at a primitive's collider.
 */
namespace Engine.Tests.Render;

[Collection("Engine")]
public sealed class MeshTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    public static TheoryData<PrimitiveType> ClosedShapes => new() { PrimitiveType.Cube, PrimitiveType.Sphere, PrimitiveType.Cylinder, PrimitiveType.Capsule };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_primitives_face_outward_with_outward_normals_and_the_usual_size(PrimitiveType type)
    {
        var mesh = Primitives.GetMesh(type);
        var v = mesh.vertices;
        var n = mesh.normals;
        var t = mesh.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product of the two edges from the first corner points to the side the
            // triangle faces. These shapes are convex and centred on the origin, so an outward
            // face has a positive dot product with its own centroid.
            var face = Vec3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            if (face.LengthSquared() < 1e-10f) continue;   // the poles of a sphere
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            Assert.True(Vec3.Dot(face, centroid) > 0, $"{type} triangle {i / 3} faces inward");
        }
        for (int i = 0; i < v.Length; i++) Assert.True(Vec3.Dot(n[i], v[i]) > 0, $"{type} normal {i} points inward");
        // Cylinders and capsules are 2 units tall and 1 wide; the cube and the sphere measure 1
        // along each axis.
        float height = type is PrimitiveType.Cylinder or PrimitiveType.Capsule ? 2f : 1f;
        Tolerance.Near(new Vec3(1, height, 1), mesh.bounds.size, 1e-4f);
        Tolerance.Near(Vec3.Zero, mesh.bounds.center, 1e-4f);
    }

    [Theory]
    [InlineData(PrimitiveType.Plane, 0f, 1f, 0f)]
    [InlineData(PrimitiveType.Quad, 0f, 0f, -1f)]
    public void Flat_primitives_face_their_way(PrimitiveType type, float x, float y, float z)
    {
        var mesh = Primitives.GetMesh(type);
        var v = mesh.vertices;
        var t = mesh.triangles;
        var expected = new Vec3(x, y, z);
        for (int i = 0; i < t.Length; i += 3)
            Tolerance.Near(expected, Vec3.Normalize(Vec3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]])), 1e-5f);
        // The stored normals are checked apart from the winding, since either could be wrong
        // alone.
        Assert.All(mesh.normals, nn => Tolerance.Near(expected, nn, 1e-5f));
    }

    [Fact]
    public void Recalculated_normals_are_smooth_on_shared_vertices_and_bounds_follow_the_vertices()
    {
        // Two triangles folded along a shared edge at 90 degrees.
        var mesh = new Mesh { vertices = new[] { new Vec3(0, 0, 0), new Vec3(1, 0, 0), new Vec3(0, 0, 1), new Vec3(0, 1, 0) } };
        // The first triangle gives (0,0,1) × (1,0,0) = +y, the second (1,0,0) × (0,1,0) = +z.
        // Vertices 0 and 1 belong to both and get the normalized sum; 2 and 3 belong to one each
        // and keep its normal.
        mesh.triangles = new[] { 0, 2, 1, 0, 1, 3 };
        mesh.RecalculateNormals();

        var n = mesh.normals;
        Tolerance.Near(Vec3.UnitY, n[2], 1e-5f);
        Tolerance.Near(Vec3.UnitZ, n[3], 1e-5f);
        Tolerance.Near(Vec3.Normalize(new Vec3(0, 1, 1)), n[0], 1e-5f);
        Assert.Equal(new Vec3(0.5f, 0.5f, 0.5f), mesh.bounds.center);
        Assert.Equal(Vec3.One, mesh.bounds.size);

        // Assigning vertices is enough to refresh the bounds; no recalculation is asked for here.
        mesh.vertices = new[] { new Vec3(-2, 0, 0), new Vec3(1, 0, 0), new Vec3(0, 0, 1), new Vec3(0, 4, 0) };
        Assert.Equal(new Vec3(-2, 0, 0), mesh.bounds.min);
        Assert.Equal(new Vec3(1, 4, 1), mesh.bounds.max);
    }

    [Fact]
    public void Submeshes_keep_their_own_triangles_and_bad_indices_are_refused()
    {
        var mesh = new Mesh { vertices = new Vec3[4] };
        mesh.SetTriangles(new[] { 0, 1, 2 }, 0);
        // Submesh 1 is skipped on purpose: setting index 2 raises the count to 3 and leaves the
        // gap as an empty submesh. The triangles property then joins the lists in submesh order.
        mesh.SetTriangles(new[] { 1, 2, 3, 3, 2, 0 }, 2);

        Assert.Equal(3, mesh.subMeshCount);
        Assert.Empty(mesh.GetTriangles(1));
        Assert.Equal(new[] { 1, 2, 3, 3, 2, 0 }, mesh.GetTriangles(2));
        Assert.Equal(new[] { 0, 1, 2, 1, 2, 3, 3, 2, 0 }, mesh.triangles);
        // Four vertices allow indices 0 to 3, so 4 is refused; the next call fails because two
        // indices make no whole triangle.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.SetTriangles(new[] { 0, 1, 4 }, 0));
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles(new[] { 0, 1 }, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.GetTriangles(3));

        // Assigning triangles as a whole drops the other submeshes and leaves one.
        mesh.triangles = new[] { 2, 1, 0 };
        Assert.Equal(1, mesh.subMeshCount);
        // A cleared mesh still has one submesh, which is empty.
        mesh.Clear();
        Assert.Equal((0, 1, 0), (mesh.vertexCount, mesh.subMeshCount, mesh.triangles.Length));
    }

    [Fact]
    public void The_builder_merges_parts_into_a_submesh_per_material_and_keeps_mirrored_copies_facing_out()
    {
        // The -1 scale below mirrors this box, which reverses its winding; AddMesh has to turn the
        // triangles back or the copy would face inward.
        var part = new MeshBuilder().AddBox(Vec3.Zero, Vec3.One).Build();
        var mesh = new MeshBuilder()
            .AddBox(new Vec3(0, 1, 0), new Vec3(2, 0.2f, 1))
            .AddCylinder(new Vec3(0, 0.5f, 0), 0.1f, 1f, submesh: 1)
            .AddMesh(part, System.Numerics.Matrix4x4.CreateScale(-1, 1, 1) * System.Numerics.Matrix4x4.CreateTranslation(3, 0, 0), firstSubmesh: 2)
            .Build("Table");

        Assert.Equal(3, mesh.subMeshCount);
        // A box has 12 triangles, hence 36 indices; the cylinder and the mirrored part went to
        // submeshes 1 and 2.
        Assert.Equal(36, mesh.GetTriangles(0).Length);
        // The lowest y, -0.5, comes from the mirrored part around (3, 0, 0), as does the largest
        // x, 3.5. The top at 1.1 is the table board: centre 1 plus half of 0.2.
        Tolerance.Near(new Vec3(-1, -0.5f, -0.5f), mesh.bounds.min, 1e-5f);
        Tolerance.Near(new Vec3(3.5f, 1.1f, 0.5f), mesh.bounds.max, 1e-5f);
        var v = mesh.vertices;
        var t = mesh.GetTriangles(2);
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Vec3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            // The part is centred on (3, 0, 0), so outward is measured from there and not from the
            // origin.
            Assert.True(Vec3.Dot(face, centroid - new Vec3(3, 0, 0)) > 0, "mirrored part faces inward");
        }
    }

    [Fact]
    public void Bounds_encapsulate_and_contain()
    {
        // The second argument is the full size, so this box runs from -1 to 1.
        var b = new Bounds(Vec3.Zero, new Vec3(2));
        b.Encapsulate(new Vec3(3, 0, 0));
        Assert.Equal(new Vec3(-1), b.min);
        Assert.Equal(new Vec3(3, 1, 1), b.max);
        Assert.Equal(new Vec3(2, 1, 1), b.extents);
        // A point lying on a face, here z = -1, counts as inside.
        Assert.True(b.Contains(new Vec3(2.5f, 0.9f, -1)));
        Assert.False(b.Contains(new Vec3(2.5f, 1.1f, 0)));
        b.Encapsulate(new Bounds(new Vec3(0, 5, 0), Vec3.One));
        Assert.Equal(5.5f, b.max.Y);
        // A quarter turn about y carries the 2-unit extent from x to z; the result is again an
        // axis-aligned box.
        var turned = new Bounds(Vec3.Zero, new Vec3(2, 0, 0)).Transformed(System.Numerics.Matrix4x4.CreateRotationY(MathF.PI / 2));
        Tolerance.Near(new Vec3(0, 0, 2), turned.size, 1e-5f);
    }

    [Fact]
    public void Primitive_objects_come_with_a_filter_a_renderer_and_the_colliders_a_game_maker_expects()
    {
        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.transform.position = new Vec3(0, 0, 5);
        Assert.Same(Primitives.GetMesh(PrimitiveType.Cube), cube.GetComponent<MeshFilter>()!.sharedMesh);
        Assert.Same(Primitives.defaultMaterial, cube.GetComponent<MeshRenderer>()!.sharedMaterial);
        Assert.NotNull(cube.GetComponent<BoxCollider>());
        foreach (var (type, collider) in new[] { (PrimitiveType.Sphere, typeof(SphereCollider)), (PrimitiveType.Capsule, typeof(CapsuleCollider)),
                     (PrimitiveType.Cylinder, typeof(CapsuleCollider)), (PrimitiveType.Plane, typeof(MeshCollider)), (PrimitiveType.Quad, typeof(MeshCollider)) })
        {
            var o = Primitives.Create(type);
            // Moved well off the z axis so that these colliders stay out of the ray's way below.
            o.transform.position = new Vec3(20, 0, 0);
            Assert.NotNull(o.GetComponent(collider));
        }

        // No engine step runs between moving the cube and this cast, so physics must already know
        // the new position. The near face lies at z = 4.5, which is 9.5 from the ray's start at
        // -5.
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(0, 0, -5), Vec3.UnitZ), out var hit));
        Assert.Same(cube, hit.sceneObject);
        Assert.Equal(9.5f, hit.distance, 3);
        var bounds = cube.GetComponent<MeshRenderer>()!.bounds;
        Assert.Equal(new Vec3(0, 0, 5), bounds.center);
    }

    [Fact]
    public void A_filters_own_mesh_is_a_copy_the_shared_one_stays_untouched()
    {
        var shared = Primitives.GetMesh(PrimitiveType.Cube);
        var filter = new SceneObject("A").AddComponent<MeshFilter>();
        filter.sharedMesh = shared;

        var own = filter.mesh!;
        // Collapses the private copy to a point. The vertex count stays the same, so the triangle
        // indices remain in range, and the shared cube must still measure 1.
        own.vertices = new Vec3[shared.vertexCount];

        Assert.NotSame(shared, own);
        Assert.Same(own, filter.mesh);
        Assert.Same(own, filter.sharedMesh);
        Tolerance.Near(Vec3.One, shared.bounds.size, 1e-5f);
    }
}
