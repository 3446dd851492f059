using Raylib_cs;
using GameMesh = Engine.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Furnish.Benchmarks;

/// <summary>
/// The floor's own GPU copies of the game's meshes, cut as the renderer cuts its own: per submesh, chunks of at most
/// 65535 vertices (raylib's indices are 16-bit) holding only the vertices that submesh uses, so the floor issues the
/// same draws with the same triangles. Positions and normals only: the lean shader reads no more.
/// </summary>
public sealed unsafe class FloorMeshes : IDisposable
{
    const int MaxChunkVertices = 65535;

    readonly Dictionary<GameMesh, (int version, List<RlMesh>[] submeshes)> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>GPU bytes of the copies made so far (vertex and index buffers).</summary>
    public long bytes { get; private set; }

    /// <summary>The chunks of one submesh, uploaded first when the mesh is new or changed.</summary>
    public List<RlMesh> Chunks(GameMesh mesh, int submesh)
    {
        int version = mesh.version;
        if (!copies.TryGetValue(mesh, out var copy) || copy.version != version)
        {
            if (copy.submeshes is not null) Unload(copy.submeshes);
            copies[mesh] = copy = (version, Upload(mesh));
        }
        return copy.submeshes[submesh];
    }

    List<RlMesh>[] Upload(GameMesh mesh)
    {
        var positions = mesh.vertices;
        var normals = mesh.normals;
        var submeshes = new List<RlMesh>[mesh.subMeshCount];
        for (int s = 0; s < submeshes.Length; s++) submeshes[s] = Cut(mesh.GetTriangles(s), positions, normals);
        return submeshes;
    }

    List<RlMesh> Cut(int[] triangles, Vec3[] positions, Vec3[] normals)
    {
        var chunks = new List<RlMesh>();
        var used = new List<int>();
        var local = new Dictionary<int, int>();
        var indices = new List<ushort>();
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            if (used.Count + 3 > MaxChunkVertices) Flush(chunks, used, local, indices, positions, normals);
            for (int k = 0; k < 3; k++)
            {
                int v = triangles[i + k];
                if (!local.TryGetValue(v, out int index)) local[v] = index = Add(used, v);
                indices.Add((ushort)index);
            }
        }
        Flush(chunks, used, local, indices, positions, normals);
        return chunks;
    }

    static int Add(List<int> used, int vertex)
    {
        used.Add(vertex);
        return used.Count - 1;
    }

    /// <summary>A chunk that names a vertex the mesh lacks is dropped, as the renderer drops it.</summary>
    void Flush(List<RlMesh> into, List<int> used, Dictionary<int, int> local, List<ushort> indices, Vec3[] positions, Vec3[] normals)
    {
        if (indices.Count > 0 && used.TrueForAll(v => v < positions.Length)) into.Add(Build(used, indices, positions, normals));
        used.Clear();
        local.Clear();
        indices.Clear();
    }

    RlMesh Build(List<int> used, List<ushort> indices, Vec3[] positions, Vec3[] normals)
    {
        var m = new RlMesh(used.Count, indices.Count / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocIndices();
        var pos = m.VerticesAs<Vec3>();
        var nor = m.NormalsAs<Vec3>();
        for (int i = 0; i < used.Count; i++)
        {
            pos[i] = positions[used[i]];
            nor[i] = normals.Length == positions.Length ? normals[used[i]] : Vec3.UnitY;
        }
        var idx = m.IndicesAs<ushort>();
        for (int i = 0; i < indices.Count; i++) idx[i] = indices[i];
        Raylib.UploadMesh(ref m, false);
        bytes += used.Count * 2L * sizeof(Vec3) + indices.Count * sizeof(ushort);
        return m;
    }

    static void Unload(List<RlMesh>[] submeshes)
    {
        foreach (var chunks in submeshes)
            foreach (var m in chunks) Raylib.UnloadMesh(m);
    }

    public void Dispose()
    {
        foreach (var (_, submeshes) in copies.Values) Unload(submeshes);
        copies.Clear();
    }
}
