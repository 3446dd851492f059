using Engine;

namespace Game;

/// <summary>
/// Takes one palette colour and one font of the skin by index (an index past the end takes entry 0) and applies
/// them to its object's image, text or drop shadow, as <see cref="type"/> says. A missing component is left alone.
/// </summary>
public class FlexibleUIType : FlexibleUI
{
    /// <summary>What an element applies.</summary>
    public enum UIType
    {
        /// <summary>The colour to the image.</summary>
        Image = 0,
        /// <summary>The colour and the font to the text.</summary>
        Text = 1,
        /// <summary>The colour to the drop shadow.</summary>
        Shadow = 2,
        /// <summary>The colour to the text.</summary>
        TextColor = 3,
        /// <summary>The font to the text.</summary>
        TextFont = 4,
    }

    public UIType type;
    public int colorIdx;
    public int fontIdx;
    /// <summary>A text keeps its own alpha and takes only red, green and blue from the palette.</summary>
    public bool isAplha;

    protected override void OnSkinUI()
    {
        if (skinData is null || !skinData.isUpdate) return;
        var c = Entry(skinData.colors, colorIdx);
        var f = Entry(skinData.fonts, fontIdx);
        switch (type)
        {
            case UIType.Image:
                if (sceneObject.Gc<Image>() is { } image) image.color = c;
                break;
            case UIType.Text:
            case UIType.TextColor:
                if (sceneObject.Gc<Text>() is not { } text) break;
                text.color = isAplha ? Col.A(c, text.color.a) : c;
                if (type == UIType.Text) text.font = f;
                break;
            case UIType.Shadow:
                if (sceneObject.Gc<Shadow>() is { } shadow) shadow.effectColor = c;
                break;
            case UIType.TextFont:
                if (sceneObject.Gc<Text>() is { } label) label.font = f;
                break;
        }
    }

    static T Entry<T>(List<T> list, int idx) => list[idx < list.Count ? idx : 0];
}
