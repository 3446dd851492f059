/*
 * Builds a single canvas in one pass, from a scaled root through a panel down to one row per
 * control. Each Build method makes the images and texts of its control first, then adds the
 * control component and hands it those parts. Box and Label create the pieces, while Top and Inset
 * position them. Rows sit at fixed distances from the panel's top and don't push each other along,
 * so making one taller means moving those below it by hand.
 */
using Engine;

namespace Desktop;

/// <summary>
/// <c>--demo ui</c>: one of each interface control on a rounded panel, laid out at the reference resolution
/// (1080 × 1920) and scaled to the window, plus an immediate-mode label.
/// </summary>
public static class UiDemo
{
    public const string Name = "ui";
    /// <summary>
    /// Taken from the registry by the same Name that Register uses, so the two can't drift apart.
    /// </summary>
    public static string SceneName => DemoRegistry.SceneOf(Name);

    public static readonly Rgba Ink = new Rgba32(0x33, 0x33, 0x33);
    public static readonly Rgba Coral = new Rgba32(0xFF, 0x6B, 0x6B);
    public static readonly Rgba CoralSide = new Rgba32(0xC8, 0x4B, 0x4B);
    public static readonly Rgba Teal = new Rgba32(0x84, 0xA5, 0x9D);
    public static readonly Rgba Track = new Rgba32(0xE2, 0xDD, 0xD5);
    public static readonly Rgba Mustard = new Rgba32(0xF6, 0xBD, 0x60);
    public static readonly Rgba Navy = new Rgba32(0x3D, 0x5A, 0x80);
    public static readonly Rgba Field = new Rgba32(0xF7, 0xF7, 0xF2);
    /// <summary>How far the button's side shows below it, in canvas units.</summary>
    public static readonly Vec2 ButtonShadow = new(0, -18);
    static readonly string[] DropdownRooms = ["Bedroom", "Living room", "Kitchen", "Study"];

    public static void Register()
    {
        DemoRegistry.Add(Name, Build);
    }

    public static void Build()
    {
        var canvasObject = new SceneObject("Canvas");
        canvasObject.AddComponent<RectTransform>();
        // Halfway between 0 and 1, so a change in the window's width and one in its height weigh
        // equally in the scale.
        canvasObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        var root = canvasObject.AddComponent<Canvas>().rectTransform;

        var panel = Box("Panel", root, Rgba.white with { a = 0.9f }, 56);
        // At the reference resolution a margin of 48 leaves a panel of 984 × 1824. The widest rows
        // are 900, and the lowest one ends at 1240 + 110 = 1350, so everything fits.
        panel.rectTransform.Stretch(48f);

        var title = Label("Title", panel.rectTransform, "Furnish", 110, FontStyle.Bold, Ink);
        Top(title.rectTransform, new Vec2(900, 150), 90);
        var shadow = title.sceneObject.AddComponent<Shadow>();
        shadow.effectColor = new Rgba(0, 0, 0, 0.25f);
        shadow.effectDistance = new Vec2(4, -6);

        // The colour in the tag is Coral written out as text; it doesn't follow the field, so
        // change both together.
        var subtitle = Label("Subtitle", panel.rectTransform, "Every control of the <color=#FF6B6B>interface</color>", 44, FontStyle.Normal, Ink);
        Top(subtitle.rectTransform, new Vec2(900, 70), 250);

        BuildButton(panel.rectTransform);
        BuildFill(panel.rectTransform);
        BuildInput(panel.rectTransform);
        BuildSlider(panel.rectTransform);
        BuildToggle(panel.rectTransform);
        BuildDropdown(panel.rectTransform);
        canvasObject.AddComponent<UiDemoGui>();
    }

