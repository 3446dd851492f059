namespace Engine.Tests;

/// <summary>The debug lines in a real window: over the scene while drawing is on, absent while it is off.</summary>
[Collection("Display")]
public sealed class DebugLineDisplayTests : IClassFixture<RenderWindow>, IDisposable
{
    readonly EngineHarness engine = new();
    readonly RenderWindow window;

    static readonly Rgba32 Grey = new(20, 20, 20), White = new(255, 255, 255);

    public DebugLineDisplayTests(RenderWindow window)
    {
        this.window = window;
        Screen.SetSize(RenderWindow.Size, RenderWindow.Size);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>20 px to the unit along +z, and a white cube in the middle facing the camera in its own colour.</summary>
    static void Scene()
    {
        var cam = new SceneObject("Cam") { tag = Camera.MainCameraTag };
        var camera = cam.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 5f;
        camera.backgroundColor = Grey;
        cam.transform.position = new Vec3(0, 0, -10);
        new SceneObject("Sun").AddComponent<Light>();
        RenderSettings.ambientLight = new Rgba(0.4f, 0.4f, 0.4f);
        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.transform.localScale = new Vec3(4);
        cube.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { color = Rgba.white };
    }

    /// <summary>How many pixels of column <paramref name="x"/> near the middle row are red.</summary>
    static int RedNearMiddle(FramePixels frame, int x) =>
        Enumerable.Range(95, 10).Count(y => frame.At(x, y) is { r: > 200, g: < 60, b: < 60 });

    [Fact]
    public void A_line_behind_a_cube_shows_over_it_while_drawing_is_on_and_not_at_all_while_it_is_off()
    {
        Scene();
        // Along the middle row, behind the cube (which spans x -2..2) and out over the background.
        void Line() => DebugLines.DrawLine(new Vec3(-4, 0, 3), new Vec3(4, 0, 3), Rgba.red);

        Line();
        var off = window.Frame();
        Assert.Equal(0, RedNearMiddle(off, 100));
        FramePixels.AssertColour(White, off.At(100, 100));

        DebugLines.enabled = true;
        Line();
        var on = window.Frame();
        Assert.InRange(RedNearMiddle(on, 100), 1, 3);   // over the cube
        Assert.InRange(RedNearMiddle(on, 30), 1, 3);    // over the background
        Assert.Equal(0, RedNearMiddle(on, 10));         // beyond its end
        FramePixels.AssertColour(White, on.At(100, 110));

        var next = window.Frame();
        Assert.Equal(0, RedNearMiddle(next, 100));
    }
}
