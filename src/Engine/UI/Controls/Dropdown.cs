namespace Engine.UI;

/// <summary>
/// A caption showing the chosen option; a click opens a list made from <see cref="template"/> (one item per
/// option, copied from the template's toggle) above everything else, with a blocker behind it that closes the
/// list when the pointer lands outside. Choosing an item sets <see cref="value"/> and closes the list.
/// </summary>
public partial class Dropdown : Selectable, IPointerClickHandler, ICancelHandler, ICloneFixup
{
    public sealed class OptionData
    {
        public OptionData() { }
        public OptionData(string? text) => this.text = text;
        public OptionData(Sprite? image) => this.image = image;
        public OptionData(string? text, Sprite? image) { this.text = text; this.image = image; }

        public string? text { get; set; }
        public Sprite? image { get; set; }
    }

    public sealed class DropdownEvent : UIEvent<int> { }

    private List<OptionData> _options = new();
    private int _value;

    /// <summary>The list's look: an inactive object holding a scroll view whose content holds one toggle, the item.</summary>
    public RectTransform? template { get; set; }
    public Text? captionText { get; set; }
    public Image? captionImage { get; set; }

    /// <summary>The text inside the template's item that shows an option's text.</summary>
    public Text? itemText { get; set; }

    /// <summary>The image inside the template's item that shows an option's image.</summary>
    public Image? itemImage { get; set; }

    public List<OptionData> options
    {
        get => _options;
        set { _options = value ?? new(); RefreshShownValue(); }
    }

    /// <summary>Listeners added in code are not copied by Instantiate.</summary>
    public DropdownEvent onValueChanged { get; set; } = new();

    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int input) => Set(input, false);

    void ICloneFixup.OnCloned(Component original)
    {
        onValueChanged = new();
        _options = _options.Select(o => new OptionData(o.text, o.image)).ToList();
        _list = null;
        _blocker = null;
        _items.Clear();
    }

    private void Set(int input, bool notify)
    {
        int v = _options.Count == 0 ? 0 : Math.Clamp(input, 0, _options.Count - 1);
        if (v == _value) return;
        _value = v;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(_value);
    }

    /// <summary>Shows the chosen option in the caption.</summary>
    public void RefreshShownValue()
    {
        var data = _value >= 0 && _value < _options.Count ? _options[_value] : null;
        if (captionText is not null && captionText) captionText.text = data?.text ?? "";
        if (captionImage is not null && captionImage)
        {
            captionImage.sprite = data?.image;
            captionImage.enabled = data?.image is not null;
        }
    }

    public void AddOptions(List<OptionData> list)
    {
        _options.AddRange(list);
        RefreshShownValue();
    }

    public void AddOptions(List<string> list) => AddOptions(list.Select(s => new OptionData(s)).ToList());
    public void AddOptions(List<Sprite> list) => AddOptions(list.Select(s => new OptionData(s)).ToList());

    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    protected override void Awake()
    {
        base.Awake();
        if (template is not null && template) template.gameObject.SetActive(false);
    }

    protected override void Start() => RefreshShownValue();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) Show();
    }

    protected override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }
}
