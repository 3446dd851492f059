namespace Engine;

/// <summary>
/// One contact shadow as it lies on its surface: a soft ellipse turned like its renderer's footprint (<see cref="axis"/>,
/// the footprint's first side, as a unit vector in surface coordinates), a little wider than the footprint and
/// <see cref="blur"/> more, darkest in the middle and fading to its rim, never reaching past the surface's edges. Surface
/// coordinates are world units along the surface's axes from its centre; patch coordinates are along the
/// footprint's sides from <see cref="SurfaceFrame.foot"/>.
/// </summary>
internal readonly record struct ShadowPatch(SurfaceFrame surface, Vec2 axis, Vec2 half, float blur, float alpha)
{
    /// <summary>The ellipse's half axes over the footprint's half sides, before the blur: a round shadow must reach past the sides to shade the base.</summary>
    const float Round = 1.3f;

    /// <summary>The four grid lines of one side (rim, inner line, inner line, rim), in patch coordinates.</summary>
    internal void Lines(int side, Span<float> into)
    {
        float rim = Radius(side);
        into[0] = -rim;
        into[1] = -rim / 3f;
        into[2] = rim / 3f;
        into[3] = rim;
    }

    /// <summary>
    /// Patch point (x, y) pulled back onto the surface where it would overhang an edge, as a world point lifted a
    /// little off the surface against z-fighting, and its texture coordinates on a soft round blot (solid at 0.5,
    /// clear at 0 and 1) stretched over the whole ellipse.
    /// </summary>
    internal (Vec3 point, Vec2 uv) Vertex(float x, float y, float lift)
    {
        var across = new Vec2(-axis.Y, axis.X);
        var onSurface = Vec2.Clamp(surface.foot + axis * x + across * y, -surface.half, surface.half);
        var d = onSurface - surface.foot;
        var point = surface.origin + surface.across * onSurface.X + surface.along * onSurface.Y + surface.normal * lift;
        return (point, new Vec2(TexCoord(0, Vec2.Dot(d, axis)), TexCoord(1, Vec2.Dot(d, across))));
    }

    float TexCoord(int side, float at) => 0.5f + 0.5f * Math.Clamp(at / Radius(side), -1f, 1f);

    float Radius(int side) => (side == 0 ? half.X : half.Y) * Round + blur;

    /// <summary>The world-space box around the whole patch.</summary>
    internal Bounds bounds
    {
        get
        {
            float reach = new Vec2(Radius(0), Radius(1)).Length();
            var centre = surface.origin + surface.across * surface.foot.X + surface.along * surface.foot.Y;
            return new Bounds { center = centre, extents = (Vec3.Abs(surface.across) + Vec3.Abs(surface.along)) * reach };
        }
    }
}
