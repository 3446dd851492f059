using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// Emits interface vertex streams through Rlgl: a matrix takes each vertex to window pixels (y down), the
/// tint multiplies its colour, and texture coordinates (v up) are turned to the texture's rows: a font atlas keeps
/// its rows top first, as Raylib images do, a <see cref="Texture2D"/> bottom first. Triangles are put
/// counter-clockwise on screen, whichever way the matrix mirrors them, so back-face culling never eats them.
/// </summary>
internal static class UIDraw
{
    const int Triangles = 4;

    /// <summary>Maps screen pixels with the origin at the bottom-left to window pixels from the top-left.</summary>
    internal static Matrix4x4 ScreenToWindow => new(1, 0, 0, 0, 0, -1, 0, 0, 0, 0, 1, 0, 0, Screen.height, 0, 1);

    internal static void Emit(IReadOnlyList<UIVertex> verts, uint textureId, Matrix4x4 toWindow, Rgba tint, bool rowsTopFirst = false)
    {
        if (verts.Count < 3) return;
        bool keepOrder = toWindow.M11 * toWindow.M22 - toWindow.M12 * toWindow.M21 > 0f;
        // Rlgl starts a new draw on a texture change without setting its mode, and Begin, on fixing the mode,
        // falls back to the default texture: so texture, mode, then texture again.
        uint id = textureId != 0 ? textureId : Rlgl.GetTextureIdDefault();
        Rlgl.SetTexture(id);
        Rlgl.Begin(Triangles);
        Rlgl.SetTexture(id);
        for (int t = 0; t + 2 < verts.Count; t += 3)
        {
            Vertex(verts[t], toWindow, tint, rowsTopFirst);
            Vertex(verts[keepOrder ? t + 1 : t + 2], toWindow, tint, rowsTopFirst);
            Vertex(verts[keepOrder ? t + 2 : t + 1], toWindow, tint, rowsTopFirst);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Vertex(UIVertex v, Matrix4x4 m, Rgba tint, bool rowsTopFirst)
    {
        var p = Vec3.Transform(v.position, m);
        Rgba32 c = (Rgba)v.color * tint;
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
        Rlgl.TexCoord2f(v.uv0.X, rowsTopFirst ? 1f - v.uv0.Y : v.uv0.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>Starts the overlay: earlier batches drawn with their own state, then culling off and back faces chosen.</summary>
    internal static void BeginOverlay()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Ends the overlay and leaves the default cull state (back faces culled) behind.</summary>
    internal static void EndOverlay()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
    }
}
