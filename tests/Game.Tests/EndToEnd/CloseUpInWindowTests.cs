
namespace Game.Tests.EndToEnd;

/// <summary>
/// A close-up of level 3, in a real window under Xvfb: the executable runs in its own process on a fixed frame
/// time and saves its last frame, whose pixels are read.
/// </summary>
public sealed class CloseUpInWindowTests : IDisposable
{
    const int W = 540, H = 960;
    readonly WindowedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_close_up_of_the_fridge_shows_its_glass_ghosts_above_the_small_tray_and_no_oversized_cross()
    {
        game.SaveLevel(3);
        var path = Path.Combine(game.dataFolder, "close-up.png");

        var (code, output) = game.Run("--autoplay", "--seed", "1", "--fixed-dt", "0.0166", "--frames", "759",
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
}
