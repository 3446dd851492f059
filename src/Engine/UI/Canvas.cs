namespace Engine;

/// <summary>
/// A screen-space overlay drawn after the 3D view. Its rectangle covers the window (in canvas units: pixels
/// divided by the scaler's factor); graphics below it draw in hierarchy order, later ones on top; canvases
/// draw by <see cref="sortingOrder"/>. While any canvas is enabled, the frame runs the interface's step (layout,
/// then pointer events) just before Update, so the controls get a press before game behaviours read the pointer.
/// </summary>
public sealed class Canvas : Behaviour
{
    static readonly List<Canvas> enabledCanvases = new();
    static readonly List<Canvas> sorted = new();

    /// <summary>Canvases with a higher order draw on top and get the pointer first.</summary>
    public int sortingOrder;

    public RectTransform rectTransform => transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();

    /// <summary>Screen pixels per canvas unit.</summary>
    public float scaleFactor => GetComponent<CanvasScaler>() is { enabled: true } s ? s.effectiveScaleFactor : 1f;

    protected internal override void Awake() => _ = rectTransform;

    protected internal override void OnEnable()
    {
        enabledCanvases.Add(this);
        Overlays.Register(UIRenderer.instance);
        FitToScreen();
    }

    protected internal override void OnDisable()
    {
        enabledCanvases.Remove(this);
        if (enabledCanvases.Count == 0) EventSystem.Forget();
    }

    /// <summary>The frame's interface step: layout for the current window, then pointer events.</summary>
    internal static void ProcessEvents()
    {
        if (enabledCanvases.Count > 0) EventSystem.Process();
    }

    /// <summary>Top-level enabled canvases, lowest sorting order first (ties in creation order).</summary>
    internal static List<Canvas> SortedRoots()
    {
        sorted.Clear();
        foreach (var c in enabledCanvases)
            if (c.transform.parent?.sceneObject.GetComponentInParent<Canvas>() is null) sorted.Add(c);
        sorted.Sort((a, b) => a.sortingOrder != b.sortingOrder ? a.sortingOrder.CompareTo(b.sortingOrder) : a.id.CompareTo(b.id));
        return sorted;
    }

    /// <summary>Sizes the canvas to the window and lays out everything below it.</summary>
    public void FitToScreen()
    {
        var rt = rectTransform;
        float s = scaleFactor;
        var scale = new Vec3(s, s, 1f);
        if (rt.localScale != scale) rt.localScale = scale;
        rt.SetLayout(Vec2.Zero, Vec2.Zero, new Vec2(0.5f), new Vec2(Screen.width / s, Screen.height / s),
                     new Vec2(Screen.width / 2f, Screen.height / 2f));
    }

    /// <summary>The canvas's visible graphics in drawing order (depth first, siblings in order).</summary>
    internal void CollectGraphics(List<Graphic> into) => Collect(transform, into);

    static void Collect(Transform t, List<Graphic> into)
    {
        if (!t.sceneObject.activeInHierarchy) return;
        foreach (var c in t.sceneObject.components)
            if (c is Graphic g && g.isActiveAndEnabled) into.Add(g);
        for (int i = 0; i < t.childCount; i++) Collect(t.GetChild(i), into);
    }
}
