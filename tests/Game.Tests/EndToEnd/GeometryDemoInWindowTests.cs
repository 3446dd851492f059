using Engine;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The geometry demo in a real window: the executable runs it seeded on a fixed frame time and saves a frame, whose
/// regions must show the street of buildings, the grid road, the flight's arc, the tile floor, the water, the shapes
/// and the black default wires of the debug drawing.
/// </summary>
public sealed class GeometryDemoInWindowTests : IDisposable
{
    const int W = 540, H = 960;
    readonly WindowedGame game = new();

    [Fact]
    public void A_frame_of_the_geometry_demo_shows_every_part_of_the_scene_and_its_debug_wires()
    {
        var path = Path.Combine(game.dataFolder, "geometry.png");

        var (code, output) = game.Run("--demo", "geometry", "--seed", "1", "--fixed-dt", "0.0166", "--frames", "120",
            "--size", $"{W}x{H}", "--screenshot", path);

        Assert.True(code == 0, $"the demo exited with {code}: {output}");
        var image = Pixels.Load(path, PixelOrigin.TopLeft);
        Assert.Equal((W, H), (image.width, image.height));
        var missing = new List<string>();
        void Shows(string what, int x0, int y0, int x1, int y1, int atLeast, Func<Rgba32, bool> match)
        {
            int n = image.Count(x0, y0, x1, y1, match);
            if (n < atLeast) missing.Add($"{what}: {n} pixels, expected at least {atLeast}");
        }

        Shows("windows of the street's buildings", 0, 60, W, 290, 4000, c => c.b > c.r + 30 && c.r < 110);
        Shows("the grid road", 190, 220, 350, 400, 500, c => c.r > 200 && c.g is > 100 and < 160 && c.b is > 100 and < 160);
        Shows("the flight's arc", 100, 300, 460, 520, 500, c => c.r > 190 && c.g < 110 && c.b < 120);
        Shows("aqua tiles of the atlas floor", 40, 470, 260, 590, 2000, c => c.g > c.r + 20 && c.b > c.r + 20);
        Shows("mustard tiles of the atlas floor", 40, 470, 260, 590, 1200, c => c.r > 180 && c.g > 120 && c.b < 110);
        Shows("the water", 300, 490, 520, 590, 5000, c => c.b > c.r + 60);
        Shows("the lilac icosphere", 200, 680, 340, 770, 1200, c => c.r > 160 && c.b > 170 && c.g < c.b - 10);
        Shows("the brass torus", 340, 670, 470, 770, 1500, c => c.r > 140 && c.g > 100 && c.b < 70);
        Shows("the black default wires", 0, 560, W, H, 2500, c => c.r < 30 && c.g < 30 && c.b < 30);
        Assert.Empty(missing);
    }

    public void Dispose() => game.Dispose();
}
