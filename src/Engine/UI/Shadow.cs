namespace Engine;

/// <summary>
/// A drop shadow: each vertex of the graphic gets a copy moved by <see cref="effectDistance"/> in
/// <see cref="effectColor"/>, drawn beneath the original. The vertex count doubles.
/// </summary>
public class Shadow : Behaviour, IMeshModifier
{
    [Authored] Rgba m_EffectColor = new(0f, 0f, 0f, 0.5f);
    [Authored] Vec2 m_EffectDistance = new(1f, -1f);
    [Authored] bool m_UseGraphicAlpha = true;
    /// <summary>Kept between rebuilds: a graphic that fades rebuilds its mesh every frame.</summary>
    protected readonly List<UIVertex> scratch = new();

    public Rgba effectColor { get => m_EffectColor; set { m_EffectColor = value; Dirty(); } }
    public Vec2 effectDistance { get => m_EffectDistance; set { m_EffectDistance = value; Dirty(); } }
    public bool useGraphicAlpha { get => m_UseGraphicAlpha; set { m_UseGraphicAlpha = value; Dirty(); } }

    public Graphic? graphic => GetComponent<Graphic>();

    protected internal override void OnEnable() => Dirty();
    protected internal override void OnDisable() => Dirty();

    void Dirty() => graphic?.SetVerticesDirty();

    public virtual void ModifyMesh(VertexStream vs)
    {
        if (!isActiveAndEnabled) return;
        vs.GetUIVertexStream(scratch);
        ApplyShadow(scratch, effectColor, 0, scratch.Count, effectDistance.X, effectDistance.Y);
        vs.SetUIVertexStream(scratch);
    }

    /// <summary>
    /// The shadow step over vertices [start, end): each vertex's unchanged copy is appended to the list, and
    /// the vertex itself is moved by (x, y) and coloured <paramref name="color"/> (its alpha scaled by the
    /// vertex's own when <see cref="useGraphicAlpha"/> is set). So the shadows come first in drawing order.
    /// </summary>
    protected void ApplyShadow(List<UIVertex> verts, Rgba32 color, int start, int end, float x, float y)
    {
        for (int i = start; i < end; i++)
        {
            var v = verts[i];
            verts.Add(v);
            var shadowColor = color;
            if (useGraphicAlpha) shadowColor.a = (byte)(shadowColor.a * v.color.a / 255);
            v.position += new Vec3(x, y, 0f);
            v.color = shadowColor;
            verts[i] = v;
        }
    }
}
