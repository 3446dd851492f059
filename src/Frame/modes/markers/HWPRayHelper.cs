using Engine;

namespace Game;

/// <summary>
/// A probe along its object's forward axis: a marker that shows only on demand (<see cref="HWPInfo.ShowDynamically"/>)
/// is shown while the probe hits its object, and hidden again once the probe hits nothing.
/// </summary>
public class HWPRayHelper : MB
{
    public float DistanceCheck = 50f;
    /// <summary>The marker last revealed.</summary>
    public HWP? cacheHud;

    protected override void Update()
    {
        Dbg.Ray(tf.position, tf.forward * DistanceCheck, Rgba.green);
        if (!Physics.Raycast(tf.position, tf.forward, out var hit, DistanceCheck))
        {
            if (Alive(cacheHud)) cacheHud.Hide();
            cacheHud = null;
            return;
        }
        if (hit.sceneObject?.GetComponent<HWP>() is not { info.ShowDynamically: true } marker) return;
        cacheHud = marker;
        marker.Show();
    }
}
