/*
 * Drives an InputField through simulated keys, text and clicks, and checks its text, caret,
 * selection and events. The constructor puts one field under the canvas and records its change and
 * end-of-edit events in two lists; xUnit creates a new instance for each test, so those lists
 * start empty. Input is queued or sent through the driver and the host is stepped before results
 * are read. The clipboard is reached through a static member, so the tests that use it set or fill
 * it first.
 */
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

public class InputFieldTests : UITestBase
{
    private readonly TestDriver _driver;
    private readonly InputField _field;
    private readonly List<string> _changes = new();
    private readonly List<string> _ends = new();

    public InputFieldTests()
    {
        _driver = new TestDriver(Host);
        var go = DefaultControls.CreateInputField("Name");
        go.name = "Field";
        go.transform.SetParent(Canvas.transform, false);
        _field = go.GetComponent<InputField>()!;
        _field.onValueChanged.AddListener(_changes.Add);
        _field.onEndEdit.AddListener(_ends.Add);
        Host.Step();
    }

    /// <summary>
    /// Must match the object name given in the constructor, since the driver finds the field by
    /// this path.
    /// </summary>
    private const string Path = "Canvas/Field";

    [Fact]
    public void TypingEditingAndSubmitting()
    {
        Assert.True(_field.placeholder!.enabled);
        _driver.Type(Path, "Helo");
        Assert.True(_field.isFocused);
        Assert.False(_field.placeholder.enabled);
        Assert.Equal("Helo", _field.textComponent!.text);
        _driver.PressKey(KeyCode.LeftArrow);
        // The arrow moved the caret from 4 to 3, so the letter goes between "l" and "o" and the
        // caret ends at 4.
        Host.Input.QueueText("l");
        Host.Step();
        Assert.Equal("Hello", _field.text);
        Assert.Equal(4, _field.caretPosition);
        _driver.PressKey(KeyCode.End);
        _driver.PressKey(KeyCode.Backspace);
        // The backspace character inside queued text deletes like the key does: "Hell" grows to
        // "Hello!" and falls back to "Hello", all in one step.
        Host.Input.QueueText("o!\b");
        Host.Step();
        Assert.Equal("Hello", _field.text);
        _driver.PressKey(KeyCode.Home);
        _driver.PressKey(KeyCode.Delete);
        Assert.Equal("ello", _field.text);
        // One change event is raised per character or deletion, even when several arrive in the
        // same frame. Moving the caret raises none.
        Assert.Equal(new[] { "H", "He", "Hel", "Helo", "Hello", "Hell", "Hello", "Hello!", "Hello", "ello" }, _changes);
        _driver.PressKey(KeyCode.Return);
        Assert.False(_field.isFocused);
        Assert.Equal(new[] { "ello" }, _ends);
    }

    [Fact]
    public void SelectionCopyCutPasteAndEscape()
    {
        _driver.Type(Path, "abc def");
        _driver.PressKey(KeyCode.LeftControl, KeyCode.A);
        Assert.Equal("abc def", _field.selectedText);
        _driver.PressKey(KeyCode.LeftControl, KeyCode.C);
        Assert.Equal("abc def", Clipboard.text);
        // Drops the full selection and puts the caret at 7, the fixed end from which the shifted
        // arrows select backwards.
        _driver.PressKey(KeyCode.End);
        // Shift is held by hand across both taps so that the second extends the selection, and it
        // must be released before the Control shortcuts below.
        Host.Input.QueueKeyDown(KeyCode.LeftShift);
        Host.Input.TapKey(KeyCode.LeftArrow);
        Host.Step(); Host.Step();
        Host.Input.TapKey(KeyCode.LeftArrow);
        Host.Step(); Host.Step();
        Host.Input.QueueKeyUp(KeyCode.LeftShift);
        Host.Step();
        Assert.Equal("ef", _field.selectedText);
        _driver.PressKey(KeyCode.LeftControl, KeyCode.X);
        Assert.Equal("abc d", _field.text);
        Assert.Equal("ef", Clipboard.text);
        _driver.PressKey(KeyCode.Home);
        // Home put the caret at 0, so the cut "ef" goes in front of "abc d".
        _driver.PressKey(KeyCode.LeftControl, KeyCode.V);
        Assert.Equal("efabc d", _field.text);
        // Escape brings back the text from before the edit began.
        _driver.PressKey(KeyCode.Escape);
        Assert.False(_field.isFocused);
        Assert.True(_field.wasCanceled);
        Assert.Equal("", _field.text);
        Assert.Equal(new[] { "" }, _ends);
    }

