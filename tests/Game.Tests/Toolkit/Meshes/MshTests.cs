/*
 * Tests how Msh assembles a mesh from raw arrays, transforms it and attaches it to a scene object,
 * and how PrimitiveShape uses a mesh over time. The first tests call Msh directly on the mesh
 * field. The Init tests need scene objects with a MeshFilter and a MeshRenderer, and the shape
 * tests advance the engine with Application.Frame, since a shape builds only when a frame runs. An
 * EngineHarness is created with each test object and disposed after the test.
 */
using Engine;

namespace Game.Tests.Toolkit.Meshes;

/// <summary>
/// xUnit does not run tests of one collection at the same time. Application.Frame is static, so a
/// frame run by another test in parallel could disturb the scene of this one.
/// </summary>
[Collection("Engine")]
public class MshTests : IDisposable
{
    Mesh? mesh = new();

    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Shared_corners_average_their_normals_and_unshared_ones_are_flat_per_triangle()
    {
        // A roof: two triangles folded along the edge from (0,0,0) to (0,0,1).
        var vs = new[] { new Vec3(0, 0, 0), new Vec3(0, 0, 1), new Vec3(-1, -1, 0), new Vec3(1, -1, 0) };
        var ts = new[] { 0, 2, 1, 0, 1, 3 };

        Msh.VsTsRn(ref mesh, vs, ts);
        // Vertex 0 belongs to both slopes, whose normals lean equally to the left and to the
        // right, so their average points straight up.
        Tolerance.Near(V3.u, mesh!.normals[0], 1e-5f);

        Msh.VsTsUvRn2(ref mesh, vs, ts, new[] { new Vec2(0, 0), new Vec2(0, 1), new Vec2(1, 0), new Vec2(1, 1) });
        Assert.Equal(6, mesh!.vertexCount);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, mesh.triangles);
        // The texture coordinates follow the index list 0, 2, 1, 0, 1, 3: the entries of the
        // shared corners 0 and 1 appear once per triangle.
        Assert.Equal(new[] { new Vec2(0, 0), new Vec2(1, 0), new Vec2(0, 1), new Vec2(0, 0), new Vec2(0, 1), new Vec2(1, 1) }, mesh.uv);
        var left = Vec3.Normalize(new Vec3(-1, 1, 0));
        var right = Vec3.Normalize(new Vec3(1, 1, 0));
        Assert.All(mesh.normals[..3], n => Tolerance.Near(left, n, 1e-5f));
        Assert.All(mesh.normals[3..], n => Tolerance.Near(right, n, 1e-5f));
    }

    [Fact]
    public void UpdTf_scales_turns_and_moves_the_vertices_and_turns_the_normals_at_unit_length()
    {
        Msh.Box(ref mesh, Vec3.One);
        // The order is scale, turn, move; turning before scaling would stretch the box along
        // another axis. The quarter turn about y takes +z to +x and -x to +z, so the left face
        // ends up facing forward.
        Msh.UpdTf(ref mesh, new Tf(new Vec3(1, 2, 3), new Vec3(0, 90, 0), new Vec3(2, 1, 1)));

        // Corner 0 of the left face, (-0.5, -0.5, 0.5): scaled to (-1, -0.5, 0.5), turned to (0.5, -0.5, 1), moved.
        Tolerance.Near(new Vec3(1.5f, 1.5f, 4f), mesh!.vertices[0], 1e-5f);
        Tolerance.Near(V3.f, mesh!.normals[0], 1e-5f);

        Msh.Torus(ref mesh, 8, 4, 1f, 0.25f, true);   // normals a quarter long before the move
        // A default record moves nothing, yet the normals still come out at length 1.
        Msh.UpdTf(ref mesh, new Tf());
        Assert.All(mesh!.normals, n => Assert.Equal(1f, n.Length(), 5));
    }

    [Fact]
    public void Init_makes_one_mesh_for_the_filter_and_a_default_lit_material_only_where_there_is_none()
    {
        var bare = new SceneObject("Bare");
        bare.AddComponent<MeshFilter>();
        var bareRenderer = bare.AddComponent<MeshRenderer>();
        Mesh? made = null;

        Msh.Init(ref made, bare);
        var first = made;
        // The second call finds a mesh already in the reference and has to keep it; a new one
        // would leave earlier holders with a stale mesh.
        Msh.Init(ref made, bare);

        Assert.NotNull(first);
        Assert.Same(first, made);
        Assert.Same(made, bare.GetComponent<MeshFilter>()!.sharedMesh);
        Assert.Equal("Standard", bareRenderer.sharedMaterial!.shader);

        var dressed = new SceneObject("Dressed");
        dressed.AddComponent<MeshFilter>();
        // A material that is already set must survive Init, so the same instance is expected
        // afterwards.
        var own = new Material { color = Rgba.red };
        dressed.AddComponent<MeshRenderer>().sharedMaterial = own;
        Mesh? second = null;
        Msh.Init(ref second, dressed);
        Assert.Same(own, dressed.GetComponent<MeshRenderer>()!.sharedMaterial);
    }

    [Fact]
    public void Init_without_a_mesh_filter_or_renderer_is_an_error_and_makes_nothing()
    {
        var o = new SceneObject("Half");
        o.AddComponent<MeshRenderer>();
        Mesh? none = null;

        // The object has a renderer but no filter. The reference must still be null after the
        // exception, so a failed call leaves no half-attached mesh behind.
        Assert.Throws<InvalidOperationException>(() => Msh.Init(ref none, o));
        Assert.Null(none);
    }

    /// <summary>
    /// Adds the filter and the renderer before the shape, because the shape's mesh is expected in
    /// that filter after a frame. Nothing is built yet when this returns, so a test can still set
    /// the fields.
    /// </summary>
    static PrimitiveShape Shape(PrimitiveShapeType type)
    {
        var o = new SceneObject(type.ToString());
        o.AddComponent<MeshFilter>();
        o.AddComponent<MeshRenderer>();
        var shape = o.AddComponent<PrimitiveShape>();
        shape.type = type;
        return shape;
    }

    [Fact]
    public void A_primitive_shape_builds_nothing_before_its_first_frame_then_rebuilds_from_its_fields_every_frame()
    {
        var shape = Shape(PrimitiveShapeType.Box);
        Assert.Null(shape.mesh);

        Application.Frame(1f / 60);
        var built = shape.mesh!;
        Assert.Same(built, shape.GetComponent<MeshFilter>()!.sharedMesh);
        Assert.Equal(24, built.vertexCount);

        shape.type = PrimitiveShapeType.Torus;
        Application.Frame(1f / 60);
        // The rebuild refills the same Mesh object, so the filter and the local variable both see
        // the new shape without being assigned again.
        Assert.Same(built, shape.mesh);
        Assert.Equal(637, built.vertexCount);

        shape.type = PrimitiveShapeType.Cylinder;
        shape.cylinderVertices = 6;
        Application.Frame(1f / 60);
        // Six steps with smooth sides: 4 * 6 + 2 vertices, as for a cone.
        Assert.Equal(26, built.vertexCount);
    }

    [Fact]
    public void The_transform_record_moves_each_fresh_shape_once_and_never_adds_up()
    {
        var shape = Shape(PrimitiveShapeType.IcoSphere);
        shape.t = new Tf(new Vec3(0, 3, 0), Vec3.Zero, new Vec3(2));

        // Two frames are needed to tell the cases apart. Applied again to the already moved
        // vertices, the record would put the centre at 3 * 2 + 3 = 9 and double the extents to 2.
        Application.Frame(1f / 60);
        Application.Frame(1f / 60);

        Tolerance.Near(new Vec3(0, 3, 0), shape.mesh!.bounds.center, 1e-5f);
        Tolerance.Near(new Vec3(1), shape.mesh.bounds.extents, 1e-4f);
    }
}
