using Engine;

namespace Game;

/// <summary>
/// A <see cref="UIChange"/> that fades its screen in each time the screen is shown, over <see cref="time"/> seconds
/// of real time (the pause screen shows while game time stands still). The screen's elements are captured when it
/// is first shown, late in that frame, so that what filled it in that frame (a board's rows) counts, and that frame
/// is drawn faded already. It starts before the canvas controller hides the screens, so that its late step runs in
/// the very frame a screen is first shown.
/// </summary>
[ExecutionOrder(-150)]
public class ScreenFade : UIChange
{
    public float time = 0.3f;
    float elapsed;
    bool captured, shownThisFrame;

    protected override void OnEnable() => shownThisFrame = true;

    protected override void LateUpdate()
    {
        if (shownThisFrame)
        {
            shownThisFrame = false;
            elapsed = 0f;
            if (!captured) Alpha();
            captured = true;
        }
        else elapsed += Time.unscaledDeltaTime;
        alpha = time > 0f ? elapsed / time : 1f;
        base.LateUpdate();
    }
}
