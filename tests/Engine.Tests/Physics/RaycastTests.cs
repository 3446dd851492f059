/*
 * Checks ray casts against colliders, from their transformed shape to filtering, hit details and
 * ordering. The shape tests compare each cast with EnterUnitCube, a separate slab test that works
 * from the transform's matrices, so the oracle shares no collision code with the engine's casts.
 * The other tests use distances simple enough to work out by hand. They cast without running a
 * frame first, so colliders must be visible to rays as soon as they are created or changed. Hit
 * shortens the checks that need just the nearest collider.
 */
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

[Collection("Engine")]
public sealed class RaycastTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    public enum Kind { Box, Hull, TriangleMesh }

    /// <summary>Hierarchies with rotation, non-uniform scale, a mirroring scale and a rotated child under a stretched parent.</summary>
    public static TheoryData<Kind, int> Cases()
    {
        var data = new TheoryData<Kind, int>();
        // Three kinds times five hierarchies give 15 cases. The index is passed rather than the
        // tuple, so a failing case is named by its position in Hierarchies.
        foreach (var kind in Enum.GetValues<Kind>())
            for (int h = 0; h < Hierarchies.Length; h++) data.Add(kind, h);
        return data;
    }

    /// <summary>
    /// Counting from zero, entry 3 turns the child 45 degrees under a parent stretched unevenly,
    /// which shears the cube into a shape no single rotation and scale can describe. Entry 4
    /// mirrors X, which reverses the winding of mesh triangles.
    /// </summary>
    static readonly (Vec3 parentEuler, Vec3 parentScale, Vec3 childPos, Vec3 childEuler, Vec3 childScale)[] Hierarchies =
    [
        (Vec3.Zero, Vec3.One, Vec3.Zero, Vec3.Zero, Vec3.One),
        (new(0, 45, 0), new(2, 1, 1), new(1, 0, 0), Vec3.Zero, Vec3.One),
        (new(30, 0, 20), Vec3.One, new(0, 1, 0), new(0, 0, 45), new(1, 3, 0.5f)),
        (new(0, 30, 0), new(1.5f, 0.5f, 1), Vec3.Zero, new(0, 45, 0), Vec3.One),
        (new(10, 20, 30), new(-1, 1, 1), new(0.5f, 0, 0), Vec3.Zero, new(1, 2, 1)),
    ];

    /// <summary>
    /// The three shapes must all be the unit cube the oracle assumes. The box relies on its initial
    /// size for that, while the meshes use Cube().
    /// </summary>
    static Collider Make(Kind kind, SceneObject o) => kind switch
    {
        Kind.Box => o.AddComponent<BoxCollider>(),
        Kind.Hull => WithMesh(o, convex: true),
        _ => WithMesh(o, convex: false),
    };

    static MeshCollider WithMesh(SceneObject o, bool convex)
    {
        var m = o.AddComponent<MeshCollider>();
        m.sharedMesh = Cube();
        m.convex = convex;
        return m;
    }

    [Theory, MemberData(nameof(Cases))]
    public void Casts_hit_the_collider_where_its_transformed_shape_is(Kind kind, int hierarchy)
    {
        var (pe, ps, cp, ce, cs) = Hierarchies[hierarchy];
        var parent = Object("parent", new Vec3(0, 0, 10), rotation: Euler.ToRotation(pe), scale: ps);
        var child = Object("child", cp, parent.transform, Euler.ToRotation(ce), cs);
        var collider = Make(kind, child);
        var target = child.transform.position;
        foreach (var origin in new[] { new Vec3(0, 0, 0), new Vec3(6, 3, 10), new Vec3(-2, 8, 14) })
        {
            // Aims slightly off the shape's centre yet still inside it, so both the oracle and the
            // engine must report a hit from each origin.
            var dir = Vec3.Normalize(target + new Vec3(0.1f, -0.05f, 0.02f) - origin);
            Assert.True(EnterUnitCube(child.transform, origin, dir, out var point, out var normal));
            Assert.True(Engine.Physics.Raycast(new Ray(origin, dir), out var hit), $"{kind} missed from {origin}");
            Assert.Same(collider, hit.collider);
            Assert.True(Vec3.Distance(point, hit.point) < 2e-3f, $"{kind} from {origin}: {hit.point} vs {point}");
            Assert.Equal(Vec3.Distance(origin, point), hit.distance, 2e-3f);
            // Both normals are unit length, so a dot product above 0.999 allows an error of about
            // 2.5 degrees.
            Assert.True(Vec3.Dot(normal, hit.normal) > 0.999f, $"{kind} normal {hit.normal} vs {normal}");
        }
    }

    /// <summary>
    /// A tray's rim seen by an orthographic camera: a long thin box tilted to face the view, every ray parallel to
    /// four of its faces, from a grid reaching past it on all sides. Iterative casts answer some of these with hits
    /// millions of units away.
    /// </summary>
    [Theory]
    [InlineData(Kind.Box)]
    [InlineData(Kind.Hull)]
    [InlineData(Kind.TriangleMesh)]
    public void Rays_parallel_to_faces_hit_exactly_where_the_shape_is_and_nowhere_else(Kind kind)
    {
        // The rim's local Y axis is turned to this direction, so rays along its opposite run
        // parallel to the four faces that look along local X and Z.
        var facing = -Vec3.Transform(Vec3.UnitZ, Euler.ToRotation(new Vec3(35, 0, 0)));
        var rim = Object("rim", new Vec3(1, -2, -12), rotation: Transform.FromToRotation(Vec3.UnitY, facing), scale: new Vec3(12, 2.5f, 0.35f));
        var collider = Make(kind, rim);
        var t = rim.transform;
        var wrong = new List<string>();
        // Coordinates are in the rim's local space, where the shape ends at 0.5 either way. Start
        // and step keep samples off those edges, where rounding would decide between hit and miss:
        // the x values around -0.5 are -0.5120 and -0.4989.
        for (float x = -0.6037f; x <= 0.6f; x += 0.0131f)
            for (float z = -0.8037f; z <= 0.8f; z += 0.0131f)
            {
                // Starts 30 units out from the rim's middle plane. The box is 2.5 thick along the
                // ray, so a correct hit is at about 28.75.
                var origin = t.TransformPoint(new Vec3(x, 0, z)) + facing * 30f;
                bool expected = EnterUnitCube(t, origin, -facing, out var point, out _);
                bool found = Engine.Physics.Raycast(new Ray(origin, -facing), out var hit);
                // Wrong means that one side hit and the other missed, or that both hit but on
                // another collider or more than 0.002 apart. Two misses agree.
                if (found != expected || found && (hit.collider != collider || Vec3.Distance(hit.point, point) > 2e-3f))
                    wrong.Add($"({x:0.####}, {z:0.####}): {(found ? $"hit at {hit.distance}" : "missed")}, expected {(expected ? Vec3.Distance(origin, point).ToString() : "a miss")}");
            }
        // Failures are gathered over the whole grid, so the message gives their number and up to
        // three samples instead of stopping at the first.
        Assert.True(wrong.Count == 0, $"{wrong.Count} wrong casts, such as {string.Join("; ", wrong.Take(3))}");
    }

    [Fact]
    public void Triangle_meshes_are_one_sided_and_a_mirroring_scale_turns_their_front()
    {
        var floor = Object("floor", Vec3.Zero).AddComponent<MeshCollider>();
        floor.sharedMesh = Quad(Vec3.UnitY, 2f);
        var down = new Ray(new Vec3(0.3f, 5, 0.2f), -Vec3.UnitY);
        var up = new Ray(new Vec3(0.3f, -5, 0.2f), Vec3.UnitY);

        Assert.True(Engine.Physics.Raycast(down, out var hit));
        Assert.Equal(new Vec3(0.3f, 0, 0.2f), hit.point);
        Assert.Equal(Vec3.UnitY, hit.normal);
        // Coming from below, the ray meets the back of the quad and passes through.
        Assert.False(Engine.Physics.Raycast(up));
        // Straight down the diagonal the two triangles share.
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(0.7f, 5, -0.7f), -Vec3.UnitY), out hit));
        Assert.Equal(5f, hit.distance, 1e-4f);

        // The quad lies at height 0, so flipping Y leaves it in place and only swaps its front:
        // the ray from above now misses and the one from below hits.
        floor.transform.localScale = new Vec3(1, -1, 1);
        Assert.False(Engine.Physics.Raycast(down));
        Assert.True(Engine.Physics.Raycast(up, out hit));
        Assert.Equal(-Vec3.UnitY, hit.normal);
    }

    [Fact]
    public void Reassigning_an_edited_mesh_rebuilds_its_hull()
    {
        var hull = WithMesh(Object("hull", Vec3.Zero), convex: true);
        var ray = new Ray(new Vec3(0, 0, -10), Vec3.UnitZ);
        Assert.True(Engine.Physics.Raycast(ray, out var hit));
        Assert.Equal(9.5f, hit.distance, 2e-3f);
        var mesh = hull.sharedMesh!;
        mesh.vertices = mesh.vertices.Select(v => v * 4f).ToArray();
        // The same mesh instance is assigned again, and that must still rebuild the hull. The half
        // size grows from 0.5 to 2, so the distance drops from 9.5 to 8; a setter that ignored an
        // equal reference would leave it at 9.5.
        hull.sharedMesh = mesh;
        Assert.True(Engine.Physics.Raycast(ray, out hit));
        Assert.Equal(8f, hit.distance, 2e-3f);
    }

    [Fact]
    public void Layer_masks_select_what_a_ray_sees_and_layer_2_is_skipped_by_default()
    {
        var near = Box("near", new Vec3(0, 0, 5));
        var far = Box("far", new Vec3(0, 0, 10));
        var ray = new Ray(Vec3.Zero, Vec3.UnitZ);

        near.sceneObject.layer = 5;
        Assert.Same(near, Hit(ray));
        // The inverted mask holds all layers but 5, so the ray passes the near box and reaches the
        // far one.
        Assert.Same(far, Hit(ray, ~(1 << 5)));
        Assert.Same(near, Hit(ray, 1 << 5));
        Assert.Null(Hit(ray, 1 << 7));

        // Layer 2 is left out of the default mask that Hit uses, so the near box shows up again
        // only when all layers are asked for.
        near.sceneObject.layer = 2;
        Assert.Same(far, Hit(ray));
        Assert.Same(near, Hit(ray, Engine.Physics.AllLayers));
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_are_skipped_until_they_come_back()
    {
        var near = Box("near", new Vec3(0, 0, 5));
        var far = Box("far", new Vec3(0, 0, 10));
        var holder = Object("holder", Vec3.Zero);
        var inner = Box("inner", new Vec3(0, 0, 2), parent: holder.transform);
        var ray = new Ray(Vec3.Zero, Vec3.UnitZ);
        Assert.Same(inner, Hit(ray));

        // The inner box is hidden through its parent, without being changed itself; disabling the
        // near collider then uncovers the far one.
        holder.SetActive(false);
        Assert.Same(near, Hit(ray));
        near.enabled = false;
        Assert.Same(far, Hit(ray));

        near.enabled = true;
        holder.SetActive(true);
        Assert.Same(inner, Hit(ray));
    }

    [Fact]
    public void A_hit_reports_the_bodys_object_when_the_collider_belongs_to_one()
    {
        var piece = Object("piece", new Vec3(0, 0, 5));
        var body = piece.AddComponent<RigidBody>();
        body.isKinematic = true;
        // The part has no body of its own and belongs to the one on its parent, so the hit names
        // the part as collider but the piece as object and transform.
        var part = Box("part", new Vec3(0, 1, 0), parent: piece.transform);
        var wall = Box("wall", new Vec3(0, 0, 10), new Vec3(10, 10, 1));

        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(0, 1, 0), Vec3.UnitZ), out var hit));
        Assert.Same(part, hit.collider);
        Assert.Same(body, hit.rigidBody);
        Assert.Same(body, part.attachedRigidbody);
        Assert.Same(piece, hit.sceneObject);
        Assert.Same(piece.transform, hit.transform);

        // At x = 3 the ray passes beside the part and reaches the wall, which has no body, so the
        // hit falls back to the collider's own object.
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(3, 0, 0), Vec3.UnitZ), out hit));
        Assert.Same(wall, hit.collider);
        Assert.Null(hit.rigidBody);
        Assert.Same(wall.sceneObject, hit.sceneObject);
    }

    [Fact]
    public void A_cast_right_after_a_move_or_a_scale_change_sees_the_new_place_and_size()
    {
        var box = Box("box", new Vec3(0, 0, 5));
        var body = box.sceneObject.AddComponent<RigidBody>();
        body.isKinematic = true;
        Assert.True(Engine.Physics.Raycast(new Ray(Vec3.Zero, Vec3.UnitZ)));

        // No frame runs between the change and the cast, so the cast itself must see the new
        // transform.
        box.transform.position = new Vec3(4, 0, 5);
        Assert.False(Engine.Physics.Raycast(new Ray(Vec3.Zero, Vec3.UnitZ)));
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(4, 0, 0), Vec3.UnitZ), out var hit));
        Assert.Equal(4.5f, hit.distance, 1e-3f);

        box.transform.localScale = new Vec3(1, 1, 3);
        // The depth is now 3, so the front face moves from 4.5 to 3.5 while the centre of mass
        // stays at z = 5.
        Assert.True(Engine.Physics.Raycast(new Ray(new Vec3(4, 0, 0), Vec3.UnitZ), out hit));
        Assert.Equal(3.5f, hit.distance, 1e-3f);
        Assert.Equal(0.5f, body.worldCenterOfMass.Z - 4.5f, 1e-3f);
    }

    [Fact]
    public void Degenerate_rays_hit_nothing_and_a_ray_starting_inside_a_collider_passes_out_of_it()
    {
        var box = Box("box", Vec3.Zero, new Vec3(2, 2, 2));
        var wall = Box("wall", new Vec3(0, 0, 5));
        // The zero-scaled and NaN-scaled boxes sit between the box and the wall on the ray's line,
        // so the cast to the wall below also shows that neither is hit.
        Box("squashed", new Vec3(0, 0, 3)).transform.localScale = Vec3.Zero;
        Box("broken", new Vec3(0, 0, 4)).transform.localScale = new Vec3(float.NaN, 1, 1);
        Assert.False(Engine.Physics.Raycast(new Ray(new Vec3(0, 0, -5), Vec3.Zero)));
        Assert.False(Engine.Physics.Raycast(new Vec3(0, 0, -5), Vec3.Zero, out _));
        Assert.False(Engine.Physics.Raycast(new Vec3(0, 0, -5), new Vec3(float.NaN, 0, 1)));
        // The box's front face is at z = -1, 4 units from the origin of the ray: a length of 3.9
        // falls short and 4.1 reaches it.
        Assert.False(Engine.Physics.Raycast(new Vec3(0, 0, -5), Vec3.UnitZ, 3.9f));
        Assert.True(Engine.Physics.Raycast(new Vec3(0, 0, -5), Vec3.UnitZ, 4.1f));
        // This ray starts at the centre of the box, which is not reported, so the wall is the
        // first hit.
        Assert.Same(wall, Hit(new Ray(Vec3.Zero, Vec3.UnitZ)));
        Assert.Same(box, Hit(new Ray(new Vec3(0, 0, -5), Vec3.UnitZ)));
    }

    [Fact]
    public void RaycastAll_lists_every_collider_along_the_ray_nearest_first_and_honours_length_and_mask()
    {
        var a = Box("a", new Vec3(0, 0, 3));
        var b = Box("b", new Vec3(0, 0, 6));
        var c = Box("c", new Vec3(0, 0, 9));
        Box("aside", new Vec3(5, 0, 6));
        // Two one-sided mesh screens: their hits come from the tree's own ray test rather than the exact shapes.
        var screen = Object("screen", new Vec3(0, 0, 12)).AddComponent<MeshCollider>();
        screen.sharedMesh = Quad(-Vec3.UnitZ, 2f);
        var farScreen = Object("far screen", new Vec3(0, 0, 14)).AddComponent<MeshCollider>();
        farScreen.sharedMesh = Quad(-Vec3.UnitZ, 2f);
        var ray = new Ray(Vec3.Zero, Vec3.UnitZ);
        Assert.Equal([a, b, c, screen, farScreen], Engine.Physics.RaycastAll(ray).Select(h => h.collider));
        Assert.Equal([2.5f, 5.5f, 8.5f, 12f, 14f], Engine.Physics.RaycastAll(ray).Select(h => MathF.Round(h.distance, 3)));
        // From z = 20 the ray meets the screens from behind, where their triangles have no front.
        Assert.DoesNotContain(screen, Engine.Physics.RaycastAll(new Ray(new Vec3(0, 0, 20), -Vec3.UnitZ)).Select(h => h.collider));
        // The length limits the entry distance: b begins at 5.5 and is kept, c begins at 8.5 and
        // is dropped.
        Assert.Equal([a, b], Engine.Physics.RaycastAll(ray, 6f).Select(h => h.collider));
        b.sceneObject.layer = 2;
        Assert.Equal([a, c, screen, farScreen], Engine.Physics.RaycastAll(ray).Select(h => h.collider));
    }

    /// <summary>
    /// Gives the nearest collider with no limit on length, or null on a miss. The default mask
    /// leaves out layer 2, so a test that needs it must pass its own mask.
    /// </summary>
    static Collider? Hit(Ray ray, int mask = Engine.Physics.DefaultRaycastLayers) =>
        Engine.Physics.Raycast(ray, out var hit, float.PositiveInfinity, mask) ? hit.collider : null;
}
