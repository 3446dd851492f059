/*
 * Drives the game's main scene through a rig and checks what the player sees and hears in answer:
 * the score popup's outline, the star burst, the sounds, and the confetti, camera push and caption
 * of a finished room. Each test loads the scene or a prefab, triggers the action by a drag or by
 * raising a room's counter, lets frames run, then looks the effects up among the live objects.
 * xUnit builds a new instance, and so a new rig, for each test. The engine's state is static, so
 * the shared collection keeps these tests from running beside others in it.
 */
using Engine;
using Game.Tests.Content;

namespace Game.Tests.Ui.Effects;

/// <summary>What answers a placement and a finished room: the "+N", the star burst, the sounds and the room's moment.</summary>
[Collection("Engine")]
public sealed class ActionFeedbackTests : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Level 1 in play, its first copy dragged onto its own place, and the frame of the snap run.</summary>
    Furniture PlaceFirstCopy()
    {
        rig.LoadMain();
        rig.StartPlaying();
        var copy = rig.Copies()[0];
        rig.Drag(rig.PickPoint(copy), copy.originalObject!.transform.position);
        rig.RunFor(0.3f);
        return copy;
    }

    /// <summary>Pixels across of a camera-facing sprite of <paramref name="size"/> world units at <paramref name="at"/>.</summary>
    float PixelsAcross(Vec3 at, float size)
    {
        // Two world points one sprite height apart along the camera's own up axis are projected,
        // and only the X and Y of their difference count, so depth plays no part in the length.
        var cam = rig.camera;
        var a = cam.WorldToScreenPoint(at);
        var b = cam.WorldToScreenPoint(at + cam.transform.up * size);
        return new Vec2(b.X - a.X, b.Y - a.Y).Length();
    }

    static RichText PopupLabel(string text)
    {
        FrameTemplates.Register();
        var popup = EngineObject.Instantiate(Resources.Load<SceneObject>(Character.AddScorePath)!);
        var label = popup.transform.GetChild(0).GetComponent<RichText>()!;
        label.text = text;
        return label;
    }

    [Fact]
    public void The_score_popup_is_white_over_four_dark_copies_one_to_each_side()
    {
        var label = PopupLabel("+5");
        var outline = label.GetComponent<TextOutline>()!;
        outline.enabled = false;
        // The list is copied while the outline is off, giving the bare glyph vertices that the
        // outlined mesh is compared with.
        var plain = label.GetVertexStream().vertices.ToList();
        outline.enabled = true;

        var verts = label.GetVertexStream().vertices;

        int n = plain.Count;
        Assert.True(n > 0);
        Assert.Equal(5 * n, verts.Count);
        Assert.Equal(Rgba.white, (Rgba)label.color);
        // The face fills the last n vertices, so it is drawn over the four copies that come before
        // it.
        Assert.All(verts.Skip(4 * n), v => Assert.Equal(new Rgba32(255, 255, 255, 255), v.color));
        float reach = outline.effectDistance.X;
        Assert.True(reach >= 2f, $"outline reach {reach}");
        // The order matters: block 0 of the stream is the left copy, then right, up and down, and
        // each block holds n vertices in the same order as the plain mesh.
        Vec3[] sides = [new(-reach, 0, 0), new(reach, 0, 0), new(0, reach, 0), new(0, -reach, 0)];
        for (int side = 0; side < 4; side++)
            for (int i = 0; i < n; i++)
            {
                var v = verts[side * n + i];
                Assert.Equal(plain[i].position + sides[side], v.position);
                // The three channels together must stay under 240, an average below 80 each, with
                // alpha above 200.
                Assert.True(v.color.r + v.color.g + v.color.b < 3 * 80 && v.color.a > 200, $"outline colour {v.color}");
            }
    }

    [Fact]
    public void A_placement_bursts_into_stars_big_enough_to_see_on_a_small_phone()
    {
        PlaceFirstCopy();

        var burst = Assert.Single(EngineObject.FindObjectsOfType<ParticleBurst>());
        Assert.InRange(burst.count, 12, 20);
        // The pixel ranges below hold only for this screen width, so the test pins it first.
        Assert.Equal(540, Screen.width);
        float start = PixelsAcross(burst.transform.position, burst.size);
        float end = PixelsAcross(burst.transform.position, burst.size * burst.endSizeFactor);
        Assert.InRange(start, 18f, 26f);
        // The upper bound is the starting size, so a star may shrink over its life but not grow.
        Assert.InRange(end, 14f, start);
        Assert.True(burst.onTop, "stars that start inside the piece show at once");
    }

    [Fact]
    public void A_copy_dropped_back_on_the_tray_taps_once_as_it_lies_down()
    {
        rig.LoadMain();
        rig.StartPlaying();
        var copy = rig.Copies()[0];
        // Sounds from loading and starting the level are dropped here, so that the list holds only
        // what the drag causes.
        rig.audio.played.Clear();

        rig.Drag(rig.PickPoint(copy), rig.tray.transform.TransformPoint(new Vec3(4.5f, 0f, 3f)));
        rig.RunFor(1f);

        // The comparison covers order and number: a second tap fails it, while whooshes are left
        // out.
        Assert.Equal([Sfx.PickUp, Sfx.Tap], rig.audio.names.Where(n => n != Sfx.Whoosh));
    }

    static void Finish(RoomFurniture set)
    {
        // Raises the counter once for each piece not yet counted: with 5 pieces and 2 already
        // counted, it runs 3 times. A complete set gets no call.
        for (int i = set.ChangeMatCount; i < set.Furnitures.Count; i++) set.IncreaseCounter();
    }

    /// <summary>
    /// Adds up the particles of square bursts only, so bursts of another shape do not disturb the
    /// count.
    /// </summary>
    static int Confetti() =>
        EngineObject.FindObjectsOfType<ParticleBurst>().Where(b => b.shape == ParticleShape.Square).Sum(b => b.particleCount);

    static List<string> Captions() =>
        EngineObject.FindObjectsOfType<RoomCaption>().Select(c => c.transform.GetChild(0).GetComponent<Text>()!.text).ToList();

    [Fact]
    public void A_finished_room_throws_confetti_pushes_the_camera_in_and_back_names_itself_for_a_moment_and_the_last_room_throws_more()
    {
        rig.LoadMain(3);
        rig.StartPlaying();
        var rooms = rig.tray.allRooms;
        Assert.True(rooms.Count >= 2, "the level has more than one room");
        // Read from the prefab, so the expected totals follow when its particle count is changed.
        int perRoom = Resources.Load<SceneObject>(RoomMoment.ConfettiPath)!.GetComponent<ParticleBurst>()!.count;

        float size = rig.camera.orthographicSize;
        Finish(rooms[0].ActiveFurniture!);
        Assert.Equal(perRoom, Confetti());
        rig.RunFor(RoomMoment.PushTime / 2f);
        // Halfway through the push the view must be at least 3% smaller, yet no smaller than the
        // full push allows, with 0.05 to spare.
        Assert.InRange(rig.camera.orthographicSize, size * (1f - RoomMoment.PushAmount) - 0.05f, size * 0.97f);
        rig.RunFor(RoomMoment.PushTime);
        Assert.Equal(size, rig.camera.orthographicSize, 3);
        Assert.Equal([RoomMoment.Caption(rooms[0].name)], Captions());
        Assert.EndsWith(" done!", Captions()[0]);
        Assert.False(EngineObject.FindObjectOfType<RoomCaption>()!.GetComponentInChildren<Text>()!.raycastTarget);
        Assert.Equal(GameState.Playing, GameController.State);

        // One and a half push times have already run, so this brings the clock to 1.4 seconds
        // after the finish. The caption must still be there, and be gone at 1.6.
        rig.RunFor(1.4f - 1.5f * RoomMoment.PushTime);
        Assert.Single(Captions());
        rig.RunFor(0.2f);
        Assert.Empty(Captions());

        // Lets the first room's confetti die out, so the total below counts only the rooms
        // finished next.
        rig.RunFor(2f);
        foreach (var room in rooms.Skip(1)) Finish(room.ActiveFurniture!);
        // The first room is gone from the count and the last throws HouseBursts times the usual
        // amount. With three rooms that is one ordinary burst plus the last room's.
        Assert.Equal(perRoom * (rooms.Count - 2) + perRoom * RoomMoment.HouseBursts, Confetti());
    }

    [Theory]
    [InlineData("Bedroom", "Bedroom done!")]
    [InlineData("LivingRoom", "Living room done!")]
    [InlineData("KidsRoom", "Kids room done!")]
    public void The_caption_reads_the_room_kind_as_words(string room, string caption) =>
        Assert.Equal(caption, RoomMoment.Caption(room));
}
