namespace Engine;

/// <summary>
/// A graphic's triangles as a flat vertex list (every three vertices one triangle, in drawing order).
/// Mesh modifiers read it into a list, change it and write it back.
/// </summary>
public sealed class VertexStream
{
    readonly List<UIVertex> verts = new();

    public int currentVertCount => verts.Count;
    public IReadOnlyList<UIVertex> vertices => verts;

    public void Clear() => verts.Clear();

    public void AddVert(UIVertex v) => verts.Add(v);

    /// <summary>A quad from its four corners in the order bottom-left, top-left, top-right, bottom-right (two triangles).</summary>
    public void AddQuad(UIVertex bl, UIVertex tl, UIVertex tr, UIVertex br)
    {
        verts.Add(bl); verts.Add(tl); verts.Add(tr);
        verts.Add(tr); verts.Add(br); verts.Add(bl);
    }

    /// <summary>An axis-aligned quad over <paramref name="r"/> with texture coordinates over <paramref name="uv"/>.</summary>
    public void AddRect(Rect r, Rgba32 color, Rect uv)
    {
        AddQuad(new UIVertex(new Vec3(r.xMin, r.yMin, 0), color, new Vec2(uv.xMin, uv.yMin)),
                new UIVertex(new Vec3(r.xMin, r.yMax, 0), color, new Vec2(uv.xMin, uv.yMax)),
                new UIVertex(new Vec3(r.xMax, r.yMax, 0), color, new Vec2(uv.xMax, uv.yMax)),
                new UIVertex(new Vec3(r.xMax, r.yMin, 0), color, new Vec2(uv.xMax, uv.yMin)));
    }

    /// <summary>Copies the stream into <paramref name="into"/> (cleared first).</summary>
    public void GetUIVertexStream(List<UIVertex> into)
    {
        into.Clear();
        into.AddRange(verts);
    }

    /// <summary>Replaces the stream with <paramref name="from"/>.</summary>
    public void SetUIVertexStream(List<UIVertex> from)
    {
        verts.Clear();
        verts.AddRange(from);
    }
}
