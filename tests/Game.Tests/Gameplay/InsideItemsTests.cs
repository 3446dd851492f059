/*
 * Plays the close-up of a shelf that holds three smaller items, with A and B as twins that fit
 * each other's place. InsideHouse supplies the scene and its HouseFixture, which moves the pointer
 * and advances time in steps. Dropping the shelf's copy on its place opens the close-up. The items
 * then lie on the small tray, and placing the third one closes the view and counts the shelf at
 * the player. Score, gravity, game state and the vibration switch are static, so the tests share
 * the "Engine" collection, which keeps them from running in parallel.
 */
using Engine;
using Game.Tests.Fixtures;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Gameplay;

/// <summary>The inside-items close-up played through the pointer: its opening, the items' drops and its closing.</summary>
[Collection("Engine")]
public sealed class InsideItemsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a test starts on its own
    /// scene and Dispose takes it down before the next.
    /// </summary>
    readonly InsideHouse scene;
    HouseFixture house => scene.house;

    public InsideItemsTests()
    {
        scene = new InsideHouse();
        scene.Start();
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Returns the material by reference, so Same and NotSame tell by identity whether a piece
    /// wears the glass of an unfilled place.
    /// </summary>
    static Material? Look(Furniture piece) => piece.GetComponent<Renderer>()!.sharedMaterial;

    [Fact]
    public void The_snap_switches_to_the_perspective_camera_and_the_arrival_lays_the_items_on_the_small_tray()
    {
        // Read before the drop, because the snap must save this pose in SavedPos for the way back.
        var mainPose = house.rig.transform.position;
        var copy = house.Copies().Single(c => c.originalObject == scene.shelf);
        house.Carry(copy, scene.shelf.transform.position);

        Assert.Null(house.rig.followTf);
        Assert.False(house.camera.sceneObject.activeSelf);
        Assert.True(house.persCamera.sceneObject.activeSelf);
        Assert.Same(house.persCamera, house.player.GetCamera());
        Assert.Equal(mainPose, house.rig.SavedPos);
        // The shelf's copy is kept from raising the player's count: the shelf counts only when its
        // items are in, as the zero at the end of this test confirms.
        Assert.False(copy.IncreaseAllCounter);

        // The two runs bracket the arrival: at 0.95 s the tray and items are still hidden, at 1.05
        // s the camera stands in its close-up pose and they are shown.
        house.RunFor(0.95f);
        Assert.True(scene.shelf.anim!.IsPlaying("placed"));
        Assert.False(house.smallTray.go.activeSelf);
        Assert.False(scene.itemA.go.activeSelf);

        house.RunFor(0.1f);
        Near(InsideHouse.CloseUpPosition, house.rig.transform.position, 1e-3f);
        Assert.True(Quat.Dot(InsideHouse.CloseUpRotation, house.rig.transform.rotation) > 0.99999f);
        Assert.NotNull(scene.shelf.GetComponent<MeshCollider>());
        Assert.True(house.smallTray.go.activeSelf);
        Assert.Same(house.smallTray, house.player.GetTavtsan());
        // Gravity follows the small tray's own axes: mostly down through it, with a tenth of its
        // forward direction added, times 15. The main tray has no such forward part.
        var tilt = (0.1f * house.smallTray.transform.forward - house.smallTray.transform.up) * 15f;
        Near(tilt, A.G, 1e-3f);
        Assert.False(house.nextButton.activeSelf);
        Assert.False(house.grx.activeSelf);

        foreach (var item in new[] { scene.itemA, scene.itemB, scene.itemC })
        {
            Assert.True(item.go.activeSelf);
            var small = scene.CopyOf(item)!;
            Assert.Same(scene.shelf, small.owner);
            Assert.False(small.IncreaseAllCounter);
            Assert.Equal("Plane", small.go.tag);
            Assert.Null(small.trail);
            Assert.NotNull(small.rb);
            // The copy must not wear the glass, or it would look like the empty place it belongs
            // to. The item in the shelf is checked for the glass one frame later, after the Step
            // below.
            Assert.NotSame(scene.glass, Look(small));
            Assert.Same(Resources.Load<SceneObject>("Particles/StarPart"), small.particlePref);
        }
        house.Step();
        Assert.Same(scene.glass, Look(scene.itemA));
        Assert.Equal(0, house.player.furnitureCount);
    }

    [Fact]
    public void Items_placed_on_a_twins_place_and_after_a_wrong_drop_close_the_phase_that_counts_the_piece_once_and_completes_the_level()
    {
        house.gc.sceneObject.AddComponent<PlacementPoints>();
        // The plain piece goes in first, for 100 points and a count of 1. The shelf is then the
        // last piece missing, so closing the close-up also completes the level.
        scene.PlaceFromMainTray(scene.plain);
        Assert.Equal(100f, GameController.Score);
        Assert.Equal(1, house.player.furnitureCount);
        // The rig's pose before the close-up opens, hence the one it must be back at in the end.
        var closeUpView = house.rig.transform.position;
        scene.OpenCloseUp();
        // Read after the opening, so anything the shelf's own drop earned stays out of the 50
        // points checked below.
        float score = GameController.Score;

        // A over its twin B's place: B's ghost is the one outlined, and the drop fills it; A's place stays a ghost,
        // now B's copy's own. An item earns half.
        var copyA = scene.CopyOf(scene.itemA)!;
        var copyB = scene.CopyOf(scene.itemB)!;
        house.Press(house.PickPoint(copyA));
        house.DragTo(scene.itemB.transform.position);
        Assert.Same(scene.itemB, copyA.PlaceInReach());
        Assert.Equal(scene.itemB.LookRenderers(), house.player.outline.place.renderers);
        house.Release();
        house.RunFor(0.2f);
        Assert.Equal(score + 50f, GameController.Score);
        Assert.False(EngineObject.Alive(copyA));
        // The twins have swapped places: A's copy is gone into B's place, so B's copy now belongs
        // to A. The later carry of itemA therefore moves copyB.
        Assert.Same(copyB, scene.CopyOf(scene.itemA));
        Assert.Null(scene.CopyOf(scene.itemB));
        Assert.NotSame(scene.glass, Look(scene.itemB));
        Assert.Same(scene.glass, Look(scene.itemA));
        // The shelf counts its items by itself; the player's count stays at the 1 from the plain
        // piece until the shelf is full.
        Assert.Equal(1, scene.shelf.InsideFurCounter);
        Assert.Equal(1, house.player.furnitureCount);

        // C let go on the back wall: a small marker facing away from the camera, a vibration, back to the small tray.
        var wall = InsideHouse.ShelfPosition + new Vec3(0, 2.5f, 3.5f);
        GameController.IsVibration = true;
        scene.CarryItem(scene.itemC, wall);
        var smallC = scene.CopyOf(scene.itemC)!;
        var marker = SceneObject.Find("Wrong")!;
        Near(new Vec3(0.2f), marker.transform.localScale, 1e-3f);
        // The marker's forward equals the direction from the camera to the marker, which is what
        // makes it face away.
        Near(Vec3.Normalize(marker.transform.position - house.rig.transform.position), marker.transform.forward, 1e-3f);
        Assert.Single(house.vibrator.requests);
        house.RunFor(1.5f);
        Assert.Null(SceneObject.Find("Wrong"));
        Assert.Same(house.smallTray.transform, smallC.transform.parent);
        Assert.True(house.smallTray.IsInsideBound(smallC.transform.position));
        Assert.Equal(1, scene.shelf.InsideFurCounter);

        // Read again after the wrong drop, so only C's placement is measured: 25 points, half of
        // the 50 that A earned without a mistake.
        score = GameController.Score;
        scene.CarryItem(scene.itemC, scene.itemC.transform.position);
        house.RunFor(0.2f);
        Assert.Equal(score + 25f, GameController.Score);
        Assert.Equal(1, house.player.furnitureCount);
        scene.CarryItem(scene.itemA, scene.itemA.transform.position);
        house.RunFor(0.2f);

        // Closed: follow and orthographic camera back, the shelf counted once, the main tray in use, buttons back.
        Assert.Equal(3, scene.shelf.InsideFurCounter);
        // One for the plain piece and one for the shelf; the three items add nothing here.
        Assert.Equal(2, house.player.furnitureCount);
        Assert.Same(house.tray.transform, house.rig.followTf);
        Assert.True(house.camera.sceneObject.activeSelf);
        Assert.Same(house.camera, house.player.GetCamera());
        Assert.False(house.smallTray.go.activeSelf);
        Assert.Same(house.tray, house.player.GetTavtsan());
        Near(-house.tray.transform.up * 15f, A.G, 1e-3f);
        // A house of one room has no next room: its button stays hidden.
        Assert.False(house.nextButton.activeSelf);
        Assert.True(house.grx.activeSelf);

        // The cameras and trays switch back at once, but the rig still has to glide home, and the
        // completed state is checked only after that.
        house.RunFor(1.1f);
        Near(closeUpView, house.rig.transform.position, 1e-3f);
        Assert.True(scene.shelf.anim!.IsPlaying("closeUpDone"));
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        Assert.Equal(2, house.player.furnitureCount);
        Assert.Empty(house.errors);
    }

    [Fact]
    public void A_twin_list_holding_the_item_itself_does_not_make_every_drop_a_snap()
    {
        scene.OpenCloseUp();
        var small = scene.CopyOf(scene.itemA)!;
        // The copy is in its own twin list. Counted as a place, it would lie at distance 0, inside
        // the 0.3 radius, and any drop would snap.
        Assert.Contains(small, small.SameObjs);

        var r = small.PosRotScaActual();
        Assert.Equal(0.3f, r.AllowDistance);
        float own = Vec3.Distance(small.transform.position, scene.itemA.transform.position);
        float twin = Vec3.Distance(small.transform.position, scene.itemB.transform.position);
        // The nearer of the two real places gives the distance, here still beyond the radius
        // because the copy lies on the tray.
        Assert.Equal(MathF.Min(own, twin), r.distance, 4);
        Assert.True(r.distance > 0.3f);
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.31f, false)]
    public void An_item_snaps_within_its_radius_of_three_tenths(float away, bool snaps)
    {
        scene.OpenCloseUp();
        var small = scene.CopyOf(scene.itemC)!;
        // Grab, a direct move and HandleUp stand for the pointer, so the distance at release is
        // exactly the one given. At 0.29 the copy is used up and the shelf counts 1; at 0.31 the
        // copy lives on and the count stays 0.
        small.Grab();
        small.transform.position = scene.itemC.transform.position + new Vec3(0, away, 0);
        small.HandleUp(new Ray(small.transform.position, Vec3.UnitY));
        house.RunFor(0.2f);

        Assert.Equal(snaps ? 1 : 0, scene.shelf.InsideFurCounter);
        Assert.Equal(snaps, !EngineObject.Alive(small));
    }

    [Fact]
    public void Held_over_nothing_an_item_floats_three_units_before_the_camera_and_over_the_tray_it_keeps_its_offset_without_lift()
    {
        scene.OpenCloseUp();
        var small = scene.CopyOf(scene.itemC)!;
        small.DragOffset = new Vec3(0, 0.05f, 0);
        var cam = house.player.GetCamera()!;
        house.Press(house.PickPoint(small));

        // Without the back wall the top of the close-up view shows nothing.
        house.tray.allRooms[0].transform.Find("BackWall")!.sceneObject.SetActive(false);
        var sky = new Vec2(Screen.width / 2f, Screen.height - 5f);
        // Makes sure the ray hits nothing, since any hit would put the item at the hit point
        // instead of at depth 3.
        Assert.False(Physics.Raycast(cam.ScreenPointToRay(sky), out _));
        house.input.MoveTo(sky);
        house.Step();
        Near(cam.ScreenToWorldPoint(new Vec3(sky, 3f)), small.transform.position, 1e-3f);
        // Over nothing the item is drawn 0.1 larger than its tray scale; over the board below it
        // is back to the plain tray scale.
        Near(small.TavtsanScale + new Vec3(0.1f), small.transform.localScale, 1e-3f);
        Assert.Equal(scene.itemC.transform.rotation, small.transform.rotation);

        var board = house.smallTray.transform.Find("Board")!.position;
        house.DragTo(board);
        Assert.True(Physics.Raycast(cam.ScreenPointToRay(house.ScreenPoint(board)), out var hit));
        Near(hit.point + small.DragOffset, small.transform.position, 1e-3f);
        Near(small.TavtsanScale, small.transform.localScale, 1e-3f);
        house.Release();
    }

    [Fact]
    public void Carrying_an_item_over_a_place_with_the_hints_question_asked_every_frame_allocates_nothing()
    {
        scene.OpenCloseUp();
        var small = scene.CopyOf(scene.itemA)!;
        house.Press(house.PickPoint(small));
        var over = house.ScreenPoint(scene.itemB.transform.position);
        house.input.MoveTo(over);
        house.RunFor(1.5f);   // the first second of holding, the tray's copies settling
        // Asked once before measuring, so that any work done only on the first call stays out of
        // the count.
        house.smallTray.ClosedCabinetInTheWay();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // The hand trembles over the twin's place: the item is in reach of it all along, its ghost lit.
            house.input.MoveTo(over + new Vec2(i % 3 - 1, i % 2));
            house.Step();
            house.smallTray.ClosedCabinetInTheWay();
        }

        // The counter is read before Assert.Equal runs, so the assertion's own allocations are not
        // in the difference. The two checks after it show that the item was still held and in
        // reach.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(scene.itemB, small.PlaceInReach());
        Assert.Same(small, house.player.grabbingFur);
    }
}
