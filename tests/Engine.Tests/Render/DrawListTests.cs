/*
 * Fills a draw list from the renderers in RenderWorld and reads back the object names in draw
 * order. The cubes are 2 units wide, so their positions decide which ones cross an edge of the
 * view or overlap on screen. RenderWorld and Screen are static, so the tests run in the "Engine"
 * collection, and the constructor fixes the screen at 540 × 960 because the aspect sets the view's
 * width.
 */
namespace Engine.Tests.Render;

/// <summary>What a camera's draw list keeps and in which order: culling by bounds, grouping by material, transparent depth order.</summary>
[Collection("Engine")]
public sealed class DrawListTests : IDisposable
{
    readonly EngineHarness engine = new();
    readonly DrawList list = new();

    public DrawListTests() => Screen.SetSize(540, 960);

    public void Dispose() => engine.Dispose();

    static Camera Camera(bool orthographic, Vec3 position, Vec3 euler)
    {
        var c = new SceneObject("Cam").AddComponent<Camera>();
        c.orthographic = orthographic;
        c.orthographicSize = 6f;
        c.fieldOfView = 50f;
        c.farClipPlane = 100f;
        c.transform.position = position;
        c.transform.rotation = Euler.ToRotation(euler);
        return c;
    }

    static MeshRenderer Cube(string name, Vec3 position, Material? material = null)
    {
        var o = Primitives.Create(PrimitiveType.Cube);
        o.name = name;
        o.transform.position = position;
        o.transform.localScale = new Vec3(2f);
        var r = o.GetComponent<MeshRenderer>()!;
        if (material is not null) r.sharedMaterial = material;
        return r;
    }

    /// <summary>
    /// Collects with an empty Occluders, so nothing is dropped for being covered and only the
    /// list's own rules show. The same list is used again on each call, so Collect must replace the
    /// earlier items.
    /// </summary>
    List<string> Drawn(Camera camera)
    {
        list.Collect(camera, RenderWorld.renderers, new Occluders());
        return list.Items.ToArray().Select(i => i.renderer.name).ToList();
    }

    [Theory]
    [MemberData(nameof(CameraViews.All), MemberType = typeof(CameraViews))]
    public void Culling_keeps_what_crosses_the_views_edges_and_drops_what_lies_wholly_outside(bool orthographic, Vec3 position, Vec3 euler)
    {
        var camera = Camera(orthographic, position, euler);
        var view = camera.transform;
        // Places cubes by viewport fraction and depth, so the same cases fit each projection,
        // position and rotation. A cube centred on an edge is half in view, while one at 1.8 is
        // more than 4 units past it at depth 10, well beyond a cube's reach of about 1.7.
        Vec3 At(float vx, float vy, float z) => camera.ViewportToWorldPoint(new Vec3(vx, vy, z));
        Cube("inside", At(0.5f, 0.5f, 10));
        Cube("across the right edge", At(1f, 0.5f, 10));
        Cube("across the bottom left corner", At(0f, 0f, 12));
        Cube("across the near plane", view.position);
        Cube("across the far plane", view.position + view.forward * 100f);
        Cube("past the right edge", At(1.8f, 0.5f, 10));
        Cube("below the view", At(0.5f, -0.8f, 10));
        Cube("behind the camera", view.position - view.forward * 10f);
        Cube("past the far plane", view.position + view.forward * 110f);

        var drawn = Drawn(camera);

        // Sorted by name, since this test is about which cubes are kept and not about their order.
        Assert.Equal(["across the bottom left corner", "across the far plane", "across the near plane", "across the right edge", "inside"], drawn.Order());
        // The offered counts are taken before culling: all nine cubes of 12 triangles count,
        // though only five are drawn.
        Assert.Equal(9, list.offered);
        Assert.Equal(9 * 12, list.offeredTriangles);
    }

