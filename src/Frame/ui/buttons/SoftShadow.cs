using Engine;

namespace Game;

/// <summary>
/// Softens the far shadow of the <see cref="ShadowButton"/> on its object into a blur: the hard copy (the first third
/// of the button's vertices) becomes <see cref="Layers"/> faint copies, each grown a little further out, so the
/// shadow is darkest under the key and fades at its rim. It sits where the far shadow sat, moved by
/// <see cref="shift"/>, so a press still leaves it in place.
/// </summary>
public class SoftShadow : MB, IMeshModifier
{
    const int Layers = 4;
    /// <summary>How far the outermost layer reaches past the key's edge, in the key's units.</summary>
    public float spread = 18f;
    /// <summary>From the far shadow's place: straight below the key rather than down and to the right.</summary>
    public Vec2 shift = new(-20f, 4f);
    readonly List<UIVertex> verts = new(), built = new();

    protected override void OnEnable() => GetComponent<Graphic>()?.SetVerticesDirty();
    protected override void OnDisable() => GetComponent<Graphic>()?.SetVerticesDirty();

    public void ModifyMesh(VertexStream vs)
    {
        if (!isActiveAndEnabled) return;
        vs.GetUIVertexStream(verts);
        int n = verts.Count / 3;
        if (n == 0) return;
        var centre = Centre(n);
        // Both lists are kept between rebuilds: a button that fades rebuilds every frame.
        built.Clear();
        for (int layer = 1; layer <= Layers; layer++)
            for (int i = 0; i < n; i++) built.Add(Grown(verts[i], centre, spread * layer / Layers));
        for (int i = n; i < verts.Count; i++) built.Add(verts[i]);
        vs.SetUIVertexStream(built);
    }

    Vec2 Centre(int n)
    {
        Vec2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < n; i++)
        {
            var p = new Vec2(verts[i].position.X, verts[i].position.Y);
            min = Vec2.Min(min, p);
            max = Vec2.Max(max, p);
        }
        return (min + max) / 2f;
    }

    /// <summary>The vertex pushed out from the centre on each axis, with a share of its alpha.</summary>
    UIVertex Grown(UIVertex v, Vec2 centre, float by)
    {
        float dx = MathF.Sign(v.position.X - centre.X) * by, dy = MathF.Sign(v.position.Y - centre.Y) * by;
        v.position += new Vec3(shift.X + dx, shift.Y + dy, 0f);
        v.color.a = (byte)(v.color.a * 2 / (Layers + 1));
        return v;
    }
}
