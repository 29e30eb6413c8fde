using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>The overlay shown while blocking requests run: it catches every tap and, after a moment, shows a spinner and a text.</summary>
public class NetworkBlockFloating : WaitFloating
{
    /// <summary>The wait text's key; its English text is the game's own "LOADING\nPLEASE WAIT...".</summary>
    public const string DefaultTextKey = "DZ_LOADING_WAIT";

    // The text given by Set, or null for the wait text in the current language.
    private string? _given;

    public Text Label { get; private set; } = null!;

    /// <summary>The wait text in the current language.</summary>
    public static string DefaultText => Localization.Get(DefaultTextKey).Replace("\\n", "\n", StringComparison.Ordinal);

    protected override void Bind()
    {
        base.Bind();
        Label = Find<Text>(TextPath);
    }

    protected override void OnActive()
    {
        base.OnActive();
        Label.text = _given ?? DefaultText;
    }

    /// <summary>Shows <paramref name="text"/>, or the default wait text when there is none.</summary>
    public void Set(string? text)
    {
        _given = string.IsNullOrEmpty(text) ? null : text;
        var shown = _given ?? DefaultText;
        Label.text = shown;
        Debug.Log("[NetworkBlockFloating] " + shown);
    }
}
