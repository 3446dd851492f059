/*
 * Tests the Msh builders for closed solids: Box, Cone, UvSphere, IcoSphere and Torus. Each test
 * builds into the mesh field and compares the result with counts that follow from the layout of
 * the vertices, so the index arithmetic in the asserts spells out that layout. Vertices repeated
 * at a texture seam or a hard edge are told from real corners by MeshChecks.DistinctPositions or
 * by comparing the two ends of a row. The winding is checked last, against the centre of the shape
 * or, for the torus, its centre line.
 */
using Engine;

namespace Game.Tests.Toolkit.Meshes;

public class MshShapeTests
{
    /// <summary>A mesh to build into: the builders take it by reference.</summary>
    Mesh? mesh = new();

    [Fact]
    public void The_box_has_four_vertices_a_face_axis_normals_and_its_texture_laid_out_as_a_cross()
    {
        Msh.Box(ref mesh, new Vec3(2, 4, 6));
        var m = mesh!;

        Assert.Equal(24, m.vertexCount);
        Assert.Equal(12, m.triangles.Length / 3);
        // The size is the full extent, so the corners lie at half of it: 1, 2 and 3.
        Assert.All(m.vertices, v => Assert.Equal((1f, 2f, 3f), (MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z))));
        // Faces are stored in this order with four vertices each, so face f owns the vertices 4 *
        // f to 4 * f + 3.
        var faceNormals = new[] { V3.l, V3.r, V3.d, V3.u, V3.b, V3.f };
        // The cell of the 4 × 3 cross each face takes: left, right, bottom, top, back, front.
        var cells = new[] { (0, 1), (2, 1), (1, 0), (1, 2), (1, 1), (3, 1) };
        var ns = m.normals;
        var uv = m.uv;
        for (int f = 0; f < 6; f++)
        {
            for (int c = 0; c < 4; c++) Assert.Equal(faceNormals[f], ns[4 * f + c]);
            var (col, row) = cells[f];
            float uL = col * 0.25f, uH = uL + 0.25f, vL = row / 3f, vH = (row + 1) / 3f;
            // The corners go lower left, upper left, upper right, lower right. The left face, cell
            // (0, 1), covers u from 0 to 0.25 and v from 1/3 to 2/3.
            Assert.Equal(new[] { new Vec2(uL, vL), new Vec2(uL, vH), new Vec2(uH, vH), new Vec2(uH, vL) }, uv[(4 * f)..(4 * f + 4)]);
        }
        MeshChecks.FacesOutwardOfCentre(m);
    }

    [Fact]
    public void A_cone_of_32_steps_has_130_vertices_372_indices_and_closes_its_side_on_the_seam_vertices()
    {
        Msh.Cone(ref mesh, 32, 0.5f, 0.2f, 1f, true);
        var m = mesh!;

        // Four vertices per step and two more for the seam: 4 * 32 + 2. The side takes 6 * 32 =
        // 192 indices and the two caps 30 triangles each, 180 more.
        Assert.Equal(130, m.vertexCount);
        var ts = m.triangles;
        Assert.Equal(372, ts.Length);
        // The last step starts at vertex 4 * 31 = 124 and ends on the extra pair 128 and 129, not
        // on 0 and 1. Those two repeat the first positions with u = 1; without them the texture
        // would run backwards across the last step.
        Assert.Equal(new[] { 124, 125, 128, 128, 125, 129 }, ts[(6 * 31)..(6 * 32)]);
        var vs = m.vertices;
        var uv = m.uv;
        Assert.Equal((vs[0], new Vec2(1, 0)), (vs[128], uv[128]));
        Assert.Equal((vs[1], new Vec2(1, 0.5f)), (vs[129], uv[129]));
        MeshChecks.FacesOutwardOfCentre(m);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_flat_cylinder_gives_every_triangle_its_own_corners(int steps)
    {
        Msh.Cone(ref mesh, steps, 0.5f, 0.5f, 2f, false);
        var m = mesh!;

        // The side has 6 corners per step and each cap steps - 2 triangles: 6 * steps + 6 * (steps
        // - 2), which is 24 for 3 steps and 84 for 8. With no corner shared, the indices simply
        // count up.
        Assert.Equal(12 * steps - 12, m.vertexCount);
        Assert.Equal(Enumerable.Range(0, 12 * steps - 12), m.triangles);
        Assert.All(m.vertices, v => Assert.Equal(0.5f, new Vec2(v.X, v.Z).Length(), 5));
        MeshChecks.FacesOutwardOfCentre(m);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_default_uv_sphere_has_559_vertices_and_2880_indices_on_its_radius(bool isVertexNormal)
    {
        Msh.UvSphere(ref mesh, 32, 16, 0.5f, isVertexNormal);
        var m = mesh!;

        // 14 bands between 15 rings take 14 * 32 * 6 = 2688 indices, and the two pole fans 32 * 3
        // each. Smooth shading needs 15 * 33 ring vertices and 2 * 32 pole vertices, 559; flat
        // shading needs one vertex per index.
        Assert.Equal(2880, m.triangles.Length);
        Assert.Equal(isVertexNormal ? 559 : 2880, m.vertexCount);
        Assert.Equal(15 * 32 + 2, MeshChecks.DistinctPositions(m));
        MeshChecks.AllAtRadius(m, 0.5f);
        MeshChecks.FacesOutwardOfCentre(m);
    }

    [Fact]
    public void The_uv_sphere_repeats_its_first_column_with_u_1_and_puts_a_pole_vertex_per_column()
    {
        Msh.UvSphere(ref mesh, 32, 16, 0.5f, true);
        var m = mesh!;
        var vs = m.vertices;
        var uv = m.uv;

        for (int ring = 0; ring < 15; ring++)
        {
            // The 33rd vertex of a ring lies on the first and differs only in u. It is compared
            // with a tolerance because a full turn does not come back to exactly the same floats.
            Tolerance.Near(vs[33 * ring], vs[33 * ring + 32], 1e-5f);
            Assert.Equal((0f, 1f), (uv[33 * ring].X, uv[33 * ring + 32].X));
        }
        Assert.True(vs[0].Y < vs[33 * 14].Y, "the rings should climb from the bottom pole");
        // The poles follow the 495 ring vertices, 32 at the bottom and then 32 at the top. Each
        // takes the u of the middle of its column, from 0.5 / 32 to 31.5 / 32.
        Assert.Equal((new Vec3(0, -0.5f, 0), new Vec2(0.5f / 32, 0)), (vs[495], uv[495]));
        Assert.Equal((new Vec3(0, 0.5f, 0), new Vec2(31.5f / 32, 1)), (vs[558], uv[558]));
        Assert.Equal(m.vertices.Select(Vec3.Normalize), m.normals);
    }

    /// <summary>
    /// The count of subdivisions starts at 1, the plain icosahedron, and 0 gives the same shape.
    /// From there each step adds one vertex per edge: 12 + 30 = 42, then 42 + 120 = 162. Midpoints
    /// that were not shared would raise these numbers.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 20)]
    [InlineData(1, 12, 20)]
    [InlineData(2, 42, 80)]
    [InlineData(3, 162, 320)]
    public void The_icosphere_splits_each_face_in_four_per_subdivision_and_shares_the_midpoints(int subdivisions, int vertices, int faces)
    {
        Msh.IcoSphere(ref mesh, subdivisions, 2f);
        var m = mesh!;

        Assert.Equal(vertices, m.vertexCount);
        Assert.Equal(faces, m.triangles.Length / 3);
        Assert.Equal(vertices, MeshChecks.DistinctPositions(m));
        MeshChecks.AllAtRadius(m, 2f);
        Assert.Empty(m.uv);
        MeshChecks.FacesOutwardOfCentre(m);
    }

    [Fact]
    public void The_default_torus_has_637_vertices_3456_indices_and_repeats_its_first_column_and_row()
    {
        // A column holds minorSegments + 1 = 13 vertices because its first is repeated at v = 1,
        // and the first column is repeated at u = 1: 49 * 13 = 637. Vertex j of column i is at w *
        // i + j.
        const int majorSegments = 48, minorSegments = 12, w = minorSegments + 1;
        Msh.Torus(ref mesh, majorSegments, minorSegments, 0.5f, 0.125f, true);
        var m = mesh!;
        var vs = m.vertices;
        var uv = m.uv;

        Assert.Equal(637, m.vertexCount);
        Assert.Equal(3456, m.triangles.Length);
        for (int j = 0; j <= minorSegments; j++)
        {
            Tolerance.Near(vs[j], vs[w * majorSegments + j], 1e-5f);
            Assert.Equal(1f, uv[w * majorSegments + j].X);
        }
        for (int i = 0; i <= majorSegments; i++)
        {
            Tolerance.Near(vs[w * i], vs[w * i + minorSegments], 1e-5f);
            Assert.Equal(1f, uv[w * i + minorSegments].Y);
        }
        // Torus leaves its normals as long as the tube radius; they are not unit vectors.
        Assert.All(m.normals, n => Assert.Equal(0.125f, n.Length(), 5));
        // Outward from the tube's own centre line, the ring of radius 0.5.
        MeshChecks.FacesOutward(m, p => Vec3.Normalize(new Vec3(p.X, 0, p.Z)) * 0.5f);
    }
}
