namespace Engine;

/// <summary>
/// Triangle mesh data: vertex positions, optional texture coordinates, normals and colours, and one triangle
/// index list per submesh (a renderer draws submesh i with its material i). Front faces are those whose
/// <c>Cross(b - a, c - a)</c> points outward (clockwise as seen from the front). Array properties hand out and take
/// copies, as game code expects. The GPU copy is rebuilt lazily after any change, and only when a window exists.
/// </summary>
public class Mesh : Asset
{
    Vec3[] positions = [];
    Vec3[] normalList = [];
    Vec2[] uvList = [];
    Rgba[] colorList = [];
    readonly List<int[]> submeshes = new() { Array.Empty<int>() };
    Bounds box;

    /// <summary>Bumped on every change, so GPU copies and physics shapes know when to rebuild.</summary>
    internal int version { get; private set; }

    internal MeshGpu? gpu;

    /// <summary>The closed convex shapes that make up the whole mesh, when it was built from such shapes alone; null otherwise.</summary>
    internal IReadOnlyList<MeshSolid>? solids { get; private set; }

    public Mesh() { }

    public Mesh(string name) => this.name = name;

    public int vertexCount => positions.Length;

    /// <summary>Setting positions or triangles recomputes the bounds.</summary>
    public Vec3[] vertices
    {
        get => (Vec3[])positions.Clone();
        set { positions = (Vec3[])value.Clone(); RecalculateBounds(); ShapeChanged(); }
    }

    public Vec3[] normals { get => (Vec3[])normalList.Clone(); set { normalList = (Vec3[])value.Clone(); Changed(); } }
    public Vec2[] uv { get => (Vec2[])uvList.Clone(); set { uvList = (Vec2[])value.Clone(); Changed(); } }
    public Rgba[] colors { get => (Rgba[])colorList.Clone(); set { colorList = (Rgba[])value.Clone(); Changed(); } }

    /// <summary>All submeshes' triangles in order; setting it makes a single submesh.</summary>
    public int[] triangles
    {
        get => submeshes.SelectMany(s => s).ToArray();
        set
        {
            submeshes.Clear();
            submeshes.Add(Checked(value));
            RecalculateBounds();
            ShapeChanged();
        }
    }

    public int subMeshCount
    {
        get => submeshes.Count;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), "A mesh has at least one submesh");
            while (submeshes.Count > value) submeshes.RemoveAt(submeshes.Count - 1);
            while (submeshes.Count < value) submeshes.Add(Array.Empty<int>());
            ShapeChanged();
        }
    }

    public Bounds bounds { get => box; set => box = value; }

    public int[] GetTriangles(int submesh) => (int[])submeshes[CheckedSubmesh(submesh)].Clone();

    /// <summary>Sets one submesh's triangles (three indices each), growing the submesh count if needed.</summary>
    public void SetTriangles(int[] triangleIndices, int submesh)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(submesh);
        if (submesh >= submeshes.Count) subMeshCount = submesh + 1;
        submeshes[submesh] = Checked(triangleIndices);
        RecalculateBounds();
        ShapeChanged();
    }

    public void SetTriangles(List<int> triangleIndices, int submesh) => SetTriangles(triangleIndices.ToArray(), submesh);

    internal ReadOnlySpan<Vec3> positionSpan => positions;
    internal ReadOnlySpan<Vec3> normalSpan => normalList;
    internal ReadOnlySpan<Vec2> uvSpan => uvList;
    internal ReadOnlySpan<Rgba> colorSpan => colorList;
    internal ReadOnlySpan<int> TriangleSpan(int submesh) => submeshes[submesh];

    /// <summary>Removes every vertex and triangle (one empty submesh remains).</summary>
    public void Clear()
    {
        positions = [];
        normalList = [];
        uvList = [];
        colorList = [];
        submeshes.Clear();
        submeshes.Add(Array.Empty<int>());
        box = default;
        ShapeChanged();
    }

    public void RecalculateBounds()
    {
        if (positions.Length == 0) { box = default; return; }
        Vec3 lo = positions[0], hi = positions[0];
        foreach (var p in positions) { lo = Vec3.Min(lo, p); hi = Vec3.Max(hi, p); }
        box = default;
        box.SetMinMax(lo, hi);
    }

    /// <summary>Area-weighted face normals summed per vertex: shared vertices get smooth normals, split ones flat.</summary>
    public void RecalculateNormals()
    {
        normalList = ComputeNormals();
        Changed();
    }

    internal Vec3[] ComputeNormals()
    {
        var sum = new Vec3[positions.Length];
        foreach (var tris in submeshes)
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                var n = Vec3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
                sum[a] += n; sum[b] += n; sum[c] += n;
            }
        for (int i = 0; i < sum.Length; i++)
            sum[i] = sum[i].LengthSquared() > 0f ? Vec3.Normalize(sum[i]) : Vec3.UnitY;
        return sum;
    }

    /// <summary>A separate mesh with the same data (a filter's own copy).</summary>
    internal Mesh Duplicate()
    {
        var m = new Mesh(name + " Instance")
        {
            positions = positions, normalList = normalList, uvList = uvList, colorList = colorList, box = box, solids = solids,
        };
        m.submeshes.Clear();
        m.submeshes.AddRange(submeshes);
        return m;
    }

    void Changed() => version++;

    /// <summary>Edited vertices or triangles no longer match the shapes the mesh was built from.</summary>
    void ShapeChanged()
    {
        solids = null;
        Changed();
    }

    /// <summary>Records that the mesh, as it is now, is exactly the union of <paramref name="shapes"/>.</summary>
    internal void SetSolids(List<MeshSolid> shapes)
    {
        solids = shapes.ToArray();
        Changed();
    }

    int[] Checked(int[] tris)
    {
        ArgumentNullException.ThrowIfNull(tris);
        if (tris.Length % 3 != 0) throw new ArgumentException($"Triangle indices come in threes, got {tris.Length}");
        foreach (var i in tris)
            if ((uint)i >= (uint)positions.Length)
                throw new ArgumentOutOfRangeException(nameof(tris), $"Triangle index {i} is outside the {positions.Length} vertices");
        return (int[])tris.Clone();
    }

    int CheckedSubmesh(int submesh)
    {
        if ((uint)submesh >= (uint)submeshes.Count)
            throw new ArgumentOutOfRangeException(nameof(submesh), $"Submesh {submesh} of {submeshes.Count}");
        return submesh;
    }
}
