using System.Numerics;
using Raylib_cs;

namespace Furnish.Benchmarks;

/// <summary>
/// The lean floor the game is measured against: a bare Raylib frame that draws what the game's renderer drew in a
/// recorded frame (the same chunks, triangles and matrices, so the same triangles on screen) with the least a
/// renderer must do: one small lit shader bound once, back faces culled as the game culls them, per chunk one
/// matrix uniform and one indexed draw; the opaque chunks nearest first without blending, then the see-through
/// ones back to front with blending and no depth writes, over one screen-filling gradient quad as the game's
/// background is. Nothing else: no logic, no sorting, no interface.
/// Beside it, the clear-only frame (clear and present) is the window's own cost.
/// </summary>
public sealed unsafe class Floor : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        out vec3 fragNormal;
        void main() {
            fragNormal = vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec3 fragNormal;
        out vec4 finalColor;
        void main() {
            float ndl = max(dot(normalize(fragNormal), vec3(0.3, 0.8, -0.5)), 0.0);
            finalColor = vec4(vec3(0.85, 0.8, 0.74) * (0.45 + 0.55 * ndl), 0.5);
        }
        """;

    static readonly Color Background = new(244, 237, 228, 255), BackgroundLow = new(230, 238, 245, 255);

    readonly Shader shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
    readonly int mvp;

    public Floor() => mvp = Raylib.GetShaderLocation(shader, "mvp");

    /// <summary>One whole frame of the floor drawing <paramref name="drawn"/>, presented.</summary>
    public void Frame(DrawnFrame drawn)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        // The game fills the screen with its gradient before the world: so does the floor, with the least it takes.
        Raylib.DrawRectangleGradientV(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Background, BackgroundLow);
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 45f, CameraProjection.Perspective));
        Rlgl.EnableBackfaceCulling();
        // The game's view mirrors z, so the faces it keeps are GL's back faces (as in its renderer).
        Rlgl.SetCullFace(0);
        Rlgl.DisableColorBlend();
        Rlgl.EnableShader(shader.Id);
        Draw(drawn.opaque);
        if (drawn.transparent.Count > 0)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            Draw(drawn.transparent);
            Rlgl.EnableDepthMask();
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    void Draw(List<DrawnItem> items)
    {
        foreach (var item in items)
        {
            Rlgl.SetUniformMatrix(mvp, Matrix4x4.Transpose(item.mvp));
            if (Rlgl.EnableVertexArray(item.chunk.VaoId)) Rlgl.DrawVertexArrayElements(0, item.chunk.TriangleCount * 3, null);
        }
    }

    /// <summary>One frame that clears the window and presents it, drawing nothing.</summary>
    public static void ClearOnly()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
