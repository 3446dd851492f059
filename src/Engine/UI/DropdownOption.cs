namespace Engine;

/// <summary>One entry of a drop-down list.</summary>
public sealed class DropdownOption
{
    public string text = "";

    public DropdownOption() { }
    public DropdownOption(string text) => this.text = text ?? "";
}
