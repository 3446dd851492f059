/*
 * Composes the study furniture on the caller's builder, mixing fixed part lists with loops for the
 * chair's star base and the cabinet's drawers. Rotations come in two units: the yaw of Box and
 * Block is in degrees, while the quaternions built here take radians. Tilted parts are placed by
 * their centre, so changing an angle or a length moves both ends and breaks the joints unless the
 * centre is reworked.
 */
using static Game.Palette;

namespace Game;

/// <summary>Shapes of the study's pieces (about 0.4 m to the unit; the front faces -z).</summary>
public static class StudyModels
{
    /// <summary>
    /// The drawer block carries the right end of the top and two legs the left, so both must end at
    /// the same height, 1.9, where the top begins.
    /// </summary>
    public static void Desk(ModelBuilder m)
    {
        m.Block(new(1.35f, 0.95f, 0), new(1.5f, 1.9f, 1.9f), White)
            .Box(new(1.35f, 1.45f, -0.96f), new(1.3f, 0.6f, 0.04f), Walnut)
            .Box(new(1.35f, 0.65f, -0.96f), new(1.3f, 0.8f, 0.04f), Walnut)
            .Sphere(new(1.35f, 1.45f, -1.02f), 0.08f, Brass)
            .Sphere(new(1.35f, 0.65f, -1.02f), 0.08f, Brass)
            .Cylinder(new(-1.9f, 0.95f, -0.75f), 0.1f, 1.9f, Walnut)
            .Cylinder(new(-1.9f, 0.95f, 0.75f), 0.1f, 1.9f, Walnut)
            .Block(new(0, 2.0f, 0), new(4.4f, 0.2f, 2.1f), Oak)
            .Box(new(-0.2f, 2.12f, 0.1f), new(1.2f, 0.04f, 0.8f), White);
    }

    public static void OfficeChair(ModelBuilder m)
    {
        for (int i = 0; i < 5; i++)
        {
            // Five arms, 72 degrees apart, in radians.
            float a = i * MathF.Tau / 5f;
            // Arm 0 points to the front, -z; arm 1 points to about (0.95, 0, -0.31).
            var dir = new Vec3(MathF.Sin(a), 0, -MathF.Cos(a));
            // The arm is 0.9 long and centred 0.45 out, so it runs from the column's axis to 0.9.
            // The yaw is negated because a positive turn about y swings -z toward -x, away from
            // dir. The caster's radius equals its height, so it rests on the floor.
            m.Box(dir * 0.45f + new Vec3(0, 0.28f, 0), new(0.14f, 0.1f, 0.9f), Charcoal, -a * 180f / MathF.PI)
                .Sphere(dir * 0.85f + new Vec3(0, 0.12f, 0), 0.12f, Charcoal);
        }
        m.Cylinder(new(0, 0.75f, 0), 0.1f, 0.9f, Silver)
            .Block(new(0, 1.3f, 0), new(1.6f, 0.3f, 1.5f), Navy)
            .Box(new(0, 1.7f, 0.65f), new(0.2f, 0.6f, 0.12f), Charcoal)
            .Block(new(0, 2.45f, 0.7f), new(1.5f, 1.3f, 0.25f), Navy)
            .Box(new(-0.8f, 1.75f, 0.05f), new(0.1f, 0.5f, 0.1f), Charcoal)
            .Box(new(0.8f, 1.75f, 0.05f), new(0.1f, 0.5f, 0.1f), Charcoal)
            .Box(new(-0.8f, 2.0f, 0.05f), new(0.2f, 0.1f, 0.8f), Charcoal)
            .Box(new(0.8f, 2.0f, 0.05f), new(0.2f, 0.1f, 0.8f), Charcoal);
    }

    /// <summary>An angled lamp to stand on a desk.</summary>
    public static void DeskLamp(ModelBuilder m)
    {
        // Leans the lower arm toward -x; its upper end lands on the joint sphere: -0.17 - 0.5 ×
        // sin 0.35 is about -0.34, and 0.55 + 0.5 × cos 0.35 about 1.02.
        var lower = Quat.CreateFromAxisAngle(Vec3.UnitZ, 0.35f);
        // Leans the other way, so the upper arm starts near that same joint and rises toward +x
        // and the shade.
        var upper = Quat.CreateFromAxisAngle(Vec3.UnitZ, -1.0f);
        m.Cylinder(new(0, 0.06f, 0), 0.45f, 0.12f, Charcoal)
            .Cylinder(new(-0.17f, 0.55f, 0), 0.05f, 1f, Charcoal, lower)
            .Sphere(new(-0.34f, 1.02f, 0), 0.09f, Charcoal)
            .Cylinder(new(0.03f, 1.25f, 0), 0.05f, 0.85f, Charcoal, upper)
            .Cylinder(new(0.45f, 1.3f, 0), 0.32f, 0.5f, Mustard, Quat.CreateFromAxisAngle(Vec3.UnitZ, -0.5f))
            .Sphere(new(0.52f, 1.18f, 0), 0.16f, Cream);
    }

    public static void Globe(ModelBuilder m)
    {
        // Tilts only the brass axis, which is 2.05 long and so shows about 0.2 beyond the 0.8
        // radius ball at each end. The land patches are centred just inside the ball's surface,
        // leaving only their outer bulge visible.
        var tilt = Quat.CreateFromAxisAngle(Vec3.UnitZ, 0.4f);
        m.Cylinder(new(0, 0.08f, 0), 0.5f, 0.16f, Walnut)
            .Cylinder(new(0, 0.45f, 0), 0.08f, 0.6f, Walnut)
            .Cylinder(new(0, 1.5f, 0), 0.04f, 2.05f, Brass, tilt)
            .Sphere(new(0, 1.5f, 0), 0.8f, Palette.Water)
            .Ellipsoid(new(-0.3f, 1.75f, -0.6f), new(0.6f, 0.5f, 0.45f), Leaf)
            .Ellipsoid(new(0.4f, 1.25f, -0.6f), new(0.5f, 0.6f, 0.4f), Leaf)
            .Ellipsoid(new(0.35f, 1.9f, 0.45f), new(0.5f, 0.35f, 0.5f), Leaf);
    }

    public static void FilingCabinet(ModelBuilder m)
    {
        m.Box(new(0, 0.1f, 0), new(1.5f, 0.2f, 1.8f), Charcoal)
            .Block(new(0, 1.75f, 0), new(1.7f, 3.1f, 2f), Navy);
        for (int row = 0; row < 3; row++)
        {
            // Drawers are 1.0 apart and 0.85 high, leaving 0.15 gaps. The top one ends at 3.175,
            // just under the body's inset cap, which starts at 3.18; a taller drawer would stand
            // clear of the set-back face.
            float y = 0.75f + row * 1f;
            m.Box(new(0, y, -1.01f), new(1.45f, 0.85f, 0.04f), Navy)
                .Box(new(0, y + 0.2f, -1.04f), new(0.5f, 0.2f, 0.03f), White)
                .Bar(new(0, y - 0.1f, -1.08f), 0.05f, 0.6f, Brass);
        }
    }

    /// <summary>
    /// Five levels over 5.6 give a step of 1.07, enough for the tallest books.
    /// </summary>
    public static void Bookcase(ModelBuilder m) => LivingRoomModels.Shelves(m, 3.2f, 5.6f, 1.2f, 5, Walnut);
}
