using Engine;

namespace Game;

/// <summary>
/// Screen geometry of the waypoint overlay. Viewport values run 0..1; pixel values are the immediate-mode pass's
/// (origin top-left, y down) unless said otherwise. W and H are the camera's pixel width and height.
/// </summary>
public static class HWPUtility
{
    /// <summary>π as the overlay's angles were tuned with.</summary>
    const float Pi = 3.141593f;
    const float ScreenEdge = 0.001f;

    /// <summary>The main camera, or the first drawing camera when no camera is tagged main.</summary>
    public static Camera? mCamera => Camera.main ?? (Camera.allCamerasCount > 0 ? Camera.allCameras[0] : null);

    /// <summary>The slope of the screen's diagonal, H / W.</summary>
    public static float GetScreenSlope => mCamera is { } c ? (float)c.pixelHeight / c.pixelWidth : (float)Screen.height / Screen.width;

    /// <summary>Half the camera's pixel height, by integer division.</summary>
    public static int MidlleHeight => (mCamera?.pixelHeight ?? Screen.height) / 2;

    /// <summary>Half the camera's pixel width, by integer division.</summary>
    public static int MiddleWidth => (mCamera?.pixelWidth ?? Screen.width) / 2;

    /// <summary>
    /// The overlay's scale against its reference resolution: 2 to the blend of the width and height ratios' log₂
    /// by the manager's match value (1 without a manager, and with its auto-scale, which copies the screen size).
    /// </summary>
    public static float RetineAspect
    {
        get
        {
            if (HWPManager.instance is not { } m) return 1f;
            var reference = m.m_ReferenceResolution;
            float byWidth = MathF.Log2(Screen.width / reference.X), byHeight = MathF.Log2(Screen.height / reference.Y);
            return MathF.Pow(2f, byWidth + (byHeight - byWidth) * m.m_MatchWidthOrHeight);
        }
    }

    /// <summary>The rectangle with position and size multiplied by <see cref="RetineAspect"/>.</summary>
    public static Rect ScalerRect(Rect r)
    {
        float k = RetineAspect;
        return new Rect(r.x * k, r.y * k, r.width * k, r.height * k);
    }

    /// <summary>The target's screen point divided by (W, H), with its world z as third value; the centre without a camera.</summary>
    public static Vec3 ScreenPosition(Transform t)
    {
        if (mCamera is not { } cam) return new Vec3(0.5f);
        var s = cam.WorldToScreenPoint(t.position);
        return new Vec3(s.X / cam.pixelWidth, s.Y / cam.pixelHeight, t.position.Z);
    }

    /// <summary>Inside the viewport (with a hair of margin) and in front of the camera.</summary>
    public static bool isOnScreen(Vec3 p, Transform t)
    {
        if (p.X < ScreenEdge || p.X > 1f - ScreenEdge || p.Y < ScreenEdge || p.Y > 1f - ScreenEdge) return false;
        return mCamera is { } cam && Vec3.Dot(cam.transform.forward, t.position - cam.transform.position) > 0f;
    }

    /// <summary>The angle of the line from (x1, y1) to (x2, y2) in degrees, turned half round when it points left.</summary>
    public static float GetRotation(float x1, float y1, float x2, float y2)
    {
        float dx = x2 - x1;
        float angle = MathF.Atan((y2 - y1) / dx) * 180f / Pi;
        return dx < 0f ? angle + 180f : angle;
    }

    /// <summary>
    /// Where the line from the screen's centre towards (h, v) meets the border inset by half of
    /// <paramref name="size"/>: the top or bottom edge when it is steeper than the screen's diagonal, else a side.
    /// </summary>
    public static Vec2 GetPivot(float h, float v, float size)
    {
        float cx = MiddleWidth, cy = MidlleHeight, s = size / 2f;
        float x = h - cx, y = v - cy;
        if (MathF.Abs(y) > MathF.Abs(x) * GetScreenSlope)
        {
            float edge = y < 0f ? -(cy - s) : cy - s;
            return new Vec2(cx + edge * x / y, cy + edge);
        }
        float side = x < 0f ? -(cx - s) : cx - s;
        return new Vec2(cx + side, cy + side * y / x);
    }

    /// <summary>
    /// A screen point (pass pixels) kept at least <paramref name="margin"/> from every edge of the screen, as icons
    /// drawn without an arrow are; on a screen narrower than both margins the far edge's wins.
    /// </summary>
    public static Vec2 Marge(Vec2 point, float margin) =>
        new(MathF.Min(MathF.Max(point.X, margin), Screen.width - margin), MathF.Min(MathF.Max(point.Y, margin), Screen.height - margin));

    /// <summary>The half size of a rectangle.</summary>
    public static Vec2 HalfSize(Rect r) => new(r.width / 2f, r.height / 2f);
}
