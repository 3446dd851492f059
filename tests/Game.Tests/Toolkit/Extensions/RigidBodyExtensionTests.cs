/*
 * Checks the shorthand members for a rigid body: axis constraints, gravity switches and stopping.
 * The constraint tests compare raw flag values, while the gravity test advances the physics in
 * 0.02 second frames and watches the velocity. Each body is created fresh inside the test's own
 * engine.
 */
using Engine;

namespace Game.Tests.Toolkit.Extensions;

[Collection("Engine")]
public class RigidBodyExtensionTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    static RigidBody Body()
    {
        var go = new SceneObject("body");
        go.AddComponent<BoxCollider>();
        return go.AddComponent<RigidBody>();
    }

    /// <summary>
    /// Position axes use the bits 2, 4 and 8, rotation axes 16, 32 and 64. Position X and Z give 2
    /// + 8 = 10, position Y with rotation Y gives 4 + 32 = 36, and all six give 126.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, false, 0)]
    [InlineData(true, false, true, false, false, false, 10)]
    [InlineData(false, true, false, false, true, false, 36)]
    [InlineData(false, false, false, true, false, true, 80)]
    [InlineData(true, true, true, true, true, true, 126)]
    public void Constraints_ors_the_chosen_flags(bool px, bool py, bool pz, bool rx, bool ry, bool rz, int flags)
    {
        var rb = Body();
        // Starting fully frozen shows that Constraints replaces the old flags; if it only added to
        // them, each case would stay at 126.
        rb.FreezeAll();
        rb.Constraints(px, py, pz, rx, ry, rz);
        Assert.Equal(flags, (int)rb.constraints);
    }

    [Fact]
    public void Constraints_defaults_clear_everything_and_the_presets_set_their_groups()
    {
        var rb = Body();
        rb.FreezeAll();
        Assert.Equal(126, (int)rb.constraints);
        rb.Constraints();
        Assert.Equal(0, (int)rb.constraints);
        rb.FreezePos();
        Assert.Equal(14, (int)rb.constraints);
        // The presets replace each other too: after FreezePos the result is 112, not 14 + 112.
        rb.FreezeRot();
        Assert.Equal(112, (int)rb.constraints);
        rb.None();
        Assert.Equal(0, (int)rb.constraints);
    }

    [Fact]
    public void Gravity_switches_and_velocity_stop_act_on_a_falling_body()
    {
        var rb = Body();
        for (int i = 0; i < 5; i++) Application.Frame(0.02f);
        Assert.True(rb.velocity.Y < 0, $"not falling: {rb.velocity}");

        rb.V0();
        Assert.Equal(Vec3.Zero, rb.velocity);
        rb.NoG();
        Assert.False(rb.useGravity);
        // The physics world may already have taken one step of gravity; after that the body must not accelerate.
        Application.Frame(0.02f);
        // The drift is sampled after one frame so that a gravity step already under way cannot
        // upset the comparison. V0 does not hold the body still, so it may keep a small constant
        // speed.
        var drift = rb.velocity;
        for (int i = 0; i < 5; i++) Application.Frame(0.02f);
        Assert.Equal(drift.Y, rb.velocity.Y, 1e-4f);
        Assert.True(drift.Y > -0.2f, $"still falling freely: {drift}");

        rb.UseG();
        for (int i = 0; i < 5; i++) Application.Frame(0.02f);
        Assert.True(rb.velocity.Y < 0, $"gravity not back: {rb.velocity}");
    }
}
