namespace Engine;

/// <summary>
/// A graphic's triangles as a flat vertex list (every three vertices one triangle, in drawing order).
/// Mesh modifiers read it into a list, change it and write it back.
/// </summary>
public sealed class VertexStream
{
    readonly List<UIVertex> verts = new();
    /// <summary>One list for every stream's cuts (the interface is built on one thread), so a new graphic allocates none.</summary>
    static readonly List<UIVertex> kept = new();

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

    /// <summary>
    /// Cuts <paramref name="covered"/> out of the first <paramref name="count"/> vertices' axis-aligned quads (as
    /// <see cref="AddQuad"/> lays them), which lie under an opaque part drawn after them: what the cut leaves is up
    /// to four quads each, their texture coordinates and colours taken along. Other triangles stay as they are.
    /// </summary>
    internal void CutUnder(Rect covered, int count)
    {
        kept.Clear();
        int i = 0;
        for (; i + 5 < count; i += 6)
        {
            if (IsQuad(i)) CutQuad(verts[i], verts[i + 2], covered);
            else for (int k = 0; k < 6; k++) kept.Add(verts[i + k]);
        }
        for (; i < verts.Count; i++) kept.Add(verts[i]);
        verts.Clear();
        verts.AddRange(kept);
    }

    /// <summary>Six vertices laid bottom-left, top-left, top-right, top-right, bottom-right, bottom-left, of one colour, upright.</summary>
    bool IsQuad(int i)
    {
        UIVertex bl = verts[i], tl = verts[i + 1], tr = verts[i + 2], br = verts[i + 4];
        return Same(verts[i + 3], tr) && Same(verts[i + 5], bl) && bl.color == tl.color && bl.color == tr.color && bl.color == br.color
            && bl.position.X == tl.position.X && tr.position.X == br.position.X && bl.position.Y == br.position.Y && tl.position.Y == tr.position.Y
            && bl.position.Z == tr.position.Z && tl.position.Z == br.position.Z && bl.position.Z == tl.position.Z
            && bl.uv0.X == tl.uv0.X && tr.uv0.X == br.uv0.X && bl.uv0.Y == br.uv0.Y && tl.uv0.Y == tr.uv0.Y;
    }

    static bool Same(in UIVertex a, in UIVertex b) => a.position == b.position && a.color == b.color && a.uv0 == b.uv0;

    void CutQuad(UIVertex bl, UIVertex tr, Rect covered)
    {
        var r = Rect.MinMaxRect(bl.position.X, bl.position.Y, tr.position.X, tr.position.Y);
        if (!r.Overlaps(covered))
        {
            Keep(r, r, bl, tr);
            return;
        }
        float yLow = MathF.Max(r.yMin, covered.yMin), yHigh = MathF.Min(r.yMax, covered.yMax);
        Keep(Rect.MinMaxRect(r.xMin, r.yMin, r.xMax, yLow), r, bl, tr);
        Keep(Rect.MinMaxRect(r.xMin, yHigh, r.xMax, r.yMax), r, bl, tr);
        Keep(Rect.MinMaxRect(r.xMin, yLow, MathF.Max(r.xMin, covered.xMin), yHigh), r, bl, tr);
        Keep(Rect.MinMaxRect(MathF.Min(r.xMax, covered.xMax), yLow, r.xMax, yHigh), r, bl, tr);
    }

    /// <summary>The part <paramref name="piece"/> of the quad over <paramref name="whole"/>, when it is not empty.</summary>
    void Keep(Rect piece, Rect whole, UIVertex bl, UIVertex tr)
    {
        if (piece.width <= 0f || piece.height <= 0f) return;
        Vec2 At(float x, float y) => new(
            bl.uv0.X + (tr.uv0.X - bl.uv0.X) * (x - whole.xMin) / whole.width,
            bl.uv0.Y + (tr.uv0.Y - bl.uv0.Y) * (y - whole.yMin) / whole.height);
        UIVertex V(float x, float y) => new(new Vec3(x, y, bl.position.Z), bl.color, At(x, y));
        UIVertex a = V(piece.xMin, piece.yMin), b = V(piece.xMin, piece.yMax), c = V(piece.xMax, piece.yMax), d = V(piece.xMax, piece.yMin);
        kept.Add(a); kept.Add(b); kept.Add(c);
        kept.Add(c); kept.Add(d); kept.Add(a);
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
