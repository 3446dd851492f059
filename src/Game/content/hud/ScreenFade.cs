using Engine;

namespace Game;

/// <summary>
/// Fades its screen in through a <see cref="UIChange"/> each time the screen is shown, over <see cref="time"/>
/// seconds of real time (the pause screen shows while game time stands still). The screen's elements are captured
/// when it is first shown, late in that frame, so that what filled it in that frame (a board's rows) counts; this
/// runs before the fade's own late step, so the first frame is already faded.
/// </summary>
[ExecutionOrder(-1)]
public class ScreenFade : MB
{
    public UIChange? fade;
    public float time = 0.3f;
    float elapsed;
    bool captured;

    protected override void OnEnable()
    {
        elapsed = 0f;
        if (Alive(fade)) fade!.alpha = 0f;
    }

    protected override void LateUpdate()
    {
        if (!Alive(fade)) return;
        if (captured) elapsed += Time.unscaledDeltaTime;
        else
        {
            fade!.Alpha();
            captured = true;
        }
        fade!.alpha = time > 0f ? elapsed / time : 1f;
    }
}
