/*
 * Copies a Raylib image into an array with the bottom row first, so tests can look pixels up by
 * screen coordinates and compare them within a tolerance.
 */
using Raylib_cs;

namespace Engine.Tests;

/// <summary>A captured frame, read in screen space: pixels from the bottom-left corner.</summary>
public sealed class FramePixels
{
    readonly Rgba32[] pixels;
    public readonly int width, height;

    public FramePixels(Raylib_cs.Image image)
    {
        width = image.Width;
        height = image.Height;
        pixels = new Rgba32[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                // Raylib counts rows from the top, so y is flipped: in a 200-row image, row 0 is
                // stored as row 199.
                pixels[(height - 1 - y) * width + x] = new Rgba32(c.R, c.G, c.B, c.A);
            }
    }

    public Rgba32 At(int x, int y) => pixels[y * width + x];

    public Rgba32 At(Vec3 screenPoint) => At((int)screenPoint.X, (int)screenPoint.Y);

    public static void AssertColour(Rgba32 expected, Rgba32 actual, int tolerance = 3)
    {
        // Alpha is left out of the comparison.
        bool near = Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance && Math.Abs(expected.b - actual.b) <= tolerance;
        Assert.True(near, $"expected about {expected}, got {actual}");
    }
}
