/*
 * Builds five bathroom pieces out of simple coloured solids, each method adding its parts to the
 * caller's builder in one chain and keeping no state. Coordinates are centres with y = 0 as the
 * floor, so a part's underside is its y minus half its height. Details are pushed slightly past
 * the surface they decorate, because a face lying flush with it would not show reliably.
 */
using static Game.Palette;

namespace Game;

/// <summary>Shapes of the bathroom's pieces (about 0.4 m to the unit; the front faces -z).</summary>
public static class BathroomModels
{
    public static void Bathtub(ModelBuilder m)
    {
        // Radius equals centre height, so the feet touch the floor; their tops at 0.36 sink into
        // the body, which begins at 0.3.
        foreach (var (x, z) in new[] { (-2.1f, -0.8f), (2.1f, -0.8f), (-2.1f, 0.8f), (2.1f, 0.8f) })
            m.Sphere(new(x, 0.18f, z), 0.18f, Brass);
        // The body's top is 1.05 + 0.75 = 1.8 and the water's 1.81, so only a sliver shows;
        // raising the body alone hides it.
        m.Block(new(0, 1.05f, 0), new(5f, 1.5f, 2.4f), White)
            .Oval(new(0, 1.76f, 0), new(4.3f, 0.1f, 1.8f), Palette.Water)
            .Box(new(0, 1.05f, -1.21f), new(4.6f, 0.1f, 0.04f), Blush)
            .Cylinder(new(2.2f, 2.05f, 0), 0.07f, 0.6f, Brass)
            .Bar(new(2.05f, 2.32f, 0), 0.06f, 0.35f, Brass);
    }

    public static void Toilet(ModelBuilder m)
    {
        // The button's base, 2.72 - 0.05, meets the cistern lid's top, 2.6 + 0.07; move them
        // together.
        m.Oval(new(0, 0.5f, -0.1f), new(0.8f, 1f, 1f), White)
            .Ellipsoid(new(0, 1.05f, -0.25f), new(1.2f, 0.6f, 1.5f), White)
            .Oval(new(0, 1.3f, -0.25f), new(1.25f, 0.1f, 1.55f), Blush)
            .Block(new(0, 1.9f, 0.75f), new(1.4f, 1.3f, 0.55f), White)
            .Block(new(0, 2.6f, 0.75f), new(1.5f, 0.14f, 0.62f), Blush)
            .Cylinder(new(0, 2.72f, 0.75f), 0.13f, 0.1f, Silver);
    }

    /// <summary>A vanity cabinet with its basin and tap.</summary>
    public static void Washbasin(ModelBuilder m)
    {
        // Leg height 0.35 matches the cabinet's underside, 1.15 - 0.8.
        m.Legs(0.85f, 0.55f, 0.35f, 0.08f, Brass)
            .Block(new(0, 1.15f, 0), new(2.2f, 1.6f, 1.4f), Palette.Water)
            .Box(new(0, 1.1f, -0.71f), new(1.9f, 1.3f, 0.04f), White)
            .Sphere(new(0, 1.55f, -0.77f), 0.08f, Brass)
            .Block(new(0, 2.05f, 0), new(2.4f, 0.2f, 1.55f), White)
            .Oval(new(0, 2.25f, -0.1f), new(1.4f, 0.25f, 0.95f), White)
            .Oval(new(0, 2.37f, -0.1f), new(1.1f, 0.04f, 0.7f), Palette.Water)
            .Cylinder(new(0, 2.55f, 0.55f), 0.07f, 0.6f, Brass)
            .Bar(new(0, 2.82f, 0.42f), 0.05f, 0.12f, Brass);
    }

    public static void WashingMachine(ModelBuilder m)
    {
        // Front layers step towards -z: body -1, ring -1.07, glass -1.1.
        m.Box(new(0, 0.1f, 0), new(2f, 0.2f, 1.8f), Charcoal)
            .Block(new(0, 1.4f, 0), new(2.2f, 2.4f, 2f), White)
            .Box(new(0, 2.3f, -1.01f), new(2.2f, 0.45f, 0.04f), Silver)
            .FrontDisc(new(0.65f, 2.3f, -1.04f), 0.13f, 0.08f, Charcoal)
            .FrontDisc(new(0, 1.2f, -1.03f), 0.75f, 0.08f, Silver)
            .FrontDisc(new(0, 1.2f, -1.07f), 0.58f, 0.06f, Palette.Water);
    }

    public static void TowelRack(ModelBuilder m)
    {
        // Towels are thicker than the bars, so they enclose them.
        m.Box(new(-0.9f, 0.06f, 0), new(0.3f, 0.12f, 0.9f), Brass)
            .Box(new(0.9f, 0.06f, 0), new(0.3f, 0.12f, 0.9f), Brass)
            .Cylinder(new(-0.9f, 1.6f, 0), 0.06f, 3f, Brass)
            .Cylinder(new(0.9f, 1.6f, 0), 0.06f, 3f, Brass)
            .Bar(new(0, 3f, 0), 0.05f, 1.8f, Brass)
            .Bar(new(0, 2f, 0), 0.05f, 1.8f, Brass)
            .Box(new(0, 2.45f, 0), new(1.5f, 1.1f, 0.16f), Coral)
            .Box(new(0.05f, 1.55f, 0), new(1.4f, 0.95f, 0.16f), Teal);
    }
}
