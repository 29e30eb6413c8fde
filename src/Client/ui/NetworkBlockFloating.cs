using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>The overlay shown while blocking requests run: it catches every tap and, after a moment, shows a spinner and a text.</summary>
public class NetworkBlockFloating : WaitFloating
{
    public const string DefaultText = "LOADING\nPLEASE WAIT...";

    public Text Label { get; private set; } = null!;

    protected override void Bind()
    {
        base.Bind();
        Label = Find<Text>(TextPath);
    }

    /// <summary>Shows <paramref name="text"/>, or the default wait text when there is none.</summary>
    public void Set(string? text)
    {
        var shown = string.IsNullOrEmpty(text) ? DefaultText : text;
        Label.text = shown;
        Debug.Log("[NetworkBlockFloating] " + shown);
    }
}
