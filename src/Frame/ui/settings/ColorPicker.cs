using Engine;

namespace Game;

/// <summary>
/// A colour-with-opacity widget on the root of a small interface hierarchy: a saturation-value square
/// ("SaturationValue"), a vertical hue bar ("Hue"), a horizontal opacity bar ("Alpha"), a "Knob" on each, and a
/// swatch at "Result/Result". It paints its own gradients into tiny textures that filtering smooths into ramps,
/// follows the pointer while one area is dragged (a press inside an area starts its drag, the release ends it),
/// and keeps the chosen colour in <see cref="color"/>. Each area's rectangle must start at its local origin
/// (pivot at the lower left). It runs every frame, game time or not, so it works inside the frozen settings panel.
/// </summary>
public class ColorPicker : MB
{
    public const string SquarePath = "SaturationValue", HuePath = "Hue", AlphaPath = "Alpha", KnobName = "Knob", ResultPath = "Result/Result";
    const int Sextants = 6;

    public Rgba color = Col.red;
    /// <summary>The step run every frame: idle, or the drag of one area.</summary>
    public Action? update;

    // The working state of the last set-up.
    float hue, saturation, value, alpha;
    /// <summary>
    /// The toolkit's named colours, which are pure (its pure green is lime; green is the darker web colour). The
    /// engine's yellow is not pure and would bend every hue near it.
    /// </summary>
    readonly Rgba[] hueColors = { Col.red, Col.yellow, Col.lime, Col.cyan, Col.blue, Col.magenta };
    readonly Rgba[] cornerColors = new Rgba[4];
    Texture2D? squareTexture;
    Vec2 hueSize, alphaSize, squareSize;
    SceneObject square = null!, squareKnob = null!, hueBar = null!, hueKnob = null!, alphaBar = null!, alphaKnob = null!;
    Image result = null!;

    /// <summary>The chosen colour; writing it builds the widget anew for that colour.</summary>
    public Rgba Color
    {
        get => color;
        set => Setup(value);
    }

    protected override void Awake() => Setup(Col.red);

    protected override void Update() => update?.Invoke();

    /// <summary>The scene object at <paramref name="name"/> below the picker, or none.</summary>
    public SceneObject? Go(string name) => transform.Find(name)?.sceneObject;

    /// <summary>
    /// Builds the widget for a starting colour: textures, sizes, hue, saturation, value and opacity, knobs, idle.
    /// A hierarchy missing one of its elements leaves the widget idle for good, holding the colour.
    /// </summary>
    public void Setup(Rgba inputColor)
    {
        update = null;
        color = inputColor;
        if (!FindElements()) return;
        Paint(hueBar, HueTexture(), new Rect(0f, 0.5f, 1f, Sextants));
        Paint(alphaBar, AlphaTexture(), new Rect(0.5f, 0f, 1f, 1f));
        squareTexture = NewTexture(2, 2);
        cornerColors[0] = cornerColors[1] = Col.black;
        cornerColors[2] = Col.white;
        cornerColors[3] = hueColors[0];
        Paint(square, squareTexture, new Rect(0.5f, 0.5f, 1f, 1f));
        hueSize = GetWidgetSize(hueBar);
        alphaSize = GetWidgetSize(alphaBar);
        squareSize = GetWidgetSize(square);
        alpha = inputColor.a;
        RGBToHSV(inputColor, out hue, out saturation, out value);
        ApplyHue();
        ApplySaturationValue();
        Place(squareKnob, saturation * squareSize.X, value * squareSize.Y);
        Place(hueKnob, null, hue / Sextants * hueSize.Y);
        Place(alphaKnob, alpha * alphaSize.X, null);
        update = Idle;
    }

    bool FindElements()
    {
        SceneObject? Knob(SceneObject? area) => area?.transform.Find(KnobName)?.sceneObject;
        var found = (s: Go(SquarePath), h: Go(HuePath), a: Go(AlphaPath), r: Go(ResultPath)?.GetComponent<Image>());
        var knobs = (s: Knob(found.s), h: Knob(found.h), a: Knob(found.a));
        if (found.s is null || found.h is null || found.a is null || found.r is null || knobs.s is null || knobs.h is null || knobs.a is null)
            return false;
        (square, hueBar, alphaBar, result) = (found.s, found.h, found.a, found.r);
        (squareKnob, hueKnob, alphaKnob) = (knobs.s, knobs.h, knobs.a);
        return true;
    }

    /// <summary>Red, yellow, green, cyan, blue, magenta and red again, bottom to top.</summary>
    Texture2D HueTexture()
    {
        var tex = NewTexture(1, Sextants + 1);
        for (int i = 0; i < Sextants; i++) tex.SetPixel(0, i, hueColors[i]);
        tex.SetPixel(0, Sextants, hueColors[0]);
        tex.Apply();
        return tex;
    }

    /// <summary>Transparent white on the left, opaque white on the right.</summary>
    static Texture2D AlphaTexture()
    {
        var tex = NewTexture(2, 1);
        tex.SetPixel(0, 0, Col.A(Col.white, 0f));
        tex.SetPixel(1, 0, Col.white);
        tex.Apply();
        return tex;
    }

