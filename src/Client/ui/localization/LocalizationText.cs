using Engine.UI;

namespace Client.UI;

/// <summary>
/// A text that shows the localised text of <see cref="KeyString"/> ("\n" written as two characters becomes
/// a line break) and follows language changes while it is enabled. Setting <see cref="Text.text"/> shows
/// that text until the next refresh.
/// </summary>
public class LocalizationText : Text
{
    private string _keyString = "";

    public UIFont? CustomFont;

    /// <summary>When off, the text is left as set and the key is only kept.</summary>
    public bool IsOpenLocalize = true;

    public string KeyString
    {
        get => _keyString;
        set
        {
            _keyString = value ?? "";
            Refresh();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LocalizationManager.OnLocalize.Add(Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        LocalizationManager.OnLocalize.Remove(Refresh);
        base.OnDisable();
    }

    /// <summary>Shows the key's text in the current language.</summary>
    public void Refresh()
    {
        if (CustomFont && CustomFont!.UseFont is { } custom) font = custom;
        if (!IsOpenLocalize || _keyString.Length == 0) return;
        text = Localization.Get(_keyString).Replace("\\n", "\n", StringComparison.Ordinal);
    }
}
