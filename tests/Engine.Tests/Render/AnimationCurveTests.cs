/*
 * Checks curve evaluation against hand-worked values at the keys, between them and outside them.
 */
namespace Engine.Tests.Render;

public class AnimationCurveTests
{
    /// <summary>
    /// The curve falls from 1 to 0 as 1 - (3t² - 2t³): at 0.25 that is 1 - 0.15625 = 0.84375.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.84375f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.028f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    public void An_ease_in_out_has_flat_ends_and_is_held_outside_its_keys(float time, float value) =>
        Assert.Equal(value, AnimationCurve.EaseInOut(0f, 1f, 1f, 0f).Evaluate(time), 5);

    [Fact]
    public void Tangents_shape_the_span_between_keys_in_time_order()
    {
        var line = AnimationCurve.Linear(2f, 10f, 4f, 20f);
        Assert.Equal(new[] { 10f, 12.5f, 15f, 20f }, new[] { 2f, 2.5f, 3f, 4f }.Select(line.Evaluate));
        // The keys are given as 2, 0, 1, so the peak at 1 comes out right only if they are put in
        // time order.
        var bump = new AnimationCurve(new Keyframe(2f, 0f), new Keyframe(0f, 0f), new Keyframe(1f, 1f));
        Assert.Equal((0f, 1f, 0.5f), (bump.Evaluate(0f), bump.Evaluate(1f), bump.Evaluate(0.5f)));
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
    }
}
