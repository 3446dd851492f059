/*
 * Covers the leader board entries: sorting, finding the player, filling text templates, and
 * handing entries to the characters of a scene. The first tests work on entries built by hand. The
 * others build a scene through SceneWithBots, whose returned list is the one the static methods of
 * LeaderBoardData walk, so data written by SetDatas can be read back from those same characters.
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
    /// The second score is fixed at 0 and the colour at black, as the tests using this helper do
    /// not depend on them.
    /// </summary>
    static LeaderBoardData Entry(string name, float score, bool isLive = true, bool isPlayer = false) =>
        new(name, score, 0, isPlayer, isLive, Rgba.black);

    [Fact]
    public void Sort_puts_live_entries_first_each_part_by_score_highest_first()
    {
        var datas = new List<LeaderBoardData>
        {
            Entry("a", 3), Entry("dead", 20, isLive: false), Entry("b", 9), Entry("c", 1), Entry("d", 9), Entry("e", 5),
            Entry("gone", 2, isLive: false),
        };

        LeaderBoardData.Sort(datas);

        // The dead entry with 20 comes after the live one with 1, so being live outranks the
        // score. The two entries with 9 are compared by score alone, which leaves the order of
        // equal scores open.
        Assert.Equal([9f, 9f, 5f, 3f, 1f, 20f, 2f], datas.Select(d => d.score));
        Assert.Equal([true, true, true, true, true, false, false], datas.Select(d => d.isLive));
    }

    [Fact]
    public void Player_idx_is_the_first_player_entry_or_minus_one()
    {
        Assert.Equal(-1, LeaderBoardData.PlayerIdx([Entry("a", 1), Entry("b", 2)]));
        // Two entries are marked as player, at indexes 1 and 2; the lower index is the answer even
        // though neither is sorted.
        Assert.Equal(1, LeaderBoardData.PlayerIdx([Entry("a", 1), Entry("p", 2, isPlayer: true), Entry("q", 0, isPlayer: true)]));
    }

    /// <summary>
    /// The rows cover a template with some of the keys, one with both scores, a place of 0, and
    /// text without keys, which comes back unchanged. Whole scores lose their decimals: 12f is
    /// written as 12.
    /// </summary>
    [Theory]
    [InlineData("(place). (name)", 7, "7. Ann")]
    [InlineData("(name): (score) / (score2)", 0, "Ann: 2.5 / 12")]
    [InlineData("#(place)", 0, "#0")]
    [InlineData("no keys", 3, "no keys")]
    public void Format_fills_the_keys_that_occur(string format, int place, string expected) =>
        Assert.Equal(expected, new LeaderBoardData("Ann", 2.5f, 12f, false, true, Rgba.white).Format(format, place));

    [Fact]
    public void Format_writes_scores_as_the_hud_does_under_a_comma_decimal_culture()
    {
        // The invariant culture is read-only, so its separator can be changed only on a clone.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = comma;
        try
        {
            var entry = new LeaderBoardData("Ann", 2.5f, 0.25f, false, true, Rgba.white);
            Assert.Equal("2.5 / 0.25", entry.Format("(score) / (score2)"));
            // Ties the entry's number format to FormatTxt.Fill, so that a change to one of them
            // alone is noticed.
            Assert.Equal(FormatTxt.Fill("(data)", 2.5f), entry.Format("(score)"));
        }
        finally
        {
            // The culture belongs to the thread, so leaving the comma in place could change number
            // texts in later tests.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Name_list_has_200_capitalised_words_with_198_different()
    {
        Assert.Equal(200, A.Names.Count);
        // Two of the 200 entries repeat earlier ones. Drawing names by list index alone could
        // therefore give two bots the same name, which the tests of SetDatas rule out.
        Assert.Equal(198, A.Names.Distinct().Count());
        Assert.All(A.Names, n => Assert.Matches(new Regex("^[A-Z][a-z]{1,9}$"), n));
    }

    /// <summary>A player and bots; the bot spawner, made on first use, collects them all.</summary>
    static List<Character> SceneWithBots(int bots)
    {
        // The player is created first and appears at index 0 of the returned list, with the bots
        // from index 1 on. Tests that use characters[1] rely on this.
        var player = new SceneObject("Player").AddComponent<Player>();
        player.data = new LeaderBoardData("Me", 0, 0, true, true, Rgba.white);
        for (int i = 0; i < bots; i++) new SceneObject($"Bot {i}").AddComponent<Character>();
        // Has to come after the characters exist, since the spawner collects those present at its
        // first use.
        return A.Characters;
    }

    [Fact]
    public void Set_datas_gives_bots_different_generated_names_and_colours_and_the_player_its_own_entry()
    {
        var characters = SceneWithBots(17);

        LeaderBoardData.SetDatas();

        var player = characters.OfType<Player>().Single().data!;
        Assert.Equal(("", true, true, A.GC.playerCol), (player.name, player.isPlayer, player.isLive, player.col));
        var bots = characters.Where(c => c is not Player).Select(c => c.data!).ToList();
        Assert.Equal(17, bots.Count);
        Assert.All(bots, b => Assert.Equal((false, true, 0f, 0f), (b.isPlayer, b.isLive, b.score, b.score2)));
        Assert.All(bots, b => Assert.Contains(b.name, A.Names));
        Assert.All(bots, b => Assert.Contains(b.col, A.GC.botCols));
        // Seventeen bots must get seventeen colours, so the colours are dealt without repeats
        // while there are enough of them.
        Assert.Equal(17, bots.Select(b => b.col).Distinct().Count());
        Assert.Equal(17, bots.Select(b => b.name).Distinct().Count());
    }

    [Fact]
    public void More_characters_than_colours_repeat_colours()
    {
        var characters = SceneWithBots(25);

        LeaderBoardData.SetDatas();

        var bots = characters.Where(c => c is not Player).Select(c => c.data!).ToList();
        Assert.Equal(25, bots.Count);
        Assert.All(bots, b => Assert.Contains(b.col, A.GC.botCols));
        // Colours may repeat at this size, but names must still differ for all 25 bots.
        Assert.Equal(25, bots.Select(b => b.name).Distinct().Count());
    }

    [Fact]
    public void Get_datas_lists_the_characters_entries_in_order_skipping_characters_without_one()
    {
        var characters = SceneWithBots(2);
        // The second bot, at index 2, keeps no entry. The result therefore has two items for three
        // characters, and an index in it need not match the index of the character.
        characters[1].data = Entry("bot", 4);

        var datas = LeaderBoardData.GetDatas();

        Assert.Equal(["Me", "bot"], datas.Select(d => d.name));
        Assert.Same(characters[1].data, datas[1]);
    }

    [Fact]
    public void Name_operations_without_follow_type_store_the_entry_only()
    {
        var characters = SceneWithBots(1);
        Assert.Equal(FollowType.None, A.FollowType);
        var entry = Entry("x", 1);
        // Counts transforms including inactive ones, so a name label that was created but hidden
        // would still change the number.
        int objects = EngineObject.FindObjectsOfType<Transform>(true).Length;

        // With FollowType.None there is no label to build, yet the entry must still be stored on
        // the character.
        characters[1].CreateName(entry);
        LeaderBoardData.RemoveNames();

        Assert.Same(entry, characters[1].data);
        Assert.Equal(objects, EngineObject.FindObjectsOfType<Transform>(true).Length);
    }

    [Fact]
    public void Set_player_data_without_a_player_does_nothing()
    {
        var bot = new SceneObject("Bot").AddComponent<Character>();

        // The scene holds a bot but no player; the call must neither throw nor fall back to giving
        // the entry to the bot.
        LeaderBoardData.SetPlayerData("Ann");

        Assert.Null(A.Player);
        Assert.Null(bot.data);
    }

    [Fact]
    public void Set_player_data_gives_the_player_a_named_entry_in_the_players_colour()
    {
        // The player starts with an entry named "Me", so the checks below also show that an
        // existing entry does not block the new name.
        SceneWithBots(0);
        LeaderBoardData.SetPlayerData("Ann");
        var data = A.Player!.data!;
        Assert.Equal(("Ann", 0f, true, true, A.GC.playerCol), (data.name, data.score, data.isPlayer, data.isLive, data.col));
    }
}
