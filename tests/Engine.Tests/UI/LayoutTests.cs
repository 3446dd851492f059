/*
 * Checks where rectangles end up on the screen, given their anchors, pivot, position and size, and
 * how the canvas scale, a window resize, nesting and reparenting change that. Each test builds its
 * own scene on the engine harness, sets a few layout values and compares the resulting screen
 * rectangle with one worked out by hand. Screen coordinates start at the lower left with y going
 * up. A scene made without a size is 1080 by 1920.
 */
namespace Engine.Tests.UI;

[Collection("Engine")]
public class LayoutTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    static void AssertRect(Rect expected, Rect actual)
    {
        // Compares to two decimals, so that float rounding in the layout does not fail a test.
        Assert.Equal(expected.x, actual.x, 2);
        Assert.Equal(expected.y, actual.y, 2);
        Assert.Equal(expected.width, actual.width, 2);
        Assert.Equal(expected.height, actual.height, 2);
    }

    /// <summary>
    /// The size is the span between the anchors plus sizeDelta. In the fourth row that is 1080 - 20
    /// by 1920 - 40, centred, which leaves margins of 10 and 20. In the third row the pivot is the
    /// upper right corner at (1070, 1910), so the lower left one is at (970, 1860).
    /// </summary>
    public static TheoryData<Vec2, Vec2, Vec2, Vec2, Vec2, Rect> Placements => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> screen rect on a 1080 x 1920 canvas
        { new(0.5f), new(0.5f), new(0.5f), Vec2.Zero, new(200, 100), new Rect(440, 910, 200, 100) },
        { Vec2.Zero, Vec2.Zero, Vec2.Zero, new(10, 20), new(100, 50), new Rect(10, 20, 100, 50) },
        { Vec2.One, Vec2.One, Vec2.One, new(-10, -10), new(100, 50), new Rect(970, 1860, 100, 50) },
        { Vec2.Zero, Vec2.One, new(0.5f), Vec2.Zero, new(-20, -40), new Rect(10, 20, 1060, 1880) },
        { Vec2.Zero, new(1, 0), new(0.5f, 0), new(0, 30), new(0, 100), new Rect(0, 30, 1080, 100) },
        { new(0.5f, 1), new(0.5f, 1), new(0.5f), new(0, -100), new(300, 60), new Rect(390, 1790, 300, 60) },
    };

    [Theory, MemberData(nameof(Placements))]
    public void Anchors_pivot_position_and_size_place_the_rectangle(Vec2 aMin, Vec2 aMax, Vec2 pivot, Vec2 pos, Vec2 size, Rect expected)
    {
        var ui = new UiScene();
        var rt = new SceneObject("e", ui.root).AddComponent<RectTransform>();
        rt.anchorMin = aMin; rt.anchorMax = aMax; rt.pivot = pivot; rt.anchoredPosition = pos; rt.sizeDelta = size;
        AssertRect(expected, rt.screenRect);
        Assert.Equal(expected.size, rt.rect.size);
        // The local rectangle is measured from the pivot, so a centred pivot on a 200 by 100
        // element puts its corner at (-100, -50).
        Assert.Equal(-pivot * expected.size, rt.rect.position);
    }

    /// <summary>
    /// Averaging the logarithms makes doubling and halving cancel out: 2160 x 960 has ratios 2 and
    /// 0.5, which give 1, where a plain average would give 1.25. For 2160 x 1920 the ratios are 2
    /// and 1, so the result is the square root of 2.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(2160, 1920, 0.5f, 1.41421f)]
    [InlineData(1080, 3840, 0f, 1f)]
    [InlineData(1080, 3840, 1f, 2f)]
    [InlineData(2160, 960, 0.5f, 1f)]
    public void Scaler_blends_width_and_height_in_log_space(int w, int h, float match, float expected)
    {
        Assert.Equal(expected, CanvasScaler.MatchScale(new Vec2(w, h), new Vec2(1080, 1920), match), 4);
    }

    [Fact]
    public void Scaled_canvas_maps_reference_layout_onto_a_smaller_window()
    {
        var ui = new UiScene(540, 960, scaler: true);
        Assert.Equal(0.5f, ui.canvas.scaleFactor, 4);
        Assert.Equal(new Vec2(1080, 1920), ui.root.rect.size);
        AssertRect(new Rect(0, 0, 540, 960), ui.root.screenRect);
        var rt = ui.Add<Image>("bar", new Vec2(0.5f, 1f), new Vec2(400, 200), new Vec2(0, -100)).rectTransform;
        rt.pivot = new Vec2(0.5f, 1f);
        // In canvas units the bar hangs from y 1920 - 100 = 1820, so it spans 340 to 740 across
        // and 1620 to 1820 up. Scale 0.5 turns that into these pixels.
        AssertRect(new Rect(170, 810, 200, 100), rt.screenRect);
    }

    [Fact]
    public void Layout_follows_a_window_resize_at_the_next_frame()
    {
        var ui = new UiScene(800, 600);
        var rt = ui.Add<Image>("panel", new Vec2(0.5f), Vec2.Zero, Vec2.Zero).rectTransform;
        rt.Stretch(10f);
        AssertRect(new Rect(10, 10, 780, 580), rt.screenRect);
        Screen.SetSize(400, 300);
        // The canvas is expected to have taken on the new window size only after a frame. The
        // margins of 10 stay, so the panel becomes 400 - 20 by 300 - 20.
        ui.Frame();
        AssertRect(new Rect(10, 10, 380, 280), rt.screenRect);
    }

    [Fact]
    public void Nested_rectangles_lay_out_inside_their_parent_and_offsets_round_trip()
    {
        var ui = new UiScene();
        var panel = ui.Add<Image>("panel", Vec2.Zero, new Vec2(400, 300), new Vec2(100, 200)).rectTransform;
        var child = new SceneObject("child", panel).AddComponent<RectTransform>();
        child.anchorMin = new Vec2(0.5f, 0f);
        child.anchorMax = new Vec2(1f, 1f);
        child.offsetMin = new Vec2(10, 20);
        child.offsetMax = new Vec2(-30, -40);
        // The panel's corner is at (100, 200) and the child's anchors span its right half, x 300
        // to 500 and y 200 to 500. The offsets then move the edges in to 310, 470, 220 and 460.
        AssertRect(new Rect(100 + 200 + 10, 200 + 20, 200 - 40, 300 - 60), child.screenRect);
        Assert.Equal(new Vec2(10, 20), child.offsetMin);
        Assert.Equal(new Vec2(-30, -40), child.offsetMax);
        // The offsets stay as they are while the anchors move: half of 600 puts the left anchor
        // 300 into the panel.
        panel.sizeDelta = new Vec2(600, 300);
        AssertRect(new Rect(100 + 300 + 10, 220, 300 - 40, 240), child.screenRect);
    }

    [Fact]
    public void A_direct_local_position_write_becomes_part_of_the_anchored_position()
    {
        var ui = new UiScene();
        var rt = ui.Add<Image>("e", new Vec2(0.5f), new Vec2(100, 100), new Vec2(5, 5)).rectTransform;
        rt.localPosition += new Vec3(20, -10, 0);
        Assert.Equal(new Vec2(25, -5), rt.anchoredPosition);
        // The frame lays the scene out again and must not undo the direct write.
        ui.Frame();
        AssertRect(new Rect(540 + 25 - 50, 960 - 5 - 50, 100, 100), rt.screenRect);
    }

    [Fact]
    public void Reparenting_without_keeping_the_world_pose_keeps_the_anchored_position()
    {
        var ui = new UiScene();
        var a = ui.Add<Image>("a", Vec2.Zero, new Vec2(200, 200), new Vec2(100, 100)).rectTransform;
        var b = ui.Add<Image>("b", Vec2.One, new Vec2(200, 200), new Vec2(-100, -100)).rectTransform;
        var child = UiScene.Add<Image>("c", a, new Vec2(0.5f), new Vec2(10, 10), new Vec2(0, 0)).rectTransform;
        child.SetParent(b, false);
        ui.Frame();
        Assert.Equal(Vec2.Zero, child.anchoredPosition);
        // The zero offset now counts from the centre of the new parent, (880, 1720), and half the
        // child's size of 10 comes off.
        AssertRect(new Rect(1080 - 100 - 100 - 5, 1920 - 200 - 5, 10, 10), child.screenRect);
    }
}
