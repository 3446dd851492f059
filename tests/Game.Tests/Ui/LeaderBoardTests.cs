/*
 * Checks the two leader boards: the one on the HUD, which keeps the player visible in its last
 * row, and the one at the end of a level, which lists the live entries and shrinks to fit. Field
 * makes an unsorted list of bots and a player; tests pass it to ui.cc.HudLeaderBoard or straight
 * to a board's Data and read the rows in places. A row counts as shown when the object of its
 * background image is active. Row parts are looked up by child paths when a board wakes up, and
 * colours follow switches on the GameController.
 */
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Flow;

namespace Game.Tests.Ui;

[Collection("Engine")]
public sealed class LeaderBoardTests : IDisposable
{
    readonly FlowScene scene;
    readonly CanvasFixture ui;
    readonly GameController gc;

    public LeaderBoardTests()
    {
        scene = new FlowScene();   // resets the engine (Application.Reset)
        // Must lie between the reset done by FlowScene and LoadSaved, which reads the stored
        // values.
        Prefs.SetInt(GameController.LevelZeroKey, 1);
        scene.LoadSaved();
        scene.Step();
        // Taken only after the load and a step, when the scene's canvas and controller are in
        // place.
        ui = scene.ui;
        gc = A.GC;
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Clearly different entry colours, so a test can tell an entry's own colour from one set on
    /// the controller.
    /// </summary>
    static readonly Rgba BotCol = new(0.1f, 0.2f, 0.3f, 1f), PlayerCol = new(0.9f, 0.1f, 0.1f, 1f);

    /// <summary><paramref name="n"/> live bots scored n, n-1 ... 1, and the player placed at (1-based) <paramref name="playerPlace"/>.</summary>
    static List<LeaderBoardData> Field(int n, int playerPlace)
    {
        // Bot scores go down in tens: with n = 9, Bot0 has 90 and Bot8 has 10.
        var datas = Enumerable.Range(0, n).Select(i => new LeaderBoardData($"Bot{i}", 10 * (n - i), 0, false, true, BotCol)).ToList();
        // The extra 5 puts the player between two bots and rules out ties. For n = 9 and place 7
        // the score is 10 * 3 + 5 = 35, below Bot5 with 40 and above Bot6 with 30.
        float playerScore = 10 * (n - playerPlace + 1) + 5;
        // The player goes in front whatever the score, so the boards have to sort for themselves.
        datas.Insert(0, new LeaderBoardData("Me", playerScore, 1, true, true, PlayerCol));
        return datas;
    }

    /// <summary>
    /// Needs a row with a background image; a row without one would throw here.
    /// </summary>
    static bool Shown(LeaderBoardUIData row) => row.bgImg!.sceneObject.activeSelf;

    static (bool shown, string name, string score) Row(LeaderBoardUIData row) =>
        (Shown(row), row.nameTxt!.text, row.scoreTxt!.text);

    [Fact]
    public void Rows_are_found_by_their_child_paths()
    {
        var row = ui.hudBoard.places[0];
        var rowObject = ui.hudBoard.transform.GetChild(0);
        Assert.Equal(CanvasFixture.HudRows, ui.hudBoard.places.Count);
        Assert.Same(rowObject.GetComponent<Image>(), row.bgImg);
        Assert.Same(rowObject.GetChild(0).GetComponent<Text>(), row.nameTxt);
        Assert.Same(rowObject.GetChild(1).GetComponent<Text>(), row.scoreTxt);
        Assert.Null(row.score2Txt);   // an empty path is the row itself, which has no text
    }

    [Fact]
    public void A_child_path_takes_every_run_of_digits_as_an_index()
    {
        var board = new SceneObject("Board");
        board.SetActive(false);   // rows are read when the board wakes up
        var lb = board.AddComponent<LeaderBoard>();
        // The digits 1 and 1 are read as child 1 of the row and then child 1 of that, which is B1;
        // the letter, the spaces and the dot only separate them.
        lb.nameChild = "x1 . 1";
        lb.scoreChild = "0";
        var row = new SceneObject("Row", board.transform);
        var first = new SceneObject("A", row.transform).AddComponent<Text>();
        var b = new SceneObject("B", row.transform);
        // Takes index 0 under B, so that the second 1 in the path has to be followed to reach B1.
        _ = new SceneObject("B0", b.transform);
        var deep = new SceneObject("B1", b.transform).AddComponent<Text>();

        board.SetActive(true);

        Assert.Same(deep, lb.places[0].nameTxt);
        Assert.Same(first, lb.places[0].scoreTxt);
        // The row object carries no Image, so the part stays null and waking up must not fail on
        // it.
        Assert.Null(lb.places[0].bgImg);
    }

    [Fact]
    public void Hud_board_shows_the_leaders_and_the_player_at_their_real_place_in_the_last_row()
    {
        // The first three rows hold the leaders; the fourth skips places 4 to 6 and shows the
        // player with the true place 7 and score 35.
        ui.hudBoard.scoreFormat = "(place). (score)";
        ui.cc.HudLeaderBoard(Field(9, playerPlace: 7));

        var rows = ui.hudBoard.places.Select(Row).ToList();
        Assert.Equal([(true, "Bot0", "1. 90"), (true, "Bot1", "2. 80"), (true, "Bot2", "3. 70"), (true, "Me", "7. 35")], rows);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void Hud_board_hides_the_last_row_when_the_player_ranks_higher(int playerPlace)
    {
        // The place is put first so that it can be split off at the space and compared by itself.
        ui.hudBoard.nameFormat = "(place) (name)";
        ui.cc.HudLeaderBoard(Field(9, playerPlace));

        var rows = ui.hudBoard.places;
        Assert.Equal(["1", "2", "3"], rows.Take(3).Select(r => r.nameTxt!.text.Split(' ')[0]));
        Assert.Contains("Me", rows[playerPlace - 1].nameTxt!.text);
        // The player already stands among the first three, so the last row would only repeat the
        // entry.
        Assert.False(Shown(rows[3]));
    }

    [Fact]
    public void Hud_board_with_the_player_fourth_shows_it_in_the_last_row()
    {
        ui.hudBoard.nameFormat = "(place) (name)";
        // The border case: fourth place is the last row's own position, so the row must stay
        // visible and not be hidden as a duplicate.
        ui.cc.HudLeaderBoard(Field(9, playerPlace: 4));
        Assert.Equal((true, "4 Me"), (Shown(ui.hudBoard.places[3]), ui.hudBoard.places[3].nameTxt!.text));
    }

    [Fact]
    public void Hud_board_hides_rows_beyond_the_entries_and_dead_entries()
    {
        // The dead entry has the higher score, 50 against 5, and would take the first row if it
        // were ranked.
        var datas = new List<LeaderBoardData>
        {
            new("Me", 5, 0, true, true, PlayerCol),
            new("Gone", 50, 0, false, false, BotCol),
        };
        ui.cc.HudLeaderBoard(datas);

        Assert.Equal([true, false, false, false], ui.hudBoard.places.Select(Shown));
        Assert.Equal("Me", ui.hudBoard.places[0].nameTxt!.text);
    }

    [Theory]
    // isLbhBgColConst → row background and name colour for the player and for a bot
    [InlineData(true)]
    [InlineData(false)]
    public void Hud_board_colours_follow_the_controllers_rule(bool isLbhBgColConst)
    {
        gc.isLbhBgColConst = isLbhBgColConst;
        // Place 1 puts the player in row 0 and the best bot in row 1, the two rows compared below.
        ui.cc.HudLeaderBoard(Field(3, playerPlace: 1));

        var (player, bot) = (ui.hudBoard.places[0], ui.hudBoard.places[1]);
        // With the switch on, the controller colours the background and the entry colours the
        // name; with it off, the two change places.
        if (isLbhBgColConst)
        {
            Assert.Equal((gc.LbhPlayerCol, PlayerCol), (player.bgImg!.color, player.nameTxt!.color));
            Assert.Equal((gc.LbhBotCol, BotCol), (bot.bgImg!.color, bot.nameTxt!.color));
        }
        else
        {
            Assert.Equal((PlayerCol, gc.LbhPlayerCol), (player.bgImg!.color, player.nameTxt!.color));
            Assert.Equal((BotCol, gc.LbhBotCol), (bot.bgImg!.color, bot.nameTxt!.color));
        }
    }

    RectTransform EndBoard => (RectTransform)ui.levelBoard.transform;

    [Fact]
    public void End_board_shows_the_live_entries_without_places_and_shrinks_to_their_number()
    {
        ui.levelBoard.nameFormat = "(place):(name)";
        float height = EndBoard.sizeDelta.Y, width = EndBoard.sizeDelta.X;

        // Two bots and the player make three entries for five rows, so the height becomes 3/5 and
        // the width stays.
        ui.levelBoard.Data(Field(2, playerPlace: 2));

        Assert.Equal(new Vec2(width, height * 3 / 5), EndBoard.sizeDelta);
        var rows = ui.levelBoard.places;
        // The end board fills "(place)" with 0 for each row. The order is still by score: 20, 15,
        // 10.
        Assert.Equal(["0:Bot0", "0:Me", "0:Bot1"], rows.Take(3).Select(r => r.nameTxt!.text));
        Assert.Equal([true, true, true, false, false], rows.Select(Shown));

        ui.levelBoard.Data(Field(2, playerPlace: 2));
        // The factor is applied to the current height, so a second call with three entries gives
        // 3/5 * 3/5 = 9/25 of the first height.
        Assert.Equal(height * 9 / 25, EndBoard.sizeDelta.Y, 3);
    }

    [Fact]
    public void End_board_height_counts_dead_entries_but_shows_only_the_live_ones()
    {
        float height = EndBoard.sizeDelta.Y;
        var datas = Field(1, playerPlace: 1);
        datas.Add(new LeaderBoardData("Gone", 100, 0, false, false, BotCol));
        // Now there are eight entries, seven of them alive, for five rows: the rows are full and
        // the height must not grow past its size.
        datas.AddRange(Enumerable.Range(0, 5).Select(i => new LeaderBoardData($"Extra{i}", 0, 0, false, true, BotCol)));

        ui.levelBoard.Data(datas);

        Assert.Equal(height, EndBoard.sizeDelta.Y);
        Assert.All(ui.levelBoard.places, r => Assert.True(Shown(r)));
        // With a score of 100 this entry would head the list if dead ones were not left out.
        Assert.DoesNotContain("Gone", ui.levelBoard.places.Select(r => r.nameTxt!.text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void End_board_colours_backgrounds_by_kind_and_names_by_entry_unless_switched_off(bool isLbgNameUseCol)
    {
        gc.isLbgNameUseCol = isLbgNameUseCol;
        var authored = new Rgba(0.5f, 0.5f, 0.5f, 1f);
        // Each name gets a neutral grey first, so that with the switch off it can be seen that
        // Data leaves the name colours alone.
        foreach (var r in ui.levelBoard.places) r.nameTxt!.color = authored;

        ui.levelBoard.Data(Field(1, playerPlace: 1));

        var (player, bot) = (ui.levelBoard.places[0], ui.levelBoard.places[1]);
        Assert.Equal((gc.LbgPlayerCol, gc.LbgBotCol), (player.bgImg!.color, bot.bgImg!.color));
        Assert.Equal(isLbgNameUseCol ? (PlayerCol, BotCol) : (authored, authored), (player.nameTxt!.color, bot.nameTxt!.color));
    }

    [Fact]
    public void Row_texts_use_all_four_keys()
    {
        ui.hudBoard.nameFormat = "#(place) (name)";
        ui.hudBoard.scoreFormat = "(score)/(score2)";
        // Whole numbers are written without decimals, so 12f gives "12" while 2.5f keeps its
        // fraction.
        ui.hudBoard.Data([new LeaderBoardData("Ann", 2.5f, 12f, true, true, PlayerCol)]);
        Assert.Equal(("#1 Ann", "2.5/12"), (ui.hudBoard.places[0].nameTxt!.text, ui.hudBoard.places[0].scoreTxt!.text));
    }

    [Fact]
    public void Data_leaves_the_callers_list_in_its_order()
    {
        // The player has the lowest score, 5, but stands first, so sorting the caller's list in
        // place would change its order.
        var datas = Field(3, playerPlace: 4);
        // A separate list, since a second reference to the same one would compare equal after any
        // reordering.
        var before = datas.ToList();
        ui.hudBoard.Data(datas);
        Assert.Equal(before, datas);
    }

    [Fact]
    public void Row_diagnostic_text_lists_the_present_parts()
    {
        var row = ui.hudBoard.places[0];
        row.nameTxt!.text = "Ann";
        row.scoreTxt!.text = "3";
        // Each part that is present ends with a comma and a space; the missing score2Txt is left
        // out, and a row with no parts gives an empty string.
        Assert.Equal($"bgImg:{row.bgImg}, nameTxt:Ann, scoreTxt:3, ", row.ToString());
        Assert.Equal("", new LeaderBoardUIData(null, null, null, null).ToString());
    }
}
