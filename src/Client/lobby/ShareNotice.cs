using Client.Bridge;
using Client.UI;

namespace Client.Lobby;

/// <summary>The lobby's shares: the desktop puts the text on the clipboard, so the player is told it is there to paste.</summary>
public static class ShareNotice
{
    public const string CopiedKey = "DZ_SHARE_COPIED";

    public static void Share(string title, string content, string dialogTitle)
    {
        SystemShare.Share(title, content, dialogTitle);
        PopFloating.Show(Localization.Get(CopiedKey));
    }
}
