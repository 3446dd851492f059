/*
 * Tests the material helpers in two classes. The first switches rendering modes on bare materials
 * and reads back blend factors, depth writing, keywords and queue. The second looks materials up
 * by name on scene objects, so it needs a running engine and shares the "Engine" collection, whose
 * tests xUnit does not run side by side.
 */
using Engine;
using Game;

namespace Game.Tests.Toolkit.Layers;

public class MatRenModeTests
{
    /// <summary>
    /// Each row gives the mode, source and destination blend, depth writing, the three keywords in
    /// the order test, blend, premultiply, and the queue. At most one keyword is on, and Fade and
    /// Transparent differ only in source blend and keyword.
    /// </summary>
    public static TheoryData<RenderingMode, int, int, int, bool, bool, bool, int> Modes => new()
    {
        { RenderingMode.Opaque, 1, 0, 1, false, false, false, Material.GeometryQueue },
        { RenderingMode.Cutout, 1, 0, 1, true, false, false, 2450 },
        { RenderingMode.Fade, 5, 10, 0, false, true, false, 3000 },
        { RenderingMode.Transparent, 1, 10, 0, false, false, true, 3000 },
    };

    /// <summary>Every mode is reached from every other one, so no state of the previous mode may linger.</summary>
    [Theory, MemberData(nameof(Modes))]
    public void Each_mode_sets_blend_depth_keywords_and_queue_from_any_earlier_mode(RenderingMode rm, int src, int dst,
        int zWrite, bool alphaTest, bool alphaBlend, bool premultiply, int queue)
    {
        foreach (RenderingMode before in Enum.GetValues<RenderingMode>())
        {
            // A fresh material for each pair keeps the earlier mode the only state that could
            // linger. The mode is also applied on top of itself.
            var mat = new Material();
            Mat.RenMode(mat, before);
            Mat.RenMode(mat, rm);
            Assert.Equal((src, dst, zWrite), (mat.GetInt("_SrcBlend"), mat.GetInt("_DstBlend"), mat.GetInt("_ZWrite")));
            Assert.Equal(alphaTest, mat.IsKeywordEnabled("_ALPHATEST_ON"));
            Assert.Equal(alphaBlend, mat.IsKeywordEnabled("_ALPHABLEND_ON"));
            Assert.Equal(premultiply, mat.IsKeywordEnabled("_ALPHAPREMULTIPLY_ON"));
            Assert.Equal(queue, mat.renderQueue);
        }
    }

    [Fact]
    public void Cutout_and_back_to_opaque_restores_the_shaders_own_queue()
    {
        var mat = new Material();
        Mat.RenMode(mat, RenderingMode.Cutout);
        Assert.True(mat.IsKeywordEnabled("_ALPHATEST_ON"));
        Assert.Equal(2450, mat.renderQueue);

        Mat.RenMode(mat, RenderingMode.Opaque);
        Assert.False(mat.IsKeywordEnabled("_ALPHATEST_ON"));
        // Compared with a new material instead of a number, so the check follows whatever queue
        // the default shader has.
        Assert.Equal(new Material().renderQueue, mat.renderQueue);
    }

    [Fact]
    public void An_unknown_mode_changes_nothing()
    {
        var mat = new Material();
        Mat.RenMode(mat, RenderingMode.Fade);
        // C# lets any number be cast to an enum, so such a value can reach RenMode. The settings
        // of Fade must all stay.
        Mat.RenMode(mat, (RenderingMode)7);
        Assert.Equal(5, mat.GetInt("_SrcBlend"));
        Assert.True(mat.IsKeywordEnabled("_ALPHABLEND_ON"));
        Assert.Equal(3000, mat.renderQueue);
    }
}

[Collection("Engine")]
public class MatFindNameTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Fills the shared slots in the order of the names, which is the order the search is expected
    /// to follow.
    /// </summary>
    static SceneObject WithMaterials(params string[] names)
    {
        var go = new SceneObject("piece");
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterials = names.Select(n => new Material { name = n }).ToArray<Material?>();
        return go;
    }

    [Fact]
    public void Finds_the_first_material_whose_name_starts_with_the_text()
    {
        // FloorTiles stands before the exact name Floor, so the first match by prefix wins over a
        // later exact one.
        var go = WithMaterials("Wall", "FloorTiles", "Floor");
        var found = Mat.FindName(go, "Floor");
        Assert.StartsWith("FloorTiles", found?.name);
        // The result must be one of the renderer's own materials, so reading the list again may
        // not make new copies.
        Assert.Contains(found, go.GetComponent<Renderer>()!.materials);
    }

    [Fact]
    public void The_found_material_is_the_renderers_own_copy()
    {
        var go = WithMaterials("Wall");
        var shared = go.GetComponent<Renderer>()!.sharedMaterial!;
        // Painting the found material must leave the shared one white, or every object using it
        // would change colour.
        Mat.FindName(go, "Wall")!.color = Rgba.red;
        Assert.Equal(Rgba.white, shared.color);
    }

    [Fact]
    public void Missing_object_renderer_or_material_gives_none()
    {
        Assert.Null(Mat.FindName(WithMaterials("Wall"), "Roof"));
        Assert.Null(Mat.FindName(new SceneObject("bare"), "Wall"));
        Assert.Null(Mat.FindName(null, "Wall"));
        var gone = WithMaterials("Wall");
        // The variable still holds a reference here, so this differs from the null case above: a
        // destroyed object has to count as missing too.
        EngineObject.DestroyImmediate(gone);
        Assert.Null(Mat.FindName(gone, "Wall"));
    }

    [Fact]
    public void Empty_material_slots_are_passed_over()
    {
        var go = new SceneObject("piece");
        // The empty slot comes first, so the search must step over it before it reads a name.
        go.AddComponent<MeshRenderer>().sharedMaterials = [null, new Material { name = "Glass" }];
        Assert.StartsWith("Glass", Mat.FindName(go, "Gl")?.name);
    }
}
