/*
 * Gives JSON texts to HouseReader.Read and checks the house or the error that comes back. One
 * text, Good, is the base of it all: the first test reads it whole, and each row of Broken swaps
 * one snippet of it and names the start of the expected message. The paths in those messages count
 * rooms, sets and pieces from 0 as they stand in Good, so a change to Good or Items means checking
 * the rows against it again.
 */
namespace Game.Tests.Content;

/// <summary>
/// House files as a maker writes them: a small good house read with its defaults, and broken ones, each refused with
/// the JSON path of its fault and what is wrong.
/// </summary>
public sealed class HouseReaderTests
{
    /// <summary>
    /// Kept apart from Good so that one row of Broken can swap the whole list for an empty one. The
    /// second item alone has an "in" key, which gives the reader both an item in a cabinet and one
    /// in none.
    /// </summary>
    const string Items = """
        "items": [ { "model": "Apple", "x": 0, "y": 1.8, "z": 0.5 }, { "model": "Apple", "x": 0.4, "y": 1.8, "z": 0.5, "in": "Door" } ]
        """;

    /// <summary>A kitchen whose fridge holds an apple behind its door, and a bedroom; every case below breaks one thing.</summary>
    const string Good = $$"""
        {
          // Comments and trailing commas are allowed, as in a file written by hand.
          "rooms": [
            { "kind": "Kitchen", "shows": 2, "sets": [
              { "pieces": [ { "kind": "Fridge", "x": -5, "z": 3 }, { "kind": "BarStool", "x": 1, "z": 0, "yaw": 90 }, { "kind": "BarStool", "x": 4, "z": 0, "twin": true } ] },
              { "pieces": [ { "kind": "Stove", "x": 0, "z": 3 }, { "kind": "Fridge", "x": 4, "z": 3 }, ] },
            ] },
            { "kind": "Bedroom", "shows": 1, "sets": [
              { "pieces": [ { "kind": "Bed", "x": 0, "z": 2 } ] },
              { "pieces": [ { "kind": "Wardrobe", "x": 0, "z": 3 } ] }
            ] }
          ],
          "insides": {
            "Fridge": {
              "body": "FridgeBody",
              {{Items}},
              "cabinets": [ { "name": "Door", "model": "FridgeDoor", "x": 0, "y": 2.65, "z": -1.07, "slide": 1.8 }, { "name": "Drawer", "model": "Drawer", "x": 0, "y": 0.4, "z": -0.2 } ],
              "closeUp": { "x": 0.3, "y": 1.6, "z": 0, "distance": 8.4, "pitch": 8 }
            }
          }
        }
        """;

    [Fact]
    public void AGoodHouseIsReadWithItsDefaults()
    {
        var house = HouseReader.Read(Good);

        Assert.Equal([FurnitureGroup.Kitchen, FurnitureGroup.Bedroom], house.rooms.Select(r => r.kind));
        var kitchen = house.rooms[0];
        // The first of these sets has three pieces and the second two: a set may hold more pieces
        // than the room shows, but not fewer, as the row with "1 piece(s), but the room shows 2"
        // tells.
        Assert.Equal((2, 2), (kitchen.shows, kitchen.sets.Count));
        // The text gives no yaw and no twin here, so equality with this short constructor call
        // shows that missing keys take its defaults.
        Assert.Equal(new PiecePlacement(FurnitureKind.Fridge, -5f, 3f), kitchen.sets[0][0]);
        Assert.Equal(new PiecePlacement(FurnitureKind.BarStool, 4f, 0f, 0f, twinOfPrevious: true), kitchen.sets[0][2]);
        Assert.Equal(90f, kitchen.sets[0][1].yaw);
        // Assert.Single returns the lone entry, a pair of piece kind and inside, hence the Value.
        var fridge = Assert.Single(house.insides).Value;
        Assert.Equal(("FridgeBody", 8.4f, 8f), (fridge.body, fridge.closeUp.distance, fridge.closeUp.pitch));
        // The first item has no "in" key and reads as null, not as an error.
        Assert.Equal([null, "Door"], fridge.items.Select(i => i.cabinet));
        // The door gives a slide of 1.8; the drawer gives none and gets 1.
        Assert.Equal([1.8f, 1f], fridge.cabinets.Select(c => c.slide));
        // A cabinet's x, y and z are its place when closed.
        Assert.Equal(new Vec3(0f, 0.4f, -0.2f), fridge.cabinets[1].closed);
    }

