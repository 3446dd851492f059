using Engine;

namespace Game;

/// <summary>
/// Puts the small tray in the lower part of the view each time it is shown, which is when the camera has
/// arrived at a close-up: one tray then serves every piece's close-up, wherever the piece stands. Its board
/// faces the camera and its forward axis points down the screen, so the small lean of the tray's gravity keeps
/// the items at its lower rim. On a narrow screen it sits farther off, so that its whole width stays in view. It
/// stays put while shown: a cabinet's camera move must not pull it from under the items.
/// </summary>
public class SmallTrayPlacement : MB
{
    /// <summary>The least distance in front of the camera; the drop below the view's axis grows with the distance.</summary>
    public float nearest = 4f, dropPerDistance = 0.33f;
    /// <summary>Half the board's width plus a margin, which must fit across the view.</summary>
    public float halfWidth = 1.45f;

    protected override void OnEnable()
    {
        var rig = FindObjectOfType<CameraController>();
        if (!Alive(rig) || !Alive(rig!.persCam)) return;
        var view = rig.tf;
        float aspect = Screen.height > 0 ? (float)Screen.width / Screen.height : 1f;
        float halfView = MathF.Tan(rig.persCam!.fieldOfView * MathF.PI / 360f) * aspect;
        float distance = MathF.Max(nearest, halfWidth / halfView);
        var forward = view.forward;
        var up = view.up;
        tf.SetPositionAndRotation(view.position + distance * forward - dropPerDistance * distance * up, Transform.LookRotation(-up, -forward));
    }
}
