using System.Numerics;

namespace Engine;

/// <summary>
/// The window rectangles that the overlay passes cover with opaque pixels this frame (screen pixels, origin at the
/// bottom-left). The overlays draw after the world, so whatever the world draws wholly inside one of them is never
/// seen. Gathered once a frame, before the cameras draw; the list is kept, so gathering allocates nothing.
/// </summary>
internal sealed class Occluders
{
    /// <summary>A box is hidden only when it stays this far inside a rectangle: edges are rasterised generously.</summary>
    const float Margin = 1f;

    readonly List<Rect> rects = new();

    internal int count => rects.Count;

    internal IReadOnlyList<Rect> rectangles => rects;

    internal void Gather()
    {
        rects.Clear();
        Overlays.AddOccluders(rects);
    }

    /// <summary>Whether the box's whole extent on screen, through <paramref name="viewProjection"/>, lies under one rectangle.</summary>
    internal bool Hide(in Bounds box, in Matrix4x4 viewProjection)
    {
        if (rects.Count == 0 || !ScreenExtent.TryOf(box, viewProjection, out var extent)) return false;
        foreach (var r in rects)
            if (extent.xMin >= r.xMin + Margin && extent.xMax <= r.xMax - Margin && extent.yMin >= r.yMin + Margin && extent.yMax <= r.yMax - Margin)
                return true;
        return false;
    }
}