    static void BuildButton(RectTransform parent)
    {
        var button = Box("Button", parent, Coral, 40);
        Top(button.rectTransform, new Vec2(560, 150), 380);
        // An opaque, darker shadow moved straight down reads as the button's thickness rather than
        // as a soft shadow. It reaches 18 units below the button, to 380 + 150 + 18 = 548, which
        // the row beneath at 640 leaves free.
        var side = button.sceneObject.AddComponent<Shadow>();
        side.effectColor = CoralSide;
        side.effectDistance = ButtonShadow;
        button.sceneObject.AddComponent<Button>().onClick.AddListener(() => Log.Info("Play pressed"));
        var label = Label("Label", button.rectTransform, "Play", 64, FontStyle.Bold, Rgba.white);
        label.rectTransform.Stretch();
        // The label covers the whole button, so it is taken out of raycasts to leave the button's
        // own image as what the pointer hits.
        label.raycastTarget = false;
    }

    static void BuildFill(RectTransform parent)
    {
        var track = Box("FillTrack", parent, Track, 20);
        Top(track.rectTransform, new Vec2(800, 56), 640);
        var fill = new SceneObject("Fill", track.rectTransform).AddComponent<Image>();
        fill.color = Teal;
        fill.rectTransform.Stretch();
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        // The rect keeps covering the whole track and only the drawn part is cut: 0.5 shows 400 of
        // the 800 units. The caption below is fixed text and must be edited along with this value.
        fill.fillAmount = 0.5f;
        var caption = Label("FillCaption", parent, "Filled image: 50 %", 36, FontStyle.Normal, Ink);
        Top(caption.rectTransform, new Vec2(800, 50), 710);
    }

    static void BuildInput(RectTransform parent)
    {
        var box = Box("InputField", parent, Field, 24);
        Top(box.rectTransform, new Vec2(800, 110), 820);
        var text = Label("Text", box.rectTransform, "", 48, FontStyle.Normal, Ink);
        // Text and placeholder get the same inset and alignment, so that what is typed starts
        // exactly where the hint stood.
        Inset(text.rectTransform, 28);
        text.alignment = TextAnchor.MiddleLeft;
        var placeholder = Label("Placeholder", box.rectTransform, "Your name", 48, FontStyle.Normal, Ink with { a = 0.4f });
        Inset(placeholder.rectTransform, 28);
        placeholder.alignment = TextAnchor.MiddleLeft;
        var field = box.sceneObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = placeholder;
        field.characterLimit = 16;
        // Set last, once the field has its text component and limit; "Player" is 6 characters,
        // well within the 16.
        field.text = "Player";
    }

    static void BuildSlider(RectTransform parent)
    {
        var root = new SceneObject("Slider", parent).AddComponent<RectTransform>();
        Top(root, new Vec2(800, 64), 990);
        var track = Box("Background", root, Track, 16);
        track.rectTransform.Stretch();
        // On a stretched rect sizeDelta is relative to the parent, so -32 makes the track 64 - 32
        // = 32 units high. Its corner radius of 16 is half of that, which rounds the ends fully.
        // The fill area below repeats the number and must match it, or the fill won't line up with
        // the track.
        track.rectTransform.sizeDelta = new Vec2(0, -32);
        var fillArea = new SceneObject("Fill Area", root).AddComponent<RectTransform>();
        fillArea.Stretch();
        fillArea.sizeDelta = new Vec2(0, -32);
        var fill = Box("Fill", fillArea, Mustard, 16);
        // The slider sizes the fill through its anchors, so any extra size here would make it
        // stick out past the value.
        fill.rectTransform.sizeDelta = Vec2.Zero;
        var area = new SceneObject("Handle Slide Area", root).AddComponent<RectTransform>();
        area.Stretch();
        var handle = new SceneObject("Handle", area).AddComponent<RectTransform>();
        // Only the width is fixed; the height comes from the anchors in the 64-unit-high slide
        // area, which keeps the disc round.
        handle.sizeDelta = new Vec2(64, 0);
        var disc = handle.sceneObject.AddComponent<Image>();
        disc.sprite = UISprites.Disc(64);
        disc.color = Navy;
        var slider = root.sceneObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle;
        slider.targetGraphic = disc;
        // Fill and handle follow from this value: 0.65 of 800 puts them at 520 units.
        slider.value = 0.65f;
    }

