/*
 * Builds the effects page once, in code, and leaves the motion to components. Register hands Build
 * to DemoRegistry under the demo's name; Build sets the play state, camera, exception handler and
 * scaled canvas, then passes each card from Section to the method that fills it. Those methods
 * attach components such as EffectsDemoFade, EffectsDemoSkins and EffectsDemoReadout and set their
 * fields straight away, since their Start and Update do the work from then on. The pointer hand is
 * built last, over the finished cards.
 */
using Engine;
using Game;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Desktop;

/// <summary>
/// <c>--demo effects</c>: every interface effect at work on one page, laid out at 1080 × 1920 and scaled to the
/// window: a shadow button to press, a blinking text, a group fading in and out, a tutorial hand on its loop, two
/// skins switched by a button, a button whose click throws (the on-screen log shows the exception and fades it),
/// the colour picker with its swatch and a readout, and a hand that follows the pointer, gripping while it is held.
/// </summary>
public static class EffectsDemo
{
    /// <summary>
    /// These names double as scene object names, so changing one also renames the object built with
    /// it. SkinCard names the holder of the skin copies, while the literal "SkinsCard" in Build
    /// names the card around it.
    /// </summary>
    public const string Name = "effects";
    public static string SceneName => DemoRegistry.SceneOf(Name);
    public const string PressButton = "PressMe", SkinButton = "SwitchSkin", ErrorButton = "LogError", Picker = "Picker";
    public const string BlinkName = "Blink", FadeName = "Fading", TutorialName = "Loop", SkinCard = "SkinCard", PointerHand = "PointerHand";

    /// <summary>
    /// Sizes and offsets are in reference units and depend on each other. Cards 480 wide centred at
    /// -260 and 260 span -500 to -20 and 20 to 500, leaving a gap of 40, and WideCard's 1000 covers
    /// both columns. Rows step by 370, a card's 330 plus the same 40, so a new card height means
    /// new row values.
    /// </summary>
    static readonly Vec2 Card = new(480f, 330f), WideCard = new(1000f, 620f);
    const float Column = 260f, TitleTop = 60f, RowA = 210f, RowB = 580f, RowC = 950f, RowD = 1320f, CaptionTop = 26f;
    public static readonly Rgba Backdrop = new Rgba32(0xE6, 0xEE, 0xF5);

    public static void Register()
    {
        // No player is passed, so DemoRegistry.CreatePlayer returns null for this demo.
        DemoRegistry.Add(Name, Build);
    }

    static void Build()
    {
        GameController.State = GameState.Playing;   // the pointer hand follows the pointer during play only
        var cam = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>().backgroundColor = Backdrop;
        // Needed by ErrorCard, whose button throws on purpose: this object shows the exception on
        // screen.
        new SceneObject("ExceptionHandler").AddComponent<ExceptionHandler>();

        var canvasObject = new SceneObject("Canvas");
        canvasObject.AddComponent<RectTransform>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.referenceResolution = ReferenceResolution;
        scaler.matchWidthOrHeight = MatchWidthOrHeight;
        var root = canvasObject.AddComponent<Canvas>().rectTransform;

        Top(Label("Title", root, "Interface effects", HeadingSize, Ink).rectTransform, Line(HeadingSize), TitleTop);
        ShadowButtonCard(Section("ShadowButtonCard", root, "Shadow button", -Column, RowA));
        BlinkCard(Section("BlinkCard", root, "Blinking text", Column, RowA));
        FadeCard(Section("FadeCard", root, "Fading group", -Column, RowB));
        TutorialCard(Section("TutorialCard", root, "Tutorial hand", Column, RowB));
        SkinsCard(Section("SkinsCard", root, "Two skins", -Column, RowC));
        ErrorCard(Section("ErrorCard", root, "Exception log", Column, RowC));
        PickerCard(Section("PickerCard", root, "Colour picker", 0f, RowD, WideCard));
        PointerHandOver(root);
    }

