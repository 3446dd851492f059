/*
 * Follows the controller's timed moves frame by frame, with frames of 1/16 s, and compares
 * positions at known fractions of the way. The constructor builds the rig and runs its first step,
 * so the offset is measured and the zoom flag cleared before a test starts a move. A move is
 * started by one call and carried on by later steps, and a time scale of 0 holds it. Unless a test
 * sets the Playing state, the follow is off and the rig's position belongs to the move alone.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.CameraControl;

/// <summary>The rig's timed moves: pose glides and their callbacks, size changes, zooms, shakes and the camera switch.</summary>
[Collection("Engine")]
public sealed class CameraGlideTests : IDisposable
{
    readonly EngineHarness engine = new();
    readonly List<Camera> announced = new();
    readonly CameraRig rig;

    public CameraGlideTests()
    {
        // Subscribed before the rig exists, so an announcement made during its start would also
        // land in the list and upset the exact comparisons.
        CameraController.CamChanged += Announce;
        rig = new CameraRig();
        rig.Step();
    }

    public void Dispose()
    {
        // The event is static and outlives the test. A handler left on it would keep this instance
        // alive and be called by later tests.
        CameraController.CamChanged -= Announce;
        engine.Dispose();
    }

    /// <summary>
    /// Built anew on each access, so it includes messages logged since the last look.
    /// </summary>
    List<string> logged => engine.logs.Select(l => l.text).ToList();

    void Announce(Camera current) => announced.Add(current);

    static readonly Vec3 Pos = new(4, 2, -6), Rot = new(20, 45, 0);

    [Fact]
    public void A_pose_glide_arrives_after_one_second_and_calls_back_the_frame_after()
    {
        int calls = 0;
        var startRot = rig.tf.rotation;

        rig.controller.ChangePos(Pos, Rot, () => calls++);   // the first step runs now: 1/16 of the way
        // The call made step 1 and these are steps 2 to 8, so 8/16 of the way is done.
        rig.Step(7);
        Near(Vec3.Lerp(CameraRig.RigStart, Pos, 0.5f), rig.tf.position);
        Near(Quat.Lerp(startRot, Euler.ToRotation(Rot), 0.5f), rig.tf.rotation, 0.5f);

        rig.Step(8);   // 1 s of game time since the call
        Assert.Equal(Pos, rig.tf.position);
        Near(Euler.ToRotation(Rot), rig.tf.rotation, 0.5f);
        Assert.Equal(0, calls);

        // The pose is complete after 16 steps, but the callback waits for the next one. The ten
        // frames after that show that it is not repeated.
        rig.Step();
        Assert.Equal(1, calls);
        rig.Step(10);
        Assert.Equal(1, calls);
        Assert.Contains(Rot.ToString(), logged);
    }

    [Fact]
    public void A_superseded_pose_glide_never_calls_back_and_the_next_starts_from_the_current_pose()
    {
        int first = 0, second = 0;
        var other = new Vec3(-8, 0, 0);
        rig.controller.ChangePos(Pos, Rot, () => first++);
        rig.Step(7);
        var midway = rig.tf.position;

        rig.controller.ChangePos(other, Vec3.Zero, () => second++);
        // The new glide has made its first 1/16 inside the call, measured from the pose reached so
        // far and not from the rig's start.
        Near(Vec3.Lerp(midway, other, 0.0625f), rig.tf.position);
        // The first glide had 8 of its 16 steps left, so within 20 frames its callback would have
        // come if it were still running.
        rig.Step(20);

        Assert.Equal(0, first);
        Assert.Equal(1, second);
        Assert.Equal(other, rig.tf.position);
        Near(Quat.Identity, rig.tf.rotation, 0.5f);
    }

    [Fact]
    public void A_pose_glide_without_callback_just_ends_and_time_scale_0_holds_it()
    {
        rig.controller.ChangePos(Pos, Rot, null);
        rig.Step();
        var held = rig.tf.position;

        Time.timeScale = 0f;
        rig.Step(10);
        Assert.Equal(held, rig.tf.position);

        Time.timeScale = 1f;
        // Two steps were done before the pause, so 20 frames are enough for the other 14 and the
        // missing callback.
        rig.Step(20);
        Assert.Equal(Pos, rig.tf.position);
    }

    [Fact]
    public void While_following_a_pose_glide_only_turns_the_rig()
    {
        GameController.State = GameState.Playing;
        // The follow sets the position after each frame's update and so overrides what the glide
        // writes there. It leaves rotation alone, which is why the turn still arrives.
        var followed = rig.tray.position + rig.controller.offset;

        rig.controller.ChangePos(Pos, Rot, null);
        rig.Step(20);

        Assert.Equal(followed, rig.tf.position);
        Near(Euler.ToRotation(Rot), rig.tf.rotation, 0.5f);
    }

    [Fact]
    public void The_saved_pose_brings_a_close_up_back()
    {
        rig.tf.rotation = Euler.ToRotation(new Vec3(10, 30, 0));
        // The pose is kept as a position and Euler angles in degrees, the form ChangePos takes, so
        // it can be handed straight back.
        rig.controller.SaveRotPos();
        Assert.Equal(CameraRig.RigStart, rig.controller.SavedPos);
        Assert.Equal(CameraRig.RigStart, rig.controller.GetPeviosPos());
        Near(new Vec3(10, 30, 0), rig.controller.SavedRot, 1e-3f);
        Assert.Contains(rig.controller.SavedRot.ToString(), logged);

        rig.controller.ChangePos(Pos, Rot, null);
        rig.Step(20);
        rig.controller.ChangePos(rig.controller.SavedPos, rig.controller.GetPreviosRot(), null);
        rig.Step(20);

        Assert.Equal(CameraRig.RigStart, rig.tf.position);
        Near(Euler.ToRotation(new Vec3(10, 30, 0)), rig.tf.rotation, 0.5f);
    }

    [Fact]
    public void SetOrthographic_switches_the_active_camera_and_announces_it()
    {
        Assert.Same(rig.ortho, Camera.main);

        rig.controller.SetOrthographic(false);
        Assert.False(rig.ortho.sceneObject.activeSelf);
        Assert.True(rig.pers.sceneObject.activeSelf);
        Assert.Same(rig.pers, Camera.main);

        rig.controller.SetOrthographic(true);
        Assert.True(rig.ortho.sceneObject.activeSelf);
        Assert.False(rig.pers.sceneObject.activeSelf);
        Assert.Same(rig.ortho, A.Cam);

        // Each switch is announced once, with the camera that has just become active.
        Assert.Equal(new[] { rig.pers, rig.ortho }, announced);
    }

    [Fact]
    public void Without_a_perspective_camera_the_switch_away_announces_nothing()
    {
        // Clears away the rig made by the constructor, so that only the bare one is present. The
        // handler on CamChanged survives the reset, as the last assertion needs it.
        Application.Reset();
        var bare = new CameraRig(withPerspective: false);
        bare.Step();

        bare.controller.SetOrthographic(false);
        Assert.False(bare.ortho.sceneObject.activeSelf);
        Assert.Empty(announced);

        bare.controller.SetOrthographic(true);
        Assert.Equal(new[] { bare.ortho }, announced);
    }

    [Fact]
    public void SetFieldView_grows_the_orthographic_size_and_stops_a_frame_short()
    {
        float initial = rig.ortho.orthographicSize;

        rig.controller.SetFieldView(31f, 0.8f);
        // The first write happens inside the call at fraction 0, so the size has not changed yet.
        Assert.Equal(initial, rig.ortho.orthographicSize);
        rig.Step(20);

        // Writes at 0, 1/16, ... 12/16 s of the 0.8 s: the last one is 0.75 / 0.8 of the way.
        float last = initial + (31f - initial) * (0.75f / 0.8f);
        Assert.Equal(last, rig.ortho.orthographicSize, 1e-4f);
        Assert.True(rig.ortho.orthographicSize < 31f);
        Assert.Equal(60f, rig.pers.fieldOfView);
    }

    [Fact]
    public void A_newer_size_change_replaces_the_running_one()
    {
        rig.controller.SetFieldView(31f, 0.8f);
        rig.Step(2);
        float reached = rig.ortho.orthographicSize;

        // The goal is the size already reached, so the new change keeps it constant. Any further
        // write by the older one would raise it and fail the check.
        rig.controller.SetFieldView(reached, 0.5f);
        rig.Step(20);

        Assert.Equal(reached, rig.ortho.orthographicSize, 1e-4f);
    }

    [Fact]
    public void A_zoom_glides_at_its_speed_and_a_second_request_meanwhile_is_dropped()
    {
        var target = CameraRig.RigStart + new Vec3(5, 0, 0);   // 5 units at 10 units per second: 0.5 s

        rig.controller.Zoom(target);
        Assert.True(CameraController.IsZoom);
        rig.Step();
        // Half a second is 8 frames. One step after the call stands at 1/8, so the call itself
        // covers no distance, unlike a pose glide.
        Near(Vec3.Lerp(CameraRig.RigStart, target, 0.125f), rig.tf.position);

        rig.controller.Zoom(Vec3.Zero);
        // Seven of the eight steps are done here and the flag is still up; the next one ends the
        // zoom.
        rig.Step(6);
        Assert.True(CameraController.IsZoom);
        rig.Step();

        Assert.False(CameraController.IsZoom);
        Assert.Equal(target, rig.tf.position);
        // Ten idle frames show that the second request was dropped for good and not queued behind
        // the first.
        rig.Step(10);
        Assert.Equal(target, rig.tf.position);
    }

    [Fact]
    public void A_zoom_to_the_rigs_own_place_ends_at_once()
    {
        // The duration is distance divided by speed, which is 0 here, so the zoom finishes inside
        // the call and no step is needed to lower the flag.
        rig.controller.Zoom(CameraRig.RigStart);

        Assert.False(CameraController.IsZoom);
        Assert.Equal(CameraRig.RigStart, rig.tf.position);
    }

    [Fact]
    public void A_zoom_is_held_at_time_scale_0()
    {
        rig.controller.Zoom(CameraRig.RigStart + new Vec3(0, 0, 10));
        rig.Step();
        var held = rig.tf.position;

        Time.timeScale = 0f;
        rig.Step(10);

        Assert.Equal(held, rig.tf.position);
        // A paused zoom still counts as running, so the flag stays up.
        Assert.True(CameraController.IsZoom);
    }

    [Fact]
    public void An_offset_zoom_changes_nothing_visible_while_following()
    {
        GameController.State = GameState.Playing;
        var followed = rig.tray.position + rig.controller.offset;

        rig.controller.OffsetZoom(CameraRig.RigStart + new Vec3(10, 0, 0));
        // The zoom lasts 16 frames, so after 20 it is over: the extra offset is back to zero and
        // the rig is where the follow puts it.
        rig.Step(20);

        Assert.Equal(Vec3.Zero, rig.controller.deltaOffset);
        Assert.Equal(followed, rig.tf.position);
        Assert.False(CameraController.IsZoom);
    }

    [Fact]
    public void An_offset_zoom_without_the_follow_puts_the_rig_at_its_point_in_the_end()
    {
        var target = CameraRig.RigStart + new Vec3(10, 0, 0);   // 1 s

        rig.controller.OffsetZoom(target);
        // Without the follow nothing shows for 15 frames, and the sixteenth puts the rig on the
        // target in one jump.
        rig.Step(15);
        Assert.Equal(CameraRig.RigStart, rig.tf.position);
        rig.Step();

        Assert.Equal(target, rig.tf.position);
    }

    [Fact]
    public void A_shake_jitters_the_main_camera_within_its_size_and_leaves_it_at_rest()
    {
        rig.tf.rotation = Euler.ToRotation(new Vec3(0, 90, 0));
        var main = rig.ortho.transform;
        bool moved = false;

        rig.controller.Shake();   // 0.5 s of 0.1 units
        for (int frame = 0; frame < 7; frame++)
        {
            // Read before stepping, so the first pass sees what the call itself did. Seven passes
            // cover the shake, and the eighth step below brings the camera back to rest.
            var p = main.localPosition;
            // Turned by the rig's quarter turn, the sideways jitter lies along z.
            Assert.Equal(0f, p.X, 1e-5f);
            Assert.InRange(MathF.Abs(p.Y), 0f, 0.1f);
            Assert.InRange(MathF.Abs(p.Z), 0f, 0.1f + 1e-5f);
            // The range checks alone would also accept a camera that never moved, so at least one
            // displaced frame is required.
            moved |= p != Vec3.Zero;
            rig.Step();
        }
        Assert.True(moved);

        rig.Step();
        Assert.Equal(Vec3.Zero, main.localPosition);
    }
}
