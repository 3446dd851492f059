/*
 * Checks the on-screen error log: which messages it shows, how it words them and how they fade.
 * Messages arrive through the global Log or by a direct call to HandleLog, and the tests read the
 * stored text and the alpha of the style's text and background as the scene runs.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui.Effects;

[Collection("Engine")]
public sealed class ExceptionHandlerTests : IDisposable
{
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    ExceptionHandler log = null!;

    public ExceptionHandlerTests() => scene.Build(_ => log = new SceneObject("Log").AddComponent<ExceptionHandler>());

    public void Dispose() => scene.Dispose();

    float TextAlpha => log.style.normal.textColor.a;
    /// <summary>
    /// One pixel stands for the whole background, whose opacity is held in its texture.
    /// </summary>
    float BackgroundAlpha => ((Texture2D)log.style.normal.background!).GetPixel(0, 0).a;

    [Fact]
    public void Warnings_and_ordinary_lines_show_nothing()
    {
        Log.Warning("careful");
        Log.Info("hello");
        scene.Step();
        Assert.Null(log.error);
        Assert.Equal(0f, TextAlpha);
    }

    [Fact]
    public void An_exception_shows_its_type_and_message_with_the_trace_on_the_next_line_at_full_visibility()
    {
        log.HandleLog("Boom", "at Game.Room.Fill()", LogType.Exception);
        scene.Step();
        Assert.Equal("Exception: Boom\nat Game.Room.Fill()", log.error);
        Assert.True(TextAlpha > 0.99f && BackgroundAlpha > 0.99f, $"text {TextAlpha}, background {BackgroundAlpha}");
        // The alpha is copied from the actual colour, so only red, green and blue are compared
        // here.
        Assert.Equal(Rgba.red with { a = TextAlpha }, log.style.normal.textColor);
    }

    [Fact]
    public void An_error_logged_anywhere_fades_to_half_at_one_and_a_half_seconds_and_a_new_one_starts_again()
    {
        Log.Error("first");
        scene.RunFor(1f);
        Log.Error("second");
        // No frame has run since the second error, so the text must be replaced during the logging
        // call itself.
        Assert.StartsWith("Error: second\n", log.error);
        scene.RunFor(1.5f);
        // Counted from the second error. A fade still running from the first would be 2.5 seconds
        // old by now.
        Assert.Equal(0.5f, TextAlpha, 2);
        Assert.Equal(0.5f, BackgroundAlpha, 2);

        scene.RunFor(2f);
        // Both values must be exactly zero, so the fade has to stop there and not run below it.
        Assert.Equal((0f, 0f), (TextAlpha, BackgroundAlpha));
        Assert.StartsWith("Error: second", log.error);   // the last message stays
    }

    [Fact]
    public void With_time_stopped_a_message_keeps_its_visibility()
    {
        Log.Error("frozen");
        scene.RunFor(1f);
        float held = TextAlpha;
        Time.timeScale = 0f;
        scene.RunFor(2f);
        Assert.Equal(held, TextAlpha);
    }
}
