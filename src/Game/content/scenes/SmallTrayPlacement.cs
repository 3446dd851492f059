using Engine;

namespace Game;

/// <summary>
/// Puts the small tray in the lower part of the view each time it is shown, which is when the camera has
/// arrived at a close-up: one tray then serves every piece's close-up, wherever the piece stands. Its board
/// faces the camera and its forward axis points down the screen, so the small lean of the tray's gravity keeps
/// the items at its lower rim. It sits as far off as it must for its width to fit across the view and its depth
/// to take no more than a share of the view's height (a landscape window is short, a tall phone narrow), its
/// middle a fixed share of the view below the centre, clear of the hint line at the bottom. It stays put while
/// shown: a cabinet's camera move must not pull it from under the items.
/// </summary>
public class SmallTrayPlacement : MB
{
    /// <summary>The least distance in front of the camera.</summary>
    public float nearest = 4f;
    /// <summary>Half the board's width and depth plus a margin.</summary>
    public float halfWidth = 1.45f, halfDepth = 0.9f;
    /// <summary>The share of the view's width and height the tray may take, and where its middle sits below the centre (a share of the half-height).</summary>
    public float widthShare = 0.92f, heightShare = 0.28f, centreDown = 0.52f;

    protected override void OnEnable()
    {
        var rig = FindObjectOfType<CameraController>();
        if (!Alive(rig) || !Alive(rig!.persCam)) return;
        var view = rig.tf;
        float aspect = Screen.height > 0 ? (float)Screen.width / Screen.height : 1f;
        float tanY = MathF.Tan(rig.persCam!.fieldOfView * MathF.PI / 360f), tanX = tanY * aspect;
        float distance = MathF.Max(nearest, MathF.Max(halfWidth / (widthShare * tanX), halfDepth / (heightShare * tanY)));
        var forward = view.forward;
        var up = view.up;
        tf.SetPositionAndRotation(view.position + distance * forward - centreDown * tanY * distance * up, Transform.LookRotation(-up, -forward));
    }
}
