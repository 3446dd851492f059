using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The game in a real window under Xvfb: the executable runs in its own process (the GL driver stays out of the
/// test host) on a fixed frame time and saves its last frame, whose pixels are read: level 3 in play and in a
/// close-up, and the pause menu.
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
        File.WriteAllText(Path.Combine(game.dataFolder, "prefs.json"), """{"ints":{"Level":3,"LevelZero":1},"floats":{},"strings":{}}""");
        var path = Path.Combine(game.dataFolder, "level3.png");

        var (code, output) = game.Run("--autoplay", "--seed", "2", "--fixed-dt", "0.0166", "--frames", "130",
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

    [Fact]
    public void A_close_up_of_the_fridge_shows_its_glass_ghosts_above_the_small_tray_and_no_oversized_cross()
    {
        File.WriteAllText(Path.Combine(game.dataFolder, "prefs.json"), """{"ints":{"Level":3,"LevelZero":1},"floats":{},"strings":{}}""");
        var path = Path.Combine(game.dataFolder, "close-up.png");

        var (code, output) = game.Run("--autoplay", "--seed", "1", "--fixed-dt", "0.0166", "--frames", "700",
            "--size", $"{W}x{H}", "--screenshot", path);

        Assert.True(code == 0, $"the game exited with {code}: {output}");
        Assert.Contains("close-up of Fridge", output);
        var shot = Pixels.Load(path, PixelOrigin.TopLeft);
        // The small tray's wooden rim low in the view, above the hint line.
        int rim = shot.Count(0, H * 6 / 10, W, H * 88 / 100, c => c.r is > 150 and < 205 && c.g is > 95 and < 140 && c.b is > 55 and < 105);
        Assert.True(rim > 15000, $"only {rim} pixels of the small tray's rim");
        // The items' glass ghosts, a clear blue on the fridge's pale inside, in the upper part.
        int ghosts = shot.Count(0, H / 10, W, H * 6 / 10, c => c.b > c.r + 30);
        Assert.True(ghosts > 1000, $"only {ghosts} ghost pixels over the fridge");
        // A wrong cross, if one shows, is small in a close-up.
        int cross = shot.Count(0, 0, W, H, c => c.r > 200 && c.g < 80 && c.b < 90);
        Assert.True(cross < 3000, $"{cross} pixels of the wrong marker's red");
        // The hint line in its white pill at the bottom.
        Assert.True(shot.At(W / 2 - 130, H - 42).r > 240, $"no hint pill, got {shot.At(W / 2 - 130, H - 42)}");
    }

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
