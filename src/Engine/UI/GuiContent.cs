/*
 * Holds a control's text; construction, including conversion from a string, turns null into empty.
 */
namespace Engine;

/// <summary>What an immediate-mode control shows.</summary>
public sealed class GuiContent
{
    public string text;

    public GuiContent(string text = "") => this.text = text ?? "";

    public static implicit operator GuiContent(string text) => new(text);
}
