using Engine;

namespace Desktop;

/// <summary>The lit demos' camera and sun: a perspective camera over a vertical gradient, and the game's warm light.</summary>
public static class DemoStage
{
    public static Camera Perspective(Vec3 position, Vec3 lookAt, float fieldOfView, Rgba32 top, Rgba32 bottom)
    {
        var cam = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = fieldOfView;
        camera.backgroundColor = top;
        camera.backgroundBottomColor = bottom;
        cam.transform.position = position;
        cam.transform.LookAt(lookAt);
        return camera;
    }

    /// <summary>A warm directional light from the upper left front.</summary>
    public static Light Sun()
    {
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.color = new Rgba32(0xFF, 0xF4, 0xE5);
        sun.transform.rotation = Euler.ToRotation(new Vec3(50f, 30f, 0f));
        return sun;
    }
}
