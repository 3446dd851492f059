using Raylib_cs;

namespace Engine;

/// <summary>
/// The first camera's background as one screen-filling grid of vertex colours (8 × 8 cells): the camera's colour at the top
/// fading to its bottom colour, darkened toward the corners by <see cref="RenderSettings.vignette"/>. The corners'
/// shade rides on the gradient's own vertices, so it costs no pixel more than the gradient alone.
/// </summary>
internal static class BackgroundGradient
{
    /// <summary>
    /// Where the grid's lines cross each side (0 to 1): close together near the edges, where the vignette's curve is,
    /// few in the middle, where only the gradient changes, and it is linear.
    /// </summary>
    static readonly float[] Stops = { 0f, 0.05f, 0.12f, 0.22f, 0.5f, 0.78f, 0.88f, 0.95f, 1f };
    /// <summary>The vignette starts this far out (the centre 0, the middle of an edge 1, a corner √2) and is whole at the corners.</summary>
    const float VignetteStart = 0.85f, VignetteFull = 1.4142135f;

    internal static void Draw(Rgba top, Rgba bottom, float vignette)
    {
        float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        for (int j = 0; j + 1 < Stops.Length; j++)
            for (int i = 0; i + 1 < Stops.Length; i++)
            {
                Vertex(i, j, top, bottom, vignette, w, h);
                Vertex(i, j + 1, top, bottom, vignette, w, h);
                Vertex(i + 1, j + 1, top, bottom, vignette, w, h);
                Vertex(i + 1, j, top, bottom, vignette, w, h);
            }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Grid point (<paramref name="i"/>, <paramref name="j"/>), counted from the top-left corner.</summary>
    static void Vertex(int i, int j, Rgba top, Rgba bottom, float vignette, float w, float h)
    {
        float u = Stops[i], v = Stops[j];
        var c = Rgba.Lerp(top, bottom, v) * (1f - vignette * Shade(u, v));
        Rlgl.Color4f(c.r, c.g, c.b, 1f);
        Rlgl.Vertex2f(u * w, v * h);
    }

    /// <summary>0 inside the vignette's start, rising smoothly to 1 at the corners.</summary>
    internal static float Shade(float u, float v)
    {
        float x = 2f * u - 1f, y = 2f * v - 1f;
        float t = Math.Clamp((MathF.Sqrt(x * x + y * y) - VignetteStart) / (VignetteFull - VignetteStart), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
