using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// Draws the frame in the window: for every enabled camera on an active object (by depth) the meshes it sees
/// and the interface does not cover (<see cref="DrawList"/>): the opaque ones grouped by material, then the contact shadows, then queues of 3000
/// and more back to front with their blend factors; then trails, lines, particles and world-space text, then the
/// debug lines when they are on, then the glows of the outlines (whose masks are drawn before the frame); then the
/// overlay passes (the canvas), then the draws the frame's immediate-mode pass recorded. It only draws: the frame advances trails and runs the pass before it. Needs a GL context: the
/// window host makes it once the window is open.
/// </summary>
public sealed unsafe class RaylibRenderer : IFrameRenderer, IDisposable
{
    /// <summary>The lit shader for alpha-tested materials, for textured ones, and for plain colours.</summary>
    readonly LitShader cutout, textured, plain;
    LitShader lit;
    readonly OutlinePass outlines;
    readonly List<Camera> cameras = new();
    readonly DrawList drawList = new();
    readonly DrawState state = new();
    readonly Occluders covered = new();

    /// <summary>What the last frame drew.</summary>
    public RenderStats stats;

    /// <summary>Set by <see cref="ScreenCapture"/>: written at the end of this frame's drawing.</summary>
    internal static string? pendingCapture;

    public RaylibRenderer()
    {
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The renderer needs an open window");
        Gpu.Opened();
        cutout = new LitShader(textured: true, alphaTest: true);
        textured = new LitShader(textured: true, alphaTest: false);
        plain = new LitShader(textured: false, alphaTest: false);
        lit = plain;
        outlines = new OutlinePass();
    }

    public void Draw()
    {
        Gpu.RunReleases();
        stats = default;
        Camera.CollectDrawing(cameras);
        outlines.DrawMasks(cameras);
        covered.Gather();
        if (cameras.Count > 0) DrawBackground(cameras[0]);
        foreach (var camera in cameras) DrawCamera(camera);
        Overlays.DrawAll();
        Gui.DrawRecorded();
        WritePendingCapture();
    }

    static void DrawBackground(Camera camera)
    {
        Raylib.ClearBackground(ToColor(camera.backgroundColor));
        if (camera.backgroundBottomColor is null && RenderSettings.vignette <= 0f) return;
        BackgroundGradient.Draw(camera.backgroundColor, camera.backgroundBottomColor ?? camera.backgroundColor, RenderSettings.vignette);
    }

