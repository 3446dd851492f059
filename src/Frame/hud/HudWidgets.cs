using Engine;
using static Game.HudStyle;

namespace Game;

/// <summary>The pieces the canvas is built from: rectangles, rounded panels, shadowed labels, buttons and icon bars.</summary>
public static class HudWidgets
{
    public static RectTransform Node(string name, Transform parent)
    {
        var o = new SceneObject(name, parent);
        return o.AddComponent<RectTransform>();
    }

    /// <summary>A rectangle covering its parent: a screen or a layer of one.</summary>
    public static RectTransform Layer(string name, Transform parent)
    {
        var rt = Node(name, parent);
        rt.Stretch();
        return rt;
    }

    /// <summary>A clear press area over its whole parent that starts play; made first, everything else lies over it.</summary>
    public static UIButton TapToStart(Transform parent)
    {
        var tap = Node(HudMenu.TapArea, parent).sceneObject.AddComponent<Image>();
        tap.color = Rgba.clear;
        tap.rectTransform.Stretch();
        tap.sceneObject.AddComponent<Button>();
        var button = tap.sceneObject.AddComponent<UIButton>();
        button.type = UIButtonType.Play;
        return button;
    }

    /// <summary>A blinking "tap to play" that stays readable at its faintest.</summary>
    public static Text TapHint(Transform parent, float fromBottom)
    {
        var hint = Label("TapToPlay", parent, HudMenu.TapToPlay, BodySize, InkSoft);
        Bottom(hint.rectTransform, Line(BodySize), fromBottom);
        hint.sceneObject.AddComponent<BlinkText>().lowAlpha = TapHintLowAlpha;
        return hint;
    }

    /// <summary>A rounded rectangle of any size, tinted <paramref name="color"/>.</summary>
    public static Image Panel(string name, Transform parent, Rgba color, int radius)
    {
        var image = Node(name, parent).sceneObject.AddComponent<Image>();
        image.sprite = UISprites.RoundedRect(radius);
        image.type = ImageType.Sliced;
        image.color = color;
        return image;
    }

    /// <summary>A panel that seems to lie a little above the page.</summary>
    public static Image RaisedPanel(string name, Transform parent, Rgba color, int radius, Rgba side, Vec2 offset)
    {
        var image = Panel(name, parent, color, radius);
        AddShadow(image.sceneObject, side, offset);
        return image;
    }

    /// <summary>A centred text that never takes a press, with a soft shadow unless <paramref name="shadow"/> is clear.</summary>
    public static Text Label(string name, Transform parent, string text, int size, Rgba color, bool bold = true, Rgba? shadow = null)
    {
        var t = Node(name, parent).sceneObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        t.color = color;
        t.alignment = TextAnchor.MiddleCenter;
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.raycastTarget = false;
        if (shadow != NoShadow) AddShadow(t.sceneObject, shadow ?? TextShadow, TextShadowOffset);
        return t;
    }

    /// <summary>The text in the rounded display face, as titles, numbers and captions are.</summary>
    public static Text InDisplayFace(Text text)
    {
        text.font = Display;
        return text;
    }

    /// <summary>A label in the display face that shows a number through <paramref name="format"/> ("(data)" is the number).</summary>
    public static FormatTxt Counter(string name, Transform parent, string format, int size, Rgba color, Rgba? shadow = null)
    {
        var txt = InDisplayFace(Label(name, parent, FormatTxt.Fill(format, 0f), size, color, shadow: shadow));
        var counter = txt.sceneObject.AddComponent<FormatTxt>();
        counter.txt = txt;
        counter.format = format;
        return counter;
    }

    /// <summary>A rounded key with a caption and the click of <paramref name="type"/> (see <see cref="RaisedButton"/>).</summary>
    public static UIButton TextButton(string name, Transform parent, UIButtonType type, string caption, Rgba face, bool realtime = false)
    {
        var button = RaisedButton(name, parent, type, face, ButtonRadius, realtime);
        Caption(button.transform, caption);
        return button;
    }

    /// <summary>A button's white caption across its face, in the display face.</summary>
    public static Text Caption(Transform button, string caption, int size = ButtonSize)
    {
        var label = InDisplayFace(Label("Label", button, caption, size, Rgba.white, shadow: LightTextShadow));
        label.rectTransform.Stretch();
        return label;
    }

    /// <summary>
    /// A one-line text entry in a soft pill: typed text in ink, <paramref name="hint"/> while empty, a coral caret
    /// and a pale coral selection.
    /// </summary>
    public static InputField TextField(string name, Transform parent, string hint, int limit)
    {
        var box = Panel(name, parent, Field, PillRadius);
        var text = Label("Text", box.transform, "", BodySize, Ink, shadow: NoShadow);
        text.rectTransform.Stretch();
        var placeholder = Label("Placeholder", box.transform, hint, BodySize, InkSoft, bold: false, NoShadow);
        placeholder.rectTransform.Stretch();
        var field = box.sceneObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = placeholder;
        field.caretColor = Coral;
        field.selectionColor = Coral with { a = 0.3f };
        field.characterLimit = limit;
        return field;
    }

