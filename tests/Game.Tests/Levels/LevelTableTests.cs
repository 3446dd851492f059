/*
 * Reads level tables from JSON text against a list of expected values, and checks both the rows
 * and the wording of refusals. Every refusal is a DataFileException whose one-line message begins
 * with the place of the fault. The last test compares the table files shipped beside the test
 * program with those built into the game's assembly.
 */
using Desktop;

namespace Game.Tests.Levels;

/// <summary>A game's level table: read and checked like a house file, and the demo games' shipped tables.</summary>
public sealed class LevelTableTests
{
    /// <summary>
    /// Name, lowest and highest allowed value; the bounds and the known keys in the messages below
    /// come from here.
    /// </summary>
    static readonly LevelValue[] values = [new("cubes", 1, 50), new("speed", 0, 9)];

    [Fact]
    public void A_table_gives_each_level_its_values_in_file_order()
    {
        // The second level swaps its keys, so values must be found by name. Levels are numbered
        // from 1, while rows are indexed from 0.
        var rows = LevelTable.Read("""
            // hand-written: comments and a trailing comma are fine
            { "levels": [ { "cubes": 10, "speed": 0 }, { "speed": 2, "cubes": 12 }, ] }
            """, values);

        Assert.Equal([(1, 10, 0), (2, 12, 2)], rows.Select(r => (r.number, r["cubes"], r["speed"])));
        Assert.Throws<KeyNotFoundException>(() => rows[0]["coins"]);
    }

    /// <summary>
    /// Each case pairs a text with the start of its message. 51 and 0 lie just outside 1 to 50. The
    /// cut-off text is 14 bytes long, so its fault is at byte 15, just past the end.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { """{ "levels": [] }""", "$.levels: empty: a game needs a level" },
        { """{ "level": [] }""", "$.level: unknown key \"level\" (known: levels)" },
        { """{ "levels": [ { "cubes": 10 } ] }""", "$.levels[0].speed: missing" },
        { """{ "levels": [ { "cubes": 10, "speed": 1, "sped": 2 } ] }""", "$.levels[0].sped: unknown key \"sped\" (known: cubes, speed)" },
        { """{ "levels": [ { "cubes": 10, "speed": 1 }, { "cubes": 51, "speed": 1 } ] }""", "$.levels[1].cubes: must be at most 50, got 51" },
        { """{ "levels": [ { "cubes": 0, "speed": 1 } ] }""", "$.levels[0].cubes: must be at least 1, got 0" },
        { """{ "levels": [ { "cubes": 2.5, "speed": 1 } ] }""", "$.levels[0].cubes: expects a whole number, got 2.5" },
        { """{ "levels": { "cubes": 2 } }""", "$.levels: expects a list, got an object" },
        { """{ "levels": [ """, "line 1, byte 15: not JSON" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_table_is_refused_with_where_and_what_is_wrong(string json, string line)
    {
        var e = Assert.Throws<DataFileException>(() => LevelTable.Read(json, values));

        Assert.StartsWith(line, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Theory]
    [InlineData("cubes", "cubes", 10, 26)]
    [InlineData("blocks", "rows", 2, 6)]
    [InlineData("bots", "coins", 30, 70)]
    [InlineData("hole", "things", 30, 70)]
    [InlineData("projectile", "cans", 4, 8)]
    public void A_demo_games_shipped_table_is_its_built_in_one_of_nine_levels(string game, string value, int first, int last)
    {
        // An unknown key is refused, so asking for one value also shows that the file holds no
        // other.
        LevelValue[] asked = [new(value, 1, 1000)];
        var file = Path.Combine(AppContext.BaseDirectory, LevelTable.FolderName, LevelTable.FileName(game));

        var shipped = LevelTable.Read(File.ReadAllText(file), asked);
        var builtIn = LevelTable.BuiltIn(game, typeof(DemoGame).Assembly, asked);

        Assert.Equal(builtIn.Select(r => r[value]), shipped.Select(r => r[value]));
        Assert.Equal((9, first, last), (shipped.Count, shipped[0][value], shipped[^1][value]));
    }
}
