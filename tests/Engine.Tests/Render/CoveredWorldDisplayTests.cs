namespace Engine.Tests.Render;

/// <summary>The world under the interface's opaque cards is not drawn, and what shows around them is unchanged.</summary>
[Collection("Display")]
public sealed class CoveredWorldDisplayTests : IClassFixture<RenderWindow>, IDisposable
{
    static readonly Rgba Red = new(0.9f, 0.1f, 0.1f);
    static readonly Rgba32 Card = new(40, 200, 60);

    readonly EngineHarness engine = new();
    readonly RenderWindow window;

    public CoveredWorldDisplayTests(RenderWindow window)
    {
        this.window = window;
        Screen.SetSize(RenderWindow.Size, RenderWindow.Size);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// 20 px per unit, the centre of the window at the origin, and two red boxes: one 40 px across in the middle,
    /// one reaching from x = 140 to 180 px; a card 100 px across in the middle covers the first and half the second.
    /// </summary>
    Image Scene()
    {
        var cam = new SceneObject("Cam") { tag = Camera.MainCameraTag };
        var camera = cam.AddComponent<Camera>();
        (camera.orthographic, camera.orthographicSize, camera.backgroundColor) = (true, 5f, new Rgba32(20, 20, 20));
        cam.transform.position = new Vec3(0, 0, -10);
        new SceneObject("Sun").AddComponent<Light>();
        RenderSettings.ambientLight = new Rgba(0.4f, 0.4f, 0.4f);
        foreach (var x in new[] { 0f, 3f })
        {
            var box = Primitives.Create(PrimitiveType.Cube);
            box.transform.position = new Vec3(x, 0, 0);
            box.transform.localScale = new Vec3(2);
            box.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { color = Red };
        }
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<RectTransform>();
        var root = canvas.AddComponent<Canvas>().rectTransform;
        UI.UiScene.Add<Image>("Clear", root, new Vec2(0.5f), new Vec2(200, 200), Vec2.Zero).color = Rgba.clear;
        var card = UI.UiScene.Add<Image>("Card", root, new Vec2(0.5f), new Vec2(100, 100), Vec2.Zero);
        card.color = Card;
        return card;
    }

    [Fact]
    public void A_box_wholly_under_an_opaque_card_is_not_drawn_and_a_clear_image_is_not_drawn_at_all()
    {
        var card = Scene();
        // A board behind everything, and a second card in the top left corner: what the cards shut is where they are.
        var board = Primitives.Create(PrimitiveType.Cube);
        board.transform.position = new Vec3(0, 0, 5);
        board.transform.localScale = new Vec3(10, 10, 1);
        board.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { color = new Rgba(0.5f, 0.5f, 0.5f) };
        var corner = UI.UiScene.Add<Image>("Corner", card.transform.parent!, new Vec2(0, 1), new Vec2(40, 40), new Vec2(20, -20));
        corner.color = Card;

        var frame = window.Frame();

        Assert.Equal(2, window.renderer.stats.draws);
        Assert.Equal(2, UIRenderer.instance.drawnGraphics);
        Tolerance.Near(Card, frame.At(100, 100), 0);
        Tolerance.Near(Card, frame.At(145, 100), 0);
        Tolerance.Near(new Rgba32(230, 26, 26), frame.At(170, 100));    // the half beside the card
        Tolerance.Near(Card, frame.At(40, 160), 0);
        var grey = new Rgba32(128, 128, 128);
        foreach (var (x, y) in new[] { (40, 40), (160, 160), (160, 40), (80, 180), (10, 160), (100, 40), (48, 100) })
            Tolerance.Near(grey, frame.At(x, y));
    }

    public static TheoryData<string, Action<Image>, int> Cards => new()
    {
        { "opaque colour", _ => { }, 1 },
        { "see-through colour", c => c.color = new Rgba(0.16f, 0.78f, 0.24f, 0.9f), 2 },
        { "rounded corners, centre over the box", c => Round(c, 10), 1 },
        { "rounded corners too wide for the box", c => Round(c, 45), 2 },
        { "turned", c => c.transform.localRotation = Quat.CreateFromAxisAngle(Vec3.UnitZ, 0.2f), 2 },
        { "a graphic tint that fades it", c => c.tint = new Rgba(1, 1, 1, 0.5f), 2 },
        { "a borderless sliced sprite kept to its narrow aspect", c => (c.sprite, c.type, c.preserveAspect) = (Tall(), ImageType.Sliced, true), 2 },
    };

    /// <summary>An opaque sprite four times as tall as it is wide: kept to its aspect it covers a quarter of the card's width.</summary>
    static Sprite Tall() => Sprite.Create(new Texture2D(1, 4), new Rect(0, 0, 1, 4), new Vec2(0.5f));

    static void Round(Image card, int radius)
    {
        card.sprite = UISprites.RoundedRect(radius);
        card.type = ImageType.Sliced;
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void Only_a_card_opaque_over_the_whole_box_on_screen_keeps_it_from_being_drawn(string card, Action<Image> change, int draws)
    {
        change(Scene());

        window.Frame();

        Assert.True(draws == window.renderer.stats.draws, $"{card}: {window.renderer.stats.draws} draws");
    }
}
