using Engine;

namespace Game;

/// <summary>
/// Puts the small tray in the lower part of the view each time it is shown, which is when the camera has
/// arrived at a close-up: one tray then serves every piece's close-up, wherever the piece stands. Its board
/// faces the camera and its forward axis points down the screen, so the small lean of the tray's gravity keeps
/// the items at its lower rim. It sits as near as it can, in front of the piece of the close-up, and farther off
/// only as its width needs to fit across the view (a tall phone is narrow); its middle is a fixed share of the view
/// below the centre, so its lower rim stays clear of the hint line; on a wide window it lies to the right, beside the
/// piece that the close-up keeps to the left. It stays put
/// while shown: a cabinet's camera move must not pull it from under the items.
/// </summary>
public class SmallTrayPlacement : MB
{
    /// <summary>The least distance in front of the camera.</summary>
    public float nearest = 4f;
    /// <summary>Half the board's width plus a margin.</summary>
    public float halfWidth = 1.45f;
    /// <summary>The share of the view's width the tray may take, and where its middle sits below the centre (a share of the half-height).</summary>
    public float widthShare = 0.92f, centreDown = 0.45f;
    /// <summary>
    /// On a wide window, where the close-up keeps its piece to the left: the tray's middle right of the centre and
    /// below it, shares of the half-width and half-height.
    /// </summary>
    public float besideAcross = 0.5f, besideDown = 0.1f;
    /// <summary>
    /// How far in front of the camera it lies there: the nearer close-up brings the piece's items (and its room's back
    /// wall) within the usual distance, so the tray comes nearer too, scaled down to look the size it would farther off.
    /// </summary>
    public float besideDistance = 1.8f;

    protected override void OnEnable()
    {
        var rig = FindObjectOfType<CameraController>();
        if (!Alive(rig) || !Alive(rig.persCam)) return;
        var view = rig.tf;
        float aspect = Screen.height > 0 ? (float)Screen.width / Screen.height : 1f;
        float tanY = MathF.Tan(rig.persCam!.fieldOfView * MathF.PI / 360f), tanX = tanY * aspect;
        float distance = MathF.Max(nearest, halfWidth / (widthShare * tanX));
        bool beside = CameraController.SideBySide(Screen.width, Screen.height) && rig.closeUpApproach > 0f;
        float scale = beside ? besideDistance / distance : 1f;
        distance *= scale;
        float across = beside ? besideAcross * tanX * distance : 0f, down = (beside ? besideDown : centreDown) * tanY * distance;
        var forward = view.forward;
        var up = view.up;
        // Off to the side it turns toward the camera across the screen, so the board's thickness stays out of view.
        var turn = Quat.CreateFromAxisAngle(up, MathF.Atan2(across, distance));
        tf.SetPositionAndRotation(view.position + distance * forward + across * view.right - down * up,
            turn * Transform.LookRotation(-up, -forward));
        tf.localScale = new Vec3(scale);
    }
}
