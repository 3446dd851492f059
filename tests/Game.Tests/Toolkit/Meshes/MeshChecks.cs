using Engine;

namespace Game.Tests.Toolkit.Meshes;

/// <summary>What the mesh tests look at: winding, distinct positions, distances.</summary>
static class MeshChecks
{
    /// <summary>
    /// Every triangle with an area winds so that Cross(b - a, c - a) points away from <paramref name="inside"/> of its
    /// centroid: the face is seen from outside (the renderer culls the other side).
    /// </summary>
    public static void FacesOutward(Mesh m, Func<Vec3, Vec3> inside)
    {
        var vs = m.vertices;
        var ts = m.triangles;
        int checkedFaces = 0;
        for (int i = 0; i < ts.Length; i += 3)
        {
            Vec3 a = vs[ts[i]], b = vs[ts[i + 1]], c = vs[ts[i + 2]];
            var n = Vec3.Cross(b - a, c - a);
            if (n.Length() < 1e-6f) continue;
            var centroid = (a + b + c) / 3;
            Assert.True(Vec3.Dot(n, centroid - inside(centroid)) > 0, $"triangle {i / 3} ({a}, {b}, {c}) faces inward");
            checkedFaces++;
        }
        Assert.True(checkedFaces > 0, "no triangle with an area");
    }

    /// <summary>For a convex shape: outward means away from the mean of its vertices.</summary>
    public static void FacesOutwardOfCentre(Mesh m)
    {
        var vs = m.vertices;
        var centre = vs.Aggregate(Vec3.Zero, (s, v) => s + v) / vs.Length;
        FacesOutward(m, _ => centre);
    }

    public static int DistinctPositions(Mesh m) => m.vertices.Select(v => (MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4))).Distinct().Count();

    public static void AllAtRadius(Mesh m, float radius)
    {
        foreach (var v in m.vertices) Assert.Equal(radius, v.Length(), 4);
    }
}
