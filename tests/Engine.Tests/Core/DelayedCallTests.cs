/*
 * Checks calls scheduled by method name with Invoke and InvokeRepeating, and how they are
 * cancelled. The lamps write their call and the frame number into a shared static list, so an
 * entry shows both which method ran and when.
 */
namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class DelayedCallTests : IDisposable
{
    readonly EngineHarness engine = new();
    static readonly List<string> calls = new();

    /// <summary>
    /// The list is static and outlives a test's instance, so it is emptied before each test.
    /// </summary>
    public DelayedCallTests() => calls.Clear();

    public void Dispose() => engine.Dispose();

    class Lamp : Behaviour
    {
        protected virtual void TurnOn() => calls.Add($"base@{Time.frameCount}");
        void Break() => throw new InvalidOperationException("bulb");
    }

    sealed class FancyLamp : Lamp
    {
        protected override void TurnOn() => calls.Add($"fancy@{Time.frameCount}");
    }

    [Fact]
    public void Invoke_runs_the_override_after_the_delay()
    {
        var lamp = new SceneObject("L").AddComponent<FancyLamp>();
        lamp.Invoke("TurnOn", 0.3f);
        Assert.True(lamp.IsInvoking("TurnOn"));
        // At 0.1 s per frame a delay of 0.3 s falls due in frame 3, and the two frames left show
        // that it runs once.
        engine.Step(5, 0.1f);
        Assert.Equal(["fancy@3"], calls);
        Assert.False(lamp.IsInvoking("TurnOn"));
    }

    [Fact]
    public void Cancelled_repeating_and_owner_destroyed_calls()
    {
        var a = new SceneObject("A").AddComponent<Lamp>();
        var b = new SceneObject("B").AddComponent<Lamp>();
        a.Invoke("TurnOn", 0.1f);
        a.CancelInvoke("TurnOn");
        // Due at 0.1, 0.3 and 0.5 s, which is frames 1, 3 and 5. Destroying the owner then stops
        // those at 0.7 and 0.9 s.
        b.InvokeRepeating("TurnOn", 0.1f, 0.2f);
        engine.Step(5, 0.1f);
        EngineObject.Destroy(b);
        engine.Step(5, 0.1f);
        Assert.Equal(["base@1", "base@3", "base@5"], calls);
    }

    [Fact]
    public void Unknown_and_throwing_methods_are_logged_and_the_frame_goes_on()
    {
        var lamp = new SceneObject("L").AddComponent<Lamp>();
        lamp.Invoke("Missing", 0f);
        // Break is private and still found by name. Its exception must not keep the TurnOn
        // scheduled after it from running in the same frame.
        lamp.Invoke("Break", 0f);
        lamp.Invoke("TurnOn", 0f);
        engine.Step();
        Assert.Contains(engine.Of(LogType.Error), l => l.text.Contains("Lamp.Missing"));
        Assert.Equal("InvalidOperationException: bulb", Assert.Single(engine.Of(LogType.Exception)).text);
        Assert.Equal(["base@1"], calls);
    }
}
