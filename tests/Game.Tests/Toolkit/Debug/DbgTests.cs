/*
 * Draws each Dbg shape and inspects the line segments it leaves in DebugLines.current, checking
 * count, colour, duration and geometry. The list is shared engine state, so each test gets its own
 * EngineHarness and disposes it afterwards. Where one test draws twice and needs the first drawing
 * gone, it advances a frame in between.
 */
using Engine;

namespace Game.Tests.Toolkit.Debug;

[Collection("Engine")]
public class DbgTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    static IReadOnlyList<DebugLine> Lines => DebugLines.current;

    [Fact]
    public void A_line_in_the_default_colour_draws_black_and_other_colours_stay_as_given()
    {
        Dbg.Line(Vec3.Zero, Vec3.One);
        // A ray takes a direction, not an end point, so its line ends at (1, 1, 1) + (0, 2, 0) =
        // (1, 3, 1).
        Dbg.Ray(Vec3.One, new Vec3(0, 2, 0), new Rgba(1, 0, 0, 0.5f), 3f);

        Assert.Equal(Rgba.black, Lines[0].color);
        Assert.Equal((new Vec3(1, 3, 1), new Rgba(1, 0, 0, 0.5f), 3f), (Lines[1].end, Lines[1].color, Lines[1].until));
    }

    [Theory]
    [InlineData("sphere", 30)]
    [InlineData("cylinder", 30)]
    [InlineData("cube", 12)]
    public void Wire_shapes_are_made_of_their_number_of_segments_all_in_the_shape_s_colour_and_duration(string shape, int segments)
    {
        var colour = new Rgba(0, 0, 1, 1);
        switch (shape)
        {
            case "sphere": Dbg.Sphere(Vec3.One, 2f, colour, 4f); break;
            case "cylinder": Dbg.Cylinder(Vec3.One, 2f, 3f, colour, 4f); break;
            default: Dbg.Cube(Vec3.One, new Vec3(2, 4, 6), colour, 4f); break;
        }
        Assert.Equal(segments, Lines.Count);
        Assert.All(Lines, l => Assert.Equal((colour, 4f), (l.color, l.until)));
    }

    [Fact]
    public void The_sphere_s_circles_lie_on_its_radius_and_the_cylinder_s_rings_at_its_ends()
    {
        Dbg.Sphere(new Vec3(1, 2, 3), 2f);
        Assert.All(Lines, l => Assert.Equal(2f, Vec3.Distance(l.start, new Vec3(1, 2, 3)), 4));
        // Advancing a frame drops the sphere's lines, which were drawn without a duration;
        // otherwise they would fail the cylinder checks below.
        Application.Frame(0.1f);

        Dbg.Cylinder(Vec3.Zero, 1f, 4f);
        Assert.All(Lines, l =>
        {
            Assert.Equal(1f, new Vec2(l.start.X, l.start.Z).Length(), 4);
            Assert.Equal(2f, MathF.Abs(l.start.Y), 4);
        });
        // Of the cylinder's 30 segments, ten run from the top ring to the bottom one.
        Assert.Equal(10, Lines.Count(l => l.start.Y > 0 && l.end.Y < 0));
    }

    [Fact]
    public void The_cube_s_edges_run_between_its_corners_along_its_sizes()
    {
        Dbg.Cube(Vec3.Zero, new Vec3(2, 4, 6));

        // Sizes are full extents, so every corner lies at half of (2, 4, 6) from the centre on
        // each axis.
        Assert.All(Lines, l => Assert.All(new[] { l.start, l.end }, p => Assert.Equal((1f, 2f, 3f), (MathF.Abs(p.X), MathF.Abs(p.Y), MathF.Abs(p.Z)))));
        Assert.Equal(new[] { 2f, 4f, 6f }, Lines.Select(l => Vec3.Distance(l.start, l.end)).Distinct().Order());
        // Ordering the two ends by Min and Max makes an edge equal to its reverse, so an edge
        // drawn twice would lower the count below 12.
        Assert.Equal(12, Lines.Select(l => (Vec3.Min(l.start, l.end), Vec3.Max(l.start, l.end))).Distinct().Count());
    }

    [Fact]
    public void A_curve_joins_its_points_and_marks_each_with_a_sphere_when_asked()
    {
        var one = new[] { Vec3.Zero };
        // A single point has no neighbour to join, so only the optional marker sphere produces
        // lines.
        Dbg.Curve(one);
        Assert.Empty(Lines);
        Dbg.Curve(one, isShowPnt: true);
        Assert.Equal(30, Lines.Count);
        Application.Frame(0.1f);

        Dbg.Curve(new[] { Vec3.Zero, Vec3.UnitX, Vec3.UnitY }, Rgba.red, 0, true, 0.5f, Rgba.blue);
        // Two joining lines plus three spheres of 30 segments make 92. The first sphere fills
        // indices 0 to 29, which puts the joining lines at 30 and 61.
        Assert.Equal(2 + 3 * 30, Lines.Count);
        Assert.Equal(2, Lines.Count(l => l.color == Rgba.red));
        // The sphere on the first point, then each line followed by the sphere on its end.
        Assert.Equal((Vec3.Zero, Vec3.UnitX, Vec3.UnitX, Vec3.UnitY), (Lines[30].start, Lines[30].end, Lines[61].start, Lines[61].end));
    }
}
