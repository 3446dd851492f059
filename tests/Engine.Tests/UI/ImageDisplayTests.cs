/*
 * Draws an image and a letter through the real renderer and reads the pixels back to check that
 * neither is upside down. The window is shared by the class, while each test has its own engine
 * harness.
 */
namespace Engine.Tests.UI;

[Collection("Display")]
public sealed class ImageDisplayTests : IClassFixture<RenderWindow>, IDisposable
{
    readonly EngineHarness engine = new();
    readonly RenderWindow window;

    public ImageDisplayTests(RenderWindow window) => this.window = window;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_image_draws_its_textures_bottom_row_at_its_bottom_and_a_text_stays_upright()
    {
        // Point filtering keeps the two texels unblended, which the colour checks need with their
        // tolerance of 0.
        var tex = new Texture2D(1, 2) { filterMode = FilterMode.Point };
        tex.SetPixel(0, 0, Rgba.red);
        tex.SetPixel(0, 1, Rgba.blue);
        tex.Apply();
        // A canvas as large as the window makes one canvas unit one pixel.
        var ui = new UiScene(RenderWindow.Size, RenderWindow.Size);
        ui.Add<Image>("image", new Vec2(0.5f), new Vec2(100, 100), new Vec2(0, 40)).sprite = Sprite.Create(tex, new Rect(0, 0, 1, 2), new Vec2(0.5f));
        var text = ui.Add<Text>("text", new Vec2(0.5f), new Vec2(200, 60), new Vec2(0, -60));
        (text.text, text.fontSize, text.color, text.alignment) = ("T", 48, Rgba.white, TextAnchor.MiddleCenter);

        var frame = window.Frame();

        // The image is centred at (100, 140) and spans y 90 to 190, so 110 falls in the red lower
        // half and 170 in the blue upper half.
        Tolerance.Near(new Rgba32(255, 0, 0), frame.At(100, 110), 0);
        Tolerance.Near(new Rgba32(0, 0, 255), frame.At(100, 170), 0);
        // A T is wide at its top and narrow below: more lit pixels in the upper rows of its box.
        int Lit(int y0, int y1) => Enumerable.Range(y0, y1 - y0).Sum(y => Enumerable.Range(60, 80).Count(x => frame.At(x, y).r > 128));
        // Both bands are 12 rows high and inside the text box, which spans y 10 to 70, so their
        // counts compare directly.
        Assert.True(Lit(48, 60) > 2 * Lit(24, 36), $"upper {Lit(48, 60)}, lower {Lit(24, 36)}");
    }
}