    /// <summary>
    /// A rounded key whose face is left for an icon: a <see cref="ShadowButton"/> with a soft shadow that pops in
    /// when shown and sinks onto its darker lip when pressed. <paramref name="realtime"/> pops it in on real time, for screens
    /// shown while game time stands still; <paramref name="look"/> dresses the face before the button derives its
    /// side from the face's colour.
    /// </summary>
    public static UIButton RaisedButton(string name, Transform parent, UIButtonType type, Rgba face, int radius,
        bool realtime = false, Action<Image>? look = null)
    {
        var button = RaisedKey(name, parent, face, radius, realtime, look).sceneObject.AddComponent<UIButton>();
        button.type = type;
        return button;
    }

    /// <summary>The shadow button of <see cref="RaisedButton"/> without a game action, for a handler of its own.</summary>
    public static Button RaisedKey(string name, Transform parent, Rgba face, int radius, bool realtime = false, Action<Image>? look = null)
    {
        var image = Panel(name, parent, face, radius);
        look?.Invoke(image);
        if (realtime) image.sceneObject.AddComponent<RealtimeShadowButton>();
        else image.sceneObject.AddComponent<ShadowButton>();
        image.sceneObject.AddComponent<SoftShadow>();
        return image.sceneObject.AddComponent<Button>();
    }

    /// <summary>A rounded bar of an icon at a place and angle (degrees, counter-clockwise) in its parent.</summary>
    public static Image Bar(string name, Transform parent, Vec2 size, Vec2 position, float angle, Rgba color)
    {
        var bar = Panel(name, parent, color, (int)(MathF.Min(size.X, size.Y) / 2f));
        bar.raycastTarget = false;
        bar.rectTransform.Place(new Vec2(0.5f), size, position);
        bar.transform.localRotation = Euler.ToRotation(new Vec3(0f, 0f, angle));
        return bar;
    }

    /// <summary>Two bars meeting at a point on the right: an arrow toward the next room.</summary>
    public static RectTransform Chevron(Transform parent, Rgba color)
    {
        var icon = Layer("Chevron", parent);
        float d = ChevronBar.X / (2f * MathF.Sqrt(2f)), thick = ChevronBar.Y / 2f;
        Bar("Upper", icon, ChevronBar, new Vec2(thick - d / 2f, d), -45f, color);
        Bar("Lower", icon, ChevronBar, new Vec2(thick - d / 2f, -d), 45f, color);
        return icon;
    }

    public static void AddShadow(SceneObject o, Rgba color, Vec2 offset)
    {
        var shadow = o.AddComponent<Shadow>();
        shadow.effectColor = color;
        shadow.effectDistance = offset;
    }

    public static RectTransform Rect(Component c) => (RectTransform)c.transform;

    /// <summary>The box of one line of text of a size: as wide as any line, a little taller than the text.</summary>
    public static Vec2 Line(int fontSize) => new(LineWidth, LineHeight(fontSize));

    public static float LineHeight(int fontSize) => fontSize * LineBox;

    /// <summary>Centred across its parent, <paramref name="fromTop"/> below the parent's top edge.</summary>
    public static void Top(RectTransform rt, Vec2 size, float fromTop) =>
        rt.SetLayout(new Vec2(0.5f, 1f), new Vec2(0.5f, 1f), new Vec2(0.5f, 1f), size, new Vec2(0f, -fromTop));

    /// <summary>Centred across its parent, <paramref name="fromBottom"/> above the parent's bottom edge.</summary>
    public static void Bottom(RectTransform rt, Vec2 size, float fromBottom) =>
        rt.SetLayout(new Vec2(0.5f, 0f), new Vec2(0.5f, 0f), new Vec2(0.5f, 0f), size, new Vec2(0f, fromBottom));

    /// <summary>The object pops in each time it is first shown (in game time: not for what shows while time stands still).</summary>
    public static void Pop(SceneObject o)
    {
        var animator = o.AddComponent<Animator>();
        animator.AddState(PopState, PopClip(PopState));
        animator.defaultState = PopState;
    }

    const string PopState = "Pop";

    /// <summary>A clip that pops its object in: from a little small, past full size and back.</summary>
    public static AnimationClip PopClip(string name) => PopKeys(new AnimationClip(name) { interpolation = Interpolation.Smooth }, "");

    /// <summary>Adds the pop's keys for the object at <paramref name="path"/> to a clip.</summary>
    public static AnimationClip PopKeys(AnimationClip clip, string path) =>
        clip.ScaleKey(0f, Vec3.One * PopStart, path).ScaleKey(PopTime * PopPeak, Vec3.One * PopScale, path).ScaleKey(PopTime, Vec3.One, path);
}