    static void BuildToggle(RectTransform parent)
    {
        var row = new SceneObject("ToggleRow", parent).AddComponent<RectTransform>();
        Top(row, new Vec2(800, 90), 1110);
        var box = Box("Toggle", row, Field, 18);
        box.rectTransform.Place(new Vec2(0, 0.5f), new Vec2(90, 90), Vec2.Zero);
        var check = Box("Checkmark", box.rectTransform, Teal, 12);
        // A margin of 16 on every side leaves a mark of 58 × 58 inside the 90-unit box.
        check.rectTransform.Stretch(16f);
        check.raycastTarget = false;
        var toggle = box.sceneObject.AddComponent<Toggle>();
        toggle.graphic = check;
        toggle.isOn = true;
        var label = Label("ToggleLabel", row, "Vibration", 48, FontStyle.Normal, Ink);
        label.rectTransform.Stretch();
        // Clears the 90-unit box and leaves a gap of 30 before the text. It must follow Stretch,
        // which sets the offsets itself.
        label.rectTransform.offsetMin = new Vec2(120, 0);
        label.alignment = TextAnchor.MiddleLeft;
    }

    static void BuildDropdown(RectTransform parent)
    {
        var box = Box("Dropdown", parent, Field, 24);
        Top(box.rectTransform, new Vec2(800, 110), 1240);
        var caption = Label("Label", box.rectTransform, "", 48, FontStyle.Normal, Ink);
        Inset(caption.rectTransform, 28);
        caption.alignment = TextAnchor.MiddleLeft;
        var arrow = Label("Arrow", box.rectTransform, "\u25BC", 40, FontStyle.Normal, Ink);
        arrow.rectTransform.Place(new Vec2(1, 0.5f), new Vec2(80, 80), new Vec2(-20, 0));
        arrow.alignment = TextAnchor.MiddleCenter;
        var dropdown = box.sceneObject.AddComponent<Dropdown>();
        dropdown.captionText = caption;
        // The caption was created empty because the dropdown writes the chosen option into it, so
        // it is assigned before the options are added.
        dropdown.AddOptions(DropdownRooms);
    }

    static Image Box(string name, RectTransform parent, Rgba color, int radius)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<RectTransform>();
        var image = o.AddComponent<Image>();
        image.sprite = UISprites.RoundedRect(radius);
        // Slicing keeps the corners at their radius whatever the rect's size, so one sprite serves
        // both wide rows and small boxes.
        image.type = ImageType.Sliced;
        image.color = color;
        return image;
    }

    static RichText Label(string name, RectTransform parent, string text, int size, FontStyle style, Rgba color)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<RectTransform>();
        var t = o.AddComponent<RichText>();
        t.text = text;
        t.fontSize = size;
        t.fontStyle = style;
        t.color = color;
        // Centred unless the caller changes it afterwards, as the input, toggle and dropdown texts
        // do.
        t.alignment = TextAnchor.MiddleCenter;
        return t;
    }

    /// <summary>Centred horizontally, <paramref name="fromTop"/> units below the parent's top edge.</summary>
    static void Top(RectTransform rt, Vec2 size, float fromTop)
    {
        // Y points up in the canvas, hence the minus sign: a fromTop of 380 becomes -380.
        rt.Place(new Vec2(0.5f, 1f), size, new Vec2(0, -fromTop));
    }

    static void Inset(RectTransform rt, float margin)
    {
        rt.Stretch();
        rt.offsetMin = new Vec2(margin, 0);
        // The right offset is negative because it is measured from the parent's right edge: a
        // margin of 28 in an 800-unit box leaves 744. The full height is kept, unlike with a
        // margin passed to Stretch.
        rt.offsetMax = new Vec2(-margin, 0);
    }
}
