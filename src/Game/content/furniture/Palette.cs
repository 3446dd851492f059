using Engine;

namespace Game;

/// <summary>
/// The furniture's warm pastel colours, and one shared opaque material per colour, so that a house of pieces
/// uses a handful of materials rather than one per piece.
/// </summary>
public static class Palette
{
    public static readonly Rgba32 Walnut = Hex(0xA47551), Oak = Hex(0xC69C72), DarkWood = Hex(0x8B5E3C);
    public static readonly Rgba32 Coral = Hex(0xF28482), Teal = Hex(0x84A59D), Mustard = Hex(0xF6BD60);
    public static readonly Rgba32 Navy = Hex(0x3D5A80), Blush = Hex(0xF7CAD0);
    public static readonly Rgba32 White = Hex(0xF7F7F2), Charcoal = Hex(0x333333), Brass = Hex(0xC9A227);
    // Accents the pieces need beyond the base table: leaves, pots, porcelain shadow, screens, water, lamp light.
    public static readonly Rgba32 Leaf = Hex(0x7FB069), DeepLeaf = Hex(0x5B8E55), Terracotta = Hex(0xD08C60);
    public static readonly Rgba32 Silver = Hex(0xC9D1D9), Screen = Hex(0x2B2D42), Water = Hex(0xA8DADC);
    public static readonly Rgba32 Cream = Hex(0xFFF1D6), Lilac = Hex(0xCDB4DB), Peach = Hex(0xFFC8A2);

    static readonly Dictionary<Rgba32, Material> materials = new();

    /// <summary>The shared material of <paramref name="colour"/>, made on first use.</summary>
    public static Material Material(Rgba32 colour)
    {
        if (!materials.TryGetValue(colour, out var m))
            materials[colour] = m = new Material { name = $"Furniture {colour.r:X2}{colour.g:X2}{colour.b:X2}", color = colour };
        return m;
    }

    public static Rgba32 Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
