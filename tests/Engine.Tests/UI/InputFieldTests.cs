/*
 * Checks focus, typing, editing keys, input filtering and caret placement of a text input field.
 * The constructor builds one field with a text and a placeholder for each test and connects its
 * two events to lists. Tests click Inside to focus the field and Outside to leave it, send
 * characters with ui.Type and keys with ui.Key, then compare the text, the caret and the recorded
 * events.
 */
namespace Engine.Tests.UI;

[Collection("Engine")]
public class InputFieldTests
{
    readonly UiScene ui;
    readonly InputField field;
    readonly Text placeholder;
    /// <summary>
    /// Filled by the listeners added in the constructor: changes gets the text after each edit,
    /// ends the text when editing stops.
    /// </summary>
    readonly List<string> changes = new(), ends = new();
    /// <summary>
    /// The field is 600 by 100 around (540, 960), so Inside is its centre, and Outside lies clear
    /// of it.
    /// </summary>
    static readonly Vec2 Inside = new(540, 960), Outside = new(100, 100);

    public InputFieldTests()
    {
        Application.Reset();
        ui = new UiScene();
        var background = ui.Add<Image>("InputField", new Vec2(0.5f), new Vec2(600, 100), Vec2.Zero);
        var text = UiScene.Add<Text>("Text", background.transform, new Vec2(0.5f), new Vec2(580, 80), Vec2.Zero);
        text.fontSize = 40;
        placeholder = UiScene.Add<Text>("Placeholder", background.transform, new Vec2(0.5f), new Vec2(580, 80), Vec2.Zero);
        placeholder.text = "Name...";
        field = background.sceneObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = placeholder;
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);
        // Gives the finished field one frame before a test sends it any input.
        ui.Frame();
    }

    [Fact]
    public void A_press_focuses_typing_edits_and_a_press_elsewhere_ends_editing()
    {
        // Typed before any click: without focus the characters are dropped, and the later lists
        // show no trace of them.
        ui.Type("abc");
        Assert.Equal("", field.text);
        ui.Click(Inside);
        Assert.True(field.isFocused);
        // Focus alone hides the placeholder, even though the text is still empty.
        Assert.False(placeholder.enabled);
        ui.Type("abc");
        Assert.Equal("abc", field.text);
        Assert.Equal("abc", field.textComponent!.text);
        Assert.Equal(3, field.caretPosition);
        ui.Click(Outside);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "abc" }, ends);
        // One change is raised for each character, although all three were typed in one call.
        Assert.Equal(new[] { "a", "ab", "abc" }, changes);
    }

    [Fact]
    public void Editing_keys_move_the_caret_and_remove_characters()
    {
        ui.Click(Inside);
        ui.Type("hello");
        ui.Key(KeyCode.Backspace);
        Assert.Equal("hell", field.text);
        ui.Key(KeyCode.Home);
        // Delete removes the character after the caret, so at the start "hell" loses its "h" and
        // the caret stays at 0.
        ui.Key(KeyCode.Delete);
        Assert.Equal("ell", field.text);
        ui.Key(KeyCode.RightArrow);
        // The caret stands after the "e", so the letter goes in at index 1 and the caret moves to
        // 2.
        ui.Type("X");
        Assert.Equal("eXll", field.text);
        ui.Key(KeyCode.LeftArrow);
        // One step left puts the caret at 1, and Backspace removes the "e" before it.
        ui.Key(KeyCode.Backspace);
        Assert.Equal("Xll", field.text);
        ui.Key(KeyCode.End);
        ui.Type("!");
        Assert.Equal("Xll!", field.text);
        ui.Key(KeyCode.Home);
        // With the caret at 0 there is nothing before it: Backspace removes nothing and the left
        // arrow does not go below 0.
        ui.Key(KeyCode.Backspace);
        ui.Key(KeyCode.LeftArrow);
        Assert.Equal(("Xll!", 0), (field.text, field.caretPosition));
    }

    [Fact]
    public void Enter_ends_editing_once_and_escape_restores_the_text_it_had()
    {
        field.text = "start";
        changes.Clear();
        ui.Click(Inside);
        // Focusing puts the caret after the existing text, so "start" becomes "started".
        ui.Type("ed");
        ui.Key(KeyCode.Return);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "started" }, ends);
        ui.Type("zz");
        Assert.Equal("started", field.text);
        ui.Click(Inside);
        ui.Type("zz");
        // Escape drops the "zz" and still raises onEndEdit, with the restored text, which is why
        // "started" is recorded twice.
        ui.Key(KeyCode.Escape);
        Assert.Equal("started", field.text);
        Assert.Equal(new[] { "started", "started" }, ends);
    }

    /// <summary>
    /// A limit of 0 means no limit. Whole numbers accept a minus only at the start, so "-12a3-"
    /// gives "-123"; decimals also accept just one point, so "1.5.2x-" gives "1.52".
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "a-1.5b", "a-1.5b")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12a3-", "-123")]
    [InlineData(InputContentType.DecimalNumber, 0, "1.5.2x-", "1.52")]
    [InlineData(InputContentType.Standard, 4, "abcdef", "abcd")]
    public void Content_type_and_character_limit_filter_what_is_typed(InputContentType type, int limit, string typed, string expected)
    {
        field.contentType = type;
        field.characterLimit = limit;
        ui.Click(Inside);
        ui.Type(typed);
        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void A_press_on_the_text_places_the_caret_near_it_and_the_placeholder_returns_when_emptied()
    {
        field.text = "abcdef";
        ui.Click(new Vec2(field.textComponent!.rectTransform.screenRect.xMin + 1, Inside.Y));
        // The press that focuses the field leaves the caret after the text, wherever it lands.
        Assert.Equal(6, field.caretPosition);
        var textRect = field.textComponent!.rectTransform.screenRect;
        // The field already has focus, so this press does place the caret: one unit inside the
        // left edge is nearest to index 0.
        ui.Click(new Vec2(textRect.xMin + 1, textRect.center.Y));
        Assert.Equal(0, field.caretPosition);
        // Confirms the caret's place by its effect: the first letter is the one removed.
        ui.Key(KeyCode.Delete);
        Assert.Equal("bcdef", field.text);
        field.text = "";
        // An empty text alone is not enough while the field has focus, so the click outside comes
        // before the check.
        ui.Click(Outside);
        Assert.True(placeholder.enabled);
    }
}
