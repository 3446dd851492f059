using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// Draws every <see cref="ContactShadow"/> in view (and not under the interface) through raylib's batch, after the opaque meshes and before the
/// see-through ones: each patch a 3 × 3 grid of quads with a soft round blot texture stretched over the whole patch,
/// so that it reads as an ellipse (the grid lets an edge of the surface clip it), blended with depth tests but no
/// depth writes.
/// </summary>
internal static class ContactShadows
{
    /// <summary>How far a patch floats off its surface, in units: enough against z-fighting, too little to see.</summary>
    const float Lift = 0.02f;

    internal static void Draw(in Frustum frustum, in Matrix4x4 viewProjection, Occluders covered)
    {
        if (RenderWorld.contactShadows.Count == 0 || RenderWorld.shadowSurfaces.Count == 0) return;
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(EffectSprites.blot.GpuId());
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4];
        foreach (var shadow in RenderWorld.contactShadows)
        {
            if (!shadow.TryPatch(RenderWorld.shadowSurfaces, out var patch) || !DrawList.Sees(frustum, viewProjection, covered, patch.bounds)) continue;
            patch.Lines(0, xs);
            patch.Lines(1, ys);
            var colour = shadow.color with { a = patch.alpha };
            for (int i = 0; i < 3; i++)
                for (int j = 0; j < 3; j++)
                {
                    Vertex(patch, colour, xs[i], ys[j]);
                    Vertex(patch, colour, xs[i], ys[j + 1]);
                    Vertex(patch, colour, xs[i + 1], ys[j + 1]);
                    Vertex(patch, colour, xs[i + 1], ys[j]);
                }
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    static void Vertex(in ShadowPatch p, Rgba c, float x, float y)
    {
        var (at, uv) = p.Vertex(x, y, Lift);
        Rlgl.Color4f(c.r, c.g, c.b, c.a);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }
}