    /// <summary>A replacement in the good house, and the line it must give: where, then what.</summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { "\"shows\": 2,", "\"shows\": 2", "line 4, byte 37: not JSON: '\"' is invalid after a value. Expected either ',', '}', or ']'" },
        { Good, "[]", "$: expects an object, got a list" },
        { "\"rooms\": [", "\"room\": [], \"rooms\": [", "$.room: unknown key \"room\" (known: rooms, insides)" },
        { "{ \"kind\": \"Bed\", ", "{ ", "$.rooms[1].sets[0].pieces[0].kind: missing" },
        { "\"Stove\"", "\"Sofaa\"", "$.rooms[0].sets[1].pieces[0].kind: unknown piece kind \"Sofaa\"" },
        { "\"Stove\"", "\"21\"", "$.rooms[0].sets[1].pieces[0].kind: unknown piece kind \"21\"" },
        { "\"Stove\"", "21", "$.rooms[0].sets[1].pieces[0].kind: expects a text in quotes, got 21" },
        { "\"Bedroom\"", "\"Bedroom, Kitchen\"", "$.rooms[1].kind: unknown room kind \"Bedroom, Kitchen\"" },
        { "\"shows\": 1", "\"shows\": -1", "$.rooms[1].shows: must be at least 1, got -1" },
        { "\"shows\": 1", "\"shows\": 1.5", "$.rooms[1].shows: expects a whole number, got 1.5" },
        { "\"shows\": 1", "\"shows\": 2", "$.rooms[1].sets[0]: 1 piece(s), but the room shows 2" },
        { "\"Wardrobe\", \"x\": 0, \"z\": 3", "\"Bed\", \"x\": 0, \"z\": 2", "$.rooms[1].sets[1]: shows the same pieces as sets[0]" },
        { "\"Stove\", \"x\": 0", "\"Stove\", \"x\": 0, \"x\": 1", "$.rooms[0].sets[1].pieces[0].x: \"x\" is given twice" },
        { "\"yaw\": 90", "\"yaww\": 90", "$.rooms[0].sets[0].pieces[1].yaww: unknown key \"yaww\" (known: kind, x, z, yaw, twin)" },
        { "\"x\": -5", "\"x\": 21", "$.rooms[0].sets[0].pieces[0].x: 21 is out of range (from -7 to 7)" },
        { "\"x\": -5", "\"x\": \"-5\"", "$.rooms[0].sets[0].pieces[0].x: expects a number, got the text \"-5\"" },
        { "\"x\": -5", "\"x\": 1e40", "$.rooms[0].sets[0].pieces[0].x: 1e40 is too large" },
        { "\"twin\": true", "\"twin\": 1", "$.rooms[0].sets[0].pieces[2].twin: expects true or false, got 1" },
        { "\"yaw\": 90", "\"twin\": true", "$.rooms[0].sets[0].pieces[1].twin: a BarStool cannot be the twin of a Fridge: twins are of one kind" },
        { "\"x\": -5, \"z\": 3", "\"x\": -5, \"z\": 3, \"twin\": true", "$.rooms[0].sets[0].pieces[0].twin: the first piece has no piece before it to be the twin of" },
        { "\"twin\": true }", "\"twin\": true }, { \"kind\": \"BarStool\", \"x\": -2, \"z\": 0, \"twin\": true }", "$.rooms[0].sets[0].pieces[3].twin: the piece before it is a twin already: twins are pairs" },
        { Good, "{ \"rooms\": [] }", "$.rooms: empty: a house needs a room" },
        { "{ \"pieces\": [ { \"kind\": \"Wardrobe\", \"x\": 0, \"z\": 3 } ] }", "", "$.rooms[1].sets: 1 set(s), but room 2 needs at least 2: every room takes a set index no room before it took" },
        { "\"Fridge\": {", "\"Fridgee\": {", "$.insides.Fridgee: unknown piece kind \"Fridgee\"" },
        { "\"FridgeBody\"", "\"Fridge\"", "$.insides.Fridge.body: unknown body model \"Fridge\" (known: Bookshelf, FridgeBody, WardrobeBody, DresserBody)" },
        { "\"model\": \"Apple\", \"x\": 0,", "\"model\": \"Pear\", \"x\": 0,", "$.insides.Fridge.items[0].model: unknown item model \"Pear\" (known: Book, Vase, Apple, Milk, Jar, Shirt, Sweater, HatBox, Tee, Scarf, Perfume)" },
        { "\"in\": \"Door\"", "\"in\": \"Door2\"", "$.insides.Fridge.items[1].in: no cabinet of this piece is named \"Door2\"" },
        { "\"name\": \"Drawer\"", "\"name\": \"Door\"", "$.insides.Fridge.cabinets[1].name: a second cabinet named \"Door\"" },
        { "\"model\": \"FridgeDoor\"", "\"model\": \"Door\"", "$.insides.Fridge.cabinets[0].model: unknown cabinet model \"Door\" (known: FridgeDoor, WardrobeDoor, Drawer)" },
        { "\"slide\": 1.8", "\"slide\": -1.8", "$.insides.Fridge.cabinets[0].slide: must be more than 0, got -1.8" },
        { "\"distance\": 8.4", "\"distance\": 0", "$.insides.Fridge.closeUp.distance: must be more than 0, got 0" },
        { "\"pitch\": 8", "\"pitch\": 90", "$.insides.Fridge.closeUp.pitch: 90 is out of range (from -89 to 89)" },
        { Items, "\"items\": []", "$.insides.Fridge.items: empty: a piece that holds items needs one" },
        { "\"y\": 2.65, ", "", "$.insides.Fridge.cabinets[0].y: missing" },
        { "\"Stove\"", "\"Sto\\nve\"", "$.rooms[0].sets[1].pieces[0].kind: unknown piece kind \"Sto\\nve\"" },
    };

    /// <summary>
    /// Runs once per row. For example, "shows": 1 stands only in the bedroom, the second room, so
    /// turning it into -1 must be refused at $.rooms[1].shows. The kinds "21" and "Bedroom,
    /// Kitchen" are texts that Enum.TryParse would accept, as a number and as a list, so a reader
    /// that leaned on it alone would fail those rows. Taking out the wardrobe's set leaves a comma
    /// before the closing bracket, which is allowed, so the fault found is the count of sets.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenHouseIsRefusedWithWhereAndWhatIsWrong(string from, string to, string line)
    {
        // Catches a row whose snippet is no longer in Good. Without it IndexOf would give -1, the
        // slice in ReplaceFirst would throw, and the failure would speak of a wrong exception type
        // instead of the stale row.
        Assert.Contains(from, Good);
        // Assert.Throws wants exactly this type, so a JSON parser's own exception must come out as
        // a DataFileException too, as in the first row.
        var e = Assert.Throws<DataFileException>(() => HouseReader.Read(ReplaceFirst(Good, from, to)));

        Assert.StartsWith(line, e.Message);
        // The last row needs this: its kind holds a JSON escape that reads as a real line break,
        // and the message must show it as a backslash and an n to stay one line.
        Assert.DoesNotContain('\n', e.Message);
    }

    /// <summary>
    /// Changes one place only, so a snippet that came up again further on would not bring a second
    /// fault into the text.
    /// </summary>
    static string ReplaceFirst(string text, string from, string to)
    {
        // Ordinal compares the exact characters, whatever the culture of the machine.
        int at = text.IndexOf(from, StringComparison.Ordinal);
        // When from is all of Good, at is 0 and both slices are empty, so the result is just the
        // new text; that is how rows replace the whole house.
        return text[..at] + to + text[(at + from.Length)..];
    }
}
