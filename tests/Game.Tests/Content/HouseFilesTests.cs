/*
 * Checks the house files that lie beside the test program in three ways: read in process through
 * Houses.plans, read from a temporary folder where two of them are spoilt, and played by the
 * executable through ExecutableRun. Houses.folder, Log.echo and the loaded plans are static, so
 * the constructor resets them and Dispose puts back what was there before. The notices list
 * gathers the log lines that reading the plans gives, so a test reads Houses.plans first and looks
 * at notices after.
 */
using System.Text.RegularExpressions;
using Engine;
using Game.Tests.EndToEnd;

namespace Game.Tests.Content;

/// <summary>
/// The shipped house files: beside the program and built in, what they hold, a bad or missing one falling back to
/// its built-in copy, and every one played to completion by the executable's autoplayer through <c>--house</c>.
/// </summary>
[Collection("Engine")]
public sealed class HouseFilesTests : IDisposable
{
    readonly List<string> notices = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this and echoBefore hold the values
    /// from before the resets there.
    /// </summary>
    readonly string originalFolder = Houses.folder;
    readonly bool echoBefore = Log.echo;

    public HouseFilesTests()
    {
        Application.Reset();
        Log.echo = false;
        // Keeps the text of Notice messages alone; a message of another type leaves the list as it
        // is.
        Log.Message += (text, _, type) => { if (type == LogType.Notice) notices.Add(text); };
        Houses.Reset();
    }

    public void Dispose()
    {
        Houses.folder = originalFolder;
        Houses.Reset();
        Application.Reset();
        Log.echo = echoBefore;
    }

    /// <summary>
    /// Built from the program's own folder and not from Houses.folder, so it names the shipped file
    /// wherever a test points Houses.
    /// </summary>
    static string Shipped(int number) => Path.Combine(AppContext.BaseDirectory, Houses.FolderName, Houses.FileName(number));

    [Fact]
    public void TheShippedFilesReadWithoutALineAndHoldTheNineHouses()
    {
        var plans = Houses.plans;

        Assert.Empty(notices);
        // The built-in copies are the shipped files.
        Assert.All(Enumerable.Range(1, Houses.Count), n => Assert.Equal(Pieces(plans[n - 1]), Pieces(Houses.BuiltIn(n))));
        // Plans count from 0 and houses from 1, so plans[8] is house 9.
        Assert.Equal([FurnitureGroup.Bedroom, FurnitureGroup.Bathroom, FurnitureGroup.LivingRoom, FurnitureGroup.Kitchen, FurnitureGroup.Study],
            plans[8].rooms.Select(r => r.kind));
        Assert.All(plans.SelectMany(p => p.rooms), r => Assert.Equal(6, r.sets.Count));
        Assert.Equal(new PiecePlacement(FurnitureKind.Sofa, 0f, 3.25f), plans[0].rooms[0].sets[0][0]);
        // Every kitchen seats two at pieces 2 and 3, twins that may swap places.
        var kitchens = plans.SelectMany(p => p.rooms).Where(r => r.kind == FurnitureGroup.Kitchen).SelectMany(r => r.sets);
        Assert.All(kitchens, set => Assert.True(set[3].twinOfPrevious && set[3].kind == set[2].kind));
        // Pieces hold their items from the third house on: the same four kinds, each with its close-up.
        Assert.All(plans.Take(2), p => Assert.Empty(p.insides));
        Assert.All(plans.Skip(2), p => Assert.Equal([FurnitureKind.Bookshelf, FurnitureKind.Fridge, FurnitureKind.Wardrobe, FurnitureKind.Dresser], p.insides.Keys));
        var dresser = plans[2].insides[FurnitureKind.Dresser];
        // A null cabinet is an item that lies in none: three of the four items are in drawers, two
        // of them in the same one.
        Assert.Equal(["TopDrawer", "TopDrawer", "MiddleDrawer", null], dresser.items.Select(i => i.cabinet));
        Assert.Equal(2f, plans[2].insides[FurnitureKind.Wardrobe].cabinets.Single().slide);
    }

    /// <summary>
    /// Flattens the sets in file order, so two houses match only when their placements agree in
    /// order as well as in value.
    /// </summary>
    static IEnumerable<PiecePlacement> Pieces(HousePlan house) => house.rooms.SelectMany(r => r.sets.SelectMany(s => s));

    [Fact]
    public void ABadOrMissingShippedFileIsOneLineAndItsLevelPlaysTheBuiltInHouse()
    {
        // The inner folder carries the usual name inside a unique parent, which is why the
        // clean-up deletes the parent.
        var folder = Path.Combine(Directory.CreateTempSubdirectory("furnish-houses-").FullName, Houses.FolderName);
        Directory.CreateDirectory(folder);
        foreach (var n in Enumerable.Range(1, Houses.Count)) File.Copy(Shipped(n), Path.Combine(folder, Houses.FileName(n)));
        // Only the case of one letter changes, so the expected notice also shows that kind names
        // are matched by case.
        File.WriteAllText(Path.Combine(folder, Houses.FileName(3)), File.ReadAllText(Shipped(3)).Replace("\"LivingRoom\"", "\"Livingroom\""));
        File.Delete(Path.Combine(folder, Houses.FileName(5)));
        Houses.folder = folder;

        try
        {
            var plans = Houses.plans;

            // The whole list is compared, so the untouched files must add no line and the two
            // notices must come in house order.
            Assert.Equal([
                "houses/house-3.json: $.rooms[0].kind: unknown room kind \"Livingroom\" (level 3 plays its built-in house)",
                "houses/house-5.json: missing (level 5 plays its built-in house)",
            ], notices);
            Assert.Equal(FurnitureGroup.LivingRoom, plans[2].rooms[0].kind);
            Assert.Equal(Houses.BuiltIn(5).rooms.Select(r => r.kind), plans[4].rooms.Select(r => r.kind));
        }
        finally { Directory.Delete(Path.GetDirectoryName(folder)!, true); }
    }

    public static TheoryData<int> Numbers => new(Enumerable.Range(1, Houses.Count));

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EveryShippedHouseIsCompletedByTheAutoplayerWhenPlayedOnItsOwn(int number)
    {
        using var run = new ExecutableRun();
        run.Run("--house", Shipped(number), "--headless", "--autoplay", "--levels", "1", "--seed", "1", "--fixed-dt", "0.0166");

        var log = run.LogText();
        Assert.True(run.exitCode == 0, log);
        // Every piece the file's rooms show was carried, not those of the built-in first house.
        var carries = int.Parse(Regex.Match(log, @"Autoplay: level 1 completed \(1 so far; (\d+) carries").Groups[1].Value);
        // The sum of shows is a lower bound, since a piece may be carried more than once. The
        // built-in copy can stand for the file because the first test holds their placements
        // equal.
        Assert.InRange(carries, Houses.BuiltIn(number).rooms.Sum(r => r.shows), int.MaxValue);
        Assert.Contains($"{Shipped(number)}: every level plays this house", log);
        Assert.DoesNotContain("[Notice]", log);
        Assert.DoesNotContain("[Error]", log);
        // A house given with --house is played as level 1 whatever its number, so completing it
        // saves level 2.
        Assert.Equal(2, run.SavedInt("Level"));
    }
}
