using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The game in a real window under Xvfb: the executable runs in its own process (the GL driver stays out of the
/// test host) on a fixed frame time and saves its last frame, whose pixels are read: level 3 in play.
/// </summary>
public sealed class LevelInWindowTests : IDisposable
{
    const int W = 540, H = 960;
    readonly WindowedGame game = new();

    static readonly Rgba32 Board = new(255, 237, 195);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frame_of_level_3_in_play_shows_the_hud_the_tray_with_its_copies_and_ghosts_in_the_room()
    {
        game.SaveLevel(3);
        var path = Path.Combine(game.dataFolder, "level3.png");

        var (code, output) = game.Run("--autoplay", "--seed", "2", "--fixed-dt", "0.0166", "--frames", "90",
            "--size", $"{W}x{H}", "--screenshot", path);

        Assert.True(code == 0, $"the game exited with {code}: {output}");
        // One line about sound and none of the sound system's own probing, whether or not there is a device.
        Assert.Single(output.Split('\n'), line => line.Contains("Sound:"));
        Assert.DoesNotContain("ALSA", output);
        var shot = Pixels.Load(path, PixelOrigin.TopLeft);
        Assert.Equal((W, H), (shot.width, shot.height));
        // The HUD: white pills along the top with the coral level marker.
        Assert.True(shot.Count(0, 0, W, 110, c => c.r > 240 && c.g < 130 && c.b < 130) > 200, "no coral level marker in the HUD");
        Assert.True(Close(shot.At(70, 60), new Rgba32(252, 252, 252), 6), $"no score pill, got {shot.At(70, 60)}");
        // The tray in the lower third, with copies lying on it.
        int board = shot.Count(0, H / 2, W, H, c => Close(c, Board, 8));
        Assert.True(board > 30000, $"the tray's board covers only {board} pixels");
        int copies = shot.Count(100, 590, 440, 805, c => !Close(c, Board, 30));
        Assert.True(copies > 400, $"only {copies} pixels of copies on the tray");
        // Ghosts: the cool see-through tint over the room's warm walls and floor.
        int ghosts = shot.Count(40, 120, 500, 470, c => c.b > c.r + 8);
        Assert.True(ghosts > 1500, $"only {ghosts} ghost pixels in the room");
    }
}
