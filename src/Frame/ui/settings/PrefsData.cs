using Engine;

namespace Game;

/// <summary>One row of the settings panel: a saved-data key and the control that edits it (its name tells the kind).</summary>
public sealed class PrefsData
{
    public Data key;
    public SceneObject? go;

    public PrefsData(Data key, SceneObject? go)
    {
        this.key = key;
        this.go = go;
    }
}
