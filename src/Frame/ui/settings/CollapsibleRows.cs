using Engine;

namespace Game;

/// <summary>
/// The switch on its object shows a group of rows while on and fits their card to them, so rows a player has no use
/// for (the settings panel's developer rows) stay out of reach of a stray tap. Each time the switch comes into sight
/// (its panel opens) the group starts folded.
/// </summary>
public class CollapsibleRows : MB
{
    public List<SceneObject> rows = new();
    /// <summary>The card the rows lie on, and its height with the rows folded and unfolded.</summary>
    public RectTransform? card;
    public float foldedHeight, unfoldedHeight;

    Toggle? toggle;

    /// <summary>Bound here, not where it is built: listeners do not survive template copies.</summary>
    protected override void Awake()
    {
        toggle = GetComponent<Toggle>();
        if (Alive(toggle)) toggle.onValueChanged.AddListener(Show);
    }

    protected override void OnEnable()
    {
        if (Alive(toggle)) toggle.SetIsOnWithoutNotify(false);
        Show(false);
    }

    void Show(bool on)
    {
        foreach (var row in rows)
            if (Alive(row)) row.SetActive(on);
        if (Alive(card)) card.sizeDelta = new Vec2(card.sizeDelta.X, on ? unfoldedHeight : foldedHeight);
    }
}
