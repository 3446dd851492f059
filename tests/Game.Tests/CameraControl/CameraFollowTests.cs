/*
 * Checks how the camera controller sizes the orthographic view and keeps the rig at a fixed offset
 * from the tray. Each test builds a CameraRig and steps it frame by frame; the first step measures
 * the offset and clears zoom state, so tests of the follow run it before they switch the game to
 * Playing. Only in that state does the rig move with the tray. The game state, time scale and zoom
 * flag are static and shared with the code under test.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.CameraControl;

/// <summary>The rig's size for the screen, its follow of the tray after each frame, and its follow offsets.</summary>
[Collection("Engine")]
public class CameraFollowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one gets its own
    /// harness.
    /// </summary>
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Moves a transform during each frame's update, before the rig's after-frame follow.</summary>
    sealed class Mover : Behaviour
    {
        public Transform? target;
        public Vec3 step;

        protected override void Update()
        {
            // The step is per frame and not scaled by time: three frames of (2, 0, 0) move the
            // target 6 units.
            if (target is not null) target.position += step;
        }
    }

    /// <summary>
    /// Points from the tray to the rig, so adding it to a tray position gives the place where the
    /// rig belongs.
    /// </summary>
    static readonly Vec3 MeasuredOffset = CameraRig.RigStart - CameraRig.TrayStart;

    /// <summary>
    /// The first three sizes lie on a line that rises 7.65 per unit of height divided by width.
    /// Extended, it would give about 9.59 for the square and 24.89 for 1:3, which the bounds hold
    /// at 11.5 and 18.
    /// </summary>
    [Theory]
    [InlineData(300, 400, 12.14f)]    // 4:3 portrait
    [InlineData(540, 960, 15.54f)]    // 9:16 portrait, the default screen
    [InlineData(500, 1000, 17.24f)]   // 1:2
    [InlineData(500, 500, 11.5f)]     // square: the narrow bound
    [InlineData(960, 540, 11.5f)]     // landscape stays at the narrow bound
    [InlineData(300, 900, 18f)]       // 1:3: the tall bound
    public void Orthographic_size_follows_the_screen_ratio(int width, int height, float size)
    {
        Screen.SetSize(width, height);
        var rig = new CameraRig();
        rig.ortho.orthographicSize = 5f;

        rig.Step();

        Assert.Equal(size, rig.ortho.orthographicSize, 0.01f);
        Assert.Equal(5f, rig.pers.orthographicSize);
    }

    [Fact]
    public void Before_the_first_frame_the_offset_is_measured_and_zoom_flags_cleared()
    {
        // The flag and the extra offset start out dirty, so the assertions prove that the first
        // step clears them.
        CameraController.IsZoom = true;
        var rig = new CameraRig();
        rig.controller.deltaOffset = new Vec3(1, 1, 1);

        rig.Step();

        Assert.Equal(MeasuredOffset, rig.controller.offset);
        Assert.Equal(MeasuredOffset, rig.controller.GetOffset());
        Assert.Equal(Vec3.Zero, rig.controller.deltaOffset);
        Assert.False(CameraController.IsZoom);
        Assert.Same(rig.controller, A.CM);
    }

    [Fact]
    public void While_playing_the_rig_ends_each_frame_at_the_moved_tray_plus_offsets()
    {
        var rig = new CameraRig();
        var mover = new SceneObject("Mover").AddComponent<Mover>();
        mover.target = rig.tray;
        mover.step = new Vec3(2, 0, 0);
        // The mover already shifts the tray in this step, yet the loop below expects the unshifted
        // offset: it has to be measured before the first update.
        rig.Step();
        GameController.State = GameState.Playing;
        rig.tf.rotation = Euler.ToRotation(new Vec3(30, 0, 0));

        for (int frame = 0; frame < 3; frame++)
        {
            rig.Step();
            Near(rig.tray.position + MeasuredOffset, rig.tf.position);
        }

        // Outside the smooth follow the extra offset takes full effect in the very next frame,
        // without easing.
        rig.controller.deltaOffset = new Vec3(0, 0, -4);
        rig.Step();
        Near(rig.tray.position + MeasuredOffset + new Vec3(0, 0, -4), rig.tf.position);
        // The follow moves the rig only; its rotation is left alone.
        Near(new Vec3(30, 0, 0), Euler.FromRotation(rig.tf.rotation), 1e-3f);
    }

    [Theory]
    [InlineData(GameState.Starting)]
    [InlineData(GameState.Pause)]
    [InlineData(GameState.LevelCompleted)]
    public void Outside_play_the_rig_stays_where_it_is(GameState state)
    {
        var rig = new CameraRig();
        rig.Step();
        GameController.State = state;
        // The tray moves away after the state is set, so a rig that still followed would leave its
        // start position.
        rig.tray.position += new Vec3(5, 0, 0);

        rig.Step(3);

        Assert.Equal(CameraRig.RigStart, rig.tf.position);
    }

    [Fact]
    public void Without_a_follow_target_the_follow_does_nothing()
    {
        var rig = new CameraRig(withTarget: false);
        rig.Step();
        GameController.State = GameState.Playing;

        rig.Step(3);

        // With no target there is nothing to measure, so the offset stays zero. That is why the
        // rig later lands exactly on the tray once Follow supplies one.
        Assert.Equal(Vec3.Zero, rig.controller.offset);
        Assert.Equal(CameraRig.RigStart, rig.tf.position);

        // A target given later is followed at the offset measured at the start.
        rig.controller.Follow(rig.tray);
        rig.Step();
        Assert.Equal(rig.tray.position, rig.tf.position);
    }

    [Fact]
    public void Smooth_follow_eases_toward_the_tray_within_its_speed_limit_and_never_overshoots()
    {
        var rig = new CameraRig();
        rig.controller.isSmooth = true;
        // The first step wipes this value, which is why it is set again afterwards. The goal
        // leaves it out, so a smooth follow that added it would miss by 7 in y.
        rig.controller.deltaOffset = new Vec3(0, 7, 0);
        rig.Step();
        rig.controller.deltaOffset = new Vec3(0, 7, 0);   // not used by the smooth follow
        GameController.State = GameState.Playing;
        rig.tray.position += new Vec3(100, 0, 0);
        var goal = rig.tray.position + MeasuredOffset;

        float lastX = rig.tf.position.X;
        for (int frame = 0; frame < 200; frame++)
        {
            rig.Step();
            float x = rig.tf.position.X;
            // A frame may cover at most the speed limit times the frame time, and the lower bound
            // of 0 rules out any move backwards.
            Assert.InRange(x - lastX, 0f, rig.controller.smoothMaxSpeed * CameraRig.Dt + 1e-3f);
            Assert.True(x <= goal.X + 1e-4f, $"overshot to {x}");
            lastX = x;
        }
        Near(goal, rig.tf.position, 1e-3f);
    }

    [Fact]
    public void SetOffset_glides_the_follow_offset_on_game_time()
    {
        var rig = new CameraRig();
        rig.Step();
        GameController.State = GameState.Playing;
        var target = new Vec3(0, 20, -10);
        var half = Vec3.Lerp(MeasuredOffset, target, 0.5f);

        rig.controller.SetOffset(target, new Vec3(0, 90, 0), 0.5f);
        // Half a second is 8 frames of 1/16 s. The call takes the first and these three make 4 of
        // 8, which is halfway.
        rig.Step(3);
        Near(half, rig.controller.offset);
        Near(rig.tray.position + half, rig.tf.position);

        Time.timeScale = 0f;
        rig.Step(5);
        Near(half, rig.controller.offset);

        Time.timeScale = 1f;
        // Five more frames exceed the four that are left, so the offset ends exactly on the
        // target. The rotation passed to SetOffset has no effect on the rig.
        rig.Step(5);
        Assert.Equal(target, rig.controller.offset);
        Assert.Equal(Quat.Identity, rig.tf.rotation);
    }

    [Fact]
    public void A_newer_SetOffset_replaces_the_running_one()
    {
        var rig = new CameraRig();
        rig.Step();
        rig.controller.SetOffset(new Vec3(100, 0, 0), Vec3.Zero, 1f);
        rig.Step(2);

        rig.controller.SetOffset(Vec3.Zero, Vec3.Zero, 0.25f);
        // After 12 of its 16 frames the first glide would still be writing values, so an offset of
        // exactly zero shows that it was stopped.
        rig.Step(10);

        Assert.Equal(Vec3.Zero, rig.controller.offset);
    }
}
