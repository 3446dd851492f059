using Engine;

namespace Desktop;

/// <summary>The immediate-mode part of the interface demo: a plain label, a laid-out one and a rotated one.</summary>
public sealed class UiDemoGui : Behaviour
{
    readonly GuiStyle style = new() { fontSize = 18, normal = { textColor = new Rgba32(0x3D, 0x5A, 0x80) } };

    protected override void OnGUI()
    {
        Gui.Label(new Rect(10, 6, 400, 24), $"OnGUI label, frame {Time.frameCount}", style);
        GuiLayout.Space(30);
        GuiLayout.Label("GuiLayout label", style);
        var matrix = Gui.matrix;
        GuiUtility.RotateAroundPivot(-8f, new Vec2(Screen.width - 90, 20));
        Gui.Label(new Rect(Screen.width - 170, 8, 160, 24), "rotated", style);
        Gui.matrix = matrix;
    }
}
