/*
 * Plays finger input into three controllers and checks how the body answers: the paddle copies the
 * finger's travel, the runner heads for a dragged target, and the joystick steers by its offset
 * from an anchor. Input is read frame by frame, so a press, move or release is followed by a step
 * before anything is checked. The last test covers the gate they share: the game state, or the
 * controller's own isPlaying flag.
 */
using Engine;

namespace Game.Tests.Modes;

/// <summary>The one-finger controllers over scripted drags, in play, on a 540 × 960 screen.</summary>
[Collection("Engine")]
public sealed class PlayerControllerTests : IDisposable
{
    readonly ModesScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Runs one frame before play begins, so the first press of a test is never the controller's
    /// first frame.
    /// </summary>
    T Controlled<T>() where T : PlayerController, new()
    {
        var c = ModesScene.OnBody<T>("Player", Vec3.Zero);
        scene.Step();
        ModesScene.Play();
        return c;
    }

    [Fact]
    public void The_paddle_follows_the_finger_one_to_one_and_rests_with_it()
    {
        var paddle = Controlled<PlayerBlocksBusterController>();
        var body = paddle.rb!;
        Assert.False(body.useGravity);
        Assert.Equal(RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation, body.constraints);

        scene.input.Press(new Vec2(200, 300));
        scene.Step();
        // A press alone moves nothing; travel is measured from where the finger went down.
        Tolerance.Near(Vec3.Zero, paddle.transform.position, 1e-3f);
        scene.input.MoveTo(new Vec2(300, 300));
        scene.Step();
        // 50 px make one unit on this screen: 100 px right is 2 in X, and 50 px down is -1 in Z.
        Tolerance.Near(new Vec3(2, 0, 0), paddle.transform.position, 1e-3f);
        scene.input.MoveTo(new Vec2(300, 250));
        scene.Step();
        Tolerance.Near(new Vec3(2, 0, -1), paddle.transform.position, 1e-3f);
        // The finger is still down but at rest, so the paddle must not drift on.
        scene.Step(5);
        Tolerance.Near(new Vec3(2, 0, -1), paddle.transform.position, 1e-3f);

        // Gives the body a speed by hand, so that the release has something to stop.
        body.velocity = new Vec3(3, 0, 0);
        scene.input.Release();
        scene.Step();
        Assert.Equal(Vec3.Zero, body.velocity);
    }

    [Fact]
    public void The_runner_heads_for_the_dragged_target_at_full_speed_from_dis_th_and_stops_on_it()
    {
        var runner = Controlled<PlayerCollectCubesController>();
        // Away from the origin, to show that the target is counted from the runner's own place:
        // 250 px up is 5 units, so Z 1 becomes 6.
        runner.transform.position = new Vec3(1, 0, 1);
        var body = runner.rb!;

        scene.input.Press(new Vec2(100, 100));
        scene.Step();
        scene.input.MoveTo(new Vec2(100, 350));
        scene.Step();

        Tolerance.Near(new Vec3(1, 0, 6), runner.pos, 1e-3f);
        Tolerance.Near(new Vec3(0, 0, 5), body.velocity, 0.05f);   // 5 of 10 units away: half speed
        // 600 px up puts the target 12 units from the start, past the 10 at which the speed
        // reaches its cap.
        scene.input.MoveTo(new Vec2(100, 700));
        scene.Step();
        Tolerance.Near(new Vec3(0, 0, 10), body.velocity, 0.05f);   // beyond disTh: full speed
        scene.input.MoveTo(new Vec2(100, 350));
        scene.Step();
        // Letting go does not cancel the target; the runner goes on to it by itself.
        scene.input.Release();
        // The frame limit makes a runner that never settles fail the checks below instead of
        // hanging the test.
        for (int i = 0; i < 300 && body.velocity != Vec3.Zero; i++) scene.Step();

        Assert.Equal(Vec3.Zero, body.velocity);
        Assert.Equal(new Vec3(1, 0, 6), runner.transform.position);
    }

    [Fact]
    public void The_joystick_heads_from_its_anchor_to_the_finger_capped_at_its_radius_which_drags_the_anchor()
    {
        var hole = Controlled<PlayerHoleIoController>();
        var body = hole.rb!;

        scene.input.Press(new Vec2(270, 480));
        scene.Step();
        scene.input.MoveTo(new Vec2(320, 480));
        scene.Step();
        // 50 px of the 100 px radius gives half of the full speed of 10.
        Tolerance.Near(new Vec3(5, 0, 0), body.velocity, 1e-3f);

        scene.input.MoveTo(new Vec2(270, 780));
        scene.Step();
        // The measured distance stays at the full 300 px while the speed is capped. The anchor is
        // pulled from Y 480 up to 680, 100 px behind the finger.
        Assert.Equal(300f, hole.dis, 2);
        Tolerance.Near(new Vec3(0, 0, 10), body.velocity, 0.05f);
        scene.input.MoveTo(new Vec2(270, 750));
        scene.Step();
        // The anchor trails 100 px behind: 70 px away now, heading on up.
        Tolerance.Near(new Vec3(0, 0, 7), body.velocity, 0.05f);

        scene.input.Release();
        scene.Step();
        Assert.Equal(Vec3.Zero, body.velocity);
    }

    [Theory]
    [InlineData(typeof(PlayerBlocksBusterController))]
    [InlineData(typeof(PlayerCollectCubesController))]
    [InlineData(typeof(PlayerHoleIoController))]
    public void Outside_play_a_controller_stands_still_unless_its_own_flag_runs_it(Type type)
    {
        var o = new SceneObject("Player");
        o.AddComponent<BoxCollider>();
        var body = o.AddComponent<RigidBody>();
        var controller = (PlayerController)o.AddComponent(type);
        scene.Step();
        GameController.State = GameState.Pause;
        scene.input.Press(new Vec2(270, 480));
        scene.Step();
        scene.input.MoveTo(new Vec2(370, 780));
        // A speed set from outside during the pause; the controller has to bring it to zero while
        // ignoring the drag.
        body.velocity = new Vec3(4, 0, 4);
        scene.Step();
        // Taken after that frame, so any movement the pushed body still made in it does not count.
        var stopped = o.transform.position;

        scene.Step(3);

        Assert.Equal(Vec3.Zero, body.velocity);
        Tolerance.Near(stopped, o.transform.position, 1e-3f);

        controller.isPlaying = true;
        // The finger is still down from the paused part, so it is lifted first to let a new press
        // start the drag.
        scene.input.Release();
        scene.Step();
        scene.input.Press(new Vec2(270, 480));
        scene.Step();
        scene.input.MoveTo(new Vec2(370, 780));
        scene.Step(3);
        // Either sign will do, because the paddle is moved by position while the others are driven
        // by velocity.
        Assert.True(Vec3.Distance(stopped, o.transform.position) > 0.1f || body.velocity.Length() > 0.1f, $"{type.Name} did not run on its own flag");
    }
}
