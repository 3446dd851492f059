/*
 * Loads the main scene through a SceneRig at a chosen window size, projects the renderers of the
 * room and the tray to screen pixels, and compares those rectangles with each other, the window
 * and the HUD. AssertFramed does the shared framing check and hands over to AssertClearOfTheHud;
 * AssertInTheirCells checks in the tray's local space that the copies are back in place. Screen
 * size and the greeted flag are global state that a test sets before loading. Time passes only
 * through the rig's steps, so a check made after one step sees a glide still under way.
 */
using Engine;
using Game.Tests.Content;
using Xunit.Abstractions;

namespace Game.Tests.CameraControl;

/// <summary>
/// The real main scene framed on windows of every shape: the room and the tray lie whole on screen and clear of the
/// HUD's pills, buttons and start card, the tray under the room or, on a wide window, beside it; a resize during play
/// moves the tray and re-frames the view at once, and the copies glide over to their cells.
/// </summary>
[Collection("Engine")]
public sealed class WindowShapeFramingTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>A rim may touch a room button's edge: the portrait layout has them meet.</summary>
    const float TouchPixels = 2f;

    /// <summary>
    /// Scene paths of the HUD parts that room and tray must keep clear of. Parts of the start card
    /// and of play stand in one list because AssertClearOfTheHud skips whichever are inactive at
    /// the time.
    /// </summary>
    static readonly string[] HudParts =
    [
        "Hud/ScorePill", "Hud/LevelPill", "Hud/PauseButton", "Hud/SettingsButton", $"Hud/{HudPlay.RoomsGraphic}",
        $"Hud/{HudPlay.RoomButtons}/{HudPlay.Prev}", $"Hud/{HudPlay.RoomButtons}/{HudPlay.Next}",
        $"{HudStartCard.Name}/{HudStartCard.Card}",
    ];

    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Beside each other, room and tray each take at least this share of the window's height.</summary>
    const float BesideHeightShare = 0.55f;

    /// <summary>Windows and whether they show the tray beside the room (wider than 4 : 3) or under it.</summary>
    public static TheoryData<int, int, bool> Windows => new()
    {
        { 540, 960, false }, { 400, 700, false }, { 700, 700, false }, { 1200, 700, true }, { 960, 540, true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheRoomAndTheTrayLieWholeOnScreenClearOfTheHud(int width, int height, bool beside)
    {
        // The size is set before the load, so this test covers a scene that starts in its window;
        // the resize tests cover a change afterwards.
        Screen.SetSize(width, height);
        GameController.Greeted = true;
        rig.LoadMain(2);
        rig.RunFor(0.5f);
        Assert.True(rig.Ui($"{HudStartCard.Name}/{HudStartCard.Card}").sceneObject.activeInHierarchy);
        AssertFramed($"{width}x{height} at the start", beside);
        rig.StartPlaying();
        Assert.True(rig.Ui(HudPlay.Name).sceneObject.activeInHierarchy);
        AssertFramed($"{width}x{height} in play", beside);
    }

    /// <summary>The first level's start menu, on a window it was resized to: "tap to play" lies clear of room and tray, and on a wide window the menu stands beside the room.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheFirstLevelsMenuLeavesTheRoomInViewAndItsTapHintClearOfTheTray(int width, int height, bool beside)
    {
        // The menu is first laid out in a portrait window and then resized, so it has to adapt to
        // the new shape. For the 540 by 960 row the second size equals the first.
        Screen.SetSize(540, 960);
        rig.LoadMain(1);
        rig.RunFor(0.5f);
        Screen.SetSize(width, height);
        rig.RunFor(0.5f);
        Assert.True(rig.Ui($"{HudMenu.Name}/{HudMenu.Card}").sceneObject.activeInHierarchy);
        var room = ScreenBounds(Room(0));
        var tray = ScreenBounds(rig.tray.sceneObject);
        var tap = rig.Ui($"{HudMenu.Name}/TapToPlay").screenRect;
        output.WriteLine($"{width}x{height}: room {room}, tray {tray}, tap {tap}");
        Assert.False(Overlap(room, tap) || Overlap(tray, tap), $"\"{HudMenu.TapToPlay}\" {tap} lies over the room {room} or the tray {tray}");
        // Under a narrow window's layout the card and title may cover the room, so just the tap
        // hint is checked there.
        if (!beside) return;
        foreach (var part in new[] { HudMenu.Card, HudMenu.TitleBandName })
        {
            var r = rig.Ui($"{HudMenu.Name}/{part}").screenRect;
            Assert.False(Overlap(room, r), $"{width}x{height}: the menu's {part} {r} lies over the room {room}");
        }
    }

    [Fact]
    public void AResizeDuringPlayMovesTheTrayAndReframesTheViewInTheNextFrameItsCopiesGlidingToTheirCells()
    {
        Screen.SetSize(540, 960);
        GameController.Greeted = true;
        rig.LoadMain(3);
        rig.StartPlaying();
        // Size, tray position and copies are kept from before the resize, to show that going back
        // to the first window restores the same framing.
        float portrait = rig.camera.orthographicSize;
        var portraitTray = rig.tray.transform.position;
        var copies = rig.Copies();

        Screen.SetSize(1200, 700);
        // A single frame: tray and view must already be in their new place, while at least one
        // copy is still off the tray's transform, which shows that it glides and does not jump.
        rig.Step();
        AssertFramed("1200x700 after a resize", beside: true);
        Assert.Contains(copies, c => c.transform.parent != rig.tray.transform);
        rig.RunFor(0.5f);
        AssertInTheirCells(copies, "1200x700");

        Screen.SetSize(540, 960);
        rig.Step();
        Assert.Equal(portrait, rig.camera.orthographicSize);
        Assert.True(Vec3.Distance(portraitTray, rig.tray.transform.position) < 1e-3f, $"the tray is at {rig.tray.transform.position}, it was at {portraitTray}");
        AssertFramed("540x960 after a resize back", beside: false);
        rig.RunFor(0.5f);
        AssertInTheirCells(copies, "540x960");
    }

    [Fact]
    public void ACopyCarriedThroughAResizeGoesHomeToItsCellOnTheMovedTray()
    {
        Screen.SetSize(540, 960);
        GameController.Greeted = true;
        rig.LoadMain(3);
        rig.StartPlaying();
        var copies = rig.Copies();
        var carried = copies[0];
        rig.input.Press(rig.ScreenPoint(rig.PickPoint(carried)));
        // The press is handled during a frame, so the grab can be checked after this step and not
        // before.
        rig.Step();
        Assert.Same(carried, A.Player!.grabbingFur);

        Screen.SetSize(1200, 700);
        rig.Step();
        // Let go over the middle of the room, far from where the piece belongs: a wrong drop, and home it goes.
        rig.input.MoveTo(rig.ScreenPoint(Room(0).transform.position + new Vec3(carried.originalObject!.transform.position.X > 0f ? -4f : 4f, 0f, 0f)));
        // The move gets a frame of its own before the release, so the piece is let go over the new
        // point.
        rig.Step();
        rig.input.Release();
        rig.RunFor(1.5f);
        // Exactly one wrong drop proves that the piece was refused and sent home, and did not
        // merely stay on the tray.
        Assert.Equal(1, carried.wrongDrops);
        AssertInTheirCells(copies, "1200x700");
    }

    [Fact]
    public void TheCompletedHouseIsShownWholeWithTheTrayUnderItOnAWideWindow()
    {
        Screen.SetSize(1200, 700);
        GameController.Greeted = true;
        rig.LoadMain(5);
        rig.StartPlaying();
        foreach (var copy in rig.Copies()) Place(copy);
        rig.RunFor(1.05f);

        var tray = ScreenBounds(rig.tray.sceneObject);
        var rooms = EngineObject.FindObjectsOfType<Room>().Select(r => ScreenBounds(r.sceneObject)).ToList();
        output.WriteLine($"tray {tray}, rooms {string.Join(", ", rooms)}");
        // Guards the check below, which would pass on an empty list of rooms.
        Assert.True(rooms.Count > 2);
        Assert.All(rooms, room =>
        {
            Assert.True(Inside(room, new Rect(0f, 0f, Screen.width, Screen.height)), $"the room {room} is not whole on screen");
            Assert.True(tray.yMax <= room.yMin, $"the tray {tray} is not under the room {room}");
        });
    }

    /// <summary>Places the copy, and its items through its close-up when its piece has one.</summary>
    void Place(Furniture copy)
    {
        // Asked before the copy goes to its place, because it decides both how long to wait and
        // whether items are left to place.
        bool closeUp = copy.originalObject!.HasCloseUp();
        copy.GotoOriginal();
        rig.RunFor(closeUp ? 2.5f : 0.3f);
        if (!closeUp) return;
        // The list is fixed before the loop, so items leaving the small tray while frames run do
        // not disturb the iteration.
        foreach (var item in A.LS.SmallTavtsan!.GetComponentsInChildren<InsideFur>().ToList())
        {
            item.GotoOriginal();
            rig.RunFor(0.3f);
        }
        rig.RunFor(1.5f);
    }

    [Fact]
    public void TheTrayKeepsBesideTheRoomsItGlidesTo()
    {
        Screen.SetSize(1200, 700);
        GameController.Greeted = true;
        rig.LoadMain(3);
        rig.StartPlaying();
        rig.PressRoomButton(HudPlay.Next);
        AssertFramed("1200x700 at the second room", beside: true, room: 1);
        rig.PressRoomButton(HudPlay.Prev);
        AssertFramed("1200x700 back at the first room", beside: true);
    }

    void AssertInTheirCells(List<Furniture> copies, string window)
    {
        // A copy lost or added by the resize would otherwise go unnoticed, since the loop walks
        // the list taken earlier.
        Assert.Equal(copies.Count, rig.Copies().Count);
        foreach (var copy in copies)
        {
            var slot = copy.GetComponent<TraySlot>()!;
            Assert.Same(rig.tray.transform, copy.transform.parent);
            // The offset is in the tray's local space, where the cell's X runs along local X and
            // its Y along local Z. A cell 2 wide thus allows less than 1 to either side, while the
            // height must match the slot almost exactly.
            var off = copy.transform.localPosition - slot.localPosition;
            Assert.True(MathF.Abs(off.X) < slot.cell.X / 2f && MathF.Abs(off.Y) < 1e-3f && MathF.Abs(off.Z) < slot.cell.Y / 2f,
                $"{window}: {copy.name} lies at {copy.transform.localPosition}, its cell at {slot.localPosition}");
        }
    }

    /// <summary>
    /// Expects the window's size to have taken effect in the scene already, so callers step or run
    /// the rig after a resize. The room index counts from the left.
    /// </summary>
    void AssertFramed(string window, bool beside, int room = 0)
    {
        var screen = new Rect(0f, 0f, Screen.width, Screen.height);
        var shown = ScreenBounds(Room(room));
        var tray = ScreenBounds(rig.tray.sceneObject);
        output.WriteLine($"{window}: room {shown}, tray {tray}");
        Assert.True(Inside(shown, screen), $"{window}: the room reaches {shown}");
        Assert.True(Inside(tray, screen), $"{window}: the tray reaches {tray}");
        if (beside)
        {
            Assert.True(tray.xMin >= shown.xMax, $"{window}: the tray {tray} is not to the right of the room {shown}");
            // At 1200 by 700 the shorter of the two must be at least 0.55 × 700 = 385 pixels high,
            // so neither side is framed by shrinking it away.
            Assert.True(MathF.Min(shown.height, tray.height) >= BesideHeightShare * Screen.height, $"{window}: room {shown} and tray {tray} are short");
        }
        else Assert.True(tray.yMax <= shown.yMin, $"{window}: the tray {tray} is not under the room {shown}");
        AssertClearOfTheHud(window, shown, tray);
    }

    void AssertClearOfTheHud(string window, Rect room, Rect tray)
    {
        // Counts the parts really compared; with all of them inactive the loop would pass without
        // having checked anything.
        int checkedParts = 0;
        foreach (var part in HudParts)
        {
            var ui = rig.Ui(part);
            if (!ui.sceneObject.activeInHierarchy) continue;
            var r = ui.screenRect;
            output.WriteLine($"  {part} {r}");
            Assert.False(Overlap(room, r), $"{window}: the room {room} lies under {part} {r}");
            Assert.False(Overlap(tray, r), $"{window}: the tray {tray} lies under {part} {r}");
            checkedParts++;
        }
        Assert.NotEqual(0, checkedParts);
    }

    /// <summary>
    /// Sorted by x so that the index does not depend on the order in which the engine finds the
    /// rooms: 0 is the leftmost. An index past the last room throws.
    /// </summary>
    static SceneObject Room(int index) => EngineObject.FindObjectsOfType<Room>().OrderBy(r => r.transform.position.X).ElementAt(index).sceneObject;

    /// <summary>The pixels that an object's renderers (its children's too) cover.</summary>
    Rect ScreenBounds(SceneObject o)
    {
        // Projects the eight corners of each visible renderer's bounds and takes the rectangle
        // around them, which can be somewhat larger than the drawn shape. An object with no
        // visible renderer leaves no points, and Min then throws, failing the test.
        var points = o.GetComponentsInChildren<Renderer>()
            .Where(r => r.enabled && r.sceneObject.activeInHierarchy)
            .SelectMany(r => Corners(r.bounds))
            .Select(p => rig.ScreenPoint(p)).ToList();
        float xMin = points.Min(p => p.X), yMin = points.Min(p => p.Y);
        return new Rect(xMin, yMin, points.Max(p => p.X) - xMin, points.Max(p => p.Y) - yMin);
    }

    /// <summary>
    /// The three low bits of the index pick the sign on x, y and z: 5 is binary 101 and gives plus
    /// x, minus y, plus z.
    /// </summary>
    static IEnumerable<Vec3> Corners(Bounds b) => Enumerable.Range(0, 8).Select(i => b.center + b.extents * new Vec3(
        (i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1));

    /// <summary>
    /// Shared edges count as inside.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) => inner.xMin >= outer.xMin && inner.yMin >= outer.yMin
        && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;

    /// <summary>
    /// Rectangles must share more than TouchPixels on both axes to overlap. With a's right edge at
    /// 100, b starting at 98 is still clear on x, and b starting at 97 is not.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax - TouchPixels && b.xMin < a.xMax - TouchPixels
        && a.yMin < b.yMax - TouchPixels && b.yMin < a.yMax - TouchPixels;
}
