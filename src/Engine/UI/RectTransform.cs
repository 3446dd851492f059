namespace Engine;

/// <summary>
/// A transform laid out inside its parent's rectangle: anchors (fractions of the parent rectangle), a pivot
/// (fraction of its own), the pivot's offset from the anchors and the size beyond the anchors' span.
/// Local coordinates are the parent's: canvas units, y up. A direct write of <c>localPosition</c> is taken
/// into <see cref="anchoredPosition"/> at the next layout, so both ways of moving an element agree.
/// </summary>
public sealed class RectTransform : Transform
{
    [Authored] Vec2 m_AnchorMin = new(0.5f), m_AnchorMax = new(0.5f), m_Pivot = new(0.5f);
    [Authored] Vec2 m_AnchoredPosition, m_SizeDelta = new(100f, 100f);
    Vec3 laidOut;
    bool hasLaidOut;

    public Vec2 anchorMin { get => m_AnchorMin; set { m_AnchorMin = value; Relayout(); } }
    public Vec2 anchorMax { get => m_AnchorMax; set { m_AnchorMax = value; Relayout(); } }
    public Vec2 pivot { get => m_Pivot; set { m_Pivot = value; Relayout(); } }
    public Vec2 sizeDelta { get => m_SizeDelta; set { m_SizeDelta = value; Relayout(); } }

    public Vec2 anchoredPosition
    {
        get { AbsorbDirectMoves(); return m_AnchoredPosition; }
        set { AbsorbDirectMoves(); m_AnchoredPosition = value; Relayout(); }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vec2 offsetMin
    {
        get => anchoredPosition - m_SizeDelta * m_Pivot;
        set
        {
            var d = value - offsetMin;
            m_SizeDelta -= d;
            anchoredPosition += d * (Vec2.One - m_Pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vec2 offsetMax
    {
        get => anchoredPosition + m_SizeDelta * (Vec2.One - m_Pivot);
        set
        {
            var d = value - offsetMax;
            m_SizeDelta += d;
            anchoredPosition += d * m_Pivot;
        }
    }

    /// <summary>Stretches over the whole parent rectangle with the given margins (a common layout in one call).</summary>
    public void Stretch(float margin = 0f) => SetLayout(Vec2.Zero, Vec2.One, m_Pivot, new Vec2(-2f * margin), Vec2.Zero);

    /// <summary>Anchors and pivot at one normalised point of the parent, with a size and an offset.</summary>
    public void Place(Vec2 anchor, Vec2 size, Vec2 position) => SetLayout(anchor, anchor, anchor, size, position);

    /// <summary>Sets every layout value at once, laying out once.</summary>
    public void SetLayout(Vec2 anchorMin, Vec2 anchorMax, Vec2 pivot, Vec2 sizeDelta, Vec2 anchoredPosition)
    {
        AbsorbDirectMoves();
        m_AnchorMin = anchorMin;
        m_AnchorMax = anchorMax;
        m_Pivot = pivot;
        m_SizeDelta = sizeDelta;
        m_AnchoredPosition = anchoredPosition;
        Relayout();
    }

    /// <summary>The rectangle in local coordinates: the pivot is the origin.</summary>
    public Rect rect
    {
        get
        {
            var size = ParentRect().size * (m_AnchorMax - m_AnchorMin) + m_SizeDelta;
            return new Rect(-m_Pivot * size, size);
        }
    }

    Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    /// <summary>The four corners in world (screen pixel) space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vec3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("needs room for four corners", nameof(corners));
        var r = rect;
        corners[0] = TransformPoint(new Vec3(r.xMin, r.yMin, 0f));
        corners[1] = TransformPoint(new Vec3(r.xMin, r.yMax, 0f));
        corners[2] = TransformPoint(new Vec3(r.xMax, r.yMax, 0f));
        corners[3] = TransformPoint(new Vec3(r.xMax, r.yMin, 0f));
    }

    /// <summary>The bounding box of the world corners: screen pixels, origin bottom-left.</summary>
    public Rect screenRect
    {
        get
        {
            var c = new Vec3[4];
            GetWorldCorners(c);
            float x0 = c.Min(p => p.X), y0 = c.Min(p => p.Y), x1 = c.Max(p => p.X), y1 = c.Max(p => p.Y);
            return Rect.MinMaxRect(x0, y0, x1, y1);
        }
    }

    /// <summary>Whether a screen point (pixels, bottom-left origin) falls inside this rectangle.</summary>
    public bool ContainsScreenPoint(Vec2 screen)
    {
        var local = InverseTransformPoint(new Vec3(screen, 0f));
        return rect.Contains(new Vec2(local.X, local.Y));
    }

    /// <summary>A screen point in this rectangle's local coordinates.</summary>
    public Vec2 ScreenToLocal(Vec2 screen)
    {
        var local = InverseTransformPoint(new Vec3(screen, 0f));
        return new Vec2(local.X, local.Y);
    }

    /// <summary>A rectangle joining the live scene (a copy, a built scene) is placed in its parent at once.</summary>
    internal override void OnActivated() => Relayout();

    /// <summary>Places this rectangle and every rectangle below it inside its parent.</summary>
    public void Relayout()
    {
        AbsorbDirectMoves();
        var pr = ParentRect();
        var anchorRef = pr.PointAt(Vec2.Lerp(m_AnchorMin, m_AnchorMax, m_Pivot));
        var target = new Vec3(anchorRef + m_AnchoredPosition, localPosition.Z);
        if (target != localPosition) localPosition = target;
        laidOut = target;
        hasLaidOut = true;
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.Relayout();
    }

    void AbsorbDirectMoves()
    {
        if (!hasLaidOut) return;
        var p = localPosition;
        if (p.X == laidOut.X && p.Y == laidOut.Y) return;
        m_AnchoredPosition += new Vec2(p.X - laidOut.X, p.Y - laidOut.Y);
        laidOut = p;
    }
}
