/*
 * Tests the Msh builders that sweep or turn an outline: Road along a line of points, RotModel
 * around the y axis and SectorSegment over an arc. Each test builds into the mesh field by
 * reference and then reads back counts, positions and texture coordinates. These builders give
 * each triangle its own corners, so vertexCount equals the index count, and
 * MeshChecks.DistinctPositions tells how many corners the shape really has.
 * MeshChecks.FacesOutwardOfCentre checks the winding of the convex results.
 */
using Engine;

namespace Game.Tests.Toolkit.Meshes;

public class MshProfileTests
{
    /// <summary>
    /// xUnit creates a new test object for each case, so a test starts with an empty mesh of its
    /// own.
    /// </summary>
    Mesh? mesh = new();

    /// <summary>
    /// A vertical line half a unit from the axis: turned around y it gives a cylinder wall of
    /// radius 0.5 and height 1.
    /// </summary>
    static readonly Vec2[] DefaultProfile = { new(-0.5f, -0.5f), new(-0.5f, 0.5f) };

    [Fact]
    public void A_road_of_two_points_is_a_box_of_8_corners_36_indices_its_sides_level_and_across_the_line()
    {
        Msh.Road(ref mesh, false, new[] { new Vec3(0, 0, 0), new Vec3(0, 0, 5) }, new Vec2(2f, 0.5f));
        var m = mesh!;

        // One stretch has four sides of two triangles, 24 indices, and the two end caps add 12.
        Assert.Equal(36, m.triangles.Length);
        Assert.Equal(36, m.vertexCount);
        Assert.Equal(8, MeshChecks.DistinctPositions(m));
        Assert.All(m.vertices, v => Assert.Equal((1f, 0.25f), (MathF.Abs(v.X), MathF.Abs(v.Y))));
        Assert.All(m.uv[..24], uv => Assert.InRange(uv.Y, 0f, 1f));
        MeshChecks.FacesOutwardOfCentre(m);
    }

    [Fact]
    public void A_looped_road_closes_on_its_first_point_and_both_ends_share_one_side_direction()
    {
        var square = new[] { new Vec3(0, 0, 0), new Vec3(0, 0, 4), new Vec3(4, 0, 4), new Vec3(4, 0, 0) };
        Msh.Road(ref mesh, true, square, new Vec2(1f, 0.2f));
        var m = mesh!;

        // Closing the loop makes five cross-sections of four points: four stretches of 24 indices
        // plus 12 for the caps, 108 in all.
        Assert.Equal(24 * 5 - 12, m.triangles.Length);
        // The appended end point lies on the start with the same side: its four corners are the start's.
        Assert.Equal(4 * 4, MeshChecks.DistinctPositions(m));
        // The shared side is across the average of the first and the last step: the start is cut at 45°.
        float d = 0.5f * MathF.Sqrt(0.5f);
        // The first step runs along +z and the last along -x, so the side direction lies on the
        // diagonal of x and z. Half the width, 0.5, then gives about 0.354 on each axis.
        Assert.Contains(m.vertices, v => Vec3.Distance(v, new Vec3(-d, -0.1f, -d)) < 1e-5f);
    }

    [Fact]
    public void A_road_of_one_point_or_without_a_mesh_changes_nothing()
    {
        // The box is there to be kept: its 24 vertices show that a road of one point neither
        // clears nor rewrites the mesh.
        Msh.Box(ref mesh, Vec3.One);
        Msh.Road(ref mesh, false, new[] { Vec3.Zero }, Vec2.One);
        Assert.Equal(24, mesh!.vertexCount);

        Mesh? none = null;
        Msh.Road(ref none, false, new[] { Vec3.Zero, Vec3.UnitZ }, Vec2.One);
        Assert.Null(none);
    }

    [Theory]
    [InlineData(true, new[] { 0f, 0.25f, 0.75f, 1f })]   // bands of 0.5, 1 and 0.5 along a profile of length 2
    [InlineData(false, new[] { 0f, 1f / 3, 2f / 3, 1f })]
    public void A_filled_lathe_closes_both_ends_at_the_axis_and_spreads_v_by_band_or_by_length(bool isDisUv, float[] bandEdges)
    {
        Msh.RotModel(ref mesh, true, isDisUv, 8, DefaultProfile, new Tf());
        var m = mesh!;

        // Filling adds an axis point at either end of the profile, so two points give three bands:
        // bottom disc, wall and top disc. Each band takes 6 indices per step, even in the discs,
        // where one triangle of each pair has no area.
        Assert.Equal(3 * 6 * 8, m.triangles.Length);
        Assert.Equal(m.triangles.Length, m.vertexCount);
        var uv = m.uv;
        for (int band = 0; band < 3; band++)
        {
            // The bands follow one another in the vertex array, 6 * 8 = 48 corners each, so a
            // slice isolates the v range of one band.
            var corners = uv[(48 * band)..(48 * (band + 1))];
            Assert.Equal(bandEdges[band], corners.Min(c => c.Y), 5);
            Assert.Equal(bandEdges[band + 1], corners.Max(c => c.Y), 5);
        }
        Assert.Equal((0f, 1f), (uv.Min(c => c.X), uv.Max(c => c.X)));
        Assert.Contains(m.vertices, v => v == new Vec3(0, -0.5f, 0));
        MeshChecks.FacesOutwardOfCentre(m);
    }

    [Fact]
    public void The_lathe_places_its_profile_by_the_transform_record()
    {
        var tf = new Tf(new Vec3(0, 10, 0), new Vec3(0, 0, 0), new Vec3(2, 3, 2));
        Msh.RotModel(ref mesh, false, false, 4, DefaultProfile, tf);

        Assert.Equal(6 * 4, mesh!.vertexCount);
        Assert.All(mesh.vertices, v =>
        {
            // The scale takes the radius from 0.5 to 1 and the half height from 0.5 to 1.5, and
            // the move centres the wall on y = 10.
            Assert.Equal(1f, new Vec2(v.X, v.Z).Length(), 5);
            Assert.Equal(1.5f, MathF.Abs(v.Y - 10), 5);
        });
    }

    [Theory]
    [InlineData(false, 6 * 6 + 4 * 6)]   // arc walls, two radial walls, caps
    [InlineData(true, 5 * 6 + 4 * 6)]    // arc walls, the chord, caps
    public void A_sector_closes_with_two_radial_walls_and_a_segment_with_its_chord(bool isSegment, int indices)
    {
        Msh.SectorSegment(ref mesh, 2f, 1f, 3f, 90f, 120f, 4, isSegment);
        var m = mesh!;

        Assert.Equal(indices, m.triangles.Length);
        Assert.Equal(indices, m.vertexCount);
        // A height of 1 around y = 3 leaves just the levels 2.5 and 3.5.
        Assert.All(m.vertices, v => Assert.Contains(v.Y, new[] { 2.5f, 3.5f }));
        // The radial walls of a sector meet on the axis; a segment is cut off by its chord and has
        // no vertex there.
        Assert.Equal(!isSegment, m.vertices.Any(v => new Vec2(v.X, v.Z).Length() < 1e-6f));
        MeshChecks.FacesOutwardOfCentre(m);
    }
}
