/*
 * Each method adds one piece's coloured parts to the ModelBuilder it is handed and keeps no state.
 * FurnitureCatalog picks the method by kind, runs it on a fresh builder and caches the mesh, so a
 * shape is built once and shared. Parts must start at y = 0, and their overall bounds set the tray
 * scale and centre marker.
 */
using static Game.Palette;

namespace Game;

/// <summary>Shapes of the bedroom's pieces (about 0.4 m to the unit; the front faces -z).</summary>
public static class BedroomModels
{
    public static void Bed(ModelBuilder m)
    {
        // Parts stack by centre and size: the frame spans y 0.3 to 0.8, the mattress 0.8 to 1.3.
        // The blanket is wider than the mattress, so it hides its sides.
        m.Legs(1.65f, 2.3f, 0.3f, 0.12f, DarkWood)
            .Block(new(0, 0.55f, 0), new(3.6f, 0.5f, 5f), Walnut)
            .Block(new(0, 1.05f, 0.05f), new(3.4f, 0.5f, 4.7f), White)
            .Block(new(0, 1.1f, -0.75f), new(3.55f, 0.62f, 3.3f), Coral)
            .Block(new(0, 1.42f, -2.1f), new(3.56f, 0.06f, 0.55f), White)
            .Ellipsoid(new(-0.85f, 1.5f, 1.75f), new(1.4f, 0.42f, 0.85f), White)
            .Ellipsoid(new(0.85f, 1.5f, 1.75f), new(1.4f, 0.42f, 0.85f), White)
            .Block(new(0, 1.35f, 2.4f), new(3.8f, 2.7f, 0.3f), Walnut)
            .Bar(new(0, 2.7f, 2.4f), 0.15f, 3.8f, Walnut);
    }

    public static void Nightstand(ModelBuilder m)
    {
        m.Legs(0.62f, 0.48f, 0.3f, 0.08f, DarkWood)
            .Block(new(0, 0.95f, 0), new(1.6f, 1.3f, 1.3f), Oak)
            .Box(new(0, 1.2f, -0.66f), new(1.3f, 0.5f, 0.05f), Cream)
            .Box(new(0, 0.6f, -0.66f), new(1.3f, 0.5f, 0.05f), Cream)
            .Sphere(new(0, 1.2f, -0.72f), 0.08f, Brass)
            .Sphere(new(0, 0.6f, -0.72f), 0.08f, Brass);
    }

    public static void Wardrobe(ModelBuilder m)
    {
        // The doors end at x = ±0.055, leaving a 0.11 gap, and stand 0.05 proud of the body.
        m.Box(new(0, 0.2f, 0), new(3.8f, 0.4f, 1.6f), DarkWood)
            .Block(new(0, 2.85f, 0), new(4f, 4.9f, 1.8f), Walnut)
            .Block(new(0, 5.4f, 0), new(4.2f, 0.2f, 1.95f), DarkWood)
            .Box(new(-0.98f, 2.8f, -0.92f), new(1.85f, 4.5f, 0.06f), Oak)
            .Box(new(0.98f, 2.8f, -0.92f), new(1.85f, 4.5f, 0.06f), Oak)
            .Cylinder(new(-0.22f, 2.9f, -1f), 0.06f, 0.8f, Brass)
            .Cylinder(new(0.22f, 2.9f, -1f), 0.06f, 0.8f, Brass);
    }

    public static void Dresser(ModelBuilder m)
    {
        m.Legs(1.6f, 0.6f, 0.35f, 0.1f, DarkWood)
            .Block(new(0, 1.4f, 0), new(3.6f, 2.1f, 1.5f), White);
        for (int row = 0; row < 3; row++)
        {
            // Centres fall at 0.75, 1.37 and 1.99; fronts 0.5 high leave 0.12 between rows.
            float y = 0.75f + row * 0.62f;
            m.Box(new(0, y, -0.76f), new(3.2f, 0.5f, 0.05f), Blush)
                .Sphere(new(-0.8f, y, -0.82f), 0.08f, Brass)
                .Sphere(new(0.8f, y, -0.82f), 0.08f, Brass);
        }
    }

    /// <summary>Small enough to stand on a nightstand or a table.</summary>
    public static void TableLamp(ModelBuilder m)
    {
        // Neighbouring parts overlap in height, so no gap shows between them.
        m.Cylinder(new(0, 0.08f, 0), 0.4f, 0.16f, Brass)
            .Ellipsoid(new(0, 0.5f, 0), new(0.65f, 0.75f, 0.65f), Teal)
            .Cylinder(new(0, 1.0f, 0), 0.05f, 0.4f, Brass)
            .Cylinder(new(0, 1.45f, 0), 0.55f, 0.7f, Cream);
    }
}
