namespace Engine;

/// <summary>
/// Text drawn in the world, in its object's local x-y plane, readable from the side its forward axis points away
/// from (a camera looking along +z sees it the right way round). One line is <see cref="characterSize"/> ×
/// font size / 10 units high; <see cref="anchor"/> says which point of the text block sits at the object's origin.
/// </summary>
public sealed class TextMesh : Component
{
    public const int DefaultFontSize = 13;
    /// <summary>World text is seen from any distance; one sharp face size serves it all.</summary>
    const float FacePixels = 64f;

    public string text = "";
    /// <summary>The family, as interface text takes one; none draws with <see cref="Font.sans"/>.</summary>
    public Font? font;
    public float characterSize = 1f;
    /// <summary>0 means the default size.</summary>
    public int fontSize;
    public Rgba color = Rgba.white;
    public TextAnchor anchor = TextAnchor.UpperLeft;
    public TextAlignment alignment = TextAlignment.Left;
    public float lineSpacing = 1f;
    /// <summary>Turns the text to face the camera each frame instead of lying in its plane.</summary>
    public bool billboard;

    /// <summary>The face the text is laid out and drawn in.</summary>
    internal FontAtlas face => Fonts.Get(font, false, FacePixels);

    /// <summary>Height of one line in local units.</summary>
    public float lineHeight => characterSize * (fontSize > 0 ? fontSize : DefaultFontSize) / 10f;

    internal override void OnActivated() => RenderWorld.Add(RenderWorld.texts, this);
    internal override void OnDeactivated() => RenderWorld.Remove(RenderWorld.texts, this);
}
