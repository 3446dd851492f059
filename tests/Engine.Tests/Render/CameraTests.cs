/*
 * Checks a camera's conversions between world, screen and viewport, and how Camera.main picks its
 * camera. The constructor fixes the screen at 540 × 960 before each test, and the expected pixel
 * values depend on that size. Screen and Camera.main are static, so the class runs in the "Engine"
 * collection, and each test case gets a new harness that is disposed after it.
 */
using static Furnish.Tests.Support.Tolerance;

namespace Engine.Tests.Render;

[Collection("Engine")]
public sealed class CameraTests : IDisposable
{
    readonly EngineHarness engine = new();

    public CameraTests() => Screen.SetSize(540, 960);

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Sets both the orthographic size and the field of view, so a test can use either projection.
    /// The tag defaults to the main camera's, so every camera made here competes for Camera.main
    /// unless given another tag.
    /// </summary>
    static Camera MakeCamera(bool orthographic, Vec3 position, Vec3 euler, string tag = Camera.MainCameraTag)
    {
        var o = new SceneObject("Cam") { tag = tag };
        var c = o.AddComponent<Camera>();
        c.orthographic = orthographic;
        c.orthographicSize = 6f;
        c.fieldOfView = 50f;
        o.transform.position = position;
        o.transform.rotation = Euler.ToRotation(euler);
        return c;
    }

    [Theory]
    [MemberData(nameof(CameraViews.All), MemberType = typeof(CameraViews))]
    public void A_point_projected_to_the_screen_and_cast_back_lands_on_itself(bool ortho, Vec3 position, Vec3 euler)
    {
        var cam = MakeCamera(ortho, position, euler);
        // The points are in the camera's own space, all ahead of it. With the orthographic size of
        // 6 a unit is 80 px, so x = -4 lands at -50 px: the conversions must hold off the screen
        // too.
        foreach (var local in new[] { new Vec3(0, 0, 12), new Vec3(2.5f, -1.5f, 8), new Vec3(-4, 3, 30) })
        {
            var world = cam.transform.TransformPoint(local);
            var screen = cam.WorldToScreenPoint(world);

            Assert.Equal(local.Z, screen.Z, 3);   // z is the distance along the view
            // The tolerance grows with the distance from the origin, as float error does.
            Near(world, cam.ScreenToWorldPoint(screen), 1e-3f * MathF.Max(1f, world.Length()));
            var ray = cam.ScreenPointToRay(new Vec2(screen.X, screen.Y));
            var along = Vec3.Dot(world - ray.origin, ray.direction);
            Assert.True(along > 0, "the point lies ahead of the ray's origin");
            Near(world, ray.GetPoint(along), 1e-3f * MathF.Max(1f, world.Length()));
            // FarPlaneDistance is measured along the ray, which is longer than the depth when the
            // ray is slanted, so the point reached must have the far plane's depth.
            Assert.Equal(cam.farClipPlane, cam.WorldToScreenPoint(ray.GetPoint(cam.FarPlaneDistance(ray))).Z, 2);
            var viewport = cam.WorldToViewportPoint(world);
            Assert.Equal(screen.X / 540f, viewport.X, 4);
            Assert.Equal(screen.Y / 960f, viewport.Y, 4);
        }
    }

    [Fact]
    public void Screen_space_is_pixels_from_the_bottom_left_and_orthographic_size_is_half_the_height()
    {
        var cam = MakeCamera(true, Vec3.Zero, Vec3.Zero);
        Tolerance.Near(new Vec3(270, 480, 10), cam.WorldToScreenPoint(new Vec3(0, 0, 10)), 1e-3f);
        Assert.Equal(960f, cam.WorldToScreenPoint(new Vec3(0, 6, 10)).Y, 3);
        // The half width is the half height times the aspect: 6 × 540 / 960 = 3.375 units.
        Assert.Equal(0f, cam.WorldToScreenPoint(new Vec3(-6 * 540f / 960f, 0, 10)).X, 3);
        Assert.Equal(540f / 960f, cam.aspect, 5);
        Tolerance.Near(Vec3.UnitZ, cam.ScreenPointToRay(new Vec2(10, 900)).direction, 1e-6f);

        var persp = MakeCamera(false, Vec3.Zero, new Vec3(0, 90, 0));   // looking along +x
        // At 90° the view reaches as far up as it is deep, so a point 10 up at depth 10 lies on
        // the top edge, y = 960. The field of view is thus the vertical one.
        persp.fieldOfView = 90f;
        var top = persp.WorldToScreenPoint(new Vec3(10, 10, 0));
        Tolerance.Near(new Vec3(270, 960, 10), top, 1e-3f);
        var right = persp.WorldToScreenPoint(new Vec3(10, 0, -10 * 540f / 960f));
        Assert.Equal(540f, right.X, 2);   // +x on screen is the camera's right (-z when facing +x)
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main_camera_on_an_active_object()
    {
        Assert.Null(Camera.main);
        // Each of these four fails one condition: the tag, the enabled flag, an active object, or
        // being in the scene rather than a template.
        var untagged = MakeCamera(false, Vec3.Zero, Vec3.Zero, tag: "Untagged");
        var disabled = MakeCamera(false, Vec3.Zero, Vec3.Zero);
        disabled.enabled = false;
        var inactive = MakeCamera(false, Vec3.Zero, Vec3.Zero);
        inactive.sceneObject.SetActive(false);
        var template = SceneObject.CreateTemplate("T");
        template.tag = Camera.MainCameraTag;
        template.AddComponent<Camera>();
        Assert.Null(Camera.main);

        var first = MakeCamera(false, Vec3.Zero, Vec3.Zero);
        var second = MakeCamera(false, Vec3.Zero, Vec3.Zero);
        Assert.Same(first, Camera.main);
        first.sceneObject.SetActive(false);
        Assert.Same(second, Camera.main);
        EngineObject.Destroy(second.sceneObject);
        engine.Step();
        Assert.Null(Camera.main);
        disabled.enabled = true;
        Assert.Same(disabled, Camera.main);
        // Camera.allCameras ignores the tag but leaves out cameras that are inactive, destroyed or
        // on a template.
        Assert.Equal(new[] { untagged, disabled }, Camera.allCameras);
    }
}
