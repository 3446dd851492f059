using Engine;
using static Game.Palette;

namespace Game;

/// <summary>
/// Shapes of the pieces that hold inside items (open bodies, doors and drawers) and of the items themselves. A
/// body is open at the front so its items show; a door or a drawer is its own part. Items are centred on their
/// origin, so their position is the point a drop is measured from. The front faces -z.
/// </summary>
public static class InsideModels
{
    public const float ShelfWidth = 3.4f, ShelfHeight = 3.2f, ShelfDepth = 1.1f;
    /// <summary>Top faces of the bookshelf's three lower boards and the front face of its back panel.</summary>
    public static readonly float[] ShelfBoardTops = [0.32f, 1.303f, 2.287f];
    public const float ShelfBackZ = 0.47f;

    /// <summary>A bookshelf with books on the left of every row and room on the right for the items.</summary>
    public static void Bookshelf(ModelBuilder m)
    {
        const float side = 0.16f, board = 0.14f, foot = 0.25f;
        m.Box(new(0, foot / 2f, 0), new(ShelfWidth - 0.2f, foot, ShelfDepth - 0.1f), Oak)
            .Block(new(-(ShelfWidth - side) / 2f, ShelfHeight / 2f, 0), new(side, ShelfHeight, ShelfDepth), Oak)
            .Block(new((ShelfWidth - side) / 2f, ShelfHeight / 2f, 0), new(side, ShelfHeight, ShelfDepth), Oak)
            .Box(new(0, ShelfHeight / 2f, ShelfDepth / 2f - 0.04f), new(ShelfWidth - 2f * side, ShelfHeight, 0.08f), Cream);
        for (int r = 0; r <= 3; r++)
            m.Box(new(0, foot + r * (ShelfHeight - foot) / 3f, 0), new(ShelfWidth - 2f * side, board, ShelfDepth), Oak);
        Rgba32[] spines = [Coral, Teal, Navy, Mustard];
        for (int r = 0; r < 3; r++)
            for (int b = 0; b < 4; b++)
            {
                float h = 0.55f + 0.07f * ((b + r) % 3);
                m.Box(new(-1.4f + b * 0.27f, ShelfBoardTops[r] + h / 2f, 0.15f), new(0.24f, h, 0.6f), spines[(b + r) % 4]);
            }
        m.Box(new(0.9f, ShelfBoardTops[0] + 0.2f, 0.1f), new(0.9f, 0.4f, 0.6f), Walnut);
    }

    public const float FridgeWidth = 2.2f, FridgeBackZ = 0.88f;
    public static readonly float[] FridgeShelfTops = [0.43f, 1.63f, 2.83f, 4.03f];

    /// <summary>The fridge's cabinet, open at the front: white walls, a cream inside and three wire shelves.</summary>
    public static void FridgeBody(ModelBuilder m)
    {
        m.Box(new(0, 0.1f, 0), new(2.0f, 0.2f, 1.8f), Charcoal)
            .Block(new(0, 5.05f, 0), new(FridgeWidth, 0.1f, 2f), White)
            .Box(new(-1.05f, 2.65f, 0), new(0.1f, 4.9f, 2f), White)
            .Box(new(1.05f, 2.65f, 0), new(0.1f, 4.9f, 2f), White)
            .Box(new(0, 2.65f, 0.95f), new(2.0f, 4.9f, 0.1f), White)
            .Box(new(0, 2.65f, FridgeBackZ + 0.01f), new(2.0f, 4.7f, 0.02f), Cream)
            .Box(new(0, 0.31f, 0), new(2.0f, 0.24f, 1.9f), White);
        foreach (var top in FridgeShelfTops.Skip(1))
            m.Box(new(0, top - 0.03f, 0.05f), new(2.0f, 0.06f, 1.7f), Silver);
    }

