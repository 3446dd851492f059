/*
 * Checks which requests A.Vibrate sends to the vibrator that FlowScene provides.
 * GameController.IsVibration gates the calls that take a kind but not the call that takes a
 * duration, and the last test shows that this switch is filled from the saved data when a scene
 * starts.
 */
using Engine;

namespace Game.Tests.Flow;

[Collection("Engine")]
public sealed class HapticsTests : IDisposable
{
    readonly FlowScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Switch_off_silences_feedback_but_not_raw_vibrations()
    {
        GameController.IsVibration = false;

        foreach (var v in Enum.GetValues<Vib>()) A.Vibrate(v);
        // Light would ask for 10 ms as well, so it is the count of one request, not its length,
        // that shows the kinds were silenced.
        A.Vibrate(10L);

        Assert.Equal(10, Assert.Single(scene.vibrator.requests).milliseconds);
    }

    [Theory]
    [InlineData(Vib.Light, 10)]
    [InlineData(Vib.Medium, 15)]
    [InlineData(Vib.Heavy, 20)]
    public void One_shot_kinds_vibrate_once(Vib v, long ms)
    {
        GameController.IsVibration = true;
        A.Vibrate(v);
        var request = Assert.Single(scene.vibrator.requests);
        Assert.Equal((ms, (long[]?)null), (request.milliseconds, request.pattern));
    }

    [Theory]
    [InlineData(Vib.Success, new long[] { 20, 20 })]
    [InlineData(Vib.Warning, new long[] { 10, 10 })]
    [InlineData(Vib.Error, new long[] { 20, 20, 20 })]
    public void Pattern_kinds_play_their_pattern_once(Vib v, long[] pattern)
    {
        GameController.IsVibration = true;
        A.Vibrate(v);
        var request = Assert.Single(scene.vibrator.requests);
        Assert.Equal(pattern, request.pattern);
        // A repeat index of -1 plays the pattern once; an index from 0 up would loop it from that
        // element.
        Assert.Equal(-1, request.repeat);
    }

    [Fact]
    public void Kind_outside_the_table_requests_nothing()
    {
        GameController.IsVibration = true;
        A.Vibrate((Vib)6);
        Assert.Empty(scene.vibrator.requests);
    }

    [Fact]
    public void Switch_comes_from_the_saved_value_at_scene_start()
    {
        Data.IsVibration.Set(false);
        // The value has to be saved before the load, and the step gives the new scene the frame in
        // which the switch is set.
        scene.LoadSaved();
        scene.Step();

        A.Vibrate(Vib.Light);

        Assert.Empty(scene.vibrator.requests);
    }
}
