using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The game in a real window under Xvfb: the executable runs in its own process, autoplays level 3 for a while on a
/// fixed frame time and saves its last frame, whose pixels are read.
/// </summary>
public sealed class LevelInWindowTests : IDisposable
{
    const int W = 540, H = 960;
    readonly string folder = Directory.CreateTempSubdirectory("furnish-window-").FullName;
    readonly WindowedGame game = new();

    static readonly Rgba32 Board = new(255, 237, 195);

    [Fact]
    public void A_frame_of_level_3_in_play_shows_the_hud_the_tray_with_its_copies_and_ghosts_in_the_room()
    {
        File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"ints":{"Level":3,"LevelZero":1},"floats":{},"strings":{}}""");
        var shot = Path.Combine(folder, "level3.png");

        var (code, output) = game.Run("--autoplay", "--seed", "2", "--fixed-dt", "0.0166", "--frames", "130",
            "--size", $"{W}x{H}", "--screenshot", shot, "--data-dir", folder);

        Assert.True(code == 0, $"the game exited with {code}: {output}");
        using var image = new ScreenImage(shot);
        Assert.Equal((W, H), (image.width, image.height));
        static bool Near(Rgba32 a, Rgba32 b, int d) => ScreenImage.Near(a, b, d);

        // The HUD: white pills along the top with the coral level marker.
        Assert.True(image.Count(0, 0, W, 110, c => c.r > 240 && c.g < 130 && c.b < 130) > 200, "no coral level marker in the HUD");
        Assert.True(Near(image.At(70, 60), new Rgba32(252, 252, 252), 6), $"no score pill, got {image.At(70, 60)}");
        // The tray in the lower third, with copies lying on it.
        int board = image.Count(0, H / 2, W, H, c => Near(c, Board, 8));
        Assert.True(board > 30000, $"the tray's board covers only {board} pixels");
        int copies = image.Count(100, 590, 440, 805, c => !Near(c, Board, 30));
        Assert.True(copies > 400, $"only {copies} pixels of copies on the tray");
        // Ghosts: the cool see-through tint over the room's warm walls and floor.
        int ghosts = image.Count(40, 120, 500, 470, c => c.b > c.r + 8);
        Assert.True(ghosts > 1500, $"only {ghosts} ghost pixels in the room");
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, true);
    }
}
