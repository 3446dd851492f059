namespace Engine;

/// <summary>
/// Base of the interactive controls: an <see cref="interactable"/> switch, a target graphic that is tinted
/// while pressed or disabled, and selection (a control is selected by a press on it, deselected by a press
/// elsewhere).
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    static readonly Rgba PressedTint = new(0.78f, 0.78f, 0.78f, 1f);
    static readonly Rgba DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    [Authored] bool m_Interactable = true;
    /// <summary>The graphic that shows the control's state (pressed, disabled).</summary>
    public Graphic? targetGraphic;
    bool pressed, hovered;

    public bool interactable { get => m_Interactable; set { m_Interactable = value; UpdateTint(); } }

    public bool isPressed => pressed && interactable;
    public bool isSelected => EventSystem.currentSelectedGameObject == sceneObject;

    public RectTransform rectTransform => transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();

    protected internal override void Awake()
    {
        _ = rectTransform;
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected internal override void OnEnable() => UpdateTint();

    protected internal override void OnDisable()
    {
        pressed = false;
        if (isSelected) EventSystem.SetSelected(null);
        UpdateTint();
    }

    public virtual void OnPointerDown(PointerEventData eventData) { pressed = true; UpdateTint(); }
    public virtual void OnPointerUp(PointerEventData eventData) { pressed = false; UpdateTint(); }
    public virtual void OnPointerEnter(PointerEventData eventData) => hovered = true;
    public virtual void OnPointerExit(PointerEventData eventData) => hovered = false;

    /// <summary>Whether the pointer is over this control.</summary>
    public bool isHovered => hovered;

    protected internal virtual void OnSelect() { }
    protected internal virtual void OnDeselect() { }

    void UpdateTint()
    {
        if (targetGraphic is null) return;
        targetGraphic.tint = !interactable ? DisabledTint : pressed ? PressedTint : Rgba.white;
    }
}
