namespace Engine.UI;

/// <summary>
/// The system clipboard as the UI sees it. Headless runs keep the text in memory; the window installs a
/// provider that reaches the desktop's clipboard.
/// </summary>
public static class Clipboard
{
    private static string s_memory = "";

    /// <summary>Reads the clipboard; null to use the in-memory one.</summary>
    public static Func<string?>? getText { get; set; }

    /// <summary>Writes the clipboard; null to use the in-memory one.</summary>
    public static Action<string>? setText { get; set; }

    public static string text
    {
        get
        {
            try { return getText is null ? s_memory : getText() ?? ""; }
            catch (Exception e) { Debug.LogException(e); return ""; }
        }
        set
        {
            value ??= "";
            try
            {
                if (setText is null) s_memory = value;
                else setText(value);
            }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
