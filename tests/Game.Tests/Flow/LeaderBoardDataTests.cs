/*
 * Checks the leader board entries: sorting, finding the player, filling text formats, and giving
 * names and colours to the characters of a scene. Tests of pure list and text work build entries
 * with Entry. The others create a player and bots with SceneWithBots, without loading "Main", and
 * then read the data that the static LeaderBoardData methods put on each character.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine;

namespace Game.Tests.Flow;

[Collection("Engine")]
public sealed class LeaderBoardDataTests : IDisposable
{
    readonly FlowScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Takes isLive before isPlayer, the reverse of the constructor's order, so name these
    /// arguments when passing them.
    /// </summary>
    static LeaderBoardData Entry(string name, float score, bool isLive = true, bool isPlayer = false) =>
        new(name, score, 0, isPlayer, isLive, Rgba.black);

    [Fact]
    public void SortPutsLiveEntriesFirstEachPartByScoreHighestFirst()
    {
        // The dead entry with 20 has the highest score of all, yet must come after the live entry
        // with 1. The two 9s tie, and only scores and live flags are compared, so their order is
        // left open.
        var datas = new List<LeaderBoardData>
        {
            Entry("a", 3), Entry("dead", 20, isLive: false), Entry("b", 9), Entry("c", 1), Entry("d", 9), Entry("e", 5),
            Entry("gone", 2, isLive: false),
        };

        LeaderBoardData.Sort(datas);

        Assert.Equal([9f, 9f, 5f, 3f, 1f, 20f, 2f], datas.Select(d => d.score));
        Assert.Equal([true, true, true, true, true, false, false], datas.Select(d => d.isLive));
    }

    [Fact]
    public void PlayerIdxIsTheFirstPlayerEntryOrMinusOne()
    {
        Assert.Equal(-1, LeaderBoardData.PlayerIdx([Entry("a", 1), Entry("b", 2)]));
        // Two entries are marked as player, and the one at index 1 wins because it comes first.
        Assert.Equal(1, LeaderBoardData.PlayerIdx([Entry("a", 1), Entry("p", 2, isPlayer: true), Entry("q", 0, isPlayer: true)]));
    }

    /// <summary>
    /// Keys may be missing from the format, and the place is written as given: 0 comes out as "#0",
    /// with no one added.
    /// </summary>
    [Theory]
    [InlineData("(place). (name)", 7, "7. Ann")]
    [InlineData("(name): (score) / (score2)", 0, "Ann: 2.5 / 12")]
    [InlineData("#(place)", 0, "#0")]
    [InlineData("no keys", 3, "no keys")]
    public void FormatFillsTheKeysThatOccur(string format, int place, string expected) =>
        Assert.Equal(expected, new LeaderBoardData("Ann", 2.5f, 12f, false, true, Rgba.white).Format(format, place));

    [Fact]
    public void FormatWritesScoresAsTheHudDoesUnderACommaDecimalCulture()
    {
        // InvariantCulture is read-only, so a clone is changed. Under it plain number formatting
        // would write "2,5", while both the entry and FormatTxt.Fill must write "2.5".
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = comma;
        try
        {
            var entry = new LeaderBoardData("Ann", 2.5f, 0.25f, false, true, Rgba.white);
            Assert.Equal("2.5 / 0.25", entry.Format("(score) / (score2)"));
            Assert.Equal(FormatTxt.Fill("(data)", 2.5f), entry.Format("(score)"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void NameListHas200CapitalisedWordsWith198Different()
    {
        // Two entries of the list are repeats, so distinct bot names cannot be had by picking
        // distinct positions alone.
        Assert.Equal(200, A.Names.Count);
        Assert.Equal(198, A.Names.Distinct().Count());
        Assert.All(A.Names, n => Assert.Matches(new Regex("^[A-Z][a-z]{1,9}$"), n));
    }

    /// <summary>A player and bots; the bot spawner, made on first use, collects them all.</summary>
    static List<Character> SceneWithBots(int bots)
    {
        // All characters must exist before A.Characters is read, since that first access collects
        // them. Callers count on the order, with the player at 0 and bots from 1, and on bots
        // starting without data.
        var player = new SceneObject("Player").AddComponent<Player>();
        player.data = new LeaderBoardData("Me", 0, 0, true, true, Rgba.white);
        for (int i = 0; i < bots; i++) new SceneObject($"Bot {i}").AddComponent<Character>();
        return A.Characters;
    }

    [Fact]
    public void SetDatasGivesBotsDifferentGeneratedNamesAndColoursAndThePlayerItsOwnEntry()
    {
        var characters = SceneWithBots(17);

        LeaderBoardData.SetDatas();

        var player = characters.OfType<Player>().Single().data!;
        // The "Me" entry from SceneWithBots is replaced by a new one with an empty name and the
        // controller's player colour.
        Assert.Equal(("", true, true, A.GC.playerCol), (player.name, player.isPlayer, player.isLive, player.col));
        var bots = characters.Where(c => c is not Player).Select(c => c.data!).ToList();
        Assert.Equal(17, bots.Count);
        Assert.All(bots, b => Assert.Equal((false, true, 0f, 0f), (b.isPlayer, b.isLive, b.score, b.score2)));
        Assert.All(bots, b => Assert.Contains(b.name, A.Names));
        Assert.All(bots, b => Assert.Contains(b.col, A.GC.botCols));
        Assert.Equal(17, bots.Select(b => b.col).Distinct().Count());
        Assert.Equal(17, bots.Select(b => b.name).Distinct().Count());
    }

    [Fact]
    public void MoreCharactersThanColoursRepeatColours()
    {
        var characters = SceneWithBots(25);

        LeaderBoardData.SetDatas();

        var bots = characters.Where(c => c is not Player).Select(c => c.data!).ToList();
        Assert.Equal(25, bots.Count);
        // With 25 bots a colour only has to come from botCols and may repeat, while the names must
        // still all differ.
        Assert.All(bots, b => Assert.Contains(b.col, A.GC.botCols));
        Assert.Equal(25, bots.Select(b => b.name).Distinct().Count());
    }

    [Fact]
    public void GetDatasListsTheCharactersEntriesInOrderSkippingCharactersWithoutOne()
    {
        var characters = SceneWithBots(2);
        // The second bot keeps null data, so three characters give two entries. The list holds the
        // characters' own entry objects, not copies.
        characters[1].data = Entry("bot", 4);

        var datas = LeaderBoardData.GetDatas();

        Assert.Equal(["Me", "bot"], datas.Select(d => d.name));
        Assert.Same(characters[1].data, datas[1]);
    }

    [Fact]
    public void NameOperationsWithoutFollowTypeStoreTheEntryOnly()
    {
        var characters = SceneWithBots(1);
        Assert.Equal(FollowType.None, A.FollowType);
        var entry = Entry("x", 1);
        // Counts transforms, inactive ones included, so that any name label created or removed by
        // the calls below would change the number.
        int objects = EngineObject.FindObjectsOfType<Transform>(true).Length;

        characters[1].CreateName(entry);
        LeaderBoardData.RemoveNames();

        Assert.Same(entry, characters[1].data);
        Assert.Equal(objects, EngineObject.FindObjectsOfType<Transform>(true).Length);
    }

    [Fact]
    public void SetPlayerDataWithoutAPlayerDoesNothing()
    {
        // A bot is present to show that its data stays null and it is not taken for the missing
        // player.
        var bot = new SceneObject("Bot").AddComponent<Character>();

        LeaderBoardData.SetPlayerData("Ann");

        Assert.Null(A.Player);
        Assert.Null(bot.data);
    }

    [Fact]
    public void SetPlayerDataGivesThePlayerANamedEntryInThePlayersColour()
    {
        SceneWithBots(0);
        LeaderBoardData.SetPlayerData("Ann");
        var data = A.Player!.data!;
        Assert.Equal(("Ann", 0f, true, true, A.GC.playerCol), (data.name, data.score, data.isPlayer, data.isLive, data.col));
    }
}
