namespace Engine;

/// <summary>
/// One contact shadow as it lies on its surface: a rectangle turned like its renderer's footprint (<see cref="axis"/>,
/// the footprint's first side, as a unit vector in surface coordinates), solid inside, fading over the
/// <see cref="blur"/> band across the footprint's edges, never reaching past the surface's edges. Surface
/// coordinates are world units along the surface's axes from its centre; patch coordinates are along the
/// footprint's sides from <see cref="SurfaceFrame.foot"/>.
/// </summary>
internal readonly record struct ShadowPatch(SurfaceFrame surface, Vec2 axis, Vec2 half, float blur, float alpha)
{
    /// <summary>Share of the blur band that lies inside the footprint.</summary>
    const float Inset = 0.5f;

    /// <summary>The four grid lines of one side (outer edge, inner edge, inner edge, outer edge), in patch coordinates.</summary>
    internal void Lines(int side, Span<float> into)
    {
        var (inner, outer) = Band(side);
        into[0] = -outer;
        into[1] = -inner;
        into[2] = inner;
        into[3] = outer;
    }

    /// <summary>
    /// Patch point (x, y) pulled back onto the surface where it would overhang an edge, as a world point lifted a
    /// little off the surface against z-fighting, and its texture coordinates on a soft round blot (solid at 0.5,
    /// clear at 0 and 1) whose halves stretch over the blur bands and whose middle covers the core.
    /// </summary>
    internal (Vec3 point, Vec2 uv) Vertex(float x, float y, float lift)
    {
        var across = new Vec2(-axis.Y, axis.X);
        var onSurface = Vec2.Clamp(surface.foot + axis * x + across * y, -surface.half, surface.half);
        var d = onSurface - surface.foot;
        var point = surface.origin + surface.across * onSurface.X + surface.along * onSurface.Y + surface.normal * lift;
        return (point, new Vec2(TexCoord(0, Vec2.Dot(d, axis)), TexCoord(1, Vec2.Dot(d, across))));
    }

    float TexCoord(int side, float at)
    {
        var (inner, outer) = Band(side);
        float band = outer - inner;
        if (MathF.Abs(at) <= inner || band <= 0f) return 0.5f;
        return 0.5f + MathF.Sign(at) * 0.5f * Math.Clamp((MathF.Abs(at) - inner) / band, 0f, 1f);
    }

    (float inner, float outer) Band(int side)
    {
        float h = side == 0 ? half.X : half.Y;
        return (MathF.Max(h - blur * Inset, 0f), h + blur * (1f - Inset));
    }

    /// <summary>The world-space box around the whole patch.</summary>
    internal Bounds bounds
    {
        get
        {
            float reach = half.Length() + blur;
            var centre = surface.origin + surface.across * surface.foot.X + surface.along * surface.foot.Y;
            return new Bounds { center = centre, extents = (Vec3.Abs(surface.across) + Vec3.Abs(surface.along)) * reach };
        }
    }
}