    /// <summary>The fridge's sliding door, modelled where it closes the front.</summary>
    public static void FridgeDoor(ModelBuilder m)
    {
        m.Block(new(0, 0, 0), new(2.15f, 4.8f, 0.12f), White)
            .Box(new(0, 1.05f, -0.07f), new(2.1f, 0.06f, 0.03f), Silver)
            .Box(new(-0.8f, -0.05f, -0.12f), new(0.12f, 1.4f, 0.12f), Silver)
            .Ellipsoid(new(0.45f, 1.65f, -0.07f), new(0.35f, 0.35f, 0.06f), Coral);
    }

    public const float WardrobeBackZ = 0.78f;

    /// <summary>The wardrobe's open cabinet: shelves on the left, a hanging rail on the right.</summary>
    public static void WardrobeBody(ModelBuilder m)
    {
        m.Box(new(0, 0.2f, 0), new(3.8f, 0.4f, 1.6f), DarkWood)
            .Block(new(0, 5.4f, 0), new(4.2f, 0.2f, 1.95f), DarkWood)
            .Box(new(-1.95f, 2.85f, 0), new(0.1f, 4.9f, 1.8f), Walnut)
            .Box(new(1.95f, 2.85f, 0), new(0.1f, 4.9f, 1.8f), Walnut)
            .Box(new(0, 2.85f, 0.85f), new(3.8f, 4.9f, 0.1f), Walnut)
            .Box(new(0, 2.85f, WardrobeBackZ + 0.01f), new(3.8f, 4.7f, 0.02f), Cream)
            .Box(new(0, 5.25f, 0), new(3.8f, 0.1f, 1.8f), Walnut)
            .Box(new(0, 0.45f, 0), new(3.8f, 0.1f, 1.8f), Walnut)
            .Box(new(0, 2.85f, 0), new(0.08f, 4.8f, 1.7f), Walnut)
            .Box(new(-0.98f, 1.9f, 0), new(1.9f, 0.08f, 1.7f), Oak)
            .Box(new(-0.98f, 3.5f, 0), new(1.9f, 0.08f, 1.7f), Oak)
            .Bar(new(0.98f, 4.7f, 0.1f), 0.05f, 1.85f, Brass);
    }

    /// <summary>The wardrobe's sliding door for its right half, modelled where it closes.</summary>
    public static void WardrobeDoor(ModelBuilder m)
    {
        m.Block(new(0, 0, 0), new(1.95f, 4.7f, 0.08f), Oak)
            .Cylinder(new(-0.75f, 0.05f, -0.07f), 0.06f, 0.8f, Brass);
    }

    /// <summary>The dresser's body with two open slots at the top for its drawers and a painted bottom drawer.</summary>
    public static void DresserBody(ModelBuilder m)
    {
        m.Legs(1.6f, 0.6f, 0.35f, 0.1f, DarkWood)
            .Block(new(0, 2.4f, 0), new(3.6f, 0.1f, 1.5f), White)
            .Box(new(-1.75f, 1.4f, 0), new(0.1f, 2.1f, 1.5f), White)
            .Box(new(1.75f, 1.4f, 0), new(0.1f, 2.1f, 1.5f), White)
            .Box(new(0, 1.4f, 0.7f), new(3.4f, 2.1f, 0.1f), White)
            .Box(new(0, 0.75f, 0), new(3.4f, 0.8f, 1.5f), White)
            .Box(new(0, 1.68f, 0), new(3.4f, 0.06f, 1.5f), White)
            .Box(new(0, 0.75f, -0.76f), new(3.2f, 0.5f, 0.05f), Blush)
            .Sphere(new(-0.8f, 0.75f, -0.82f), 0.08f, Brass)
            .Sphere(new(0.8f, 0.75f, -0.82f), 0.08f, Brass);
    }

    public const float DrawerHeight = 0.5f, DrawerDepth = 1.3f;

