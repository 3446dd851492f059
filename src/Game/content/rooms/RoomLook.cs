using Engine;

namespace Game;

/// <summary>
/// The materials of room shells: the plain walls and floor every room starts with, and per room kind its finished
/// wall colour and the floors it may take (wood and oak as planks, tiles as a grid), all made once and shared.
/// </summary>
public sealed class RoomLook
{
    static readonly Rgba32 WallPlain = Palette.Hex(0xE8E2D9), FloorPlain = Palette.Hex(0xD9D4CC);
    static readonly Rgba32 WarmWood = Palette.Hex(0xC8A27A), LightOak = Palette.Hex(0xDDBE94);
    static readonly Rgba32 Tile = Palette.Hex(0xEDEDE9), TileLine = Palette.Hex(0xCFCFC9);
    /// <summary>Repeats of a floor pattern across the floor's top: planks about 1.1 units wide, tiles about 1.6.</summary>
    static readonly Vec2 FloorRepeat = new(3f, 2f);
    const int PatternSize = 60, TileSize = PatternSize / 3;

    public readonly Material wallBefore, floorBefore, skirting = RoomShell.SkirtingMaterial();
    readonly Dictionary<FurnitureGroup, Material> walls = new();
    readonly Dictionary<FloorFinish, Material> floors = new();

    public RoomLook()
    {
        wallBefore = Plain("WallBefore", WallPlain);
        floorBefore = Plain("FloorBefore", FloorPlain);
        var planks = PlankPattern();
        floors[FloorFinish.WarmWood] = Patterned("FloorWarmWood", planks, WarmWood);
        floors[FloorFinish.LightOak] = Patterned("FloorLightOak", planks, LightOak);
        // The tile pattern carries its own colours, so its tint stays white.
        floors[FloorFinish.Tiles] = Patterned("FloorTiles", TilePattern(), Rgba.white);
    }

    public static Rgba32 WallColour(FurnitureGroup kind) => kind switch
    {
        FurnitureGroup.Bedroom => Palette.Hex(0xCDB4DB),
        FurnitureGroup.LivingRoom => Palette.Hex(0xB5C99A),
        FurnitureGroup.Kitchen => Palette.Hex(0xFFE6A7),
        FurnitureGroup.Bathroom => Palette.Hex(0xA8DADC),
        FurnitureGroup.KidsRoom => Palette.Hex(0xFFC8A2),
        _ => Palette.Hex(0xA2B9D1),
    };

    /// <summary>Kitchens and bathrooms are tiled; the other rooms take wood, alternating by set.</summary>
    public static FloorFinish FloorFor(FurnitureGroup kind, int setIndex) => kind switch
    {
        FurnitureGroup.Kitchen or FurnitureGroup.Bathroom => FloorFinish.Tiles,
        FurnitureGroup.KidsRoom => FloorFinish.LightOak,
        _ => setIndex % 2 == 0 ? FloorFinish.WarmWood : FloorFinish.LightOak,
    };

    public Material WallAfter(FurnitureGroup kind)
    {
        if (!walls.TryGetValue(kind, out var m)) walls[kind] = m = Plain($"Wall{kind}", WallColour(kind));
        return m;
    }

    public Material FloorAfter(FloorFinish finish) => floors[finish];

    static Material Plain(string name, Rgba colour) => new() { name = name, color = colour };

    static Material Patterned(string name, Texture2D pattern, Rgba tint) =>
        new() { name = name, color = tint, mainTexture = pattern, mainTextureScale = FloorRepeat };

    /// <summary>Four planks with darker seams and a faint grain, in greys that the tint colours.</summary>
    static Texture2D PlankPattern()
    {
        var t = NewPattern("Planks");
        const int plank = PatternSize / 4;
        for (int y = 0; y < PatternSize; y++)
        for (int x = 0; x < PatternSize; x++)
        {
            int row = y / plank;
            bool seam = y % plank == 0 || (x + row * 23) % PatternSize == 0;
            float grain = 0.04f * MathF.Sin((x + row * 17) * 0.35f + row);
            float v = seam ? 0.78f : 0.96f + grain - 0.03f * (row % 2);
            t.SetPixel(x, y, new Rgba(v, v, v, 1f));
        }
        t.Apply();
        return t;
    }

    /// <summary>Three by three square tiles with grout lines along two edges of each, so repeats make an even grid.</summary>
    static Texture2D TilePattern()
    {
        var t = NewPattern("Tiles");
        for (int y = 0; y < PatternSize; y++)
        for (int x = 0; x < PatternSize; x++)
            t.SetPixel(x, y, x % TileSize < 2 || y % TileSize < 2 ? TileLine : Tile);
        t.Apply();
        return t;
    }

    static Texture2D NewPattern(string name) =>
        new(PatternSize, PatternSize) { name = name, wrapMode = TextureWrapMode.Repeat, filterMode = FilterMode.Bilinear };
}
