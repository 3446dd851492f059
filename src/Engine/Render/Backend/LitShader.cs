using Raylib_cs;

namespace Engine;

/// <summary>
/// The one GLSL 330 shader of the world: colour × texture × vertex colour, lit by one directional light plus a
/// hemisphere ambient, the ground's below blending into the sky's above by the world normal's height (a surface
/// facing a white light of intensity 1 shows its own colour), with alpha; optional alpha test and premultiplied output. Uniform locations are looked up once.
/// Compiled with only the texture read and the alpha test its materials use (<see cref="LitShader(bool, bool)"/>).
/// </summary>
internal sealed class LitShader : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main() {
            fragNormal = mat3(matNormal) * vertexNormal;
            fragTexCoord = vertexTexCoord * uvTransform.zw + uvTransform.xy;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 tint;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform float cutoff;
        uniform float premultiply;
        out vec4 finalColor;
        void main() {
        #ifdef TEXTURED
            vec4 base = texture(texture0, fragTexCoord) * tint * fragColor;
        #else
            vec4 base = tint * fragColor;
        #endif
        #ifdef ALPHA_TEST
            if (base.a < cutoff) discard;
        #endif
            vec3 n = normalize(fragNormal);
            float ndl = max(dot(n, -lightDir), 0.0);
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            vec3 rgb = base.rgb * (ambient + (vec3(1.0) - ambient) * lightColor * ndl);
            finalColor = vec4(mix(rgb, rgb * base.a, premultiply), base.a);
        }
        """;

    internal readonly Shader shader;
    readonly int tint, lightDir, lightColor, skyAmbient, groundAmbient, cutoff, premultiply, uvTransform, sampler;
    internal readonly int mvp, normalMatrix;

    /// <summary>
    /// <paramref name="textured"/>: the material's texture is sampled; <paramref name="alphaTest"/>: pixels under the
    /// material's cutoff are discarded. Each left out when unused: a texture read per pixel is dear on a software
    /// rasteriser, and a shader that may discard has its depth test after shading, so what lies behind is shaded too.
    /// </summary>
    internal LitShader(bool textured, bool alphaTest)
    {
        var defines = (textured ? "#define TEXTURED\n" : "") + (alphaTest ? "#define ALPHA_TEST\n" : "");
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment.Insert(Fragment.IndexOf('\n') + 1, defines));
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("The lit shader did not compile");
        tint = Raylib.GetShaderLocation(shader, "tint");
        lightDir = Raylib.GetShaderLocation(shader, "lightDir");
        lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        skyAmbient = Raylib.GetShaderLocation(shader, "skyAmbient");
        groundAmbient = Raylib.GetShaderLocation(shader, "groundAmbient");
        cutoff = Raylib.GetShaderLocation(shader, "cutoff");
        premultiply = Raylib.GetShaderLocation(shader, "premultiply");
        uvTransform = Raylib.GetShaderLocation(shader, "uvTransform");
        sampler = Raylib.GetShaderLocation(shader, "texture0");
        mvp = Raylib.GetShaderLocation(shader, "mvp");
        normalMatrix = Raylib.GetShaderLocation(shader, "matNormal");
    }

    /// <summary>Makes the shader current for a run of draws; uniforms below are set on the current program.</summary>
    internal void Begin()
    {
        Rlgl.EnableShader(shader.Id);
        Set(sampler, 0, ShaderUniformDataType.Int);
    }

    internal static void End() => Rlgl.DisableShader();

    /// <summary>The light of this frame: the first enabled directional light (none: only ambient), and the sky's and ground's ambient fill.</summary>
    internal void SetLight(Light? sun)
    {
        var dir = sun is null ? Vec3.UnitY : Vec3.Normalize(sun.direction);
        var colour = sun is null ? Vec3.Zero : new Vec3(sun.color.r, sun.color.g, sun.color.b) * sun.intensity;
        Raylib.SetShaderValue(shader, lightDir, dir, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightColor, colour, ShaderUniformDataType.Vec3);
        SetColour(skyAmbient, RenderSettings.ambientSkyColor * RenderSettings.ambientIntensity);
        SetColour(groundAmbient, RenderSettings.ambientGroundColor * RenderSettings.ambientIntensity);
    }

    /// <summary>The material's uniforms, on the current program (between <see cref="Begin"/> and <see cref="End"/>).</summary>
    internal void SetMaterial(Material m)
    {
        Set(tint, (Vec4)m.color, ShaderUniformDataType.Vec4);
        Set(cutoff, m.IsKeywordEnabled("_ALPHATEST_ON") ? m.GetFloat("_Cutoff") : -1f, ShaderUniformDataType.Float);
        Set(premultiply, m.IsKeywordEnabled("_ALPHAPREMULTIPLY_ON") ? 1f : 0f, ShaderUniformDataType.Float);
        Set(uvTransform, new Vec4(m.mainTextureOffset, m.mainTextureScale.X, m.mainTextureScale.Y), ShaderUniformDataType.Vec4);
    }

    void SetColour(int location, Rgba c) => Raylib.SetShaderValue(shader, location, new Vec3(c.r, c.g, c.b), ShaderUniformDataType.Vec3);

    static unsafe void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged
    {
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)type, 1);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
