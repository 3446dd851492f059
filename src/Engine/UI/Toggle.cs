namespace Engine;

/// <summary>An on/off control: a click flips <see cref="isOn"/>; the check mark graphic shows only while on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    [Authored] bool m_IsOn = true;
    /// <summary>The check mark.</summary>
    public Graphic? graphic;

    public UIEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => m_IsOn;
        set
        {
            if (m_IsOn == value) return;
            SetIsOnWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        m_IsOn = value;
        ShowCheckMark();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowCheckMark();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (interactable && isActiveAndEnabled) isOn = !isOn;
    }

    void ShowCheckMark()
    {
        if (EngineObject.Alive(graphic)) graphic.enabled = m_IsOn;
    }
}
