namespace Engine;

/// <summary>
/// A sprite or a plain colour in a rectangle: stretched (Simple, optionally keeping the sprite's aspect),
/// nine-sliced by the sprite's border (Sliced), or cut to <see cref="fillAmount"/> (Filled).
/// </summary>
public class Image : Graphic
{
    [Authored] Sprite? m_Sprite;
    [Authored] ImageType m_Type = ImageType.Simple;
    [Authored] FillMethod m_FillMethod = FillMethod.Horizontal;
    [Authored] int m_FillOrigin;
    [Authored] float m_FillAmount = 1f;
    [Authored] bool m_PreserveAspect, m_FillCenter = true;
    [Authored] float m_PixelsPerUnitMultiplier = 1f;

    /// <summary>What is drawn; none draws the plain colour.</summary>
    public Sprite? sprite { get => m_Sprite; set => Set(ref m_Sprite, value); }
    public ImageType type { get => m_Type; set => Set(ref m_Type, value); }
    public FillMethod fillMethod { get => m_FillMethod; set => Set(ref m_FillMethod, value); }
    /// <summary>0 grows from the left (or bottom), 1 from the right (or top).</summary>
    public int fillOrigin { get => m_FillOrigin; set => Set(ref m_FillOrigin, value); }
    public float fillAmount { get => m_FillAmount; set => Set(ref m_FillAmount, Math.Clamp(value, 0f, 1f)); }
    public bool preserveAspect { get => m_PreserveAspect; set => Set(ref m_PreserveAspect, value); }
    public bool fillCenter { get => m_FillCenter; set => Set(ref m_FillCenter, value); }
    /// <summary>Sprite pixels per canvas unit of the sliced border: 2 draws the corners at half size.</summary>
    public float pixelsPerUnitMultiplier { get => m_PixelsPerUnitMultiplier; set => Set(ref m_PixelsPerUnitMultiplier, MathF.Max(0.01f, value)); }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetVerticesDirty();
    }

    SpriteFrame frame => m_Sprite is null ? SpriteFrame.White : new SpriteFrame(m_Sprite.uvRect, m_Sprite.size, m_Sprite.border);

    internal override uint textureId => m_Sprite?.texture.GpuId() ?? 0;

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (m_Sprite is not null) rectTransform.sizeDelta = m_Sprite.size / pixelsPerUnitMultiplier;
    }

    /// <summary>A sprite's pixels are read to vouch for them only up to this many; a larger sprite covers nothing.</summary>
    const int MaxCheckedPixels = 4096;

    /// <summary>
    /// Fully opaque colour, and then: no sprite (plain colour), a sliced sprite's centre when its pixels there (and a
    /// pixel round them, which filtering blends in) are opaque, or a whole sprite that is opaque throughout.
    /// </summary>
    internal override bool TryGetOpaqueRect(out Rect local)
    {
        local = default;
        if (color.a < 1f || !OnlyShadowModifiers() || type == ImageType.Filled && fillAmount < 1f) return false;
        var r = rectTransform.rect;
        if (m_Sprite is not { } s)
        {
            local = r;
            return true;
        }
        var f = frame;
        if (type == ImageType.Sliced && f.border != Vec4.Zero)
        {
            if (!fillCenter) return false;
            var b = SlicedBorder(r, f);
            local = Rect.MinMaxRect(r.xMin + b.X, r.yMin + b.Y, r.xMax - b.Z, r.yMax - b.W);
            var inner = s.rect;
            return local.width > 0f && local.height > 0f && Opaque(s.texture, Rect.MinMaxRect(
                inner.xMin + f.border.X - 1, inner.yMin + f.border.Y - 1, inner.xMax - f.border.Z + 1, inner.yMax - f.border.W + 1));
        }
        local = type != ImageType.Filled && preserveAspect ? Fit(r, f.size) : r;
        return Opaque(s.texture, s.rect);
    }

    /// <summary>Whether every texel in <paramref name="texels"/> (clamped to the texture) is fully opaque.</summary>
    static bool Opaque(Texture2D texture, Rect texels)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(texels.xMin)), y0 = Math.Max(0, (int)MathF.Floor(texels.yMin));
        int x1 = Math.Min(texture.width, (int)MathF.Ceiling(texels.xMax)), y1 = Math.Min(texture.height, (int)MathF.Ceiling(texels.yMax));
        if (x1 <= x0 || y1 <= y0 || (x1 - x0) * (y1 - y0) > MaxCheckedPixels) return false;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (texture.GetPixel(x, y).a < 1f) return false;
        return true;
    }

    protected override void OnPopulateMesh(VertexStream vs)
    {
        var r = rectTransform.rect;
        var f = frame;
        Rgba32 c = color;
        switch (type)
        {
            case ImageType.Sliced when f.border != Vec4.Zero:
                AddSliced(vs, r, f, c);
                break;
            case ImageType.Filled:
                AddFilled(vs, r, f.uv, c);
                break;
            default:
                vs.AddRect(preserveAspect ? Fit(r, f.size) : r, c, f.uv);
                break;
        }
    }

    /// <summary>The largest rectangle of the sprite's aspect centred in <paramref name="r"/>.</summary>
    static Rect Fit(Rect r, Vec2 size)
    {
        if (size.X <= 0f || size.Y <= 0f || r.width <= 0f || r.height <= 0f) return r;
        float k = MathF.Min(r.width / size.X, r.height / size.Y);
        var s = size * k;
        return new Rect(r.center - s / 2f, s);
    }

    void AddFilled(VertexStream vs, Rect r, Rect uv, Rgba32 c)
    {
        float a = fillAmount;
        if (a <= 0f) return;
        bool fromEnd = fillOrigin == 1;
        if (fillMethod == FillMethod.Horizontal)
        {
            float w = r.width * a, uw = uv.width * a;
            vs.AddRect(fromEnd ? new Rect(r.xMax - w, r.y, w, r.height) : new Rect(r.x, r.y, w, r.height), c,
                       fromEnd ? new Rect(uv.xMax - uw, uv.y, uw, uv.height) : new Rect(uv.x, uv.y, uw, uv.height));
        }
        else
        {
            float h = r.height * a, uh = uv.height * a;
            vs.AddRect(fromEnd ? new Rect(r.x, r.yMax - h, r.width, h) : new Rect(r.x, r.y, r.width, h), c,
                       fromEnd ? new Rect(uv.x, uv.yMax - uh, uv.width, uh) : new Rect(uv.x, uv.y, uv.width, uh));
        }
    }

    /// <summary>The border in local units (left, bottom, right, top), shrunk evenly when the rectangle is too small for it.</summary>
    Vec4 SlicedBorder(Rect r, SpriteFrame f)
    {
        var b = f.border / pixelsPerUnitMultiplier;
        float kx = b.X + b.Z > r.width ? r.width / (b.X + b.Z) : 1f;
        float ky = b.Y + b.W > r.height ? r.height / (b.Y + b.W) : 1f;
        return b * MathF.Min(kx, ky);
    }

    /// <summary>Nine quads; the border (left, bottom, right, top in sprite pixels) shrinks evenly when the rectangle is too small.</summary>
    void AddSliced(VertexStream vs, Rect r, SpriteFrame f, Rgba32 c)
    {
        var b = SlicedBorder(r, f);
        // On the stack: a sliced image that fades rebuilds every frame.
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + b.X, r.xMax - b.Z, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + b.Y, r.yMax - b.W, r.yMax };
        var uvb = new Vec4(f.border.X / f.size.X * f.uv.width, f.border.Y / f.size.Y * f.uv.height,
                           f.border.Z / f.size.X * f.uv.width, f.border.W / f.size.Y * f.uv.height);
        Span<float> us = stackalloc float[] { f.uv.xMin, f.uv.xMin + uvb.X, f.uv.xMax - uvb.Z, f.uv.xMax };
        Span<float> vs2 = stackalloc float[] { f.uv.yMin, f.uv.yMin + uvb.Y, f.uv.yMax - uvb.W, f.uv.yMax };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !fillCenter) continue;
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j]) continue;
                vs.AddRect(Rect.MinMaxRect(xs[i], ys[j], xs[i + 1], ys[j + 1]), c, Rect.MinMaxRect(us[i], vs2[j], us[i + 1], vs2[j + 1]));
            }
    }
}
