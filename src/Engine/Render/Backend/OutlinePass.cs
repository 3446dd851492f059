using System.Numerics;
using Raylib_cs;
using Rectangle = Raylib_cs.Rectangle;

namespace Engine;

/// <summary>
/// Draws the shown <see cref="Outlines"/>: before the frame, each outline's renderers go into a screen-sized mask
/// per camera with neither depth test nor culling (so what will cover them does not matter); after each camera's
/// world a glow is laid over the screen around the mask's silhouette, only inside the rectangle the renderers cover.
/// Without outlines it costs nothing; masks are made on first use and again when the window's size changes.
/// </summary>
internal sealed unsafe class OutlinePass : IDisposable
{
    const string MaskVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    const string MaskFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    const string GlowVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        void main() {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Two rings of eight taps, half a radius and a radius out, the outer one turned between the inner's: the share
    // of them that lands in the silhouette falls off smoothly with the distance from it, which makes the glow soft.
    // Pixels inside the silhouette need no taps.
    const string GlowFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 glowColor;
        uniform vec2 texel;
        uniform float radius;
        out vec4 finalColor;
        const vec2 ring[8] = vec2[](vec2(1.0, 0.0), vec2(0.7071, 0.7071), vec2(0.0, 1.0), vec2(-0.7071, 0.7071),
                                   vec2(-1.0, 0.0), vec2(-0.7071, -0.7071), vec2(0.0, -1.0), vec2(0.7071, -0.7071));
        const mat2 between = mat2(0.9239, 0.3827, -0.3827, 0.9239);
        void main() {
            if (texture(texture0, fragTexCoord).a > 0.5) discard;
            vec2 step = radius * texel;
            float covered = 0.0;
            for (int i = 0; i < 8; i++) {
                covered += texture(texture0, fragTexCoord + ring[i] * step * 0.5).a;
                covered += 0.6 * texture(texture0, fragTexCoord + between * ring[i] * step).a;
            }
            if (covered <= 0.0) discard;
            finalColor = vec4(glowColor.rgb, glowColor.a * min(1.0, covered * 0.22));
        }
        """;

    readonly Shader silhouette, glow;
    readonly int silhouetteMvp, glowColor, glowTexel, glowRadius;
    /// <summary>The masks made so far, one per outline and camera of a frame at most; kept from frame to frame.</summary>
    readonly List<RenderTexture2D> targets = new();
    readonly List<OutlineMask> masks = new();

    internal OutlinePass()
    {
        silhouette = Load(MaskVertex, MaskFragment);
        glow = Load(GlowVertex, GlowFragment);
        silhouetteMvp = Raylib.GetShaderLocation(silhouette, "mvp");
        glowColor = Raylib.GetShaderLocation(glow, "glowColor");
        glowTexel = Raylib.GetShaderLocation(glow, "texel");
        glowRadius = Raylib.GetShaderLocation(glow, "radius");
    }

    static Shader Load(string vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("An outline shader did not compile");
        return shader;
    }

    /// <summary>
    /// Draws the masks of every shown outline for every camera, before anything of the frame is drawn: switching
    /// to a mask in the middle of the frame would make software GL write out and read back the whole screen.
    /// </summary>
    internal void DrawMasks(List<Camera> cameras)
    {
        masks.Clear();
        if (Outlines.shown.Count == 0) return;
        foreach (var camera in cameras)
        {
            var viewProjection = camera.GlViewMatrix() * camera.GlProjectionMatrix();
            foreach (var outline in Outlines.shown)
            {
                float radius = MathF.Max(1f, outline.width * camera.pixelHeight);
                if (!ScreenArea(camera, outline, radius, out var area)) continue;
                var mask = new OutlineMask
                {
                    camera = camera, outline = outline, area = area, radius = radius,
                    target = Target(masks.Count, camera.pixelWidth, camera.pixelHeight),
                };
                DrawMask(mask, viewProjection);
                masks.Add(mask);
            }
        }
    }

    /// <summary>The glows of <paramref name="camera"/>'s masks, over what it has drawn.</summary>
    internal void DrawGlows(Camera camera)
    {
        foreach (var mask in masks)
            if (ReferenceEquals(mask.camera, camera)) DrawGlow(mask);
    }

    /// <summary>The rectangle (raylib's, from the top left) the outline's visible renderers and their glow cover.</summary>
    static bool ScreenArea(Camera camera, Outline outline, float radius, out Rectangle area)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var r in outline.renderers)
        {
            if (!EngineObject.Alive(r) || !r.isVisible || r.drawnMesh is null) continue;
            var b = r.bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var p = b.center + b.extents * new Vec3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
                var s = camera.WorldToScreenPoint(p);
                // A corner behind a perspective camera projects nowhere sensible: the whole view may be covered.
                if (s.Z <= 0f) { min = Vector2.Zero; max = new Vector2(camera.pixelWidth, camera.pixelHeight); break; }
                min = Vector2.Min(min, new Vector2(s.X, s.Y));
                max = Vector2.Max(max, new Vector2(s.X, s.Y));
            }
        }
        min = Vector2.Max(min - new Vector2(radius + 1f), Vector2.Zero);
        max = Vector2.Min(max + new Vector2(radius + 1f), new Vector2(camera.pixelWidth, camera.pixelHeight));
        area = new Rectangle(min.X, camera.pixelHeight - max.Y, max.X - min.X, max.Y - min.Y);
        return max.X > min.X && max.Y > min.Y;
    }

    void DrawMask(in OutlineMask mask, Matrix4x4 viewProjection)
    {
        Raylib.BeginTextureMode(mask.target);
        // Only around the outline's own rectangle is the mask cleared and drawn: the glow's taps reach a radius past it.
        var area = mask.area;
        int margin = (int)MathF.Ceiling(mask.radius) + 2;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.X - margin, (int)(mask.target.Texture.Height - area.Y - area.Height) - margin,
            (int)MathF.Ceiling(area.Width) + 2 * margin, (int)MathF.Ceiling(area.Height) + 2 * margin);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(silhouette.Id);
        foreach (var r in mask.outline.renderers)
        {
            if (!EngineObject.Alive(r) || !r.isVisible || r.drawnMesh is not { } mesh || MeshGpu.For(mesh) is not { } gpu) continue;
            Rlgl.SetUniformMatrix(silhouetteMvp, Matrix4x4.Transpose(r.transform.localToWorldMatrix * viewProjection));
            for (int s = 0; s < mesh.subMeshCount; s++)
                foreach (var part in gpu.Submesh(s))
                    if (Rlgl.EnableVertexArray(part.VaoId)) Rlgl.DrawVertexArrayElements(0, part.TriangleCount * 3, null);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableScissorTest();
        Raylib.EndTextureMode();
    }

    void DrawGlow(in OutlineMask mask)
    {
        var texture = mask.target.Texture;
        Raylib.BeginShaderMode(glow);
        var c = mask.outline.color;
        Raylib.SetShaderValue(glow, glowColor, new Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(glow, glowTexel, new Vector2(1f / texture.Width, 1f / texture.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(glow, glowRadius, mask.radius, ShaderUniformDataType.Float);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // The mask's rows run from the bottom: the same screen rectangle, read upside down.
        var area = mask.area;
        var source = new Rectangle(area.X, texture.Height - area.Y - area.Height, area.Width, -area.Height);
        Raylib.DrawTexturePro(texture, source, area, Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
    }

    /// <summary>The <paramref name="i"/>th mask, of the camera's size in pixels: the space its projection and the glow's rectangle share.</summary>
    RenderTexture2D Target(int i, int width, int height)
    {
        while (targets.Count <= i) targets.Add(default);
        var target = targets[i];
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height) return target;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(width, height);
        // Read between its pixels, the mask's edge is soft already.
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return targets[i] = target;
    }

    public void Dispose()
    {
        foreach (var target in targets)
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        Raylib.UnloadShader(silhouette);
        Raylib.UnloadShader(glow);
    }
}
