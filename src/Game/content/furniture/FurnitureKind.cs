namespace Game;

/// <summary>Every piece of furniture the catalogue builds; the tens digit is its <see cref="FurnitureGroup"/>.</summary>
public enum FurnitureKind
{
    // Bedroom
    Bed = 0,
    Nightstand = 1,
    Wardrobe = 2,
    Dresser = 3,
    TableLamp = 4,
    // Living room
    Sofa = 10,
    Armchair = 11,
    CoffeeTable = 12,
    Television = 13,
    FloorLamp = 14,
    Bookshelf = 15,
    Rug = 16,
    PottedPlant = 17,
    // Kitchen
    Fridge = 20,
    Stove = 21,
    KitchenCounter = 22,
    DiningTable = 23,
    DiningChair = 24,
    BarStool = 25,
    // Bathroom
    Bathtub = 30,
    Toilet = 31,
    Washbasin = 32,
    WashingMachine = 33,
    TowelRack = 34,
    // Kids' room
    KidsBed = 40,
    ToyChest = 41,
    TeddyBear = 42,
    RockingHorse = 43,
    ToyBlocks = 44,
    // Study
    Desk = 50,
    OfficeChair = 51,
    DeskLamp = 52,
    Globe = 53,
    FilingCabinet = 54,
    Bookcase = 55,
}
