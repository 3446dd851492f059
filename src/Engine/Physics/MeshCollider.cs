using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A collider made from a mesh: with <see cref="convex"/> the convex hull of its vertices (it can move with a
/// dynamic body), otherwise its triangles, one-sided, facing where <c>Cross(v1 - v0, v2 - v0)</c> points (the
/// authored outside of a mesh whose triangles turn clockwise seen from the front). A mesh built from boxes,
/// cylinders, spheres and capsules alone collides as those solid shapes instead: the same surface seen from
/// outside, but a few shapes rather than one per triangle, so moving or rescaling it costs next to nothing.
/// Without its own <see cref="sharedMesh"/> it uses the mesh of a mesh source on its object. A missing or
/// degenerate mesh is logged as a warning and collides with nothing.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Above this many distinct vertices a hull keeps only the points found farthest out along a few dozen directions:
    /// a hull's cost to build and to query grows with its points, and a piece of furniture has hundreds.
    /// </summary>
    const int MaxHullPoints = 48;
    /// <summary>Subdivisions of the sampling directions (2: 42 directions).</summary>
    const int HullSampling = 2;
    static readonly ConditionalWeakTable<Mesh, HullCache> hulls = new();

    [Authored] Mesh? mesh;
    [Authored] bool isConvex;
    bool warned;
    Mesh? warnedFor;

    public Mesh? sharedMesh
    {
        get => mesh ?? GetComponent<IMeshSource>()?.sharedMesh;
        set { mesh = value; GeometryChanged(); }
    }

    public bool convex { get => isConvex; set { isConvex = value; GeometryChanged(); } }

    sealed class HullCache
    {
        internal int version = -1;
        internal PointCloudShape? hull;
        internal string? problem;
    }

    internal override void OnActivated()
    {
        mesh ??= GetComponent<IMeshSource>()?.sharedMesh;
        base.OnActivated();
    }

    internal override void BuildShapes(in Matrix4x4 toHost, List<RigidBodyShape> into)
    {
        var m = sharedMesh;
        string? problem = m is null ? "has no mesh"
            : isConvex ? AddHull(m, toHost, into)
            : m.solids is { } solids ? AddSolids(solids, toHost, into)
            : AddTriangles(m, toHost, into);
        // Warn once per mesh: shapes are rebuilt on every scale change.
        if (problem is null || warned && ReferenceEquals(warnedFor, m)) return;
        warned = true;
        warnedFor = m;
        Log.Warning($"MeshCollider on '{name}' {problem}: it collides with nothing");
    }

    string? AddHull(Mesh m, in Matrix4x4 toHost, List<RigidBodyShape> into)
    {
        var cache = hulls.GetValue(m, _ => new HullCache());
        if (cache.version != m.version) Rebuild(cache, m);
        if (cache.hull is null) return cache.problem;
        AddConvex(into, cache.hull, Vec3.Zero, Quat.Identity, toHost);
        return null;
    }

    static void Rebuild(HullCache cache, Mesh m)
    {
        cache.version = m.version;
        cache.hull = null;
        cache.problem = null;
        var points = m.vertices.Where(v => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z))
            .Distinct().Select(v => v.ToJ()).ToList();
        if (points.Count < 4) { cache.problem = "has a degenerate mesh (fewer than four distinct vertices)"; return; }
        if (points.Count > MaxHullPoints) points = ShapeHelper.SampleHull(points, HullSampling);
        try { cache.hull = new PointCloudShape(points); }
        catch (InvalidOperationException) { cache.problem = "has a degenerate mesh (its vertices enclose no volume)"; }
    }

    static readonly RigidBodyShape unitBox = new BoxShape(1f), unitCylinder = new CylinderShape(1f, 0.5f), unitSphere = new SphereShape(0.5f);

    static string? AddSolids(IReadOnlyList<MeshSolid> solids, in Matrix4x4 toHost, List<RigidBodyShape> into)
    {
        int before = into.Count;
        foreach (var solid in solids) AddConvex(into, UnitShape(solid), solid.placement * toHost);
        return into.Count > before ? null : "has a degenerate mesh (every shape has zero volume)";
    }

    /// <summary>Jitter's shape for a unit solid; capsules differ by their straight part, so each gets its own.</summary>
    static RigidBodyShape UnitShape(MeshSolid solid) => solid.kind switch
    {
        MeshSolidKind.Box => unitBox,
        MeshSolidKind.Cylinder => unitCylinder,
        _ => solid.straight > 0f ? new CapsuleShape(0.5f, solid.straight) : unitSphere,
    };

    string? AddTriangles(Mesh m, in Matrix4x4 toHost, List<RigidBodyShape> into)
    {
        var verts = m.vertices;
        var tris = m.triangles;
        if (tris.Length < 3 || tris.Length % 3 != 0) return "has a mesh without triangles";
        foreach (int i in tris)
            if ((uint)i >= (uint)verts.Length) return $"has a mesh whose triangle index {i} is out of range";
        var placed = new JVector[verts.Length];
        for (int i = 0; i < verts.Length; i++) placed[i] = Vec3.Transform(verts[i], toHost).ToJ();
        // A mirroring scale turns the winding round; swap two corners so the front stays the authored outside.
        bool mirrored = JitterMath.LinearDeterminant(toHost) < 0f;
        var indices = mirrored ? Rewound(tris) : tris;
        var triangleMesh = new TriangleMesh(placed, indices, ignoreDegenerated: true);
        int before = into.Count;
        into.AddRange(TriangleShape.CreateAllShapes(triangleMesh));
        return into.Count > before ? null : "has a degenerate mesh (every triangle has zero area)";
    }

    static int[] Rewound(int[] tris)
    {
        var r = (int[])tris.Clone();
        for (int i = 0; i < r.Length; i += 3) (r[i + 1], r[i + 2]) = (r[i + 2], r[i + 1]);
        return r;
    }
}
