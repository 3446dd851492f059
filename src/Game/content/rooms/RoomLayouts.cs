/*
 * Supplies RoomBuilder with hand-placed furniture positions, held as one static table per room
 * kind. RoomBuilder asks Of for a kind's table, takes the row at the set's index and cuts it to
 * the number of pieces it was asked for. It then places those pieces in list order, so the order
 * decides both what a smaller room keeps and which neighbours become twins. Nothing is computed or
 * checked here, so an edited row has to keep its length, its pair order and its positions
 * consistent by hand.
 */
using static Game.FurnitureKind;

namespace Game;

/// <summary>
/// The authored furniture sets of every room kind, six per kind, six pieces each. A level takes the first pieces
/// of a set, so each list starts with the pieces that say most about the room. Room-local floor coordinates: the
/// room spans x ±7 and z ±4.5, the back wall behind z = 4.5, the camera on the -z side; a piece's front faces -z.
/// </summary>
public static class RoomLayouts
{
    /// <summary>
    /// Upper limit RoomBuilder checks a requested piece count against before it slices a row.
    /// Raising it without lengthening every row would let the check pass and the slice throw
    /// instead; a count of 4 uses entries 0 to 3.
    /// </summary>
    public const int PiecesPerSet = 6;

    /// <summary>
    /// Yaw 0 leaves the front toward -z, the camera. 180 turns it to the back wall, -90 suits a
    /// piece at the left wall and 90 one at the right, both then facing into the room.
    /// </summary>
    static PiecePlacement P(FurnitureKind kind, float x, float z, float yaw = 0f) => new(kind, x, z, yaw);
    /// <summary>
    /// Pairs only with the entry directly before it, so the two must stay adjacent and in this
    /// order. As the first entry of a row it would have no effect, and when a room's piece count
    /// ends between the two, the first stands alone without a twin.
    /// </summary>
    static PiecePlacement Twin(FurnitureKind kind, float x, float z, float yaw = 0f) => new(kind, x, z, yaw, twinOfPrevious: true);

    /// <summary>
    /// A row's position is its set index, which also picks the wood floor through
    /// RoomLook.FloorFor, so reordering bedroom, living room or study rows can change their finish.
    /// A kind without its own arm gets the study table rather than an exception. The shared arrays
    /// themselves are returned, so a caller that writes to an entry changes it for every later
    /// room.
    /// </summary>
    public static IReadOnlyList<PiecePlacement[]> Of(FurnitureGroup kind) => kind switch
    {
        FurnitureGroup.Bedroom => Bedroom,
        FurnitureGroup.LivingRoom => LivingRoom,
        FurnitureGroup.Kitchen => Kitchen,
        FurnitureGroup.Bathroom => Bathroom,
        FurnitureGroup.KidsRoom => KidsRoom,
        _ => Study,
    };

    /// <summary>
    /// The fourth set flanks a bed at x = 0 with twin nightstands at x = -2.9 and 2.9. They are
    /// entries 1 and 2, so the pair exists only from three pieces up.
    /// </summary>
    static readonly PiecePlacement[][] Bedroom =
    [
        [P(Bed, -0.5f, 1.85f), P(Wardrobe, -4.6f, 3.4f), P(Nightstand, 2.4f, 3.7f), P(TableLamp, 4f, 3.8f), P(Rug, 0.5f, -2.6f), P(PottedPlant, 5.6f, 3.6f)],
        [P(Bed, 3.5f, 1.85f), P(Dresser, -4.2f, 3.6f), P(Nightstand, 0.8f, 3.7f), P(Rug, -2.5f, -1.2f), P(Armchair, 5f, -2.9f), P(TableLamp, 0.8f, -3.6f)],
        [P(Wardrobe, 4.6f, 3.4f), P(Bed, -2.6f, 1.85f), P(Nightstand, -0.1f, 3.7f), P(TableLamp, -5.7f, 3.8f), P(Rug, 2.6f, -2.2f), P(PottedPlant, -5.6f, -3.3f)],
        [P(Bed, 0f, 1.85f), P(Nightstand, -2.9f, 3.7f), Twin(Nightstand, 2.9f, 3.7f), P(FloorLamp, -5.6f, 3.5f), P(PottedPlant, 5.6f, 3.6f), P(Rug, 0f, -3f)],
        [P(Wardrobe, -4.6f, 3.4f), P(Bed, 4.5f, 1.85f), P(Dresser, 0.2f, 3.6f), P(Armchair, -4.5f, -2.6f, -30f), P(Rug, 0.3f, -1.8f), P(PottedPlant, 5.5f, -3.4f)],
        [P(Bed, -3f, 1.85f), P(Bookshelf, 3.4f, 3.85f), P(Nightstand, -0.1f, 3.7f), P(Rug, 2.8f, -1.8f), P(FloorLamp, 6f, 3.5f), P(Armchair, -4.6f, -3f, -30f)],
    ];

