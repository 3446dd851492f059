/*
 * Checks the mesh of a box with bevelled edges for an ordinary bevel, one too wide for the box and
 * none at all. Each mesh must have exact bounds, outward faces and no holes, and must still count
 * as a single box solid after MeshBuilder has moved it.
 */
using System.Numerics;

namespace Engine.Tests.Render;

public sealed class BevelledBoxTests
{
    public static TheoryData<Vec3, float> Boxes => new()
    {
        { new Vec3(2f, 1f, 3f), 0.1f },
        { new Vec3(0.1f, 2f, 2f), 5f },     // a bevel wider than the box: cut to just under half its thin side
        { new Vec3(1f, 1f, 1f), 0f },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_bevelled_box_fills_its_bounds_closed_and_facing_outward_and_stays_a_box_in_a_built_mesh(Vec3 size, float bevel)
    {
        var mesh = BevelledBox.Build(size, bevel);

        Assert.Equal(new Bounds(Vec3.Zero, size), mesh.bounds);
        var v = mesh.vertices;
        var t = mesh.triangles;
        // Six faces and twelve edge strips of two triangles each, plus one triangle at each of
        // eight corners: 12 + 24 + 8 = 44. A bevel of 0 keeps the same count.
        Assert.Equal(44 * 3, t.Length);
        var edges = new Dictionary<(int, int), int>();
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Vec3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // The box is centred on the origin, so the sum of a triangle's corners points outward.
            // Zero is allowed because triangles without area have no normal.
            Assert.True(Vec3.Dot(face, v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) >= 0f, $"triangle {i / 3} faces inward");
            for (int k = 0; k < 3; k++)
            {
                var (a, b) = (t[i + k], t[i + (k + 1) % 3]);
                // Ordering the two indices makes both directions of an edge count as one. Edges
                // match by vertex index, so neighbouring triangles must share vertices, not just
                // positions.
                var key = a < b ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }
        // Closed: every edge joins exactly two triangles.
        Assert.All(edges.Values, n => Assert.Equal(2, n));

        var built = new MeshBuilder().AddMesh(mesh, Matrix4x4.CreateTranslation(1f, 2f, 3f)).Build();
        Assert.Equal(MeshSolidKind.Box, Assert.Single(built.solids!).kind);
        Tolerance.Near(new Vec3(1f, 2f, 3f) - size / 2f, built.bounds.min);
        Tolerance.Near(new Vec3(1f, 2f, 3f) + size / 2f, built.bounds.max);
    }
}
