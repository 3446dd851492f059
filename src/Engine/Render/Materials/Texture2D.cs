using Raylib_cs;

namespace Engine;

/// <summary>
/// A texture whose pixels live in memory: loaded from a PNG file or set in code. Pixel (0,0) is the bottom-left
/// corner and texture coordinate v = 0 is the bottom row. Edits reach the GPU after <see cref="Apply"/>, uploaded
/// lazily at the first draw when a window exists.
/// </summary>
public sealed class Texture2D : Texture
{
    int w, h;
    Rgba32[] pixels;
    uint glId;
    int glWidth, glHeight, glContext;
    bool pixelsChanged = true;

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}");
        w = width;
        h = height;
        pixels = new Rgba32[width * height];
        Array.Fill(pixels, new Rgba32(255, 255, 255, 255));
    }

    public override int width => w;
    public override int height => h;

    static Texture2D? white;

    /// <summary>A shared 1x1 white texture (untextured drawing samples it).</summary>
    public static Texture2D whiteTexture => white ??= new Texture2D(1, 1) { name = "White", filterMode = FilterMode.Point };

    /// <summary>Loads a PNG file; a missing or unreadable file logs an error and gives null (the material then draws its colour).</summary>
    public static Texture2D? Load(string path)
    {
        var decoded = ImageCodec.ReadFile(path);
        if (decoded is not { } p)
        {
            Log.Error($"Texture file not found or unreadable: {path}");
            return null;
        }
        var t = new Texture2D(p.width, p.height) { name = Path.GetFileNameWithoutExtension(path) };
        t.pixels = p.data;
        return t;
    }

    /// <summary>Replaces size and pixels with a PNG image in memory; false (and the texture unchanged) when it cannot be read.</summary>
    public bool LoadImage(byte[] data)
    {
        if (ImageCodec.Decode(data) is not { } p) return false;
        w = p.width;
        h = p.height;
        pixels = p.data;
        pixelsChanged = true;
        return true;
    }

    public Rgba GetPixel(int x, int y) => pixels[Index(Math.Clamp(x, 0, w - 1), Math.Clamp(y, 0, h - 1))];

    /// <summary>Sets one pixel; writes outside the texture are ignored.</summary>
    public void SetPixel(int x, int y, Rgba color)
    {
        if ((uint)x >= (uint)w || (uint)y >= (uint)h) return;
        pixels[Index(x, y)] = color;
    }

    /// <summary>All pixels, bottom row first, left to right.</summary>
    public Rgba32[] GetPixels32() => (Rgba32[])pixels.Clone();

    public void SetPixels32(Rgba32[] colors)
    {
        CheckLength(colors.Length);
        colors.CopyTo(pixels, 0);
    }

    public Rgba[] GetPixels() => Array.ConvertAll(pixels, c => (Rgba)c);

    public void SetPixels(Rgba[] colors)
    {
        CheckLength(colors.Length);
        for (int i = 0; i < colors.Length; i++) pixels[i] = colors[i];
    }

    /// <summary>Marks the pixel edits for upload; the GPU copy is refreshed before the next draw.</summary>
    public void Apply() => pixelsChanged = true;

    /// <summary>Writes the pixels as a PNG file; false when it could not be written.</summary>
    public bool SaveToPng(string path) => ImageCodec.WritePng(path, w, h, pixels);

    int Index(int x, int y) => y * w + x;

    void CheckLength(int length)
    {
        if (length != pixels.Length) throw new ArgumentException($"Expected {pixels.Length} colours for a {w}x{h} texture, got {length}");
    }

    internal override unsafe uint GpuId()
    {
        if (!Gpu.available) return 0;
        if (glContext != Gpu.context) { glId = 0; glContext = Gpu.context; pixelsChanged = true; }
        if (pixelsChanged)
        {
            fixed (Rgba32* p = pixels)
            {
                if (glId != 0 && (glWidth != w || glHeight != h)) { Rlgl.UnloadTexture(glId); glId = 0; }
                if (glId == 0) glId = Rlgl.LoadTexture(p, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
                else Rlgl.UpdateTexture(glId, 0, 0, w, h, PixelFormat.UncompressedR8G8B8A8, p);
            }
            glWidth = w;
            glHeight = h;
            pixelsChanged = false;
            samplingChanged = true;
        }
        if (samplingChanged && glId != 0) ApplySampling();
        return glId;
    }

    /// <summary>A texture dropped by the game frees its GPU copy on the drawing thread.</summary>
    ~Texture2D()
    {
        if (glId == 0) return;
        uint id = glId;
        Gpu.ReleaseLater(glContext, () => Rlgl.UnloadTexture(id));
    }

    void ApplySampling()
    {
        var t = new Raylib_cs.Texture2D { Id = glId, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(t, filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, wrapMode == TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        samplingChanged = false;
    }
}
