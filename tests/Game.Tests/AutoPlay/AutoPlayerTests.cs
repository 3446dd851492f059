/*
 * Lets an AutoPlayer play the simulated house game as its input source and checks what it
 * completes, how it recovers from wrong drops and when it gives up. A test usually installs the
 * player, loads a level through the fixture and steps frames with RunUntil until a condition on
 * the game holds. Changes to the level are set on the fixture before LoadMain. Input.source,
 * SharedRandom and GameController are static, so the tests share them with the running game.
 */
using Engine;
using Game.Tests.Fixtures;
using static Engine.ProgressionStatus;

namespace Game.Tests.AutoPlay;

/// <summary>The autoplayer as the input source of the house fixture: it plays only through the pointer.</summary>
[Collection("Engine")]
public sealed class AutoPlayerTests : IDisposable
{
    /// <summary>Simulated seconds a fixture level may take before the test gives up on it.</summary>
    const float LevelLimit = 60f;

    readonly HouseFixture house;

    public AutoPlayerTests()
    {
        house = new HouseFixture();
        // A fixed seed makes the autoplayer's random choices the same from run to run.
        SharedRandom.Seed(7);
    }

    public void Dispose() => house.Dispose();

    /// <summary>
    /// Hands the player back so that a test can configure, install and keep it in one expression.
    /// </summary>
    AutoPlayer Install(AutoPlayer autoPlayer)
    {
        Input.source = autoPlayer;
        return autoPlayer;
    }

    /// <summary>Frames until <paramref name="done"/> holds, at most <paramref name="seconds"/> of simulated time.</summary>
    bool RunUntil(Func<bool> done, float seconds)
    {
        // The condition is tested before each step and once more after the last, so one that
        // already holds costs no frame and one met by the final step still counts.
        for (float t = 0f; t < seconds; t += HouseFixture.Dt)
        {
            if (done()) return true;
            house.Step();
        }
        return done();
    }

    [Fact]
    public void Plays_two_levels_of_three_rooms_through_the_pointer_then_quits()
    {
        var autoPlayer = Install(new AutoPlayer { quitAfterLevels = 2 });
        house.LoadMain(level: 2);

        Assert.True(RunUntil(() => Application.quitRequested, 2 * LevelLimit), "the autoplayer did not finish two levels");

        Assert.False(autoPlayer.stalled, string.Join("\n", house.logTexts.TakeLast(15)));
        Assert.Equal(2, autoPlayer.levelsCompleted);
        // Play starts at level 2, and completing levels 2 and 3 moves the stored number on to 4,
        // the house that is checked below.
        Assert.Equal(4, Data.Level.I());
        Assert.Equal(
            [new(Start, "level_00002", null), new(Complete, "level_00002", 0), new(Start, "level_00003", null), new(Complete, "level_00003", 0)],
            house.analytics.events);
        // The quit waits for the replay, which builds the next level.
        Assert.Equal(GameState.Starting, GameController.State);
        Assert.NotNull(HouseFixture.House(4));
        Assert.False(autoPlayer.stalled);
        Assert.Empty(house.errors);
    }

    [Fact]
    public void A_level_completed_screen_that_stays_up_is_left_through_its_replay_button()
    {
        var autoPlayer = Install(new AutoPlayer { quitAfterLevels = 1, wrongDropOdds = 0 });
        house.LoadMain(level: 2);
        // Sets up the screen that stays up. From the moment of completion the player then has 8
        // simulated seconds to leave it and quit.
        house.ui.levelCompleted.time = 0f;

        Assert.True(RunUntil(() => GameController.State == GameState.LevelCompleted, LevelLimit));
        Assert.True(RunUntil(() => Application.quitRequested, 8f), "the screen was not left");

        Assert.Equal(GameState.Starting, GameController.State);
        Assert.NotNull(HouseFixture.House(3));
        Assert.False(autoPlayer.stalled);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(960, 540)]
    public void Every_room_of_a_level_is_furnished_and_reached_through_the_room_buttons(int width, int height)
    {
        Screen.SetSize(width, height);
        var autoPlayer = Install(new AutoPlayer { wrongDropOdds = 0 });
        house.LoadMain(level: 1);
        var sets = house.ActiveSets();
        var roomsSeen = new HashSet<int>();

        Assert.True(RunUntil(() =>
        {
            // The condition doubles as a probe: it runs before each step, so even a room that is
            // current for a single frame is recorded.
            roomsSeen.Add(house.tray.currentRoomIndex);
            return GameController.State == GameState.LevelCompleted;
        }, LevelLimit));

        Assert.Equal([0, 1, 2], roomsSeen.Order());
        Assert.All(sets, s => Assert.Equal(s.Furnitures.Count, s.ChangeMatCount));
        Assert.Equal(house.tray.GetFurnituresCount(), house.player.furnitureCount);
        // As many carries as pieces means that no piece had to be picked up twice.
        Assert.Equal(house.tray.GetFurnituresCount(), autoPlayer.carries);
        // A wrong drop asks for a vibration, as the wrong-drop test shows, so an empty list
        // confirms that none happened.
        Assert.Empty(house.vibrator.requests);
    }

