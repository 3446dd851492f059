/*
 * Follows a tray copy from the release to its outcome: a snap to its own place or to an
 * alternative one, a return to the tray, or a wrong drop. SettledCopy prepares the common start,
 * with the copy resting on the tray and both room places shown as ghosts. A test then drops the
 * copy at a chosen point and steps frame by frame, because the glide, the copy's end and the
 * counting fall in different frames. Counts are read in two places, the scene's list for the set
 * and furnitureCount for the player.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Gameplay;

/// <summary>The drop decision, the snaps and the counting chain of a tray copy.</summary>
[Collection("Engine")]
public sealed class FurniturePlacementTests : IDisposable
{
    readonly GrabScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Own and Same name the place that was filled; Tray and Wrong are the two outcomes in which
    /// the copy lives on.
    /// </summary>
    public enum Outcome { Own, Same, Tray, Wrong }

    /// <summary>
    /// The copy is made before the places turn into ghosts, so it stays solid. Sixteen steps are
    /// well past the 0.1 s delay, so both places are ghosts on return, and a place that looks like
    /// wood later must have been filled.
    /// </summary>
    Furniture SettledCopy()
    {
        var copy = scene.CopyOnTray(scene.sofa);
        scene.sofa.BecomeTranparent(0.1f);
        scene.twin.BecomeTranparent(0.1f);
        scene.Step(16);
        return copy;
    }

    /// <summary>The one material a room piece wears.</summary>
    static Material? Look(Furniture piece) => Assert.Single(piece.furtinureRenderer!.sharedMaterials);

    /// <summary>
    /// The names are keys for PointOf, which turns them into positions once a scene exists.
    /// </summary>
    public static TheoryData<string, Outcome> Drops => new()
    {
        { "own place", Outcome.Own },
        { "alternative place", Outcome.Same },
        { "over the tray", Outcome.Tray },
        { "far on the wall", Outcome.Wrong },
        { "over a Plane outside the tray's bound", Outcome.Wrong },
        { "over nothing", Outcome.Wrong },
    };

    /// <summary>
    /// Both target points lie 1.5 units off their place, inside the accept radius of 2 but not on
    /// the spot. The last arm takes every other name, so a misspelt one would count as "over
    /// nothing".
    /// </summary>
    static Vec3 PointOf(string drop, GrabScene s) => drop switch
    {
        "own place" => s.sofa.transform.position + new Vec3(1.5f, 0, 0),
        "alternative place" => s.twin.transform.position + new Vec3(0, -1.5f, 0),
        "over the tray" => GrabScene.OverTray,
        "far on the wall" => GrabScene.FarOnWall,
        "over a Plane outside the tray's bound" => GrabScene.Shelf,
        _ => GrabScene.Nothing,
    };

    [Theory, MemberData(nameof(Drops))]
    public void The_drop_decides_by_distance_then_tray_else_wrong(string drop, Outcome expected)
    {
        var copy = SettledCopy();

        scene.Drop(copy, PointOf(drop, scene));
        scene.Step(2);

        Assert.Equal(expected, ObservedOutcome(copy));
    }

    /// <summary>
    /// Works backwards from what is left. A destroyed copy means a snap, and a solid sofa tells its
    /// own place from the alternative. A living copy was dropped wrong if the marker exists,
    /// otherwise it lies on the tray. Call it within a few steps of the drop, because the marker
    /// does not last.
    /// </summary>
    Outcome ObservedOutcome(Furniture copy)
    {
        if (!EngineObject.Alive(copy))
            return Look(scene.sofa) == scene.wood ? Outcome.Own : Outcome.Same;
        return SceneObject.Find("Wrong") is not null ? Outcome.Wrong : Outcome.Tray;
    }

    [Fact]
    public void A_correct_drop_glides_in_turns_the_ghost_solid_and_counts_at_the_set_before_the_player()
    {
        var copy = SettledCopy();
        Assert.Same(scene.ghost, Look(scene.sofa));
        var sofa = scene.sofa.transform;

        scene.Drop(copy, sofa.position + new Vec3(1, 0, 0));
        // The copy leaves the tray at the release, but nothing counts until it has arrived.
        Assert.Null(copy.transform.parent);
        Assert.Empty(scene.counts);
        scene.Step();
        // The pose has arrived; the after-action waits for the next frame.
        Near(sofa.position, copy.transform.position, 1e-3f);
        Near(sofa.localScale, copy.transform.localScale, 1e-3f);
        Assert.True(Q.Ang(sofa.rotation, copy.transform.rotation) < 0.01f);
        Assert.Empty(scene.counts);
        Assert.Same(scene.ghost, Look(scene.sofa));

        scene.Step();

        Assert.False(EngineObject.Alive(copy));
        Assert.Same(scene.wood, Look(scene.sofa));
        Assert.False(scene.sofa.furtinureRenderer!.shadowCasting);
        // The entry records the player's count at the moment the set counted. Zero there and 1
        // afterwards prove the order: set first, then player.
        Assert.Equal(new[] { "set at player count 0" }, scene.counts);
        Assert.Equal(1, scene.player.furnitureCount);
        Assert.NotNull(SceneObject.Find("Burst"));
        Assert.Empty(scene.vibrator.requests);
    }

    [Fact]
    public void The_snap_glide_loses_its_physics_and_follows_a_moving_target()
    {
        var copy = SettledCopy();
        var sofa = scene.sofa.transform;

        scene.Drop(copy, sofa.position);
        // Body and collider are gone right after the drop, before any step, so physics cannot
        // disturb the glide.
        Assert.Null(copy.rb);
        Assert.Null(copy.GetComponent<Collider>());
        // The target moves after the release. The copy still ends on it, so the glide reads the
        // target's pose as it runs and not once at the start.
        sofa.position += new Vec3(0, 3, 0);
        scene.Step();

        Near(sofa.position, copy.transform.position, 1e-3f);
    }

    [Fact]
    public void A_within_reach_of_both_targets_goes_to_its_own()
    {
        var copy = SettledCopy();
        scene.twin.transform.position = scene.sofa.transform.position + new Vec3(1, 0, 0);

        // The drop point lies 0.5 from the sofa and, with the twin 1 unit away on the same line,
        // 0.5 from the twin as well. In this tie the own place wins.
        scene.Drop(copy, scene.sofa.transform.position + new Vec3(0.5f, 0, 0));
        scene.Step(2);

        Assert.Same(scene.wood, Look(scene.sofa));
        Assert.Same(scene.ghost, Look(scene.twin));
    }

    /// <summary>
    /// The distance must be less than 2, so 1.999 snaps and exactly 2 does not.
    /// </summary>
    [Theory]
    [InlineData(1.999f, true)]
    [InlineData(2f, false)]
    public void The_accept_radius_is_strict(float distance, bool snaps)
    {
        var copy = SettledCopy();
        // The copy is grabbed and positioned directly, without the pointer, so that the distance
        // is exact enough to test the limit.
        copy.Grab();
        copy.transform.position = scene.sofa.transform.position + new Vec3(0, distance, 0);

        var r = copy.PosRotScaActual();
        // The ray points at the far wall, so a copy that does not snap has no tray under it to be
        // laid on.
        copy.HandleUp(scene.cam.ScreenPointToRay(scene.ScreenOf(GrabScene.FarOnWall)));

        Assert.Equal(distance, r.distance, 4);
        Assert.Equal(2f, r.AllowDistance);
        // A snap leaves the piece without a parent; any other outcome puts it back under the tray.
        Assert.Equal(snaps, copy.transform.parent is null);
    }

    [Fact]
    public void Pos_rot_sca_actual_reports_the_own_target_and_the_alternative_distance()
    {
        var copy = SettledCopy();
        var sofa = scene.sofa.transform;

        var r = copy.PosRotScaActual();

        // The pose reported is the target's, not the copy's own.
        Assert.Equal((sofa.position, sofa.rotation, sofa.localScale), (r.position, r.rotation, r.scale));
        Assert.Equal(Vec3.Distance(copy.transform.position, sofa.position), r.distance, 4);
        Assert.Equal(Vec3.Distance(copy.transform.position, scene.twin.transform.position), r.sameDist, 4);
        copy.SameObject = null;
        // Without an alternative the distance reads 100, far beyond the accept radius of 2, so it
        // cannot be chosen.
        Assert.Equal(100f, copy.PosRotScaActual().sameDist);
    }

    [Fact]
    public void The_alternative_target_is_filled_in_its_own_pose_and_the_own_place_stays_a_ghost()
    {
        var copy = SettledCopy();
        // The twin gets a size and a turn of its own, so that arriving in its pose cannot be
        // mistaken for arriving in the sofa's.
        scene.twin.transform.localScale = new Vec3(3, 1, 1);
        scene.twin.transform.rotation = Euler.ToRotation(new Vec3(0, 30, 0));
        var twin = scene.twin.transform;

        scene.Drop(copy, twin.position);
        scene.Step();
        Near(twin.position, copy.transform.position, 1e-3f);
        Near(twin.localScale, copy.transform.localScale, 1e-3f);
        Assert.True(Q.Ang(twin.rotation, copy.transform.rotation) < 0.01f);

        scene.Step();
        Assert.False(EngineObject.Alive(copy));
        Assert.Same(scene.wood, Look(scene.twin));
        Assert.Same(scene.ghost, Look(scene.sofa));
        Assert.Equal(new[] { "set at player count 0" }, scene.counts);
        Assert.Equal(1, scene.player.furnitureCount);
    }

    [Fact]
    public void A_copy_dropped_on_its_twins_place_fills_it_the_twins_copy_takes_the_free_place_and_a_filled_place_takes_no_other()
    {
        var copy = SettledCopy();
        var twinCopy = scene.CopyOnTray(scene.twin, slot: 1);
        scene.Step(2);

        // The sofa's copy takes the twin's place, which would leave the twin's copy with a filled
        // target.
        scene.Drop(copy, scene.twin.transform.position + new Vec3(0, -1.5f, 0));
        scene.Step(2);
        Assert.Same(scene.wood, Look(scene.twin));
        Assert.Same(scene.ghost, Look(scene.sofa));
        // The targets are exchanged: the twin's copy now has the free sofa as its own place and
        // the filled twin as its alternative.
        Assert.Same(scene.sofa, twinCopy.originalObject);
        Assert.Same(scene.twin, twinCopy.SameObject);

        // Over the filled place nothing lights and the drop is wrong; over the free one it snaps.
        scene.PressAndDrag(twinCopy, scene.twin.transform.position);
        Assert.Null(twinCopy.PlaceInReach());
        scene.input.Release();
        scene.Step(2);
        Assert.NotNull(SceneObject.Find("Wrong"));
        // Twenty steps outlast the whole return, the half-second wait and the 0.3 s glide, so the
        // copy is back in its slot and can be picked up again.
        scene.Step(20);
        scene.Drop(twinCopy, scene.sofa.transform.position);
        scene.Step(2);

        Assert.False(EngineObject.Alive(twinCopy));
        Assert.Same(scene.wood, Look(scene.sofa));
        Assert.Equal(2, scene.counts.Count);
        Assert.Equal(2, scene.player.furnitureCount);
    }

    [Fact]
    public void A_drop_on_the_tray_lays_it_back_in_its_own_slot_held_still()
    {
        var copy = SettledCopy();
        var slot = copy.GetComponent<TraySlot>()!;

        // Dropped well away from the middle of the tray, so landing in the slot cannot come from
        // the pointer's position.
        scene.Drop(copy, GrabScene.OverTray + new Vec3(3, 0, 1));

        Assert.Same(scene.tray.transform, copy.transform.parent);
        // The copy is in its slot straight after the release; unlike the return from a wrong drop,
        // there is no glide to wait for.
        Near(slot.localPosition, copy.transform.localPosition, 1e-3f);
        Assert.Equal(Lyr.Default, copy.sceneObject.layer);
        Assert.True(copy.rb!.isKinematic);
        Assert.True(copy.GetComponent<Collider>()!.enabled);
        Assert.False(copy.trail!.sceneObject.activeSelf);
        Assert.Empty(scene.vibrator.requests);
        // Further frames must not shift it, as its body is kinematic.
        scene.Step(4);
        Near(slot.localPosition, copy.transform.localPosition, 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wrong_drop_flashes_the_marker_and_asks_for_a_vibration_when_switched_on(bool vibration)
    {
        // The switch is static, so each case sets it before the drop that reads it.
        GameController.IsVibration = vibration;
        var copy = SettledCopy();

        scene.Drop(copy, GrabScene.FarOnWall);

        var marker = SceneObject.Find("Wrong");
        Assert.NotNull(marker);
        Near(GrabScene.FarOnWall, marker!.transform.position, 1e-3f);
        Assert.Equal(Quat.Identity, marker.transform.rotation);
        // Exactly one request of 10 milliseconds is expected; with the switch off there must be
        // none.
        if (vibration) Assert.Equal(10, Assert.Single(scene.vibrator.requests).milliseconds);
        else Assert.Empty(scene.vibrator.requests);
        // The marker is short-lived: nine steps later it has to be gone.
        scene.Step(9);
        Assert.Null(SceneObject.Find("Wrong"));
    }

    [Fact]
    public void The_return_hangs_half_a_second_then_glides_to_its_slot_on_the_moving_tray()
    {
        var copy = SettledCopy();

        scene.Drop(copy, GrabScene.FarOnWall);
        // The copy belongs to the tray again at once, while it still hangs where it was let go.
        Assert.Same(scene.tray.transform, copy.transform.parent);
        var letGo = copy.transform.position;
        // Seven steps still fall within the half second, and the eighth, taken below, ends it.
        scene.Step(7);
        Near(letGo, copy.transform.position, 1e-3f);

        // Moving the tray before the glide starts shows that the copy heads for the slot where it
        // is now, not where it was at the drop.
        scene.tray.transform.position += new Vec3(2, 0, 0);
        scene.Step();
        Assert.True(Vec3.Distance(letGo, copy.transform.position) > 0.5f, "the glide has started");
        // The glide reaches the slot after 0.3 s, and settles one frame later.
        scene.Step(4);
        // The collider stays off during the flight; twelve steps after the drop the copy has not
        // settled yet, and the thirteenth settles it.
        Assert.False(copy.GetComponent<Collider>()!.enabled, "the glide takes 0.3 s");

        scene.Step();
        AssertInOwnSlot(copy);
        Near(copy.TavtsanScale, copy.transform.localScale, 1e-3f);
        Assert.True(copy.rb!.isKinematic);
        Assert.Equal(Lyr.Default, copy.sceneObject.layer);
        Assert.True(copy.GetComponent<Collider>()!.enabled);
        Assert.False(copy.trail!.sceneObject.activeSelf);
    }

    [Fact]
    public void The_return_goes_home_to_its_own_tray_whichever_tray_the_player_holds_now()
    {
        var copy = SettledCopy();
        scene.Drop(copy, GrabScene.FarOnWall);
        var otherTray = new SceneObject("Other tray").AddComponent<Tavtsan>();
        otherTray.transform.position = new Vec3(100, 0, 0);
        // The player's current tray is exchanged while the copy still hangs. The return must not
        // use it, and at x = 100 a wrong choice would be plain to see.
        scene.player.SetTavtsan(otherTray, Vec3.Zero);

        // Thirteen steps are the length of a full return, as counted in the test above.
        scene.Step(13);

        Assert.Same(scene.tray.transform, copy.transform.parent);
        AssertInOwnSlot(copy);
    }

    /// <summary>In its slot, off the middle by no more than a small share of the cell.</summary>
    static void AssertInOwnSlot(Furniture copy)
    {
        var slot = copy.GetComponent<TraySlot>()!;
        var off = copy.transform.localPosition - slot.localPosition;
        // The cell is two-dimensional, so its Y is the depth along z. Each side allows 5 percent:
        // a cell 2 wide lets the copy sit 0.1 off the middle. The height must match the slot.
        Assert.True(MathF.Abs(off.X) <= 0.05f * slot.cell.X + 1e-4f && MathF.Abs(off.Z) <= 0.05f * slot.cell.Y + 1e-4f && MathF.Abs(off.Y) < 1e-4f, $"off its slot by {off}");
    }

    [Fact]
    public void Without_increase_all_counter_a_snap_counts_at_the_set_only()
    {
        var copy = SettledCopy();
        // This flag governs only the player's count; the set still hears of the snap.
        copy.IncreaseAllCounter = false;

        scene.Drop(copy, scene.sofa.transform.position);
        scene.Step(2);

        Assert.Equal(new[] { "set at player count 0" }, scene.counts);
        Assert.Equal(0, scene.player.furnitureCount);
    }

    [Fact]
    public void A_piece_with_a_close_up_counts_at_the_player_when_its_last_inside_item_is_placed()
    {
        var box = SceneObject.CreateTemplate("Box").AddComponent<InsideFur>();
        // The same template stands in the list twice, because here only the number of items
        // matters: two have to be placed.
        scene.sofa.InsideObjects = [box, box];
        scene.sofa.CameraPos = new Vec3(0, 1, -3);
        var copy = SettledCopy();

        scene.Drop(copy, scene.sofa.transform.position);
        scene.Step(2);
        // The snap counts at the set as usual, but the player's count waits for the items.
        Assert.Equal(new[] { "set at player count 0" }, scene.counts);
        Assert.Equal(0, scene.player.furnitureCount);

        // Called by hand in place of placing an item. The first call makes one of two and changes
        // nothing; the second reaches the length of the list and raises the player's count to 1.
        scene.sofa.IncreaseCounter();
        Assert.Equal(0, scene.player.furnitureCount);
        scene.sofa.IncreaseCounter();
        Assert.Equal(1, scene.player.furnitureCount);
    }

    [Fact]
    public void Without_targets_the_snaps_do_nothing()
    {
        var copy = SettledCopy();
        copy.originalObject = null;
        copy.SameObject = null;

        // Both snaps are called directly and must return before they touch anything: the copy
        // keeps its body and its parent, and no set counts it.
        copy.GotoOriginal();
        copy.GoToSame();
        scene.Step(3);

        Assert.True(EngineObject.Alive(copy));
        Assert.NotNull(copy.rb);
        Assert.Same(scene.tray.transform, copy.transform.parent);
        Assert.Empty(scene.counts);
    }

    [Fact]
    public void Get_center_is_the_center_point_when_set()
    {
        var copy = SettledCopy();
        // With no center point set, the piece's own position is the answer.
        Assert.Equal(copy.transform.position, copy.GetCenter());

        var marker = new SceneObject("Centre", copy.transform);
        marker.transform.localPosition = new Vec3(0, 1, 0);
        copy.centerPoint = marker.transform;

        // Compared in world space, because the marker's local offset of 1 is scaled by the copy it
        // hangs under.
        Assert.Equal(marker.transform.position, copy.GetCenter());
    }
}
