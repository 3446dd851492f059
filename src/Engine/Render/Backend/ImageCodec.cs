using Raylib_cs;

namespace Engine;

/// <summary>
/// PNG in and out through raylib's CPU-side image functions (safe without a window). Pixel arrays are
/// bottom row first, as textures store them; image files are top row first.
/// </summary>
internal static unsafe class ImageCodec
{
    internal readonly record struct Pixels(int width, int height, Rgba32[] data);

    internal static Pixels? ReadFile(string path)
    {
        if (!File.Exists(path)) return null;
        return Decode(File.ReadAllBytes(path), Path.GetExtension(path));
    }

    internal static Pixels? Decode(byte[] bytes, string extension = ".png")
    {
        if (bytes.Length == 0) return null;
        var image = Raylib.LoadImageFromMemory(string.IsNullOrEmpty(extension) ? ".png" : extension, bytes);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return new Pixels(image.Width, image.Height, FlipRows(new ReadOnlySpan<Rgba32>(image.Data, image.Width * image.Height), image.Width, image.Height));
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>Writes bottom-row-first pixels as a PNG; false when the file could not be written.</summary>
    internal static bool WritePng(string path, int width, int height, ReadOnlySpan<Rgba32> pixels)
    {
        var topDown = FlipRows(pixels, width, height);
        fixed (Rgba32* p = topDown)
        {
            var image = new Raylib_cs.Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.ExportImage(image, path);
        }
    }

    /// <summary>Reverses the row order (bottom-up to top-down and back).</summary>
    internal static Rgba32[] FlipRows(ReadOnlySpan<Rgba32> source, int width, int height)
    {
        var result = new Rgba32[width * height];
        for (int y = 0; y < height; y++)
            source.Slice((height - 1 - y) * width, width).CopyTo(result.AsSpan(y * width, width));
        return result;
    }
}
