/*
 * Checks the vertex streams that images and texts build, and how shadows, fill, slicing and
 * resizing alter them. A stream is an unindexed triangle list, so one plain quad is 6 vertices,
 * and its order is the drawing order, with shadow copies ahead of the graphic. Tests usually ask
 * for the stream, change a property and ask again, which shows that the change made it rebuild.
 * Shadow tests that count vertices use a see-through image, because an opaque one has the hidden
 * part of its shadow cut away.
 */
namespace Engine.Tests.UI;

[Collection("Engine")]
public class MeshTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>A key-like effect in the manner of a pressed-button look: far shadow, then side, then the element.</summary>
    sealed class TwoShadows : Shadow
    {
        /// <summary>
        /// Kept between calls so that a rebuild can reuse its storage.
        /// </summary>
        readonly List<UIVertex> list = new();

        public override void ModifyMesh(VertexStream vs)
        {
            // Returning before the stream is touched leaves the graphic as it was when the effect
            // is off.
            if (!isActiveAndEnabled) return;
            vs.GetUIVertexStream(list);
            // The count is taken before the first shadow is added, because the list grows with
            // each step and the ranges below depend on the original size.
            int n = list.Count;
            // Reserves room up front, more than the 3n vertices the two steps end with, so that
            // the list need not grow in between.
            list.Capacity = Math.Max(list.Capacity, 5 * n);
            // Afterwards the shadow copy fills 0 to n and the element itself sits at n to 2n. The
            // second call must therefore work on that later range, or it would shadow the far
            // shadow. The final order is far shadow, side, element.
            ApplyShadow(list, new Rgba(0, 0, 0, 0.2f), 0, n, effectDistance.X + 20, effectDistance.Y - 20);
            ApplyShadow(list, effectColor, n, 2 * n, effectDistance.X, effectDistance.Y);
            vs.SetUIVertexStream(list);
        }
    }

    static Image NewImage(UiScene ui, Rgba color)
    {
        var image = ui.Add<Image>("image", Vec2.Zero, new Vec2(100, 50), Vec2.Zero);
        // With the pivot in the lower left corner, vertex positions run from 0 to 100 and 0 to 50,
        // which keeps the expected numbers plain.
        image.rectTransform.pivot = Vec2.Zero;
        image.color = color;
        return image;
    }

    [Fact]
    public void Shadow_doubles_the_vertices_and_draws_offset_tinted_copies_first()
    {
        var ui = new UiScene();
        var image = NewImage(ui, new Rgba(1, 0, 0, 0.5f));
        Assert.Equal(6, image.GetVertexStream().currentVertCount);
        var shadow = image.sceneObject.AddComponent<Shadow>();
        shadow.effectColor = new Rgba(0, 0, 1, 1);
        shadow.effectDistance = new Vec2(4, -6);
        var v = image.GetVertexStream().vertices;
        Assert.Equal(12, v.Count);
        for (int i = 0; i < 6; i++)
        {
            // Vertices 0 to 5 are the shadow and 6 to 11 the image, in matching order, so each
            // pair differs by just the effect distance.
            Assert.Equal(v[i + 6].position + new Vec3(4, -6, 0), v[i].position);
            Assert.Equal(new Rgba32(0, 0, 255, 128), v[i].color);
            Assert.Equal(new Rgba32(255, 0, 0, 128), v[i + 6].color);
        }
        // The shadow's own alpha is 1. Until now the image's 0.5 brought it down to 128, and
        // without that factor it goes back to 255.
        shadow.useGraphicAlpha = false;
        Assert.Equal(255, image.GetVertexStream().vertices[0].color.a);
    }

    [Fact]
    public void Switching_the_effect_off_or_adding_another_rebuilds_the_stream()
    {
        var ui = new UiScene();
        // See-through: under an opaque image the copies would be cut where it covers them.
        var image = NewImage(ui, new Rgba(1, 1, 1, 0.5f));
        var shadow = image.sceneObject.AddComponent<Shadow>();
        image.sceneObject.AddComponent<Shadow>();
        // Each effect copies the whole stream it is given, earlier shadow included, so two of them
        // make 6 into 12 and then 24.
        Assert.Equal(24, image.GetVertexStream().currentVertCount);
        shadow.enabled = false;
        Assert.Equal(12, image.GetVertexStream().currentVertCount);
    }

    [Fact]
    public void An_effect_using_the_shadow_step_twice_yields_three_times_the_vertices_in_drawing_order()
    {
        var ui = new UiScene();
        var image = NewImage(ui, new Rgba(1, 1, 1, 0.5f));
        var effect = image.sceneObject.AddComponent<TwoShadows>();
        effect.effectDistance = new Vec2(0, -20);
        effect.effectColor = new Rgba(0.8f, 0.8f, 0.8f, 1f);
        var v = image.GetVertexStream().vertices;
        Assert.Equal(18, v.Count);
        Assert.Equal(new Vec3(20, -40, 0), v[0].position - v[12].position);
        Assert.Equal(new Vec3(0, -20, 0), v[6].position - v[12].position);
        // The shadow alpha is multiplied by the image's: 0.2 times 0.5 is a tenth of 255, stored
        // as 25. The side colour is opaque, so it takes the image's 128 unchanged.
        Assert.Equal(new Rgba32(0, 0, 0, 25), v[0].color);
        Assert.Equal(new Rgba32(204, 204, 204, 128), v[6].color);
        Assert.Equal(new Rgba32(255, 255, 255, 128), v[12].color);
    }

    /// <summary>
    /// The image is 100 by 50 and its shadow is shifted by 10 both ways, so they overlap on 90 by
    /// 40. An opaque image leaves 5000 - 3600 = 1400 of the shadow, and any see-through one must
    /// leave all 5000.
    /// </summary>
    public static TheoryData<string, Action<Image>, float> ShadowCuts => new()
    {
        { "opaque: only the strips beside it", _ => { }, 100 * 50 - 90 * 40 },
        { "see-through colour: whole", i => i.color = new Rgba(1, 1, 1, 0.9f), 100 * 50 },
        { "faded by a control's tint: whole", i => i.tint = new Rgba(1, 1, 1, 0.5f), 100 * 50 },
    };

    [Theory]
    [MemberData(nameof(ShadowCuts))]
    public void A_shadow_is_cut_where_its_opaque_image_covers_it(string image, Action<Image> change, float shadowArea)
    {
        var ui = new UiScene();
        var i = NewImage(ui, Rgba.white);
        var shadow = i.sceneObject.AddComponent<Shadow>();
        shadow.effectDistance = new Vec2(10, -10);
        // Builds the stream once before the change, so that the test fails if the change leaves a
        // stale stream in place.
        i.GetVertexStream();
        change(i);

        var v = i.GetVertexStream().vertices;

        // The image's own quad comes last, so everything before its 6 vertices is shadow. The red
        // check confirms it, as the shadow is black and the image white.
        var shade = v.Take(v.Count - 6).ToList();
        Assert.True(shade.All(p => p.color.r == 0), image);
        float area = 0;
        for (int t = 0; t < shade.Count; t += 3)
        {
            var (a, b, c) = (shade[t].position, shade[t + 1].position, shade[t + 2].position);
            // Half the length of the cross product is the triangle's area. The absolute value
            // makes the winding irrelevant, and the sum counts overlapping pieces twice, so it
            // also catches those.
            area += MathF.Abs(Vec3.Cross(b - a, c - a).Z) / 2f;
        }
        Tolerance.Near(shadowArea, area);
        // A cut piece keeps the texture coordinates of where it lies on the whole copy (10 of its 50 units up).
        if (shade.Count > 6) Assert.Contains(shade, p => p.position.Y == 0f && MathF.Abs(p.uv0.Y - 0.2f) < 1e-5f);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0f, 0f, 50f, 50f)]
    [InlineData(FillMethod.Horizontal, 1, 50f, 0f, 100f, 50f)]
    [InlineData(FillMethod.Vertical, 0, 0f, 0f, 100f, 25f)]
    [InlineData(FillMethod.Vertical, 1, 0f, 25f, 100f, 50f)]
    public void A_filled_image_covers_its_fill_amount_from_its_origin(FillMethod method, int origin, float x0, float y0, float x1, float y1)
    {
        var ui = new UiScene();
        var image = NewImage(ui, Rgba.white);
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = 0.5f;
        var v = image.GetVertexStream().vertices;
        Assert.Equal(6, v.Count);
        Assert.Equal((x0, y0, x1, y1), (v.Min(p => p.position.X), v.Min(p => p.position.Y), v.Max(p => p.position.X), v.Max(p => p.position.Y)));
        // The texture is cropped along with the quad rather than squeezed into it: half a
        // horizontal fill shows half the U range, while a vertical one keeps its full width.
        Assert.Equal(method == FillMethod.Horizontal ? 0.5f : 1f, v.Max(p => p.uv0.X) - v.Min(p => p.uv0.X), 4);
        image.fillAmount = 0f;
        Assert.Equal(0, image.GetVertexStream().currentVertCount);
    }

    [Fact]
    public void Resizing_the_rectangle_rebuilds_the_stream()
    {
        var ui = new UiScene();
        var image = NewImage(ui, Rgba.white);
        Assert.Equal(100f, image.GetVertexStream().vertices.Max(p => p.position.X));
        image.rectTransform.sizeDelta = new Vec2(300, 50);
        Assert.Equal(300f, image.GetVertexStream().vertices.Max(p => p.position.X));
    }

    [Fact]
    public void A_sliced_rounded_sprite_keeps_its_corners_and_stretches_the_middle()
    {
        var ui = new UiScene();
        var image = NewImage(ui, Rgba.white);
        image.rectTransform.sizeDelta = new Vec2(300, 120);
        image.sprite = UISprites.RoundedRect(20);
        image.type = ImageType.Sliced;
        var v = image.GetVertexStream().vertices;
        // The border cuts the image into nine patches of one quad each. The corners stay 20 wide,
        // so the column edges are 0, 20, 280 and 300.
        Assert.Equal(9 * 6, v.Count);
        var xs = v.Select(p => p.position.X).Distinct().OrderBy(x => x).ToArray();
        Assert.Equal(new[] { 0f, 20f, 280f, 300f }, xs);
        var us = v.Select(p => p.uv0.X).Distinct().OrderBy(u => u).ToArray();
        Assert.Equal(4, us.Length);
        // The sprite is 42 texels wide: two corners of 20 and a middle of 2, which is the part
        // that stretches.
        Assert.Equal(20f / 42f, us[1], 4);
        Assert.Equal(22f / 42f, us[2], 4);
        // Two corners of 20 no longer fit into a width of 20, so they have to shrink instead of
        // sticking out of the rectangle.
        image.rectTransform.sizeDelta = new Vec2(20, 20);
        Assert.Equal(20f, image.GetVertexStream().vertices.Max(p => p.position.X));
    }

    [Fact]
    public void The_rounded_sprite_is_clear_at_its_corners_and_solid_inside()
    {
        var sprite = UISprites.RoundedRect(16);
        var tex = sprite.texture;
        // Asking again for the same radius must return the same object, not a second texture.
        Assert.Same(sprite, UISprites.RoundedRect(16));
        Assert.Equal(new Vec4(16), sprite.border);
        Assert.Equal(0f, tex.GetPixel(0, 0).a);
        Assert.Equal(0f, tex.GetPixel(tex.width - 1, tex.height - 1).a);
        Assert.Equal(1f, tex.GetPixel(tex.width / 2, tex.height / 2).a);
        // The middle of the left edge is solid, so only the corners are cut away.
        Assert.Equal(1f, tex.GetPixel(0, tex.height / 2).a);
        var disc = UISprites.Disc(32).texture;
        Assert.Equal(0f, disc.GetPixel(0, 0).a);
        Assert.Equal(1f, disc.GetPixel(16, 16).a);
    }

    /// <summary>Graphics that fade every frame (a pulsing caption, a sliced panel), each with a drop shadow.</summary>
    static Graphic FadingGraphic(UiScene ui, string kind)
    {
        Graphic g = kind switch
        {
            "text" => ui.Add<Text>("text", Vec2.Zero, new Vec2(300, 50), Vec2.Zero),
            "sliced image" => NewImage(ui, Rgba.white),
            _ => throw new ArgumentException(kind),
        };
        if (g is Text t) t.text = "Tap to play";
        if (g is Image image)
        {
            image.sprite = UISprites.RoundedRect(20);
            image.type = ImageType.Sliced;
        }
        g.sceneObject.AddComponent<Shadow>();
        return g;
    }

    [Theory]
    [InlineData("text")]
    [InlineData("sliced image")]
    public void A_graphic_that_fades_rebuilds_its_stream_every_frame_without_allocating(string kind)
    {
        var ui = new UiScene();
        var g = FadingGraphic(ui, kind);
        // Faded from the start: an opaque graphic cuts its shadow under itself, so its stream has other vertices.
        g.color = new Rgba(1f, 1f, 1f, 0.5f);
        // The first build happens before the measurement, so that buffers filled on first use do
        // not count as allocations of the loop.
        int before = g.GetVertexStream().currentVertCount;

        long start = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // A new alpha each round forces a real rebuild. It runs from 0 to 59/60 and does not
            // reach 1, so the shadow stays whole and the vertex count constant.
            g.color = new Rgba(1f, 1f, 1f, i / 60f);
            g.GetVertexStream();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - start);
        Assert.Equal(before, g.GetVertexStream().currentVertCount);
        // The last vertex belongs to the graphic itself, which follows its shadow, so it shows the
        // alpha set in the final round.
        Assert.Equal(59f / 60f, g.GetVertexStream().vertices[^1].color.a / 255f, 2);
    }
}
