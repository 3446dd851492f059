/*
 * Pins down who owns a material and what a copy carries along. A renderer's sharedMaterial and
 * sharedMaterials give the very objects assigned, while material and materials swap in private
 * copies when first read, so the order of reads matters in these tests. The remaining tests check
 * that offsets, colours, numbers, keywords and the render queue are kept by name and survive the
 * copy constructor.
 */
namespace Engine.Tests.Render;

[Collection("Engine")]
public sealed class MaterialTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    static MeshRenderer RendererWith(params Material?[] materials)
    {
        var r = new SceneObject("R").AddComponent<MeshRenderer>();
        r.sharedMaterials = materials;
        return r;
    }

    [Fact]
    public void The_main_texture_offset_is_the_offset_named_main_tex_and_other_offsets_travel_with_a_copy()
    {
        var m = new Material();
        m.SetTextureOffset("_MainTex", new Vec2(0.25f, -0.5f));
        m.SetTextureOffset("_DetailTex", new Vec2(1, 2));

        Assert.Equal(new Vec2(0.25f, -0.5f), m.mainTextureOffset);
        var copy = new Material(m);
        Assert.Equal((new Vec2(0.25f, -0.5f), new Vec2(1, 2)), (copy.GetTextureOffset("_MainTex"), copy.GetTextureOffset("_DetailTex")));
        // An offset that was never set reads as zero.
        Assert.Equal(Vec2.Zero, copy.GetTextureOffset("_BumpMap"));
    }

    [Fact]
    public void The_renderers_own_material_is_a_copy_made_on_first_use()
    {
        var wood = new Material { name = "Wood", color = Rgba.red };
        var a = RendererWith(wood);
        var b = RendererWith(wood);

        // This read has a side effect: it clones Wood and puts the clone in the slot, which is why
        // sharedMaterial returns the clone below while the other renderer keeps Wood.
        var own = a.material!;
        own.color = Rgba.blue;

        Assert.NotSame(wood, own);
        Assert.Equal("Wood (Instance)", own.name);
        Assert.Same(own, a.material);
        Assert.Same(own, a.sharedMaterial);
        Assert.Equal(Rgba.red, wood.color);
        Assert.Same(wood, b.sharedMaterial);
    }

    [Fact]
    public void Materials_copies_every_slot_and_assigning_shared_ones_replaces_them()
    {
        var wood = new Material { name = "Wood" };
        var ghost = new Material { name = "Ghost" };
        var r = RendererWith(wood, wood);

        var own = r.materials;
        Assert.Equal(2, own.Length);
        Assert.All(own, m => Assert.NotSame(wood, m));
        // One source in two slots still gives two separate copies.
        Assert.NotSame(own[0], own[1]);
        Assert.Same(own[1], r.materials[1]);

        r.sharedMaterials = new Material?[] { ghost, ghost };
        Assert.All(r.sharedMaterials, m => Assert.Same(ghost, m));
        // Assigning to materials stores the given objects as they are, with no further copy.
        r.materials = own;
        Assert.Same(own[0], r.sharedMaterials[0]);
    }

    [Fact]
    public void Render_mode_state_is_kept_by_name_and_copied_with_the_material()
    {
        var m = new Material();
        // The defaults of a new material: opaque blending with depth writing on.
        Assert.Equal((1, 0, 1), (m.GetInt("_SrcBlend"), m.GetInt("_DstBlend"), m.GetInt("_ZWrite")));
        Assert.Equal(Material.GeometryQueue, m.renderQueue);

        m.SetInt("_SrcBlend", 5);
        m.SetInt("_DstBlend", 10);
        m.SetInt("_ZWrite", 0);
        m.EnableKeyword("_ALPHABLEND_ON");
        m.renderQueue = 3000;
        m.SetColor("_Color", new Rgba(0.5f, 0.6f, 0.7f, 0.35f));
        m.SetFloat("_Glossiness", 0.25f);
        var copy = new Material(m);
        // Changed only after the copy was taken, to show that the two share no state.
        m.DisableKeyword("_ALPHABLEND_ON");
        // A queue of -1 falls back to the default, so it reads as GeometryQueue again.
        m.renderQueue = -1;

        Assert.True(copy.IsKeywordEnabled("_ALPHABLEND_ON"));
        Assert.False(m.IsKeywordEnabled("_ALPHABLEND_ON"));
        Assert.Equal(3000, copy.renderQueue);
        Assert.Equal(Material.GeometryQueue, m.renderQueue);
        Assert.Equal(0.35f, copy.color.a);
        Assert.Equal(0.25f, copy.GetFloat("_Glossiness"));
        Assert.Equal((5, 10, 0), (copy.srcBlend, copy.dstBlend, copy.GetInt("_ZWrite")));
        Assert.True(copy.isTransparent);
        Assert.False(m.HasProperty("_Nothing"));
    }

    [Fact]
    public void A_copied_object_shares_the_materials_its_original_uses()
    {
        var wood = new Material { name = "Wood" };
        var original = RendererWith(wood);
        original.shadowCasting = false;

        var copy = EngineObject.Instantiate(original);

        // Must come before the reads of material below, which replace the shared Wood in both
        // renderers.
        Assert.Same(wood, copy.sharedMaterial);
        Assert.False(copy.shadowCasting);
        Assert.NotSame(original.material, copy.material);
    }
}