    [Fact]
    public void A_wrong_drop_returns_the_piece_to_the_tray_and_the_same_piece_is_then_placed()
    {
        var autoPlayer = Install(new AutoPlayer { wrongDropOdds = 1 });
        house.LoadMain(level: 1);

        Assert.True(RunUntil(() => autoPlayer.wrongDrops == 1, LevelLimit), "no wrong drop was made");
        Assert.Equal(0, house.player.furnitureCount);
        // The dropped copy is the one on the IgnoreRaycast layer that the player is not holding.
        // Single fails if there is none or more than one.
        var dropped = house.Copies().Single(c => !ReferenceEquals(house.player.grabbingFur, c) && c.sceneObject.layer == Lyr.IgnoreRaycast);
        Assert.Equal([new RecordingVibrator.Request(10, null, -1)], house.vibrator.requests);
        Assert.NotNull(SceneObject.Find("Wrong"));

        // Being inside the tray is not enough: the copy must also be back on the Default layer,
        // off the one it had while returning.
        Assert.True(RunUntil(() => house.tray.IsInsideBound(dropped.GetCenter()) && dropped.sceneObject.layer == Lyr.Default, 2f),
            "the piece did not come back to the tray");
        // A placed copy is destroyed, so its end is the sign of success. The count is only bounded
        // from below because other pieces may be placed in the same five seconds.
        Assert.True(RunUntil(() => !EngineObject.Alive(dropped), 5f), "the returned piece was not placed");
        Assert.True(house.player.furnitureCount >= 1);

        // Every copy is dropped wrong once and mended; the level still completes.
        Assert.True(RunUntil(() => GameController.State == GameState.LevelCompleted, LevelLimit));
        // Equality shows that no copy is dropped wrong a second time after it has come back.
        Assert.Equal(house.tray.GetFurnituresCount(), autoPlayer.wrongDrops);
        Assert.Equal(house.tray.GetFurnituresCount(), house.player.furnitureCount);
    }

    [Fact]
    public void A_seed_given_after_the_autoplayer_is_made_still_fixes_its_play()
    {
        // Each run from a fresh engine, its autoplayer made before the seed is given.
        static (int carries, int wrongDrops, long frames) PlayLevelSeededLater()
        {
            using var fresh = new HouseFixture();
            var autoPlayer = new AutoPlayer { wrongDropOdds = 2 };
            Input.source = autoPlayer;
            // Seeding comes after construction on purpose: if the constructor fixed any random
            // choice, the two runs would start from different generator states and could differ.
            SharedRandom.Seed(11);
            fresh.LoadMain(level: 2);
            while (autoPlayer.levelsCompleted == 0 && Time.time < LevelLimit) fresh.Step();
            Assert.Equal(1, autoPlayer.levelsCompleted);
            return (autoPlayer.carries, autoPlayer.wrongDrops, Time.frameCount);
        }

        var first = PlayLevelSeededLater();
        // At least one wrong drop shows that chance took part in the run; without that, equal
        // results would say little about the seed. The frame count in the result makes the
        // comparison exact to the frame.
        Assert.True(first.wrongDrops > 0);
        Assert.Equal(first, PlayLevelSeededLater());
    }