    /// <summary>A white card with a caption, centred <paramref name="x"/> off the middle, <paramref name="fromTop"/> below the top.</summary>
    static RectTransform Section(string name, RectTransform root, string caption, float x, float fromTop, Vec2? size = null)
    {
        var card = RaisedPanel(name, root, PanelFill, PanelRadius, PanelSide, PanelSideOffset);
        card.raycastTarget = false;
        var rt = card.rectTransform;
        // Anchored and pivoted at the top centre, with y growing upwards, hence the minus sign.
        // SkinsCard, given x -260 and 950 from the top, lands at (-260, -950).
        rt.SetLayout(new Vec2(0.5f, 1f), new Vec2(0.5f, 1f), new Vec2(0.5f, 1f), size ?? Card, new Vec2(x, -fromTop));
        Top(Label("Caption", rt, caption.ToUpperInvariant(), CaptionSize, InkSoft, shadow: NoShadow).rectTransform,
            new Vec2((size ?? Card).X, LineHeight(CaptionSize)), CaptionTop);
        return rt;
    }

    /// <summary>A key that sinks while pressed; every press is counted on its caption.</summary>
    static Button Key(string name, RectTransform parent, string caption, Rgba face, Vec2 size, Vec2 position, Action onClick)
    {
        // The pressable face is this panel itself: ShadowButton gives it the sinking, Button the
        // click, and the label is stretched across it.
        var image = Panel(name, parent, face, ButtonRadius);
        image.rectTransform.Place(new Vec2(0.5f, 0.5f), size, position);
        image.sceneObject.AddComponent<ShadowButton>();
        var button = image.sceneObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        Label("Label", image.transform, caption, BodySize, Rgba.white, shadow: LightTextShadow).rectTransform.Stretch();
        return button;
    }

    static void ShadowButtonCard(RectTransform card)
    {
        var presses = Label("Presses", card, "pressed 0 times", CaptionSize, InkSoft, bold: false, NoShadow);
        Bottom(presses.rectTransform, Line(CaptionSize), Gap / 2f);
        // The click handler captures this local, so the count lives as long as the button and
        // starts at 0 with each build. The increment runs before the plural test in the same
        // string: the first press gives "pressed 1 time", the second "pressed 2 times".
        int count = 0;
        Key(PressButton, card, "PRESS ME", Coral, new Vec2(340f, 130f), new Vec2(0f, 10f),
            () => presses.text = $"pressed {++count} time{(count == 1 ? "" : "s")}");
    }

    static void BlinkCard(RectTransform card)
    {
        var text = Label(BlinkName, card, "tap to play", NumberSize, Ink);
        text.rectTransform.Place(new Vec2(0.5f), Line(NumberSize), new Vec2(0f, -10f));
        text.sceneObject.AddComponent<BlinkText>();
    }

    /// <summary>A coral disc and a teal bar under one <see cref="UIChange"/> that a loop fades in and out.</summary>
    static void FadeCard(RectTransform card)
    {
        var group = Node(FadeName, card);
        group.Place(new Vec2(0.5f), new Vec2(400f, 200f), new Vec2(0f, -20f));
        var disc = group.sceneObject.AddComponent<Image>();
        disc.sprite = UISprites.Disc(128);
        disc.color = Coral;
        // The disc's image sits on the group object itself, so this replaces the 400 by 200 just
        // placed with a 160 square. The bar, 320 wide, is centred on that square and sticks out on
        // both sides.
        disc.rectTransform.sizeDelta = new Vec2(160f);
        var bar = Panel("Bar", group, Teal, PillRadius);
        bar.rectTransform.Place(new Vec2(0.5f), new Vec2(320f, 70f), new Vec2(0f, -70f));
        Label("Text", bar.transform, "fading", CaptionSize, Rgba.white, shadow: NoShadow).rectTransform.Stretch();
        // EffectsDemoFade is added before the UIChange it drives, so its field is null until this
        // assignment; its Start and Update both check for that. The disc and bar are already in
        // place when Start captures the group.
        group.sceneObject.AddComponent<EffectsDemoFade>().fade = group.sceneObject.AddComponent<UIChange>();
    }

