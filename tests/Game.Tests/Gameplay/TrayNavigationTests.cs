/*
 * Moves the tray and the camera between rooms that stand 16 units apart, and checks which buttons
 * show on the way. GotoNextRoom and GotoPrevRoom change currentRoomIndex at once, while the glide
 * takes about half a second of stepped time. The tests therefore run 0.55 s before they compare
 * positions. Start sets the room count and loads the house. The last two tests cover the box that
 * decides whether a point lies inside the tray's bound.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Gameplay;

[Collection("Engine")]
public sealed class TrayNavigationTests : IDisposable
{
    readonly HouseFixture house;

    public TrayNavigationTests()
    {
        house = new HouseFixture();
    }

    public void Dispose() => house.Dispose();

    Tavtsan tray => house.tray;

    /// <summary>
    /// The counts must be set before LoadMain builds the house. There are at least as many sets as
    /// rooms, so that no room runs out of set indices and logs an error.
    /// </summary>
    void Start(int rooms = 3)
    {
        house.roomsPerHouse = rooms;
        house.setsPerRoom = Math.Max(rooms, 2);
        house.LoadMain();
        house.StartPlaying(settle: 0.5f);
    }

    (bool next, bool prev) Buttons => (house.nextButton.activeSelf, house.prevButton.activeSelf);

    [Fact]
    public void Set_up_finds_the_buttons_on_the_canvas_and_hides_only_previous()
    {
        house.LoadMain();

        Assert.Same(house.prevButton, tray.PrevButton);
        Assert.Same(house.nextButton, tray.NextButton);
        // The tray starts in the first of several rooms, so there is a next room but no previous
        // one.
        Assert.Equal((true, false), Buttons);
    }

    [Fact]
    public void Next_and_previous_glide_tray_and_camera_to_the_room_keeping_height_and_depth_and_stop_at_the_ends()
    {
        Start();
        var trayStart = tray.transform.position;
        var rigStart = house.rig.transform.position;

        tray.GotoNextRoom();
        house.RunFor(0.25f);
        // Halfway in time the tray must be well between 0 and 16, which tells a glide from a jump.
        Assert.InRange(tray.transform.position.X, 4f, 12f);
        house.RunFor(0.3f);
        Assert.Equal(new Vec3(16, trayStart.Y, trayStart.Z), tray.transform.position);
        Assert.Equal(rigStart + new Vec3(16, 0, 0), house.rig.transform.position);
        Assert.Equal((1, true, true), (tray.currentRoomIndex, Buttons.next, Buttons.prev));

        tray.GotoNextRoom();
        house.RunFor(0.55f);
        Assert.Equal((2, false, true), (tray.currentRoomIndex, Buttons.next, Buttons.prev));
        Assert.Equal(32f, tray.transform.position.X, 4);

        // Already in the last room, index 2: the press is ignored, and the tray stays at 32.
        tray.GotoNextRoom();
        house.RunFor(0.55f);
        Assert.Equal((2, false), (tray.currentRoomIndex, Buttons.next));
        Assert.Equal(32f, tray.transform.position.X, 4);

        // Two presses with no frame between them take the index from 2 to 0, and a single glide
        // leads straight to the first room.
        tray.GotoPrevRoom();
        tray.GotoPrevRoom();
        house.RunFor(0.55f);
        Assert.Equal((0, true, false), (tray.currentRoomIndex, Buttons.next, Buttons.prev));
        Assert.Equal(trayStart, tray.transform.position);
        Assert.Equal(rigStart, house.rig.transform.position);

        // The same at the other end: the index does not fall below 0.
        tray.GotoPrevRoom();
        house.RunFor(0.55f);
        Assert.Equal((0, false), (tray.currentRoomIndex, Buttons.prev));
        Assert.Equal(trayStart, tray.transform.position);
    }

    [Fact]
    public void The_huds_room_buttons_pressed_through_the_pointer_glide_tray_and_camera()
    {
        Start();
        var rigStart = house.rig.transform.position;

        house.Click(house.ui.next);
        house.RunFor(0.55f);
        Assert.Equal((1, 16f), (tray.currentRoomIndex, tray.transform.position.X));
        Assert.Equal(rigStart.X + 16f, house.rig.transform.position.X, 4);
        // A press on a button must not pick up a piece lying behind it.
        Assert.Null(house.player.grabbingFur);

        house.Click(house.ui.next);
        house.RunFor(0.55f);
        Assert.False(house.nextButton.activeSelf);

        house.Click(house.ui.prev);
        house.Click(house.ui.prev);
        house.RunFor(0.55f);
        Assert.Equal((0, false), (tray.currentRoomIndex, house.prevButton.activeSelf));
        Assert.Equal(rigStart, house.rig.transform.position);
    }

    [Fact]
    public void A_second_press_stops_the_first_glide_and_glides_on_from_where_the_tray_is()
    {
        Start();
        tray.GotoNextRoom();
        house.RunFor(0.2f);
        float halfWay = tray.transform.position.X;
        tray.GotoNextRoom();
        house.Step();

        // One frame may cover at most a tenth of the way left. From 6.4, for example, 25.6 units
        // remain, so the tray may be at 8.96 at most. A first glide still running, or a jump to
        // its end, would break the range.
        Assert.InRange(tray.transform.position.X, halfWay, halfWay + (32f - halfWay) / 10f);
        house.RunFor(0.5f);
        Assert.Equal(32f, tray.transform.position.X, 4);
    }

    [Fact]
    public void A_rooms_glide_keeps_the_first_rooms_height_and_depth_whatever_the_rooms_own()
    {
        // Room1 is set 3 up and 2 back along Z before the house is built. The tray arrives moved
        // by the same amounts, since what it keeps is its offset from the room, measured at the
        // first one.
        house.editLevels = levels => levels[0].transform.Find("Room1")!.localPosition = new Vec3(16, 3, -2);
        Start();
        var trayStart = tray.transform.position;

        tray.GotoNextRoom();
        house.RunFor(0.55f);

        Assert.Equal(new Vec3(16, trayStart.Y + 3, trayStart.Z - 2), tray.transform.position);
    }

    [Fact]
    public void With_one_room_neither_button_shows_and_next_goes_nowhere()
    {
        Start(rooms: 1);
        Assert.Equal((false, false), Buttons);
        // Showing the buttons again must judge by the room count and not simply turn both on.
        tray.HideButtons();
        tray.ShowButtons();
        Assert.Equal((false, false), Buttons);

        tray.GotoNextRoom();
        house.RunFor(0.55f);

        Assert.Equal((0, false, false), (tray.currentRoomIndex, Buttons.next, Buttons.prev));
    }

    [Fact]
    public void Mid_room_glide_hides_the_buttons_and_reaches_the_second_room_over_its_duration()
    {
        Start();
        // Two presses make room 2 the target, and the tray is under way there when the middle
        // glide takes over.
        tray.GotoNextRoom();
        tray.GotoNextRoom();
        house.RunFor(0.1f);

        tray.GotoMidRoom(1f);
        // Checked without a frame in between: buttons and grx are hidden by the call itself.
        Assert.Equal((false, false, false), (Buttons.next, Buttons.prev, house.grx.activeSelf));
        house.RunFor(0.5f);
        // The argument is the duration in seconds: at 0.5 s the tray is still on its way, at 1.05
        // s it has arrived.
        Assert.NotEqual(16f, tray.transform.position.X, 2);
        house.RunFor(0.55f);

        Assert.Equal(1, tray.currentRoomIndex);
        Assert.Equal(16f, tray.transform.position.X, 4);
        Assert.Equal(16f, house.rig.transform.position.X, 4);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    public void Show_buttons_shows_what_the_room_allows(int room, bool next, bool prev)
    {
        Start();
        // The presses need no frames between them, because the index the buttons depend on changes
        // at once.
        for (int i = 0; i < room; i++) tray.GotoNextRoom();
        tray.HideButtons();

        tray.ShowButtons();

        Assert.Equal((next, prev, true), (Buttons.next, Buttons.prev, house.grx.activeSelf));
    }

    [Fact]
    public void Without_the_buttons_on_the_canvas_navigation_still_glides()
    {
        // Set before Start, so the tray finds no buttons during its set-up. Glide, show and hide
        // must then work with both references null and log no error.
        house.editScene = h =>
        {
            EngineObject.DestroyImmediate(h.prevButton);
            EngineObject.DestroyImmediate(h.nextButton);
        };
        Start();

        tray.GotoNextRoom();
        tray.ShowButtons();
        tray.HideButtons();
        house.RunFor(0.55f);

        Assert.Null(tray.PrevButton);
        Assert.Null(tray.NextButton);
        Assert.Equal(16f, tray.transform.position.X, 4);
        Assert.Empty(house.errors);
    }

    /// <summary>A bound whose local frame maps exactly (scale 2 at the origin), so the edges can be hit.</summary>
    [Theory]
    [InlineData(0.59f, 0f, 0f, true)]
    [InlineData(0.6f, 0f, 0f, false)]
    [InlineData(-0.6f, 0f, 0f, false)]
    [InlineData(0f, 1.49f, 0.69f, true)]
    [InlineData(0f, -1.5f, 0f, false)]
    [InlineData(0f, 0f, 0.7f, false)]
    public void The_bound_is_the_bound_transforms_local_box_with_strict_edges(float x, float y, float z, bool inside)
    {
        house.LoadMain();
        var bound = tray.boundCollider!.transform;
        // Freed from its parent, at the origin, unturned and at scale 2, the bound maps world to
        // local by halving: 0.59 becomes 1.18 and comes back as 0.59, inside. The half sizes are
        // 0.6, 1.5 and 0.7, and a point exactly on one of them counts as outside.
        bound.SetParent(null);
        bound.SetPositionAndRotation(Vec3.Zero, Quat.Identity);
        bound.localScale = new Vec3(2, 2, 2);

        Assert.Equal(inside, tray.IsInsideBound(2 * new Vec3(x, y, z)));
    }

    [Theory]
    [InlineData(0.5f, 1f, 0.6f, true)]
    [InlineData(0.65f, 0f, 0f, false)]
    [InlineData(0f, 0f, -0.75f, false)]
    [InlineData(0f, 1.6f, 0f, false)]
    public void The_bound_turns_and_scales_with_its_transform_not_with_the_box(float x, float y, float z, bool inside)
    {
        house.LoadMain();
        // The collider's size is blown up to show that it plays no part: 0.65 across is still
        // outside the 0.6 limit. The points go through the bound's own transform, and they keep
        // clear of the edges, where rounding could tip the result.
        tray.boundCollider!.size = new Vec3(100, 100, 100);
        var bound = tray.boundCollider.transform;

        Assert.Equal(inside, tray.IsInsideBound(bound.TransformPoint(new Vec3(x, y, z))));
    }
}
