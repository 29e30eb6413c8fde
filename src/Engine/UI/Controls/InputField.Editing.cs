/*
 * Turns key presses, typed characters, pointer input and clipboard pastes into changes of the
 * text, the caret and the selection. Gaining focus takes a snapshot of the text, OnUpdateSelected
 * then feeds the frame's events to KeyPressed and Typed, and losing focus reports the final text
 * once. An edit changes the text and both indices first and calls Changed last, so listeners see a
 * settled state. Pure caret moves end in CaretMoved instead and raise no value event.
 */
namespace Engine.UI;

public partial class InputField
{
    /// <summary>
    /// Both indices count UTF-16 units and stay within 0.._text.Length; equal values mean there is
    /// no selection. The caret may lie before or after the anchor, so code that needs a range takes
    /// the minimum and the absolute difference.
    /// </summary>
    private int _caret;
    private int _anchor;
    /// <summary>
    /// Taken when focus is gained and put back by CancelEdit.
    /// </summary>
    private string _originalText = "";

    /// <summary>Caret index (0..length); moving it clears the selection.</summary>
    public int caretPosition
    {
        get => _caret;
        set { _caret = _anchor = Math.Clamp(value, 0, _text.Length); CaretMoved(); }
    }

    /// <summary>Where a selection starts (the end that stays when the selection grows).</summary>
    public int selectionAnchorPosition { get => _anchor; set { _anchor = Math.Clamp(value, 0, _text.Length); CaretMoved(); } }

    /// <summary>Where a selection ends (the caret).</summary>
    public int selectionFocusPosition { get => _caret; set { _caret = Math.Clamp(value, 0, _text.Length); CaretMoved(); } }

    /// <summary>
    /// Substring throws when the range leaves the text, so code that shortens _text must also pull
    /// both indices back.
    /// </summary>
    public string selectedText => _text.Substring(Math.Min(_caret, _anchor), Math.Abs(_caret - _anchor));

    public void SelectAll()
    {
        _anchor = 0;
        _caret = _text.Length;
        CaretMoved();
    }

    public void MoveTextEnd(bool shift) => Move(_text.Length, shift);
    public void MoveTextStart(bool shift) => Move(0, shift);

    /// <summary>Starts editing: keys go here and Escape will bring back the current text.</summary>
    public void ActivateInputField()
    {
        // OnSelect calls this as well, so the focus test keeps a running edit from losing its
        // snapshot and caret.
        if (isFocused || !IsActive() || !IsInteractable()) return;
        if (EventSystem.current is { } es && !ReferenceEquals(es.currentSelectedGameObject, gameObject)) es.SetSelectedGameObject(gameObject);
        isFocused = true;
        wasCanceled = false;
        _originalText = _text;
        _caret = _anchor = _text.Length;
        CaretMoved();
    }

