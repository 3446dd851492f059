/*
 * Composes the kids' room furniture from primitive shapes, one method per piece. Each method only
 * appends parts to the builder it is given and leaves Build to the caller, so the methods do not
 * depend on each other. Parts are placed by their centre, so an underside lies at y minus half the
 * height, and resizing one part means moving whatever rests on it. The first use of each colour
 * fixes its submesh index.
 */
using static Game.Palette;

namespace Game;

/// <summary>Shapes of the kids' room's pieces (about 0.4 m to the unit; the front faces -z).</summary>
public static class KidsRoomModels
{
    /// <summary>
    /// The headboard stands at +z, the back. Its round top is a cylinder turned to lie along z,
    /// centred on the block's top edge at y = 2 with radius 1.4, half the 2.8 width, so only its
    /// upper half shows, as an arch reaching y = 3.4.
    /// </summary>
    public static void KidsBed(ModelBuilder m)
    {
        m.Legs(1.2f, 1.9f, 0.3f, 0.12f, Oak)
            .Block(new(0, 0.55f, 0), new(2.8f, 0.5f, 4.2f), White)
            .Block(new(0, 1.0f, 0.05f), new(2.6f, 0.45f, 3.9f), White)
            .Block(new(0, 1.05f, -0.55f), new(2.75f, 0.55f, 2.9f), Mustard)
            .Ellipsoid(new(0, 1.4f, 1.4f), new(1.5f, 0.4f, 0.8f), Blush)
            .Block(new(0, 1.0f, 2.0f), new(2.8f, 2f, 0.25f), White)
            .Cylinder(new(0, 2f, 2.0f), 1.4f, 0.25f, White, Quat.CreateFromAxisAngle(Vec3.UnitX, MathF.PI / 2f))
            .Block(new(0, 0.65f, -2.0f), new(2.8f, 1.3f, 0.25f), White)
            .FrontDisc(new(0, 2.3f, 1.85f), 0.35f, 0.06f, Mustard);
    }

    /// <summary>
    /// The parts stack without gaps: foot 0 to 0.2, body 0.2 to 1.3, lid 1.3 to 1.6. The white band
    /// is centred just past the body's front at z = -0.75, so it stands 0.03 proud instead of
    /// sharing that plane.
    /// </summary>
    public static void ToyChest(ModelBuilder m)
    {
        m.Box(new(0, 0.1f, 0), new(2.2f, 0.2f, 1.3f), DarkWood)
            .Block(new(0, 0.75f, 0), new(2.4f, 1.1f, 1.5f), Coral)
            .Box(new(0, 0.75f, -0.76f), new(2.4f, 0.2f, 0.04f), White)
            .Block(new(0, 1.45f, 0), new(2.55f, 0.3f, 1.6f), Mustard)
            .Bar(new(0, 1.45f, -0.84f), 0.06f, 0.6f, DarkWood);
    }

    /// <summary>
    /// Sphere takes a radius but Ellipsoid takes full sizes, so the 0.5 head is 1.0 across while
    /// the 1.1 body is 1.1 wide. The parts overlap to look joined: the body ends at y = 1.35 and
    /// the head starts at 1.15.
    /// </summary>
    public static void TeddyBear(ModelBuilder m)
    {
        m.Ellipsoid(new(-0.35f, 0.225f, -0.2f), new(0.45f, 0.45f, 0.7f), Oak)
            .Ellipsoid(new(0.35f, 0.225f, -0.2f), new(0.45f, 0.45f, 0.7f), Oak)
            .Ellipsoid(new(0, 0.75f, 0), new(1.1f, 1.2f, 0.9f), Oak)
            .Ellipsoid(new(0, 0.7f, -0.35f), new(0.6f, 0.7f, 0.3f), Cream)
            .Ellipsoid(new(-0.6f, 0.95f, -0.1f), new(0.35f, 0.7f, 0.35f), Oak)
            .Ellipsoid(new(0.6f, 0.95f, -0.1f), new(0.35f, 0.7f, 0.35f), Oak)
            .Sphere(new(0, 1.65f, 0), 0.5f, Oak)
            .Sphere(new(-0.4f, 2.05f, 0.05f), 0.18f, Oak)
            .Sphere(new(0.4f, 2.05f, 0.05f), 0.18f, Oak)
            .Ellipsoid(new(0, 1.55f, -0.42f), new(0.4f, 0.3f, 0.25f), Cream)
            .Sphere(new(0, 1.62f, -0.56f), 0.07f, Charcoal)
            .Sphere(new(-0.18f, 1.8f, -0.42f), 0.06f, Charcoal)
            .Sphere(new(0.18f, 1.8f, -0.42f), 0.06f, Charcoal)
            .Box(new(0, 1.25f, -0.42f), new(0.5f, 0.14f, 0.1f), Coral);
    }

