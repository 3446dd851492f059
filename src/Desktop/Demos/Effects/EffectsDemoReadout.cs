using Engine;
using Game;

namespace Desktop;

/// <summary>Shows the colour picker's colour as its channels in the text beside it.</summary>
public sealed class EffectsDemoReadout : MB
{
    public Text? text;

    protected override void Update()
    {
        var picker = GetComponent<ColorPicker>();
        if (text is null || picker is null) return;
        Rgba32 c = picker.color;
        text.text = $"R {c.r}  G {c.g}\nB {c.b}  A {c.a}\n#{c.r:X2}{c.g:X2}{c.b:X2}";
    }
}