    static Texture2D NewTexture(int width, int height) =>
        new(width, height) { name = "ColorPicker", filterMode = FilterMode.Bilinear, wrapMode = TextureWrapMode.Clamp };

    /// <summary>
    /// The area's image shows <paramref name="rect"/> of the texture: from the middle of the first pixel to the
    /// middle of the last, so filtering gives a smooth ramp between the pixels' colours.
    /// </summary>
    static void Paint(SceneObject area, Texture2D texture, Rect rect)
    {
        if (area.GetComponent<Image>() is { } image) image.sprite = Sprite.Create(texture, rect, new Vec2(0.5f));
    }

    /// <summary>The square's pixels from the corner colours: bottom row black, top left white, top right the pure hue.</summary>
    void ResetSquareTexture()
    {
        for (int y = 0; y < 2; y++)
            for (int x = 0; x < 2; x++)
                squareTexture!.SetPixel(x, y, cornerColors[2 * y + x]);
        squareTexture!.Apply();
    }

    /// <summary>The pure colour of the hue, between its two neighbouring hue colours, becomes the square's top right.</summary>
    void ApplyHue()
    {
        int k = Math.Clamp((int)hue, 0, Sextants - 1);
        cornerColors[3] = Rgba.Lerp(hueColors[k], hueColors[(k + 1) % Sextants], hue - k);
        ResetSquareTexture();
    }

    /// <summary>The colour at the saturation and value, blended from the square's corners, with the picker's opacity.</summary>
    void ApplySaturationValue()
    {
        float s = saturation, v = value;
        var c = (1 - s) * (1 - v) * cornerColors[0] + s * (1 - v) * cornerColors[1]
              + (1 - s) * v * cornerColors[2] + s * v * cornerColors[3];
        SetResult(Col.A(c, alpha));
    }

    void SetResult(Rgba c)
    {
        result.color = c;
        color = c;
    }

    /// <summary>A press in the hue bar, the square or the opacity bar (the first that holds it) starts that area's drag.</summary>
    void Idle()
    {
        if (!IsDown) return;
        if (GetLocalMouse(hueBar, out _)) update = DragHue;
        else if (GetLocalMouse(square, out _)) update = DragSquare;
        else if (GetLocalMouse(alphaBar, out _)) update = DragAlpha;
    }

    void DragHue()
    {
        GetLocalMouse(hueBar, out var p);
        hue = p.Y / hueSize.Y * Sextants;
        ApplyHue();
        ApplySaturationValue();
        Place(hueKnob, null, p.Y);
        EndOnRelease();
    }

    void DragSquare()
    {
        GetLocalMouse(square, out var p);
        saturation = p.X / squareSize.X;
        value = p.Y / squareSize.Y;
        ApplySaturationValue();
        Place(squareKnob, p.X, p.Y);
        EndOnRelease();
    }

    void DragAlpha()
    {
        GetLocalMouse(alphaBar, out var p);
        alpha = p.X / alphaSize.X;
        SetResult(Col.A(result.color, alpha));
        Place(alphaKnob, p.X, null);
        EndOnRelease();
    }

    void EndOnRelease()
    {
        if (IsUp) update = Idle;
    }

    /// <summary>A knob at a local position; a coordinate given as null keeps the knob's own.</summary>
    static void Place(SceneObject knob, float? x, float? y)
    {
        var p = knob.transform.localPosition;
        knob.transform.localPosition = new Vec3(x ?? p.X, y ?? p.Y, 0f);
    }

    /// <summary>
    /// The pointer in <paramref name="go"/>'s local coordinates, clamped into its rectangle; true when the unclamped
    /// point lies inside. Interface coordinates are screen pixels, so the inverse of the transform is all it takes.
    /// </summary>
    public static bool GetLocalMouse(SceneObject go, out Vec2 result)
    {
        var p = go.TfInvPnt(A.MP);
        var local = new Vec2(p.X, p.Y);
        var r = ((RectTransform)go.transform).rect;
        result = Vec2.Clamp(local, r.min, r.max);
        return r.Contains(local);
    }

    /// <summary>The width and height of the object's rectangle.</summary>
    public static Vec2 GetWidgetSize(SceneObject go) => ((RectTransform)go.transform).rect.size;

    /// <summary>Hue in sextants 0..6 (0 red, 1 yellow, 2 green, 3 cyan, 4 blue, 5 magenta), saturation and value in 0..1.</summary>
    public static void RGBToHSV(Rgba color, out float h, out float s, out float v)
    {
        float max = MathF.Max(color.r, MathF.Max(color.g, color.b));
        float min = MathF.Min(color.r, MathF.Min(color.g, color.b));
        float d = max - min;
        if (d == 0f) h = 0f;
        else if (color.r == max) h = M.Rep((color.g - color.b) / d, Sextants);
        else if (color.g == max) h = (color.b - color.r) / d + 2f;
        else h = (color.r - color.g) / d + 4f;
        s = max == 0f ? 0f : d / max;
        v = max;
    }
}
