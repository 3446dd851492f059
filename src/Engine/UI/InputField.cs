/*
 * Keeps the edited string and a caret index, and pushes them into a separate text graphic, a
 * placeholder and a caret image. Selection or a direct call starts editing; each frame Update then
 * applies typed characters, editing keys and the caret's place, in that order. Typed changes pass
 * through Edit to the text setter, which stores the text, refreshes the graphics and raises
 * onValueChanged. The caret index stays between 0 and the text's length.
 */
namespace Engine;

/// <summary>
/// A one-line text entry. A press on it focuses it with the caret after the text (a press on a focused field
/// places the caret where it lands), a press elsewhere ends editing.
/// While focused it takes typed characters and Backspace, Delete, Left, Right, Home and End; Enter ends
/// editing, Escape restores the text it had when focused. Shows <see cref="placeholder"/> while empty.
/// </summary>
public class InputField : Selectable
{
    const float CaretWidth = 4f, BlinkPeriod = 1f;

    [Authored] string m_Text = "";
    [Authored] int m_CharacterLimit;
    [Authored] InputContentType m_ContentType = InputContentType.Standard;
    public Text? textComponent;
    public Graphic? placeholder;
    public Rgba caretColor = new(0.2f, 0.2f, 0.2f, 1f);

    string textBeforeEdit = "";
    int caret;
    Image? caretImage;
    /// <summary>
    /// Start of the current blink cycle; edits and caret moves restart it too, not just focusing.
    /// </summary>
    float focusTime;
    /// <summary>
    /// Lets OnPointerDown tell the press that gave focus from a later one.
    /// </summary>
    long focusFrame = -1;

    public UIEvent<string> onValueChanged { get; } = new();
    public UIEvent<string> onEndEdit { get; } = new();

    public bool isFocused { get; private set; }

    public string text
    {
        get => m_Text;
        set
        {
            if (value == m_Text) return;
            SetTextWithoutNotify(value);
            // Sends the stored text, which may be shorter than the value: with a limit of 3,
            // "abcd" arrives as "abc".
            onValueChanged.Invoke(m_Text);
        }
    }

    /// <summary>At most this many characters; 0 means no limit.</summary>
    public int characterLimit { get => m_CharacterLimit; set { m_CharacterLimit = Math.Max(0, value); SetTextWithoutNotify(m_Text); } }
    public InputContentType contentType { get => m_ContentType; set => m_ContentType = value; }

    public int caretPosition { get => caret; set => caret = Math.Clamp(value, 0, m_Text.Length); }

    /// <summary>
    /// Null becomes empty and text over the limit loses its end; the content type is checked only
    /// for typed characters.
    /// </summary>
    public void SetTextWithoutNotify(string value)
    {
        value ??= "";
        if (m_CharacterLimit > 0 && value.Length > m_CharacterLimit) value = value[..m_CharacterLimit];
        m_Text = value;
        caret = Math.Clamp(caret, 0, m_Text.Length);
        ShowText();
    }

