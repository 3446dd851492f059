namespace Engine;

/// <summary>A texture drawn over the rectangle, showing the part of it given by <see cref="uvRect"/>.</summary>
public class RawImage : Graphic
{
    [Authored] Texture? m_Texture;
    [Authored] Rect m_UvRect = new(0, 0, 1, 1);

    public Texture? texture { get => m_Texture; set { m_Texture = value; SetVerticesDirty(); } }
    public Rect uvRect { get => m_UvRect; set { m_UvRect = value; SetVerticesDirty(); } }

    internal override uint textureId => m_Texture?.GpuId() ?? 0;

    protected override void OnPopulateMesh(VertexStream vs) => vs.AddRect(rectTransform.rect, color, m_UvRect);
}
