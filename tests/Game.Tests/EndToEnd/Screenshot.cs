using Engine;
using Raylib_cs;

namespace Game.Tests.EndToEnd;

/// <summary>A PNG the game saved, read as it looks: pixels from the top-left corner.</summary>
public sealed class Screenshot
{
    readonly Rgba32[] pixels;
    public readonly int width, height;

    public Screenshot(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        var image = Raylib.LoadImage(path);
        try
        {
            width = image.Width;
            height = image.Height;
            pixels = new Rgba32[width * height];
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    pixels[y * width + x] = new Rgba32(c.R, c.G, c.B, c.A);
                }
        }
        finally { Raylib.UnloadImage(image); }
    }

    public Rgba32 At(int x, int y) => pixels[y * width + x];

    /// <summary>How many pixels of the box from (x0, y0) to (x1, y1), ends excluded, match.</summary>
    public int Count(int x0, int y0, int x1, int y1, Func<Rgba32, bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (match(At(x, y))) n++;
        return n;
    }

    public static bool Near(Rgba32 a, Rgba32 b, int d) => Math.Abs(a.r - b.r) <= d && Math.Abs(a.g - b.g) <= d && Math.Abs(a.b - b.b) <= d;
}