    /// <summary>
    /// A rug may share its centre with the coffee table, as at (0, 0.4) in the second set, so equal
    /// positions are intended there. Sofas turned by 180 stand on the camera side and face the
    /// television at the back wall; move them together.
    /// </summary>
    static readonly PiecePlacement[][] LivingRoom =
    [
        [P(Sofa, 0f, 3.25f), P(CoffeeTable, 0f, 0.3f), P(Armchair, -4.6f, 0.6f, -60f), P(Rug, 0f, 0.2f), P(FloorLamp, -4.6f, 3.5f), P(PottedPlant, 5.6f, 3.6f)],
        [P(Television, 0f, 3.8f), P(Sofa, 0f, -2.6f, 180f), P(CoffeeTable, 0f, 0.4f), P(Bookshelf, -4.8f, 3.85f), P(PottedPlant, 4.8f, 3.6f), P(Rug, 0f, 0.4f)],
        [P(Sofa, -2.5f, 3.25f), P(CoffeeTable, -2.5f, 0f), P(Armchair, 3f, 2.9f), P(FloorLamp, 5.6f, 3.5f), P(Rug, -2.5f, 0f), P(PottedPlant, 5.5f, -3f)],
        [P(Television, 2.4f, 3.8f), P(Bookshelf, -3.8f, 3.85f), P(Armchair, -5f, -2.6f, -30f), P(Sofa, 2.4f, -2.4f, 180f), P(CoffeeTable, 2.4f, 0.6f), P(PottedPlant, 5.8f, 3.6f)],
        [P(Sofa, 2.5f, 3.25f), P(CoffeeTable, 2.5f, 0.2f), P(Armchair, -3.2f, 2.9f), P(FloorLamp, 6.1f, 3.5f), P(PottedPlant, -5.8f, 3.6f), P(Rug, 1f, -0.2f)],
        [P(Television, -3.5f, 3.8f), P(Bookshelf, 2.5f, 3.85f), P(Armchair, -4f, -1.5f, 180f), Twin(Armchair, -1f, -1.5f, 180f), P(PottedPlant, 5.8f, 3.6f), P(CoffeeTable, 3.5f, -1.2f)],
    ];

