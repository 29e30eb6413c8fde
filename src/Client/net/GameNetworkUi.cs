namespace Client.Net;

/// <summary>
/// What the request hooks need of the page side, wired at start-up by the code that owns each: the dialog
/// queue, localised texts, the input-blocking overlay, the debug switch and logout. Unwired, a dialog is only
/// logged, texts are their keys, input is not blocked, the debug switch is off and logout does nothing.
/// </summary>
public static class GameNetworkUi
{
    /// <summary>
    /// Asks one dialog through the dialog queue: with a cancel button or confirm-only, title, text, and the
    /// answer ("ok" or "cancel") when it closes.
    /// </summary>
    public delegate void DialogHandler(bool confirmCancel, string title, string content, Action<string> answer);

    public static DialogHandler? Dialog { get; set; }

    /// <summary>The localised text of a key.</summary>
    public static Func<string, string>? Localize { get; set; }

    /// <summary>Shows (true) or hides (false) the overlay that blocks input while requests run.</summary>
    public static Action<bool>? BlockInput { get; set; }

    /// <summary>Whether the developer switch is on (the error dialog then shows the whole log line).</summary>
    public static Func<bool>? IsDebug { get; set; }

    /// <summary>Logs out: clears the login and the player state and returns to the login page.</summary>
    public static Action? Logout { get; set; }

    internal static string Text(string key) => Localize?.Invoke(key) ?? key;

    internal static void Reset()
    {
        Dialog = null;
        Localize = null;
        BlockInput = null;
        IsDebug = null;
        Logout = null;
    }
}
