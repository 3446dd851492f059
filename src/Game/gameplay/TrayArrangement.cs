using Engine;

namespace Game;

/// <summary>
/// Where the tray sits: under the room on a tall or square window, beside it on a wide one
/// (<see cref="CameraController.SideBySide"/>), so that room and tray each get the window's full height. A change of
/// the window's shape, at any time, moves the tray (its copies glide over to their cells) and the view with it; the
/// camera sizes the view for the arrangement by the same rule. The completed house is shown with the tray under it,
/// as on a tall window: beside, the empty tray would cover a room; tray and view glide there with the tray's glide.
/// It starts before the level's set-up and the camera, which measure the tray's place and the follow offset.
/// </summary>
[ExecutionOrder(-450)]
public class TrayArrangement : MB
{
    public Tavtsan? tray;
    /// <summary>From the tray's place under the room to its place beside it, world units.</summary>
    public Vec3 trayShift;
    /// <summary>From the view's centre with the tray under the room to the one with the tray beside it, world units.</summary>
    public Vec3 viewShift;
    /// <summary>Whether the tray is beside the room now.</summary>
    public bool beside;

    protected override void Start() => Arrange();

    protected override void Update() => Arrange();

    void Arrange()
    {
        if (!Alive(tray)) return;
        bool wanted = CameraController.SideBySide(Screen.width, Screen.height) && !tray.wholeHouseOnView;
        if (wanted == beside) return;
        beside = wanted;
        float way = wanted ? 1f : -1f;
        bool glide = tray.wholeHouseOnView;
        tray.Shift(way * trayShift, glide);
        if (FindObjectOfType<CameraController>() is { } rig) rig.ShiftView(way * viewShift, way * trayShift, glide ? tray.roomGlideTime : 0f);
    }
}
