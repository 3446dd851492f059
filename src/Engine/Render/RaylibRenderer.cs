using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// Draws the frame in the window: for every enabled camera on an active object (by depth) the opaque meshes,
/// then queues of 3000 and more back to front with their blend factors, then trails, lines, particles and
/// world-space text, then the debug lines when they are on; then the overlay passes (the canvas) and the immediate-mode pass. Needs a GL context:
/// the window host makes it once the window is open.
/// </summary>
public sealed unsafe class RaylibRenderer : IFrameRenderer, IDisposable
{
    readonly LitShader lit;
    readonly List<Camera> cameras = new();
    readonly List<DrawItem> items = new();
    readonly DrawOrder order = new();

    /// <summary>Set by <see cref="ScreenCapture"/>: written at the end of this frame's drawing.</summary>
    internal static string? pendingCapture;

    public RaylibRenderer()
    {
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The renderer needs an open window");
        Gpu.Opened();
        lit = new LitShader();
    }

    /// <summary>One submesh to draw, with what sorting needs.</summary>
    struct DrawItem
    {
        internal Raylib_cs.Mesh mesh;
        internal Material material;
        internal Matrix4x4 model;
        internal int queue;
        internal float depth;
    }

    /// <summary>Queue first; opaque queues front to back (less overdraw), transparent ones back to front.</summary>
    sealed class DrawOrder : IComparer<DrawItem>
    {
        public int Compare(DrawItem a, DrawItem b)
        {
            if (a.queue != b.queue) return a.queue.CompareTo(b.queue);
            return a.queue >= Material.TransparentQueue ? b.depth.CompareTo(a.depth) : a.depth.CompareTo(b.depth);
        }
    }

    public void Draw()
    {
        Gpu.RunReleases();
        AdvanceTrails();
        Camera.CollectDrawing(cameras);
        if (cameras.Count > 0) DrawBackground(cameras[0]);
        foreach (var camera in cameras) DrawCamera(camera);
        Overlays.DrawAll();
        Application.RunOnGUI();
        WritePendingCapture();
    }

    static void DrawBackground(Camera camera)
    {
        Raylib.ClearBackground(ToColor(camera.backgroundColor));
        if (camera.backgroundBottomColor is not { } bottom) return;
        Raylib.DrawRectangleGradientV(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), ToColor(camera.backgroundColor), ToColor(bottom));
        Rlgl.DrawRenderBatchActive();
    }

    static void AdvanceTrails()
    {
        foreach (var r in RenderWorld.renderers)
            if (r is TrailRenderer t) t.Advance(Time.time);
    }

    void DrawCamera(Camera camera)
    {
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 45f, CameraProjection.Perspective));
        // The world is left-handed: GlViewMatrix mirrors z, which turns on-screen winding round, so GL's
        // "front" faces are our back faces. Matrices go to raylib transposed.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.GlProjectionMatrix()));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.GlViewMatrix()));
        Rlgl.SetCullFace(0);
        lit.SetLight(Light.sun, RenderSettings.ambientLight * RenderSettings.ambientIntensity);
        CollectItems(camera);
        DrawItems(camera.GlViewMatrix() * camera.GlProjectionMatrix());
        // Back to raylib's own culling before anything batched (effects, 2D) is drawn.
        Rlgl.SetCullFace(1);
        WorldEffects.Draw(camera);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        DebugLineDrawing.Draw();
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
    }

    void CollectItems(Camera camera)
    {
        items.Clear();
        var camPos = camera.transform.position;
        var forward = camera.transform.forward;
        foreach (var r in RenderWorld.renderers)
        {
            if (!r.enabled || r.shadowCastingMode == ShadowCastingMode.ShadowsOnly) continue;
            var mesh = r switch { MeshRenderer mr => mr.drawnMesh, SkinnedMeshRenderer sr => sr.sharedMesh, _ => null };
            if (mesh is null || MeshGpu.For(mesh) is not { } gpu) continue;
            var model = r.transform.localToWorldMatrix;
            float depth = Vector3.Dot(Vector3.Transform(mesh.bounds.center, model) - camPos, forward);
            for (int s = 0; s < mesh.subMeshCount; s++)
            {
                var material = r.MaterialFor(s) ?? Primitives.defaultMaterial;
                foreach (var part in gpu.Submesh(s))
                    items.Add(new DrawItem { mesh = part, material = material, model = model, queue = material.renderQueue, depth = depth });
            }
        }
        items.Sort(order);
    }

    /// <summary>
    /// Draws straight from each submesh's vertex array with the lit shader bound once: raylib's DrawMesh rebinds
    /// the shader and every material map per call, which dominated the frame on software GL.
    /// </summary>
    void DrawItems(Matrix4x4 viewProjection)
    {
        Material? current = null;
        foreach (var item in items)
        {
            if (!ReferenceEquals(item.material, current))
            {
                current = item.material;
                Use(current);
            }
            if (!Rlgl.EnableVertexArray(item.mesh.VaoId)) continue;
            // Raylib reads matrices transposed (see GlViewMatrix); the normal matrix, transpose(inverse(model))
            // in GL's convention, is the plain inverse in ours.
            Rlgl.SetUniformMatrix(lit.mvp, Matrix4x4.Transpose(item.model * viewProjection));
            Matrix4x4.Invert(item.model, out var inverse);
            Rlgl.SetUniformMatrix(lit.normalMatrix, inverse);
            Rlgl.DrawVertexArrayElements(0, item.mesh.TriangleCount * 3, null);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        LitShader.End();
    }

    /// <summary>Blend factors, depth writes, texture and shader uniforms of one material.</summary>
    void Use(Material m)
    {
        // A blend change flushes raylib's batch, which unbinds the program and textures: bind them after it.
        Rlgl.SetBlendFactors(GlBlend.Factor(m.srcBlend, true), GlBlend.Factor(m.dstBlend, false), GlBlend.FuncAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
        if (m.zWrite && !m.isTransparent) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
        uint texture = m.mainTexture?.GpuId() ?? 0;
        lit.Begin();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture != 0 ? texture : Rlgl.GetTextureIdDefault());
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
        lit.Dispose();
        Gpu.Closed();
    }
}
