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

    void Start(int rooms = 3)
    {
        house.roomsPerHouse = rooms;
        house.setsPerRoom = Math.Max(rooms, 2);
        house.LoadMain();
        house.StartPlaying(settle: 0.5f);
    }

    (bool next, bool prev) Buttons => (house.nextButton.activeSelf, house.prevButton.activeSelf);

    [Fact]
    public void SetUpFindsTheButtonsOnTheCanvasAndHidesOnlyPrevious()
    {
        house.LoadMain();

        Assert.Same(house.prevButton, tray.PrevButton);
        Assert.Same(house.nextButton, tray.NextButton);
        Assert.Equal((true, false), Buttons);
    }

    [Fact]
    public void NextAndPreviousGlideTrayAndCameraToTheRoomKeepingHeightAndDepthAndStopAtTheEnds()
    {
        Start();
        var trayStart = tray.transform.position;
        var rigStart = house.rig.transform.position;

        tray.GotoNextRoom();
        house.RunFor(0.25f);
        Assert.InRange(tray.transform.position.X, 4f, 12f);
        house.RunFor(0.3f);
        Assert.Equal(new Vec3(16, trayStart.Y, trayStart.Z), tray.transform.position);
        Assert.Equal(rigStart + new Vec3(16, 0, 0), house.rig.transform.position);
        Assert.Equal((1, true, true), (tray.currentRoomIndex, Buttons.next, Buttons.prev));

        tray.GotoNextRoom();
        house.RunFor(0.55f);
        Assert.Equal((2, false, true), (tray.currentRoomIndex, Buttons.next, Buttons.prev));
        Assert.Equal(32f, tray.transform.position.X, 4);

        tray.GotoNextRoom();
        house.RunFor(0.55f);
        Assert.Equal((2, false), (tray.currentRoomIndex, Buttons.next));
        Assert.Equal(32f, tray.transform.position.X, 4);

        tray.GotoPrevRoom();
        tray.GotoPrevRoom();
        house.RunFor(0.55f);
        Assert.Equal((0, true, false), (tray.currentRoomIndex, Buttons.next, Buttons.prev));
        Assert.Equal(trayStart, tray.transform.position);
        Assert.Equal(rigStart, house.rig.transform.position);

        tray.GotoPrevRoom();
        house.RunFor(0.55f);
        Assert.Equal((0, false), (tray.currentRoomIndex, Buttons.prev));
        Assert.Equal(trayStart, tray.transform.position);
    }

    [Fact]
    public void TheHudsRoomButtonsPressedThroughThePointerGlideTrayAndCamera()
    {
        Start();
        var rigStart = house.rig.transform.position;

        house.Click(house.ui.next);
        house.RunFor(0.55f);
        Assert.Equal((1, 16f), (tray.currentRoomIndex, tray.transform.position.X));
        Assert.Equal(rigStart.X + 16f, house.rig.transform.position.X, 4);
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
    public void ASecondPressStopsTheFirstGlideAndGlidesOnFromWhereTheTrayIs()
    {
        Start();
        tray.GotoNextRoom();
        house.RunFor(0.2f);
        float halfWay = tray.transform.position.X;
        tray.GotoNextRoom();
        house.Step();

        Assert.InRange(tray.transform.position.X, halfWay, halfWay + (32f - halfWay) / 10f);
        house.RunFor(0.5f);
        Assert.Equal(32f, tray.transform.position.X, 4);
    }

    [Fact]
    public void ARoomsGlideKeepsTheFirstRoomsHeightAndDepthWhateverTheRoomsOwn()
    {
        house.editLevels = levels => levels[0].transform.Find("Room1")!.localPosition = new Vec3(16, 3, -2);
        Start();
        var trayStart = tray.transform.position;

        tray.GotoNextRoom();
        house.RunFor(0.55f);

        Assert.Equal(new Vec3(16, trayStart.Y + 3, trayStart.Z - 2), tray.transform.position);
    }

    [Fact]
    public void WithOneRoomNeitherButtonShowsAndNextGoesNowhere()
    {
        Start(rooms: 1);
        Assert.Equal((false, false), Buttons);
        tray.HideButtons();
        tray.ShowButtons();
        Assert.Equal((false, false), Buttons);

        tray.GotoNextRoom();
        house.RunFor(0.55f);

        Assert.Equal((0, false, false), (tray.currentRoomIndex, Buttons.next, Buttons.prev));
    }

    [Fact]
    public void MidRoomGlideHidesTheButtonsAndReachesTheSecondRoomOverItsDuration()
    {
        Start();
        tray.GotoNextRoom();
        tray.GotoNextRoom();
        house.RunFor(0.1f);

        tray.GotoMidRoom(1f);
        Assert.Equal((false, false, false), (Buttons.next, Buttons.prev, house.grx.activeSelf));
        house.RunFor(0.5f);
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
    public void ShowButtonsShowsWhatTheRoomAllows(int room, bool next, bool prev)
    {
        Start();
        for (int i = 0; i < room; i++) tray.GotoNextRoom();
        tray.HideButtons();

        tray.ShowButtons();

        Assert.Equal((next, prev, true), (Buttons.next, Buttons.prev, house.grx.activeSelf));
    }

    [Fact]
    public void WithoutTheButtonsOnTheCanvasNavigationStillGlides()
    {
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
    public void TheBoundIsTheBoundTransformsLocalBoxWithStrictEdges(float x, float y, float z, bool inside)
    {
        house.LoadMain();
        var bound = tray.boundCollider!.transform;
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
    public void TheBoundTurnsAndScalesWithItsTransformNotWithTheBox(float x, float y, float z, bool inside)
    {
        house.LoadMain();
        tray.boundCollider!.size = new Vec3(100, 100, 100);
        var bound = tray.boundCollider.transform;

        Assert.Equal(inside, tray.IsInsideBound(bound.TransformPoint(new Vec3(x, y, z))));
    }
}
