using System.Numerics;
using Raylib_cs;

namespace Furnish.Benchmarks;

/// <summary>
/// The floor the game is measured against: a bare Raylib frame drawing as many meshes with as many triangles as the
/// game's scene offers (every one of them, no culling), each a tile of an even grid that covers the window once,
/// lit by a shader like the game's, bound once for the whole frame. No logic, no sorting, no interface.
/// </summary>
public sealed unsafe class Floor : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main() {
            fragNormal = vertexNormal;
            fragTexCoord = vertexTexCoord;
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
        out vec4 finalColor;
        void main() {
            vec4 base = texture(texture0, fragTexCoord) * tint * fragColor;
            float ndl = max(dot(normalize(fragNormal), vec3(0.3, 0.5, 0.8)), 0.0);
            finalColor = vec4(base.rgb * (0.45 + 0.55 * ndl), base.a);
        }
        """;

    readonly Shader shader;
    readonly int mvp, tint;
    Raylib_cs.Mesh tile;
    bool hasTile;
    int meshes, trianglesPerMesh;

    public Floor()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        mvp = Raylib.GetShaderLocation(shader, "mvp");
        tint = Raylib.GetShaderLocation(shader, "tint");
    }

    public int meshCount => meshes;
    public int triangleCount => meshes * trianglesPerMesh;

    /// <summary>Draws <paramref name="count"/> meshes of together about <paramref name="triangles"/> triangles from now on.</summary>
    public void Match(int count, int triangles)
    {
        int perMesh = Math.Max(2, triangles / Math.Max(1, count));
        if (count == meshes && perMesh == trianglesPerMesh) return;
        meshes = count;
        trianglesPerMesh = perMesh;
        if (hasTile) Raylib.UnloadMesh(tile);
        tile = Tile(perMesh);
        trianglesPerMesh = tile.TriangleCount;
        hasTile = true;
    }

    /// <summary>A unit square in x, y made of a grid of quads filled row by row, <paramref name="triangles"/> (rounded to even) triangles.</summary>
    static Raylib_cs.Mesh Tile(int triangles)
    {
        int quads = Math.Max(1, triangles / 2);
        int cols = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(quads))), rows = (quads + cols - 1) / cols;
        var m = new Raylib_cs.Mesh((cols + 1) * (rows + 1), quads * 2);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        m.AllocIndices();
        var pos = m.VerticesAs<Vector3>();
        var nor = m.NormalsAs<Vector3>();
        var tex = m.TexCoordsAs<Vector2>();
        var col = m.ColorsAs<Color>();
        for (int y = 0, v = 0; y <= rows; y++)
            for (int x = 0; x <= cols; x++, v++)
            {
                pos[v] = new Vector3((float)x / cols, (float)y / rows, 0f);
                nor[v] = Vector3.Normalize(new Vector3(0.2f, 0.3f, 1f));
                tex[v] = new Vector2((float)x / cols, (float)y / rows);
                col[v] = Color.White;
            }
        var idx = m.IndicesAs<ushort>();
        int i = 0;
        for (int q = 0; q < quads; q++)
        {
            int x = q % cols, y = q / cols;
            int a = y * (cols + 1) + x, b = a + 1, c = a + cols + 1, d = c + 1;
            idx[i++] = (ushort)a; idx[i++] = (ushort)b; idx[i++] = (ushort)d;
            idx[i++] = (ushort)a; idx[i++] = (ushort)d; idx[i++] = (ushort)c;
        }
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    /// <summary>One whole frame of the floor, presented.</summary>
    public void Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(244, 237, 228, 255));
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 45f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Rlgl.GetTextureIdDefault());
        int side = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(meshes)));
        float cell = 2f / side;
        for (int k = 0; k < meshes; k++)
        {
            var colour = new Vector4(0.6f + 0.4f * (k % 3) / 2f, 0.7f, 0.8f - 0.3f * (k % 5) / 4f, 1f);
            Rlgl.SetUniform(tint, &colour, (int)ShaderUniformDataType.Vec4, 1);
            // Tile k fills cell k of the grid in clip space; depth rises with k so every tile is drawn and tested.
            var model = Matrix4x4.CreateScale(cell, cell, 1f)
                        * Matrix4x4.CreateTranslation(-1f + k % side * cell, -1f + k / side * cell, 0.5f - 0.5f * k / meshes);
            Rlgl.SetUniformMatrix(mvp, Matrix4x4.Transpose(model));
            if (Rlgl.EnableVertexArray(tile.VaoId)) Rlgl.DrawVertexArrayElements(0, tile.TriangleCount * 3, null);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        if (hasTile) Raylib.UnloadMesh(tile);
        Raylib.UnloadShader(shader);
    }
}
