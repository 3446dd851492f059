/*
 * Checks how the engine clock turns frames into fixed steps. A Stepper component counts its
 * FixedUpdate calls and keeps the deltaTime seen in each kind of update, while the harness runs a
 * set number of frames on a freshly reset engine.
 */
namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class TimeTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    sealed class Stepper : Behaviour
    {
        /// <summary>
        /// Fixed steps come from scaled, clamped time divided by 0.02 s: 60 frames at scale 0.5
        /// give 0.5 s and 25 steps, while three 0.5 s frames count as 0.3 s and give 15.
        /// </summary>
        public int steps;
        public float stepTime;
        public float frameTime;
        protected internal override void FixedUpdate()
        {
            steps++;
            stepTime = Time.deltaTime;
        }
        protected internal override void Update() => frameTime = Time.deltaTime;
    }

    [Theory]
    [InlineData(1f, 60, 1f / 60f, 50)]
    [InlineData(0.5f, 60, 1f / 60f, 25)]
    [InlineData(0f, 60, 1f / 60f, 0)]
    [InlineData(1f, 3, 0.5f, 15)]   // frames clamp to 0.1 s: five steps each at most
    public void Fixed_steps_follow_scaled_time_at_a_fixed_length(float scale, int frames, float dt, int expectedSteps)
    {
        var s = new SceneObject("S").AddComponent<Stepper>();
        Time.timeScale = scale;
        engine.Step(frames, dt);

        Assert.Equal(expectedSteps, s.steps);
        if (expectedSteps > 0) Assert.Equal(0.02f, s.stepTime);
        Assert.Equal(MathF.Min(dt, Time.maximumDeltaTime) * scale, s.frameTime, 5);
        Assert.Equal(frames * MathF.Min(dt, Time.maximumDeltaTime) * scale, Time.time, 3);
        Assert.Equal(frames * MathF.Min(dt, Time.maximumDeltaTime), Time.unscaledTime, 3);
        Assert.Equal(frames, Time.frameCount);
    }
}