    /// <summary>
    /// Every kitchen seats two at pieces 2 and 3: identical chairs or stools that may swap places. They stand more
    /// than the snap distance apart, or a drop on the twin's place would always snap into the piece's own.
    /// </summary>
    static readonly PiecePlacement[][] Kitchen =
    [
        [P(Fridge, -5.4f, 3.35f), P(KitchenCounter, -1.8f, 3.3f), P(DiningChair, 2.3f, -2.3f, 180f), Twin(DiningChair, 4.7f, -2.3f, 180f), P(DiningTable, 3.5f, 0.2f), P(Stove, 1.6f, 3.3f)],
        [P(Stove, 0f, 3.3f), P(KitchenCounter, -3.5f, 3.3f), P(BarStool, -5f, 0.8f), Twin(BarStool, -2f, 0.8f), P(Fridge, 4.6f, 3.35f), P(PottedPlant, 5.7f, -3.2f)],
        [P(KitchenCounter, 2f, 3.3f), P(Fridge, 5.5f, 3.35f), P(DiningChair, -3.7f, -2.4f, 180f), Twin(DiningChair, -1.3f, -2.4f, 180f), P(DiningTable, -2.5f, -0.6f), P(Stove, -2.4f, 3.3f)],
        [P(Fridge, 5.4f, 3.35f), P(Stove, 2.2f, 3.3f), P(DiningChair, -5.6f, 0.2f, -90f), Twin(DiningChair, 0.6f, 0.2f, 90f), P(DiningTable, -2.5f, 0.2f), P(KitchenCounter, -2.5f, 3.3f)],
        [P(KitchenCounter, -4.4f, 3.3f), P(Stove, -1f, 3.3f), P(BarStool, -5.9f, 0.9f), Twin(BarStool, -2.9f, 0.9f), P(Fridge, 1.6f, 3.35f), P(DiningTable, 4f, -0.8f)],
        [P(Fridge, -5.4f, 3.35f), P(Stove, -2.4f, 3.3f), P(DiningChair, -1.2f, -2.9f, 180f), Twin(DiningChair, 1.2f, -2.9f, 180f), P(DiningTable, 0f, -0.6f), P(KitchenCounter, 3.2f, 3.3f)],
    ];

    /// <summary>
    /// Four pieces are enough for bathtub, toilet and washbasin in every set. Three are not in the
    /// third set, where the washing machine comes second and the washbasin fourth.
    /// </summary>
    static readonly PiecePlacement[][] Bathroom =
    [
        [P(Bathtub, -3.8f, 3.2f), P(Toilet, 0.6f, 3.35f), P(Washbasin, 3.4f, 3.6f), P(TowelRack, 5.8f, 4f), P(Rug, -1f, -1.5f), P(PottedPlant, 5.5f, -3f)],
        [P(Washbasin, -4.8f, 3.6f), P(Toilet, -1.8f, 3.35f), P(Bathtub, 3.7f, 3.2f), P(WashingMachine, -5.3f, -1f, -90f), P(TowelRack, 0.3f, 4f), P(PottedPlant, 1.5f, -3.2f)],
        [P(Bathtub, 2f, 3.2f), P(WashingMachine, 5.6f, 3.35f), P(Toilet, -2f, 3.35f), P(Washbasin, -5f, 3.6f), P(TowelRack, -5.5f, 0.3f, -90f), P(Rug, 1.5f, -1.2f)],
        [P(Toilet, -5.5f, 3.35f), P(Washbasin, -2.6f, 3.6f), P(Bathtub, 3.7f, 3.2f), P(WashingMachine, 5.5f, -1.5f, 90f), P(PottedPlant, -5.5f, -3f), P(TowelRack, 0f, 4f)],
        [P(Washbasin, 0f, 3.6f), P(Bathtub, -4.2f, 3.2f), P(Toilet, 2.6f, 3.35f), P(WashingMachine, 5.4f, 3.35f), P(Rug, -1f, -1.5f), P(TowelRack, -5.8f, -2f, -90f)],
        [P(Toilet, 5.6f, 3.35f), P(Bathtub, -4f, 3.2f), P(Washbasin, 2.4f, 3.6f), P(TowelRack, -0.3f, 4f), P(PottedPlant, -5.5f, -3f), P(WashingMachine, 5.5f, -1f, 90f)],
    ];

