using Engine;
using Game;

namespace Desktop;

/// <summary>
/// <c>--demo ui-menu</c>: the creation menu of interface pieces (<see cref="EditorMenuItem.entries"/>, written by the
/// code generator from the interface templates) at work: every 1.5 seconds the next entry puts its piece into the
/// scene in place of the last one, and the caption names the entry.
/// </summary>
public static class UiMenuDemo
{
    public const string Name = "ui-menu";

    public static void Register() => DemoRegistry.Add(Name, Build);

    static void Build()
    {
        UiTemplates.Register();
        var cam = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>().backgroundColor = new Rgba32(0xE6, 0xEE, 0xF5);
        // The leaderboards take their colours from the game controller; a disabled one lends them without playing.
        new SceneObject("GameController").AddComponent<GameController>().enabled = false;

        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<CanvasScaler>().referenceResolution = HudStyle.ReferenceResolution;
        var caption = HudWidgets.Label("Caption", canvas.AddComponent<Canvas>().rectTransform, "", HudStyle.CaptionSize, HudStyle.Ink);
        HudWidgets.Bottom(caption.rectTransform, HudWidgets.Line(HudStyle.CaptionSize), HudStyle.Margin);
        canvas.AddComponent<DemoMenuCycler>().caption = caption;
    }
}
