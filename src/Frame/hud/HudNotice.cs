using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The notice that progress cannot be saved: a coral pill below the top row, over every screen, that never takes a
/// press. Hidden until its <see cref="SaveNotice"/> sees the store failing.
/// </summary>
public static class HudNotice
{
    public const string Name = "SaveNotice", Pill = "Pill";
    public const string Text = "Progress cannot be saved";

    public static SaveNotice Build(Transform canvas)
    {
        var layer = Layer(Name, canvas);
        var pill = Panel(Pill, layer, Coral, PillRadius);
        pill.raycastTarget = false;
        Top(pill.rectTransform, NoticePillSize, Margin + LevelPillSize.Y + Gap);
        Label("Text", pill.transform, Text, CaptionSize, Rgba.white, shadow: LightTextShadow).rectTransform.Stretch();
        pill.sceneObject.SetActive(false);
        var watcher = layer.sceneObject.AddComponent<SaveNotice>();
        watcher.notice = pill.sceneObject;
        return watcher;
    }
}