    protected internal override void Awake()
    {
        base.Awake();
        // Markup must stay literal, so that the layout's character indexes match those of m_Text.
        if (textComponent is not null) textComponent.supportRichText = false;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowText();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    protected internal override void OnSelect() => ActivateInputField();
    protected internal override void OnDeselect() => DeactivateInputField();

    public void ActivateInputField()
    {
        if (isFocused || !interactable || !isActiveAndEnabled) return;
        isFocused = true;
        textBeforeEdit = m_Text;
        caret = m_Text.Length;
        focusTime = Time.unscaledTime;
        focusFrame = Time.frameCount;
        ShowText();
    }

    public void DeactivateInputField()
    {
        if (!isFocused) return;
        // Cleared before the event, so a listener that calls this method again returns at once
        // instead of raising onEndEdit twice.
        isFocused = false;
        ShowText();
        onEndEdit.Invoke(m_Text);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // The press that focuses the field leaves the caret at the end, ready to add to the text.
        if (!isFocused || textComponent is null || focusFrame == Time.frameCount) return;
        // Called for its side effect: a pending rebuild brings the layout up to date before the
        // press is looked up in it.
        textComponent.GetVertexStream();
        caret = Math.Clamp(textComponent.currentLayout.IndexAt(textComponent.rectTransform.ScreenToLocal(eventData.position)), 0, m_Text.Length);
        focusTime = Time.unscaledTime;
    }

    protected internal override void Update()
    {
        if (!isFocused) return;
        foreach (char ch in Input.inputString) TypeChar(ch);
        EditKeys();
        UpdateCaret();
    }

    void TypeChar(char ch)
    {
        // An Enter earlier in the same input string may have ended editing; the characters after
        // it are dropped.
        if (!isFocused) return;
        if (ch == '\b') { Backspace(); return; }
        if (ch is '\n' or '\r') { EndByEnter(); return; }
        if (char.IsControl(ch) || !Accepts(ch)) return;
        // Refused here because SetTextWithoutNotify would cut the tail instead: with a limit of 3,
        // x typed before "abc" would give "xab".
        if (m_CharacterLimit > 0 && m_Text.Length >= m_CharacterLimit) return;
        Edit(m_Text.Insert(caret, ch.ToString()), caret + 1);
    }

    /// <summary>Whether a character may go in at the caret, given the content type.</summary>
    bool Accepts(char ch) => m_ContentType switch
    {
        InputContentType.IntegerNumber => char.IsAsciiDigit(ch) || ch == '-' && caret == 0 && !m_Text.Contains('-'),
        InputContentType.DecimalNumber => char.IsAsciiDigit(ch) || ch == '-' && caret == 0 && !m_Text.Contains('-')
                                          || ch == '.' && !m_Text.Contains('.'),
        _ => true,
    };

    void EditKeys()
    {
        if (Input.GetKeyDown(KeyCode.Backspace)) Backspace();
        if (Input.GetKeyDown(KeyCode.Delete) && caret < m_Text.Length) Edit(m_Text.Remove(caret, 1), caret);
        if (Input.GetKeyDown(KeyCode.LeftArrow)) MoveCaret(caret - 1);
        if (Input.GetKeyDown(KeyCode.RightArrow)) MoveCaret(caret + 1);
        if (Input.GetKeyDown(KeyCode.Home)) MoveCaret(0);
        if (Input.GetKeyDown(KeyCode.End)) MoveCaret(m_Text.Length);
        if (Input.GetKeyDown(KeyCode.Return)) EndByEnter();
        // Return in the same frame may already have ended editing. Otherwise the old text goes
        // back first, so onEndEdit reports the restored text.
        if (Input.GetKeyDown(KeyCode.Escape) && isFocused)
        {
            Edit(textBeforeEdit, textBeforeEdit.Length);
            EndByEnter();
        }
    }

    void Backspace()
    {
        if (caret > 0) Edit(m_Text.Remove(caret - 1, 1), caret - 1);
    }

    void MoveCaret(int to)
    {
        caret = Math.Clamp(to, 0, m_Text.Length);
        focusTime = Time.unscaledTime;
    }

    /// <summary>
    /// The caret is set before the text so that onValueChanged listeners see both updated: x typed
    /// into "abc" at 1 gives "axbc" with the caret at 2.
    /// </summary>
    void Edit(string newText, int newCaret)
    {
        caret = Math.Clamp(newCaret, 0, newText.Length);
        focusTime = Time.unscaledTime;
        text = newText;
    }

    void EndByEnter()
    {
        // Clearing the selection ends editing through OnDeselect; a field focused without being
        // selected has to be ended directly.
        if (isSelected) EventSystem.SetSelected(null);
        else DeactivateInputField();
    }

    void ShowText()
    {
        if (EngineObject.Alive(textComponent)) textComponent!.text = m_Text;
        // Focusing hides the placeholder even while the text is still empty.
        if (EngineObject.Alive(placeholder)) placeholder!.enabled = m_Text.Length == 0 && !isFocused;
        if (EngineObject.Alive(caretImage)) caretImage!.enabled = isFocused;
    }

    /// <summary>Puts the blinking caret before character <see cref="caretPosition"/> of the shown text.</summary>
    void UpdateCaret()
    {
        if (!EngineObject.Alive(textComponent)) return;
        var image = CaretImage();
        textComponent!.GetVertexStream();
        var layout = textComponent.currentLayout;
        var at = layout.CaretPosition(caret);
        var rt = image.rectTransform;
        var origin = textComponent.rectTransform.pivot;
        // The layout's positions have the text's pivot as origin, so anchoring there lets them be
        // used unchanged; the caret's own top-centre pivot hangs it one line down from that point.
        rt.SetLayout(origin, origin, new Vec2(0.5f, 1f), new Vec2(CaretWidth, layout.lineHeight), at);
        image.color = caretColor;
        // Shown for the first half of each period: at 0.3 s it is on, at 0.7 s off, at 1.2 s on
        // again.
        image.enabled = (Time.unscaledTime - focusTime) % BlinkPeriod < BlinkPeriod / 2f;
    }

    Image CaretImage()
    {
        if (EngineObject.Alive(caretImage)) return caretImage!;
        // An existing child named Caret is reused, so a second one is not added.
        var t = textComponent!.transform.Find("Caret") ?? new SceneObject("Caret", textComponent.transform).AddComponent<RectTransform>();
        caretImage = t.sceneObject.GetComponent<Image>() ?? t.sceneObject.AddComponent<Image>();
        caretImage.raycastTarget = false;
        return caretImage;
    }
}
