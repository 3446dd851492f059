/*
 * Checks keyframed clips at three levels: sampled directly at a chosen time, played by an
 * Animation component, and played as a named state of an Animator. The playback tests never hand
 * their objects to the harness, yet engine.Step(count, seconds) advances them, so they rely on
 * shared engine state. The "Engine" collection keeps xUnit from running these tests in parallel
 * with others that use that state. xUnit builds a new instance for each test case, so each one
 * gets its own harness and disposes it afterwards.
 */
namespace Engine.Tests.Render;

[Collection("Engine")]
public sealed class AnimationTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The two segments differ in length, so a sample must be measured within its own segment: 0.05
    /// s is halfway up the first (0 to 0.1) and 0.2 s halfway down the second (0.1 to 0.3), and
    /// both give 1.1.
    /// </summary>
    static AnimationClip Pop() => new AnimationClip("Pop")
        .ScaleKey(0f, Vec3.One).ScaleKey(0.1f, new Vec3(1.2f)).ScaleKey(0.3f, Vec3.One);

    [Theory]
    [InlineData(Interpolation.Linear, 0.05f, 1.1f)]
    [InlineData(Interpolation.Linear, 0.2f, 1.1f)]
    [InlineData(Interpolation.Smooth, 0.025f, 1.03125f)]   // smoothstep(0.25) = 0.15625
    [InlineData(Interpolation.Smooth, 0.1f, 1.2f)]
    [InlineData(Interpolation.Linear, -1f, 1f)]
    [InlineData(Interpolation.Linear, 5f, 1f)]
    public void Clips_interpolate_between_keys_and_hold_the_ends(Interpolation mode, float time, float expectedScale)
    {
        var clip = Pop();
        clip.interpolation = mode;
        var o = new SceneObject("Piece");

        // Sampling poses the object at once, without a component or an engine step. Times of -1
        // and 5 fall outside the keys and take the first and last key, both of scale 1.
        clip.SampleAnimation(o, time);

        Tolerance.Near(new Vec3(expectedScale), o.transform.localScale, 1e-4f);
        Assert.Equal(0.3f, clip.length);
    }

    [Fact]
    public void Rotations_take_the_short_way_and_children_are_animated_by_path()
    {
        var root = new SceneObject("Cabinet");
        var door = new SceneObject("Door", root.transform);
        // Keys with the path "Door" turn the child, while keys without a path move the sampled
        // object itself, so one clip drives both.
        var clip = new AnimationClip("Swing").EulerKey(0f, Vec3.Zero, "Door").EulerKey(1f, new Vec3(0, 90, 0), "Door")
            .PositionKey(0f, Vec3.Zero).PositionKey(1f, new Vec3(0, 2, 0));

        clip.SampleAnimation(root, 0.5f);

        Assert.Equal(45f, door.transform.localEulerAngles.Y, 2);
        Tolerance.Near(new Vec3(0, 1, 0), root.transform.localPosition, 1e-5f);
    }

    [Fact]
    public void States_keep_their_order_and_play_by_name_until_the_clip_ends()
    {
        var o = new SceneObject("Piece");
        var anim = o.AddComponent<Animation>();
        anim.AddClip(Pop(), "pop");
        anim.AddClip(new AnimationClip("Bounce").PositionKey(0, Vec3.Zero).PositionKey(0.5f, Vec3.UnitY), "bounce");

        Assert.Equal(new[] { "pop", "bounce" }, anim.Select(s => s.name));
        Assert.False(anim.Play("missing"));
        Assert.True(anim.Play(anim.GetState(0).name));
        Assert.True(anim.isPlaying);
        engine.Step(3, 0.05f);
        Tolerance.Near(new Vec3(1.15f), o.transform.localScale, 1e-3f);   // 0.15 s in: a quarter of the way down
        // Seven steps make 0.35 s, past the clip's 0.3 s: playing stops and the last key's scale
        // stays.
        engine.Step(4, 0.05f);
        Assert.False(anim.isPlaying);
        Tolerance.Near(Vec3.One, o.transform.localScale, 1e-4f);
    }

    [Fact]
    public void Looping_clips_wrap_and_the_default_clip_plays_when_enabled()
    {
        var o = new SceneObject("Spinner");
        // The component is added while the object is inactive, so the clip is already assigned
        // when SetActive(true) enables it and starts playback.
        o.SetActive(false);
        var anim = o.AddComponent<Animation>();
        anim.clip = new AnimationClip("Move") { wrapMode = WrapMode.Loop }.PositionKey(0, Vec3.Zero).PositionKey(1, new Vec3(4, 0, 0));

        o.SetActive(true);
        engine.Step(25, 0.05f);   // 1.25 s: wrapped to 0.25

        Assert.True(anim.isPlaying);
        Assert.Equal(1f, o.transform.localPosition.X, 3);
    }

    [Fact]
    public void Animator_plays_a_state_at_its_speed_and_warns_of_unknown_ones()
    {
        var o = new SceneObject("Door");
        var animator = o.AddComponent<Animator>();
        animator.AddState("Open", new AnimationClip("Open").PositionKey(0, Vec3.Zero).PositionKey(1, new Vec3(0, 0, 2)));
        animator.speed = 2f;

        animator.Play("Open");
        // 0.25 s at speed 2 is 0.5 s of the clip, half of the way to z = 2.
        engine.Step(5, 0.05f);
        Assert.Equal(1f, o.transform.localPosition.Z, 3);
        engine.Step(20, 0.05f);
        Assert.Equal(2f, o.transform.localPosition.Z, 3);   // held at the end
        Assert.Equal("Open", animator.currentStateName);

        // An unknown state only logs a warning; the current state stays "Open".
        animator.Play("Shut");
        Assert.Contains(engine.Of(LogType.Warning), l => l.text.Contains("Shut"));
        Assert.Equal("Open", animator.currentStateName);
    }

    [Fact]
    public void A_copy_keeps_the_states_in_order_and_plays_them_on_its_own_object()
    {
        var template = SceneObject.CreateTemplate("Piece");
        var anim = template.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.AddClip(Pop(), "pop");
        anim.AddClip(new AnimationClip("Bounce").PositionKey(0, Vec3.Zero).PositionKey(0.5f, Vec3.UnitY), "bounce");

        var copy = EngineObject.Instantiate(anim);
        Assert.Equal(new[] { "pop", "bounce" }, copy.Select(s => s.name));
        // The copy shares the clip objects but has its own playback: playing "bounce" for 0.25 of
        // its 0.5 s lifts the copy to y = 0.5, while the template neither moves nor plays.
        Assert.Same(anim.GetClip("pop"), copy.GetClip("pop"));
        Assert.True(copy.Play(copy.GetState(1).name));
        engine.Step(5, 0.05f);

        Assert.Equal(0.5f, copy.transform.localPosition.Y, 3);
        Assert.Equal(Vec3.Zero, template.transform.localPosition);
        Assert.False(anim.isPlaying);
    }
}
