/*
 * Checks that VarTime stamps a value with the scaled game time, unless the caller passes a time.
 */
using Engine;

namespace Game.Tests.Toolkit.Timing;

[Collection("Engine")]
public class VarTimeTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Set_stamps_the_scaled_game_time()
    {
        var v = new VarTime<int>(1, 3);
        Assert.Equal(3f, v.time);

        // One frame at full speed and one at half: 0.05 + 0.05·0.5 = 0.075.
        Application.Frame(0.05f);
        Time.timeScale = 0.5f;
        Application.Frame(0.05f);
        v.Set(7);
        Assert.Equal(7, v.value);
        Assert.Equal(0.075f, v.time, 1e-5f);

        v.Set(8, 42f);
        Assert.Equal((8, 42f), (v.value, v.time));
    }
}
