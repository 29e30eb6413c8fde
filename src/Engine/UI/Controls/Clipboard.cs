namespace Engine.UI;

/// <summary>
/// The system clipboard as the UI sees it. Headless runs keep the text in memory; the window installs a
/// provider that reaches the desktop's clipboard.
/// </summary>
public static class Clipboard
{
    private sealed class State
    {
        public string Memory = "";
        public Func<string?>? GetText;
        public Action<string>? SetText;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>Reads the clipboard; null to use the in-memory one.</summary>
    public static Func<string?>? getText
    {
        get => S.GetText;
        set => S.GetText = value;
    }

    /// <summary>Writes the clipboard; null to use the in-memory one.</summary>
    public static Action<string>? setText
    {
        get => S.SetText;
        set => S.SetText = value;
    }

    public static string text
    {
        get
        {
            try { return getText is null ? S.Memory : getText() ?? ""; }
            catch (Exception e) { Debug.LogException(e); return ""; }
        }
        set
        {
            value ??= "";
            try
            {
                if (setText is null) S.Memory = value;
                else setText(value);
            }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
