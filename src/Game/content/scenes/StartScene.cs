/*
 * Registers a builder under a scene name, and each run of that builder creates the scene's objects
 * afresh in code. Build makes the camera and three single-component objects, then BuildCanvas lays
 * out the interface through Element, which makes a bare rectangle, and Label, which puts centred
 * text on one. The class holds only the name and colours, so nothing carries over between runs.
 */
using Engine;

namespace Game;

/// <summary>
/// The scene the game opens with: the start sequence, the A/B-test holder and the loading screen, the title
/// "Furnish" over the warm background with a coral accent and the pulsing "Loading..." below it.
/// </summary>
public static class StartScene
{
    public const string Name = "Start";

    public static readonly Rgba Background = new Rgba32(0xF4, 0xED, 0xE4);
    public static readonly Rgba Ink = new Rgba32(0x33, 0x33, 0x33);
    public static readonly Rgba Coral = new Rgba32(0xFF, 0x6B, 0x6B);

    public static void Register() => Scenes.Register(Name, Build);

    static void Build()
    {
        var cam = new SceneObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.backgroundColor = Background;
        new SceneObject("Initializer").AddComponent<Initializer>();
        new SceneObject("ABTestManager").AddComponent<ABTestManager>();
        new SceneObject("ATTHandler").AddComponent<ATTHandler>();
        BuildCanvas();
    }

    static void BuildCanvas()
    {
        var canvasObject = new SceneObject("Canvas");
        canvasObject.AddComponent<RectTransform>();
        // 0.5 weighs width and height equally, so neither a tall nor a wide window alone sets the
        // scale.
        canvasObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        var root = canvasObject.AddComponent<Canvas>().rectTransform;

        // Comes before its siblings so that they draw over it.
        var background = Element("Background", root).sceneObject.AddComponent<Image>();
        background.color = Background;
        background.rectTransform.Stretch();

        var title = Label("Title", root, "Furnish", 160, FontStyle.Bold, Ink);
        title.rectTransform.Place(new Vec2(0.5f), new Vec2(900, 220), new Vec2(0, 200));
        var shadow = title.sceneObject.AddComponent<Shadow>();
        shadow.effectColor = new Rgba(0, 0, 0, 0.18f);
        shadow.effectDistance = new Vec2(4, -6);

        var accent = Element("Accent", root).sceneObject.AddComponent<Image>();
        accent.sprite = UISprites.RoundedRect(12);
        // Slicing keeps the corners unstretched; at 24 units high, two 12-unit corners fill the
        // height and the bar's ends are round.
        accent.type = ImageType.Sliced;
        accent.color = Coral;
        accent.rectTransform.Place(new Vec2(0.5f), new Vec2(240, 24), new Vec2(0, 60));

        var loading = Element("Loading", root);
        loading.Place(new Vec2(0.5f), new Vec2(700, 100), new Vec2(0, -180));
        Label("Text", loading, "Loading...", 64, FontStyle.Bold, Coral).rectTransform.Stretch();
        // Added after the label, so the text child already exists whatever the component does on
        // being added.
        loading.sceneObject.AddComponent<LoadingScreen>();
    }

    static RectTransform Element(string name, Transform parent) => new SceneObject(name, parent).AddComponent<RectTransform>();

    static Text Label(string name, Transform parent, string text, int size, FontStyle style, Rgba color)
    {
        var t = Element(name, parent).sceneObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.fontStyle = style;
        t.color = color;
        t.alignment = TextAnchor.MiddleCenter;
        // Labels are display only and must not catch presses meant for something beneath them.
        t.raycastTarget = false;
        return t;
    }
}
