/*
 * Keeps a selected index and mirrors its option's text into the caption. Opening builds two
 * temporary objects under the canvas rather than under the control: a full-size catcher, then the
 * list with one button per option. Clicks on these come back through their buttons, to close the
 * list or to store the chosen index first. The index setter notifies listeners, while the other
 * ways of changing the index only refresh the caption.
 */
namespace Engine;

/// <summary>
/// A choice among <see cref="options"/>: the caption shows the selected one; a click opens a list of the
/// options below the control (above it when there is no room), on top of its canvas. Choosing an item selects
/// it and closes the list; a click anywhere else closes it unchanged.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    [Authored] int m_Value;
    public List<DropdownOption> options = new();
    public Text? captionText;
    /// <summary>Height of one item of the opened list, in canvas units; 0 uses the control's own height.</summary>
    public float itemHeight;
    public Rgba listColor = new(1f, 1f, 1f, 0.97f);
    public Rgba selectedItemColor = new(0.86f, 0.9f, 0.96f, 1f);

    SceneObject? list, blocker;

    public UIEvent<int> onValueChanged { get; } = new();

    public int value
    {
        get => m_Value;
        set
        {
            // Clamping comes before the comparison, so with three options and 2 selected, setting
            // 9 gives 2 again and raises no event.
            int v = Clamp(value);
            if (v == m_Value) { RefreshShownValue(); return; }
            SetValueWithoutNotify(v);
            onValueChanged.Invoke(v);
        }
    }

    public bool isExpanded => EngineObject.Alive(list);

    public void SetValueWithoutNotify(int v)
    {
        m_Value = Clamp(v);
        RefreshShownValue();
    }

    /// <summary>
    /// The empty case is split off because Math.Clamp throws when its maximum (here -1) is below
    /// its minimum.
    /// </summary>
    int Clamp(int v) => options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);

    public void AddOptions(IEnumerable<string> texts)
    {
        options.AddRange(texts.Select(t => new DropdownOption(t)));
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        m_Value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        // Clamps again because the public options list can shrink without the stored index being
        // updated.
        if (EngineObject.Alive(captionText)) captionText.text = options.Count == 0 ? "" : options[Clamp(m_Value)].text;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        RefreshShownValue();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        // The open list hangs under the canvas, not under this control, so it must be closed
        // explicitly.
        Hide();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!interactable || !isActiveAndEnabled) return;
        if (isExpanded) Hide();
        else Show();
    }

    public void Show()
    {
        var root = GetComponentsInParent<Canvas>().LastOrDefault()?.rectTransform;
        if (isExpanded || root is null || options.Count == 0) return;
        // The catcher must be created before the list: later siblings draw on top and are hit
        // first, so items win over it.
        blocker = Blocker(root);
        list = BuildList(root);
    }

    public void Hide()
    {
        if (EngineObject.Alive(list)) Destroy(list);
        if (EngineObject.Alive(blocker)) Destroy(blocker);
        list = blocker = null;
    }

    void Choose(int index)
    {
        // Listeners run here while the list is still open.
        value = index;
        Hide();
    }

    /// <summary>A clear full-canvas catcher under the list: a click on it closes the list.</summary>
    SceneObject Blocker(RectTransform root)
    {
        var o = new SceneObject("Blocker", root);
        o.AddComponent<RectTransform>().Stretch();
        // The pointer finds only graphics, so the button needs this invisible image to be hit.
        o.AddComponent<Image>().color = Rgba.clear;
        o.AddComponent<Button>().onClick.AddListener(Hide);
        return o;
    }

    SceneObject BuildList(RectTransform root)
    {
        var corners = new Vec3[4];
        rectTransform.GetWorldCorners(corners);
        Vec2 bottomLeft = Local(root, corners[0]), topLeft = Local(root, corners[1]), bottomRight = Local(root, corners[3]);
        float width = bottomRight.X - bottomLeft.X;
        float rowHeight = itemHeight > 0f ? itemHeight : topLeft.Y - bottomLeft.Y;
        float height = rowHeight * options.Count;
        // With the canvas bottom at -960, a control bottom at -700 and five 60-unit rows, the list
        // would end at -1000, so it opens above.
        bool below = bottomLeft.Y - height >= root.rect.yMin;

        var o = new SceneObject("Dropdown List", root);
        var rt = o.AddComponent<RectTransform>();
        // Anchoring at the root's pivot makes the position a root-local point, and the list hangs
        // from its own top left corner. Opening above therefore adds the full height to the
        // control's top.
        rt.SetLayout(root.pivot, root.pivot, new Vec2(0f, 1f), new Vec2(width, height), below ? bottomLeft : topLeft + new Vec2(0f, height));
        o.AddComponent<Image>().color = listColor;
        for (int i = 0; i < options.Count; i++) AddItem(rt, i, rowHeight);
        return o;
    }

    static Vec2 Local(RectTransform root, Vec3 world)
    {
        var p = root.InverseTransformPoint(world);
        return new Vec2(p.X, p.Y);
    }

    void AddItem(RectTransform listRect, int index, float rowHeight)
    {
        var item = new SceneObject($"Item {index}: {options[index].text}", listRect);
        var rt = item.AddComponent<RectTransform>();
        // Stretches across the list's top edge; with 60-unit rows, item 2 starts 120 below it.
        rt.SetLayout(new Vec2(0f, 1f), Vec2.One, new Vec2(0.5f, 1f), new Vec2(0f, rowHeight), new Vec2(0f, -rowHeight * index));
        item.AddComponent<Image>().color = index == m_Value ? selectedItemColor : Rgba.clear;
        // The lambda captures this call's own index, so each button keeps its own item.
        item.AddComponent<Button>().onClick.AddListener(() => Choose(index));

        var label = new SceneObject("Item Label", rt);
        var labelRect = label.AddComponent<RectTransform>();
        labelRect.Stretch();
        labelRect.offsetMin = new Vec2(rowHeight * 0.4f, 0f);
        var text = label.AddComponent<Text>();
        text.text = options[index].text;
        text.raycastTarget = false;
        text.alignment = TextAnchor.MiddleLeft;
        text.fontSize = EngineObject.Alive(captionText) ? captionText.fontSize : (int)(rowHeight * 0.5f);
        text.fontStyle = EngineObject.Alive(captionText) ? captionText.fontStyle : FontStyle.Normal;
        text.color = EngineObject.Alive(captionText) ? captionText.color : Rgba.black;
    }
}
