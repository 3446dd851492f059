using Raylib_cs;

namespace Engine;

/// <summary>
/// Draws <see cref="DebugLines"/> as GL lines after the world of one camera, without the depth test, so a wire shape
/// stays visible inside or behind what it marks.
/// </summary>
internal static class DebugLineDrawing
{
    const float Width = 2f;

    internal static void Draw()
    {
        var lines = DebugLines.current;
        if (!DebugLines.enabled || lines.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.SetLineWidth(Width);
        Rlgl.Begin(DrawMode.Lines);
        foreach (var l in lines)
        {
            Rlgl.Color4f(l.color.r, l.color.g, l.color.b, l.color.a);
            Rlgl.Vertex3f(l.start.X, l.start.Y, l.start.Z);
            Rlgl.Vertex3f(l.end.X, l.end.Y, l.end.Z);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetLineWidth(1f);
        Rlgl.EnableDepthTest();
    }
}
