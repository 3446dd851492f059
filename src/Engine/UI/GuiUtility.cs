using System.Numerics;

namespace Engine;

/// <summary>Helpers for the immediate-mode pass.</summary>
public static class GuiUtility
{
    /// <summary>Makes later drawing rotate by <paramref name="angle"/> degrees (clockwise on screen) about a pixel point.</summary>
    public static void RotateAroundPivot(float angle, Vec2 pivot)
    {
        var about = Matrix4x4.CreateTranslation(-pivot.X, -pivot.Y, 0f)
                    * Matrix4x4.CreateRotationZ(angle * MathF.PI / 180f)
                    * Matrix4x4.CreateTranslation(pivot.X, pivot.Y, 0f);
        Gui.matrix *= about;
    }

    /// <summary>Makes later drawing scale by <paramref name="scale"/> about a pixel point.</summary>
    public static void ScaleAroundPivot(Vec2 scale, Vec2 pivot)
    {
        var about = Matrix4x4.CreateTranslation(-pivot.X, -pivot.Y, 0f)
                    * Matrix4x4.CreateScale(scale.X, scale.Y, 1f)
                    * Matrix4x4.CreateTranslation(pivot.X, pivot.Y, 0f);
        Gui.matrix *= about;
    }
}
