using Engine;

namespace Game.Tests.CameraControl;

/// <summary>
/// A camera rig as a scene authors it: the controller on the rig, an active orthographic main camera and an
/// inactive perspective one as its children, and a tray to follow in front of it. Built on a fresh engine.
/// </summary>
public sealed class CameraRig
{
    /// <summary>A binary fraction under the engine's frame-time cap, so sums of frame times land exactly on glide ends.</summary>
    public const float Dt = 0.0625f;

    public static readonly Vec3 RigStart = new(0, 10, -20), TrayStart = new(1, 2, 3);

    public readonly CameraController controller;
    public readonly Camera ortho, pers;
    public readonly Transform tray;

    public CameraRig(bool withTarget = true, bool withPerspective = true)
    {
        var rig = new SceneObject("CameraRig");
        rig.transform.position = RigStart;
        controller = rig.AddComponent<CameraController>();
        ortho = AddCamera(rig, "Ortho", orthographic: true);
        pers = AddCamera(rig, "Pers", orthographic: false);
        pers.sceneObject.SetActive(false);
        tray = new SceneObject("Tavtsan").transform;
        tray.position = TrayStart;
        controller.cam = ortho;
        if (withPerspective) controller.persCam = pers;
        if (withTarget) controller.followTf = tray;
    }

    static Camera AddCamera(SceneObject rig, string name, bool orthographic)
    {
        var o = new SceneObject(name, rig.transform) { tag = Camera.MainCameraTag };
        var c = o.AddComponent<Camera>();
        c.orthographic = orthographic;
        return c;
    }

    public Transform tf => controller.transform;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Application.Frame(Dt);
    }
}