    void DrawCamera(Camera camera)
    {
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 45f, CameraProjection.Perspective));
        // The world is left-handed: GlViewMatrix mirrors z, which turns on-screen winding round, so GL's
        // "front" faces are our back faces. Matrices go to raylib transposed.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.GlProjectionMatrix()));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.GlViewMatrix()));
        Rlgl.SetCullFace(0);
        FillCoveredDepth();
        foreach (var shader in (ReadOnlySpan<LitShader>)[cutout, textured, plain]) shader.SetLight(Light.sun);
        drawList.Collect(camera, RenderWorld.renderers, covered);
        stats.offered += drawList.offered;
        stats.offeredTriangles += drawList.offeredTriangles;
        var viewProjection = camera.GlViewMatrix() * camera.GlProjectionMatrix();
        var items = drawList.Items;
        int solid = DrawList.OpaqueCount(items);
        DrawItems(items[..solid], viewProjection);
        // Contact shadows lie on the opaque surfaces and under the see-through ghosts.
        ContactShadows.Draw(new Frustum(viewProjection), viewProjection, covered);
        DrawItems(items[solid..], viewProjection);
        // Back to raylib's own culling before anything batched (effects, 2D) is drawn.
        Rlgl.SetCullFace(1);
        WorldEffects.Draw(camera);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        DebugLineDrawing.Draw();
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        outlines.DrawGlows(camera);
    }

    /// <summary>
    /// Writes the nearest depth, and no colour, where the interface covers the window with opaque pixels: what the
    /// world would draw there fails the depth test before it is shaded. A pixel is shut only when its centre lies
    /// inside a covered rectangle, where the interface's opaque pixels lie too.
    /// </summary>
    void FillCoveredDepth()
    {
        if (covered.count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var projection = Rlgl.GetMatrixProjection();
        var modelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        var rects = covered.rectangles;
        for (int i = 0; i < rects.Count; i++)
        {
            var r = rects[i];
            // Window pixels, half a pixel in from each edge so no centre on an edge is shut, to GL's clip space,
            // just inside the near plane.
            float x0 = ClipX(r.xMin + 0.5f), x1 = ClipX(r.xMax - 0.5f), y0 = ClipY(r.yMin + 0.5f), y1 = ClipY(r.yMax - 0.5f);
            if (x1 <= x0 || y1 <= y0) continue;
            Rlgl.Vertex3f(x0, y0, Nearest);
            Rlgl.Vertex3f(x1, y0, Nearest);
            Rlgl.Vertex3f(x1, y1, Nearest);
            Rlgl.Vertex3f(x0, y1, Nearest);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    const float Nearest = -0.9999f;

    static float ClipX(float x) => x / Screen.width * 2f - 1f;

    static float ClipY(float y) => y / Screen.height * 2f - 1f;

    /// <summary>
    /// Draws straight from each submesh's vertex array with the lit shader bound once: raylib's DrawMesh rebinds
    /// the shader and every material map per call, which dominated the frame on software GL.
    /// </summary>
    void DrawItems(ReadOnlySpan<DrawItem> items, Matrix4x4 viewProjection)
    {
        if (items.IsEmpty) return;
        state.Reset();
        Material? current = null;
        foreach (ref readonly var item in items)
        {
            if (MeshGpu.For(item.mesh) is not { } gpu) continue;
            if (!ReferenceEquals(item.material, current))
            {
                current = item.material;
                stats.materialSwitches++;
                Use(current);
            }
            // Raylib reads matrices transposed (see GlViewMatrix); the normal matrix, transpose(inverse(model))
            // in GL's convention, is the plain inverse in ours, which the transform keeps until it moves.
            var t = item.renderer.transform;
            Rlgl.SetUniformMatrix(lit.mvp, Matrix4x4.Transpose(t.localToWorldMatrix * viewProjection));
            Rlgl.SetUniformMatrix(lit.normalMatrix, t.worldToLocalMatrix);
            foreach (var part in gpu.Submesh(item.submesh))
            {
                if (!Rlgl.EnableVertexArray(part.VaoId)) continue;
                Rlgl.DrawVertexArrayElements(0, part.TriangleCount * 3, null);
                stats.draws++;
                stats.triangles += part.TriangleCount;
            }
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        LitShader.End();
    }

    /// <summary>A material's uniforms, and of its shader, blend factors, depth writes and texture only what differs from the last.</summary>
    void Use(Material m)
    {
        // A blend change flushes raylib's batch, which unbinds the program and textures: bind them after it.
        if (state.Blend(m.srcBlend, m.dstBlend))
        {
            Rlgl.SetBlendFactors(GlBlend.Factor(m.srcBlend, true), GlBlend.Factor(m.dstBlend, false), GlBlend.FuncAdd);
            Rlgl.SetBlendMode(BlendMode.Custom);
        }
        lit = m.IsKeywordEnabled("_ALPHATEST_ON") ? cutout : m.mainTexture is not null ? textured : plain;
        if (state.Program(lit.shader.Id))
        {
            lit.Begin();
            Rlgl.ActiveTextureSlot(0);
        }
        bool depthWrites = m.zWrite && !m.isTransparent;
        if (state.DepthWrites(depthWrites))
        {
            if (depthWrites) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
        }
        uint texture = m.mainTexture?.GpuId() ?? 0;
        if (texture == 0) texture = Rlgl.GetTextureIdDefault();
        if (state.Texture(texture)) Rlgl.EnableTexture(texture);
        lit.SetMaterial(m);
    }

    static void WritePendingCapture()
    {
        if (pendingCapture is not { } path) return;
        pendingCapture = null;
        ScreenCapture.WriteScreen(path);
    }

    static Color ToColor(Rgba32 c) => new(c.r, c.g, c.b, c.a);

    public void Dispose()
    {
        cutout.Dispose();
        textured.Dispose();
        plain.Dispose();
        outlines.Dispose();
        Gpu.Closed();
    }
}
