namespace Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> chosen by pressing the track (the handle
/// jumps there) or dragging the handle (it keeps its grip). Left to right. The fill rectangle stretches from
/// the left to the value and the handle sits at it; both slide inside their parents' rectangles.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    [Authored] float m_MinValue, m_MaxValue = 1f, m_Value;
    [Authored] bool m_WholeNumbers;
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    float grip;

    public UIEvent<float> onValueChanged { get; } = new();

    public float minValue { get => m_MinValue; set { m_MinValue = value; Set(m_Value, true); } }
    public float maxValue { get => m_MaxValue; set { m_MaxValue = value; Set(m_Value, true); } }
    public bool wholeNumbers { get => m_WholeNumbers; set { m_WholeNumbers = value; Set(m_Value, true); } }

    public float value { get => m_Value; set => Set(value, true); }

    public float normalizedValue
    {
        get => m_MaxValue == m_MinValue ? 0f : (m_Value - m_MinValue) / (m_MaxValue - m_MinValue);
        set => this.value = m_MinValue + (m_MaxValue - m_MinValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        float lo = MathF.Min(m_MinValue, m_MaxValue), hi = MathF.Max(m_MinValue, m_MaxValue);
        v = Math.Clamp(v, lo, hi);
        if (m_WholeNumbers) v = MathF.Round(v);
        bool changed = v != m_Value;
        m_Value = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    void UpdateVisuals()
    {
        float t = normalizedValue;
        if (EngineObject.Alive(fillRect))
        {
            fillRect.anchorMin = Vec2.Zero;
            fillRect.anchorMax = new Vec2(t, 1f);
        }
        if (EngineObject.Alive(handleRect))
        {
            handleRect.anchorMin = new Vec2(t, 0f);
            handleRect.anchorMax = new Vec2(t, 1f);
        }
    }

    /// <summary>The rectangle the handle slides in: the handle's parent, else the fill's, else the slider's own.</summary>
    RectTransform Track() =>
        handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? rectTransform;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!interactable) return;
        bool onHandle = EngineObject.Alive(handleRect) && handleRect.ContainsScreenPoint(eventData.position);
        grip = onHandle ? Track().ScreenToLocal(eventData.position).X - Track().ScreenToLocal(HandleCentre()).X : 0f;
        FollowPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (interactable) FollowPointer(eventData.position);
    }

    Vec2 HandleCentre()
    {
        var c = handleRect!.rect.center;
        var p = handleRect.TransformPoint(new Vec3(c, 0f));
        return new Vec2(p.X, p.Y);
    }

    void FollowPointer(Vec2 screen)
    {
        var track = Track();
        var r = track.rect;
        if (r.width <= 0f) return;
        normalizedValue = (track.ScreenToLocal(screen).X - grip - r.xMin) / r.width;
    }
}