    /// <summary>An open box with a front panel on its local +z side (the drawer's mount faces out of the dresser).</summary>
    public static void Drawer(ModelBuilder m)
    {
        const float w = 3.1f, h = DrawerHeight, d = DrawerDepth, wall = 0.05f;
        m.Box(new(0, -h / 2f + wall / 2f, 0), new(w, wall, d), Oak)
            .Box(new(-w / 2f, 0, 0), new(wall, h, d), Oak)
            .Box(new(w / 2f, 0, 0), new(wall, h, d), Oak)
            .Box(new(0, 0, -d / 2f), new(w, h, wall), Oak)
            .Box(new(0, 0, d / 2f + 0.03f), new(3.2f, 0.52f, 0.06f), Blush)
            .Sphere(new(-0.8f, 0, d / 2f + 0.09f), 0.08f, Brass)
            .Sphere(new(0.8f, 0, d / 2f + 0.09f), 0.08f, Brass);
    }

    public static readonly Vec3 BookSize = new(0.22f, 0.7f, 0.55f);

    public static void Book(ModelBuilder m)
    {
        m.Box(Vec3.Zero, BookSize, Navy)
            .Box(new(0, 0.2f, -BookSize.Z / 2f - 0.005f), new(0.23f, 0.06f, 0.01f), Mustard)
            .Box(new(0, -0.2f, -BookSize.Z / 2f - 0.005f), new(0.23f, 0.06f, 0.01f), Mustard);
    }

    public static void Vase(ModelBuilder m)
    {
        m.Cylinder(new(0, -0.05f, 0), 0.16f, 0.4f, Teal)
            .Sphere(new(0, 0.22f, 0), 0.15f, Coral);
    }

    public static void Apple(ModelBuilder m)
    {
        m.Sphere(Vec3.Zero, 0.18f, Coral)
            .Cylinder(new(0, 0.2f, 0), 0.025f, 0.1f, DarkWood)
            .Ellipsoid(new(0.06f, 0.22f, 0), new(0.12f, 0.03f, 0.06f), Leaf);
    }

    public static void Milk(ModelBuilder m)
    {
        m.Box(new(0, -0.05f, 0), new(0.34f, 0.5f, 0.34f), White)
            .Box(new(0, 0.25f, 0), new(0.24f, 0.1f, 0.24f), Teal)
            .Box(new(0, 0, -0.175f), new(0.3f, 0.16f, 0.01f), Navy);
    }

    public static void Jar(ModelBuilder m)
    {
        m.Cylinder(new(0, -0.03f, 0), 0.17f, 0.3f, Mustard)
            .Cylinder(new(0, 0.15f, 0), 0.18f, 0.07f, Coral);
    }

    public static void Shirt(ModelBuilder m)
    {
        m.Bar(new(0, 0.62f, 0), 0.03f, 0.7f, Brass)
            .Cylinder(new(0, 0.7f, 0), 0.02f, 0.16f, Brass)
            .Box(new(0, -0.05f, 0), new(0.62f, 1.2f, 0.12f), Teal)
            .Box(new(-0.4f, 0.3f, 0), new(0.2f, 0.5f, 0.11f), Teal)
            .Box(new(0.4f, 0.3f, 0), new(0.2f, 0.5f, 0.11f), Teal)
            .Box(new(0, 0.5f, -0.065f), new(0.2f, 0.1f, 0.01f), White);
    }

    public static void Sweater(ModelBuilder m) => m.Block(Vec3.Zero, new(0.9f, 0.32f, 0.75f), Lilac);

    public static void HatBox(ModelBuilder m)
    {
        m.Cylinder(new(0, -0.03f, 0), 0.33f, 0.36f, Blush)
            .Cylinder(new(0, 0.17f, 0), 0.35f, 0.07f, Navy);
    }

    public static void Tee(ModelBuilder m) => m.Block(Vec3.Zero, new(0.8f, 0.16f, 0.6f), Peach);

    public static void Scarf(ModelBuilder m) =>
        m.Capsule(Vec3.Zero, 0.13f, 0.9f, Mustard, Quat.CreateFromAxisAngle(Vec3.UnitZ, MathF.PI / 2f));

    public static void Perfume(ModelBuilder m)
    {
        m.Box(new(0, -0.03f, 0), new(0.22f, 0.26f, 0.14f), Lilac)
            .Sphere(new(0, 0.14f, 0), 0.06f, Brass);
    }
}
