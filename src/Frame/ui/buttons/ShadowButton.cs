using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// A flat element made to look like a key: drawn over its side (a darker copy straight below it) and a soft far
/// shadow further down and to the right. A press sinks it onto its side, the far shadow staying put; the release
/// lifts it back. Every enable pops it in (from nothing to full size on game time) and puts every value back to
/// its default, whatever was authored, the pop-in of that enable taking the authored length.
/// </summary>
public class ShadowButton : Shadow, IPointerDownHandler, IPointerUpHandler
{
    static readonly Vec2 DefaultOffset = new(0f, -20f);
    const float DefaultScaleTime = 0.25f;
    /// <summary>How much darker (in HSV value) the side is than the element.</summary>
    public const float SideDarkening = -0.2f;

    /// <summary>Seconds of the pop-in when enabled.</summary>
    public float sclTime = DefaultScaleTime;
    /// <summary>How far a press moves the element.</summary>
    public Vec2 clickDPos = DefaultOffset;
    public Rgba shadowColor = new(0f, 0f, 0f, 0.2f);
    /// <summary>Offset of the far shadow beyond the side.</summary>
    public Vec2 shadowDistance = new(20f, -20f);
    public RectTransform? rt;

    readonly List<UIVertex> verts = new();
    /// <summary>Whether the press offset is applied, so that only a pressed element is ever lifted.</summary>
    bool pressed;

    /// <summary>The clock the pop-in advances by.</summary>
    protected virtual Func<float> PopClock => Glide.ScaledTime;

    protected override void OnEnable()
    {
        base.OnEnable();
        rt = transform as RectTransform;
        StartRoutine(Scale(sclTime));
        Reset();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!GameController.isAuthoringTool) Release();
    }

    /// <summary>The defaults: a side darker than the element's own colour (white when it has none), 20 units deep.</summary>
    public void Reset()
    {
        effectColor = Col.Dv(sceneObject.UiCol(Rgba.white), SideDarkening);
        effectDistance = DefaultOffset;
        clickDPos = DefaultOffset;
        sclTime = DefaultScaleTime;
        shadowColor = new Rgba(0f, 0f, 0f, 0.2f);
        shadowDistance = new Vec2(20f, -20f);
    }

    /// <summary>The element's scale grows from 0 to 1 over <paramref name="time"/> seconds; at once when it is 0.</summary>
    public IEnumerator Scale(float time)
    {
        yield return Glide.Over(time, GlideTiming.CountOnResume, PopClock, k => transform.localScale = Vec3.One * k);
        transform.localScale = Vec3.One;
    }

    /// <summary>The far shadow, then the side, then the element: 3 × the vertices, in one growth of the list.</summary>
    public override void ModifyMesh(VertexStream vh)
    {
        if (!isActiveAndEnabled) return;
        vh.GetUIVertexStream(verts);
        int n = verts.Count;
        verts.EnsureCapacity(5 * n);
        var offset = effectDistance;
        ApplyShadow(verts, shadowColor, 0, n, offset.X + shadowDistance.X, offset.Y + shadowDistance.Y);
        ApplyShadow(verts, effectColor, n, 2 * n, offset.X, offset.Y);
        vh.SetUIVertexStream(verts);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (pressed) return;
        pressed = true;
        Move(clickDPos);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    void Release()
    {
        if (!pressed) return;
        pressed = false;
        Move(-clickDPos);
    }

    /// <summary>The element moves by <paramref name="d"/> and its side the other way, so the far shadow stays where it was.</summary>
    void Move(Vec2 d)
    {
        if (Alive(rt)) rt.anchoredPosition += d;
        effectDistance -= d;
    }
}
