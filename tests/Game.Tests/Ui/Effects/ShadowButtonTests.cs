/*
 * Checks a button drawn with a solid side and a far shadow: the extra copies in its mesh, its
 * pop-in when enabled, and how it sinks under a press. BuildButton places one button on a canvas,
 * in its scaled-time or realtime form, and the tests then toggle it, press it or stop time.
 * Position, side and far shadow depend on each other: a press moves the element and shortens the
 * offsets together, so that the far shadow stays still on screen.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui.Effects;

[Collection("Engine")]
public sealed class ShadowButtonTests : IDisposable
{
    static readonly Vec2 Size = new(200, 100), At = new(0, 0);
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    Image image = null!;
    ShadowButton button = null!;

    public void Dispose() => scene.Dispose();

    /// <summary>A button in the middle of the screen; <paramref name="author"/> sets its authored values.</summary>
    void BuildButton(Rgba face, Action<ShadowButton>? author = null, bool realtime = false) => scene.Build(root =>
    {
        image = EffectsCanvas.Add<Image>("Button", root, Size, At);
        image.color = face;
        button = realtime ? image.sceneObject.AddComponent<RealtimeShadowButton>() : image.sceneObject.AddComponent<ShadowButton>();
        // Runs after the component is added but within the build, so these authored values are in
        // place before the button's enable puts its defaults back.
        author?.Invoke(button);
    });

    RectTransform rt => image.rectTransform;
    Vec2 centre => rt.screenRect.center;

    /// <summary>
    /// Value falls to 0.8 of itself while hue, saturation and alpha stay: (1, 0.5, 0.5, 0.6)
    /// becomes (0.8, 0.4, 0.4, 0.6), and black has nothing to lose.
    /// </summary>
    public static TheoryData<Rgba, Rgba> Sides => new()
    {
        { Rgba.white, new Rgba(0.8f, 0.8f, 0.8f, 1f) },
        { Rgba.black, Rgba.black },
        { new Rgba(1f, 0.5f, 0.5f, 0.6f), new Rgba(0.8f, 0.4f, 0.4f, 0.6f) },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_side_is_the_elements_colour_with_its_value_lowered_by_a_fifth(Rgba face, Rgba side)
    {
        BuildButton(face);
        Tolerance.Near(side, button.effectColor);
    }

    [Fact]
    public void One_quad_becomes_its_far_shadow_its_side_and_itself()
    {
        // A see-through face: under an opaque one the engine cuts away what the face covers of the copies.
        var face = new Rgba(1f, 1f, 1f, 0.6f);
        BuildButton(face);
        var original = new VertexStream();
        original.AddRect(rt.rect, face, new Rect(0, 0, 1, 1));

        var verts = image.GetVertexStream().vertices;

        // Three layers of six vertices, drawn from back to front: far shadow, side, face.
        Assert.Equal(18, verts.Count);
        for (int i = 0; i < 6; i++)
        {
            var p = original.vertices[i].position;
            // The far shadow's offset is the side's (0, -20) plus the shadow distance (20, -20).
            Assert.Equal((p + new Vec3(20, -40, 0), new Rgba32(0, 0, 0, 30)), (verts[i].position, verts[i].color));
            // 204 is 0.8 of 255. The side's alpha of 0.6 is multiplied by the face's 0.6, and 0.36
            // of 255 is 91.8, cut to 91.
            Assert.Equal((p + new Vec3(0, -20, 0), new Rgba32(204, 204, 204, 91)), (verts[6 + i].position, verts[6 + i].color));
            Assert.Equal(original.vertices[i], verts[12 + i]);
        }
    }

    [Fact]
    public void Every_enable_puts_the_defaults_back_the_first_pop_in_taking_the_authored_length()
    {
        BuildButton(Rgba.white, b => { b.clickDPos = new Vec2(0, -30); b.sclTime = 0f; b.shadowDistance = Vec2.Zero; });
        Assert.Equal((new Vec2(0, -20), 0.25f, new Vec2(20, -20)), (button.clickDPos, button.sclTime, button.shadowDistance));
        Assert.Equal(Vec3.One, rt.localScale);   // an authored length of 0 shows it at once

        image.sceneObject.SetActive(false);
        image.sceneObject.SetActive(true);
        Assert.Equal(Vec3.Zero, rt.localScale);
        // Eight frames at sixty a second are 0.133 of the default 0.25 seconds, a scale of about
        // 0.53. Sixteen frames pass the end, where the scale must be exactly one.
        scene.Step(8);
        Assert.InRange(rt.localScale.X, 0.45f, 0.6f);
        scene.Step(8);
        Assert.Equal(Vec3.One, rt.localScale);
    }

    [Fact]
    public void Enabled_with_time_stopped_the_element_stays_at_scale_zero_until_time_runs_again()
    {
        BuildButton(Rgba.white);
        Time.timeScale = 0f;
        image.sceneObject.SetActive(false);
        image.sceneObject.SetActive(true);
        scene.RunFor(1f);
        Assert.Equal(Vec3.Zero, rt.localScale);

        Time.timeScale = 1f;
        scene.RunFor(0.3f);
        Assert.Equal(Vec3.One, rt.localScale);
    }

    [Fact]
    public void A_realtime_button_pops_in_while_time_stands_still()
    {
        BuildButton(Rgba.white, realtime: true);
        Time.timeScale = 0f;
        image.sceneObject.SetActive(false);
        image.sceneObject.SetActive(true);
        scene.RunFor(0.3f);
        Assert.Equal(Vec3.One, rt.localScale);
    }

    [Fact]
    public void A_press_sinks_the_element_onto_its_side_and_the_release_lifts_it_the_far_shadow_staying_put()
    {
        BuildButton(Rgba.white);
        // The pop-in has to finish first, because the element's scale would otherwise shift the
        // corner measured next.
        scene.RunFor(0.3f);
        var farShadowBefore = FarShadowCorner();

        scene.input.Press(centre);
        scene.Step();
        Assert.Equal(At + new Vec2(0, -20), rt.anchoredPosition);
        Assert.Equal(Vec2.Zero, button.effectDistance);
        // The element has moved down by 20 and its far shadow's offset has shrunk from -40 to -20,
        // so the sum on screen is unchanged.
        Assert.Equal(farShadowBefore, FarShadowCorner());

        scene.input.Release(centre);
        scene.Step();
        Assert.Equal((At, new Vec2(0, -20)), (rt.anchoredPosition, button.effectDistance));
        Assert.Equal(farShadowBefore, FarShadowCorner());
    }

    /// <summary>The first far-shadow vertex in screen pixels.</summary>
    Vec3 FarShadowCorner() => rt.TransformPoint(image.GetVertexStream().vertices[0].position);

    [Fact]
    public void Hiding_and_showing_a_button_keeps_it_in_place_pressed_or_not()
    {
        BuildButton(Rgba.white);
        image.sceneObject.SetActive(false);
        image.sceneObject.SetActive(true);
        Assert.Equal(At, rt.anchoredPosition);

        scene.input.Press(centre);
        scene.Step();
        image.sceneObject.SetActive(false);
        // Hiding a pressed button must undo the press at once, with no frame in between.
        Assert.Equal((At, new Vec2(0, -20)), (rt.anchoredPosition, button.effectDistance));
        image.sceneObject.SetActive(true);
        // The press was already undone, so this release must not lift the button a second time, to
        // 20 above its place.
        scene.input.Release(centre);
        scene.Step();
        Assert.Equal(At, rt.anchoredPosition);
    }

    [Fact]
    public void A_soft_shadowed_button_that_fades_rebuilds_every_frame_without_allocating()
    {
        BuildButton(Rgba.white);
        image.sceneObject.AddComponent<SoftShadow>();
        // Building the mesh once before measuring also lets buffers grow to size, so that the loop
        // counts only what each rebuild allocates.
        int count = image.GetVertexStream().currentVertCount;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // A new alpha on each pass changes the colour, so the mesh cannot simply be reused.
            image.color = new Rgba(1f, 1f, 1f, i / 60f);
            image.GetVertexStream();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // That makes 36 vertices: the soft layers take the place of the six that a plain button
        // spends on its far shadow.
        Assert.Equal((4 * 6 + 12, count), (count, image.GetVertexStream().currentVertCount));   // four soft layers, the side, the face
    }
}
