using Engine;

namespace Game;

/// <summary>
/// A skin: a palette and a list of fonts that interface elements take by index through <see cref="FlexibleUIType"/>.
/// An asset, so every copy of an element shares it. Both lists need at least one entry.
/// </summary>
public sealed class FlexibleUIData : Asset
{
    public List<Rgba> colors = new();
    public List<Font?> fonts = new();
    /// <summary>Master switch: when false no element applies the skin.</summary>
    public bool isUpdate = true;
}
