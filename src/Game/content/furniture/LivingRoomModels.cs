/*
 * Composes the living room furniture on the caller's builder, and holds the shelf generator that
 * the study's bookcase also uses. Most pieces are fixed lists of parts whose heights are worked
 * out by hand, so a change to one part must be carried to its neighbours. Shelves instead derives
 * its layout from its arguments, and its books follow a repeating pattern rather than chance, so
 * the same arguments give the same shapes.
 */
using static Game.Palette;

namespace Game;

/// <summary>Shapes of the living room's pieces (about 0.4 m to the unit; the front faces -z).</summary>
public static class LivingRoomModels
{
    /// <summary>
    /// The two seat cushions meet at x = 0, where the inset caps that Block adds leave a groove
    /// between them. Their outer ends at 2.3 run into the arms, which start at 2.1, so no gap shows
    /// there.
    /// </summary>
    public static void Sofa(ModelBuilder m)
    {
        m.Legs(2.4f, 0.9f, 0.3f, 0.1f, DarkWood)
            .Block(new(0, 0.65f, 0), new(5.4f, 0.7f, 2.3f), Teal)
            .Block(new(-1.15f, 1.18f, -0.15f), new(2.3f, 0.36f, 1.9f), Teal)
            .Block(new(1.15f, 1.18f, -0.15f), new(2.3f, 0.36f, 1.9f), Teal)
            .Block(new(0, 1.65f, 0.85f), new(4.6f, 1.3f, 0.6f), Teal)
            .Block(new(-2.4f, 1.15f, 0), new(0.6f, 1.0f, 2.3f), Teal)
            .Block(new(2.4f, 1.15f, 0), new(0.6f, 1.0f, 2.3f), Teal)
            .Ellipsoid(new(-1.6f, 1.7f, 0.45f), new(0.9f, 0.8f, 0.3f), Mustard)
            .Ellipsoid(new(1.6f, 1.7f, 0.45f), new(0.9f, 0.8f, 0.3f), Blush);
    }

    /// <summary>
    /// The single cushion ends at x = 0.75, just short of the arms at 0.8, and the arms' outer
    /// faces at 1.3 line up with the 2.6 wide base.
    /// </summary>
    public static void Armchair(ModelBuilder m)
    {
        m.Legs(1.05f, 0.9f, 0.3f, 0.09f, DarkWood)
            .Block(new(0, 0.65f, 0), new(2.6f, 0.7f, 2.3f), Mustard)
            .Block(new(0, 1.15f, -0.15f), new(1.5f, 0.35f, 1.9f), Mustard)
            .Block(new(0, 1.7f, 0.85f), new(2.0f, 1.4f, 0.6f), Mustard)
            .Block(new(-1.05f, 1.15f, 0), new(0.5f, 1.0f, 2.3f), Mustard)
            .Block(new(1.05f, 1.15f, 0), new(0.5f, 1.0f, 2.3f), Mustard)
            .Ellipsoid(new(0, 1.7f, 0.45f), new(1.0f, 0.8f, 0.3f), Coral);
    }

    /// <summary>
    /// The top's underside at 0.97 dips below the leg tops at 1.0, so the joint stays closed.
    /// </summary>
    public static void CoffeeTable(ModelBuilder m)
    {
        m.Legs(1.35f, 0.7f, 1.0f, 0.1f, Walnut)
            .Block(new(0, 1.05f, 0), new(3.2f, 0.16f, 1.8f), Oak)
            .Box(new(0, 0.35f, 0), new(2.8f, 0.08f, 1.45f), Walnut)
            .Box(new(-0.6f, 1.2f, 0), new(0.9f, 0.14f, 0.65f), Coral)
            .Cylinder(new(0.7f, 1.3f, 0.1f), 0.2f, 0.35f, White);
    }

    /// <summary>A television on its low stand.</summary>
    public static void Television(ModelBuilder m)
    {
        // The screen is smaller than its case by 0.25 in both width and height, which leaves an
        // even 0.125 frame, and it stands 0.025 in front of the case so that it is not hidden.
        m.Legs(1.8f, 0.45f, 0.3f, 0.08f, Oak)
            .Block(new(0, 0.75f, 0), new(4.2f, 0.9f, 1.2f), White)
            .Box(new(-1.05f, 0.75f, -0.61f), new(1.95f, 0.7f, 0.04f), Oak)
            .Box(new(1.05f, 0.75f, -0.61f), new(1.95f, 0.7f, 0.04f), Oak)
            .Box(new(0, 1.3f, 0), new(1.0f, 0.1f, 0.6f), Charcoal)
            .Box(new(0, 1.5f, 0), new(0.2f, 0.4f, 0.15f), Charcoal)
            .Block(new(0, 2.65f, 0), new(3.8f, 2.2f, 0.18f), Charcoal)
            .Box(new(0, 2.65f, -0.1f), new(3.55f, 1.95f, 0.03f), Screen);
    }

