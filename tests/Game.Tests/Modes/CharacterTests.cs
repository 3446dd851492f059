/*
 * Covers what a character shows and how bots move: the name tag on its marker and follow label,
 * the score popup, and spawned bots wandering during play. ModesScene supplies the templates, the
 * screen and a disabled game controller whose follow type decides which tags are made. A test that
 * needs another follow type or screen swaps the scene first, then builds its objects, calls the
 * character and steps frames to see the result.
 */
using Engine;

namespace Game.Tests.Modes;

[Collection("Engine")]
public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests replace it. The old scene is disposed before the new one is
    /// made, and Dispose ends whichever is current.
    /// </summary>
    ModesScene scene = new();

    public void Dispose() => scene.Dispose();

    static LeaderBoardData Entry(string name) => new(name, 0, 0, false, true, new Rgba32(33, 150, 243));

    /// <summary>
    /// The marker sits on the character's own object, where CreateName finds it when tags are on.
    /// </summary>
    static (Character character, HWP marker) MarkedCharacter(Vec3 at)
    {
        var character = new SceneObject("Bot").AddComponent<Character>();
        character.transform.position = at;
        return (character, character.sceneObject.AddComponent<HWP>());
    }

    /// <summary>
    /// Searches the whole scene, so an empty list means that no label was made anywhere. The text
    /// is read from each label's first child.
    /// </summary>
    static List<FollowName> FollowLabels() => EngineObject.FindObjectsOfType<Follow>().Select(f => new FollowName(f)).ToList();

    readonly record struct FollowName(Follow follow)
    {
        public TextMesh text => follow.transform.GetChild(0).GetComponent<TextMesh>()!;
    }

    [Fact]
    public void Without_name_tags_CreateName_stores_the_entry_and_touches_neither_marker_nor_scene()
    {
        var (character, marker) = MarkedCharacter(Vec3.Zero);
        var entry = Entry("mila");

        character.CreateName(entry);
        character.RemoveName();

        Assert.Same(entry, character.data);
        Assert.Null(character.hwp);
        // These are the marker's untouched defaults. Had RemoveName cleared it, the arrow size
        // would be 0, as in the tests below.
        Assert.Equal(("", 30f, Rgba.white), (marker.info.text, marker.info.arrow.size, marker.info.color));
        Assert.Empty(FollowLabels());
    }

    [Theory]
    [InlineData(true, "MILA")]
    [InlineData(false, "mila")]
    public void Follow_tags_on_a_1080_wide_screen_size_marker_and_labels_from_the_width_and_a_follow_label_rides_along(bool uppercase, string shown)
    {
        // The field has already built a scene with tags off, so it has to go before one with
        // follow tags on a 1080 × 1920 screen takes its place.
        scene.Dispose();
        scene = new ModesScene(FollowType.Follow, 1080, 1920);
        scene.gc.isNameUppercase = uppercase;
        var cam = ModesScene.MainCamera(new Vec3(0, 10, -10), Vec3.Zero);
        var manager = new SceneObject("Huds").AddComponent<HWPManager>();
        var (character, marker) = MarkedCharacter(new Vec3(1, 0, 2));
        var entry = Entry("mila");

        character.CreateName(entry);

        Assert.Same(marker, character.hwp);
        Assert.Equal((shown, entry.col), (marker.info.text, marker.info.color));
        // 0.06 of the 1080 px width is 64.8. The manager's font size is a whole number, so it
        // becomes 65, while the text offset of 1.6 sizes uses the unrounded 64.8.
        Assert.Equal(64.8f, marker.info.arrow.size, 4);
        Assert.Same(character, marker.info.character);
        Assert.Equal(65, manager.TextStyle.fontSize);
        Tolerance.Near(new Vec3(0, -1.6f * 64.8f, 0), new Vec3(manager.TextStyle.contentOffset, 0), 1e-3f);
        var label = Assert.Single(FollowLabels());
        Assert.Same(scene.gc.transform, label.follow.transform.parent);
        Assert.Same(character.transform, label.follow.followTf);
        Assert.Same(label.text, character.followTmp);
        Assert.Equal((shown, entry.col), (label.text.text, label.text.color));

        // The label moves only when a frame runs, hence the step. It then stands at the
        // character's position, turned like the camera.
        character.transform.position = new Vec3(-4, 0, 7);
        scene.Step();
        Tolerance.Near(character.transform.position, label.follow.transform.position, 1e-3f);
        Assert.Equal(cam.transform.rotation, label.follow.transform.rotation);

        character.RemoveName();
        // Removing the name blanks the texts and shrinks the arrow to 0, but the label object and
        // the character's entry stay.
        Assert.Equal(("", 0f, ""), (marker.info.text, marker.info.arrow.size, label.text.text));
        Assert.Same(entry, character.data);
    }

    [Fact]
    public void Overlay_tags_make_no_follow_label_and_a_character_without_a_marker_clears_nothing()
    {
        scene.Dispose();
        scene = new ModesScene(FollowType.HudPointer);
        var bare = new SceneObject("Bare").AddComponent<Character>();
        var (marked, marker) = MarkedCharacter(Vec3.Zero);
        // Gives the marker something to lose, so that the clearing shows although this character
        // never had a name.
        marker.info.text = "authored";

        bare.CreateName(Entry("ida"));
        bare.RemoveName();
        marked.RemoveName();   // never named: its marker is cleared all the same

        Assert.Empty(FollowLabels());
        Assert.Null(bare.hwp);
        Assert.Equal(("", 0f), (marker.info.text, marker.info.arrow.size));
    }

    [Fact]
    public void AddScore_at_the_origin_shows_plus_three_over_the_character_and_is_put_back_after_its_time_for_the_next()
    {
        var cam = ModesScene.MainCamera(new Vec3(0, 10, -10), Vec3.Zero);
        var character = new SceneObject("Scorer").AddComponent<Character>();
        character.transform.position = new Vec3(2, 0, 3);

        // The zero vector does not place the popup at the world's origin: the character stands at
        // (2, 0, 3), and the label is expected at that point on the screen.
        character.AddScore(Vec3.Zero, 3, 1f);

        var popup = EngineObject.FindObjectOfType<ScorePopup>()!;
        Assert.Same(scene.gc.transform, popup.transform.parent);
        var label = popup.transform.GetChild(0).GetComponent<RichText>()!;
        Assert.Equal("+3", label.text);
        var screen = cam.WorldToScreenPoint(character.transform.position);
        float scale = popup.GetComponent<Canvas>()!.scaleFactor;
        // The label's position is in canvas units, so it is multiplied by the canvas scale to
        // compare it with screen pixels.
        Tolerance.Near(new Vec3(screen.X, screen.Y, 0), new Vec3(label.rectTransform.anchoredPosition * scale, 0), 0.5f);

        // With a time of 1 the popup is still up after 55 frames and hidden by frame 62.
        scene.Step(55);
        Assert.True(popup.sceneObject.activeInHierarchy);
        scene.Step(7);
        Assert.False(popup.sceneObject.activeInHierarchy);

        // The next one is the same copy, risen afresh from its own point.
        character.transform.position = new Vec3(-2, 0, 1);
        character.AddScore(Vec3.Zero, 5, 1f);
        // The hidden popup is taken into use again instead of a second one being made, so the
        // label found earlier is still the right one to read.
        Assert.Same(popup, EngineObject.FindObjectOfType<ScorePopup>());
        Assert.Equal("+5", label.text);
        screen = cam.WorldToScreenPoint(character.transform.position);
        Tolerance.Near(new Vec3(screen.X, screen.Y, 0), new Vec3(label.rectTransform.anchoredPosition * scale, 0), 0.5f);
    }

    /// <summary>A bot template as the other games author it: a body that wanders.</summary>
    static void WanderingBotTemplate()
    {
        // Has to run before the first bot is created, since the spawner's bots come from what is
        // registered under this path.
        var bot = SceneObject.CreateTemplate("Bot");
        bot.AddComponent<Bot>();
        bot.AddComponent<BoxCollider>();
        bot.AddComponent<RigidBody>();
        bot.AddComponent<BotRandomMoveController>();
        Resources.Register(BotSpawner.BotPath, bot);
    }

    [Fact]
    public void Spawned_bots_wander_on_the_ground_at_their_speed_while_playing_and_all_stop_when_play_ends()
    {
        WanderingBotTemplate();
        var spawnerObject = new SceneObject("Bots");
        spawnerObject.transform.position = new Vec3(0, 0, 5);
        var spawner = spawnerObject.AddComponent<BotSpawner>();   // n = 0: none at creation
        // One bot placed by hand and two from CreateBots make the three counted below.
        var placed = spawner.Create(new Vec3(3, 0, 0), new Vec3(0, 90, 0))!;
        spawner.CreateBots(2);
        ModesScene.Play();

        // Exactly one frame, because the heading check below holds only for the first turn away
        // from 0.
        scene.Step();

        var bots = spawner.characters.OfType<Bot>().ToList();
        Assert.Equal(3, bots.Count);
        Assert.All(bots, b => Assert.Same(spawner.transform, b.transform.parent));
        // The position given to Create is in world space: taken relative to the spawner at Z 5,
        // the bot would be near (3, 0, 5). The tolerance leaves room for one frame's travel.
        Tolerance.Near(new Vec3(3, 0, 0), placed.transform.position, 0.5f);
        foreach (var bot in bots)
        {
            var move = bot.GetComponent<BotRandomMoveController>()!;
            var body = bot.GetComponent<RigidBody>()!;
            Assert.False(body.useGravity);
            Assert.Equal(RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation, body.constraints);
            Assert.InRange(move.t, move.minTime, move.maxTime);
            // One frame of turning from 0 towards the drawn heading, as plain numbers.
            Assert.Equal(move.angle * ModesScene.Dt * move.rotSpeed, move.curAngle, 3);
            Tolerance.Near(bot.transform.forward * 10f, body.velocity, 1e-3f);
        }

        scene.Step(30);
        // With gravity off and Y frozen, thirty frames of wandering leave the height at 0.
        Assert.All(bots, b => Assert.Equal(0f, b.transform.position.Y, 3));
        Assert.All(bots, b => Assert.Equal(10f, b.GetComponent<RigidBody>()!.velocity.Length(), 2));

        GameController.State = GameState.LevelCompleted;
        // Changing the state alone does not stop the bodies; the bots react in the next frame.
        scene.Step();
        Assert.All(bots, b => Assert.Equal(Vec3.Zero, b.GetComponent<RigidBody>()!.velocity));
    }
}
