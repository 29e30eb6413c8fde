/*
 * Shows an input field's text and caret, and maps points and lines to caret indexes. UpdateLabel
 * pushes the text into the text component, then creates or aligns the caret graphic and scrolls it
 * into view; CaretMoved does only the scrolling and restarts the blink. LateUpdate redraws the
 * caret when its visibility flips. IndexAt, LineEdge and LineStep read the text component's
 * layout, whose indexes also fit the real text because a password shows one asterisk per
 * character.
 */
namespace Engine.UI;

public partial class InputField
{
    /// <summary>
    /// Created by EnsureCaret on the first label update that has a text component; null until then.
    /// </summary>
    private InputFieldCaret? _caretGraphic;
    /// <summary>
    /// Unscaled time of the last caret move, where the blink cycle starts.
    /// </summary>
    private float _blinkStart;
    /// <summary>
    /// Visibility at the last LateUpdate, kept to notice a flip.
    /// </summary>
    private bool _caretShown;

    /// <summary>What the text component shows: the text, or asterisks for passwords.</summary>
    public string displayText => inputType == InputType.Password ? new string(asteriskChar, _text.Length) : _text;

    protected override void Awake()
    {
        base.Awake();
        PrepareTextComponent();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateLabel();
    }

    /// <summary>
    /// Rich text is off so that typed markup shows as plain characters and caret indexes keep
    /// matching the text. Multi-line text wraps and may run on below, single-line text may run on
    /// sideways; KeepCaretVisible scrolls along that same axis.
    /// </summary>
    private void PrepareTextComponent()
    {
        if (_textComponent is null || !_textComponent) return;
        _textComponent.supportRichText = false;
        _textComponent.horizontalOverflow = multiLine ? Engine.Text.HorizontalWrapMode.Wrap : Engine.Text.HorizontalWrapMode.Overflow;
        _textComponent.verticalOverflow = multiLine ? Engine.Text.VerticalWrapMode.Overflow : Engine.Text.VerticalWrapMode.Truncate;
        _textComponent.ClipsSelf = true;
        if (_placeholder is not null && _placeholder) _placeholder.ClipsSelf = true;
    }

    private void UpdateLabel()
    {
        // Comes before the early return so that the placeholder follows the text even without a
        // text component.
        if (_placeholder is not null && _placeholder) _placeholder.enabled = _text.Length == 0;
        if (_textComponent is null || !_textComponent) return;
        // The text must be set before the caret is placed, since KeepCaretVisible measures the
        // layout of the new text.
        _textComponent.text = displayText;
        EnsureCaret();
        KeepCaretVisible();
        _caretGraphic?.SetVerticesDirty();
    }

    private void CaretMoved()
    {
        // Restarting the cycle keeps the caret solid right after each move, so it doesn't vanish
        // while the user types.
        _blinkStart = EngineRuntime.Current?.Time.unscaledTime ?? 0;
        KeepCaretVisible();
        _caretGraphic?.SetVerticesDirty();
    }

    /// <summary>Whether the caret is drawn now (it blinks while focused).</summary>
    internal bool CaretVisibleNow
    {
        get
        {
            if (!isFocused) return false;
            // A rate of zero or less means a steady caret, and also keeps the division below from
            // dividing by zero.
            if (caretBlinkRate <= 0) return true;
            // The caret shows in the first half of each period: at 0.8 blinks per second that is
            // 0.625 s on, then 0.625 s off.
            float period = 1f / caretBlinkRate;
            float t = (EngineRuntime.Current?.Time.unscaledTime ?? 0) - _blinkStart;
            return t % period < period / 2;
        }
    }

    protected override void LateUpdate()
    {
        // Losing focus also arrives here as a flip to hidden, so the caret is redrawn then too.
        bool shown = CaretVisibleNow;
        if (shown != _caretShown) { _caretShown = shown; _caretGraphic?.SetVerticesDirty(); }
    }

