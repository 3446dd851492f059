using static Game.InsideModels;

namespace Game;

/// <summary>The models of <see cref="InsideModels"/> by the names a house file gives them.</summary>
public static class InsideShapes
{
    public static IReadOnlyDictionary<string, BodyShape> Bodies { get; } = new Dictionary<string, BodyShape>
    {
        [nameof(Bookshelf)] = new(Bookshelf, ShelfBackZ),
        [nameof(FridgeBody)] = new(FridgeBody, FridgeBackZ),
        [nameof(WardrobeBody)] = new(WardrobeBody, WardrobeBackZ),
        // Its items lie on its top or in its drawers, which the close-up looks down onto.
        [nameof(DresserBody)] = new(DresserBody, null),
    };

    public static IReadOnlyDictionary<string, Action<ModelBuilder>> Items { get; } = new Dictionary<string, Action<ModelBuilder>>
    {
        [nameof(Book)] = Book,
        [nameof(Vase)] = Vase,
        [nameof(Apple)] = Apple,
        [nameof(Milk)] = Milk,
        [nameof(Jar)] = Jar,
        [nameof(Shirt)] = Shirt,
        [nameof(Sweater)] = Sweater,
        [nameof(HatBox)] = HatBox,
        [nameof(Tee)] = Tee,
        [nameof(Scarf)] = Scarf,
        [nameof(Perfume)] = Perfume,
    };

    public static IReadOnlyDictionary<string, CabinetShape> Cabinets { get; } = new Dictionary<string, CabinetShape>
    {
        [nameof(FridgeDoor)] = new(FridgeDoor, CabinetMotion.SlidesRight),
        [nameof(WardrobeDoor)] = new(WardrobeDoor, CabinetMotion.SlidesRight),
        [nameof(Drawer)] = new(Drawer, CabinetMotion.PullsOut),
    };
}
