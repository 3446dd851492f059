using System.Numerics;

namespace Engine;

/// <summary>Where a world box lands in the window: screen pixels, origin at the bottom-left.</summary>
internal static class ScreenExtent
{
    /// <summary>The rectangle round the box's eight corners on screen; false when a corner is not in front of the eye.</summary>
    internal static bool TryOf(in Bounds box, in Matrix4x4 viewProjection, out Rect extent)
    {
        extent = default;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            var corner = box.center + box.extents * new Vec3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var clip = Vector4.Transform(new Vector4(corner, 1f), viewProjection);
            if (!(clip.W > 1e-4f)) return false;
            float x = (clip.X / clip.W * 0.5f + 0.5f) * Screen.width, y = (clip.Y / clip.W * 0.5f + 0.5f) * Screen.height;
            xMin = MathF.Min(xMin, x);
            xMax = MathF.Max(xMax, x);
            yMin = MathF.Min(yMin, y);
            yMax = MathF.Max(yMax, y);
        }
        extent = Rect.MinMaxRect(xMin, yMin, xMax, yMax);
        return true;
    }
}
