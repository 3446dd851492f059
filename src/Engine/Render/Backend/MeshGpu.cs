using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Engine;

/// <summary>
/// The GPU copy of a <see cref="Mesh"/>: per submesh, one or more raylib meshes holding only the vertices that
/// submesh uses (raylib indices are 16-bit, so a large submesh is split into chunks). Rebuilt when the mesh's
/// version changes or a new GL context exists.
/// </summary>
internal sealed unsafe class MeshGpu : IDisposable
{
    const int MaxChunkVertices = 65535;

    readonly List<RlMesh>[] parts;
    internal readonly int version, context;

    MeshGpu(int submeshCount, int version, int context)
    {
        parts = new List<RlMesh>[submeshCount];
        for (int i = 0; i < submeshCount; i++) parts[i] = new List<RlMesh>();
        this.version = version;
        this.context = context;
    }

    /// <summary>The uploaded chunks of one submesh (empty when it has no triangles).</summary>
    internal List<RlMesh> Submesh(int i) => parts[i];

    /// <summary>The mesh's current GPU copy, uploading it first if it changed; null without a GL context.</summary>
    internal static MeshGpu? For(Mesh mesh)
    {
        if (!Gpu.available) return null;
        var g = mesh.gpu;
        if (g is not null && g.version == mesh.version && g.context == Gpu.context) return g;
        if (g is not null && g.context == Gpu.context) g.Dispose();
        mesh.gpu = g = Upload(mesh);
        return g;
    }

    static MeshGpu Upload(Mesh mesh)
    {
        var g = new MeshGpu(mesh.subMeshCount, mesh.version, Gpu.context);
        var normals = mesh.normalSpan.Length == mesh.vertexCount ? mesh.normalSpan.ToArray() : mesh.ComputeNormals();
        var remap = new Dictionary<int, int>();
        var used = new List<int>();
        var indices = new List<ushort>();
        for (int s = 0; s < mesh.subMeshCount; s++)
        {
            var tris = mesh.TriangleSpan(s);
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                if (used.Count + 3 > MaxChunkVertices) Flush(mesh, normals, used, indices, remap, g.parts[s]);
                for (int k = 0; k < 3; k++)
                {
                    int v = tris[i + k];
                    if (!remap.TryGetValue(v, out int local)) { local = used.Count; remap[v] = local; used.Add(v); }
                    indices.Add((ushort)local);
                }
            }
            Flush(mesh, normals, used, indices, remap, g.parts[s]);
        }
        return g;
    }

    static void Flush(Mesh mesh, Vec3[] normals, List<int> used, List<ushort> indices, Dictionary<int, int> remap, List<RlMesh> into)
    {
        if (indices.Count > 0 && used.TrueForAll(v => v < mesh.vertexCount)) into.Add(Build(mesh, normals, used, indices));
        used.Clear();
        indices.Clear();
        remap.Clear();
    }

    static RlMesh Build(Mesh mesh, Vec3[] normals, List<int> used, List<ushort> indices)
    {
        var m = new RlMesh(used.Count, indices.Count / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocIndices();
        // Always a colour per vertex (white when the mesh has none): the shader reads one, and a disabled
        // attribute would read GL's default of black.
        bool hasColors = mesh.colorSpan.Length == mesh.vertexCount;
        m.AllocColors();
        var pos = m.VerticesAs<Vec3>();
        var nor = m.NormalsAs<Vec3>();
        var tex = m.TexCoordsAs<Vec2>();
        var col = m.ColorsAs<Color>();
        bool hasUv = mesh.uvSpan.Length == mesh.vertexCount;
        for (int i = 0; i < used.Count; i++)
        {
            int v = used[i];
            pos[i] = mesh.positionSpan[v];
            nor[i] = normals[v];
            // Texture rows are stored bottom-up, so v = 0 is the bottom row and needs no flip here.
            tex[i] = hasUv ? mesh.uvSpan[v] : Vec2.Zero;
            Rgba32 c = hasColors ? mesh.colorSpan[v] : new Rgba32(255, 255, 255, 255);
            col[i] = new Color(c.r, c.g, c.b, c.a);
        }
        var idx = m.IndicesAs<ushort>();
        for (int i = 0; i < indices.Count; i++) idx[i] = indices[i];
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    public void Dispose()
    {
        foreach (var list in parts)
            foreach (var m in list) Raylib.UnloadMesh(m);
        GC.SuppressFinalize(this);
    }

    /// <summary>A mesh dropped by the game takes its GPU copy with it, on the drawing thread.</summary>
    ~MeshGpu()
    {
        var chunks = parts.SelectMany(p => p).ToArray();
        Gpu.ReleaseLater(context, () => { foreach (var m in chunks) Raylib.UnloadMesh(m); });
    }
}
