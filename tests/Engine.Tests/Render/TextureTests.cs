/*
 * Checks texture pixels set from code, saved as PNG and loaded again, along with the failure paths
 * and the sprite arithmetic on top. Pixel coordinates and arrays count rows from the bottom, and
 * the expected values rest on that order. The harness supplies the data folder and the captured
 * log entries.
 */
namespace Engine.Tests.Render;

[Collection("Engine")]
public sealed class TextureTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Pixels_set_in_code_round_trip_through_a_png_file_bottom_row_first()
    {
        var t = new Texture2D(3, 2);
        t.SetPixel(0, 0, Rgba.red);
        t.SetPixel(2, 1, new Rgba32(10, 20, 30, 128));
        t.SetPixel(5, 5, Rgba.green);   // outside: ignored
        var dir = engine.UseDataFolder();
        var path = Path.Combine(dir, "t.png");

        Assert.True(t.SaveToPng(path));
        var loaded = Texture2D.Load(path)!;

        Assert.Equal((3, 2), (loaded.width, loaded.height));
        // Comparing the whole arrays also covers the untouched pixels, so a flipped row order or a
        // stray write would show here.
        Assert.Equal(t.GetPixels32(), loaded.GetPixels32());
        Assert.Equal(new Rgba32(255, 0, 0, 255), (Rgba32)loaded.GetPixel(0, 0));
        Assert.Equal(new Rgba32(10, 20, 30, 128), (Rgba32)loaded.GetPixel(2, 1));
        Assert.Equal((Rgba32)loaded.GetPixel(2, 1), (Rgba32)loaded.GetPixel(9, 9));   // reads clamp to the edge
    }

    [Fact]
    public void A_missing_file_logs_an_error_and_gives_no_texture()
    {
        Assert.Null(Texture2D.Load("no/such/file.png"));
        Assert.Contains(engine.Of(LogType.Error), l => l.text.Contains("no/such/file.png"));
    }

    [Fact]
    public void Set_pixels_32_needs_one_colour_per_pixel()
    {
        var t = new Texture2D(2, 2);
        // A 2 × 2 texture holds four pixels, so three colours are refused.
        Assert.Throws<ArgumentException>(() => t.SetPixels32(new Rgba32[3]));
        var colours = new[] { new Rgba32(1, 2, 3), new Rgba32(4, 5, 6), new Rgba32(7, 8, 9), new Rgba32(10, 11, 12) };
        t.SetPixels32(colours);
        // Index is y × width + x: 1 × 2 + 0 = 2, the third colour.
        Assert.Equal(new Rgba32(7, 8, 9), (Rgba32)t.GetPixel(0, 1));
    }

    [Fact]
    public void A_sprite_knows_its_texture_rectangle_and_pivot_in_pixels()
    {
        var s = Sprite.Create(new Texture2D(64, 32), new Rect(16, 0, 32, 16), new Vec2(0.5f, 0.5f), 100f, new Vec4(4, 4, 4, 4));
        // The pivot is a fraction of the sprite's rectangle: 0.5 × 32 = 16 and 0.5 × 16 = 8.
        Assert.Equal(new Vec2(16, 8), s.pivot);
        // Divided by the texture size: 16 / 64 = 0.25, 32 / 64 = 0.5 and 16 / 32 = 0.5.
        Assert.Equal(new Rect(0.25f, 0, 0.5f, 0.5f), s.uvRect);
        Assert.Equal(new Vec4(4), s.border);
    }
}
