namespace Client.UI;

/// <summary>Everything the dialog page shows for one question, and who hears the answer.</summary>
public class GameDialogArg
{
    public DialogStyle style;
    public string title = "";
    public string content = "";

    /// <summary>Hears "ok" or "cancel"; may be absent.</summary>
    public Action<string>? callback;

    public bool hasAd;

    /// <summary>Key of the cancel button's text; empty for the default.</summary>
    public string left = "";

    /// <summary>Key of the OK button's text; empty for the default.</summary>
    public string right = "";

    /// <summary>Swaps what the two buttons answer.</summary>
    public bool reverse;
}
