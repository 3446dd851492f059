/*
 * Checks trails, particle bursts and lines through their public state alone, without drawing.
 * Trails are aged by passing absolute times to Advance, while bursts age through the engine's
 * steps. xUnit builds a new instance per test, so the harness starts fresh and Dispose ends it.
 */
namespace Engine.Tests.Render;

[Collection("Engine")]
public sealed class EffectTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Trail_points_age_out_after_the_trails_time_and_the_trail_restarts_when_shown_again()
    {
        var o = new SceneObject("Piece");
        var trail = o.AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        // Each step below moves a whole unit, ten times this distance, so ten points are laid.
        trail.minVertexDistance = 0.1f;

        for (int i = 0; i < 10; i++)
        {
            o.transform.position = new Vec3(i, 0, 0);
            trail.Advance(i * 0.1f);
        }
        // At t = 0.9 the points made before t = 0.4 are gone.
        Assert.Equal(new[] { 4f, 5, 6, 7, 8, 9 }, Enumerable.Range(0, trail.positionCount).Select(i => trail.GetPosition(i).X));

        trail.Advance(0.9f);   // not moved: no new point
        Assert.Equal(6, trail.positionCount);
        trail.emitting = false;
        // The youngest point dates from t = 0.9 and is 1.1 s old here, past the 0.5 s limit; with
        // emission off nothing replaces it.
        trail.Advance(2f);
        Assert.Equal(0, trail.positionCount);

        trail.emitting = true;
        trail.Advance(2.1f);
        o.SetActive(false);
        o.SetActive(true);
        Assert.Equal(0, trail.positionCount);
    }

    [Fact]
    public void A_copy_of_a_burst_template_plays_on_creation_falls_and_is_gone_after_its_lifetime()
    {
        var template = SceneObject.CreateTemplate("StarParticle");
        var burst = template.AddComponent<ParticleBurst>();
        burst.count = 12;
        burst.lifetime = 0.8f;
        burst.lifetimeSpread = 0.2f;
        burst.gravity = 5f;
        Assert.False(burst.isPlaying);

        var copy = EngineObject.Instantiate(burst, new Vec3(0, 10, 0), Quat.Identity);
        Assert.Equal(12, copy.particleCount);
        Assert.All(copy.particles, p => Assert.Equal(new Vec3(0, 10, 0), p.position));

        engine.Step(30, 1f / 60f);   // 0.5 s: all still alive (shortest life 0.64 s)
        Assert.Equal(12, copy.particleCount);
        Assert.All(copy.particles, p => Assert.True(p.velocity.Y < copy.speed, "gravity slows the rise"));
        var (colour, _) = copy.Look(copy.particles[0]);
        Assert.InRange(colour.a, 0.01f, 0.99f);

        engine.Step(30, 1f / 60f);   // 1.0 s: past the longest life (0.96 s)
        Assert.False(copy.isPlaying);
        // A spent burst can be played again and starts with its full count.
        copy.Play();
        Assert.Equal(12, copy.particleCount);
    }

    [Fact]
    public void Line_positions_resize_and_convert_from_local_space()
    {
        var o = new SceneObject("Line");
        o.transform.position = new Vec3(10, 0, 0);
        var line = o.AddComponent<LineRenderer>();
        line.SetPositions(new[] { Vec3.Zero, Vec3.UnitY });
        // Growing the count keeps the points already set: index 1 still reads (0, 1, 0) below.
        line.positionCount = 3;
        line.SetPosition(2, new Vec3(0, 0, 1));

        Assert.Equal(new Vec3(0, 0, 1), line.GetPosition(2));
        Assert.Equal(Vec3.UnitY, line.WorldPoint(1));
        line.useWorldSpace = false;
        // With local space on, the object's position is added: (0, 1, 0) + (10, 0, 0).
        Assert.Equal(new Vec3(10, 1, 0), line.WorldPoint(1));
        line.positionCount = 1;
        Assert.Equal(1, line.positionCount);
    }
}