    [Fact]
    public void Copies_of_two_neighbouring_rooms_buried_under_a_third_rooms_are_freed_by_furnishing_that_room()
    {
        // One piece in each of the first two rooms, two in the third: the third room's copies are laid on the others.
        house.piecesPerSet = _ => 2;
        house.editLevels = levels =>
        {
            for (int r = 0; r < 2; r++)
                foreach (var set in levels[0].transform.Find($"Room{r}")!.sceneObject.GetComponentsInChildren<RoomFurniture>(true))
                {
                    // The piece and its list entry go together, so the set does not count a
                    // destroyed piece. This leaves 1 + 1 + 2 = 4 pieces, the number expected at
                    // the end.
                    EngineObject.DestroyImmediate(set.Furnitures[1].sceneObject);
                    set.Furnitures.RemoveAt(1);
                }
        };
        house.LoadMain(level: 1);
        house.StartPlaying();
        // Keys are the rooms' positions in the tray's list, so byRoom[2] holds the two copies that
        // serve as covers.
        var byRoom = house.Copies().GroupBy(c => AutoPlayScene.RoomOf(c)!).ToDictionary(g => house.tray.allRooms.IndexOf(g.Key), g => g.ToList());
        Bury(byRoom[0][0], under: byRoom[2][0], at: -2f);
        Bury(byRoom[1][0], under: byRoom[2][1], at: 2f);
        house.RunFor(1f);
        // Checks the setup itself: neither buried copy offers a point to press. If one did, the
        // run could succeed without having to free anything.
        Assert.Null(new AutoPlayScene().PressPoint(byRoom[0][0]));
        Assert.Null(new AutoPlayScene().PressPoint(byRoom[1][0]));

        var autoPlayer = Install(new AutoPlayer { wrongDropOdds = 0 });
        // Stops on a stall as well, with StallLimit added to the time, so that a stuck run reaches
        // the assertion that prints the errors.
        Assert.True(RunUntil(() => GameController.State == GameState.LevelCompleted || autoPlayer.stalled, LevelLimit + AutoPlayer.StallLimit));

        Assert.False(autoPlayer.stalled, string.Join("\n", house.errors));
        Assert.Equal(4, house.player.furnitureCount);
    }

    /// <summary>Lays <paramref name="copy"/> on the tray at x = <paramref name="at"/> and <paramref name="under"/>, grown, right on top of it.</summary>
    void Bury(Furniture copy, Furniture under, float at)
    {
        // Heights are in the tray's own space: the copy lies at 0.3 and the cover at 1. The cover
        // is the piece passed as under, doubled in size so that it hides the other.
        var tray = house.tray.transform;
        copy.transform.position = tray.TransformPoint(new Vec3(at, 0.3f, 0f));
        under.transform.position = tray.TransformPoint(new Vec3(at, 1f, 0f));
        under.transform.localScale *= 2f;
    }

    [Fact]
    public void A_piece_that_cannot_be_placed_ends_the_run_as_stalled_with_an_error()
    {
        // A room piece far beside its room can never be reached on screen.
        house.roomsPerHouse = 1;
        house.editLevels = levels =>
        {
            foreach (var set in levels[0].GetComponentsInChildren<RoomFurniture>(true))
                set.Furnitures[0].transform.localPosition += new Vec3(500, 0, 0);
        };
        var autoPlayer = Install(new AutoPlayer { wrongDropOdds = 0 });
        house.LoadMain(level: 1);

        // The extra 30 seconds leave room for progress made before the stall begins to count.
        Assert.True(RunUntil(() => Application.quitRequested, AutoPlayer.StallLimit + 30f));

        Assert.True(autoPlayer.stalled);
        Assert.Equal(0, autoPlayer.levelsCompleted);
        Assert.Contains(house.errors, e => e.StartsWith("Autoplay: no progress"));
    }

    [Fact]
    public void A_run_whose_game_time_hardly_moves_is_given_up_after_a_minute_of_real_time()
    {
        // The player reads this variable through its clock delegate, so the loop below decides how
        // fast real time passes.
        var now = TimeSpan.Zero;
        var autoPlayer = Install(new AutoPlayer { realClock = () => now });
        house.LoadMain(level: 1);

        for (int frame = 0; frame < 200 && !Application.quitRequested; frame++)
        {
            // Even 200 such frames add up to only 0.0002 s of game time, while the clock gains a
            // second per frame. Only the real-time limit can therefore end the run.
            house.Step(dt: 1e-6f);
            now += TimeSpan.FromSeconds(1);
        }

        Assert.True(autoPlayer.stalled);
        // The clock moves in whole seconds, so the give-up may land a few frames past the limit.
        Assert.InRange(now.TotalSeconds, AutoPlayer.StallLimit, AutoPlayer.StallLimit + 3);
        Assert.Contains(house.errors, e => e.StartsWith("Autoplay: no progress"));
    }
}
