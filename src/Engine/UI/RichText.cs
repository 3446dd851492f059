namespace Engine;

/// <summary>The rich-text label kind: a text of its own component type, with markup always on.</summary>
public class RichText : Text
{
    public RichText() => supportRichText = true;
}
