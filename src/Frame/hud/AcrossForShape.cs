using Engine;

namespace Game;

/// <summary>
/// Keeps a rectangle where the view leaves room for it across the window: in the middle of a tall or square window,
/// over the tray's side of a wide one, where the tray lies beside the room (<see cref="CameraController.SideBySide"/>),
/// so that the room stays in view. It moves the rectangle's anchors across, whenever the window changes shape.
/// </summary>
public class AcrossForShape : MB
{
    /// <summary>The anchors' place across the window, a share of its width: tall or square, and wide.</summary>
    public float stacked = 0.5f, beside = 0.75f;

    protected override void OnEnable() => Place();

    protected override void Update() => Place();

    void Place()
    {
        if (GetComponent<RectTransform>() is not { } rect) return;
        float x = CameraController.SideBySide(Screen.width, Screen.height) ? beside : stacked;
        if (rect.anchorMin.X == x && rect.anchorMax.X == x) return;
        rect.anchorMin = rect.anchorMin with { X = x };
        rect.anchorMax = rect.anchorMax with { X = x };
    }
}
