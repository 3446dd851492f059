using System.Text;

namespace Engine;

/// <summary>
/// A one-line text entry. A press on it focuses it with the whole text selected, so typing replaces it (a press on
/// a focused field places the caret where it lands), a press elsewhere ends editing.
/// While focused it takes typed characters and Backspace, Delete, Left, Right, Home and End; Enter ends
/// editing, Escape restores the text it had when focused. Typing or Backspace and Delete replace or remove the
/// selection; an arrow key, Home or End drops it. Editing and the character limit go by text elements (what a
/// reader counts as one character: an emoji with its modifiers, a letter with its marks), never splitting one.
/// Shows <see cref="placeholder"/> while empty and not focused.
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
    /// <summary>Drawn over the selected text, so it should let the text show through.</summary>
    public Rgba selectionColor = new(0.66f, 0.81f, 1f, 0.75f);

    string textBeforeEdit = "";
    /// <summary>UTF-16 offsets on text-element boundaries: the caret, and the selection's other end (equal when none).</summary>
    int caret, anchor;
    Image? caretImage, selectionImage;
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

    /// <summary>At most this many characters (text elements); 0 means no limit.</summary>
    public int characterLimit { get => m_CharacterLimit; set { m_CharacterLimit = Math.Max(0, value); SetTextWithoutNotify(m_Text); } }
    public InputContentType contentType { get => m_ContentType; set => m_ContentType = value; }

    /// <summary>The caret as a UTF-16 offset into <see cref="text"/>; setting it drops the selection.</summary>
    public int caretPosition { get => caret; set => caret = anchor = Boundary(value); }

    /// <summary>The text between the caret and the selection's other end; empty when nothing is selected.</summary>
    public string selectedText => m_Text[SelectionStart..SelectionEnd];

    int SelectionStart => Math.Min(caret, anchor);
    int SelectionEnd => Math.Max(caret, anchor);
    bool hasSelection => caret != anchor;

    int Boundary(int index) => TextElements.Floor(m_Text, Math.Clamp(index, 0, m_Text.Length));

    public void SetTextWithoutNotify(string value)
    {
        value ??= "";
        if (m_CharacterLimit > 0 && TextElements.Count(value) > m_CharacterLimit) value = TextElements.Truncate(value, m_CharacterLimit);
        m_Text = value;
        caret = Boundary(caret);
        anchor = Boundary(anchor);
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

    /// <summary>Focuses the field with its whole text selected.</summary>
    public void ActivateInputField()
    {
        if (isFocused || !interactable || !isActiveAndEnabled) return;
        isFocused = true;
        textBeforeEdit = m_Text;
        anchor = 0;
        caret = m_Text.Length;
        focusTime = Time.unscaledTime;
        focusFrame = Time.frameCount;
        ShowText();
    }

    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        anchor = caret;
        ShowText();
        onEndEdit.Invoke(m_Text);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // The press that focuses the field leaves the text selected, ready to be typed over.
        if (!isFocused || textComponent is null || focusFrame == Time.frameCount) return;
        textComponent.GetVertexStream();
        int codepoint = textComponent.currentLayout.IndexAt(textComponent.rectTransform.ScreenToLocal(eventData.position));
        caretPosition = TextElements.Utf16Index(m_Text, codepoint);
        focusTime = Time.unscaledTime;
    }

    protected internal override void Update()
    {
        if (!isFocused) return;
        TypeText(Input.inputString);
        EditKeys();
        // Enter may have ended editing: its caret must stay hidden.
        if (isFocused) UpdateMarks();
    }

    /// <summary>Typed text codepoint by codepoint; a half of a surrogate pair on its own is dropped.</summary>
    void TypeText(string typed)
    {
        for (int i = 0; i < typed.Length && isFocused;)
        {
            var status = Rune.DecodeFromUtf16(typed.AsSpan(i), out var rune, out int used);
            i += used;
            if (status == System.Buffers.OperationStatus.Done) TypeRune(rune);
        }
    }

    void TypeRune(Rune r)
    {
        if (r.Value == '\b') { Backspace(); return; }
        if (r.Value is '\n' or '\r') { EndByEnter(); return; }
        if (Rune.IsControl(r) || !Accepts(r)) return;
        Replace(r.ToString());
    }

    /// <summary>Puts <paramref name="typed"/> in place of the selection (or at the caret), unless the limit is reached.</summary>
    void Replace(string typed)
    {
        int start = SelectionStart;
        var edited = m_Text.Remove(start, SelectionEnd - start).Insert(start, typed);
        if (m_CharacterLimit > 0 && TextElements.Count(edited) > m_CharacterLimit) return;
        // A mark typed before others may join them into one element: the caret goes after all of it.
        Edit(edited, TextElements.Ceiling(edited, start + typed.Length));
    }

    /// <summary>Whether a character may go in place of the selection, given the content type.</summary>
    bool Accepts(Rune r)
    {
        if (m_ContentType == InputContentType.Standard) return true;
        int start = SelectionStart;
        var rest = m_Text.Remove(start, SelectionEnd - start);
        bool digit = r.IsAscii && char.IsAsciiDigit((char)r.Value);
        bool sign = r.Value == '-' && start == 0 && !rest.Contains('-');
        bool point = m_ContentType == InputContentType.DecimalNumber && r.Value == '.' && !rest.Contains('.');
        return digit || sign || point;
    }

    void EditKeys()
    {
        if (Input.GetKeyDown(KeyCode.Backspace)) Backspace();
        if (Input.GetKeyDown(KeyCode.Delete)) Delete();
        if (Input.GetKeyDown(KeyCode.LeftArrow)) MoveCaret(hasSelection ? SelectionStart : TextElements.Previous(m_Text, caret));
        if (Input.GetKeyDown(KeyCode.RightArrow)) MoveCaret(hasSelection ? SelectionEnd : TextElements.Next(m_Text, caret));
        if (Input.GetKeyDown(KeyCode.Home)) MoveCaret(0);
        if (Input.GetKeyDown(KeyCode.End)) MoveCaret(m_Text.Length);
        if (Input.GetKeyDown(KeyCode.Return)) EndByEnter();
        if (Input.GetKeyDown(KeyCode.Escape) && isFocused)
        {
            Edit(textBeforeEdit, textBeforeEdit.Length);
            EndByEnter();
        }
    }

    void Backspace()
    {
        if (hasSelection) RemoveRange(SelectionStart, SelectionEnd);
        else if (caret > 0) RemoveRange(TextElements.Previous(m_Text, caret), caret);
    }

    void Delete()
    {
        if (hasSelection) RemoveRange(SelectionStart, SelectionEnd);
        else if (caret < m_Text.Length) RemoveRange(caret, TextElements.Next(m_Text, caret));
    }

    void RemoveRange(int start, int end) => Edit(m_Text.Remove(start, end - start), start);

    void MoveCaret(int to)
    {
        caretPosition = to;
        focusTime = Time.unscaledTime;
    }

    void Edit(string newText, int newCaret)
    {
        caret = anchor = Math.Clamp(newCaret, 0, newText.Length);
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
        if (EngineObject.Alive(textComponent)) textComponent.text = m_Text;
        if (EngineObject.Alive(placeholder)) placeholder.enabled = m_Text.Length == 0 && !isFocused;
        if (EngineObject.Alive(caretImage)) caretImage.enabled = isFocused && !hasSelection;
        if (EngineObject.Alive(selectionImage)) selectionImage.enabled = isFocused && hasSelection;
    }

    /// <summary>
    /// The selection's highlight over the selected characters of the shown text, or else the blinking caret before
    /// character <see cref="caretPosition"/>.
    /// </summary>
    void UpdateMarks()
    {
        if (!EngineObject.Alive(textComponent)) return;
        var caretMark = Mark(ref caretImage, "Caret", caretColor);
        var selectionMark = Mark(ref selectionImage, "Selection", selectionColor);
        textComponent.GetVertexStream();
        var layout = textComponent.currentLayout;
        var origin = textComponent.rectTransform.pivot;
        var at = LayoutCaret(layout, caret);
        caretMark.rectTransform.SetLayout(origin, origin, new Vec2(0.5f, 1f), new Vec2(CaretWidth, layout.lineHeight), at);
        caretMark.enabled = !hasSelection && (Time.unscaledTime - focusTime) % BlinkPeriod < BlinkPeriod / 2f;
        selectionMark.enabled = hasSelection;
        if (hasSelection) Highlight(selectionMark.rectTransform, layout, origin);
    }

    /// <summary>The box from the selection's start to its end, a line high (both lines', should the text wrap).</summary>
    void Highlight(RectTransform mark, TextLayout layout, Vec2 origin)
    {
        Vec2 from = LayoutCaret(layout, SelectionStart), to = LayoutCaret(layout, SelectionEnd);
        float left = MathF.Min(from.X, to.X), top = MathF.Max(from.Y, to.Y), bottom = MathF.Min(from.Y, to.Y) - layout.lineHeight;
        mark.SetLayout(origin, origin, new Vec2(0f, 1f), new Vec2(MathF.Max(from.X, to.X) - left, top - bottom), new Vec2(left, top));
    }

    /// <summary>The layout counts codepoints, the field UTF-16 units.</summary>
    Vec2 LayoutCaret(TextLayout layout, int index) => layout.CaretPosition(TextElements.CodepointIndex(m_Text, index));

    /// <summary>A plain image on a child of the text (so drawn over it) that takes no presses, made on first use.</summary>
    Image Mark(ref Image? image, string name, Rgba color)
    {
        if (!EngineObject.Alive(image))
        {
            var t = textComponent!.transform.Find(name) ?? new SceneObject(name, textComponent.transform).AddComponent<RectTransform>();
            image = t.sceneObject.GetComponent<Image>() ?? t.sceneObject.AddComponent<Image>();
            image.raycastTarget = false;
        }
        image!.color = color;
        return image;
    }
}
