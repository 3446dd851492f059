using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The pause menu over the dimmed game, in a real window under Xvfb: the executable runs in its own process on a fixed frame
/// time and saves its last frame, whose pixels are read.
/// </summary>
public sealed class PauseMenuInWindowTests : IDisposable
{
    const int W = 540, H = 960;
    readonly WindowedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pause_menu_shows_resume_replay_settings_and_quit_over_the_dimmed_game()
    {
        var path = Path.Combine(game.dataFolder, "pause.png");

        var (code, output) = game.Run("--demo", "hud-pause", "--frames", "90", "--size", $"{W}x{H}", "--screenshot", path);

        Assert.True(code == 0, $"the game exited with {code}: {output}");
        var shot = Pixels.Load(path, PixelOrigin.TopLeft);
        // Buttons down the card (left of their captions): coral resume, teal replay and settings, muted quit.
        (int y, Rgba32 face)[] buttons = [(417, new(0xFF, 0x6B, 0x6B)), (504, new(0x84, 0xA5, 0x9D)), (584, new(0x84, 0xA5, 0x9D)), (664, new(0xA2, 0xB9, 0xD1))];
        foreach (var (y, face) in buttons) Assert.True(Close(shot.At(160, y), face, 12), $"at y {y}: {shot.At(160, y)}, not {face}");
        // The card is light; the game around it is dimmed.
        Assert.True(shot.At(270, 230).r > 235, $"no card, got {shot.At(270, 230)}");
        Assert.True(shot.At(20, 480).r < 180, $"not dimmed, got {shot.At(20, 480)}");
    }
}
