/*
 * Times Engine.Physics.Step on a hundred boxes resting on a floor, first awake and then asleep,
 * and writes both averages to the test output. The assertions guard the setup, not the speed: some
 * body must still be awake after the first measurement, and all must sleep before the second.
 * Reset runs before and after because the scene lives in static engine state.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

/// <summary>Runs only when FURNISH_BENCH=1 is set: timings are for people, not for pass or fail.</summary>
public sealed class BenchmarkFactAttribute : FactAttribute
{
    public BenchmarkFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("FURNISH_BENCH") != "1") Skip = "benchmark: set FURNISH_BENCH=1 to run";
    }
}

[Collection("Engine"), Trait("Category", "Benchmark")]
public sealed class PhysicsBenchmark(ITestOutputHelper output)
{
    [BenchmarkFact]
    public void Step_time_with_a_hundred_resting_bodies()
    {
        Application.Reset();
        Floor(Vec3.UnitY);
        var bodies = new List<RigidBody>();
        // Lays out a 10 by 10 grid with gaps of 0.5, so the crates do not touch: i = 37 gives x =
        // 7 * 1.5 = 10.5 and z = 3 * 1.5 = 4.5.
        for (int i = 0; i < 100; i++)
            bodies.Add(Box($"crate{i}", new Vec3(i % 10 * 1.5f, 0.5f, i / 10 * 1.5f)).sceneObject.AddComponent<RigidBody>());
        // Warm up (JIT) while the crates are still awake; they fall asleep about a second after settling.
        for (int i = 0; i < 5; i++) Engine.Physics.Step(Dt);
        double awake = Measure(30);
        Assert.Contains(bodies, b => !b.IsSleeping());
        for (int i = 0; i < 200; i++) Engine.Physics.Step(Dt);
        Assert.All(bodies, b => Assert.True(b.IsSleeping()));
        double asleep = Measure(500);
        Assert.All(bodies, b => Assert.Equal(0.5f, b.transform.position.Y, 0.02f));

        output.WriteLine($"100 resting boxes, one physics step: {awake:F3} ms awake, {asleep:F4} ms asleep");
        Application.Reset();
    }

    static double Measure(int steps)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < steps; i++) Engine.Physics.Step(Dt);
        return watch.Elapsed.TotalMilliseconds / steps;
    }
}
