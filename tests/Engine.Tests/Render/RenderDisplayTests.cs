/*
 * Draws small scenes in a real window and reads single pixels back to check blending, culling,
 * lighting, textures, alpha tests, debug lines, effects and the immediate-mode pass. A test
 * normally calls View for the camera and sun, adds objects, then calls window.Frame, which renders
 * the scene and returns its pixels. The orthographic view shows 10 units at 20 px each, so world x
 * or y lands at pixel 100 + 20 × value, counted from the bottom-left. The window is a fixture
 * shared by the tests of the class, while the engine harness is new for each test.
 */
namespace Engine.Tests.Render;

[Collection("Display")]
public sealed class RenderDisplayTests : IClassFixture<RenderWindow>, IDisposable
{
    readonly EngineHarness engine = new();
    readonly RenderWindow window;

    static readonly Rgba32 Background = new(20, 20, 20);

    public RenderDisplayTests(RenderWindow window)
    {
        this.window = window;
        // Screen must match the window, or WorldToScreenPoint would give positions that don't fit
        // the pixels of a frame. Field initializers run before this body, so the harness already
        // exists when the size is set.
        Screen.SetSize(RenderWindow.Size, RenderWindow.Size);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>A camera 20 px per unit looking along +z, and a white light shining the same way, so faces turned to the camera show their own colour.</summary>
    static Camera View(bool orthographic = true)
    {
        var cam = new SceneObject("Cam") { tag = Camera.MainCameraTag };
        var camera = cam.AddComponent<Camera>();
        camera.orthographic = orthographic;
        camera.orthographicSize = 5f;
        camera.backgroundColor = Background;
        cam.transform.position = new Vec3(0, 0, -10);
        // The only light in these scenes, so tests that need to turn it reach it as
        // RenderWorld.lights[0].
        new SceneObject("Sun").AddComponent<Light>();
        // A face edge-on to the sun shows 0.4 of its colour; the side-face test relies on this
        // number.
        RenderSettings.ambientLight = new Rgba(0.4f, 0.4f, 0.4f);
        return camera;
    }

    /// <summary>
    /// The primitive cube measures 1 unit, so the scale is the size in units. The material is new
    /// per call, so changing one box's material leaves the others alone.
    /// </summary>
    static MeshRenderer Box(Vec3 position, Vec3 size, Rgba colour)
    {
        var o = Primitives.Create(PrimitiveType.Cube);
        o.transform.position = position;
        o.transform.localScale = size;
        var r = o.GetComponent<MeshRenderer>()!;
        r.sharedMaterial = new Material { color = colour };
        return r;
    }

    /// <summary>
    /// Makes a material see-through by alpha blending, without writing depth and in a queue after
    /// solid geometry. Blue at alpha 0.5 over the grey 20 gives 0.5 × 255 + 0.5 × 20 = 138 in blue
    /// and 10 in red and green. It alters the given material itself, so renderers sharing it change
    /// together.
    /// </summary>
    static void Fade(Material m)
    {
        m.SetInt("_SrcBlend", 5);
        m.SetInt("_DstBlend", 10);
        m.SetInt("_ZWrite", 0);
        m.renderQueue = 3000;
    }

    [Fact]
    public void An_opaque_cube_behind_a_see_through_box_shows_its_colour_and_blends_where_they_overlap()
    {
        View();
        // The see-through box is made first: the order of drawing, not of making, decides the result.
        var glass = Box(new Vec3(1, 0, 2), new Vec3(4), new Rgba(0, 0, 1, 0.5f));
        Fade(glass.sharedMaterial!);
        // On screen the glass covers x pixels 80 to 160 and this cube 20 to 100, so they overlap
        // from 80 to 100. The cube's front is at z = 3, behind the glass's front at z = 0.
        Box(new Vec3(-2, 0, 5), new Vec3(4), new Rgba(0.8f, 0.2f, 0.2f));
        var dir = engine.UseDataFolder();
        // Only a request: the picture is taken by the next frame, so it must precede window.Frame.
        // The relative path ends up under the folder returned by UseDataFolder.
        ScreenCapture.CaptureScreenshot("shots/frame.png");

        var frame = window.Frame();

        Tolerance.Near(Background, frame.At(180, 180));
        Tolerance.Near(new Rgba32(204, 51, 51), frame.At(40, 100));      // cube alone (x = -3)
        Tolerance.Near(new Rgba32(10, 10, 138), frame.At(140, 100));     // glass over the background (x = 2)
        Tolerance.Near(new Rgba32(102, 26, 153), frame.At(90, 100));     // glass over the cube (x = -0.5)
        Tolerance.Near(Background, frame.At(40, 150));                   // above the cube
        var saved = Texture2D.Load(Path.Combine(dir, "shots", "frame.png"))!;
        // The tolerance is 0: the saved file must hold exactly the pixels that were read back.
        Tolerance.Near(frame.At(90, 100), (Rgba32)saved.GetPixel(90, 100), 0);
    }

    [Fact]
    public void Only_what_the_camera_sees_is_drawn_and_a_steady_frame_of_world_interface_and_immediate_labels_allocates_nothing()
    {
        View();
        // Spans x from 3 to 7 while the view ends at 5, so it is cut by the edge but must not be
        // culled.
        Box(new Vec3(5, 0, 2), new Vec3(4), new Rgba(0.9f, 0.1f, 0.1f));          // across the right edge
        Box(new Vec3(0, 0, -20), new Vec3(4), new Rgba(0.1f, 0.9f, 0.1f));        // behind the camera
        Box(new Vec3(12, 0, 2), new Vec3(4), new Rgba(0.1f, 0.9f, 0.1f));         // beside the view
        Fade(Box(new Vec3(-3, 0, 0), new Vec3(2), new Rgba(0, 0, 1, 0.5f)).sharedMaterial!);
        // And an interface over it: a panel with a label.
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<RectTransform>();
        var root = canvas.AddComponent<Canvas>().rectTransform;
        UI.UiScene.Add<Image>("Panel", root, new Vec2(0.5f, 1f), new Vec2(120, 30), new Vec2(0, -20)).color = new Rgba(1, 1, 0);
        UI.UiScene.Add<Text>("Label", root, new Vec2(0.5f, 0f), new Vec2(120, 30), new Vec2(0, 20)).text = "Steady";
        new SceneObject("Gui").AddComponent<GuiLabel>();

        var frame = window.Frame();

        var stats = window.renderer.stats;
        // Four boxes are offered, two survive culling, and each has 12 triangles. The panel and
        // the labels don't enter these counts.
        Assert.Equal((4, 2, 24), (stats.offered, stats.draws, stats.triangles));
        Tolerance.Near(new Rgba32(230, 26, 26), frame.At(195, 100));    // the part inside the view
        Tolerance.Near(new Rgba32(10, 10, 138), frame.At(40, 100));
        Tolerance.Near(new Rgba32(255, 255, 0), frame.At(100, 165));    // the panel
        // Meshes dropped by earlier tests release their GPU copies on the next frame.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // This extra frame takes up the release work, so that it isn't counted in the measurement
        // that follows.
        window.Frame();
        Assert.Equal(0, window.SteadyFrameAllocations());
    }

    [Fact]
    public void A_solid_box_darkens_the_surface_around_where_it_rests_and_a_see_through_one_does_not()
    {
        View();
        // A board facing the camera, its top at z = 2, and a 2-unit box lying on it.
        var board = Box(new Vec3(0, 0, 2.5f), new Vec3(10, 10, 1), new Rgba(0.8f, 0.8f, 0.8f));
        board.transform.rotation = Transform.FromToRotation(Vec3.UnitY, -Vec3.UnitZ);
        // Replaces the scale given to Box: after the rotation the local y axis points at the
        // camera, so the thickness of 1 belongs on y. The board then fills z from 2 to 3 and its
        // upper side faces the camera.
        board.transform.localScale = new Vec3(10, 1, 10);
        board.sceneObject.AddComponent<ContactShadowSurface>();
        // Reaches from z = 0 to z = 2 and so touches the board. On screen it covers pixels 80 to
        // 120 both ways; the samples at 122 and 78 lie just outside it.
        var box = Box(new Vec3(0, 0, 1), new Vec3(2), new Rgba(0.2f, 0.4f, 0.9f));
        box.sceneObject.AddComponent<ContactShadow>();

        var frame = window.Frame();

        // At x = 4.25, far enough from the box to show the bare board for comparison.
        var floor = frame.At(185, 100);
        Tolerance.Near(new Rgba32(204, 204, 204), floor);
        // The shade must be warm as well as dark: on a grey board, blue has to drop by more than
        // 10 and end up below red.
        foreach (var beside in new[] { frame.At(122, 100), frame.At(78, 100), frame.At(100, 122) })
            Assert.True(beside.b < floor.b - 10 && beside.r > beside.b, $"no warm shade beside the box: {beside}");
        Assert.Equal(0, window.SteadyFrameAllocations());
        // Only the material changes here; the ContactShadow component stays, yet the shade must
        // vanish.
        Fade(box.sharedMaterial!);
        var seeThrough = window.Frame();
        Tolerance.Near(floor, seeThrough.At(122, 100));
    }

    [Fact]
    public void The_side_faces_of_a_solid_box_are_lit_by_how_they_face_the_light()
    {
        var camera = View(orthographic: false);
        camera.fieldOfView = 60f;
        camera.transform.position = new Vec3(0, 6, -8);
        camera.transform.LookAt(Vec3.Zero);
        var sun = RenderWorld.lights[0];
        // A pitch of 90 degrees turns the light's forward direction from +z to -y.
        sun.transform.rotation = Euler.ToRotation(new Vec3(90, 0, 0));   // straight down
        var box = Box(Vec3.Zero, new Vec3(3), new Rgba(0.5f, 0.5f, 1f));

        var frame = window.Frame();

        // In perspective the 20 px per unit rule doesn't hold, so the camera itself says which
        // pixel shows a given point. Both points lie on the box's surface: its top at y = 1.5 and
        // its front at z = -1.5.
        var top = frame.At(camera.WorldToScreenPoint(new Vec3(0, 1.5f, 0.5f)));
        var front = frame.At(camera.WorldToScreenPoint(new Vec3(0, -0.5f, -1.5f)));
        Tolerance.Near(new Rgba32(128, 128, 255), top);                   // facing the light: full colour
        // 0.4 ambient × (0.5, 0.5, 1) × 255 gives (51, 51, 102).
        Tolerance.Near(new Rgba32(51, 51, 102), front);                   // edge-on to it: ambient only
        Assert.NotNull(box);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Objects_appear_where_the_camera_projects_them(bool orthographic)
    {
        var camera = View(orthographic);
        camera.transform.position = new Vec3(4, 5, -9);
        camera.transform.rotation = Euler.ToRotation(new Vec3(25, -15, 5));
        // Placed in the camera's own space: 2.5 left, 1.5 up and 14 ahead. In the orthographic
        // case that lands near pixel (50, 130), well off centre, so a flipped axis would miss the
        // box.
        var marker = camera.transform.TransformPoint(new Vec3(-2.5f, 1.5f, 14f));
        // The box and the sun take the camera's rotation, so the visible face is square to both
        // and shows its full colour.
        Box(marker, new Vec3(0.6f), new Rgba(0.2f, 0.9f, 0.3f)).transform.rotation = camera.transform.rotation;
        RenderWorld.lights[0].transform.rotation = camera.transform.rotation;

        var frame = window.Frame();

        var at = camera.WorldToScreenPoint(marker);
        // Guards the reads below: a marker projected off the frame would make them meaningless.
        Assert.InRange(at.X, 10, 190);
        Tolerance.Near(new Rgba32(51, 230, 77), frame.At(at), 8);
        // In the orthographic case the box is 12 px wide, so 25 px to the right of its centre is
        // background.
        Tolerance.Near(Background, frame.At((int)at.X + 25, (int)at.Y));
    }

    /// <summary>Red and green along the bottom row, blue and yellow along the top.</summary>
    static Texture2D FourColours()
    {
        // Point filtering keeps the four texels as flat blocks; smoothing would blend them and
        // spoil the colour checks.
        var texture = new Texture2D(2, 2) { filterMode = FilterMode.Point };
        texture.SetPixels32(new[] { new Rgba32(255, 0, 0), new Rgba32(0, 255, 0), new Rgba32(0, 0, 255), new Rgba32(255, 255, 0) });
        texture.Apply();
        return texture;
    }

    [Fact]
    public void Textures_show_bottom_row_first_and_a_missing_texture_draws_the_colour()
    {
        View();
        var quad = Primitives.Create(PrimitiveType.Quad);
        // The quad covers pixels 20 to 180, so each texel fills an 80 px block, and the samples at
        // 60 and 140 hit the block centres.
        quad.transform.localScale = new Vec3(8, 8, 1);
        quad.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { mainTexture = FourColours() };
        var plain = Primitives.Create(PrimitiveType.Quad);
        // Fills y pixels 0 to 20, just under the large quad, so neither hides the other.
        plain.transform.position = new Vec3(0, -4.5f, 0);
        plain.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { mainTexture = Texture2D.Load("missing.png"), color = new Rgba(1, 0.5f, 0) };

        var frame = window.Frame();

        Tolerance.Near(new Rgba32(255, 0, 0), frame.At(60, 60));        // bottom left
        Tolerance.Near(new Rgba32(0, 255, 0), frame.At(140, 60));       // bottom right
        Tolerance.Near(new Rgba32(0, 0, 255), frame.At(60, 140));       // top left
        Tolerance.Near(new Rgba32(255, 255, 0), frame.At(140, 140));    // top right
        Tolerance.Near(new Rgba32(255, 128, 0), frame.At(100, 5));
    }

    [Fact]
    public void A_frame_switches_once_per_material_drawn_when_solid_and_see_through_ones_interleave_in_depth()
    {
        View();
        Material wood = new() { color = new Rgba(0.6f, 0.4f, 0.2f) }, tile = new() { color = new Rgba(0.7f, 0.7f, 0.7f) };
        // Wood and tile alternate as depth grows from 2 to 5. Drawing strictly by depth would
        // switch material at every box; grouping by material needs one switch for each.
        for (int i = 0; i < 4; i++) Box(new Vec3(-4 + 2 * i, -3, 2 + i), new Vec3(1), Rgba.white).sharedMaterial = i % 2 == 0 ? wood : tile;
        Material ghost = new() { color = new Rgba(0, 0, 1, 0.5f) }, glow = new() { color = new Rgba(1, 1, 0, 0.5f) };
        Fade(ghost);
        Fade(glow);
        // Side by side, their depths alternating: no two overlap on screen, so the order between them is free.
        for (int i = 0; i < 4; i++) Box(new Vec3(-4 + 2 * i, 3, 6 - i), new Vec3(1), Rgba.white).sharedMaterial = i % 2 == 0 ? ghost : glow;

        window.Frame();

        // Eight boxes and four materials: see-through ones, too, must be grouped when their order
        // on screen doesn't matter.
        Assert.Equal((8, 4), (window.renderer.stats.draws, window.renderer.stats.materialSwitches));
    }

    [Fact]
    public void An_alpha_test_cuts_the_pixels_under_its_cutoff_with_or_without_a_texture_and_shows_what_lies_behind()
    {
        View();
        // A backdrop filling the whole view: wherever a pixel is cut, this blue must show instead.
        Box(new Vec3(0, 0, 5), new Vec3(10, 10, 1), new Rgba(0.1f, 0.1f, 0.9f));
        var halfClear = new Texture2D(1, 2) { filterMode = FilterMode.Point };
        // The first texel is the bottom row, with alpha 0; the second is the top row, fully
        // opaque. Both are red, so only alpha can tell them apart.
        halfClear.SetPixels32([new Rgba32(255, 0, 0, 0), new Rgba32(255, 0, 0, 255)]);
        halfClear.Apply();
        // Builds a material that drops pixels whose alpha is under 0.5. With no texture the
        // colour's own alpha is tested, so 0.3 removes the whole quad.
        Material Cut(Rgba colour, Texture2D? texture)
        {
            var m = new Material { color = colour, mainTexture = texture };
            m.EnableKeyword("_ALPHATEST_ON");
            m.SetFloat("_Cutoff", 0.5f);
            return m;
        }
        foreach (var (x, material) in new[] { (-2.5f, Cut(Rgba.white, halfClear)), (2.5f, Cut(new Rgba(0, 1, 0, 0.3f), null)) })
        {
            var quad = Primitives.Create(PrimitiveType.Quad);
            quad.transform.position = new Vec3(x, 0, 0);
            quad.transform.localScale = new Vec3(4, 4, 1);
            quad.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        }

        var frame = window.Frame();

        var blue = new Rgba32(26, 26, 230);
        Tolerance.Near(new Rgba32(255, 0, 0), frame.At(50, 120));    // the opaque top row of the texture
        Tolerance.Near(blue, frame.At(50, 80));                      // its clear bottom row, cut
        Tolerance.Near(blue, frame.At(150, 100));                    // a colour under the cutoff, cut
    }

    /// <summary>How many pixels of column <paramref name="x"/> near the middle row are red.</summary>
    static int RedNearMiddle(Pixels frame, int x) =>
        Enumerable.Range(95, 10).Count(y => frame.At(x, y) is { r: > 200, g: < 60, b: < 60 });

    [Fact]
    public void A_debug_line_behind_a_cube_shows_over_it_while_debug_drawing_is_on_and_not_at_all_while_it_is_off()
    {
        View();
        Box(Vec3.Zero, new Vec3(4), Rgba.white);
        // Along the middle row, behind the cube (which spans x -2..2) and out over the background.
        void Line() => DebugLines.DrawLine(new Vec3(-4, 0, 3), new Vec3(4, 0, 3), Rgba.red);

        // Asked for while drawing is off, so it must leave no trace in the frame.
        Line();
        var off = window.Frame();
        Assert.Equal(0, RedNearMiddle(off, 100));
        Tolerance.Near(new Rgba32(255, 255, 255), off.At(100, 100));

        DebugLines.enabled = true;
        // Has to be requested again, as a line lasts for one frame only.
        Line();
        var on = window.Frame();
        // Column 100 passes through the cube, whose front is nearer than the line at z = 3, so the
        // line must ignore depth. The range of 1 to 3 allows for how a thin line falls on pixel
        // rows.
        Assert.InRange(RedNearMiddle(on, 100), 1, 3);   // over the cube
        Assert.InRange(RedNearMiddle(on, 30), 1, 3);    // over the background
        // Pixel 10 is x = -4.5, and the line starts at -4.
        Assert.Equal(0, RedNearMiddle(on, 10));         // beyond its end
        Tolerance.Near(new Rgba32(255, 255, 255), on.At(100, 110));

        var next = window.Frame();
        Assert.Equal(0, RedNearMiddle(next, 100));      // a line of one frame
    }

    [Fact]
    public void A_main_texture_offset_scrolls_the_texture_across_the_surface()
    {
        View();
        var quad = Primitives.Create(PrimitiveType.Quad);
        quad.transform.localScale = new Vec3(8, 8, 1);
        var material = new Material { mainTexture = FourColours() };
        material.SetTextureOffset(Material.MainTextureProperty, new Vec2(0.5f, 0.5f));
        quad.GetComponent<MeshRenderer>()!.sharedMaterial = material;

        var frame = window.Frame();

        // Half a texture along both axes: the top-right texel now shows at the bottom left, and the texture repeats.
        Tolerance.Near(new Rgba32(255, 255, 0), frame.At(60, 60));
        // Here the texture coordinate 0.75 + 0.5 = 1.25 wraps to 0.25 on both axes, which is the
        // red texel at the bottom left.
        Tolerance.Near(new Rgba32(255, 0, 0), frame.At(140, 140));
    }

    [Fact]
    public void Bursts_trails_and_text_are_drawn_with_their_sprites()
    {
        View();
        var burst = new SceneObject("Burst");
        // The burst plays as soon as it is enabled, so the object stays inactive until the fields
        // below are set; otherwise it would start with the default values.
        burst.SetActive(false);
        burst.transform.position = new Vec3(-2.5f, 2.5f, 0);
        var b = burst.AddComponent<ParticleBurst>();
        b.count = 1;
        b.speed = 0f;
        b.speedSpread = 0f;
        b.gravity = 0f;
        b.size = 4f;
        // So long that the particle has hardly aged over the few frames drawn here. With zero
        // speed and gravity it also stays in place, at pixel (50, 150).
        b.lifetime = 100f;
        b.colors = new[] { new Rgba(1, 0, 0) };
        b.shape = ParticleShape.Star;
        burst.SetActive(true);   // plays on enable

        var mover = new SceneObject("Mover");
        var trail = mover.AddComponent<TrailRenderer>();
        // Longer than the test's five frames need, so that no part of the trail expires before the
        // last one is read.
        trail.time = 10f;
        trail.startWidth = trail.endWidth = 1f;
        trail.startColor = trail.endColor = new Rgba(0, 1, 0);

        var text = new SceneObject("Label").AddComponent<TextMesh>();
        text.text = "HELLO";
        text.characterSize = 1f;
        text.fontSize = 10;
        text.anchor = TextAnchor.MiddleCenter;
        text.color = Rgba.white;
        text.transform.position = new Vec3(0, -3, 0);

        Pixels frame = null!;
        // One frame per position, since the trail grows as the object moves between frames. It
        // ends up running from pixel 20 to 180 along the middle row, 20 px thick.
        for (int i = 0; i <= 4; i++)
        {
            mover.transform.position = new Vec3(-4 + 2 * i, 0, 0);
            frame = window.Frame();
        }

        var (red, centre) = RedArea(frame);
        Assert.InRange(red, 400, 2400);                                             // a star covers a fraction of its 80 x 80 quad
        Assert.True(Vec2.Distance(new Vec2(50, 150), centre) < 2f, $"the star is centred at {centre}");
        Tolerance.Near(Background, frame.At(12, 188), 10);               // the corner of its quad: clear
        Tolerance.Near(new Rgba32(0, 255, 0), frame.At(100, 100), 10);   // on the trail
        // The trail's half width is 10 px, so its edge is at 110 and this pixel is clear of it.
        Tolerance.Near(Background, frame.At(100, 115), 10);              // beside it
        int lit = 0, area = 0;
        // Counts bright pixels in an 80 × 20 area around the text at y = -3, which is pixel row
        // 40. Of 1600 pixels, 80 to 800 may be lit: none would mean missing text, nearly all a
        // solid block.
        for (int y = 30; y < 50; y++)
            for (int x = 60; x < 140; x++, area++)
                if (frame.At(x, y).r > 128) lit++;
        Assert.InRange(lit, area / 20, area / 2);   // glyph strokes, not filled boxes
    }

    /// <summary>A laid-out label of the immediate-mode pass, measured and drawn every frame.</summary>
    sealed class GuiLabel : Behaviour
    {
        protected internal override void OnGUI() => GuiLayout.Label("Steady");
    }

    /// <summary>A tinted square of the immediate-mode pass, in window pixels from the top-left.</summary>
    sealed class GuiSquare : Behaviour
    {
        public Texture2D texture = null!;
        public Rect at;
        public Rgba tint;

        protected internal override void OnGUI()
        {
            // The tint must be set before the draw it is meant for; a white texture then shows
            // exactly the tint.
            Gui.color = tint;
            Gui.DrawTexture(at, texture);
        }
    }

    [Fact]
    public void The_immediate_mode_pass_is_drawn_over_the_canvas_in_the_order_its_draws_were_made()
    {
        View();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<RectTransform>();
        var root = canvas.AddComponent<Canvas>().rectTransform;
        UI.UiScene.Add<Image>("Panel", root, new Vec2(0.5f, 1f), new Vec2(120, 30), new Vec2(0, -20)).color = new Rgba(1, 1, 0);
        var white = new Texture2D(1, 1);
        white.SetPixel(0, 0, Rgba.white);
        white.Apply();
        // Gui rectangles count y downward from the top: 20 to 40 there is 160 to 180 in the frame,
        // so row 170 crosses both squares. They overlap from x = 100 to 120, where the later draw
        // must win.
        var below = new SceneObject("Below").AddComponent<GuiSquare>();
        (below.texture, below.at, below.tint) = (white, new Rect(80, 20, 40, 20), new Rgba(0, 0, 1));
        var above = new SceneObject("Above").AddComponent<GuiSquare>();
        (above.texture, above.at, above.tint) = (white, new Rect(100, 20, 40, 20), new Rgba(0, 1, 1));

        window.Frame();
        var frame = window.Frame();

        Tolerance.Near(new Rgba32(255, 255, 0), frame.At(60, 170));   // the panel alone
        Tolerance.Near(new Rgba32(0, 0, 255), frame.At(90, 170));     // the first square over the panel
        Tolerance.Near(new Rgba32(0, 255, 255), frame.At(110, 170));  // the second over the first
        Tolerance.Near(new Rgba32(0, 255, 255), frame.At(130, 170));
        Assert.Equal(0, Gui.recordedCount);   // replayed, then dropped with the frame
    }

    /// <summary>
    /// Counts the strongly red pixels and averages their positions. The limit on green leaves out
    /// white text and the green trail. Half a pixel is added so that the average refers to pixel
    /// centres; with no red pixel the centre is zero, which avoids dividing by zero.
    /// </summary>
    static (int count, Vec2 centre) RedArea(Pixels frame)
    {
        int n = 0;
        var sum = Vec2.Zero;
        for (int y = 0; y < frame.height; y++)
            for (int x = 0; x < frame.width; x++)
            {
                var c = frame.At(x, y);
                if (c.r > 200 && c.g < 50) { n++; sum += new Vec2(x + 0.5f, y + 0.5f); }
            }
        return (n, n > 0 ? sum / n : Vec2.Zero);
    }
}
