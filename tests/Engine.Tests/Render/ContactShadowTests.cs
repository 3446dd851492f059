using static Furnish.Tests.Support.Tolerance;

namespace Engine.Tests.Render;

/// <summary>Where a contact shadow lies, how dark it is and when it shows: worked out without a window.</summary>
[Collection("Engine")]
public sealed class ContactShadowTests : IDisposable
{
    const float Opacity = 0.4f, Fade = 1.5f;

    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>A 10 × 1 × 10 slab whose top is a shadow surface at height <paramref name="top"/>, turned by <paramref name="tilt"/>.</summary>
    static SceneObject Surface(string name, float top, Quat? tilt = null)
    {
        var o = Primitives.Create(PrimitiveType.Cube);
        o.name = name;
        o.transform.rotation = tilt ?? Quat.Identity;
        o.transform.position = Vec3.Transform(new Vec3(0, top - 0.5f, 0), tilt ?? Quat.Identity);
        o.transform.localScale = new Vec3(10, 1, 10);
        o.AddComponent<ContactShadowSurface>();
        return o;
    }

    /// <summary>A 2 × 1 × 1 box whose bottom is at <paramref name="bottom"/>, casting a contact shadow.</summary>
    static ContactShadow Piece(Vec3 bottom, Quat? rotation = null)
    {
        var o = Primitives.Create(PrimitiveType.Cube);
        o.transform.rotation = rotation ?? Quat.Identity;
        o.transform.position = bottom + Vec3.Transform(new Vec3(0, 0.5f, 0), rotation ?? Quat.Identity);
        o.transform.localScale = new Vec3(2, 1, 1);
        var shadow = o.AddComponent<ContactShadow>();
        shadow.opacity = Opacity;
        shadow.fadeHeight = Fade;
        return shadow;
    }

    static ShadowPatch? Patch(ContactShadow shadow) => shadow.TryPatch(RenderWorld.shadowSurfaces, out var p) ? p : null;

    [Theory]
    [InlineData(0f, Opacity)]
    [InlineData(0.75f, Opacity / 2)]
    [InlineData(1.6f, 0f)]
    public void A_resting_piece_shades_the_floor_under_its_footprint_and_fades_as_it_rises(float gap, float alpha)
    {
        Surface("floor", 0f);
        var patch = Patch(Piece(new Vec3(1, gap, 2)));
        if (alpha == 0f) { Assert.Null(patch); return; }
        var p = patch!.Value;
        Assert.Equal(alpha, p.alpha, 1e-4f);
        Near(new Vec2(1, 2), p.surface.foot, 1e-4f);
        Near(new Vec2(1f, 0.5f), p.half, 1e-4f);
        Assert.Equal(Vec3.UnitY, p.surface.normal);
    }

    [Fact]
    public void The_nearest_surface_below_wins_and_nothing_shows_off_its_edges_above_it_or_while_see_through()
    {
        Surface("floor", 0f);
        Surface("shelf", 2f).transform.localScale = new Vec3(3, 1, 3);
        var onShelf = Piece(new Vec3(0, 2, 0));
        Assert.Equal(2f, Patch(onShelf)!.Value.surface.origin.Y, 1e-4f);
        Assert.Equal(0f, Patch(Piece(new Vec3(4, 0, 0)))!.Value.surface.origin.Y, 1e-4f);   // beside the shelf: the floor

        Assert.Null(Patch(Piece(new Vec3(6, 0, 0))));                                    // past the floor's edge
        Assert.Null(Patch(Piece(new Vec3(0, -2, 0))));                                   // under the floor
        var ghost = Piece(new Vec3(0, 0, 3));
        ghost.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { renderQueue = Material.TransparentQueue };
        Assert.Null(Patch(ghost));
        var hidden = Piece(new Vec3(0, 0, -3));
        hidden.GetComponent<MeshRenderer>()!.enabled = false;
        Assert.Null(Patch(hidden));
    }

    [Fact]
    public void On_a_tilted_board_the_shadow_lies_right_under_the_piece_turned_like_it()
    {
        var tilt = Quat.CreateFromAxisAngle(Vec3.UnitX, -MathF.PI / 3f);
        var board = Surface("board", 0f, tilt);
        var yaw = Quat.CreateFromAxisAngle(Vec3.UnitY, MathF.PI / 6f);
        var piece = Piece(board.transform.TransformPoint(new Vec3(0.1f, 0.5f, 0.2f)), tilt * yaw);

        var p = Patch(piece)!.Value;

        Near(board.transform.up, p.surface.normal, 1e-4f);
        Near(new Vec2(1f, 2f), p.surface.foot, 1e-3f);
        // The long side (2 across) keeps its 30° turn on the board and its length.
        Near(new Vec2(MathF.Cos(MathF.PI / 6f), -MathF.Sin(MathF.PI / 6f)), p.axis, 1e-3f);
        Near(new Vec2(1f, 0.5f), p.half, 1e-3f);
    }

    [Fact]
    public void The_sun_leans_the_shadow_away_from_it_and_the_patch_never_leaves_its_surface()
    {
        Surface("floor", 0f);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Transform.LookRotation(new Vec3(1, -1, 0), Vec3.UnitZ);   // 45° down toward +x
        var p = Patch(Piece(new Vec3(4.5f, 0, 0)))!.Value;

        // Half of the way to where the sun's ray through the middle (0.5 high) meets the floor, and as much wider.
        Near(new Vec2(4.75f, 0), p.surface.foot, 1e-3f);
        Near(new Vec2(1.25f, 0.5f), p.half, 1e-3f);
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4];
        p.Lines(0, xs);
        p.Lines(1, ys);
        foreach (var x in xs)
            foreach (var y in ys)
            {
                var (point, uv) = p.Vertex(x, y, 0f);
                Assert.InRange(point.X, -5f, 5f);
                Assert.InRange(uv.X, 0f, 1f);
                Assert.Equal(0f, point.Y, 1e-5f);
            }
        // The blot is stretched over the whole patch, so it fades as an ellipse does: solid in the middle, clear at
        // its rim, and past it toward the patch's corners (a rectangle with round corners would stay solid there).
        Assert.Equal(new Vec2(0.5f), p.Vertex(0f, 0f, 0f).uv);
        Assert.Equal(1f, BlotRadius(p.Vertex(xs[0], 0f, 0f).uv), 1e-4f);
        Assert.Equal(1f, BlotRadius(p.Vertex(0f, ys[3], 0f).uv), 1e-4f);
        foreach (float k in new[] { 0.3f, 0.5f, 0.7f })
            Assert.Equal(k * MathF.Sqrt(2f), BlotRadius(p.Vertex(k * xs[0], k * ys[3], 0f).uv), 1e-3f);
        Assert.True(p.half.X < -xs[0] && p.half.Y < ys[3], "the ellipse reaches past the footprint");
    }

    /// <summary>How far from the blot's middle a texture coordinate lies, in blot radii.</summary>
    static float BlotRadius(Vec2 uv) => (2f * uv - Vec2.One).Length();
}
