using System.Numerics;
using Raylib_cs;
using Rectangle = Raylib_cs.Rectangle;

namespace Engine;

/// <summary>
/// Draws the shown <see cref="Outlines"/> for one camera, after its world: each outline's renderers go into a
/// screen-sized mask with neither depth test nor culling (so what covers them does not matter), then a glow is laid
/// over the screen around the mask's silhouette, only inside the rectangle the renderers cover. Without outlines it
/// costs nothing; the mask is made on first use and again when the window's size changes.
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

    // Three rings of eight taps: a pixel outside the silhouette glows by the nearest ring that reaches it.
    const string GlowFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 glowColor;
        uniform vec2 texel;
        uniform float radius;
        out vec4 finalColor;
        void main() {
            float inside = texture(texture0, fragTexCoord).a;
            float near = 0.0;
            for (int ring = 1; ring <= 3; ring++) {
                float weight = 1.0 - float(ring - 1) / 3.0;
                for (int i = 0; i < 8; i++) {
                    float angle = 0.7853982 * (float(i) + 0.5 * float(ring));
                    vec2 offset = vec2(cos(angle), sin(angle)) * radius * float(ring) / 3.0 * texel;
                    near = max(near, texture(texture0, fragTexCoord + offset).a * weight);
                }
            }
            finalColor = vec4(glowColor.rgb, glowColor.a * near * (1.0 - inside));
        }
        """;

    readonly Shader mask, glow;
    readonly int maskMvp, glowColor, glowTexel, glowRadius;
    RenderTexture2D target;

    internal OutlinePass()
    {
        mask = Load(MaskVertex, MaskFragment);
        glow = Load(GlowVertex, GlowFragment);
        maskMvp = Raylib.GetShaderLocation(mask, "mvp");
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

    internal void Draw(Camera camera)
    {
        if (Outlines.shown.Count == 0) return;
        var viewProjection = camera.GlViewMatrix() * camera.GlProjectionMatrix();
        foreach (var outline in Outlines.shown)
        {
            float radius = MathF.Max(1f, outline.width * camera.pixelHeight);
            if (!ScreenArea(camera, outline, radius, out var area)) continue;
            DrawMask(camera, outline, viewProjection);
            DrawGlow(outline, area, radius);
        }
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

    void DrawMask(Camera camera, Outline outline, Matrix4x4 viewProjection)
    {
        EnsureTarget(camera.pixelWidth, camera.pixelHeight);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(mask.Id);
        foreach (var r in outline.renderers)
        {
            if (!EngineObject.Alive(r) || !r.isVisible || r.drawnMesh is not { } mesh || MeshGpu.For(mesh) is not { } gpu) continue;
            Rlgl.SetUniformMatrix(maskMvp, Matrix4x4.Transpose(r.transform.localToWorldMatrix * viewProjection));
            for (int s = 0; s < mesh.subMeshCount; s++)
                foreach (var part in gpu.Submesh(s))
                    if (Rlgl.EnableVertexArray(part.VaoId)) Rlgl.DrawVertexArrayElements(0, part.TriangleCount * 3, null);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
    }

    void DrawGlow(Outline outline, Rectangle area, float radius)
    {
        int height = target.Texture.Height;
        Raylib.BeginShaderMode(glow);
        var c = outline.color;
        Raylib.SetShaderValue(glow, glowColor, new Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(glow, glowTexel, new Vector2(1f / target.Texture.Width, 1f / height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(glow, glowRadius, radius, ShaderUniformDataType.Float);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // The mask's rows run from the bottom: the same screen rectangle, read upside down.
        var source = new Rectangle(area.X, height - area.Y - area.Height, area.Width, -area.Height);
        Raylib.DrawTexturePro(target.Texture, source, area, Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
    }

    /// <summary>A mask of the camera's size in pixels, the space its projection and the glow's rectangle share.</summary>
    void EnsureTarget(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(width, height);
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        Raylib.UnloadShader(mask);
        Raylib.UnloadShader(glow);
    }
}