    /// <summary>
    /// The pole runs from 0.1, inside the base, to 4.1, inside the shade, so both joints are
    /// covered.
    /// </summary>
    public static void FloorLamp(ModelBuilder m)
    {
        m.Cylinder(new(0, 0.07f, 0), 0.55f, 0.14f, Brass)
            .Cylinder(new(0, 2.1f, 0), 0.06f, 4f, Brass)
            .Cylinder(new(0, 4.2f, 0), 0.7f, 0.95f, Cream)
            .Cylinder(new(0, 4.7f, 0), 0.5f, 0.05f, Brass);
    }

    public static void Bookshelf(ModelBuilder m) => Shelves(m, 3.4f, 3.2f, 1.1f, 3, Oak);

    /// <summary>
    /// The ovals are equally thick but each centre is 0.02 higher, putting the tops at 0.06, 0.08
    /// and 0.10; at equal heights the colours would fight for the same plane.
    /// </summary>
    public static void Rug(ModelBuilder m)
    {
        m.Oval(new(0, 0.03f, 0), new(5.2f, 0.06f, 3.4f), Blush)
            .Oval(new(0, 0.05f, 0), new(4.2f, 0.06f, 2.5f), Coral)
            .Oval(new(0, 0.07f, 0), new(2.6f, 0.06f, 1.4f), Cream);
    }

    /// <summary>
    /// The pot is solid, so the soil is a thin disc whose top at 1.02 just clears the rim's 1.01;
    /// any lower and the rim would cover it.
    /// </summary>
    public static void PottedPlant(ModelBuilder m)
    {
        m.Cylinder(new(0, 0.45f, 0), 0.55f, 0.9f, Terracotta)
            .Cylinder(new(0, 0.93f, 0), 0.65f, 0.16f, Terracotta)
            .Cylinder(new(0, 1.0f, 0), 0.5f, 0.04f, DarkWood)
            .Sphere(new(0, 1.9f, 0), 0.75f, Leaf)
            .Sphere(new(-0.5f, 1.5f, -0.2f), 0.5f, DeepLeaf)
            .Sphere(new(0.55f, 1.6f, -0.1f), 0.5f, DeepLeaf)
            .Sphere(new(0.1f, 2.55f, 0.1f), 0.45f, Leaf);
    }

    /// <summary>
    /// Open shelves of <paramref name="rows"/> levels with rows of coloured books; shared by the living room's
    /// low shelf and the study's tall bookcase.
    /// </summary>
    public static void Shelves(ModelBuilder m, float width, float height, float depth, int rows, Engine.Rgba32 wood)
    {
        // Thickness of the side walls, thickness of the boards, and height of the plinth.
        const float side = 0.16f, board = 0.14f, foot = 0.25f;
        m.Box(new(0, foot / 2f, 0), new(width - 0.2f, foot, depth - 0.1f), wood)
            .Block(new(-(width - side) / 2f, height / 2f, 0), new(side, height, depth), wood)
            .Block(new((width - side) / 2f, height / 2f, 0), new(side, height, depth), wood)
            .Box(new(0, height / 2f, depth / 2f - 0.04f), new(width - 2f * side, height, 0.08f), wood);
        // Distance between board centres. rows must be at least 1, since zero would divide by
        // zero. The low shelf gives (3.2 - 0.25) / 3, about 0.98.
        float step = (height - foot) / rows;
        Engine.Rgba32[] spines = { Coral, Teal, Navy };
        // Runs to rows inclusive, because the last board closes the top, centred at exactly
        // height.
        for (int r = 0; r <= rows; r++)
            m.Box(new(0, foot + r * step, 0), new(width - 2f * side, board, depth), wood);
        for (int r = 0; r < rows; r++)
        {
            // Books start 0.15 in from the left wall and stand on the board's upper face, half a
            // board above its centre.
            float x = -width / 2f + side + 0.15f, baseY = foot + r * step + board / 2f;
            // The 0.6 margin is checked before a book is placed; the widest is 0.34, so at least
            // 0.26 stays free at the right. The low shelf's bottom row holds 8 books.
            for (int b = 0; x < width / 2f - side - 0.6f; b++)
            {
                // Widths cycle through 0.22, 0.28 and 0.34, and heights through 0.60, 0.68 and
                // 0.76 of the step; adding r shifts the pattern on each level. The tallest book
                // clears the next board only while 0.24 of the step exceeds the 0.14 board, so a
                // step under about 0.58 would push books through it.
                float w = 0.22f + 0.06f * ((b + r) % 3), h = step * (0.6f + 0.08f * ((b * 2 + r) % 3));
                // Width and spine colour share the index (b + r) % 3, so the array needs at least
                // three colours.
                m.Box(new(x + w / 2f, baseY + h / 2f, -0.05f), new(w, h, depth * 0.75f), spines[(b + r) % 3]);
                x += w + 0.03f;
            }
        }
    }
}
