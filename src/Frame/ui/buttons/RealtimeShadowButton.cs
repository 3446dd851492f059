using Engine;

namespace Game;

/// <summary>
/// A shadow button for screens shown while game time stands still (the pause screen): its pop-in runs on real
/// time, so it does not stay at scale 0 until the game goes on.
/// </summary>
public class RealtimeShadowButton : ShadowButton
{
    protected override Func<float> PopClock => Glide.UnscaledTime;
}