    [Fact]
    public void ClickingElsewhereEndsTheEditAndClickingInsidePlacesTheCaret()
    {
        _driver.Type(Path, "hello world");
        var r = _field.textComponent!.rectTransform;
        // A point two units inside the text's left edge, converted to canvas space because that is
        // where the driver clicks.
        var left = UI.LocalToCanvas(r).MultiplyPoint(new Vector2(r.rect.xMin + 2, r.rect.center.y));
        _driver.ClickAt(left);
        Assert.True(_field.isFocused);
        Assert.Equal(0, _field.caretPosition);
        // A point near the canvas corner, off the field, takes the focus away and reports the end
        // of the edit once.
        _driver.ClickAt(new Vector2(10, 10));
        Assert.False(_field.isFocused);
        Assert.Equal(new[] { "hello world" }, _ends);
    }

    /// <summary>
    /// Rejected characters are dropped one by one while the rest still go in. A minus counts only
    /// at the start of an integer, a decimal keeps its first point, and an email keeps one @ and no
    /// double dots. Name raises the first letter of each word, lowers the others and drops the
    /// second space.
    /// </summary>
    [Theory]
    [InlineData(InputField.ContentType.IntegerNumber, "-12a-3.4", "-1234")]
    [InlineData(InputField.ContentType.DecimalNumber, "3.1.4-x", "3.14")]
    [InlineData(InputField.ContentType.Alphanumeric, "ab_C 9!", "abC9")]
    [InlineData(InputField.ContentType.Name, "jOHN  o'neil", "John O'neil")]
    [InlineData(InputField.ContentType.EmailAddress, "a..b@c@d.e", "a.b@cd.e")]
    [InlineData(InputField.ContentType.Pin, "12ab34", "1234")]
    [InlineData(InputField.ContentType.Standard, "any 中文 ok", "any 中文 ok")]
    public void ContentTypesValidateWhatIsTyped(InputField.ContentType type, string typed, string expected)
    {
        _field.contentType = type;
        _driver.Type(Path, typed);
        Assert.Equal(expected, _field.text);
    }

    [Fact]
    public void PasswordsShowAsterisksAndLimitsCutTypingAndPasting()
    {
        _field.contentType = InputField.ContentType.Password;
        _field.characterLimit = 5;
        _driver.Type(Path, "secret!");
        Assert.Equal("secre", _field.text);
        // The text component shows one asterisk per character while the field keeps the real text.
        Assert.Equal("*****", _field.textComponent!.text);
        // A known value shows that copying from a password field leaves the clipboard untouched.
        Clipboard.text = "x";
        _driver.PressKey(KeyCode.LeftControl, KeyCode.A);
        _driver.PressKey(KeyCode.LeftControl, KeyCode.C);
        Assert.Equal("x", Clipboard.text);
        // The limit of 5 also cuts text assigned from code.
        _field.text = "toolongvalue";
        Assert.Equal("toolo", _field.text);
    }

    [Fact]
    public void SingleLineDropsNewlinesAndMultiLineKeepsThem()
    {
        Clipboard.text = "one\ntwo";
        // Typing nothing only gives the field focus, which the paste needs.
        _driver.Type(Path, "");
        _driver.PressKey(KeyCode.LeftControl, KeyCode.V);
        Assert.Equal("onetwo", _field.text);
        _field.lineType = InputField.LineType.MultiLineNewline;
        _field.text = "";
        _driver.PressKey(KeyCode.LeftControl, KeyCode.V);
        // In this line type Return adds a newline instead of submitting, so the field stays
        // focused.
        _driver.PressKey(KeyCode.Return);
        Assert.Equal("one\ntwo\n", _field.text);
        Assert.True(_field.isFocused);
    }

    [Fact]
    public void LongLinesScrollToKeepTheCaretInside()
    {
        _driver.Type(Path, new string('W', 60));
        var t = _field.textComponent!;
        Assert.True(t.scrollOffset.x > 0);
        // The layout gives the caret's x from the start of the unscrolled line; subtracting the
        // scroll offset gives its place in the visible box.
        var (x, _, _) = t.layout.GetCaretPosition(_field.caretPosition);
        Assert.InRange(x - t.scrollOffset.x, 0, t.rectTransform.rect.width);
        _driver.PressKey(KeyCode.Home);
        Assert.Equal(0, t.scrollOffset.x);
    }
}
