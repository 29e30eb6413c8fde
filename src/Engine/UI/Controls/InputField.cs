using Engine.Text;

namespace Engine.UI;

/// <summary>
/// Editable text. Clicking it focuses it (the caret goes where it was clicked); typed text arrives through the
/// frame's text input, keys edit (backspace, delete, arrows with shift, home, end, Ctrl+A/C/X/V through
/// <see cref="Clipboard"/>), Enter submits a single line, Escape cancels back to the text before focus. What is
/// typed or pasted passes the content type's validation and the character limit; <see cref="onValueChanged"/>
/// hears every change and <see cref="onEndEdit"/> the end of editing.
/// </summary>
public partial class InputField : Selectable, IUpdateSelectedHandler, IPointerClickHandler, ICancelHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, ICloneFixup
{
    public enum ContentType { Standard, IntegerNumber, DecimalNumber, Alphanumeric, Name, EmailAddress, Password, Pin }
    public enum LineType { SingleLine, MultiLineSubmit, MultiLineNewline }
    public enum InputType { Standard, Password }
    public enum CharacterValidation { None, Integer, Decimal, Alphanumeric, Name, EmailAddress }

    public sealed class OnChangeEvent : UIEvent<string> { }
    public sealed class SubmitEvent : UIEvent<string> { }

    /// <summary>Decides what a typed character becomes (0 rejects it): the text so far, the caret index, the character.</summary>
    public delegate char OnValidateInput(string text, int charIndex, char addedChar);

    private Text? _textComponent;
    private Graphic? _placeholder;
    private string _text = "";
    private int _characterLimit;
    private ContentType _contentType;
    private LineType _lineType;

    public Text? textComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            PrepareTextComponent();
            UpdateLabel();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder { get => _placeholder; set { _placeholder = value; UpdateLabel(); } }

    public string text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int characterLimit
    {
        get => _characterLimit;
        set { value = Math.Max(0, value); if (_characterLimit != value) { _characterLimit = value; SetText(_text, true); } }
    }

    public ContentType contentType
    {
        get => _contentType;
        set
        {
            if (_contentType == value) return;
            _contentType = value;
            if (value != ContentType.Standard) _lineType = LineType.SingleLine;
            SetText(_text, true);
            UpdateLabel();
        }
    }

    /// <summary>Multi-line only for standard content.</summary>
    public LineType lineType
    {
        get => _lineType;
        set
        {
            if (_contentType != ContentType.Standard) value = LineType.SingleLine;
            if (_lineType == value) return;
            _lineType = value;
            PrepareTextComponent();
            SetText(_text, true);
        }
    }

    public bool multiLine => _lineType != LineType.SingleLine;

    public InputType inputType => _contentType is ContentType.Password or ContentType.Pin ? InputType.Password : InputType.Standard;

    public CharacterValidation characterValidation => _contentType switch
    {
        ContentType.IntegerNumber or ContentType.Pin => CharacterValidation.Integer,
        ContentType.DecimalNumber => CharacterValidation.Decimal,
        ContentType.Alphanumeric => CharacterValidation.Alphanumeric,
        ContentType.Name => CharacterValidation.Name,
        ContentType.EmailAddress => CharacterValidation.EmailAddress,
        _ => CharacterValidation.None,
    };

    public char asteriskChar { get; set; } = '*';
    public bool readOnly { get; set; }
    public float caretBlinkRate { get; set; } = 0.85f;
    public int caretWidth { get; set; } = 2;
    public Color caretColor { get; set; } = new(50 / 255f, 50 / 255f, 50 / 255f, 1);
    public Color selectionColor { get; set; } = new(168 / 255f, 206 / 255f, 1, 192 / 255f);

    /// <summary>Listeners added in code are not copied by Instantiate.</summary>
    public OnChangeEvent onValueChanged { get; set; } = new();

    /// <summary>Heard when editing ends: Enter on a single line, Escape, or focus moving away.</summary>
    public SubmitEvent onEndEdit { get; set; } = new();

    public OnValidateInput? onValidateInput { get; set; }

    /// <summary>Whether keys go to this field now.</summary>
    public bool isFocused { get; private set; }

    /// <summary>True when the last edit ended with Escape.</summary>
    public bool wasCanceled { get; private set; }

    void ICloneFixup.OnCloned(Component original)
    {
        onValueChanged = new();
        onEndEdit = new();
        isFocused = false;
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        value = value.Replace("\0", "");
        if (!multiLine) value = value.Replace("\r", "").Replace("\n", "").Replace("\t", "");
        string result;
        if (onValidateInput is not null || characterValidation != CharacterValidation.None)
        {
            var sb = new System.Text.StringBuilder();
            foreach (char ch in value)
            {
                if (_characterLimit > 0 && sb.Length >= _characterLimit) break;
                char c = ValidateChar(sb.ToString(), sb.Length, ch);
                if (c != 0) sb.Append(c);
            }
            result = sb.ToString();
        }
        else result = _characterLimit > 0 && value.Length > _characterLimit ? value[.._characterLimit] : value;
        if (result == _text) return;
        _text = result;
        _caret = Math.Min(_caret, _text.Length);
        _anchor = Math.Min(_anchor, _text.Length);
        if (notify) onValueChanged.Invoke(_text);
        UpdateLabel();
    }
}
