namespace Engine.UI;

/// <summary>
/// An on/off control: a click flips <see cref="isOn"/> (a toggle in a group that does not allow switching off
/// stays on), the check <see cref="graphic"/> shows when on, and <see cref="onValueChanged"/> hears each change.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler, ICloneFixup
{
    public enum ToggleTransition { None, Fade }

    public sealed class ToggleEvent : UIEvent<bool> { }

    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    public ToggleTransition toggleTransition { get; set; } = ToggleTransition.Fade;

    /// <summary>The check mark shown while on.</summary>
    public Graphic? graphic { get => _graphic; set { _graphic = value; ShowCheck(true); } }

    /// <summary>Listeners added in code are not copied by Instantiate.</summary>
    public ToggleEvent onValueChanged { get; set; } = new();

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value)) return;
            _group?.UnregisterToggle(this);
            _group = value;
            if (_group is not null && IsActive())
            {
                _group.RegisterToggle(this);
                if (_isOn) _group.NotifyToggleOn(this);
            }
        }
    }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    void ICloneFixup.OnCloned(Component original)
    {
        onValueChanged = new();
        var g = _group;
        _group = null;
        group = g;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        if (_group is not null && IsActive())
        {
            // Turning one on turns the others off; the last one on stays on unless switching off is allowed.
            if (_isOn) _group.NotifyToggleOn(this, notify);
            else if (!_group.allowSwitchOff && !_group.AnyTogglesOn()) _isOn = true;
        }
        if (_isOn != value) return;
        ShowCheck(toggleTransition == ToggleTransition.None);
        if (notify) onValueChanged.Invoke(_isOn);
    }

    private void ShowCheck(bool instant)
    {
        if (_graphic is null || !_graphic) return;
        _graphic.CrossFadeAlpha(_isOn ? 1 : 0, instant ? 0 : 0.1f, true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_group is not null)
        {
            _group.RegisterToggle(this);
            if (_isOn) _group.NotifyToggleOn(this);
        }
        ShowCheck(true);
    }

    protected override void OnDisable()
    {
        _group?.UnregisterToggle(this);
        base.OnDisable();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable()) return;
        isOn = !isOn;
    }
}
