using Engine;

namespace Game;

/// <summary>
/// Mesh builders: each fills a scene object's mesh with generated vertices, triangles, texture coordinates and
/// normals. Every operation takes the mesh by reference (<see cref="Init"/> creates it); the mesh copies the arrays
/// it is given. Grid-shaped builders emit each quad in one order, given by <see cref="UvUArr"/> and
/// <see cref="UvVArr"/>. Angles are in degrees; front faces wind so that Cross(b - a, c - a) points outward.
/// </summary>
public static partial class Msh
{
    /// <summary>Column offset of the k-th index of a grid quad whose first corner is (column c, row r).</summary>
    public static readonly int[] UvUArr = { 0, 0, 1, 1, 0, 1 };
    /// <summary>Row offset of the k-th index of a grid quad.</summary>
    public static readonly int[] UvVArr = { 0, 1, 0, 0, 1, 1 };

    /// <summary>The shader of the material <see cref="Init"/> gives a renderer that has none: the default lit one.</summary>
    public const string DefaultShader = "Standard";

    /// <summary>
    /// Creates the mesh when there is none yet and hands it to <paramref name="go"/>'s mesh filter; a mesh renderer
    /// without a material gets a new default lit one. Both components must already be on <paramref name="go"/>.
    /// </summary>
    public static void Init(ref Mesh? mesh, SceneObject go)
    {
        if (mesh is not null) return;
        var filter = go.Gc<MeshFilter>() ?? throw new InvalidOperationException($"'{go.name}' has no mesh filter to hold its mesh");
        var renderer = go.Gc<MeshRenderer>() ?? throw new InvalidOperationException($"'{go.name}' has no mesh renderer to draw its mesh");
        mesh = new Mesh(go.name);
        filter.sharedMesh = mesh;
        if (renderer.sharedMaterial is null) renderer.sharedMaterial = new Material(DefaultShader);
    }

    /// <summary>Clears the mesh, then sets the vertices and the triangles.</summary>
    public static void VsTs(ref Mesh? mesh, Vec3[] vs, int[] ts)
    {
        var m = Target(mesh);
        m.Clear();
        m.vertices = vs;
        m.triangles = ts;
    }

    /// <summary><see cref="VsTs"/>, then normals averaged from the triangles.</summary>
    public static void VsTsRn(ref Mesh? mesh, Vec3[] vs, int[] ts)
    {
        VsTs(ref mesh, vs, ts);
        mesh!.RecalculateNormals();
    }

    /// <summary>Every triangle gets corners of its own first, so the recomputed normals are flat.</summary>
    public static void VsTsRn2(ref Mesh? mesh, Vec3[] vs, int[] ts) => VsTsRn(ref mesh, Unshare(vs, ts), Identity(ts.Length));

    public static void VsTsUv(ref Mesh? mesh, Vec3[] vs, int[] ts, Vec2[] uv)
    {
        VsTs(ref mesh, vs, ts);
        mesh!.uv = uv;
    }

    public static void VsTsUvRn(ref Mesh? mesh, Vec3[] vs, int[] ts, Vec2[] uv)
    {
        VsTsUv(ref mesh, vs, ts, uv);
        mesh!.RecalculateNormals();
    }

    /// <summary>Flat shading with texture coordinates: vertices and coordinates unshared, then <see cref="VsTsUvRn"/>.</summary>
    public static void VsTsUvRn2(ref Mesh? mesh, Vec3[] vs, int[] ts, Vec2[] uv) =>
        VsTsUvRn(ref mesh, Unshare(vs, ts), Identity(ts.Length), Unshare(uv, ts));

    public static void VsTsNs(ref Mesh? mesh, Vec3[] vs, int[] ts, Vec3[] ns)
    {
        VsTs(ref mesh, vs, ts);
        mesh!.normals = ns;
    }

    public static void VsTsNsUv(ref Mesh? mesh, Vec3[] vs, int[] ts, Vec3[] ns, Vec2[] uv)
    {
        VsTsUv(ref mesh, vs, ts, uv);
        mesh!.normals = ns;
    }

    /// <summary>Moves every vertex by scale, rotation and position of <paramref name="tf"/>, and turns every normal with it.</summary>
    public static void UpdTf(ref Mesh? mesh, Tf tf)
    {
        var m = Target(mesh);
        var q = tf.q;
        var vs = m.vertices;
        for (int i = 0; i < vs.Length; i++) vs[i] = Vec3.Transform(V3.Mul(vs[i], tf.s), q) + tf.t;
        var ns = m.normals;
        for (int i = 0; i < ns.Length; i++) ns[i] = V3.Nor(Vec3.Transform(ns[i], q));
        m.vertices = vs;
        m.normals = ns;
    }

    static Mesh Target(Mesh? mesh) => mesh ?? throw new ArgumentNullException(nameof(mesh), "There is no mesh yet: Msh.Init makes it");

    /// <summary>Entry i is the item index i of <paramref name="ts"/> points at.</summary>
    static T[] Unshare<T>(T[] items, int[] ts)
    {
        var result = new T[ts.Length];
        for (int i = 0; i < ts.Length; i++) result[i] = items[ts[i]];
        return result;
    }

    static int[] Identity(int n)
    {
        var ts = new int[n];
        for (int i = 0; i < n; i++) ts[i] = i;
        return ts;
    }

    /// <summary>Appends the six indices of the grid quad at (c, r) in grid quad order; <paramref name="index"/> maps a (column, row) to a vertex.</summary>
    static void AddQuad(List<int> ts, int c, int r, Func<int, int, int> index)
    {
        for (int k = 0; k < 6; k++) ts.Add(index(c + UvUArr[k], r + UvVArr[k]));
    }
}
