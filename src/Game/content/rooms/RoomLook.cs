using Engine;

namespace Game;

/// <summary>
/// The materials of room shells. Every room kind has its own wall treatment (stripes, dots, tiles, a check, panels) and
/// floor (planks, or tiles in kitchens and bathrooms), shown muted in the plain colours while the room is being
/// furnished and in the room's colours once it is finished; all made once and shared.
/// </summary>
public sealed class RoomLook
{
    static readonly Rgba32 WallPlain = Palette.Hex(0xE8E2D9), FloorPlain = Palette.Hex(0xD9D4CC);
    static readonly Rgba32 WarmWood = Palette.Hex(0xC8A27A), LightOak = Palette.Hex(0xDDBE94), Tile = Palette.Hex(0xEDEDE9);
    /// <summary>How much of its finished colour a room's walls show before: a hint of what is to come.</summary>
    const float PlainHint = 0.2f;
    /// <summary>Room units per repeat of each pattern (texture coordinates run in room units).</summary>
    static readonly Vec2 PlankRepeat = new(5f, 4.5f), FloorTileRepeat = new(3f, 3f), WallRepeat = new(1.6f, 1.6f);

    public readonly Material skirting = RoomShell.SkirtingMaterial();
    readonly Dictionary<FurnitureGroup, (Material before, Material after)> walls = new();
    readonly Dictionary<FurnitureGroup, Material> floorsBefore = new();
    readonly Dictionary<FloorFinish, Material> floors = new();
    readonly Texture2D planks = RoomPatterns.Planks(), floorTiles = RoomPatterns.Tiles(3);

    public RoomLook()
    {
        floors[FloorFinish.WarmWood] = Patterned("FloorWarmWood", planks, PlankRepeat, WarmWood);
        floors[FloorFinish.LightOak] = Patterned("FloorLightOak", planks, PlankRepeat, LightOak);
        floors[FloorFinish.Tiles] = Patterned("FloorTiles", floorTiles, FloorTileRepeat, Tile);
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

    public Material WallBefore(FurnitureGroup kind) => Walls(kind).before;

    public Material WallAfter(FurnitureGroup kind) => Walls(kind).after;

    /// <summary>The kind's floor pattern in the plain floor colour.</summary>
    public Material FloorBefore(FurnitureGroup kind)
    {
        if (floorsBefore.TryGetValue(kind, out var m)) return m;
        bool tiled = FloorFor(kind, 0) == FloorFinish.Tiles;
        return floorsBefore[kind] = Patterned($"FloorBefore{kind}", tiled ? floorTiles : planks, tiled ? FloorTileRepeat : PlankRepeat, FloorPlain);
    }

    public Material FloorAfter(FloorFinish finish) => floors[finish];

    (Material before, Material after) Walls(FurnitureGroup kind)
    {
        if (walls.TryGetValue(kind, out var pair)) return pair;
        var pattern = WallPattern(kind);
        var colour = WallColour(kind);
        return walls[kind] = (Patterned($"WallBefore{kind}", pattern, WallRepeat, Rgba.Lerp(WallPlain, colour, PlainHint)),
            Patterned($"Wall{kind}", pattern, WallRepeat, colour));
    }

    static Texture2D WallPattern(FurnitureGroup kind) => kind switch
    {
        FurnitureGroup.Bedroom => RoomPatterns.Stripes(),
        FurnitureGroup.LivingRoom => RoomPatterns.Dots(),
        FurnitureGroup.Kitchen => RoomPatterns.Bricks(),
        FurnitureGroup.Bathroom => RoomPatterns.Tiles(4),
        FurnitureGroup.KidsRoom => RoomPatterns.Gingham(),
        _ => RoomPatterns.Panels(),
    };

    static Material Patterned(string name, Texture2D pattern, Vec2 repeat, Rgba tint) =>
        new() { name = name, color = tint, mainTexture = pattern, mainTextureScale = new Vec2(1f / repeat.X, 1f / repeat.Y) };
}
