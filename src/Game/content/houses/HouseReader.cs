namespace Game;

/// <summary>
/// Reads a house file (see docs/houses.md) into a <see cref="HousePlan"/>, checking it whole: a file that passes is
/// one the game can build and set up.
/// </summary>
public static class HouseReader
{
    static readonly string[] houseKeys = ["rooms", "insides"], roomKeys = ["kind", "shows", "sets"], setKeys = ["pieces"],
        pieceKeys = ["kind", "x", "z", "yaw", "twin"], insideKeys = ["body", "items", "cabinets", "closeUp"],
        itemKeys = ["model", "x", "y", "z", "in"], cabinetKeys = ["name", "model", "x", "y", "z", "slide"],
        closeUpKeys = ["x", "y", "z", "distance", "pitch"];

    /// <summary>The house <paramref name="json"/> describes; throws <see cref="DataFileException"/> at the first fault.</summary>
    public static HousePlan Read(string json)
    {
        using var document = DataFile.Parse(json);
        var house = new DataJson(document.RootElement, "$").Object(houseKeys);
        var insides = house.Optional("insides") is { } table ? Insides(table) : new Dictionary<FurnitureKind, InsidePlan>();
        var rooms = house.Required("rooms").Items("a house needs a room");
        return new HousePlan(rooms.Select((room, i) => Room(room, i)).ToList(), insides);
    }

    /// <summary>
    /// Room <paramref name="index"/>: the tray gives every room a set index no room before it took, so the room
    /// needs more sets than there are rooms before it.
    /// </summary>
    static RoomPlan Room(DataJson json, int index)
    {
        var room = json.Object(roomKeys);
        var kind = room.Required("kind").Name<FurnitureGroup>("room kind");
        int shows = room.Required("shows").Count(min: 1);
        var setsJson = room.Required("sets");
        var sets = setsJson.Items("a room needs a furniture set").Select(Set).ToList();
        if (sets.Count <= index)
            throw setsJson.Fail($"{sets.Count} set(s), but room {index + 1} needs at least {index + 1}: every room takes a set index no room before it took");
        for (int s = 0; s < sets.Count; s++)
        {
            var (at, pieces) = sets[s];
            if (pieces.Count < shows) throw at.Fail($"{pieces.Count} piece(s), but the room shows {shows}");
            int same = sets.FindIndex(o => o.pieces.Take(shows).SequenceEqual(pieces.Take(shows)));
            if (same < s) throw at.Fail($"shows the same pieces as sets[{same}]");
        }
        return new RoomPlan(kind, shows, sets.Select(s => s.pieces).ToList());
    }

    static (DataJson at, IReadOnlyList<PiecePlacement> pieces) Set(DataJson json)
    {
        var piecesJson = json.Object(setKeys).Required("pieces");
        var items = piecesJson.Items("a set needs a piece");
        var pieces = items.Select(Piece).ToList();
        for (int p = 0; p < pieces.Count; p++)
        {
            if (!pieces[p].twinOfPrevious) continue;
            var twin = items[p].Required("twin");
            if (p == 0) throw twin.Fail("the first piece has no piece before it to be the twin of");
            if (pieces[p - 1].kind != pieces[p].kind)
                throw twin.Fail($"a {pieces[p].kind} cannot be the twin of a {pieces[p - 1].kind}: twins are of one kind");
            // A piece has one twin: a third in a row would leave the first pointing at a piece that points elsewhere.
            if (pieces[p - 1].twinOfPrevious) throw twin.Fail("the piece before it is a twin already: twins are pairs");
        }
        return (json, pieces);
    }

    /// <summary>A piece's footprint centre lies on the room's floor: x and z are room-local.</summary>
    static PiecePlacement Piece(DataJson json)
    {
        var piece = json.Object(pieceKeys);
        return new PiecePlacement(
            piece.Required("kind").Name<FurnitureKind>("piece kind"),
            piece.Required("x").Within(-RoomShell.InnerHalfWidth, RoomShell.InnerHalfWidth),
            piece.Required("z").Within(-RoomShell.InnerHalfDepth, RoomShell.InnerHalfDepth),
            piece.Optional("yaw")?.Number() ?? 0f,
            piece.Optional("twin")?.Flag() ?? false);
    }

    static Dictionary<FurnitureKind, InsidePlan> Insides(DataJson json) =>
        json.Properties().ToDictionary(p => p.value.NameOf<FurnitureKind>(p.key, "piece kind"), p => Inside(p.value));

    static InsidePlan Inside(DataJson json)
    {
        var inside = json.Object(insideKeys);
        var body = inside.Required("body").OneOf(InsideShapes.Bodies, "body model");
        var cabinets = inside.Optional("cabinets") is { } list ? Cabinets(list) : [];
        var names = cabinets.Select(c => c.name).ToHashSet();
        // A close-up ends when its last item is placed: one without items would never end.
        var items = inside.Required("items").Items("a piece that holds items needs one").Select(i => Item(i, names)).ToList();
        return new InsidePlan(body, items, cabinets, CloseUp(inside.Required("closeUp")));
    }

    static InsideItemPlan Item(DataJson json, HashSet<string> cabinets)
    {
        var item = json.Object(itemKeys);
        var model = item.Required("model").OneOf(InsideShapes.Items, "item model");
        var holder = item.Optional("in");
        var cabinet = holder?.Text();
        if (cabinet is not null && !cabinets.Contains(cabinet)) throw holder!.Value.Fail($"no cabinet of this piece is named {DataJson.Quote(cabinet)}");
        return new InsideItemPlan(model, Point(item), cabinet);
    }

    static List<CabinetPlan> Cabinets(DataJson json)
    {
        var cabinets = new List<CabinetPlan>();
        foreach (var entry in json.Items("leave \"cabinets\" out for a piece without any"))
        {
            var cabinet = entry.Object(cabinetKeys);
            var nameJson = cabinet.Required("name");
            var name = nameJson.Text();
            if (cabinets.Any(c => c.name == name)) throw nameJson.Fail($"a second cabinet named {DataJson.Quote(name)}");
            var model = cabinet.Required("model").OneOf(InsideShapes.Cabinets, "cabinet model");
            cabinets.Add(new CabinetPlan(name, model, Point(cabinet), cabinet.Optional("slide")?.Positive() ?? 1f));
        }
        return cabinets;
    }

    /// <summary>The camera must look down less than straight down, or its view would turn over.</summary>
    static CloseUpPlan CloseUp(DataJson json)
    {
        var closeUp = json.Object(closeUpKeys);
        return new CloseUpPlan(Point(closeUp), closeUp.Required("distance").Positive(), closeUp.Required("pitch").Within(-89f, 89f));
    }

    static Vec3 Point(DataJson json) => new(json.Required("x").Number(), json.Required("y").Number(), json.Required("z").Number());
}
