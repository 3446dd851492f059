/*
 * Drives the cabinet door as a player would, by tapping its position in the InsideHouse scene, and
 * then lets simulated time pass so that its moves can finish. Opening a close-up makes the cabinet
 * respond to taps, and placing items A, B and C ends the close-up, which locks it. The tests
 * follow three things together: the flags InteractAble, Moving and Moved, the door's local
 * position between defaultPos and GoPos, and the pose of the camera rig. Since the moves are
 * timed, each RunFor must last long enough for the state checked after it.
 */
using Engine;
using Game.Tests.Fixtures;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Gameplay;

/// <summary>The cabinet tapped through the pointer: locked outside a close-up, opened and closed inside one, shut by its end.</summary>
[Collection("Engine")]
public sealed class CabinetTests : IDisposable
{
    readonly InsideHouse scene;
    HouseFixture house => scene.house;
    Vending door => scene.door;
    Transform rig => house.rig.transform;

    public CabinetTests()
    {
        scene = new InsideHouse();
        scene.Start();
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Taps where the door is now, so the same helper also hits it once it has slid open.
    /// </summary>
    void TapDoor() => scene.Tap(door.transform.position);

    [Theory]
    [InlineData("Door", "Tap the door to open it")]
    [InlineData("TopDrawer", "Tap the drawer to open it")]
    public void The_hint_line_asks_for_the_closed_cabinet_an_item_waits_behind_then_to_place_the_items(string cabinet, string closedHint)
    {
        var hint = new SceneObject("Hint").AddComponent<HintLine>();
        // The hint is worded by the object's name, so renaming the door is enough to test the
        // drawer text.
        door.name = cabinet;
        // Item C lies in the cabinet, as a shirt in a drawer does.
        scene.itemC.transform.SetParent(door.transform, true);
        // Outside a close-up the general hint applies, even though the item is already behind the
        // closed cabinet.
        Assert.Equal(hint.playHint, hint.Hint());

        scene.OpenCloseUp();
        Assert.Equal(closedHint, hint.Hint());
        TapDoor();
        // 0.6 s outlasts the door's move; the hint changes once the cabinet is open.
        house.RunFor(0.6f);
        Assert.True(door.Moved);
        Assert.Equal(house.spawner.insideHint, hint.Hint());
    }

    [Fact]
    public void Before_the_first_frame_the_open_position_is_local_z_one_and_the_view_looks_just_in_front_of_the_cabinet()
    {
        var closed = door.transform.localPosition;
        Assert.Equal(closed, door.defaultPos);
        Assert.Equal(closed with { Z = 1 }, door.GoPos);
        // The direction from the camera's viewpoint to the point one unit in front of the door,
        // which is where the stored look rotation has to aim.
        var toFront = door.transform.position + door.transform.forward - door.CameraPos!.position;
        // Turns the forward axis by the stored angles, giving a direction of length 1 to compare
        // with the normalised one.
        var look = Vec3.Transform(Vec3.UnitZ, Euler.ToRotation(door.lookRotation));
        Near(Vec3.Normalize(toFront), look, 1e-3f);
        Assert.False(door.InteractAble);
    }

    [Fact]
    public void A_tap_outside_a_close_up_is_logged_and_ignored()
    {
        var closed = door.transform.localPosition;
        TapDoor();
        house.RunFor(0.6f);

        // The log entry shows that the tap reached the cabinet, so the unchanged position is due
        // to the lock and not to a missed tap.
        Assert.Contains("Vending", house.logTexts);
        Assert.False(door.Moving);
        Assert.False(door.Moved);
        Assert.Equal(closed, door.transform.localPosition);
    }

    [Fact]
    public void Taps_open_and_close_it_during_the_close_up_and_are_ignored_while_it_moves()
    {
        scene.OpenCloseUp();
        Assert.True(door.InteractAble);
        Near(rig.position, door.cameraBeforePos, 1e-3f);
        // The return pose is the one saved at the close-up, not wherever the camera is when the cabinet opens.
        var closeUp = rig.position;
        // Moves the camera away from the saved pose. If opening saved the pose again, closing
        // would return to the shifted place and the later check against closeUp would fail.
        rig.position += new Vec3(0.5f, 0, 0);

        TapDoor();
        Assert.True(door.Moving);
        house.Step(5);
        var halfWay = door.transform.localPosition;
        // After five frames the door must have left its closed position without having reached z =
        // 1, so the second tap really falls within the move.
        Assert.InRange(halfWay.Z, door.defaultPos.Z + 0.01f, 0.99f);
        TapDoor();
        Assert.True(door.transform.localPosition.Z > halfWay.Z, "a tap while moving neither restarts nor reverses the move");
        house.RunFor(0.5f);
        Assert.False(door.Moving);
        Assert.True(door.Moved);
        Assert.Equal(1f, door.transform.localPosition.Z, 4);
        // The camera needs longer than the door, which is already at rest here, so extra time
        // passes before its pose is checked.
        house.RunFor(0.5f);
        Near(InsideHouse.DoorViewpoint, rig.position, 1e-3f);
        Near(Euler.ToRotation(door.lookRotation), rig.rotation, 1.6f);

        TapDoor();
        house.RunFor(1.05f);
        Assert.False(door.Moved);
        Assert.Equal(door.defaultPos, door.transform.localPosition);
        Near(closeUp, rig.position, 1e-3f);
        Near(Euler.ToRotation(door.cameBeforeRot), rig.rotation, 1.6f);
    }

    [Fact]
    public void The_end_of_the_close_up_closes_the_open_cabinet_and_locks_it_but_not_the_cabinets_of_other_pieces()
    {
        // This cabinet hangs on another piece of furniture. It is unlocked along with the others
        // but must not be locked again when the close-up of this piece ends.
        var other = new SceneObject("OtherDoor", scene.plain.transform).AddComponent<Vending>();
        scene.OpenCloseUp();
        Assert.True(other.InteractAble);
        TapDoor();
        house.RunFor(1.1f);
        Assert.True(door.Moved);

        // Remembers how many lines exist, so that the search below sees only those written while
        // the items are placed.
        int logged = house.logTexts.Count;
        PlaceItems(scene.itemA, scene.itemB, scene.itemC);
        Assert.Contains("1", house.logTexts.Skip(logged));
        Assert.False(door.InteractAble);
        Assert.True(other.InteractAble);
        // No tap follows the last item: the door has to close by itself, although InteractAble is
        // already false.
        house.RunFor(0.6f);
        Assert.False(door.Moved);
        Assert.Equal(door.defaultPos, door.transform.localPosition);
        Near(house.rig.SavedPos, rig.position, 1e-3f);
    }

    [Fact]
    public void A_cabinet_still_moving_when_the_close_up_ends_ignores_the_close_and_ends_open()
    {
        scene.OpenCloseUp();
        PlaceItems(scene.itemA, scene.itemB);
        // The last item is dragged step by step instead of through PlaceItems, to leave room for
        // starting the door between the drag and the release.
        var last = scene.CopyOf(scene.itemC)!;
        house.Press(house.PickPoint(last));
        house.DragTo(scene.itemC.transform.position);
        // False opens the closed cabinet. The release that follows places the last item, so the
        // close-up ends while the door is under way.
        door.InterAct(false);
        house.Release();
        house.RunFor(0.2f);

        Assert.False(door.InteractAble);
        // The door is locked but still moving after 0.2 s. The request to close came during the
        // move and was dropped, and it is not made up for later, so the door ends at z = 1.
        Assert.True(door.Moving);
        house.RunFor(0.5f);
        Assert.True(door.Moved);
        Assert.Equal(1f, door.transform.localPosition.Z, 4);
    }

    [Fact]
    public void Inter_act_true_on_a_closed_cabinet_changes_nothing()
    {
        scene.OpenCloseUp();
        var pose = rig.position;
        // True asks for closing, which leaves a cabinet that is already closed, and the camera,
        // where they are.
        door.InterAct(true);
        house.RunFor(0.6f);

        Assert.False(door.Moving);
        Assert.False(door.Moved);
        Assert.Equal(door.defaultPos, door.transform.localPosition);
        Assert.Equal(pose, rig.position);
    }

    void PlaceItems(params InsideFur[] items)
    {
        foreach (var item in items)
        {
            scene.CarryItem(item, item.transform.position);
            // Gives each placed item a moment to settle before the next one is picked up.
            house.RunFor(0.2f);
        }
    }
}
