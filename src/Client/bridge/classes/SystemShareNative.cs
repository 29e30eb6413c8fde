using Client.Data;
using Engine;

namespace BridgeClasses;

/// <summary>
/// The desktop's stand-in for the share sheet: the shared text goes to the clipboard (through
/// <see cref="Clipboard"/>, which the app sets) and to the log.
/// </summary>
public static class SystemShareNative
{
    private sealed class State
    {
        public Action<string>? Clipboard;
        public string LastShared = "";
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>Puts a text on the system clipboard in place of the engine's own clipboard (tests catch it here).</summary>
    public static Action<string>? Clipboard
    {
        get => S.Clipboard;
        set => S.Clipboard = value;
    }

    /// <summary>The last text shared in this process.</summary>
    public static string LastShared
    {
        get => S.LastShared;
        private set => S.LastShared = value;
    }

    public static string Share(string request)
    {
        var json = JsonMapper.Instance.ToObject(request) ?? new JsonData();
        string title = json.TryGet("title", ""), content = json.TryGet("content", "");
        var text = content.Length > 0 ? content : title;
        LastShared = text;
        Debug.Log("[SystemShareNative] share \"" + title + "\": " + text);
        // The desktop has no share sheet: the text goes on the clipboard, for the player to paste where they like.
        if (Clipboard is { } put) put(text);
        else Engine.UI.Clipboard.text = text;
        return "";
    }
}
