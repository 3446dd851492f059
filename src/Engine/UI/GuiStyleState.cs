namespace Engine;

/// <summary>How an immediate-mode control looks in one state.</summary>
public sealed class GuiStyleState
{
    public Rgba textColor = Rgba.black;
    /// <summary>Drawn stretched under the content; none draws nothing.</summary>
    public Texture? background;
}