    /// <summary>
    /// The bed is first or second in every row, so two pieces already show it. In the fifth set the
    /// office chair belongs to the desk at the same x but comes last, so it appears only with all
    /// six pieces.
    /// </summary>
    static readonly PiecePlacement[][] KidsRoom =
    [
        [P(KidsBed, -4.4f, 2.3f), P(ToyChest, 0f, 3.5f), P(TeddyBear, 2.5f, 3.8f), P(RockingHorse, 2.8f, -1.2f), P(ToyBlocks, -1.5f, -2.8f), P(Bookshelf, 5.1f, 3.85f)],
        [P(KidsBed, 4.4f, 2.3f), P(RockingHorse, -3.5f, 0f), P(ToyChest, -4.6f, 3.5f), P(TeddyBear, 0.5f, 3.8f), P(ToyBlocks, 1f, -2.5f), P(Rug, -0.8f, -0.8f)],
        [P(ToyChest, 3.8f, 3.5f), P(KidsBed, -1.2f, 2.3f), P(TeddyBear, -4.5f, 3.8f), P(ToyBlocks, 4f, -1.5f), P(RockingHorse, -3.8f, -2.3f), P(PottedPlant, 1.8f, 3.6f)],
        [P(KidsBed, 0f, 2.3f), P(TeddyBear, -2.6f, 3.8f), P(ToyBlocks, 3f, 3.5f), P(RockingHorse, 3.6f, -2f), P(ToyChest, -4.6f, -2.6f), P(Rug, 0f, -1.5f)],
        [P(KidsBed, -4.8f, 2.3f), P(RockingHorse, 0f, 3.9f), P(Desk, 4.2f, 3.35f), P(TeddyBear, -2f, -2.5f), P(ToyBlocks, 1.5f, -2.5f), P(OfficeChair, 4.2f, 1.4f, 180f)],
        [P(ToyChest, -1f, 3.5f), P(KidsBed, 4.6f, 2.3f), P(TeddyBear, -4.8f, 3.8f), P(ToyBlocks, -4.6f, -1f), P(RockingHorse, 1.2f, -1.8f), P(PottedPlant, 1.6f, 3.6f)],
    ];

    /// <summary>
    /// Each office chair directly follows its desk, at the same x and 2.05 nearer the camera (z
    /// 3.35 against 1.3), turned by 180 to face it. Shift both together; a short cut can then leave
    /// a desk without its chair but not a chair without its desk.
    /// </summary>
    static readonly PiecePlacement[][] Study =
    [
        [P(Desk, 0f, 3.35f), P(OfficeChair, 0f, 1.3f, 180f), P(Bookcase, -4.8f, 3.8f), P(Globe, 3.6f, 3.5f), P(FilingCabinet, 5.8f, 3.35f), P(PottedPlant, -5.3f, -3f)],
        [P(Bookcase, 4.8f, 3.8f), P(Desk, -3f, 3.35f), P(OfficeChair, -3f, 1.3f, 180f), P(FilingCabinet, 0.3f, 3.35f), P(Globe, -4.8f, -2.5f), P(Armchair, 3.5f, -1.8f, 30f)],
        [P(Desk, 3f, 3.35f), P(OfficeChair, 3f, 1.3f, 180f), P(Bookcase, -1.3f, 3.8f), P(Bookshelf, -5f, 3.85f), P(Globe, -4f, -1.5f), P(FloorLamp, 6f, 3.5f)],
        [P(FilingCabinet, -5.8f, 3.35f), P(Desk, -2.2f, 3.35f), P(OfficeChair, -2.2f, 1.3f, 180f), P(Bookcase, 4.6f, 3.8f), P(Globe, 1.6f, 3.5f), P(Rug, 0f, -1.8f)],
        [P(Bookcase, -4.9f, 3.8f), Twin(Bookcase, 4.9f, 3.8f), P(Desk, 0f, 3.35f), P(OfficeChair, 0f, 1.3f, 180f), P(Globe, -4.5f, -1.8f), P(Armchair, 4f, -1.8f, 30f)],
        [P(Desk, -3.5f, 3.35f), P(OfficeChair, -3.5f, 1.3f, 180f), P(FilingCabinet, -0.3f, 3.35f), P(Bookshelf, 3.4f, 3.85f), P(DeskLamp, 6f, 3.9f), P(PottedPlant, 4.8f, -2.8f)],
    ];
}
