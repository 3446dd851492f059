using Engine;
using Raylib_cs;

namespace Game.Tests;

/// <summary>A saved frame read back from its PNG file: pixels from the top-left corner, and counts of matching ones.</summary>
public sealed class ScreenImage : IDisposable
{
    readonly Raylib_cs.Image image;

    public ScreenImage(string path)
    {
        Assert.True(File.Exists(path), $"no frame at {path}");
        image = Raylib.LoadImage(path);
    }

    public int width => image.Width;
    public int height => image.Height;

    public Rgba32 At(int x, int y)
    {
        var c = Raylib.GetImageColor(image, x, y);
        return new Rgba32(c.R, c.G, c.B, c.A);
    }

    /// <summary>The pixels of the rectangle from (x0, y0) up to but without (x1, y1) that <paramref name="match"/> takes.</summary>
    public int Count(int x0, int y0, int x1, int y1, Func<Rgba32, bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (match(At(x, y))) n++;
        return n;
    }

    public static bool Near(Rgba32 a, Rgba32 b, int d) => Math.Abs(a.r - b.r) <= d && Math.Abs(a.g - b.g) <= d && Math.Abs(a.b - b.b) <= d;

    public void Dispose() => Raylib.UnloadImage(image);
}
