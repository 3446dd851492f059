using System.Diagnostics;
using Engine;
using Raylib_cs;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The game in a real window under Xvfb: the executable runs in its own process (the GL driver stays out of the
/// test host), autoplays level 3 for a while on a fixed frame time and saves its last frame, whose pixels are read.
/// </summary>
public sealed class LevelInWindowTests : IDisposable
{
    const int W = 540, H = 960;
    readonly string folder = Directory.CreateTempSubdirectory("furnish-window-").FullName;
    Process? xvfb;

    static readonly Rgba32 Board = new(255, 237, 195);

    [Fact]
    public void A_frame_of_level_3_in_play_shows_the_hud_the_tray_with_its_copies_and_ghosts_in_the_room()
    {
        File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"ints":{"Level":3,"LevelZero":1},"floats":{},"strings":{}}""");
        var shot = Path.Combine(folder, "level3.png");

        var (code, output) = RunGame("--autoplay", "--seed", "2", "--fixed-dt", "0.0166", "--frames", "130",
            "--size", $"{W}x{H}", "--screenshot", shot, "--data-dir", folder);

        Assert.True(code == 0, $"the game exited with {code}: {output}");
        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((W, H), (image.Width, image.Height));
            Rgba32 At(int x, int y) { var c = Raylib.GetImageColor(image, x, y); return new Rgba32(c.R, c.G, c.B, c.A); }
            int Count(int x0, int y0, int x1, int y1, Func<Rgba32, bool> match)
            {
                int n = 0;
                for (int y = y0; y < y1; y++)
                    for (int x = x0; x < x1; x++)
                        if (match(At(x, y))) n++;
                return n;
            }
            static bool Near(Rgba32 a, Rgba32 b, int d) => Math.Abs(a.r - b.r) <= d && Math.Abs(a.g - b.g) <= d && Math.Abs(a.b - b.b) <= d;

            // The HUD: white pills along the top with the coral level marker.
            Assert.True(Count(0, 0, W, 110, c => c.r > 240 && c.g < 130 && c.b < 130) > 200, "no coral level marker in the HUD");
            Assert.True(Near(At(70, 60), new Rgba32(252, 252, 252), 6), $"no score pill, got {At(70, 60)}");
            // The tray in the lower third, with copies lying on it.
            int board = Count(0, H / 2, W, H, c => Near(c, Board, 8));
            Assert.True(board > 30000, $"the tray's board covers only {board} pixels");
            int copies = Count(100, 590, 440, 805, c => !Near(c, Board, 30));
            Assert.True(copies > 400, $"only {copies} pixels of copies on the tray");
            // Ghosts: the cool see-through tint over the room's warm walls and floor.
            int ghosts = Count(40, 120, 500, 470, c => c.b > c.r + 8);
            Assert.True(ghosts > 1500, $"only {ghosts} ghost pixels in the room");
        }
        finally { Raylib.UnloadImage(image); }
    }

    (int code, string output) RunGame(params string[] args)
    {
        using var game = new GameProcess(args, new Dictionary<string, string> { ["DISPLAY"] = Display() });
        int code = game.WaitForExit(TimeSpan.FromMinutes(2)) ?? -1;
        return (code, game.Output());
    }

    /// <summary>The display in DISPLAY, or an Xvfb of this test's own.</summary>
    string Display()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current)) return current;
        xvfb = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var number = xvfb.StandardOutput.ReadLine();
        Assert.False(string.IsNullOrWhiteSpace(number), "Xvfb did not start");
        return $":{number!.Trim()}";
    }

    public void Dispose()
    {
        if (xvfb is { HasExited: false }) xvfb.Kill();
        xvfb?.Dispose();
        Directory.Delete(folder, true);
    }
}
