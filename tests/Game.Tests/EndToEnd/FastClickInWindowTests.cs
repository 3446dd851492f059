using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// Taps as a touchpad or xdotool sends them, the press and the release inside one frame, on the game in a real
/// window: on PLAY, then on the pause button. The test reads what the window shows and ends the game once the pause
/// screen is there.
/// </summary>
public sealed class FastClickInWindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>Points in the 540 × 960 window, from its top-left corner.</summary>
    const string PlayX = "270", PlayY = "732", PauseX = "485", PauseY = "60";
    const int SigTerm = 15;

    readonly WindowedGame game = new();

    public void Dispose() => game.Dispose();

    static bool Coral(Rgba32 c) => c.r > 240 && c.g < 130 && c.b < 130;

    /// <summary>The pause button's coral bars at (nearly) their full size: it has popped in.</summary>
    static bool PauseButtonShown(Pixels window) => window.Count(452, 27, 518, 93, Coral) > 500;

    /// <summary>The pause card: white, over the dimmed view, with the coral RESUME button at its top.</summary>
    static (int card, int resume) PauseScreen(Pixels window) =>
        (window.Count(90, 230, 450, 370, c => c.r > 235 && c.g > 235 && c.b > 235), window.Count(130, 390, 410, 450, Coral));

    static bool PauseShown(Pixels window) => PauseScreen(window) is { card: > 20000, resume: > 5000 };

    [Fact]
    public void A_fast_click_on_play_starts_the_level_and_one_on_the_pause_button_pauses_it()
    {
        game.Start();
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
        // The HUD's buttons pop in over a quarter of a second after play starts.
        Assert.True(game.WaitFor(() => PauseButtonShown(game.Shown(window)), Patience), "the pause button never showed");
        game.Xdotool("mousemove", "--window", window, PauseX, PauseY, "click", "1");
        Assert.True(game.WaitFor(() => PauseShown(game.Shown(window)), Patience), $"no pause screen: {PauseScreen(game.Shown(window))}");

        game.Signal(SigTerm);   // seen: the game may go, through its quit path

        var (code, output) = game.WaitForExit();
        Assert.True(code == 128 + SigTerm, $"the game exited with {code}: {output}");
    }
}
