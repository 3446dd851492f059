using Engine;
using Game;

namespace Desktop;

/// <summary>Creates the creation menu's entries one after another, each replacing the last, and names the current one.</summary>
public sealed class DemoMenuCycler : Behaviour
{
    public Text? caption;
    public float interval = 1.5f;
    int index = -1;
    float next;
    SceneObject? shown;

    protected override void Update()
    {
        if (Time.time < next || EditorMenuItem.entries.Count == 0) return;
        next = Time.time + interval;
        index = (index + 1) % EditorMenuItem.entries.Count;
        Destroy(shown);
        var entry = EditorMenuItem.entries[index];
        shown = entry.Create();
        // The caption stays on top of what was just made.
        caption?.sceneObject.SibLast();
        if (caption is not null) caption.text = entry.menu;
    }
}
