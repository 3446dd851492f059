using Engine;
using Game;

namespace Desktop;

/// <summary>The effects demo's fading group: captured at start, then faded out and in again, for ever.</summary>
public sealed class EffectsDemoFade : MB
{
    const float Period = 3f;
    public UIChange? fade;

    protected override void Start() => fade?.Alpha();

    protected override void Update()
    {
        if (fade is not null) fade.alpha = 0.5f + 0.5f * MathF.Cos(2f * MathF.PI * Time.time / Period);
    }
}