    /// <summary>
    /// Needs a live text component, which UpdateLabel checks first.
    /// </summary>
    private void EnsureCaret()
    {
        var tc = _textComponent!;
        if (_caretGraphic is null || !_caretGraphic)
        {
            var go = new GameObject(name + " Input Caret", typeof(RectTransform));
            go.transform.SetParent(tc.transform.parent, false);
            // Taking the text's sibling index pushes the text one place later, so the caret is
            // drawn behind it.
            go.transform.SetSiblingIndex(tc.transform.GetSiblingIndex());
            // Keeps a layout group on the shared parent from giving the caret a place of its own.
            go.AddComponent<LayoutElement>().ignoreLayout = true;
            _caretGraphic = go.AddComponent<InputFieldCaret>();
            _caretGraphic.field = this;
        }
        // Copied on each call, so the caret's rectangle matches the text's again after the text
        // has been moved or resized.
        var c = _caretGraphic.rectTransform;
        var t = tc.rectTransform;
        c.anchorMin = t.anchorMin;
        c.anchorMax = t.anchorMax;
        c.pivot = t.pivot;
        c.sizeDelta = t.sizeDelta;
        c.anchoredPosition = t.anchoredPosition;
    }

    private void KeepCaretVisible()
    {
        if (_textComponent is null || !_textComponent) return;
        if (!isFocused) { _textComponent.scrollOffset = Vector2.zero; return; }
        var l = _textComponent.layout;
        var r = _textComponent.rectTransform.rect;
        var scroll = _textComponent.scrollOffset;
        var (x, top, h) = l.GetCaretPosition(_caret);
        if (!multiLine)
        {
            // Leaves room for the caret itself at the right edge. With a width of 102 and a caret
            // of 2, w is 100: a caret at 250 scrolls to 150, and moving it back to 120 scrolls to
            // 120. The clamp comes first, to pull the view back when the text has become shorter.
            float w = r.width - caretWidth;
            scroll.x = Math.Clamp(scroll.x, 0, Math.Max(0, l.width - w));
            if (x - scroll.x > w) scroll.x = x - w;
            if (x - scroll.x < 0) scroll.x = x;
            scroll.y = 0;
        }
        else
        {
            scroll.x = 0;
            // A line at 80, 20 high, in a field of 60 scrolls to 40. The top is tested last, so a
            // line taller than the field shows its upper part.
            if (top + h - scroll.y > r.height) scroll.y = top + h - r.height;
            if (top - scroll.y < 0) scroll.y = top;
            scroll.y = Math.Max(0, scroll.y);
        }
        _textComponent.scrollOffset = scroll;
    }

    /// <summary>The caret index under a canvas point, or -1.</summary>
    private int IndexAt(Vector2 canvasPoint)
    {
        if (_textComponent is null || !_textComponent) return -1;
        var t = _textComponent.rectTransform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(t, canvasPoint, out var local)) return -1;
        var r = t.rect;
        var scroll = _textComponent.scrollOffset;
        // Turns pivot-based coordinates with y upwards into layout coordinates from the top left
        // with y downwards. With xMin -50, yMax 20 and a scroll of (30, 0), the point (-40, 15)
        // becomes (40, 5).
        return _textComponent.layout.GetIndexAt(new Vector2(local.x - r.xMin + scroll.x, r.yMax + scroll.y - local.y));
    }

    /// <summary>
    /// Start or end of the laid-out line holding the caret; without a text component the whole text
    /// counts as one line.
    /// </summary>
    private int LineEdge(bool end)
    {
        if (_textComponent is null) return end ? _text.Length : 0;
        var l = _textComponent.layout;
        var line = l.lines[Math.Clamp(l.GetLineOf(_caret), 0, l.lines.Count - 1)];
        return end ? line.end : line.start;
    }

    /// <summary>
    /// Caret index one line up (-1) or down (+1). Stepping above the first line gives the start of
    /// the text, below the last one its end. Otherwise it keeps the caret's x and aims at the
    /// middle of the target line's height, so the hit falls inside that line.
    /// </summary>
    private int LineStep(int dir)
    {
        if (_textComponent is null) return dir < 0 ? 0 : _text.Length;
        var l = _textComponent.layout;
        int li = l.GetLineOf(_caret) + dir;
        if (li < 0) return 0;
        if (li >= l.lines.Count) return _text.Length;
        var (x, _, _) = l.GetCaretPosition(_caret);
        var line = l.lines[li];
        return l.GetIndexAt(new Vector2(x, line.top + line.height / 2));
    }
}