    /// <summary>Ends editing and tells <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        // Enter, deselection and disabling can follow one another; this test lets only the first
        // of them raise onEndEdit for an edit.
        if (!isFocused) return;
        // Cleared before the event below, so a listener that ends the edit again returns at once.
        isFocused = false;
        _anchor = _caret;
        if (_textComponent is not null) _textComponent.scrollOffset = Vector2.zero;
        CaretMoved();
        onEndEdit.Invoke(_text);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    protected override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // The base call comes first because focus gained during it puts the caret at the end of
        // the text; the clicked index then has to replace that.
        base.OnPointerDown(eventData);
        if (!isFocused) return;
        int at = IndexAt(eventData.position);
        // A negative index leaves the caret where it is.
        if (at >= 0) { _caret = _anchor = at; CaretMoved(); }
    }

    public virtual void OnPointerClick(PointerEventData eventData) { }

    public virtual void OnBeginDrag(PointerEventData eventData) { }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!isFocused || eventData.button != PointerEventData.InputButton.Left) return;
        int at = IndexAt(eventData.position);
        // Only the caret follows the pointer. The anchor stays where the press put it, and that
        // opens the selection.
        if (at >= 0) { _caret = at; CaretMoved(); }
    }

    public virtual void OnEndDrag(PointerEventData eventData) { }

    /// <summary>Reads this frame's typing and keys, in the order they happened.</summary>
    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!isFocused || EngineRuntime.Current is not { } rt) return;
        var input = rt.Input;
        // Modifiers start from the keys held now, and a modifier pressed within the frame's events
        // counts for the events after it.
        bool ctrl = input.GetKey(KeyCode.LeftControl) || input.GetKey(KeyCode.RightControl);
        bool shift = input.GetKey(KeyCode.LeftShift) || input.GetKey(KeyCode.RightShift);
        foreach (var e in input.FrameEvents)
        {
            // Enter or Escape may have ended the edit in the previous pass; the rest of the
            // frame's events must not change the text then.
            if (!isFocused) break;
            if (e.Kind == InputEventKind.KeyDown)
            {
                if (e.Key is KeyCode.LeftControl or KeyCode.RightControl) ctrl = true;
                else if (e.Key is KeyCode.LeftShift or KeyCode.RightShift) shift = true;
                else KeyPressed(e.Key, ctrl, shift);
            }
            else if (e.Kind == InputEventKind.Text && !ctrl && e.Text is { } typed)
            {
                foreach (char c in typed) Typed(c);
            }
        }
        eventData.Use();
    }

    /// <summary>The back key while editing puts the text back as it was and ends the edit, and goes no further.</summary>
    public virtual void OnCancel(BaseEventData eventData)
    {
        if (!isFocused) return;
        CancelEdit();
        eventData.Use();
    }

    private void CancelEdit()
    {
        // The text goes back before the edit ends, so onEndEdit receives the restored text.
        // onValueChanged fires only if the text really differs.
        SetText(_originalText, true);
        DeactivateInputField();
        wasCanceled = true;
    }

    private void KeyPressed(KeyCode key, bool ctrl, bool shift)
    {
        switch (key)
        {
            case KeyCode.Backspace: Backspace(); break;
            case KeyCode.Delete: ForwardDelete(); break;
            // Without shift, an arrow closes a selection at its edge instead of stepping: with
            // anchor 2 and caret 5, Left goes to 2 and Right to 5.
            case KeyCode.LeftArrow: Move(HasSelection && !shift ? Math.Min(_caret, _anchor) : Step(_caret, -1), shift); break;
            case KeyCode.RightArrow: Move(HasSelection && !shift ? Math.Max(_caret, _anchor) : Step(_caret, 1), shift); break;
            case KeyCode.Home: Move(multiLine ? LineEdge(false) : 0, shift); break;
            case KeyCode.End: Move(multiLine ? LineEdge(true) : _text.Length, shift); break;
            // A single line has nowhere to go up or down, so these keys jump to the start and the
            // end.
            case KeyCode.UpArrow: Move(multiLine ? LineStep(-1) : 0, shift); break;
            case KeyCode.DownArrow: Move(multiLine ? LineStep(1) : _text.Length, shift); break;
            case KeyCode.Return or KeyCode.KeypadEnter: Typed('\n'); break;
            case KeyCode.Escape: CancelEdit(); break;
            case KeyCode.A when ctrl: SelectAll(); break;
            // Password and Pin content never reaches the clipboard from here, as both report
            // InputType.Password.
            case KeyCode.C when ctrl: if (inputType != InputType.Password && HasSelection) Clipboard.text = selectedText; break;
            case KeyCode.X when ctrl:
                if (inputType != InputType.Password && HasSelection && !readOnly)
                {
                    // Copy before deleting: DeleteSelection collapses the indices, after which
                    // selectedText is empty.
                    Clipboard.text = selectedText;
                    DeleteSelection();
                    Changed();
                }
                break;
            case KeyCode.V when ctrl: Paste(Clipboard.text); break;
        }
    }

    // Pasted line breaks never submit: a single line drops them.
    private void Paste(string pasted)
    {
        // Each character is inserted on its own, so pasting "abc" can raise onValueChanged three
        // times. The first accepted one replaces the selection.
        foreach (char c in pasted)
        {
            if (c is '\n' or '\r')
            {
                // Only '\n' counts, so "\r\n" gives one break. MultiLineSubmit drops breaks too.
                if (c == '\n' && _lineType == LineType.MultiLineNewline) Insert('\n');
                continue;
            }
            Typed(c);
        }
    }

    private void Typed(char c)
    {
        if (c == '\r') return;
        if (c == '\b') { Backspace(); return; }
        if (c == '\n')
        {
            // Enter ends the edit in both other line types, MultiLineSubmit included.
            if (_lineType == LineType.MultiLineNewline) { Insert('\n'); return; }
            DeactivateInputField();
            return;
        }
        // Tab and the other control characters stop here.
        if (c < ' ' || c == '\u007f') return;
        Insert(c);
    }

    private void Insert(char c)
    {
        if (readOnly) return;
        string before = _text;
        int caret = _caret, anchor = _anchor;
        // The selection goes first so that validation and the limit judge the text that will
        // remain. With limit 5 and two characters of "hello" selected, three remain and the new
        // one fits.
        DeleteSelection();
        c = ValidateChar(_text, _caret, c);
        if (c == 0 || (_characterLimit > 0 && _text.Length >= _characterLimit))
        {
            // Rejected: the selection stays as it was.
            _text = before;
            _caret = caret;
            _anchor = anchor;
            return;
        }
        _text = _text.Insert(_caret, c.ToString());
        _caret = _anchor = _caret + 1;
        Changed();
    }

    private void Backspace()
    {
        if (readOnly) return;
        if (HasSelection) DeleteSelection();
        else if (_caret > 0)
        {
            // May take two units, when a surrogate pair stands before the caret.
            int from = Step(_caret, -1);
            _text = _text.Remove(from, _caret - from);
            _caret = _anchor = from;
        }
        else return;
        Changed();
    }

    private void ForwardDelete()
    {
        if (readOnly) return;
        if (HasSelection) DeleteSelection();
        else if (_caret < _text.Length) _text = _text.Remove(_caret, Step(_caret, 1) - _caret);
        else return;
        Changed();
    }

    private bool HasSelection => _caret != _anchor;

    /// <summary>
    /// Raises no event; callers finish with Changed once their own edit is complete.
    /// </summary>
    private void DeleteSelection()
    {
        if (!HasSelection) return;
        int from = Math.Min(_caret, _anchor);
        _text = _text.Remove(from, Math.Abs(_caret - _anchor));
        _caret = _anchor = from;
    }

    private void Changed()
    {
        // Listeners run before the label is refreshed, so text they replace is what gets shown.
        onValueChanged.Invoke(_text);
        UpdateLabel();
    }

    private void Move(int to, bool shift)
    {
        _caret = Math.Clamp(to, 0, _text.Length);
        // With shift the anchor stays, so the selection grows or shrinks from it.
        if (!shift) _anchor = _caret;
        CaretMoved();
    }

    // One character left or right, keeping surrogate pairs whole.
    private int Step(int from, int dir)
    {
        int to = Math.Clamp(from + dir, 0, _text.Length);
        // For "a" followed by an emoji (units 1 and 2), stepping left from 3 lands on 2, between
        // the halves, and moves on to 1.
        if (to > 0 && to < _text.Length && char.IsLowSurrogate(_text[to]) && char.IsHighSurrogate(_text[to - 1])) to += dir;
        return Math.Clamp(to, 0, _text.Length);
    }
}
