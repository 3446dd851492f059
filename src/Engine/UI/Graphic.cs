namespace Engine;

/// <summary>
/// Base of everything drawn on a canvas. A graphic fills a vertex stream in its rectangle's local units; the
/// mesh modifiers on the same object (such as <see cref="Shadow"/>) then change it; the result is kept until
/// something marks it dirty (colour, content, size, or a modifier switched on or off).
/// </summary>
public abstract class Graphic : Behaviour
{
    [Authored] Rgba m_Color = Rgba.white;
    /// <summary>Whether pointer events can land on this graphic.</summary>
    public bool raycastTarget = true;

    readonly VertexStream stream = new();
    bool verticesDirty = true;
    Rect builtRect;
    int builtModifierState, builtKey;
    /// <summary>Whether the stream was built for an opaque tint, under which its shadows are cut (see <see cref="Rebuild"/>).</summary>
    bool builtOpaqueTint;

    public Rgba color
    {
        get => m_Color;
        set
        {
            if (m_Color == value) return;
            m_Color = value;
            SetVerticesDirty();
        }
    }

    /// <summary>A multiplier applied when drawing (a control's pressed or disabled look), not part of the stream.</summary>
    internal Rgba tint = Rgba.white;

    /// <summary>The object's rectangle transform; a plain transform is replaced by one on first use.</summary>
    public RectTransform rectTransform => transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();

    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>GL texture of the stream's texture coordinates; 0 draws plain vertex colours.</summary>
    internal virtual uint textureId => 0;

    /// <summary>Whether that texture keeps its rows top first (a font atlas) rather than bottom first (a <see cref="Texture2D"/>).</summary>
    internal virtual bool textureRowsTopFirst => false;

    public void SetVerticesDirty() => verticesDirty = true;

    protected internal override void Awake() => _ = rectTransform;

    /// <summary>Anything else the stream depends on (such as the font face in use); a change rebuilds it.</summary>
    protected virtual int RebuildKey() => 0;

    /// <summary>Whether the renderer can draw the stream now (text needs its font texture).</summary>
    internal virtual bool drawable => true;

    /// <summary>
    /// The part of its rectangle (local units) the graphic fills with fully opaque pixels, if it has one. Only a
    /// graphic that knows its pixels says so; modifiers other than shadows, which only add vertices under it, may
    /// move them, so a graphic with one covers nothing it can vouch for.
    /// </summary>
    internal virtual bool TryGetOpaqueRect(out Rect local)
    {
        local = default;
        return false;
    }

    /// <summary>Whether every mesh modifier on this object that is on is a shadow (or there is none).</summary>
    protected bool OnlyShadowModifiers()
    {
        foreach (var c in sceneObject.components)
            if (c is IMeshModifier and not Shadow && IsOn(c)) return false;
        return true;
    }

    /// <summary>Fills the stream in local units (pivot at the origin, y up).</summary>
    protected virtual void OnPopulateMesh(VertexStream vs) => vs.AddRect(rectTransform.rect, color, new Rect(0, 0, 1, 1));

    /// <summary>The graphic's current vertex stream, rebuilt first when anything it depends on changed.</summary>
    public VertexStream GetVertexStream()
    {
        var r = rectTransform.rect;
        int modifiers = ModifierState(), key = RebuildKey();
        bool opaqueTint = tint.a >= 1f;
        if (verticesDirty || r != builtRect || modifiers != builtModifierState || key != builtKey || opaqueTint != builtOpaqueTint)
        {
            builtRect = r;
            builtModifierState = modifiers;
            builtKey = key;
            builtOpaqueTint = opaqueTint;
            verticesDirty = false;
            Rebuild();
        }
        return stream;
    }

    /// <summary>
    /// The graphic's own vertices, then its modifiers. Shadows put their copies first and the graphic's own vertices
    /// last, so where the graphic is opaque what they drew under it is never seen: it is cut away, which spares
    /// blending most of a card's shadow.
    /// </summary>
    void Rebuild()
    {
        stream.Clear();
        OnPopulateMesh(stream);
        int own = stream.currentVertCount;
        foreach (var c in sceneObject.components)
            if (c is IMeshModifier m && IsOn(c)) Lifecycle.Guard(modify, (m, stream));
        int under = stream.currentVertCount - own;
        if (under > 0 && builtOpaqueTint && TryGetOpaqueRect(out var opaque)) stream.CutUnder(opaque, under);
    }

    /// <summary>One delegate for every modifier call: a graphic that fades rebuilds every frame.</summary>
    static readonly Action<(IMeshModifier modifier, VertexStream stream)> modify =
        call => call.modifier.ModifyMesh(call.stream);

    /// <summary>A fingerprint of which modifiers are on, so switching one rebuilds the stream.</summary>
    int ModifierState()
    {
        int state = 17;
        foreach (var c in sceneObject.components)
            if (c is IMeshModifier) state = state * 31 + (IsOn(c) ? 2 : 1);
        return state;
    }

    static bool IsOn(Component c) => c is not Behaviour b || b.isActiveAndEnabled;

    /// <summary>Whether a screen point (pixels, bottom-left origin) hits this graphic.</summary>
    public virtual bool Raycast(Vec2 screen) => rectTransform.ContainsScreenPoint(screen);
}