    /// <summary>Seen side on: it rocks along x, its head to the left.</summary>
    public static void RockingHorse(ModelBuilder m)
    {
        // The rockers are long flattened ellipsoids, which gives the curved underside; their
        // centre height of 0.14 is half their 0.28 height, so they just touch the floor.
        m.Ellipsoid(new(0, 0.14f, -0.45f), new(3.2f, 0.28f, 0.16f), Walnut)
            .Ellipsoid(new(0, 0.14f, 0.45f), new(3.2f, 0.28f, 0.16f), Walnut)
            .Box(new(-1.1f, 0.22f, 0), new(0.2f, 0.1f, 1.0f), Walnut)
            .Box(new(1.1f, 0.22f, 0), new(0.2f, 0.1f, 1.0f), Walnut);
        // Legs would start these at the floor, so they are placed by hand from y = 0.2 to 1.3,
        // with their tops buried in the body.
        foreach (var (x, z) in new[] { (-0.75f, -0.3f), (0.75f, -0.3f), (-0.75f, 0.3f), (0.75f, 0.3f) })
            m.Cylinder(new(x, 0.75f, z), 0.09f, 1.1f, White);
        // Capsules are upright by default: a quarter turn about z lays the body along x, and a
        // positive turn of 0.5 radians leans the neck toward -x, where the head is.
        m.Capsule(new(0, 1.45f, 0), 0.45f, 2.2f, White, Quat.CreateFromAxisAngle(Vec3.UnitZ, MathF.PI / 2f))
            .Capsule(new(-0.95f, 2.1f, 0), 0.25f, 1.1f, White, Quat.CreateFromAxisAngle(Vec3.UnitZ, 0.5f))
            .Ellipsoid(new(-1.3f, 2.55f, 0), new(0.85f, 0.45f, 0.45f), White)
            .Box(new(-0.8f, 2.35f, 0), new(0.5f, 0.8f, 0.14f), Coral)
            .Sphere(new(1.15f, 1.5f, 0), 0.22f, Coral)
            .Block(new(0.05f, 1.9f, 0), new(0.8f, 0.12f, 0.9f), Coral)
            .Sphere(new(-1.45f, 2.65f, -0.21f), 0.06f, Charcoal)
            .Sphere(new(-1.45f, 2.65f, 0.21f), 0.06f, Charcoal);
    }

    /// <summary>
    /// The trailing numbers are yaws in degrees. Turning widens a block's footprint: the teal one
    /// at 20 degrees reaches about 0.45 from its centre, to x = -0.10, just clear of the coral one
    /// ending at -0.15.
    /// </summary>
    public static void ToyBlocks(ModelBuilder m)
    {
        m.Block(new(-0.5f, 0.35f, 0), new(0.7f, 0.7f, 0.7f), Coral)
            .Block(new(0.35f, 0.35f, 0.1f), new(0.7f, 0.7f, 0.7f), Teal, 20f)
            .Block(new(-0.1f, 1.05f, 0.05f), new(0.7f, 0.7f, 0.7f), Mustard, -10f)
            .Block(new(0.9f, 0.25f, -0.6f), new(0.5f, 0.5f, 0.5f), Navy, 35f)
            .Sphere(new(-0.1f, 1.7f, 0.05f), 0.3f, Coral);
    }
}
