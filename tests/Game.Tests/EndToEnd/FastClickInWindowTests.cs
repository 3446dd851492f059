using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// Taps as a touchpad or xdotool sends them, the press and the release inside one frame, on the game in a real
/// window: on PLAY, then on the pause button.
/// </summary>
public sealed class FastClickInWindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>Points in the 540 × 960 window, from its top-left corner.</summary>
    const string PlayX = "270", PlayY = "732", PauseX = "485", PauseY = "60";

    readonly WindowedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fast_click_on_play_starts_the_level_and_one_on_the_pause_button_pauses_it()
    {
        var path = Path.Combine(game.dataFolder, "paused.png");
        game.Start("--frames", "480", "--screenshot", path);
        var window = game.Xdotool("search", "--sync", "--name", "^Furnish$").Split('\n')[0];
        Assert.True(game.WaitFor(() => game.Read("log.txt").Contains("AB:TestABVariable"), Patience), "the main scene never loaded");

        // The start menu shows a frame or so after the main scene loads: a click before it may come too early.
        bool started = false;
        for (int click = 0; click < 5 && !started; click++)
        {
            game.Xdotool("mousemove", "--window", window, PlayX, PlayY, "click", "1");
            started = game.WaitFor(() => game.Read(DesktopAnalytics.EventsFile).Contains("level_00001"), TimeSpan.FromSeconds(1));
        }
        Assert.True(started, "PLAY never started the level");
        Thread.Sleep(500);   // the HUD's buttons pop in over a quarter of a second after play starts
        game.Xdotool("mousemove", "--window", window, PauseX, PauseY, "click", "1");

        var (code, output) = game.WaitForExit();
        Assert.True(code == 0, $"the game exited with {code}: {output}");
        var shot = Pixels.Load(path, PixelOrigin.TopLeft);
        // The pause card: white, over the dimmed view, with the coral RESUME button at its top.
        int card = shot.Count(90, 230, 450, 370, c => c.r > 235 && c.g > 235 && c.b > 235);
        int resume = shot.Count(130, 390, 410, 450, c => c.r > 240 && c.g < 130 && c.b < 130);
        Assert.True(card > 20000 && resume > 5000, $"no pause screen: {card} card and {resume} RESUME pixels");
    }
}
