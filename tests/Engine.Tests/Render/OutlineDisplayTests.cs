namespace Engine.Tests.Render;

/// <summary>
/// An outline glows around its renderer's silhouette over whatever covers it, only outside the silhouette, the
/// right way up, and only while it is shown.
/// </summary>
[Collection("Display")]
public sealed class OutlineDisplayTests : IClassFixture<RenderWindow>, IDisposable
{
    readonly EngineHarness engine = new();
    readonly RenderWindow window;
    static readonly Rgba32 Red = new(204, 51, 51);
    static readonly Rgba32 Background = new(20, 20, 20);

    public OutlineDisplayTests(RenderWindow window)
    {
        this.window = window;
        Screen.SetSize(RenderWindow.Size, RenderWindow.Size);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>20 px per unit looking along +z, lit so that faces turned to the camera show their own colour.</summary>
    static void View()
    {
        var cam = new SceneObject("Cam") { tag = Camera.MainCameraTag };
        var camera = cam.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 5f;
        camera.backgroundColor = Background;
        cam.transform.position = new Vec3(0, 0, -10);
        new SceneObject("Sun").AddComponent<Light>();
        RenderSettings.ambientLight = new Rgba(0.4f, 0.4f, 0.4f);
    }

    static MeshRenderer Box(Vec3 position, Rgba colour)
    {
        var o = Primitives.Create(PrimitiveType.Cube);
        o.transform.position = position;
        o.transform.localScale = new Vec3(4);
        var r = o.GetComponent<MeshRenderer>()!;
        r.sharedMaterial = new Material { color = colour };
        return r;
    }

    /// <summary>The green glow laid over <paramref name="under"/>.</summary>
    static bool Glows(Rgba32 c, Rgba32 under) => c.g > under.g + 60 && c.r <= under.r;

    [Fact]
    public void The_glow_of_a_covered_box_shows_over_the_box_in_front_beyond_its_silhouette_and_goes_when_hidden()
    {
        View();
        // Behind: x -4..0, y 0..4 (pixels 20..100 across, 100..180 up). In front: x -0.5..3.5, y -1..3.
        var behind = Box(new Vec3(-2, 2, 5), new Rgba(0.2f, 0.4f, 0.9f));
        Box(new Vec3(1.5f, 1, 0), new Rgba(0.8f, 0.2f, 0.2f));
        var outline = new Outline { color = new Rgba(0, 1, 0), width = 0.05f };
        outline.renderers.Add(behind);
        Outlines.Show(outline);

        var frame = window.Frame();

        Assert.True(Glows(frame.At(104, 120), Red), $"no glow over the front box beside the covered edge: {frame.At(104, 120)}");
        Assert.True(Glows(frame.At(60, 185), Background), $"no glow above the covered box: {frame.At(60, 185)}");
        Tolerance.Near(Red, frame.At(95, 120));    // inside the silhouette: no glow
        Tolerance.Near(Red, frame.At(104, 80));    // beside where a mask upside down would put the box
        Tolerance.Near(Red, frame.At(130, 120));   // beyond the glow's reach

        Outlines.Hide(outline);
        Tolerance.Near(Red, window.Frame().At(104, 120));
    }
}
