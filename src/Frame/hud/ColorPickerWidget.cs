using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The colour picker's authored hierarchy: the saturation-value square with the hue bar to its right, the opacity
/// bar below them over a dark strip (so its ramp reads), and the swatch beside it, each area with its knob. Areas
/// have their pivot at the lower left, as the picker expects. The root is <see cref="Size"/>, pivot at its lower left.
/// </summary>
public static class ColorPickerWidget
{
    public static readonly Vec2 Size = new(500f, 500f);
    const float Area = 400f, Bar = 60f, Gap = 40f, KnobRing = 44f, KnobBar = 18f;

    public static ColorPicker Build(string name, Transform parent, Vec2 anchor, Vec2 position)
    {
        var root = Node(name, parent);
        root.SetLayout(anchor, anchor, Vec2.Zero, Size, position);
        var square = AreaImage(ColorPicker.SquarePath, root, new Vec2(Area), new Vec2(0f, Bar + Gap));
        Knob(square, new Vec2(KnobRing), Vec2.Zero, UISprites.Disc(64));
        var hue = AreaImage(ColorPicker.HuePath, root, new Vec2(Bar, Area), new Vec2(Area + Gap, Bar + Gap));
        Knob(hue, new Vec2(Bar + KnobBar, KnobBar), new Vec2(Bar / 2f, 0f), UISprites.RoundedRect(8));
        var strip = Panel("AlphaStrip", root, Ink, BarRadius);
        strip.raycastTarget = false;
        strip.rectTransform.SetLayout(Vec2.Zero, Vec2.Zero, Vec2.Zero, new Vec2(Area, Bar), Vec2.Zero);
        var alpha = AreaImage(ColorPicker.AlphaPath, root, new Vec2(Area, Bar), Vec2.Zero);
        Knob(alpha, new Vec2(KnobBar, Bar + KnobBar), new Vec2(0f, Bar / 2f), UISprites.RoundedRect(8));
        var frame = Panel("Result", root, Rgba.white, BarRadius);
        frame.rectTransform.SetLayout(Vec2.Zero, Vec2.Zero, Vec2.Zero, new Vec2(Bar), new Vec2(Area + Gap, 0f));
        var swatch = Panel("Result", frame.transform, Rgba.red, BarRadius);
        swatch.rectTransform.Stretch(4f);
        return root.sceneObject.AddComponent<ColorPicker>();
    }

    static RectTransform AreaImage(string name, RectTransform root, Vec2 size, Vec2 position)
    {
        var image = Node(name, root).sceneObject.AddComponent<Image>();
        image.rectTransform.SetLayout(Vec2.Zero, Vec2.Zero, Vec2.Zero, size, position);
        return image.rectTransform;
    }

    /// <summary>A white knob with a dark rim that never takes the press from its area.</summary>
    static void Knob(RectTransform area, Vec2 size, Vec2 position, Sprite sprite)
    {
        var rim = Node(ColorPicker.KnobName, area).sceneObject.AddComponent<Image>();
        rim.sprite = sprite;
        rim.type = ImageType.Sliced;
        rim.color = Ink;
        rim.raycastTarget = false;
        rim.rectTransform.SetLayout(Vec2.Zero, Vec2.Zero, new Vec2(0.5f), size, position);
        var face = Node("Face", rim.transform).sceneObject.AddComponent<Image>();
        face.sprite = sprite;
        face.type = ImageType.Sliced;
        face.raycastTarget = false;
        face.rectTransform.Stretch(5f);
    }
}
