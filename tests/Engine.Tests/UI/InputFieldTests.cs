/*
 * Drives an input field through simulated presses, keys and typed text, then reads back its text,
 * caret, selection, placeholder and events. xUnit builds a new instance of the class for each test
 * case, so the constructor gives each case its own engine, canvas and wired-up field. The two
 * lists record what the change and end-edit events pass, in order, and the tests compare them with
 * the expected history. Input reaches the field only once a press has focused it, so most tests
 * click first. Text set from code before that click is selected as a whole when the focus arrives.
 */
namespace Engine.Tests.UI;

[Collection("Engine")]
public class InputFieldTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the engine is up before the scene is
    /// built on it.
    /// </summary>
    readonly EngineHarness engine = new();
    readonly UiScene ui;
    readonly InputField field;
    readonly Text placeholder;
    readonly List<string> changes = new(), ends = new();
    /// <summary>
    /// The field is 600 by 100 about the middle of a 1080 by 1920 canvas, so it covers x 240 to 840
    /// and y 910 to 1010. The first point is its centre and the second lies clear of it.
    /// </summary>
    static readonly Vec2 Inside = new(540, 960), Outside = new(100, 100);

    public InputFieldTests()
    {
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
        ui.Frame();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_press_focuses_typing_edits_and_a_press_elsewhere_ends_editing()
    {
        // Nothing has focus yet, so these letters must be lost rather than kept for the later
        // press.
        ui.Type("abc");
        Assert.Equal("", field.text);
        ui.Click(Inside);
        Assert.True(field.isFocused);
        Assert.False(placeholder.enabled);
        ui.Type("abc");
        Assert.Equal("abc", field.text);
        Assert.Equal("abc", field.textComponent!.text);
        Assert.Equal(3, field.caretPosition);
        ui.Click(Outside);
        Assert.False(field.isFocused);
        // Ending the edit reports the final text once, while the change event fires for each typed
        // character with the text so far.
        Assert.Equal(new[] { "abc" }, ends);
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
        // With the caret at 0, Delete takes the "h" after it and leaves "ell". Right then moves to
        // 1, so "X" lands between "e" and "l" and the caret stands at 2.
        ui.Key(KeyCode.Delete);
        Assert.Equal("ell", field.text);
        ui.Key(KeyCode.RightArrow);
        ui.Type("X");
        Assert.Equal("eXll", field.text);
        ui.Key(KeyCode.LeftArrow);
        ui.Key(KeyCode.Backspace);
        Assert.Equal("Xll", field.text);
        ui.Key(KeyCode.End);
        ui.Type("!");
        Assert.Equal("Xll!", field.text);
        ui.Key(KeyCode.Home);
        // Backspace and Left at position 0 have nothing before them, so both must leave the text
        // and the caret alone.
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
        // Focusing has selected "start". End drops that selection and puts the caret after it, so
        // "ed" is appended instead of replacing the word.
        ui.Key(KeyCode.End);
        ui.Type("ed");
        ui.Key(KeyCode.Return);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "started" }, ends);
        ui.Type("zz");
        Assert.Equal("started", field.text);
        ui.Click(Inside);
        // Without End the whole "started" is still selected, so "zz" replaces it. Escape then has
        // to bring back the text from the moment of focus, and it also raises the end event with
        // that restored text.
        ui.Type("zz");
        ui.Key(KeyCode.Escape);
        Assert.Equal("started", field.text);
        Assert.Equal(new[] { "started", "started" }, ends);
    }

    /// <summary>
    /// Types <paramref name="typed"/> into the empty focused field, presses <paramref name="keys"/> (L Left, R Right,
    /// H Home, E End, B Backspace, D Delete) and types <paramref name="after"/>.
    /// </summary>
    [Theory]
    [InlineData(0, "abc", "LB", "X", "aXc")]                                        // the caret goes back with the character
    [InlineData(0, "Zed\U0001F600", "B", "", "Zed")]                                // an emoji is one character, not two halves
    [InlineData(0, "a\U0001F44D\U0001F3FDb", "LB", "X", "aXb")]                      // with its skin tone too
    [InlineData(0, "a\U0001F44D\U0001F3FDb", "HRD", "", "ab")]
    [InlineData(0, "e\u0301x", "HRR", "!", "e\u0301x!")]                             // a letter and its mark move as one
    [InlineData(0, "\U0001F1EB\U0001F1F7\U0001F1E9\U0001F1EA", "LLRB", "", "\U0001F1E9\U0001F1EA")]   // flags: two letters each
    [InlineData(4, "ab\U0001F468\u200D\U0001F469\u200D\U0001F467cd", "", "", "ab\U0001F468\u200D\U0001F469\u200D\U0001F467c")]   // a family counts once
    [InlineData(3, "ab", "", "e\u0301\u0301", "abe\u0301\u0301")]                 // marks add to the last character, not the count
    public void Editing_goes_by_what_a_reader_counts_as_one_character(int limit, string typed, string keys, string after, string expected)
    {
        // The limit must be in place before typing, as it acts on the typed text. With limit 4,
        // "a", "b", the family and "c" fill the field and "d" is refused. With limit 3, the two
        // marks still pass because they join the "e" already counted.
        field.characterLimit = limit;
        ui.Click(Inside);
        ui.Type(typed);
        // Letters other than L, R, H, E and B are sent as Delete. For "abc" with "LB", the caret
        // goes from 3 to 2, Backspace takes the "b" and leaves it at 1, and "X" gives "aXc".
        foreach (char k in keys)
            ui.Key(k switch { 'L' => KeyCode.LeftArrow, 'R' => KeyCode.RightArrow, 'H' => KeyCode.Home, 'E' => KeyCode.End, 'B' => KeyCode.Backspace, _ => KeyCode.Delete });
        ui.Type(after);
        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void Half_an_emoji_typed_alone_is_dropped()
    {
        ui.Click(Inside);
        // The high surrogate is followed by "b" and the low one comes after "b", so neither has
        // its partner and both are dropped.
        ui.Type("a\uD83Db\uDE00");
        Assert.Equal("ab", field.text);
    }

    [Fact]
    public void A_limit_cuts_a_text_set_from_code_between_whole_characters()
    {
        field.characterLimit = 2;
        field.text = "\U0001F44D\U0001F3FD\U0001F44D\U0001F3FDx";
        Assert.Equal("\U0001F44D\U0001F3FD\U0001F44D\U0001F3FD", field.text);
        // Positions count UTF-16 units, and each emoji with its skin tone takes four. Index 3 is
        // therefore within units 0 to 3 of the first one, and the caret falls back to 0.
        field.caretPosition = 3;   // inside the second emoji: it goes to the emoji's start
        Assert.Equal(0, field.caretPosition);
    }

    [Theory]
    [InlineData(KeyCode.None, "Mia", "Mia")]          // typing replaces the selected text
    [InlineData(KeyCode.Backspace, "", "")]
    [InlineData(KeyCode.Delete, "Z", "Z")]
    [InlineData(KeyCode.LeftArrow, "X", "XPlayer")]   // an arrow drops the selection at its side
    [InlineData(KeyCode.RightArrow, "X", "PlayerX")]
    [InlineData(KeyCode.Home, "X", "XPlayer")]
    [InlineData(KeyCode.End, "X", "PlayerX")]
    public void Focusing_selects_the_whole_text_for_typing_over_and_a_key_edits_or_drops_the_selection(KeyCode key, string typed, string expected)
    {
        field.characterLimit = 8;   // "Mia" replaces the text, so it fits where "PlayerMia" would not
        field.text = "Player";
        ui.Click(Inside);
        Assert.Equal("Player", field.selectedText);
        Assert.False(placeholder.enabled);
        if (key != KeyCode.None) ui.Key(key);
        ui.Type(typed);
        Assert.Equal(expected, field.text);
        // The caret must end right after the typed text: for "PlayerX" that is 6 + 1 = 7. An empty
        // typed string is found at index 0, which gives the caret 0 of the emptied field.
        Assert.Equal(("", expected.IndexOf(typed, StringComparison.Ordinal) + typed.Length), (field.selectedText, field.caretPosition));
    }

    [Fact]
    public void The_selection_is_highlighted_over_the_text_in_place_of_the_caret()
    {
        field.text = "Player";
        ui.Click(Inside);
        var text = field.textComponent!;
        // The highlight and the caret are children of the text, looked up by name, so renaming
        // either breaks this test.
        var selection = text.transform.Find("Selection")!.sceneObject.GetComponent<Image>()!;
        var caret = text.transform.Find("Caret")!.sceneObject.GetComponent<Image>()!;
        var textRect = text.rectTransform.screenRect;
        var highlight = selection.rectTransform.screenRect;
        Assert.True(selection.enabled);
        Assert.False(caret.enabled);
        Assert.Equal(text.preferredWidth, highlight.width, 1);
        Assert.Equal(textRect.xMin, highlight.xMin, 1);
        Assert.InRange(highlight.center.Y, textRect.yMin, textRect.yMax);

        ui.Key(KeyCode.End);
        Assert.False(selection.enabled);
        ui.Click(Outside);
        Assert.False(caret.enabled || selection.enabled);
    }

    [Fact]
    public void A_number_typed_over_the_selection_may_take_the_sign_and_point_it_replaces()
    {
        field.contentType = InputContentType.DecimalNumber;
        field.text = "-1.5";
        ui.Click(Inside);
        // The old text already holds a minus and a point. They must not count against the new
        // ones, so the filter has to judge each character as if the selection were gone.
        ui.Type("-2.25");
        Assert.Equal("-2.25", field.text);
    }

    [Theory]
    [InlineData(InputContentType.Standard, 0, "a-1.5b", "a-1.5b")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12a3-", "-123")]
    [InlineData(InputContentType.DecimalNumber, 0, "1.5.2x-", "1.52")]
    [InlineData(InputContentType.Standard, 4, "abcdef", "abcd")]
    public void Content_type_and_character_limit_filter_what_is_typed(InputContentType type, int limit, string typed, string expected)
    {
        // For the integer case "-12a3-", the leading minus stays while the letter and the later
        // minus are dropped. For "1.5.2x-", the second point, the letter and the trailing minus
        // go, which leaves "1.52".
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
        // The field now has focus, so this second press does place the caret. One unit inside the
        // left edge is nearest to the position before "a", which Delete then removes.
        ui.Click(new Vec2(textRect.xMin + 1, textRect.center.Y));
        Assert.Equal(0, field.caretPosition);
        ui.Key(KeyCode.Delete);
        Assert.Equal("bcdef", field.text);
        field.text = "";
        ui.Click(Outside);
        Assert.True(placeholder.enabled);
    }
}
