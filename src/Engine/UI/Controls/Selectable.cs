namespace Engine.UI;

/// <summary>
/// Base of the controls. Its state is derived, never stored: disabled when not interactable (itself or a canvas
/// group above), else pressed while the pointer is down on it, else selected, else highlighted while the pointer
/// is over it, else normal. Every change of state goes through <see cref="DoStateTransition"/>, which tints the
/// target graphic or swaps its sprite; a tinted graphic also lights up while the pointer rests over the control
/// (<see cref="isHovered"/>), a selected one included, since a tint can only darken.
/// </summary>
public class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    public enum Transition { None, ColorTint, SpriteSwap }

    protected enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

    private bool _interactable = true;
    private Graphic? _targetGraphic;
    private ColorBlock _colors = ColorBlock.defaultColorBlock;
    private SpriteState _spriteState;
    private Transition _transition = Transition.ColorTint;
    private (SelectionState state, bool hover)? _shown;

    public bool interactable
    {
        get => _interactable;
        set { if (_interactable != value) { _interactable = value; OnInteractableChanged(); Evaluate(false); } }
    }

    public Graphic? targetGraphic
    {
        get => _targetGraphic;
        set { if (!ReferenceEquals(_targetGraphic, value)) { _targetGraphic = value; Evaluate(true); } }
    }

    public Image? image { get => _targetGraphic as Image; set => targetGraphic = value; }
    public Transition transition { get => _transition; set { if (_transition != value) { _transition = value; Evaluate(true); } } }
    public ColorBlock colors { get => _colors; set { if (_colors != value) { _colors = value; Evaluate(true); } } }
    public SpriteState spriteState { get => _spriteState; set { if (_spriteState != value) { _spriteState = value; Evaluate(true); } } }

    protected bool isPointerInside { get; private set; }
    protected bool isPointerDown { get; private set; }
    protected bool hasSelection { get; private set; }

    /// <summary>Interactable itself and under canvas groups that allow interaction.</summary>
    public virtual bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(transform);

    protected SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : isPointerDown ? SelectionState.Pressed
        : hasSelection ? SelectionState.Selected
        : isPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>The pointer rests over the control, which can be used, and no press is under way.</summary>
    protected bool isHovered => isPointerInside && !isPointerDown && IsInteractable();

    /// <summary>The derived state's name (Normal, Highlighted, Pressed, Selected, Disabled), for tests and tools.</summary>
    public string stateName => currentSelectionState.ToString();

    /// <summary>Makes this the selected object.</summary>
    public virtual void Select()
    {
        var es = EventSystem.current;
        if (es is null || es.alreadySelecting) return;
        es.SetSelectedGameObject(gameObject);
    }

    protected override void Awake() => _targetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => Evaluate(true);

    protected override void OnDisable()
    {
        isPointerInside = isPointerDown = hasSelection = false;
        _shown = null;
        DoStateTransition(SelectionState.Normal, true);
    }

    protected override void OnCanvasGroupChanged() => Evaluate(false);

    protected virtual void OnInteractableChanged() { }

    /// <summary>Shows the current state if it changed.</summary>
    protected void Evaluate(bool instant)
    {
        if (!IsActive()) return;
        var shown = (currentSelectionState, isHovered);
        if (_shown == shown && !instant) return;
        _shown = shown;
        DoStateTransition(shown.Item1, instant);
    }

    /// <summary>The one hook that shows a state: the colour tint or the sprite of the target graphic.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (_targetGraphic is null || !_targetGraphic) return;
        switch (_transition)
        {
            case Transition.ColorTint:
                var c = state switch
                {
                    SelectionState.Highlighted => _colors.highlightedColor,
                    SelectionState.Pressed => _colors.pressedColor,
                    SelectionState.Selected => _colors.selectedColor,
                    SelectionState.Disabled => _colors.disabledColor,
                    _ => _colors.normalColor,
                };
                _targetGraphic.CrossFadeColor(c * _colors.colorMultiplier, instant ? 0 : _colors.fadeDuration, true, true);
                _targetGraphic.CrossFadeGlow(isHovered ? _colors.highlightedGlow : 0, instant ? 0 : _colors.fadeDuration, true);
                break;
            case Transition.SpriteSwap when _targetGraphic is Image img:
                img.overrideSprite = state switch
                {
                    SelectionState.Highlighted => _spriteState.highlightedSprite,
                    SelectionState.Pressed => _spriteState.pressedSprite,
                    SelectionState.Selected => _spriteState.selectedSprite,
                    SelectionState.Disabled => _spriteState.disabledSprite,
                    _ => null,
                };
                break;
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        if (IsInteractable()) Select();
        isPointerDown = true;
        Evaluate(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = false;
        Evaluate(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData) { isPointerInside = true; Evaluate(false); }
    public virtual void OnPointerExit(PointerEventData eventData) { isPointerInside = false; Evaluate(false); }
    public virtual void OnSelect(BaseEventData eventData) { hasSelection = true; Evaluate(false); }
    public virtual void OnDeselect(BaseEventData eventData) { hasSelection = false; Evaluate(false); }
}
