/*
 * Composes the kitchen furniture from boxes, cylinders and discs added to the caller's builder.
 * Most cabinets follow one scheme: a dark plinth on the floor, a block above it, then thin panels
 * and fittings on the front. Front parts are centred slightly beyond the body's face, at z = -1
 * for these 2-deep bodies, because a part flush with it would share its plane and could flicker.
 * Changing a body's depth therefore means moving its front parts too.
 */
using static Game.Palette;

namespace Game;

/// <summary>Shapes of the kitchen's pieces (about 0.4 m to the unit; the front faces -z).</summary>
public static class KitchenModels
{
    /// <summary>
    /// The silver strip at y = 3.7 only suggests two doors on a single body; the handles span 1.9
    /// to 3.3 and 3.95 to 4.65 so that neither crosses it.
    /// </summary>
    public static void Fridge(ModelBuilder m)
    {
        m.Box(new(0, 0.1f, 0), new(2.0f, 0.2f, 1.8f), Charcoal)
            .Block(new(0, 2.65f, 0), new(2.2f, 4.9f, 2f), White)
            .Box(new(0, 3.7f, -1.01f), new(2.1f, 0.06f, 0.03f), Silver)
            .Box(new(-0.75f, 2.6f, -1.08f), new(0.12f, 1.4f, 0.12f), Silver)
            .Box(new(-0.75f, 4.3f, -1.08f), new(0.12f, 0.7f, 0.12f), Silver)
            .Ellipsoid(new(0.45f, 4.3f, -1.02f), new(0.35f, 0.35f, 0.06f), Coral)
            .Ellipsoid(new(0.2f, 2.9f, -1.02f), new(0.3f, 0.3f, 0.06f), Coral);
    }

    /// <summary>
    /// The hob's top at y = 2.35 is the base for the burners, and the mustard splashback rises
    /// behind them from z = 0.8 to 1.0.
    /// </summary>
    public static void Stove(ModelBuilder m)
    {
        m.Box(new(0, 0.12f, 0), new(2.2f, 0.24f, 1.8f), Charcoal)
            .Block(new(0, 1.25f, 0), new(2.4f, 2.0f, 2f), Mustard)
            .Box(new(0, 2.3f, 0), new(2.4f, 0.1f, 2f), Charcoal)
            .Box(new(0, 1.1f, -1.01f), new(1.7f, 1.0f, 0.04f), Screen)
            .Bar(new(0, 1.8f, -1.1f), 0.05f, 1.6f, Silver)
            .Box(new(0, 2.5f, 0.9f), new(2.4f, 0.4f, 0.2f), Mustard);
        // The back burners sit at z = 0.4, not 0.45: with radius 0.35 they end at 0.75, short of
        // the splashback at 0.8.
        foreach (var (x, z) in new[] { (-0.55f, -0.45f), (0.55f, -0.45f), (-0.55f, 0.4f), (0.55f, 0.4f) })
            m.Cylinder(new(x, 2.38f, z), 0.35f, 0.06f, Silver);
        // Knobs reach from z = -1.08 to -0.98, so their backs are sunk 0.02 into the body.
        foreach (var x in new[] { -0.75f, -0.25f, 0.25f, 0.75f })
            m.FrontDisc(new(x, 2.05f, -1.03f), 0.09f, 0.1f, Charcoal);
    }

    /// <summary>A base cabinet with a worktop and a sink.</summary>
    public static void KitchenCounter(ModelBuilder m)
    {
        // The doors have the body's colour, so they read only by their 0.03 relief and the 0.1 gap
        // between them. The sink is a plate, not a hole: its top at 2.31 lies 0.01 above the
        // worktop's 2.30, which keeps it visible.
        m.Box(new(0, 0.15f, 0.05f), new(3.9f, 0.3f, 1.8f), Charcoal)
            .Block(new(0, 1.2f, 0), new(4f, 1.8f, 2f), Teal)
            .Box(new(-1f, 1.15f, -1.01f), new(1.9f, 1.6f, 0.04f), Teal)
            .Box(new(1f, 1.15f, -1.01f), new(1.9f, 1.6f, 0.04f), Teal)
            .Block(new(0, 2.2f, 0), new(4.2f, 0.2f, 2.1f), Oak)
            .Box(new(0.9f, 2.27f, 0), new(1.5f, 0.08f, 1.2f), Silver)
            .Cylinder(new(0.9f, 2.55f, 0.75f), 0.06f, 0.6f, Silver)
            .Bar(new(0.9f, 2.82f, 0.55f), 0.05f, 0.1f, Silver)
            .Sphere(new(-0.25f, 1.7f, -1.07f), 0.07f, Silver)
            .Sphere(new(0.25f, 1.7f, -1.07f), 0.07f, Silver);
    }

    /// <summary>
    /// Heights chain upward: the legs and the apron both end at 1.85, the top spans 1.85 to 2.05,
    /// and the oval lies on it.
    /// </summary>
    public static void DiningTable(ModelBuilder m)
    {
        m.Legs(1.9f, 1.05f, 1.85f, 0.13f, Walnut)
            .Box(new(0, 1.75f, 0), new(3.9f, 0.2f, 2.2f), Walnut)
            .Block(new(0, 1.95f, 0), new(4.4f, 0.2f, 2.6f), Oak)
            .Oval(new(0, 2.07f, 0), new(1.6f, 0.04f, 1f), White);
    }

    /// <summary>
    /// The back posts start at the seat's top, y = 1.30, and end at 2.80, level with the top of the
    /// backrest.
    /// </summary>
    public static void DiningChair(ModelBuilder m)
    {
        m.Legs(0.55f, 0.55f, 1.15f, 0.08f, Walnut)
            .Block(new(0, 1.22f, 0), new(1.4f, 0.16f, 1.4f), Walnut)
            .Block(new(0, 1.38f, -0.05f), new(1.25f, 0.16f, 1.2f), Coral)
            .Cylinder(new(-0.55f, 2.05f, 0.6f), 0.08f, 1.5f, Walnut)
            .Cylinder(new(0.55f, 2.05f, 0.6f), 0.08f, 1.5f, Walnut)
            .Block(new(0, 2.55f, 0.6f), new(1.4f, 0.5f, 0.14f), Walnut)
            .Box(new(0, 1.85f, 0.6f), new(1.1f, 0.12f, 0.1f), Walnut);
    }

    /// <summary>
    /// The legs stand on a square under a round seat, so the corners set the limit: 0.4 times the
    /// square root of 2, plus the 0.06 leg radius, is about 0.63, just inside the seat's 0.65.
    /// </summary>
    public static void BarStool(ModelBuilder m)
    {
        foreach (var (x, z) in new[] { (-0.4f, -0.4f), (0.4f, -0.4f), (-0.4f, 0.4f), (0.4f, 0.4f) })
            m.Cylinder(new(x, 1.1f, z), 0.06f, 2.2f, Brass);
        m.Box(new(0, 0.75f, -0.4f), new(0.8f, 0.06f, 0.06f), Brass)
            .Box(new(0, 0.75f, 0.4f), new(0.8f, 0.06f, 0.06f), Brass)
            .Cylinder(new(0, 2.25f, 0), 0.65f, 0.12f, Walnut)
            .Cylinder(new(0, 2.4f, 0), 0.6f, 0.22f, Navy);
    }
}