    [Fact]
    public void Opaque_items_are_grouped_by_material_nearest_first_and_transparent_ones_stay_back_to_front()
    {
        var camera = Camera(true, Vec3.Zero, Vec3.Zero);
        Material a = new() { name = "a" }, b = new() { name = "b" };
        Material glassX = new() { name = "x", renderQueue = Material.TransparentQueue };
        Material glassY = new() { name = "y", renderQueue = Material.TransparentQueue };
        Cube("b far", new Vec3(0, 0, 8), b);
        Cube("a far", new Vec3(0, 0, 7), a);
        Cube("b near", new Vec3(1, 0, 6), b);
        Cube("a near", new Vec3(-1, 0, 5), a);
        // The four glass cubes share one spot on screen, so none may be moved past another and
        // depth alone orders them: 12, 10.5, 10, 9.
        Cube("x nearest", new Vec3(0, 1, 9), glassX);
        Cube("y far", new Vec3(0, 1, 12), glassY);
        Cube("x mid", new Vec3(0, 1, 10), glassX);
        Cube("y mid", new Vec3(0, 1, 10.5f), glassY);

        var drawn = Drawn(camera);

        // By distance alone "b near" (6) would come before "a far" (7); grouping by material puts
        // both a cubes first.
        Assert.Equal(["a near", "a far", "b near", "b far", "y far", "y mid", "x mid", "x nearest"], drawn);
        // The same frame again draws the same order, ties included.
        Assert.Equal(drawn, Drawn(camera));
    }

    [Fact]
    public void A_see_through_item_joins_its_materials_run_early_only_past_items_it_does_not_overlap_on_screen()
    {
        var camera = Camera(true, Vec3.Zero, Vec3.Zero);
        Material ghost = new() { name = "ghost", renderQueue = Material.TransparentQueue };
        Material lamp = new() { name = "lamp", renderQueue = Material.TransparentQueue };
        // Strictly back to front, the materials would alternate in five runs. Moving "ghost right"
        // (depth 10) ahead of "lamp apart" (depth 11) leaves three. The last lamp spans y -5 to -3
        // and the near ghost -5.5 to -3.5 in the same columns, so those two must keep their depth
        // order.
        Cube("ghost far left", new Vec3(-4, 0, 12), ghost);
        Cube("lamp apart", new Vec3(0, 4, 11), lamp);
        Cube("ghost right", new Vec3(4, 0, 10), ghost);
        Cube("lamp over the near ghost", new Vec3(-1, -4, 9), lamp);
        Cube("ghost near", new Vec3(-1, -4.5f, 8), ghost);

        var drawn = Drawn(camera);

        // The lamp in the middle touches neither ghost beside it, so the right one is drawn with the far one; the
        // near ghost overlaps the lamp in front of it and waits for it.
        Assert.Equal(["ghost far left", "ghost right", "lamp apart", "lamp over the near ghost", "ghost near"], drawn);
    }

    [Fact]
    public void Disabled_renderers_shadow_only_ones_and_empty_submeshes_are_not_offered()
    {
        var camera = Camera(true, Vec3.Zero, Vec3.Zero);
        Cube("drawn", new Vec3(0, 0, 5));
        Cube("disabled", new Vec3(0, 0, 5)).enabled = false;
        Cube("shadow only", new Vec3(0, 0, 5)).shadowCastingMode = ShadowCastingMode.ShadowsOnly;
        var emptySecond = Cube("an empty second submesh", new Vec3(0, 0, 5));
        var mesh = new MeshBuilder().AddBox(Vec3.Zero, Vec3.One).Build();
        // Adds a second submesh without triangles. With two materials set, the renderer could give
        // two items, but only the filled submesh is offered.
        mesh.subMeshCount = 2;
        emptySecond.GetComponent<MeshFilter>()!.sharedMesh = mesh;
        emptySecond.sharedMaterials = [new Material(), new Material()];

        Assert.Equal(["an empty second submesh", "drawn"], Drawn(camera).Order());
        // One for the plain cube and one for the filled submesh; the disabled and shadow-only
        // cubes are left out of the count itself, unlike culled ones.
        Assert.Equal(2, list.offered);
    }
}
