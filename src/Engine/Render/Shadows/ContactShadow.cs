namespace Engine;

/// <summary>
/// A soft shadow where a renderer rests: a dark patch the size of the renderer's footprint, turned like it, with
/// blurred edges, on the nearest <see cref="ContactShadowSurface"/> below its middle, leaning away from the sun and
/// fading as the renderer rises off the surface. It shows while the renderer on its object draws solid (its first
/// material below the transparent queue), whatever that renderer's shadow casting is set to: it is the contact of
/// a piece with what it stands on rather than a cast shadow, and costs one small batch of quads per frame.
/// </summary>
public sealed class ContactShadow : Component
{
    /// <summary>Share of the way toward where the sun would throw the shadow of the renderer's middle.</summary>
    const float Lean = 0.5f;
    /// <summary>A sun lower than this over the surface (the cosine of its angle from the normal) leans nothing.</summary>
    const float LowSun = 0.2f;
    /// <summary>The blur band is at most this share of the footprint's smaller half side, and at least the minimum.</summary>
    const float SmallBlur = 0.6f, MinBlur = 0.08f;

    /// <summary>Opacity of the patch where the renderer touches the surface.</summary>
    public float opacity = 0.38f;
    /// <summary>The widest blur band across the footprint's edges, in units (small pieces get a narrower one).</summary>
    public float spread = 0.6f;
    /// <summary>Gap between the renderer and the surface at which the patch has faded away, in units.</summary>
    public float fadeHeight = 1.5f;
    public Rgba color = new(0.3f, 0.21f, 0.14f, 1f);

    Renderer? renderer;

    internal override void OnActivated() => RenderWorld.Add(RenderWorld.contactShadows, this);
    internal override void OnDeactivated() => RenderWorld.Remove(RenderWorld.contactShadows, this);

    /// <summary>The patch this frame: none while the renderer is hidden or see-through, over no surface, or too high above it.</summary>
    internal bool TryPatch(List<ContactShadowSurface> surfaces, out ShadowPatch patch)
    {
        patch = default;
        var r = Alive(renderer) ? renderer : renderer = GetComponent<Renderer>();
        if (r is null || !r.isVisible || r.drawnMesh is not { } mesh || (r.MaterialFor(0)?.isTransparent ?? false)) return false;
        var box = new OrientedBox(mesh.bounds, r.transform.localToWorldMatrix);
        if (!Nearest(surfaces, box.center, out float height, out var frame)) return false;
        float gap = MathF.Max(height - box.Reach(frame.normal), 0f);
        float alpha = opacity * (1f - gap / fadeHeight);
        if (!(alpha > 0f)) return false;
        patch = Shape(box, frame, height, alpha);
        return true;
    }

    static bool Nearest(List<ContactShadowSurface> surfaces, Vec3 point, out float best, out SurfaceFrame frame)
    {
        best = float.PositiveInfinity;
        frame = default;
        foreach (var s in surfaces)
            if (s.Under(point, out float height, out var f) && height < best) { best = height; frame = f; }
        return !float.IsPositiveInfinity(best);
    }

    /// <summary>The footprint on the surface, leaning toward the sun's side and stretched by as much, so it still covers the base.</summary>
    ShadowPatch Shape(in OrientedBox box, SurfaceFrame frame, float height, float alpha)
    {
        var side = box.SideAlong(frame);
        var sideWorld = frame.across * side.X + frame.along * side.Y;
        var half = new Vec2(box.Reach(sideWorld), box.Reach(Vec3.Cross(frame.normal, sideWorld)));
        var lean = SunLean(frame, height);
        half += Vec2.Abs(new Vec2(Vec2.Dot(lean, side), Vec2.Dot(lean, new Vec2(-side.Y, side.X))));
        // A small piece gets a narrower blur, so that its shadow keeps its shape.
        float blur = Math.Clamp(SmallBlur * MathF.Min(half.X, half.Y), MinBlur, spread);
        return new ShadowPatch(frame with { foot = frame.foot + lean }, side, half, blur, alpha);
    }

    /// <summary>
    /// How far, along the surface, the patch leans away from the sun: toward where the sun's ray through the
    /// middle of the renderer (<paramref name="height"/> above the surface) meets it, by <see cref="Lean"/>.
    /// </summary>
    static Vec2 SunLean(in SurfaceFrame frame, float height)
    {
        if (Light.sun is not { } sun) return Vec2.Zero;
        var ray = Vec3.Normalize(sun.direction);
        float down = -Vec3.Dot(ray, frame.normal);
        if (down < LowSun) return Vec2.Zero;
        var slide = (ray + frame.normal * down) * (height / down * Lean);
        return new Vec2(Vec3.Dot(slide, frame.across), Vec3.Dot(slide, frame.along));
    }
}
