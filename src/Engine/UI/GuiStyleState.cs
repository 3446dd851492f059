namespace Engine;

/// <summary>How an immediate-mode control looks in one state.</summary>
public sealed class GuiStyleState
{
    public Rgba textColor = Rgba.black;
}
