/*
 * Drives a Player with scripted pointer input and checks what it grabs, where the held piece sits
 * and when it lets go. A typical test lays a copy on the tray, lets it settle, queues presses,
 * moves or releases on scene.input, and then calls Step, because input takes effect only when a
 * frame runs. Expected positions come from the GrabScene constants, so moving its wall, tray or
 * camera changes the numbers here. The game state, gravity and current player are static, which is
 * why the class belongs to the shared "Engine" collection.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Gameplay;

/// <summary>The player's grab loop through the scripted pointer: what a press grabs, how a held piece follows.</summary>
[Collection("Engine")]
public sealed class GrabLoopTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts from a freshly
    /// built scene already in the Playing state.
    /// </summary>
    readonly GrabScene scene = new();

    public void Dispose() => scene.Dispose();

    Furniture SettledCopy()
    {
        var copy = scene.CopyOnTray(scene.sofa);
        // Sixteen frames of 1/16 s give the copy one full second on the tray before a test reads
        // its position to aim the pointer.
        scene.Step(16);
        return copy;
    }

    [Fact]
    public void Player_registers_takes_the_main_tray_and_pulls_toward_its_floor()
    {
        Assert.Same(scene.player, A.Player);
        // The scene's Build gives the player its camera but not the tray, which it assigns only to
        // the HouseSpawner.
        Assert.Same(scene.tray, scene.player.GetTavtsan());
        Assert.Same(scene.cam, scene.player.GetCamera());
        Assert.Equal(new Vec3(0, -15, 0), Physics.gravity);
    }

    [Fact]
    public void Gravity_follows_the_up_axis_of_the_tray_in_use_with_the_addition()
    {
        var tilted = new SceneObject("Small").AddComponent<Tavtsan>();
        tilted.transform.rotation = Euler.ToRotation(new Vec3(90, 0, 0));
        var addition = 0.1f * tilted.transform.forward;

        scene.player.SetTavtsan(tilted, addition);

        Assert.Same(tilted, scene.player.GetTavtsan());
        // Gravity is the tray's down direction plus the addition, scaled by 15. Here that makes 15
        // along the tray's down and 1.5 along its forward.
        var expected = (addition - tilted.transform.up) * 15f;
        Assert.True(Vec3.Distance(expected, Physics.gravity) < 1e-4f, $"gravity {Physics.gravity}, expected {expected}");
    }

    [Fact]
    public void Press_on_a_copy_grabs_it_out_of_physics_and_rays()
    {
        var copy = SettledCopy();

        scene.input.Press(scene.ScreenOf(copy.transform.position));
        scene.Step();

        // The first check proves the grab; the rest prove the piece can no longer be pushed by
        // physics, hit by the pointer ray or moved with the tray.
        Assert.Same(copy, scene.player.grabbingFur);
        Assert.Equal(Lyr.IgnoreRaycast, copy.sceneObject.layer);
        Assert.True(copy.rb!.isKinematic);
        Assert.False(copy.GetComponent<Collider>()!.enabled);
        Assert.Null(copy.transform.parent);
        Assert.True(copy.trail!.sceneObject.activeSelf);
    }

    [Fact]
    public void Held_piece_takes_the_pose_of_what_the_ray_hits()
    {
        var copy = SettledCopy();
        var sofa = scene.sofa.transform;

        // The ray lands on the wall's front face at z 9.5 (centre 10, half depth 0.5). There the
        // piece takes the sofa's rotation and its scale plus 0.1, so 2.1 per axis.
        scene.PressAndDrag(copy, GrabScene.FarOnWall);
        Near(GrabScene.FarOnWall, copy.transform.position, 1e-3f);
        Near(sofa.localScale + new Vec3(0.1f), copy.transform.localScale, 1e-3f);
        Assert.True(Q.Ang(sofa.rotation, copy.transform.rotation) < 0.01f);

        scene.input.MoveTo(scene.ScreenOf(GrabScene.OverTray));
        scene.Step();
        // Over the "Plane" floor the piece is lifted 8 units, from y -12 to -4, and shrinks to its
        // tray scale of 0.5.
        Near(GrabScene.OverTray + new Vec3(0, 8, 0), copy.transform.position, 1e-3f);
        Near(copy.TavtsanScale, copy.transform.localScale, 1e-3f);

        scene.input.MoveTo(scene.ScreenOf(GrabScene.Nothing));
        scene.Step();
        // With nothing hit, the piece hangs 30.3 units in front of the camera at z -30, so at z
        // 0.3, with the same lift of 8. Its scale is 0.6, the tray scale plus 0.1.
        Near(GrabScene.Nothing with { Z = -30 + 30.3f } + new Vec3(0, 8, 0), copy.transform.position, 1e-3f);
        Near(copy.TavtsanScale + new Vec3(0.1f), copy.transform.localScale, 1e-3f);
        Assert.True(Q.Ang(sofa.rotation, copy.transform.rotation) < 0.01f);
    }

    [Fact]
    public void Inside_the_snap_distance_the_held_piece_is_drawn_toward_its_place_the_more_the_nearer_and_outside_it_follows_the_pointer()
    {
        var copy = SettledCopy();
        var place = scene.sofa.transform.position;
        scene.PressAndDrag(copy, place + new Vec3(3, 0, 0));

        var share = new List<float>();
        foreach (float away in new[] { 2.5f, 1.9f, 1.5f, 0.5f })
        {
            scene.input.MoveTo(scene.ScreenOf(place + new Vec3(away, 0, 0)));
            scene.Step();
            // The pointer is offset along x only, so the piece's remaining x distance measures the
            // pull. A share of 0 means it sits under the pointer and 1 means it sits on its place:
            // away 2 with d 1.5 gives 0.25.
            float d = copy.transform.position.X - place.X;
            // Along the line from the pointer to the place, nowhere else.
            Near(place + new Vec3(d, 0, 0), copy.transform.position, 1e-3f);
            share.Add(1f - d / away);
        }

        // No pull at 2.5 and some at 1.9 puts the snap distance between those two values.
        Assert.Equal(0f, share[0], 3);
        Assert.True(share[1] > 0f && share[2] > share[1] && share[3] > share[2], string.Join(", ", share));
        Assert.True(share[3] < 1f);
    }

    [Fact]
    public void Lift_follows_the_trays_rotation()
    {
        var copy = SettledCopy();
        scene.tray.transform.rotation = Euler.ToRotation(new Vec3(0, 0, 90));

        copy.SetRotPosScaPlane(Vec3.Zero);

        // A quarter turn about z points the tray's up along -x, so the lift of 8 from the origin
        // ends at x -8 instead of y 8.
        Near(new Vec3(-8, 0, 0), copy.transform.position, 1e-3f);
    }

    [Fact]
    public void A_ray_over_another_tray_piece_counts_as_a_plane_hit()
    {
        // This copy is laid before SettledCopy runs its second of frames, so both pieces have
        // settled when the pointer aims at them.
        var other = scene.CopyOnTray(scene.twin, slot: 1);
        var copy = SettledCopy();

        scene.PressAndDrag(copy, other.transform.position);

        Near(copy.TavtsanScale, copy.transform.localScale, 1e-3f);
        // The margin of 7 leaves room below the full lift of 8 for the exact point where the ray
        // meets the other piece.
        Assert.True(copy.transform.position.Y > other.transform.position.Y + 7f);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_keeps_the_piece_held_until_the_next_release()
    {
        var copy = SettledCopy();

        scene.input.Press(scene.ScreenOf(copy.transform.position));
        // Both events are queued before a single Step, so the grab wins that frame and its release
        // does not drop the piece.
        scene.input.Release();
        scene.Step();
        scene.input.Press(scene.ScreenOf(GrabScene.FarOnWall));
        scene.Step();

        Assert.Same(copy, scene.player.grabbingFur);
        Near(GrabScene.FarOnWall, copy.transform.position, 1e-3f);

        scene.input.Release();
        scene.Step();
        Assert.Null(scene.player.grabbingFur);
    }

    [Fact]
    public void While_holding_further_presses_grab_nothing_else()
    {
        var other = scene.CopyOnTray(scene.twin, slot: 1);
        var copy = SettledCopy();
        scene.PressAndDrag(copy, GrabScene.FarOnWall);

        scene.input.Press(scene.ScreenOf(other.transform.position));
        scene.Step();

        Assert.Same(copy, scene.player.grabbingFur);
        // A grab would have moved the other piece to the IgnoreRaycast layer.
        Assert.Equal(Lyr.Default, other.sceneObject.layer);
    }

    [Fact]
    public void A_press_on_a_room_piece_without_original_object_is_ignored()
    {
        // Room pieces have no collider by default, so without this the ray would pass through the
        // sofa and the test would prove nothing.
        scene.sofa.AddCollider();
        scene.Step();
        var before = scene.sofa.transform.position;

        scene.input.Press(scene.ScreenOf(before));
        scene.Step();

        Assert.Null(scene.player.grabbingFur);
        Assert.Equal(Lyr.Default, scene.sofa.sceneObject.layer);
        Assert.Same(scene.set.transform, scene.sofa.transform.parent);
    }

    [Fact]
    public void A_press_on_an_interactable_logs_and_toggles()
    {
        var lines = new List<string>();
        Log.Message += (text, _, _) => lines.Add(text);
        var cabinet = new SceneObject("Cabinet");
        // At z 0 the cabinet stands in front of the wall, so the ray meets it first.
        cabinet.transform.position = new Vec3(-5, -5, 0);
        cabinet.AddComponent<BoxCollider>();
        var poked = cabinet.AddComponent<Poked>();

        scene.input.Press(scene.ScreenOf(cabinet.transform.position));
        scene.Step();

        Assert.Equal(new[] { false }, poked.calls);
        Assert.Contains("Vending", lines);
        Assert.Null(scene.player.grabbingFur);
    }

    [Fact]
    public void Outside_playing_the_loop_is_frozen_and_resumes_holding()
    {
        var copy = SettledCopy();
        scene.PressAndDrag(copy, GrabScene.FarOnWall);

        GameController.State = GameState.Pause;
        scene.input.MoveTo(scene.ScreenOf(GrabScene.OverTray));
        // This release falls in the paused frames and is not acted on later either: the piece is
        // still held after play resumes, until the release below.
        scene.input.Release();
        scene.Step(3);
        Assert.Same(copy, scene.player.grabbingFur);
        Near(GrabScene.FarOnWall, copy.transform.position, 1e-3f);

        GameController.State = GameState.Playing;
        scene.input.Press(scene.ScreenOf(GrabScene.OverTray));
        scene.Step();
        Near(GrabScene.OverTray + new Vec3(0, 8, 0), copy.transform.position, 1e-3f);
        scene.input.Release();
        scene.Step();
        Assert.Null(scene.player.grabbingFur);
        Assert.Same(scene.tray.transform, copy.transform.parent);
    }

    [Fact]
    public void The_camera_controllers_switch_replaces_the_players_camera()
    {
        var rig = new SceneObject("Rig").AddComponent<CameraController>();
        var close = new SceneObject("Close") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        rig.cam = scene.cam;
        rig.persCam = close;

        // Both cameras must be set on the rig first, since the switch hands one of them to the
        // player: persCam for false, cam for true.
        rig.SetOrthographic(false);
        Assert.Same(close, scene.player.GetCamera());
        rig.SetOrthographic(true);
        Assert.Same(scene.cam, scene.player.GetCamera());
    }
}

/// <summary>An interactable that notes how it was called.</summary>
public sealed class Poked : MB, IInteractAble
{
    /// <summary>
    /// One entry per call, so a test can check both how often and with which argument it was
    /// called.
    /// </summary>
    public readonly List<bool> calls = new();

    public void InterAct(bool ss) => calls.Add(ss);
}
