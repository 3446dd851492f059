using Raylib_cs;

namespace Furnish.Tests.Support.Display;

/// <summary>The pixels of a captured frame or a saved PNG, read from the corner that <see cref="PixelOrigin"/> names.</summary>
public sealed class Pixels
{
    readonly Rgba32[] colours;
    public readonly int width, height;

    /// <summary>Pixels already read, row by row in the order <paramref name="colours"/> holds them.</summary>
    public Pixels(int width, int height, Rgba32[] colours)
    {
        (this.width, this.height, this.colours) = (width, height, colours);
    }

    public Pixels(Raylib_cs.Image image, PixelOrigin origin)
    {
        width = image.Width;
        height = image.Height;
        colours = new Rgba32[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                int row = origin == PixelOrigin.TopLeft ? y : height - 1 - y;
                colours[row * width + x] = new Rgba32(c.R, c.G, c.B, c.A);
            }
    }

    /// <summary>The PNG at <paramref name="path"/>; the test fails when there is none.</summary>
    public static Pixels Load(string path, PixelOrigin origin)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        var image = Raylib.LoadImage(path);
        try { return new Pixels(image, origin); }
        finally { Raylib.UnloadImage(image); }
    }

    public Rgba32 At(int x, int y) => colours[y * width + x];

    public Rgba32 At(Vec3 screenPoint) => At((int)screenPoint.X, (int)screenPoint.Y);

    /// <summary>How many pixels of the box from (x0, y0) to (x1, y1), ends excluded, match.</summary>
    public int Count(int x0, int y0, int x1, int y1, Func<Rgba32, bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (match(At(x, y))) n++;
        return n;
    }
}
