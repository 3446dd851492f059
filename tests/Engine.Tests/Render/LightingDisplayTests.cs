namespace Engine.Tests.Render;

/// <summary>The lit shader's sky and ground ambient and the background's vignette, drawn in a window.</summary>
[Collection("Display")]
public sealed class LightingDisplayTests : IClassFixture<RenderWindow>, IDisposable
{
    readonly EngineHarness engine = new();
    readonly RenderWindow window;

    public LightingDisplayTests(RenderWindow window)
    {
        this.window = window;
        Screen.SetSize(RenderWindow.Size, RenderWindow.Size);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>An orthographic camera of 20 px per unit looking along +z, and no light: only the ambient lights.</summary>
    static Camera View()
    {
        var cam = new SceneObject("Cam") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 5f;
        cam.backgroundColor = Rgba.black;
        cam.transform.position = new Vec3(0, 0, -10);
        return cam;
    }

    /// <summary>A white 2 × 2 square facing the camera at <paramref name="x"/>, its normals turned to <paramref name="normal"/>.</summary>
    static void Square(float x, Vec3 normal)
    {
        var mesh = new MeshBuilder().AddQuad(new Vec3(x - 1f, -1f, 0f), 2f * Vec3.UnitX, 2f * Vec3.UnitY).Build();
        mesh.normals = Enumerable.Repeat(normal, mesh.vertexCount).ToArray();
        var o = new SceneObject("Square");
        o.AddComponent<MeshFilter>().sharedMesh = mesh;
        o.AddComponent<MeshRenderer>().sharedMaterial = new Material { color = Rgba.white };
    }

    [Fact]
    public void A_face_turned_up_takes_the_sky_s_ambient_one_turned_down_the_ground_s_and_a_wall_half_of_each()
    {
        View();
        RenderSettings.ambientSkyColor = new Rgba(0.8f, 0.5f, 0.2f);
        RenderSettings.ambientGroundColor = new Rgba(0.2f, 0.3f, 0.6f);
        var faces = new[] { (x: -3f, normal: Vec3.UnitY), (x: 0f, normal: -Vec3.UnitZ), (x: 3f, normal: -Vec3.UnitY) };
        foreach (var (x, normal) in faces) Square(x, normal);

        var frame = window.Frame();

        Tolerance.Near(new Rgba32(204, 128, 51), frame.At(40, 100));
        Tolerance.Near(new Rgba32(128, 102, 102), frame.At(100, 100));
        Tolerance.Near(new Rgba32(51, 77, 153), frame.At(160, 100));
        // The engine's own reckoning of it agrees with the shader.
        foreach (var (x, normal) in faces)
            Tolerance.Near((Rgba32)RenderSettings.AmbientFor(normal), frame.At(100 + (int)(20 * x), 100));
    }

    [Fact]
    public void The_vignette_darkens_the_background_s_corners_against_its_centre_and_leaves_the_gradient_alone_when_off()
    {
        var cam = View();
        cam.backgroundColor = new Rgba(0.8f, 0.8f, 0.8f);
        cam.backgroundBottomColor = new Rgba(0.4f, 0.4f, 0.4f);
        const int last = RenderWindow.Size - 1;

        var plain = window.Frame();
        RenderSettings.vignette = 0.5f;
        var shaded = window.Frame();

        // Pixels read from the bottom-left: the top row is the last.
        Tolerance.Near(new Rgba32(204, 204, 204), plain.At(0, last));
        Tolerance.Near(new Rgba32(204, 204, 204), plain.At(last, last));
        Tolerance.Near(new Rgba32(102, 102, 102), plain.At(0, 0));
        Tolerance.Near(new Rgba32(153, 153, 153), plain.At(100, 100));
        Tolerance.Near(plain.At(100, 100), shaded.At(100, 100), 1);
        Tolerance.Near(new Rgba32(102, 102, 102), shaded.At(0, last), 4);
        Tolerance.Near(new Rgba32(102, 102, 102), shaded.At(last, last), 4);
        Tolerance.Near(new Rgba32(51, 51, 51), shaded.At(0, 0), 4);
        Tolerance.Near(new Rgba32(51, 51, 51), shaded.At(last, 0), 4);
        // The middle of an edge takes a little of it: the shade grows smoothly outward.
        var edge = shaded.At(100, last).r;
        Assert.InRange(edge, 103, 200);
    }
}