    /// <summary>A pointing hand going round an oval through four marked control points.</summary>
    static void TutorialCard(RectTransform card)
    {
        var area = Node(TutorialName, card);
        area.Place(new Vec2(0.5f), new Vec2(400f, 220f), new Vec2(0f, -30f));
        var tutorial = area.sceneObject.AddComponent<TutorialHand>();
        // Points are relative to the centre of the area, and the dots are anchored to that same
        // centre, so each dot's x and y can be copied straight from its point.
        tutorial.points = [new(-150f, 0f, 0f), new(0f, 70f, 0f), new(150f, 0f, 0f), new(0f, -70f, 0f)];
        tutorial.speed = 300f;
        foreach (var p in tutorial.points)
        {
            var dot = Node("Point", area).sceneObject.AddComponent<Image>();
            dot.sprite = UISprites.Disc(32);
            dot.color = Muted;
            dot.raycastTarget = false;
            dot.rectTransform.Place(new Vec2(0.5f), new Vec2(24f), new Vec2(p.X, p.Y));
        }
        tutorial.handTf = Hand("Hand", area, HandSprites.Pointing).transform;
    }

    static Image Hand(string name, RectTransform parent, Sprite sprite)
    {
        var hand = Node(name, parent).sceneObject.AddComponent<Image>();
        hand.sprite = sprite;
        hand.raycastTarget = false;
        // Dividing the sprite's pivot by its size turns pixels into the 0 to 1 fraction a layout
        // pivot takes: (32, 96) in a 128 square would become (0.25, 0.75). The hand's position
        // therefore refers to that spot of the picture, not to its middle.
        hand.rectTransform.SetLayout(new Vec2(0.5f), new Vec2(0.5f), sprite.pivot / sprite.size, new Vec2(120f), Vec2.Zero);
        return hand;
    }

    static void SkinsCard(RectTransform card)
    {
        var skins = card.sceneObject.AddComponent<EffectsDemoSkins>();
        // Templates and holder must be set before EffectsDemoSkins starts, because its Start calls
        // Switch, which does nothing while either is missing. The index begins at -1, so the first
        // skin shown is Warm, then Night, then Warm again.
        skins.templates = [EffectsDemoSkins.SkinnedTemplate(HudSkin.Warm()), EffectsDemoSkins.SkinnedTemplate(HudSkin.Night())];
        skins.holder = Node(SkinCard, card);
        skins.holder.Place(new Vec2(0.5f), new Vec2(400f, 150f), new Vec2(0f, 30f));
        Key(SkinButton, card, "SWITCH SKIN", Navy, new Vec2(340f, 90f), new Vec2(0f, -100f), skins.Switch);
    }

    static readonly Rgba Navy = new Rgba32(0x3D, 0x5A, 0x80);

    static void ErrorCard(RectTransform card)
    {
        // The 3 s is plain text, not read from the handler, so it has to be kept in step by hand.
        var note = Label("Note", card, "the message fades in 3 s", CaptionSize, InkSoft, bold: false, NoShadow);
        Bottom(note.rectTransform, Line(CaptionSize), Gap / 2f);
        Key(ErrorButton, card, "THROW", Ink, new Vec2(300f, 130f), new Vec2(0f, 10f),
            () => throw new InvalidOperationException("Boom: a demo button threw"));
    }

    static void PickerCard(RectTransform card)
    {
        var picker = ColorPickerWidget.Build(Picker, card, new Vec2(0f, 0f), new Vec2(60f, 30f));
        var readout = Label("Readout", card, "", BodySize, Ink, bold: false, NoShadow);
        readout.rectTransform.Place(new Vec2(1f, 0.5f), new Vec2(400f, 200f), new Vec2(-20f, 0f));
        readout.horizontalOverflow = HorizontalWrapMode.Wrap;
        // The readout component goes on the picker's object, not the label's, because it finds the
        // ColorPicker with GetComponent on its own object. It rewrites the label every frame, in
        // three lines.
        picker.sceneObject.AddComponent<EffectsDemoReadout>().text = readout;
    }

    /// <summary>The open and the gripping hand over everything, following the pointer.</summary>
    static void PointerHandOver(RectTransform root)
    {
        var follower = Node(PointerHand, root);
        // A zero-sized node makes the follower a single point, so both hands, centred on it, share
        // one position and swapping them causes no jump. Hand turns raycastTarget off, which keeps
        // the picture under the pointer from taking the presses meant for the buttons.
        follower.Place(Vec2.Zero, Vec2.Zero, Vec2.Zero);
        var hand = follower.sceneObject.AddComponent<UIHand>();
        hand.sul = Hand("Open", follower, HandSprites.Pointing).sceneObject;
        hand.atgasan = Hand("Gripping", follower, HandSprites.Gripping).sceneObject;
    }
}
